/*
 * Replaces one outside service at a time with a double and watches how AdsManager's start-up
 * copes. BrokenDependencies fails the dependency check in one of three ways, and the test expects
 * the same logged text, status and loaded video for each. WatchedConfig wraps the local remote
 * configuration and keeps a journal of reads and activations, which fixes the order of the steps
 * after a fetch. The doubles are registered before AdsManager is built, so that its start-up meets
 * them.
 */
using System.Collections.Concurrent;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Services;

/// <summary>The services' start-up when the dependency check breaks, and the two copies of a successful fetch.</summary>
public sealed class ServicesStartupTests
{
    /// <summary>
    /// The ways a check can fail: before any task exists, with a task that is already faulted when
    /// it is returned, or with a task that faults later on a pool thread.
    /// </summary>
    public enum Breakage { ThrownAtOnce, TaskFaulted, FaultedOnAWorker }

    [Theory]
    [InlineData(Breakage.ThrownAtOnce)]
    [InlineData(Breakage.TaskFaulted)]
    [InlineData(Breakage.FaultedOnAWorker)]
    public async Task A_broken_dependency_check_is_logged_with_its_own_text_and_the_video_is_still_set_up(Breakage breakage)
    {
        var log = new MemoryLog();
        var engine = ServicesEngine.Create(log);
        engine.Services.With<ServiceDependencies>(new BrokenDependencies(breakage));
        AdsManager ads = null!;
        engine.Lifecycle.BuildSuspended(() => ads = AdsManagerBuilder.Build(engine));
        // 2 s of game time lets the video load, which shows that its set-up does not hang on the
        // dependency check.
        for (var i = 0; i < 120; i++) engine.Tick(1f / 60f);
        await ads.ServicesStartup.WaitAsync(TimeSpan.FromSeconds(30));

        // The whole line is compared, so the prefix and the exception's message must meet without
        // a space.
        Assert.Contains("Exception Generateddependency check broke", log.Lines);
        Assert.True(ads.isRewardedVideoAdLoaded);
        Assert.Equal(DependencyStatus.UnavailableOther, ads.dependencyStatus);
        Assert.Equal(0, engine.Services.Get<LocalRemoteConfig>()!.FetchCount);
    }

    [Fact]
    public async Task A_successful_fetch_copies_the_old_values_then_activates_and_copies_the_new_ones()
    {
        var engine = ServicesEngine.Create();
        var local = engine.Services.Get<LocalRemoteConfig>()!;
        local.ServerValues["speed"] = 2.25;
        local.ServerValues["title"] = "Winter gala";
        var config = new WatchedConfig(local);
        // Registered under the RemoteConfig interface, so AdsManager reads through the wrapper
        // while the test keeps setting server values on the inner object.
        engine.Services.With<RemoteConfig>(config);
        AdsManager ads = null!;
        engine.Lifecycle.BuildSuspended(() =>
        {
            ads = AdsManagerBuilder.Build(engine);
            ads._FloatValues = [new FloatValues { Name = "speed", defaultValue = 1.5f }];
            ads._StringValues = [new StringValues { Name = "title", defaultValue = "Spring" }];
            ads._BoleanValues = [];
        });
        engine.Tick(1f / 60f);
        await ads.ServicesStartup.WaitAsync(TimeSpan.FromSeconds(30));

        // Before activation the reads still give the defaults, 1.5 and "Spring"; after it the same
        // two keys give the server's 2.25 and "Winter gala". With no boolean records there is no
        // third read in either round.
        Assert.Equal(["speed=1.5", "title=Spring", "activate", "speed=2.25", "title=Winter gala"], config.Calls);
        Assert.Equal(2.25f, ads._FloatValues[0].value);
        Assert.Equal("Winter gala", ads._StringValues[0].value);
    }

    private sealed class BrokenDependencies(Breakage breakage) : ServiceDependencies
    {
        public Task<DependencyStatus> CheckAndFixDependenciesAsync()
        {
            var error = new InvalidOperationException("dependency check broke");
            // The method is not async, so the first arm throws at the call itself instead of
            // returning a faulted task. The explicit Func in the last arm settles which Task.Run
            // overload is meant, since a lambda that only throws fits more than one.
            return breakage switch
            {
                Breakage.ThrownAtOnce => throw error,
                Breakage.TaskFaulted => Task.FromException<DependencyStatus>(error),
                _ => Task.Run(new Func<DependencyStatus>(() => throw error)),
            };
        }
    }

    /// <summary>The local remote configuration, noting each value read and each activation in order.</summary>
    private sealed class WatchedConfig(LocalRemoteConfig inner) : RemoteConfig
    {
        /// <summary>
        /// A concurrent queue, because the start-up may read values on another thread than the
        /// test's; it also keeps the order that the test compares.
        /// </summary>
        private readonly ConcurrentQueue<string> calls = new();

        public IReadOnlyList<string> Calls => calls.ToArray();
        public ConfigInfo Info => inner.Info;
        public IReadOnlyList<string> Keys => inner.Keys;

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => inner.SetDefaults(defaults);
        public Task FetchAsync(TimeSpan cacheExpiration) => inner.FetchAsync(cacheExpiration);
        public IReadOnlyList<string> GetKeysByPrefix(string prefix) => inner.GetKeysByPrefix(prefix);

        public bool ActivateFetched()
        {
            // Noted before the inner call, so an activation shows in the journal whatever its
            // result.
            calls.Enqueue("activate");
            return inner.ActivateFetched();
        }

        public ConfigValue GetValue(string key)
        {
            var value = inner.GetValue(key);
            // Noted after the read, because the entry carries the value that was found.
            calls.Enqueue(key + "=" + value.StringValue);
            return value;
        }
    }
}
