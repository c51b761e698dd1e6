/*
 * Checks how one AdsManager outlives scene changes, writes its log lines and copes with a failing
 * service. The first test drives a whole game through VideoStage, moving between scenes before it
 * earns a single reward. The other two need no screens: they create a bare engine, build the
 * manager inside BuildSuspended and tick once before logging an event. Results are read from the
 * shared log, the analytics service and the coin balance.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Services;

/// <summary>One AdsManager for the whole run, whatever screens carry a copy.</summary>
public sealed class AdsManagerLifetimeTests
{
    [Fact]
    public void Copies_from_later_screens_remove_themselves_and_never_handle_the_shared_video()
    {
        using var stage = VideoStage.Open(coins: 10);
        var first = stage.Ads;
        stage.LoadScene(CatwalkGame.MenuScene);
        stage.Reopen();
        stage.LoadScene(CatwalkGame.MenuScene);

        Assert.Same(first, AdsManager.Instance);
        Assert.Single(stage.Game.Engine.FindObjectsOfType<AdsManager>(includeInactive: true));
        Assert.Single(stage.Game.Engine.FindObjectsOfType<VideoOverlay>(includeInactive: true));

        stage.Reopen();
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();
        stage.WatchToRewardPoint();
        stage.CloseVideo();
        stage.Game.Advance(2f);

        // One payment of 100 on top of the opening 10; a second manager handling the same video
        // would make it 210.
        Assert.Equal(110, stage.Coins);
        // The log tells how many handlers ran: another subscribed copy would write the same line
        // again, and Single fails on two matches.
        Assert.Single(stage.Game.Log.Lines, l => l == "HandleRewardBasedVideoClosed event received");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_debug_lines_follow_ShowDebugLogs_while_events_are_recorded_either_way(bool showDebugLogs)
    {
        var log = new MemoryLog();
        var engine = ServicesEngine.Create(log);
        AdsManager ads = null!;
        // The local is filled in by the callback, so it may be used only once BuildSuspended has
        // run it.
        engine.Lifecycle.BuildSuspended(() => ads = AdsManagerBuilder.Build(engine, AdSettings.Default with { ShowDebugLogs = showDebugLogs }));
        engine.Tick(1f / 60f);
        // The limit turns a startup that hangs into a TimeoutException instead of a test run that
        // never ends.
        await ads.ServicesStartup.WaitAsync(TimeSpan.FromSeconds(30));

        ads.LogEvent(AnalyticsEvents.MainMenu);
        // 120 ticks of 1/60 s give two seconds of engine time, without real waiting, for the later
        // lines to be written.
        for (var i = 0; i < 120; i++) engine.Tick(1f / 60f);

        Assert.Equal([AnalyticsEvents.MainMenu], engine.Services.Get<MemoryAnalytics>()!.EventNames);
        string[] debugLines =
        [
            "Logging an Event: main_menu", "Requested Rewarded Video Ad", "HandleRewardBasedVideoLoaded event received",
            "Enabling data collection.", "Set user properties.", "RemoteConfig configured and ready!", "Fetch completed successfully!",
        ];
        // One assertion serves both cases: with true each line must be present, with false each
        // must be absent.
        foreach (var line in debugLines) Assert.Equal(showDebugLogs, log.Contains(line));
    }

    [Fact]
    public void An_error_of_the_analytics_service_is_caught_and_written_as_exception_generated()
    {
        var log = new MemoryLog();
        var engine = ServicesEngine.Create(log);
        // Registered before the manager is built, so that the manager works with the throwing
        // service from its start.
        engine.Services.With<AnalyticsService>(new RefusingAnalytics());
        AdsManager ads = null!;
        engine.Lifecycle.BuildSuspended(() => ads = AdsManagerBuilder.Build(engine));
        engine.Tick(1f / 60f);

        ads.LogEvent("main_menu");

        // The exception's message follows the prefix with no space between, and the whole line
        // must match, not a part of it.
        Assert.Contains("Exception Generatedanalytics is down", log.Lines);
        Assert.False(log.Contains("Logging an Event: main_menu"));
    }

    /// <summary>
    /// Only LogEvent throws; the setters do nothing, so the failure can come only from logging an
    /// event.
    /// </summary>
    private sealed class RefusingAnalytics : AnalyticsService
    {
        public void SetAnalyticsCollectionEnabled(bool enabled) { }
        public void SetUserProperty(string name, string value) { }
        public void SetUserId(string userId) { }
        public void SetMinimumSessionDuration(TimeSpan duration) { }
        public void SetSessionTimeoutDuration(TimeSpan timeout) { }
        public void LogEvent(string name) => throw new InvalidOperationException("analytics is down");
    }
}
