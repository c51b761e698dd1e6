using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The content of a shop panel: its title, the "Watch a video" offer of 100 coins and a close button.
/// The screen builds the panel (its window, shade and showing); this fills it and wires its InappButtons.
/// </summary>
public static class ShopPanelBuilder
{
    public const string Title = "Coin Shop";
    public const string OfferButtonName = "WatchVideo";
    public const string CloseButtonName = "CloseShop";

    private static readonly Vector2 DefaultWindow = new(4.8f, 5.2f);

    /// <summary>
    /// Fills <paramref name="shopPanel"/> (laid out in its rectangle, or 4.8 × 5.2 units without one).
    /// The coins fly from the offer to <paramref name="coinCounter"/> inside <paramref name="effectLayer"/>,
    /// which also carries the InappButtons and so must stay active while the panel is closed (the reward
    /// arrives after the panel has closed). <paramref name="closeShop"/> is the screen's own close
    /// operation (the dress-up screen's HideShop).
    /// </summary>
    public static InappButtons Fill(SceneNode shopPanel, SceneNode coinCounter, SceneNode effectLayer, Action closeShop, bool isMenu = false)
    {
        var size = shopPanel.GetComponent<UiRect>()?.Size is { X: > 0, Y: > 0 } s ? s : DefaultWindow;
        float w = MathF.Min(size.X, ScreenSize.Width), h = MathF.Min(size.Y, ScreenSize.Height);

        var shop = effectLayer.AddComponent<InappButtons>();
        shop.isMenu = isMenu;
        shop.Target = coinCounter;
        shop.Canv = effectLayer;
        shop.CoinParticle = CoinFlightTemplate(effectLayer);

        UiKit.Label(shopPanel, "Title", 0, h / 2f - h * 0.065f, w * 0.8f, 0.5f, Title, 0.32f, Color.White, bold: true);
        UiKit.Label(shopPanel, "Subtitle", 0, h * 0.27f, w * 0.86f, 0.42f, "Free coins for new looks", 0.24f, Palette.Ink);
        OfferCard(shopPanel, w, h, shop);
        UiKit.Label(shopPanel, "Note", 0, -h * 0.4f, w * 0.86f, 0.36f, "A new video is ready a moment after each one", 0.19f, Palette.DeepLilac);
        UiKit.Button(shopPanel, CloseButtonName, w / 2f - 0.32f, h / 2f - 0.3f, 0.52f, 0.52f, "ui/close", closeShop);
        return shop;
    }

    private static void OfferCard(SceneNode panel, float w, float h, InappButtons shop)
    {
        float cw = w * 0.84f, ch = MathF.Min(h * 0.46f, 2.5f);
        UiKit.Box(panel, "VideoOfferBorder", 0, -h * 0.08f, cw, ch, Palette.Pink, radius: 0.25f);
        var card = UiKit.Box(panel, "VideoOffer", 0, -h * 0.08f, cw - 0.1f, ch - 0.1f, Color.White, radius: 0.2f).Node;
        UiKit.Box(card, "Stripe", 0, ch / 2f - 0.09f, cw - 0.3f, 0.08f, Palette.Pink, radius: 0.04f);
        UiKit.Box(card, "IconBack", -cw / 2f + 0.85f, 0.1f, 1.25f, 1.25f, Palette.Lilac.WithAlpha(0.55f), radius: 0.62f);
        UiKit.Image(card, "VideoIcon", -cw / 2f + 0.85f, 0.1f, 1.05f, 1.05f, "ui/video_play");
        float textX = 0.55f, textW = cw - 1.9f;
        UiKit.Label(card, "Offer", textX, ch / 2f - 0.48f, textW, 0.42f, "Watch a video", 0.27f, Palette.Ink, bold: true);
        var reward = UiKit.Node(card, "Reward", textX, 0.08f, textW, 0.5f);
        UiKit.Image(reward, "Coin", -0.45f, 0, 0.42f, 0.42f, "ui/coin");
        UiKit.Label(reward, "Amount", 0.25f, 0, 1.1f, 0.48f, "+" + InappButtons.CoinsForVideo, 0.36f, Palette.DeepPink, bold: true);
        var watch = UiKit.Button(card, OfferButtonName, textX, -ch / 2f + 0.5f, 1.9f, 0.62f, "ui/button_pink", shop.CoinsWithVideo, "Watch", 0.26f);
        watch.Node.GetComponent<Image>()!.PreserveAspect = false;
    }

    /// <summary>A little pile of coins that flies to the counter; copied for each reward.</summary>
    private static SceneNode CoinFlightTemplate(SceneNode effectLayer)
    {
        var flight = UiKit.Node(effectLayer, "CoinFlight", 0, 0);
        UiKit.Image(flight, "Coin0", -0.22f, 0.05f, 0.45f, 0.45f, "ui/coin");
        UiKit.Image(flight, "Coin1", 0.2f, 0.14f, 0.4f, 0.4f, "ui/coin");
        UiKit.Image(flight, "Coin2", 0.02f, -0.18f, 0.5f, 0.5f, "ui/coin");
        flight.SetActive(false);
        return flight;
    }
}
