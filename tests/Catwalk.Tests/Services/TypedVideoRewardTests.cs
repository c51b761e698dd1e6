namespace Catwalk.Tests.Services;

/// <summary>What a video pays travels with the offer that asked for it; the named flags are only its outward face.</summary>
public sealed class TypedVideoRewardTests
{
    /// <summary>The shop's coins offer watched to its reward point, its flag raised as the offer leaves it.</summary>
    private static VideoStage Offered()
    {
        var stage = VideoStage.Open(coins: 700);
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();
        Assert.True(stage.State.isCoinsRev);
        stage.WatchToRewardPoint();
        return stage;
    }

    [Fact]
    public void A_flag_changed_while_the_video_plays_cannot_make_it_pay_something_else()
    {
        using var stage = Offered();
        stage.State.isCoinsRev = false;
        stage.State.isFreeSpin = true;
        stage.CloseVideo();
        stage.Game.Advance(1f);

        Assert.Equal(800, stage.Coins);
        Assert.False(stage.State.isFreeSpin || stage.State.isCoinsRev);
        Assert.False(stage.Ads.IsRewardWaiting);
    }

    [Fact]
    public void The_reward_dispatched_twice_pays_once()
    {
        using var stage = Offered();
        stage.CloseVideo();
        stage.Game.Advance(1f);
        stage.State.isCoinsRev = true;   // a stale flag left by mistake
        stage.Ads.StartCoroutine(stage.Ads.OnRewardedVideoComplete());
        stage.Game.Advance(1f);

        Assert.Equal(800, stage.Coins);
    }
}
