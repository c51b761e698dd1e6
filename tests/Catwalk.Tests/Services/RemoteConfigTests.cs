/*
 * Runs the start-up that AdsManager performs on a bare engine and checks what reaches the local
 * remote configuration, the analytics and the records. Start prepares the services, builds
 * AdsManager with its records and ticks one frame; the test then awaits ServicesStartup, since the
 * work goes on outside the frames. The tests vary one condition at a time: the fetch outcome, the
 * records, the dependency status, or a dependency check that is held open.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Services;

/// <summary>The services' start-up: analytics settings, remote defaults, the fetch and its outcome.</summary>
public sealed class RemoteConfigTests
{
    /// <summary>
    /// The before action changes the services ahead of the build, and the records action fills
    /// AdsManager while its start is still suspended. The method returns after one tick without
    /// waiting for the start-up, so a caller must await ServicesStartup before it asserts anything
    /// about the outcome.
    /// </summary>
    private static (Engine engine, AdsManager ads, MemoryLog log) Start(Action<Engine>? before = null, Action<AdsManager>? records = null)
    {
        var log = new MemoryLog();
        var engine = ServicesEngine.Create(log);
        before?.Invoke(engine);
        AdsManager ads = null!;
        engine.Lifecycle.BuildSuspended(() =>
        {
            ads = AdsManagerBuilder.Build(engine);
            records?.Invoke(ads);
        });
        // The first tick after the suspended build sets the start-up going.
        engine.Tick(1f / 60f);
        return (engine, ads, log);
    }

    private static LocalRemoteConfig Config(Engine engine) => engine.Services.Get<LocalRemoteConfig>()!;

    /// <summary>
    /// The float and string records hold a value that differs from their default (9 against 1.5,
    /// "scene" against "Spring"), so a test can tell an untouched record from one that was
    /// overwritten with a default.
    /// </summary>
    private static void ThreeRecords(AdsManager ads)
    {
        ads._FloatValues = [new FloatValues { Name = "speed", defaultValue = 1.5f, value = 9f }];
        ads._StringValues = [new StringValues { Name = "title", defaultValue = "Spring", value = "scene" }];
        ads._BoleanValues = [new BoleanValues { Name = "sale", defaultValue = true }];
    }

    [Fact]
    public async Task The_defaults_are_registered_and_a_successful_fetch_brings_the_server_values_into_the_records()
    {
        var (engine, ads, log) = Start(e =>
        {
            // Only two of the three keys get a server value; "sale" is left out on purpose, so its
            // record has to fall back to the registered default.
            var server = e.Services.Get<LocalRemoteConfig>()!.ServerValues;
            server["speed"] = 2.25;
            server["title"] = "Winter gala";
        }, ThreeRecords);
        await ads.ServicesStartup.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(new Dictionary<string, object> { ["speed"] = 1.5f, ["title"] = "Spring", ["sale"] = true }, Config(engine).Defaults);
        Assert.Equal(2.25f, ads._FloatValues[0].value);
        Assert.Equal("Winter gala", ads._StringValues[0].value);
        // No server value exists for "sale" and the record was given no value of its own, so true
        // can only have come from the registered default.
        Assert.True(ads._BoleanValues[0].value);
        Assert.Equal(DependencyStatus.Available, ads.dependencyStatus);
        var completed = log.Lines.ToList().IndexOf("Fetch completed successfully!");
        // IndexOf gives -1 when the line is missing, hence the first condition; the Skip then
        // demands that the "loaded and ready" line comes after the "completed" one.
        Assert.True(completed >= 0 && log.Lines.Skip(completed).Any(l => l.StartsWith("Remote data loaded and ready (last fetch time ", StringComparison.Ordinal)));

        var analytics = engine.Services.Get<MemoryAnalytics>()!;
        Assert.Equal("uber_user_510", analytics.UserId);
        Assert.Equal(TimeSpan.FromSeconds(10), analytics.MinimumSessionDuration);
        Assert.Equal(TimeSpan.FromMinutes(30), analytics.SessionTimeout);
        Assert.Equal(AnalyticsSettings.Default.SignUpMethod, analytics.UserProperties[AnalyticsSettings.SignUpMethodProperty]);
    }

    /// <summary>
    /// A throttled fetch logs the same first line as a failed one and differs only in the reason. A
    /// pending fetch is first reported as completed, and only the second line tells it from a
    /// success. A cancelled fetch gives no reason, hence the null.
    /// </summary>
    [Theory]
    [InlineData(FetchOutcome.Error, "Fetch encountered an error.", "Fetch failed for unknown reason")]
    [InlineData(FetchOutcome.Throttled, "Fetch encountered an error.", "Fetch throttled until ")]
    [InlineData(FetchOutcome.Pending, "Fetch completed successfully!", "Latest Fetch call still pending.")]
    [InlineData(FetchOutcome.Cancelled, "Fetch canceled.", null)]
    public async Task A_fetch_that_does_not_succeed_never_brings_the_server_values(FetchOutcome outcome, string first, string? second)
    {
        var (engine, ads, log) = Start(e =>
        {
            var config = e.Services.Get<LocalRemoteConfig>()!;
            config.NextFetch = outcome;
            config.ServerValues["speed"] = 7.0;
        }, ThreeRecords);
        await ads.ServicesStartup.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Contains(first, log.Lines);
        // Only the beginning is compared, because the throttled line goes on after "until ".
        if (second is not null) Assert.Contains(log.Lines, l => l.StartsWith(second, StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("Remote data loaded", StringComparison.Ordinal));
        // This only rules out the server's 7; it leaves open whether the record still holds 9 or
        // has taken the default 1.5.
        Assert.NotEqual(7f, ads._FloatValues[0].value);
        // Single throws unless "title" is listed exactly once. The test sets no server value for
        // it, so the key must come from the defaults.
        Assert.Equal("title", Config(engine).Keys.Single(k => k == "title"));
    }

    [Fact]
    public async Task With_no_records_an_empty_default_map_is_registered_and_the_fetch_still_runs()
    {
        var (engine, ads, _) = Start(records: a => { a._FloatValues = []; a._StringValues = []; a._BoleanValues = []; });
        await ads.ServicesStartup.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Empty(Config(engine).Defaults);
        Assert.Equal(1, Config(engine).FetchCount);
    }

    [Fact]
    public async Task A_key_given_twice_keeps_its_first_default_and_the_start_up_goes_on()
    {
        var (engine, ads, log) = Start(records: a =>
        {
            ThreeRecords(a);
            // The float records are registered before the boolean ones, so "speed" is already 1.5
            // when the boolean of that name turns up and is passed over. The "sale" record behind
            // it shows that one clash does not stop the rest from being registered.
            a._BoleanValues = [new BoleanValues { Name = "speed", defaultValue = true }, new BoleanValues { Name = "sale", defaultValue = false }];
        });
        await ads.ServicesStartup.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(1.5f, Config(engine).Defaults["speed"]);
        Assert.Equal(false, Config(engine).Defaults["sale"]);
        Assert.Equal(1, Config(engine).FetchCount);
        Assert.Contains(log.Lines, l => l.Contains("\"speed\" is given twice", StringComparison.Ordinal));
    }

    [Fact]
    public async Task When_the_dependencies_are_unavailable_nothing_is_configured_but_events_are_still_logged()
    {
        var (engine, ads, log) = Start(e => e.Services.Get<LocalServiceDependencies>()!.Status = DependencyStatus.UnavailableMissing, ThreeRecords);
        await ads.ServicesStartup.WaitAsync(TimeSpan.FromSeconds(30));
        ads.LogEvent(AnalyticsEvents.LevelSelection);

        Assert.Contains(log.Lines, l => l.Contains("UnavailableMissing", StringComparison.Ordinal));
        Assert.Empty(Config(engine).Defaults);
        Assert.Equal(0, Config(engine).FetchCount);
        // The record keeps the 9 it was built with, because neither defaults nor server values
        // were copied into it.
        Assert.Equal(9f, ads._FloatValues[0].value);
        Assert.Equal([AnalyticsEvents.LevelSelection], engine.Services.Get<MemoryAnalytics>()!.EventNames);
    }

    [Fact]
    public async Task The_start_up_runs_off_the_frame_thread_and_the_frames_go_on_meanwhile()
    {
        var engine = ServicesEngine.Create();
        // RunContinuationsAsynchronously keeps SetResult from running the rest of the start-up on
        // the test's own thread.
        var gate = new TaskCompletionSource<DependencyStatus>(TaskCreationOptions.RunContinuationsAsynchronously);
        engine.Services.With<ServiceDependencies>(new GatedDependencies(gate.Task));
        AdsManager ads = null!;
        engine.Lifecycle.BuildSuspended(() => ads = AdsManagerBuilder.Build(engine));
        // 120 ticks of 1/60 s make 2 s of game time, enough for a video to load while the
        // dependency check is still open.
        for (var i = 0; i < 120; i++) engine.Tick(1f / 60f);

        Assert.False(ads.ServicesStartup.IsCompleted);
        Assert.True(ads.isRewardedVideoAdLoaded);
        gate.SetResult(DependencyStatus.Available);
        await ads.ServicesStartup.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(1, Config(engine).FetchCount);
    }

    /// <summary>
    /// Hands out the task it was given, so the start-up stays at the dependency check until the
    /// test completes that task.
    /// </summary>
    private sealed class GatedDependencies(Task<DependencyStatus> result) : ServiceDependencies
    {
        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => result;
    }
}
