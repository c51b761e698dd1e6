using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The match's stage pieces: both girls' name-and-avatar frames with their star slots, the criterion signs,
/// the versus sign, the three score cards, the flying star, the result banners, the confetti, the winner's card
/// and the match's stars shown at the end. Wired into <see cref="CompetetionScene"/>.
/// </summary>
public static class MatchStageBuilder
{
    public const float LocketY = 2.8f, StarsY = 2.14f, SignY = 1.3f, VsY = 0.05f, BannerY = 2.35f, LastStarsY = 3.55f;
    public static readonly float[] CardRows = [-3.56f, -4.1f, -4.64f];
    private const float StarGap = 0.5f, StarSize = 0.44f;

    public static void Lockets(SceneNode page, CompetetionScene scene, float girlsX)
    {
        scene.PlayerLocket = Locket(page, "PlayerLocket", -girlsX, Palette.DeepPink, left: true, out scene.PlayerAvater, out scene.PlayerName);
        scene.AILocket = Locket(page, "AILocket", girlsX, Palette.DeepLilac, left: false, out scene.AiAvatar, out scene.AiNAME);
        scene.PlayerStars = StarRow(page, "PlayerStars", -girlsX);
        scene.EnemyStars = StarRow(page, "EnemyStars", girlsX - 0.1f);
    }

    public const float RingSize = 0.86f;

    private static SceneNode Locket(SceneNode page, string name, float x, Color fill, bool left, out Image? avatar, out Text? label)
    {
        var locket = UiKit.Node(page, name, x, LocketY);
        var side = left ? -1f : 1f;
        UiKit.Box(locket, "Frame", side * -0.15f, 0, 2.35f, 0.62f, fill, 0.31f);
        UiKit.Box(locket, "Inner", side * -0.15f, 0, 2.23f, 0.5f, Color.White.WithAlpha(0.22f), 0.25f);
        label = UiKit.Label(locket, "Name", side * -0.35f, 0.01f, 1.5f, 0.42f, string.Empty, 0.25f, Color.White, bold: true);
        UiKit.OneLine(label);
        UiKit.Image(locket, "Ring", side * 0.95f, 0, RingSize, RingSize, "ui/avatar_frame");
        avatar = UiKit.Image(locket, "Avatar", side * 0.95f, 0, 0.72f, 0.72f, null);
        return locket;
    }

    private static SceneNode StarRow(SceneNode page, string name, float x)
    {
        var row = UiKit.Node(page, name, x, StarsY);
        for (var i = 0; i < 3; i++) CompetitionKit.StarSlot(row, "Slot" + i, (i - 1) * StarGap, 0, StarSize);
        return row;
    }

    /// <summary>One sign per criterion name, in name order, hidden until judged.</summary>
    public static SceneNode CriterionSigns(SceneNode page)
    {
        var signs = UiKit.Node(page, "Crieteria", 0, SignY);
        for (var c = 0; c < CriteriaNames.All.Length; c++)
        {
            var sign = UiKit.Node(signs, CriteriaNames.All[c], 0, 0, 1.2f, 1.2f);
            UiKit.Image(sign, "Plate", 0, 0.08f, 1.05f, 1.05f, "ui/criterion_plate");
            UiKit.Image(sign, "Icon", 0, 0.1f, 0.66f, 0.66f, $"ui/criteria/{c}");
            LevelKit.Pill(sign, "Name", 0, -0.5f, 1.2f, 0.34f, CriteriaNames.All[c], Palette.DeepPink, Color.White, 0.2f).BestFit = true;
            sign.SetActive(false);
        }
        return signs;
    }

    public static SceneNode Versus(SceneNode page)
    {
        var vs = UiKit.Image(page, "Vs", 0, VsY, 1.15f, 1.15f, "ui/vs");
        UiKit.Label(vs.Node, "Label", 0, 0.02f, 0.8f, 0.45f, "VS", 0.38f, Color.White, bold: true).Outline = Palette.DeepPink;
        vs.Node.SetActive(false);
        return vs.Node;
    }

    /// <summary>
    /// The three score cards, one row each: child 0 the opponent's column (right), child 1 the player's (left),
    /// each column's child 0 its score box with the score text as child 0; child 2 the criterion's name.
    /// </summary>
    public static SceneNode ScoreCards(SceneNode page, float girlsX)
    {
        var cards = UiKit.Node(page, "Cards");
        for (var i = 0; i < CardRows.Length; i++)
        {
            var card = UiKit.Box(cards, "Card" + i, 0, CardRows[i], 5.35f, 0.5f, Color.White.WithAlpha(0.93f), 0.25f).Node;
            Column(card, "Opponent", girlsX, Palette.DeepLilac);
            Column(card, "Player", -girlsX, Palette.DeepPink);
            UiKit.Label(card, "Criterion", 0, 0, 1.9f, 0.4f, string.Empty, 0.22f, Palette.Ink, bold: true).BestFit = true;
            card.SetActive(false);
        }
        return cards;
    }

