/*
 * Finishes videos whose reward has no handler on the current screen and checks whether the reward
 * waits or is lost. A reward with a flag in GameManager keeps that flag and waits until a fitting
 * screen appears or ResetAllCheck clears it; a wardrobe reward has no flag and is dropped. The
 * tests remove the handler either by loading another scene during the video or by using the stage,
 * which has only a shop and a dress-up controller.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Services;

/// <summary>A reward whose handler is not on the current screen: nothing breaks and the reward waits.</summary>
public sealed class WaitingRewardTests
{
    [Fact]
    public void Coins_earned_while_the_shop_screen_is_gone_wait_and_are_paid_when_a_shop_is_back()
    {
        using var stage = VideoStage.Open(coins: 700);
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();
        stage.WatchToRewardPoint();
        // The scene changes after the reward point but before the close, so the reward is earned
        // and its shop is already gone.
        stage.LoadScene(CatwalkGame.SelectionScene);
        Assert.True(stage.VideoShown);
        // The overlay has to outlive the scene change and stay the last root node; without it
        // there would be no Close button to click.
        Assert.Same(stage.Overlay, stage.Game.Engine.RootNodes[^1]);

        stage.CloseVideo();
        stage.Game.Advance(1f);
        Assert.Equal(700, stage.Coins);
        Assert.True(stage.State.isCoinsRev);
        Assert.True(stage.Ads.IsRewardWaiting);
        Assert.True(stage.Game.Log.Contains("Video reward waits: no shop"));

        // The rebuilt stage has a shop again, and since isCoinsRev is still set the reward is paid
        // without another video: 700 + 100 = 800.
        stage.Reopen();
        stage.Game.Advance(0.5f);
        Assert.Equal(800, stage.Coins);
        Assert.False(stage.State.isCoinsRev);
        Assert.False(stage.Ads.IsRewardWaiting);
    }

    [Fact]
    public void A_new_offer_drops_a_waiting_reward()
    {
        using var stage = VideoStage.Open(coins: 700);
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();
        stage.WatchToRewardPoint();
        stage.LoadScene(CatwalkGame.SelectionScene);
        stage.CloseVideo();
        stage.Game.Advance(0.5f);

        // Stands for the first step of a new offer. It clears isCoinsRev, so the shop that returns
        // finds nothing to pay.
        stage.Ads.ResetAllCheck();
        stage.Reopen();
        stage.Game.Advance(1f);

        Assert.Equal(700, stage.Coins);
        Assert.False(stage.Ads.IsRewardWaiting);
    }

    [Theory]
    [InlineData("isDouble", "no competition page")]
    [InlineData("isFreeSpin", "no fortune wheel")]
    [InlineData("isDoubleCoin", "no main menu")]
    public void A_reward_whose_screen_is_absent_keeps_its_flag_and_logs_why(string flag, string why)
    {
        using var stage = VideoStage.Open(coins: 700);
        stage.WaitForVideo();
        stage.Ads.ResetAllCheck();
        SetFlag(stage.State, flag);
        // No scene change is needed here, because the stage has no competition page, fortune wheel
        // or main menu.
        stage.Ads.ShowRewardedVideo();
        stage.WatchToRewardPoint();
        stage.CloseVideo();
        stage.Game.Advance(1f);

        Assert.True(GetFlag(stage.State, flag));
        Assert.True(stage.Ads.IsRewardWaiting);
        Assert.True(stage.Game.Log.Contains("Video reward waits: " + why));
        Assert.Equal(700, stage.Coins);
    }

    [Fact]
    public void A_wardrobe_video_finished_away_from_the_dress_up_screen_does_not_break_the_game()
    {
        using var stage = VideoStage.Open(coins: 700);
        stage.WaitForVideo();
        stage.Ads.ResetAllCheck();
        // With every flag cleared the video counts as a wardrobe reward, which only the controller
        // on "Script" can take.
        stage.Ads.ShowRewardedVideo();
        stage.WatchToRewardPoint();
        stage.LoadScene(CatwalkGame.SelectionScene);
        stage.CloseVideo();
        stage.Game.Advance(1f);

        Assert.True(stage.Game.Log.Contains("no dress-up screen (\"Script\")"));
        // No flag remains to remember this reward, so it is lost instead of waiting.
        Assert.False(stage.Ads.IsRewardWaiting);
        // A further video still loads, which shows that the missing screen did not interrupt the
        // cycle after a close.
        stage.WaitForVideo();
    }

    /// <summary>
    /// An unknown name sets nothing here, while GetFlag reads isDoubleCoin for it, so a new flag
    /// has to be added to both methods.
    /// </summary>
    private static void SetFlag(GameManager gm, string flag)
    {
        switch (flag)
        {
            case "isDouble": gm.isDouble = true; break;
            case "isFreeSpin": gm.isFreeSpin = true; break;
            case "isDoubleCoin": gm.isDoubleCoin = true; break;
        }
    }

    private static bool GetFlag(GameManager gm, string flag) => flag switch
    {
        "isDouble" => gm.isDouble,
        "isFreeSpin" => gm.isFreeSpin,
        _ => gm.isDoubleCoin,
    };
}
