/*
 * Plays the shop's video offer from the press to the coin counter, checking the balance, its
 * timing and the text on screen. The tests share one order of calls: wait for a video, open the
 * shop, take the offer, let the video run, then close it. How long it runs before the close
 * decides whether coins are paid, and frames must pass after the close before the payment can be
 * seen.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Services;

/// <summary>The shop's coins-for-video offer, played through as a player would.</summary>
public sealed class CoinsForVideoTests
{
    [Fact]
    public void Watching_the_whole_video_pays_100_coins_and_counts_the_counter_up_in_ten_steps()
    {
        using var stage = VideoStage.Open(coins: 1995);
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();
        Assert.True(stage.VideoShown);
        Assert.Same(stage.Overlay, stage.Game.Engine.RootNodes[^1]);

        stage.WatchToRewardPoint();
        Assert.Equal(VideoOverlay.RewardEarnedText, stage.Game.Node("VideoOverlay/Footer/Countdown").GetComponent<Platform.Text>()!.text);
        // Reaching the reward point pays nothing yet; the coins come only after the close.
        Assert.Equal(1995, stage.Coins);
        stage.CloseVideo();

        var texts = new List<string>();
        for (var frame = 0; frame < 180; frame++)
        {
            stage.Game.Frame();
            // Only changes are recorded; the count is tested first because an empty list has no
            // last element.
            if (texts.Count == 0 || texts[^1] != stage.CoinText) texts.Add(stage.CoinText);
        }

        Assert.Equal(2095, stage.Coins);
        Assert.False(stage.State.isCoinsRev);
        Assert.False(stage.Game.IsShown("Shop"));
        // From 1995 the ten steps run 2005, 2015 and so on up to 2095.
        var expected = Enumerable.Range(1, 10).Select(step => MoneyFormat.Default(1995 + step * 10)).ToList();
        // The text shown before the first step is skipped; after that a missing, extra or
        // misplaced step fails.
        Assert.Equal(expected, texts.SkipWhile(t => t != expected[0]).ToList());
        // A literal pins the thousands separator, which the list above cannot do because it uses
        // the formatter itself.
        Assert.Equal("2,095", stage.CoinText);
    }

    [Fact]
    public void The_reward_arrives_a_tenth_of_a_second_after_the_close_and_the_coin_flight_goes_away()
    {
        using var stage = VideoStage.Open(coins: 300);
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();
        stage.WatchToRewardPoint();
        stage.CloseVideo();

        // The two checks bracket the delay: unpaid at 0.05 s, paid by 0.15 s.
        stage.Game.Advance(0.05f);
        Assert.Equal(300, stage.Coins);
        stage.Game.Advance(0.1f);
        Assert.Equal(400, stage.Coins);
        Assert.NotNull(stage.Game.TryNode("Effects/CoinFlight(Clone)") ?? FindFlightCopy(stage));

        stage.Game.Advance(2f);
        Assert.Null(FindFlightCopy(stage));
    }

    [Fact]
    public void Closing_the_video_before_its_countdown_ends_pays_nothing()
    {
        using var stage = VideoStage.Open(coins: 300);
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();
        stage.Game.Advance(VideoOverlay.CountdownSeconds - 1f);
        stage.CloseVideo();
        // Three seconds is far beyond the payment delay, so a late reward would show up here.
        stage.Game.Advance(3f);

        Assert.Equal(300, stage.Coins);
        Assert.False(stage.VideoShown);
        // The flag stays set after a skipped video, whereas a paid one clears it.
        Assert.True(stage.State.isCoinsRev);
        Assert.True(stage.Game.Log.Contains("On Rewarded Video Skipped"));
    }

    /// <summary>
    /// Returns the first live flight under Effects, or null when there is none.
    /// </summary>
    private static Platform.SceneNode? FindFlightCopy(VideoStage stage)
    {
        var effects = stage.Game.Node("Effects");
        for (var i = 0; i < effects.ChildCount; i++)
        {
            var child = effects.GetChild(i);
            // Inactive and destroyed nodes are passed over, so a flight that is merely hidden also
            // counts as gone.
            if (child.ActiveSelf && !child.IsDestroyed && child.Name.StartsWith("CoinFlight", StringComparison.Ordinal)) return child;
        }
        return null;
    }
}
