using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The daily reward's object, its pop-up, the pop-up's claim button and the calendar entries.</summary>
public sealed record DailyRewardParts(SceneNode DailyReward, DailyRewardsScript Script, SceneNode DailyRew, Button Claim, SceneNode[] Days);

/// <summary>
/// Builds the daily reward: the object "DailyReward" (carrying <see cref="DailyRewardsScript"/>) whose child 0
/// is the pop-up "DailyRew" with the seven-day calendar, then the star twinkles and the coin trail. A
/// calendar entry's children are 0 the card, 1 the highlight of the day that is
/// due, 2 the amount (child 0 holds the coin and, as its child 1, the "+n" label; it pulses on the due
/// day), 3 the "TODAY" marker and 4 the claimed tick. The pop-up's one claim control is its claim button.
/// </summary>
public static class DailyRewardBuilder
{
    public static readonly int[] Rewards = [50, 75, 100, 150, 200, 250, 500];
    public const float Width = 5.3f, Height = 8.3f;
    private const float CardWidth = 1.42f, CardHeight = 1.62f, CardGap = 0.14f;
    /// <summary>The centre of the calendar's first row: low enough that the "TODAY" tag on a card clears the tagline.</summary>
    private const float FirstRowY = 1.3f;

    public static DailyRewardParts Build(SceneNode canvas, SceneNode? target = null)
    {
        var root = UiKit.Node(canvas, "DailyReward");
        var script = root.AddComponent<DailyRewardsScript>();
        var popUp = LevelKit.Modal(root, "DailyRew", Width, Height, out var window, 0.1f);
        LevelKit.ShadeAroundWindow(popUp, window, 0.5f);
        LevelKit.WindowTitle(window, "DAILY REWARD", Height, Width);
        UiKit.Label(window, "Tagline", 0, 2.62f, Width - 0.6f, 0.4f, "Come back every day for bigger prizes!", 0.2f, Palette.Ink, bold: true);

        var days = new SceneNode[Rewards.Length];
        for (var i = 0; i < 6; i++)
        {
            var x = (i % 3 - 1) * (CardWidth + CardGap);
            var y = FirstRowY - i / 3 * (CardHeight + CardGap);
            days[i] = Entry(window, i, x, y, CardWidth, CardHeight);
        }
        days[6] = Entry(window, 6, 0, FirstRowY - 2 * (CardHeight + CardGap) + 0.1f, 3 * CardWidth + 2 * CardGap, CardHeight - 0.2f);
        var gift = UiKit.Image(days[6].GetChild(0), "Gift", -1.35f, -0.02f, 1.05f, 1.05f, "ui/gift");
        gift.Node.AddComponent<HeartBeatAnimationEffect>();
        var opened = UiKit.Image(days[6].GetChild(0), "GiftOpen", -1.35f, -0.02f, 1.05f, 1.05f, "prizes/gift_open");
        opened.Node.SetActive(false);
        var won = UiKit.Label(days[6].GetChild(0), "Won", -1.35f, -0.62f, 1.0f, 0.4f, string.Empty, 0.26f, Palette.DeepPink, bold: true);

        var claim = UiKit.Main(LevelKit.WideButton(window, "Claim", 0, -3.35f, "ui/button_pink", "CLAIM", script.OnClaimPrize, 2.4f, 0.8f));

        var stars = StarTwinkles(root);
        var trail = CoinTrail(root);
        popUp.SetActive(false);

        script.TodayRewTxt = won;
        script.bOX = gift.Node;
        script.bOXaNIM = opened.Node;
        script.Claim = claim.Node;
        script.StarPart = stars;
        script.CoinTrail = trail;
        script.Target = target;
        script.rewards = (int[])Rewards.Clone();
        script.ClaimBtns = days;
        return new DailyRewardParts(root, script, popUp, claim, days);
    }

