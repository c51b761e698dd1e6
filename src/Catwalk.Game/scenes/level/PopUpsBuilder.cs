using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The dress-up screen's other pop-ups: the new-item reward, not enough coins, and the coin shop.</summary>
public sealed record PopUpParts(SceneNode Reward, SceneNode NotEnoughCoins, SceneNode Shop);

public static class PopUpsBuilder
{
    /// <summary>
    /// The new-item pop-up: its window's child 1 marks where the item's picture goes, child 2 is the message
    /// and child 3 the button that closes it; the picture copy comes in as child 4.
    /// </summary>
    public static SceneNode Reward(SceneNode parent, DressUpCheck script)
    {
        const float w = 4.4f, h = 5.2f;
        var reward = LevelKit.Modal(parent, "Reward", w, h, out var window);
        LevelKit.WindowTitle(window, "NEW ITEM!", h, w);
        var spot = UiKit.Node(window, "PictureSpot", 0, 0.45f);
        UiKit.Box(spot, "Glow", 0, 0, 2.5f, 2.5f, Palette.Gold.WithAlpha(0.28f), 1.25f);
        UiKit.Box(spot, "Halo", 0, 0, 2.05f, 2.05f, Color.White.WithAlpha(0.85f), 1.02f);
        UiKit.Image(spot, "SparkleA", -1.05f, 0.95f, 0.42f, 0.42f, "ui/sparkle");
        UiKit.Image(spot, "SparkleB", 1.1f, -0.75f, 0.34f, 0.34f, "ui/sparkle");
        UiKit.Image(spot, "SparkleC", 1.0f, 1.0f, 0.26f, 0.26f, "ui/sparkle");
        UiKit.Label(window, "Message", 0, -1.3f, 3.8f, 0.5f, string.Empty, 0.27f, Palette.Ink, bold: true).BestFit = true;
        UiKit.Main(LevelKit.WideButton(window, "Claim", 0, -1.95f, "ui/button_pink", "GREAT!", w: 2.2f, h: 0.72f)).onClick.AddListener(script.HideReward);
        return reward;
    }

    public static SceneNode NotEnoughCoins(SceneNode parent, DressUpCheck script)
    {
        const float w = 4.4f, h = 4.4f;
        var popUp = LevelKit.Modal(parent, "NotEnoughCoinPopUp", w, h, out var window);
        LevelKit.WindowTitle(window, "NOT ENOUGH COINS", h, w);
        UiKit.Image(window, "Coins", 0, 0.55f, 1.5f, 1.12f, "ui/coins_pile");
        UiKit.Label(window, "Message", 0, -0.45f, 3.6f, 0.7f, "Watch a video in the shop\nto earn more coins.", 0.22f, Palette.Ink);
        var getCoins = LevelKit.WideButton(window, "GetCoins", 0, -1.45f, "ui/button_teal", "GET COINS", w: 2.3f, h: 0.72f);
        getCoins.onClick.AddListener(script.HideNotEnoughCoinPopUp);
        getCoins.onClick.AddListener(script.OnShopClick);
        LevelKit.RoundButton(window, "Close", w / 2f - 0.3f, h / 2f - 0.3f, "ui/close", script.HideNotEnoughCoinPopUp, 0.52f);
        return popUp;
    }

    /// <summary>The coin shop: a window filled by the services' shop content (coins for a video).</summary>
    public static SceneNode Shop(SceneNode parent, DressUpCheck script, SceneNode coinCounter, SceneNode effectLayer)
    {
        var shop = LevelKit.Modal(parent, "Shop", 4.8f, 5.2f, out var window);
        ShopPanelBuilder.Fill(window, coinCounter, effectLayer, script.HideShop);
        return shop;
    }
}
