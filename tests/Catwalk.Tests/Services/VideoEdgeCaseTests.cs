/*
 * Covers three timing and state cases of the rewarded video on a VideoStage: a flag left by an
 * early close, the difference between the two show requests, and the moments at which the coin
 * text moves. Each test waits for a loaded video first, then steers the outcome by how far it
 * advances the clock before or after the close.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Services;

/// <summary>The rewarded video's edge cases: an early close that leaves a flag, the two show requests, the count-up's timing.</summary>
public sealed class VideoEdgeCaseTests
{
    [Fact]
    public void A_free_spin_video_closed_early_leaves_its_flag_and_a_coins_offer_then_pays_coins_not_a_spin()
    {
        using var stage = VideoStage.Open(coins: 400);
        stage.WaitForVideo();
        stage.Ads.ResetAllCheck();
        stage.State.isFreeSpin = true;
        stage.Ads.ShowRewardedVideo();
        // One second is short of the countdown, so this close earns nothing and the flag stays
        // set.
        stage.Game.Advance(1f);
        stage.CloseVideo();
        stage.Game.Advance(0.5f);
        Assert.True(stage.State.isFreeSpin);

        stage.WaitForVideo();
        stage.OpenShop();
        // The offer clears the leftover isFreeSpin before setting its own flag, so the reward is
        // 400 + 100 coins and nothing is left waiting for a fortune wheel.
        stage.WatchOffer();
        stage.WatchToRewardPoint();
        stage.CloseVideo();
        stage.Game.Advance(0.5f);

        Assert.Equal(500, stage.Coins);
        Assert.False(stage.State.isFreeSpin);
        Assert.False(stage.State.isCoinsRev);
        Assert.False(stage.Game.Log.Contains("Video reward waits"));
    }

    [Theory]
    [InlineData(false, false, true, 0)]
    [InlineData(true, false, false, 1)]
    [InlineData(true, true, true, 0)]
    public void The_offers_request_asks_the_network_while_the_scene_buttons_request_trusts_the_loaded_flag(
        bool sceneButton, bool flagSaysLoaded, bool shown, int newLoads)
    {
        using var stage = VideoStage.Open();
        stage.WaitForVideo();
        // Only AdsManager's flag is overwritten; the network still holds its video. With the flag
        // false the offer's request therefore still shows the video, while the scene button's
        // request shows none and asks for a new load.
        stage.Ads.isRewardedVideoAdLoaded = flagSaysLoaded;
        var loadsBefore = stage.Network.LoadRequests.Count;

        if (sceneButton) stage.Ads.ShowRewardedVideoAd();
        else stage.Ads.ShowRewardedVideo();
        stage.Game.Frame();

        Assert.Equal(shown, stage.VideoShown);
        Assert.Equal(newLoads, stage.Network.LoadRequests.Count - loadsBefore);
        Assert.False(stage.Bar.ActiveSelf);
    }

    /// <summary>The reward comes 0.1 s after the close; the count-up starts 1.4 s later, one step of 10 every 0.05 s.</summary>
    [Theory]
    [InlineData(1.45f, 1995)]
    [InlineData(1.52f, 2005)]
    [InlineData(1.57f, 2015)]
    [InlineData(1.72f, 2045)]
    [InlineData(1.97f, 2095)]
    [InlineData(3.00f, 2095)]
    public void The_coin_text_counts_up_from_1_4_seconds_after_the_reward_in_steps_0_05_seconds_apart(float secondsAfterClose, int shown)
    {
        // Steps fall at 1.50 s, 1.55 s and so on after the close. At 1.72 s five have passed,
        // giving 1995 + 50 = 2045; at 1.97 s all ten have, and the text stops at 2095.
        using var stage = VideoStage.Open(coins: 1995);
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();
        stage.WatchToRewardPoint();
        stage.CloseVideo();

        stage.Game.Advance(secondsAfterClose);

        Assert.Equal(MoneyFormat.Default(shown), stage.CoinText);
        // The saved balance is already complete at 1.45 s, before the text has moved at all.
        Assert.Equal(2095, stage.Coins);
    }
}
