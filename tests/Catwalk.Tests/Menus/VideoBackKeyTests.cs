using Catwalk.Game;

namespace Catwalk.Tests.Menus;

/// <summary>Escape while the rewarded video plays closes the video, as its close control does, and never reaches the screen beneath.</summary>
public sealed class VideoBackKeyTests
{
    [Theory]
    [InlineData(1f, 1000)]                                   // before the reward point: nothing is paid
    [InlineData(VideoOverlay.CountdownSeconds + 0.1f, 1100)] // after it: closing collects the coins
    public void Escape_closes_the_shops_video_and_the_menu_beneath_does_not_see_it(float watched, int coins)
    {
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.Coins] = 1000 });
        Assert.True(game.RunUntil(() => { game.Engine.MakeCurrent(); return AdsManager.Instance!.isRewardedVideoAdLoaded; }, 5f));
        game.Open("AddCoins");
        game.Click(ShopPanelBuilder.OfferButtonName);
        Assert.True(game.IsShown(VideoOverlayBuilder.NodeName));
        game.Advance(watched);

        game.PressBack();
        game.Advance(0.3f);

        Assert.False(game.IsShown(VideoOverlayBuilder.NodeName));
        Assert.Equal(coins, game.GetInt(PrefKeys.Coins));
        Assert.False(game.Shows(game.MenuScreen().Exit));
        // Unpaid, the shop stays where the player left it; paid, it closes as after any watched video.
        Assert.Equal(coins == 1000, game.IsShown("Shop"));
    }
}
