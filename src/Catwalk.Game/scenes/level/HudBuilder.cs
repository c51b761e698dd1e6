/*
 * Builds the dress-up page's top bar under one node at LevelLayout.TopBarY, so every child
 * position is an offset from that bar. Build wires the home and shop buttons to the given
 * DressUpCheck and returns both texts, the theme blank and the coins at "0", so they can be set
 * later.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The dress-up page's top bar: home, the theme banner, the coin counter and the shop.</summary>
public sealed record HudParts(Text Theme, Text Coins, SceneNode Home);

public static class HudBuilder
{
    public static HudParts Build(SceneNode page, DressUpCheck script)
    {
        var bar = UiKit.Node(page, "TopBar", 0, LevelLayout.TopBarY);
        var home = LevelKit.RoundButton(bar, "Home", -2.35f, 0, "ui/home", size: 0.6f);
        home.onClick.AddListener(script.OnHomeClick);

        var banner = UiKit.Image(bar, "ThemeBanner", -0.5f, 0, 2.7f, 0.56f, "ui/panel_header");
        banner.PreserveAspect = false;
        var theme = UiKit.Label(banner.Node, "Theme", 0, 0.02f, 1.75f, 0.4f, string.Empty, 0.22f, Color.White, bold: true);
        theme.BestFit = true;

        // Card returns the inner fill, 1.2 by 0.4 once the 0.05 border is taken off each side, so
        // the coin and count are placed from its centre.
        var pill = LevelKit.Card(bar, "Coins", 1.56f, 0, 1.3f, 0.5f, Palette.Cream, Palette.Gold, 0.25f, 0.05f);
        UiKit.Image(pill.Node, "Coin", -0.5f, 0, 0.46f, 0.46f, "ui/coin");
        var coins = UiKit.Label(pill.Node, "Count", 0.16f, 0, 0.9f, 0.38f, "0", 0.24f, Palette.Ink, bold: true);
        coins.BestFit = true;
        var shop = LevelKit.RoundButton(bar, "ShopBtn", 2.47f, 0, "ui/shop", size: 0.54f);
        shop.onClick.AddListener(script.OnShopClick);
        return new HudParts(theme, coins, home.Node);
    }
}
