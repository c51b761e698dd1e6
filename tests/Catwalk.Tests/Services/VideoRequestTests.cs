/*
 * Checks what a show request does to the pending-reward flags, to the network's load requests and
 * to the snack bar. Most tests switch videos off on the simulated network, let the first load fail
 * and then click the shop offer, comparing the number of load requests before and after. The last
 * one needs no screen and builds AdsManager on a bare engine to see which ad unit is asked for.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Services;

/// <summary>Show requests: the pending-reward flags, and what the player is told when no video can play.</summary>
public sealed class VideoRequestTests
{
    [Fact]
    public void An_offer_clears_every_pending_flag_before_setting_its_own()
    {
        using var stage = VideoStage.Open();
        stage.WaitForVideo();
        // Three leftovers from other kinds of reward; if any survived the offer, a later reward
        // could go to the wrong handler.
        stage.State.isFreeSpin = stage.State.isDouble = stage.State.isDoubleCoin = true;

        stage.OpenShop();
        stage.WatchOffer();

        Assert.True(stage.State.isCoinsRev);
        Assert.False(stage.State.isFreeSpin);
        Assert.False(stage.State.isDouble);
        Assert.False(stage.State.isDoubleCoin);
    }

    /// <summary>
    /// With a connection the refused request also starts a new load; without one it starts none. In
    /// the last row the network has videos to give, yet being offline alone keeps one from loading
    /// and decides the message.
    /// </summary>
    [Theory]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, false, VideoMessages.NotLoaded, 1)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, false, VideoMessages.NotLoaded, 1)]
    [InlineData(NetworkReachability.NotReachable, false, VideoMessages.NoInternet, 0)]
    [InlineData(NetworkReachability.NotReachable, true, VideoMessages.NoInternet, 0)]
    public void Without_a_loaded_video_the_snack_bar_says_why(NetworkReachability reachability, bool available, string message, int newLoads)
    {
        using var stage = VideoStage.Open();
        stage.Network.VideoAvailable = available;
        stage.Game.Device.Reachability = reachability;
        // Availability and reachability are changed before the first load has finished, and these
        // 2 s let it end without a video.
        stage.Game.Advance(2f);
        Assert.False(stage.Network.HasLoadedVideo);
        var loadsBefore = stage.Network.LoadRequests.Count;

        stage.OpenShop();
        stage.WatchOffer();

        Assert.True(stage.Bar.ActiveSelf);
        Assert.Equal(message, stage.SnackText);
        Assert.Equal(newLoads, stage.Network.LoadRequests.Count - loadsBefore);
        Assert.False(stage.VideoShown);
        // The offer sets its flag before the request is made, and a refused request does not take
        // it back.
        Assert.True(stage.State.isCoinsRev);
    }

    [Fact]
    public void Asking_again_restarts_the_snack_bars_three_seconds()
    {
        using var stage = VideoStage.Open();
        stage.Network.VideoAvailable = false;
        stage.Game.Advance(2f);
        stage.OpenShop();
        stage.WatchOffer();
        stage.Game.Advance(2f);
        stage.WatchOffer();

        // Now 4.5 s after the first request but only 2.5 s after the second, so the bar is still
        // up only because its time was restarted. One more second makes 3.5 s and passes the new
        // end.
        stage.Game.Advance(2.5f);
        Assert.True(stage.Bar.ActiveSelf);
        stage.Game.Advance(1f);
        Assert.False(stage.Bar.ActiveSelf);
    }

    [Fact]
    public void A_video_that_becomes_available_again_can_be_watched_after_the_new_load()
    {
        // Starting from no coins makes the final balance equal to the reward itself.
        using var stage = VideoStage.Open(coins: 0);
        stage.Network.VideoAvailable = false;
        stage.Game.Advance(2f);
        stage.OpenShop();
        stage.WatchOffer();
        Assert.Equal(VideoMessages.NotLoaded, stage.SnackText);

        stage.Network.VideoAvailable = true;
        // The refused request above has already asked for a new load, so nobody needs to click
        // again before waiting.
        stage.WaitForVideo();
        stage.WatchOffer();
        stage.WatchToRewardPoint();
        stage.CloseVideo();
        stage.Game.Advance(0.5f);

        Assert.Equal(InappButtons.CoinsForVideo, stage.Coins);
    }

    [Fact]
    public void Closing_a_rewarded_video_loads_the_next_one_so_an_immediate_request_finds_none()
    {
        using var stage = VideoStage.Open();
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();
        stage.WatchToRewardPoint();
        // Counted before the close, because the click on Close already leads to the next load.
        var loadsBefore = stage.Network.LoadRequests.Count;
        stage.CloseVideo();

        Assert.Equal(loadsBefore + 1, stage.Network.LoadRequests.Count);
        // Half a second is too short for that load to finish, so the request that follows finds no
        // video.
        stage.Game.Advance(0.5f);
        stage.Ads.ShowRewardedVideo();
        Assert.Equal(VideoMessages.NotLoaded, stage.SnackText);

        stage.WaitForVideo();
        Assert.True(stage.Network.HasLoadedVideo);
    }

    [Fact]
    public void A_failed_load_is_tried_again_five_seconds_later_and_further_failures_keep_one_retry()
    {
        using var stage = VideoStage.Open();
        stage.Network.VideoAvailable = false;
        const string failed = "HandleRewardBasedVideoFailedToLoad event received with message: No Fill";
        Assert.True(stage.Game.RunUntil(() => stage.Game.Log.Contains(failed), 5f));
        // Two more failures arrive while a retry is already due. If each had set up its own, the
        // count would rise by three at the end instead of one.
        stage.Network.Post(AdNotice.FailedToLoad("No Fill"));
        stage.Network.Post(AdNotice.FailedToLoad("No Fill"));
        stage.Game.Frame();
        var loads = stage.Network.LoadRequests.Count;

        // 4.9 s stays just short of the five-second delay, and the further 0.2 s passes it.
        stage.Game.Advance(4.9f);
        Assert.Equal(loads, stage.Network.LoadRequests.Count);
        stage.Game.Advance(0.2f);
        Assert.Equal(loads + 1, stage.Network.LoadRequests.Count);
    }

    [Theory]
    [InlineData(true, AdSettings.PublishedTestRewardedVideoAdID)]
    [InlineData(false, "catwalk-rewarded-video")]
    public void Videos_are_loaded_for_the_test_unit_when_test_ads_are_on(bool testAds, string expectedUnit)
    {
        var engine = ServicesEngine.Create();
        engine.Lifecycle.BuildSuspended(() =>
            AdsManagerBuilder.Build(engine, AdSettings.Default with { IsShowTestAds = testAds }));
        engine.Tick(1f / 60f);

        var network = engine.Services.Get<SimulatedAdNetwork>()!;
        // The whole list is compared, so start-up must make one load request, for the expected
        // unit and no other. The application id is the same in both cases.
        Assert.Equal([expectedUnit], network.LoadRequests);
        Assert.Equal(AdSettings.Default.AppID, network.ApplicationId);
    }
}
