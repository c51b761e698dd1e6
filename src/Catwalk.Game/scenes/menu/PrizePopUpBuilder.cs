using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The wheel's prize pop-up ("RewardPopUp"): a shade whose child 0 is the panel. The panel's children are
/// 0 the title and light, 1 the place of an item prize, 2 the message, 3 the claim button, 4 and 5 the
/// 100- and 200-coin pictures, 6 the free-spin picture, 7 the double-by-video button (coin prizes only);
/// an item prize's copy becomes child 8.
/// </summary>
public static class PrizePopUpBuilder
{
    public const float Width = 4.9f, Height = 5.9f;
    private const float PrizeY = 0.55f, ButtonsY = -1.95f, ButtonsApart = 1.08f;

    public static SceneNode Build(SceneNode canvas, FortuneWheelManager wheel, out Button claim, out Button doubling)
    {
        var root = LevelKit.Modal(canvas, "RewardPopUp", Width, Height, out var panel, 0.2f);

        var decor = UiKit.Node(panel, "Decor");
        LevelKit.WindowTitle(decor, "YOU WON!", Height, Width);
        var light = UiKit.Image(decor, "Rays", 0, PrizeY, 4.2f, 4.2f, "prizes/rays", Palette.Gold.WithAlpha(0.7f));
        light.Node.AddComponent<Rotate360>().duration = 12f;
        UiKit.Image(decor, "Glow", 0, PrizeY, 2.6f, 2.6f, "prizes/glow");

        UiKit.Node(panel, "ItemPlace", 0, PrizeY);
        var message = UiKit.Label(panel, "Message", 0, -0.95f, Width - 0.7f, 0.7f, string.Empty, 0.28f, Palette.Ink, bold: true);
        message.Wrap = true;
        message.BestFit = true;

        claim = UiKit.Main(LevelKit.WideButton(panel, "Claim", 0, ButtonsY, "ui/button_pink", "CLAIM", wheel.ClaimReward, 1.9f, 0.74f));
        Picture(panel, "Coins100", "ui/coins_pile", 1.7f, "+100");
        Picture(panel, "Coins200", "ui/coins_pile", 2.1f, "+200");
        Picture(panel, "FreeSpin", "prizes/free_spin", 1.6f, null);
        doubling = LevelKit.WideButton(panel, "Double", ButtonsApart, ButtonsY, "ui/button_gold", "   x2", PrizeMenu.WatchVideoToDouble, 1.9f, 0.74f);
        UiKit.Image(doubling.Node, "Play", -0.52f, 0.03f, 0.48f, 0.48f, "ui/video_play");
        return root;
    }

    private static void Picture(SceneNode panel, string name, string sprite, float size, string? amount)
    {
        var picture = UiKit.Image(panel, name, 0, PrizeY, size, size * 0.75f, sprite);
        if (amount is not null)
            UiKit.Label(picture.Node, "Amount", 0, -size * 0.42f, size, 0.5f, amount, 0.36f, Color.White, bold: true).Outline = Palette.DeepPink;
        picture.Node.SetActive(false);
    }
}
