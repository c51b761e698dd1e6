/*
 * Checks coin payments in the menu from the video offer to the saved balance and the counter. Both
 * tests wait until a rewarded video is loaded, watch it to its end and then read the coins from
 * the preferences, because the counter and the coin trail follow later.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Menus;

/// <summary>The menu's coins: the shop's video offer, the doubled wheel prize and the coin trail.</summary>
public sealed class MenuCoinsTests
{
    /// <summary>
    /// The close button is pressed only after the countdown has run out, so the video counts as
    /// watched.
    /// </summary>
    private static void WatchWholeVideo(HeadlessGame game)
    {
        Assert.True(game.IsShown(VideoOverlayBuilder.NodeName));
        game.Advance(VideoOverlay.CountdownSeconds + 0.1f);
        game.Click(VideoOverlayBuilder.NodeName + "/Close");
    }

    /// <summary>
    /// The static AdsManager is read anew on each poll, with this game's engine made current first.
    /// </summary>
    private static void WaitForVideo(HeadlessGame game) =>
        Assert.True(game.RunUntil(() => { game.Engine.MakeCurrent(); return AdsManager.Instance!.isRewardedVideoAdLoaded; }, 5f));

    /// <summary>
    /// The balance starts 40 below int.MaxValue, so 100 more coins would overflow by 60; it must
    /// stop at int.MaxValue and not turn negative.
    /// </summary>
    [Fact]
    public void The_menus_shop_pays_100_coins_for_a_video_closes_and_brings_the_particles_back()
    {
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Coins] = int.MaxValue - 40 });
        WaitForVideo(game);
        game.Open("AddCoins");
        Assert.True(game.IsShown("Shop"));
        game.Click(ShopPanelBuilder.OfferButtonName);
        WatchWholeVideo(game);
        game.Advance(0.3f);
        Assert.Equal(int.MaxValue, game.GetInt(PrefKeys.Coins));
        Assert.False(game.IsShown("Shop"));
        Assert.True(game.Shows(game.MenuScreen().ParTicl));
        game.Advance(2f);
        Assert.Equal(MoneyFormat.Default(int.MaxValue), game.GetComponentText("CoinCounter/Amount"));
    }

    [Fact]
    public void A_doubling_video_pays_the_owed_wheel_prize_twice_over_and_flies_coins_to_the_counter()
    {
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Coins] = 1000 });
        var menu = game.MenuScreen();
        // The prize is first saved as owed, and the payment draws on that debt: 1000 + 2 × 100 =
        // 1200.
        game.Prefs.Commit(new WheelPrize(WheelPrizeKind.Coins, Coins: 100).Owe(new PrefChange()));
        menu.Reward = 100;
        WaitForVideo(game);
        menu.WatchVideoToDouble();
        game.Engine.MakeCurrent();
        Assert.True(GameManager.Instance.isDoubleCoin);
        WatchWholeVideo(game);
        game.Advance(0.2f);
        Assert.Equal(1200, game.GetInt(PrefKeys.Coins));
        Assert.False(GameManager.Instance.isDoubleCoin);
        Assert.True(game.Shows(menu.CoinPar));

        // The trail must reach the counter after TrailSeconds and stay visible there until
        // TrailShown has passed.
        game.Advance(Menu.TrailSeconds);
        Assert.Equal(menu.Target!.Position.X, menu.CoinPar!.Position.X, 2);
        Assert.Equal(menu.Target.Position.Y, menu.CoinPar.Position.Y, 2);
        game.Advance(Menu.TrailShown - Menu.TrailSeconds + 0.1f);
        Assert.False(game.Shows(menu.CoinPar));
        Assert.Equal(1200, game.GetInt(PrefKeys.Coins));

        // The same reward run again (a second video's dispatch, say) finds nothing owed.
        AdsManager.Instance!.StartCoroutine(menu.DoubleReward());
        game.Advance(0.2f);
        Assert.Equal(1200, game.GetInt(PrefKeys.Coins));
        Assert.False(game.Shows(menu.CoinPar));
    }
}