    private static SceneNode Entry(SceneNode window, int i, float x, float y, float w, float h)
    {
        var entry = UiKit.Node(window, $"Day{i + 1}", x, y, w, h);
        var face = UiKit.Node(entry, "Card");
        // Each card's rim and face are one picture (drawn for these sizes), not a box over a larger box.
        UiKit.Image(face, "Frame", 0, 0, w, h, i == 6 ? "ui/day_card_wide" : "ui/day_card").PreserveAspect = false;
        var dayName = i == 6 ? "DAY 7: BIG PRIZE" : "DAY " + (i + 1).ToString(CultureInfo.InvariantCulture);
        UiKit.Label(face, "Day", 0, h / 2f - 0.24f, w - 0.2f, 0.3f, dayName, 0.19f, Palette.DeepLilac, bold: true);

        Highlight(entry, dayName, w, h, i == 6);

        var amount = UiKit.Node(entry, "Amount", 0, -0.12f);
        var coins = UiKit.Node(amount, "Coins");
        var big = i == 6;
        UiKit.Image(coins, "Coin", big ? 0.2f : 0, big ? 0.02f : 0.14f, big ? 1.1f : 0.62f, big ? 0.82f : 0.62f, big ? "ui/coins_pile" : "ui/coin");
        var label = UiKit.Label(coins, "Label", big ? 1.35f : 0, big ? 0f : -0.38f, 1.2f, 0.36f,
            "+" + Rewards[i].ToString(CultureInfo.InvariantCulture), big ? 0.32f : 0.24f, Palette.Ink, bold: true);
        label.Outline = Color.White;
        var pulse = amount.AddComponent<Animator>();
        pulse.Clip = new AnimationClip("Pulse", 0.9f, true,
            new AnimationTrack(AnimatedProperty.Scale, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.45f, 1.12f), new Keyframe(0.9f, 1f))));
        pulse.Enabled = false;

        var today = UiKit.Node(entry, "Today", 0, h / 2f + 0.08f);
        LevelKit.Pill(today, "Pill", 0, 0, 1.05f, 0.34f, "TODAY", Palette.DeepPink, Color.White, 0.18f);
        today.SetActive(false);

        var claimed = UiKit.Node(entry, "Claimed");
        UiKit.Box(claimed, "Veil", 0, 0, w - 0.1f, h - 0.1f, Palette.Cream.WithAlpha(0.6f), 0.16f);
        // The tick stamps the faded coin, clear of the amount under it.
        UiKit.Image(claimed, "Tick", big ? 0.2f : 0, big ? -0.1f : 0.02f, 0.5f, 0.5f, "ui/tick");
        claimed.SetActive(false);
        return entry;
    }

    /// <summary>The card of the day that is due, drawn over the plain one: a bright frame and a warm face.</summary>
    private static void Highlight(SceneNode entry, string dayName, float w, float h, bool wide)
    {
        var frame = UiKit.Node(entry, "Highlight");
        UiKit.Box(frame, "Glow", 0, 0, w + 0.16f, h + 0.16f, Palette.Gold.WithAlpha(0.55f), 0.28f);
        UiKit.Image(frame, "Face", 0, 0, w + 0.04f, h + 0.04f, wide ? "ui/day_card_today_wide" : "ui/day_card_today").PreserveAspect = false;
        UiKit.Label(frame, "Day", 0, h / 2f - 0.3f, w - 0.2f, 0.3f, dayName, 0.19f, Palette.DeepPink, bold: true);
        frame.SetActive(false);
    }

    /// <summary>Stars that twinkle over the menu once the day's prize is claimed.</summary>
    private static SceneNode StarTwinkles(SceneNode root)
    {
        var stars = UiKit.Node(root, "StarPart");
        var places = new[] { (-2.1f, 3.6f, 0.3f), (-1.2f, 2.7f, 0.22f), (1.9f, 3.1f, 0.26f), (2.3f, 1.6f, 0.2f), (-2.3f, 0.9f, 0.24f), (0.9f, 3.9f, 0.18f) };
        for (var k = 0; k < places.Length; k++)
        {
            var (x, y, size) = places[k];
            var star = UiKit.Image(stars, $"Star{k}", x, y, size, size, "ui/sparkle").Node;
            var twinkle = star.AddComponent<Animator>();
            var length = 1.2f + 0.3f * k;
            twinkle.Clip = new AnimationClip("Twinkle", length, true,
                new AnimationTrack(AnimatedProperty.Scale, new AnimationCurve(new Keyframe(0f, 0.4f), new Keyframe(length / 2f, 1.15f), new Keyframe(length, 0.4f))));
        }
        stars.SetActive(false);
        return stars;
    }

    /// <summary>A handful of coins that fly from the pop-up to the coin counter when the prize is claimed.</summary>
    private static SceneNode CoinTrail(SceneNode root)
    {
        var trail = UiKit.Node(root, "CoinTrail", 0, -1.5f);
        var spots = new[] { (0f, 0f), (-0.35f, 0.2f), (0.32f, 0.28f), (-0.18f, -0.3f), (0.28f, -0.22f), (0.02f, 0.46f) };
        foreach (var (x, y) in spots) UiKit.Image(trail, "Coin", x, y, 0.42f, 0.42f, "ui/coin");
        trail.SetActive(false);
        return trail;
    }
}
