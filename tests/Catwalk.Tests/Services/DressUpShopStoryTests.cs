/*
 * Plays two rewarded-video stories on the game's own scenes through clicks, the back key and
 * simulated time. Each boots with saved preferences, waits until AdsManager reports a loaded video
 * and then lets the screen settle before clicking. The first follows the coins offer to the paid
 * and displayed balance, the second checks that the back key does not reach the screen under the
 * video.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Services;

/// <summary>The coins-for-video offer on the real dress-up screen, from the coin counter's shop button to the counted-up balance.</summary>
public sealed class DressUpShopStoryTests
{
    [Fact]
    public void A_player_earns_100_coins_from_the_dress_up_shop_and_sees_them_counted_up()
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            StartScene = CatwalkGame.LevelScene,
            Level = 4,
            Saved = new Dictionary<string, object> { [PrefKeys.Coins] = 12340, [PrefKeys.IsTutorial] = 1, [PrefKeys.Level] = 4, [PrefKeys.IsFirst] = 1 },
        });
        Assert.True(game.RunUntil(() => AdsManager.Instance!.isRewardedVideoAdLoaded, 5f));
        game.Advance(2f);

        game.Click("ShopBtn");
        game.Advance(0.6f);
        game.Click(ShopPanelBuilder.OfferButtonName);
        Assert.True(game.IsShown(VideoOverlayBuilder.NodeName));
        // The extra 0.1 s passes the end of the countdown, so the close that follows counts as a
        // watched video.
        game.Advance(VideoOverlay.CountdownSeconds + 0.1f);
        game.Click(VideoOverlayBuilder.NodeName + "/Close");
        // Long enough for the payment and the whole count-up: 12340 + 100 = 12440, shown as
        // 12.44K.
        game.Advance(2.5f);

        Assert.Equal(12440, game.GetInt(PrefKeys.Coins));
        Assert.False(game.IsShown("Shop"));
        Assert.Equal("12.44K", DressUpCheck.Instance!.CoinTxt!.text);
        Assert.False(GameManager.Instance.isCoinsRev);
    }

    [Fact]
    public void The_back_key_during_a_video_leaves_the_open_item_panel_below_as_it_is()
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Level = 4,
            Saved = new Dictionary<string, object> { [PrefKeys.IsTutorial] = 1, [PrefKeys.Level] = 4, [PrefKeys.IsFirst] = 1 },
        });
        Assert.True(game.RunUntil(() => AdsManager.Instance!.isRewardedVideoAdLoaded, 5f));
        game.Advance(2f);
        game.Click("Categories/Buttons/Tops");
        game.Advance(0.6f);
        var categories = DressUpCheck.Instance!.Categories!;
        // The category list is hidden while an item panel is open, so its staying hidden after the
        // back key shows that the panel was not closed.
        Assert.False(categories.ActiveInHierarchy);

        AdsManager.Instance!.ResetAllCheck();
        AdsManager.Instance.ShowRewardedVideo(); // as a price tag in the open panel does
        game.Frame();
        Assert.True(game.IsShown(VideoOverlayBuilder.NodeName));
        game.PressBack();
        game.Advance(0.5f);
        Assert.False(categories.ActiveInHierarchy);
    }
}
