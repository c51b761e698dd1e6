/*
 * Lays out the prize stage of the competition page and hands its nodes to the CompetetionScene,
 * which must exist first because its methods become the click handlers. The panel, the open chest,
 * the claim buttons, the coin balance and the coin flight all start hidden, and showing them is
 * left to that controller.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The coin reward's parts, wired into <see cref="CompetetionScene"/>.</summary>
public static class CoinRewardBuilder
{
    public const float Y = -3.95f;
    private const float ChestX = -1.65f;

    /// <summary>
    /// The reward panel: its box group (the parent of the opening chest, hidden when the coins are claimed)
    /// holds the closed chest to tap, the open chest, the amount and the two claim buttons.
    /// </summary>
    public static void Build(SceneNode page, CompetetionScene scene)
    {
        var reward = UiKit.Node(page, "Reward", 0, Y);
        var group = UiKit.Image(reward, "BoxGroup", 0, 0, 5.4f, 1.9f, "ui/panel", raycast: true);
        group.PreserveAspect = false;
        var closed = UiKit.Main(UiKit.Button(group.Node, "Chest", ChestX, 0.05f, 1.45f, 1.27f, "ui/chest_closed", scene.BoxClick));
        CompetitionKit.Pulse(closed.Node, 1.08f, 0.9f, enabled: true);
        var open = UiKit.Image(group.Node, "ChestOpen", ChestX, 0.1f, 1.6f, 1.4f, "ui/chest_open");
        // Once returns its animator disabled, so it is enabled here; the node is then hidden,
        // which keeps the pop from 0.6 through 1.15 to 1 out of sight until the chest is shown.
        CompetitionKit.Once(open.Node, "Pop", 0.45f, AnimatedProperty.Scale, new Keyframe(0f, 0.6f), new Keyframe(0.25f, 1.15f), new Keyframe(0.45f, 1f))
            .Enabled = true;
        open.Node.SetActive(false);
        var amount = UiKit.Label(group.Node, "Amount", 0.75f, 0.42f, 3.0f, 0.66f, "Tap the chest!", 0.44f, Palette.DeepPink, bold: true);
        amount.BestFit = true;
        amount.Outline = Color.White;
        var buttons = UiKit.Node(group.Node, "RewardsBtns", 0.75f, -0.42f);
        UiKit.Main(LevelKit.WideButton(buttons, "Claim", -0.78f, 0, "ui/button_teal", "CLAIM", scene.ClaimSingle, w: 1.45f, h: 0.62f));
        var twice = LevelKit.WideButton(buttons, "ClaimX2", 0.78f, 0, "ui/button_pink", "   x2", scene.ClaimWithVideo, w: 1.45f, h: 0.62f);
        UiKit.Image(twice.Node, "Video", -0.34f, 0.01f, 0.36f, 0.36f, "ui/video_play");
        buttons.SetActive(false);
        reward.SetActive(false);

        var coins = UiKit.Node(page, "Coins", 1.72f, 4.52f);
        UiKit.Box(coins, "Pill", 0.12f, 0, 1.85f, 0.56f, Palette.Cream.WithAlpha(0.95f), 0.28f);
        UiKit.Image(coins, "Coin", -0.62f, 0, 0.62f, 0.62f, "ui/coin");
        var balance = UiKit.Label(coins, "Balance", 0.3f, 0.01f, 1.2f, 0.42f, string.Empty, 0.26f, Palette.Ink, bold: true);
        balance.BestFit = true;
        coins.SetActive(false);

        // A child of the page, not of the box group, so hiding that group leaves the coins
        // visible. It therefore repeats the chest's place in page units, at y -3.95 + 0.2 = -3.75.
        var flight = UiKit.Node(page, "CoinPar", ChestX, Y + 0.2f);
        // Integer division gives a row of four coins and a row of three, odd ones raised by 0.08:
        // coin 5 sits at x -0.11, y 0.205.
        for (var i = 0; i < 7; i++)
            UiKit.Image(flight, "Coin" + i, (i % 4 - 1.5f) * 0.22f, (i / 4 - 0.5f) * 0.25f + (i % 2) * 0.08f, 0.34f, 0.34f, "ui/coin");
        flight.SetActive(false);

        scene.Reward = reward;
        scene.bOX = closed.Node;
        scene.bOXaNIM = open.Node;
        scene.TodayRewTxt = amount;
        scene.RewardsBtns = buttons;
        scene.Coins = coins;
        scene.CoinText = balance;
        scene.CoinPar = flight;
    }
}