    private static void Column(SceneNode card, string name, float x, Color fill)
    {
        var column = UiKit.Node(card, name, x, 0);
        var box = UiKit.Box(column, "ScoreBox", 0, 0, 1.05f, 0.4f, fill, 0.2f);
        UiKit.Label(box.Node, "Score", 0, 0.01f, 0.95f, 0.36f, string.Empty, 0.27f, Color.White, bold: true);
    }

    public static SceneNode StarTrail(SceneNode page)
    {
        var trail = UiKit.Image(page, "StarTrail", 0, 0, 0.62f, 0.62f, "ui/star");
        UiKit.Image(trail.Node, "Glow", 0, 0, 0.95f, 0.95f, "ui/sparkle").Color = Color.White.WithAlpha(0.8f);
        CompetitionKit.Sway(trail.Node, 25f, 0.5f, enabled: true);
        trail.Node.SetActive(false);
        return trail.Node;
    }

    /// <summary>The banners: 0 dropped in on a loss, 1 on a win, 2 at the end of a lost match.</summary>
    public static SceneNode Banners(SceneNode page)
    {
        var win = UiKit.Node(page, "Win");
        CompetitionKit.Sway(Banner(win, "Lost", "ui/banner_loss", "SO CLOSE!"), 3f, 1.6f, enabled: false);
        CompetitionKit.Pulse(Banner(win, "Won", "ui/banner_win", "YOU WIN!"), 1.07f, 1.1f, enabled: false);
        CompetitionKit.Pulse(Banner(win, "TryAgain", "ui/banner_retry", "TRY AGAIN!"), 1.05f, 1.4f, enabled: false);
        return win;
    }

    private static SceneNode Banner(SceneNode win, string name, string art, string text)
    {
        var banner = UiKit.Image(win, name, 0, BannerY, 4.3f, 1.34f, art);
        UiKit.Label(banner.Node, "Label", 0, 0.12f, 3.0f, 0.62f, text, 0.46f, Color.White, bold: true).Outline = Palette.Ink;
        banner.Node.SetActive(false);
        return banner.Node;
    }

    /// <summary>Confetti in the palette's colours, with the source that plays the result's sound.</summary>
    public static SceneNode Confetti(SceneNode page)
    {
        var confetti = UiKit.Node(page, "Confetti", 0, BannerY + 1f);
        Color[] colours = [Palette.Pink, Palette.DeepPink, Palette.Lilac, Palette.Teal, Palette.Gold, Color.White];
        for (var i = 0; i < 44; i++)
        {
            var w = i % 3 == 0 ? 0.1f : 0.16f;
            UiKit.Box(confetti, "Piece" + i, 0, 0, w, 0.09f, colours[i % colours.Length], i % 3 == 0 ? 0.05f : 0.02f);
        }
        confetti.AddComponent<ConfettiBurst>();
        confetti.AddComponent<AudioSource>();
        confetti.AddComponent<SoundOnOf>();
        confetti.SetActive(false);
        return confetti;
    }

    /// <summary>The winner's card: it flies up from the banner in a curve and turns over to show the trophy.</summary>
    public static SceneNode WinCard(SceneNode page)
    {
        var target = UiKit.Node(page, "WinCardTarget", 1.75f, -1.9f);
        var card = UiKit.Image(page, "WinCard", 0, BannerY, 0.95f, 1.33f, "ui/card_back");
        var face = UiKit.Image(card.Node, "Face", 0, 0, 0.95f, 1.33f, "ui/card_front");
        UiKit.Image(face.Node, "Trophy", 0, 0.1f, 0.7f, 0.7f, "ui/trophy");
        UiKit.Label(face.Node, "Label", 0, -0.42f, 0.85f, 0.22f, "WINNER", 0.15f, Palette.DeepPink, bold: true);
        face.Node.SetActive(false);
        card.Node.AddComponent<BazierCurve>().target = target;
        card.Node.SetActive(false);
        return card.Node;
    }

    /// <summary>The match's stars, shown at the end: three slots, each with its star at child 0.</summary>
    public static SceneNode LastStars(SceneNode page)
    {
        var stars = UiKit.Node(page, "LastStars", 0, LastStarsY);
        for (var i = 0; i < 3; i++) CompetitionKit.StarSlot(stars, "Slot" + i, (i - 1) * 0.95f, i == 1 ? 0.12f : 0f, i == 1 ? 0.95f : 0.8f);
        CompetitionKit.Pulse(stars, 1.06f, 1.2f, enabled: true);
        stars.SetActive(false);
        return stars;
    }
}
