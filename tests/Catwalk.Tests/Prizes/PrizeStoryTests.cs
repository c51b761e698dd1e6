/*
 * Plays the booted game without a window: nodes are pressed by path, game time is advanced by
 * hand, and the results are read from saved keys and visible nodes. Wheel turns are steered
 * through ScriptedRandom, where a test queues the two draws of a stop before the turn and unqueued
 * draws come from a seeded generator. The long story carries one balance through its steps, so
 * each step depends on those before it. The two shorter tests start from saves that already hold
 * the first-run answers and set the last reward's time to decide whether the daily reward shows.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Prizes;

/// <summary>A new player's first visit to the prizes and free style, through real hit-testing from a fresh save.</summary>
public sealed class PrizeStoryTests
{
    /// <summary>
    /// Covers the splash, the menu's opening and a margin of 0.7 s; the daily reward's presence or
    /// absence is checked only after this.
    /// </summary>
    private const float UntilSettled = MenuSplashBuilder.WaitTime + Menu.OpeningSeconds + 0.7f;

    [Fact]
    public void Daily_claim_two_wheel_turns_a_doubled_prize_and_free_style_from_a_fresh_save()
    {
        var random = new ScriptedRandom();
        var game = HeadlessGame.Boot(new HeadlessOptions { Random = random, Saved = new Dictionary<string, object> { [PrefKeys.Level] = 4 } });
        game.Click("AcceptBtn");
        game.Advance(UntilSettled);
        game.Engine.MakeCurrent();
        var menu = Menu.Instance!;

        // The first day's reward shows after the menu's opening; its claim flies coins and opens the profile.
        Assert.True(game.IsShown("DailyRew"));
        // The spin button lies under the daily reward at this point, so a press must not reach it
        // until the reward and the profile are closed.
        Assert.False(game.IsClickable(menu.SpinBtn!.Find("Button")!));
        game.Click("DailyRew/Window/Claim");
        Assert.True(game.IsShown("CoinTrail"));
        // The coins are checked only after this wait, when the profile has opened as well.
        game.Advance(0.6f);
        Assert.Equal(1050, game.GetInt(PrefKeys.Coins));
        Assert.True(game.IsShown("AvatarMenu"));
        game.Click("AvatarMenu/Window/Close");
        game.Advance(1f);
        Assert.Null(game.TryNode("CoinTrail"));

        // The first-run spin turns the wheel; it stops on the first item.
        game.Click(menu.SpinBtn!.Find("Button")!);
        Assert.False(menu.SpinBtn.ActiveSelf);
        var wheel = game.Get<FortuneWheelManager>();
        game.Advance(0.4f);
        var (c, n) = wheel.itemsList[0];
        // Queued after the wheel has opened, because any integer draw takes the next queued
        // number, whoever asks for it. The stop at 300 degrees belongs to itemsList[0]: stops and
        // list entries do not run in the same order.
        random.Queue(PrizeStage.Draws(300f));
        game.Click(wheel.BtnOnWheel!.Node);
        game.Advance(FortuneWheelManager.TurnSeconds + 1.6f);
        Assert.Equal(1, game.GetInt(PrefKeys.Purchased(c, n)));
        Assert.True(menu.SpinBtn.ActiveSelf);
        game.Click("RewardPopUp/Window/Claim");
        Assert.False(game.IsShown("RewardPopUp"));
        Assert.True(menu.ParTicl!.ActiveSelf);

        // No spin left: a video pays the next turn, which stops on 200 coins; a second video doubles them.
        game.Click(menu.SpinBtn.Find("Button")!);
        game.Advance(0.4f);
        Assert.Equal(0, game.GetInt(PrefKeys.Spin));
        // The offer needs a loaded video, so the story waits up to 5 s for one, and waits again
        // before the second video.
        Assert.True(game.RunUntil(() => AdsManager.Instance!.isRewardedVideoAdLoaded, 5f));
        WatchVideo(game, wheel.VideoBtn!.Node);
        // The turn begins by itself within a second of the video's closing, without another press
        // of the wheel's button, so the draws must be in the queue before time moves on.
        random.Queue(PrizeStage.Draws(360f));
        Assert.True(game.RunUntil(() => wheel._isStarted, 1f));
        game.Advance(FortuneWheelManager.TurnSeconds + 1.6f);
        Assert.Equal(1050, game.GetInt(PrefKeys.Coins));   // owed until claimed
        Assert.Equal(0, game.GetInt(PrefKeys.Spin));
        Assert.Equal(200, menu.Reward);

        Assert.True(game.RunUntil(() => AdsManager.Instance!.isRewardedVideoAdLoaded, 5f));
        // Doubling takes the place of the claim: it closes the pop-up and pays 2 × 200 on top of
        // 1050, which gives 1450.
        WatchVideo(game, game.Node("RewardPopUp/Window/Double"));
        Assert.True(game.RunUntil(() => menu.CoinPar!.ActiveSelf, 1f));
        Assert.False(game.IsShown("RewardPopUp"));
        Assert.Equal(1450, game.GetInt(PrefKeys.Coins));

        // Free style: dressed and left again.
        game.Advance(1.5f);
        game.Click(menu.FreeStyleBtn!.Find("Button")!);
        game.Frame(2);
        Assert.Equal(CatwalkGame.FreeStyleScene, game.Engine.Scenes.ActiveSceneIndex);
        game.Click("Categories/Dresses");
        game.Click("DressesPanel/List/Items/2");
        Assert.True(game.Get<Catwalk.Game.DressUp>().isDress);
        game.Click("TopBar/Back");
        game.Frame(2);
        Assert.Equal(CatwalkGame.MenuScene, game.Engine.Scenes.ActiveSceneIndex);
        Assert.Equal(1450, game.GetInt(PrefKeys.Coins));
    }

    /// <summary>
    /// The stop at 120 degrees pays 100 coins (1000 becomes 1100) and shows the trail; the stop at
    /// 60 degrees wins an item and leaves the balance at 1000. The particles in ParTicl start in
    /// both cases, but not before the claim.
    /// </summary>
    [Theory]
    [InlineData(120f, true)]
    [InlineData(60f, false)]
    public void Claiming_a_coin_prize_flies_coins_to_the_counter_and_an_item_prize_does_not(float angle, bool trail)
    {
        // A reward taken two hours before the game's start time is too recent for another, so no
        // daily pop-up covers the spin button.
        var start = new HeadlessOptions().StartUtc;
        var random = new ScriptedRandom();
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Random = random,
            Saved = new Dictionary<string, object>
            {
                [PrefKeys.PrivacyAccepted] = 1, [PrefKeys.IsFirst] = 1, [PrefKeys.Spin] = 1, [PrefKeys.Coins] = 1000, [PrefKeys.IsAvatar] = 1,
                [PrefKeys.RewardTime] = PackedLocalDate.PackText(start.AddHours(-2), new FakeClock(start)),
            },
        });
        game.Advance(UntilSettled);
        game.Engine.MakeCurrent();
        var menu = Menu.Instance!;
        Assert.False(game.IsShown("DailyRew"));

        game.Click(menu.SpinBtn!.Find("Button")!);
        var wheel = game.Get<FortuneWheelManager>();
        random.Queue(PrizeStage.Draws(angle));
        game.Click(wheel.BtnOnWheel!.Node);
        game.Advance(FortuneWheelManager.TurnSeconds + 1.6f);
        Assert.False(menu.ParTicl!.ActiveSelf);
        game.Click("RewardPopUp/Window/Claim");
        game.Frame();

        Assert.Equal(trail, menu.CoinPar!.ActiveSelf);
        Assert.True(menu.ParTicl.ActiveSelf);
        Assert.Equal(trail ? 1100 : 1000, game.GetInt(PrefKeys.Coins));
    }

    /// <summary>
    /// Here the last reward is 25 hours old, so the next one is due. Day counts from zero and picks
    /// the amount: with Day at 2 the claim pays Rewards[2] and saves 3.
    /// </summary>
    [Fact]
    public void A_later_daily_claim_in_the_menu_pays_without_opening_the_profile_panel_again()
    {
        var start = new HeadlessOptions().StartUtc;
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Saved = new Dictionary<string, object>
            {
                [PrefKeys.PrivacyAccepted] = 1, [PrefKeys.IsFirst] = 1, [PrefKeys.Coins] = 1000, [PrefKeys.IsAvatar] = 1, [PrefKeys.Day] = 2,
                [PrefKeys.RewardTime] = PackedLocalDate.PackText(start.AddHours(-25), new FakeClock(start)),
            },
        });
        game.Advance(UntilSettled);
        Assert.True(game.IsShown("DailyRew"));
        game.Click("DailyRew/Window/Claim");
        game.Advance(0.6f);

        Assert.False(game.IsShown("AvatarMenu"));
        Assert.Equal(1000 + DailyRewardBuilder.Rewards[2], game.GetInt(PrefKeys.Coins));
        Assert.Equal(3, game.GetInt(PrefKeys.Day));
    }

    /// <summary>
    /// Expects a loaded video. Close is pressed 0.1 s after the countdown has run out, and one more
    /// frame runs before the caller looks at the outcome.
    /// </summary>
    private static void WatchVideo(HeadlessGame game, SceneNode offer)
    {
        game.Click(offer);
        Assert.True(game.IsShown(VideoOverlayBuilder.NodeName));
        game.Advance(VideoOverlay.CountdownSeconds + 0.1f);
        game.Click(VideoOverlayBuilder.NodeName + "/Close");
        game.Frame();
    }
}
