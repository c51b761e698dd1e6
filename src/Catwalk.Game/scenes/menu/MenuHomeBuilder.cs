/*
 * Builds the node tree of the home screen once, in code, and gives back handles to the nodes that
 * are shown, hidden or moved later. Build makes a content root and passes it to one helper per
 * region; each helper creates its nodes, attaches behaviour components and binds presses straight
 * to methods of the given Menu. No state is kept between calls, so the returned record is the link
 * to the finished tree. The content root, the title, the stars, the button group, the leave hint
 * and the coin trail are switched off separately, so turning on the root alone leaves the others
 * hidden.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The parts of the menu's home screen that the menu controller drives.</summary>
public sealed record MenuHome(
    SceneNode Content, SceneNode Title, SceneNode Buttons, SceneNode StarsBlink, SceneNode SpinBtn, SceneNode? FreeStyleBtn,
    SceneNode CoinIcon, SceneNode CoinPar, SceneNode Particles, SceneNode LeaveHint);

/// <summary>
/// The menu's home screen, revealed when the loading bar is full: the backdrop, the profile and coin
/// counter at the top, the title that drops in, the twinkling stars, the play button and a row of round
/// buttons (shop, wheel, settings, and the free dress-up once the game has it).
/// </summary>
public static class MenuHomeBuilder
{
    /// <summary>
    /// Height shared by the profile badge and the coin counter, which keeps the two on one line;
    /// they sit at x -1.62 and 1.62.
    /// </summary>
    public const float TopBarY = 4.3f;
    public const float PlayY = -1.05f;
    public const string PlayName = "PlayBtn";
    public const float RowY = -2.75f;
    /// <summary>
    /// The index is the avatar number: entry 0 is "ui/avatar_0" and entry 5 is "ui/avatar_5". The
    /// profile badge and the avatar panel both read this array by that number, so reordering it
    /// changes which picture a number stands for.
    /// </summary>
    public static readonly string[] AvatarSprites = Enumerable.Range(0, 6).Select(i => $"ui/avatar_{i}").ToArray();

    /// <summary>
    /// Menu must exist before this call because its methods are bound as press handlers here. The
    /// backdrop and the particle layer are created first, ahead of the nodes that belong in front
    /// of them.
    /// </summary>
    public static MenuHome Build(SceneNode root, Menu menu, bool freeStyle)
    {
        var content = UiKit.Node(root, "MenuContent");
        var backdrop = UiKit.Image(content, "Backdrop", 0, 0, ScreenSize.Width, ScreenSize.Height, "bg/menu");
        backdrop.PreserveAspect = false;
        var particles = Particles(content);
        Profile(content, menu);
        var coinIcon = Coins(content, menu);
        var title = Title(content);
        var stars = Stars(content);
        var (buttons, spin, free, hint) = MenuButtons(content, menu, freeStyle);
        var coinPar = CoinTrail(content);
        content.SetActive(false);
        // The record is positional and nearly all its values are SceneNodes, so two swapped
        // arguments would still compile. Keep this order in step with the declaration; only the
        // free style node may be null.
        return new MenuHome(content, title, buttons, stars, spin, free, coinIcon, coinPar, particles, hint);
    }

    /// <summary>The layer of hearts and sparkles that floats up behind the menu.</summary>
    private static SceneNode Particles(SceneNode parent)
    {
        var layer = UiKit.Node(parent, "ParTicl");
        string[] shapes = ["ui/sparkle", "ui/heart", "ui/star", "ui/sparkle"];
        for (var i = 0; i < 14; i++)
        {
            // Spreads the shapes without a random source, so the layout is the same on each run. x
            // steps evenly from -2.55 to 2.52, while the remainder wraps y within -4.8 to 4.8: for
            // i = 3, 11.1 % 9.6 = 1.5 gives y = -3.3.
            var x = -2.55f + i * 0.39f;
            var y = -4.8f + (i * 3.7f % 9.6f);
            // Multiplying by 7 before the remainder of 5 mixes the sizes: the factor runs 0, 2, 4,
            // 1, 3 and repeats, giving sizes from 0.16 to 0.34.
            var size = 0.16f + (i * 7 % 5) * 0.045f;
            UiKit.Image(layer, "Particle" + i, x, y, size, size, shapes[i % shapes.Length], Color.White.WithAlpha(0.75f));
        }
        // Added after the loop, when the shapes are already children of the layer.
        layer.AddComponent<ParticleDrift>();
        return layer;
    }

    private static void Profile(SceneNode content, Menu menu)
    {
        // The whole badge is one button, so a press on the picture or the name opens the avatar
        // panel. It gets no sprite, and its plain face is tinted below; a corner radius of half
        // the 0.86 height gives round ends.
        var badge = UiKit.Button(content, "ProfileBtn", -1.62f, TopBarY, 2.2f, 0.86f, null, menu.ShowAvatars);
        var plate = badge.Node.GetComponent<Image>()!;
        plate.Color = Color.White.WithAlpha(0.82f);
        plate.CornerRadius = 0.43f;
        UiKit.Box(badge.Node, "Ring", -0.67f, 0, 0.8f, 0.8f, Palette.Pink, 0.4f);
        var picture = UiKit.Image(badge.Node, "Avatar", -0.67f, 0, 0.72f, 0.72f, AvatarSprites[PlayerName.DefaultAvatar]);
        var name = UiKit.Label(badge.Node, "Name", 0.33f, 0.09f, 1.2f, 0.4f, PrefKeys.NameDefault, 0.25f, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        UiKit.OneLine(name);
        UiKit.Label(badge.Node, "Hint", 0.33f, -0.2f, 1.2f, 0.26f, "Edit profile", 0.16f, Palette.DeepLilac, TextAnchor.MiddleLeft);
        // The default picture and name set above are only starting values; the badge component
        // receives both nodes and the full sprite list, in avatar number order, so that it can
        // replace them.
        var profile = badge.Node.AddComponent<ProfileBadge>();
        profile.Picture = picture;
        profile.PlayerNameText = name;
        profile.Avatars = AvatarSprites.Select(UiKit.Sprite).ToArray();
    }

    private static SceneNode Coins(SceneNode content, Menu menu)
    {
        var pill = UiKit.Box(content, "CoinCounter", 1.62f, TopBarY, 2.05f, 0.66f, Color.White.WithAlpha(0.82f), 0.33f).Node;
        var icon = UiKit.Image(pill, "Coin", -0.78f, 0, 0.6f, 0.6f, "ui/coin").Node;
        var amount = UiKit.Label(pill, "Amount", 0.05f, 0, 1.1f, 0.5f, "0", 0.3f, Palette.Ink, bold: true);
        pill.AddComponent<CoinCounter>().Amount = amount;
        var plus = UiKit.Button(pill, "AddCoins", 0.78f, 0, 0.5f, 0.5f, null, menu.ShowShop, "+", 0.34f);
        var face = plus.Node.GetComponent<Image>()!;
        face.Color = Palette.DeepTeal;
        face.CornerRadius = 0.25f;
        // Returns the coin picture rather than the whole counter; it ends up as CoinIcon in the
        // record.
        return icon;
    }

    private static SceneNode Title(SceneNode content)
    {
        var title = UiKit.Node(content, "Title", 0, 2.2f);
        UiKit.Box(title, "Glow", 0, 0.5f, 3.1f, 3.1f, Color.White.WithAlpha(0.35f), 1.55f);
        UiKit.Image(title, "Logo", 0, 0.55f, 2.7f, 2.7f, "ui/splash_logo");
        var name = UiKit.Label(title, "Name", 0, -1.05f, 5f, 1f, "Catwalk", 0.86f, Palette.DeepPink, bold: true);
        name.Outline = Color.White;
        UiKit.Label(title, "Tagline", 0, -1.75f, 5f, 0.45f, "Dress up · Strike a pose · Win the runway", 0.24f, Palette.Ink, bold: true).Outline = Color.White.WithAlpha(0.8f);
        // Hidden on its own, apart from the content root, so the title can make its entrance after
        // the backdrop is already showing.
        title.SetActive(false);
        return title;
    }

    private static SceneNode Stars(SceneNode content)
    {
        var stars = UiKit.Node(content, "StarsBlink");
        (float x, float y, float size, string sprite)[] at =
        [
            (-2.15f, 3.45f, 0.42f, "ui/sparkle"), (2.1f, 3.2f, 0.5f, "ui/star"), (-1.75f, 1.75f, 0.34f, "ui/star"),
            (1.95f, 1.6f, 0.4f, "ui/sparkle"), (-2.35f, 0.25f, 0.3f, "ui/sparkle"), (2.3f, 0.05f, 0.3f, "ui/star"),
            (0.05f, 4.05f - 0.55f, 0.0f, "ui/sparkle"),
        ];
        for (var i = 0; i < at.Length; i++)
        {
            var star = UiKit.Image(stars, "Star" + i, at[i].x, at[i].y, at[i].size, at[i].size, at[i].sprite).Node;
            var twinkle = star.AddComponent<Twinkle>();
            // Staggers the stars so that they don't pulse together: the delay grows by 0.17 per
            // star and the period cycles through 0.7, 0.9 and 1.1. Star 4 gets a delay of 0.68 and
            // a period of 0.9.
            twinkle.Delay = i * 0.17f;
            twinkle.Period = 0.7f + i % 3 * 0.2f;
        }
        stars.SetActive(false);
        return stars;
    }

    private static (SceneNode buttons, SceneNode spin, SceneNode? free, SceneNode hint) MenuButtons(SceneNode content, Menu menu, bool freeStyle)
    {
        var buttons = UiKit.Node(content, "Buttons");
        var play = LevelKit.WideButton(buttons, PlayName, 0, PlayY, "ui/button_pink", "PLAY", menu.onPlayClick, w: 3.0f, h: 1.05f);
        // Relies on the wide button having a child named "Label" that carries a Text; without it
        // the build stops here with a null reference.
        play.Node.Find("Label")!.GetComponent<Text>()!.FontSize = 0.46f;
        play.Node.AddComponent<HeartBeatAnimationEffect>().intensity = 1.04f;

        var row = new List<(string name, string icon, string label, Action click)>
        {
            ("ShopBtn", "ui/shop", "Shop", menu.ShowShop),
            ("SpinBtn", "ui/wheel_icon", "Wheel", menu.ShowSpinWheel),
            ("SettingBtn", "ui/settings", "Settings", menu.ShowSetting),
        };
        // Goes in first, so it becomes the leftmost button and moves the others right. Without it
        // the row has three buttons and the returned free node stays null.
        if (freeStyle) row.Insert(0, ("FreeStyleBtn", "ui/heart", "Free style", menu.onFreeStyleClick));
        const float pitch = 1.28f;
        // Centres the row on x = 0 whatever its length. Three buttons start at -1.28 and stand at
        // -1.28, 0 and 1.28; four start at -1.92 and stand at -1.92, -0.64, 0.64 and 1.92.
        var left = -(row.Count - 1) * pitch / 2f;
        SceneNode? spin = null, free = null;
        for (var i = 0; i < row.Count; i++)
        {
            var (name, icon, label, click) = row[i];
            var slot = UiKit.Node(buttons, name, left + i * pitch, RowY, 1.1f, 1.35f);
            UiKit.Box(slot, "Disc", 0, 0.12f, 1.05f, 1.05f, Color.White.WithAlpha(0.85f), 0.52f);
            UiKit.Button(slot, "Button", 0, 0.12f, 0.86f, 0.86f, icon, click);
            UiKit.Label(slot, "Label", 0, -0.6f, 1.3f, 0.34f, label, 0.21f, Palette.Ink, bold: true).Outline = Color.White;
            // The slots are recognised by node name, so the strings here must match those in the
            // list. The whole slot is kept, with disc, button and label, so hiding it hides all
            // three.
            if (name == "SpinBtn") spin = slot;
            if (name == "FreeStyleBtn") free = slot;
        }
        var hint = UiKit.Label(buttons, "Hint", 0, -4.3f, 5f, 0.35f, "Esc: leave the game", 0.17f, Palette.Ink.WithAlpha(0.7f)).Node;
        // Has its own switch besides the group's: showing the buttons doesn't show the hint.
        hint.SetActive(false);
        buttons.SetActive(false);
        // The "SpinBtn" entry is added unconditionally, which is why spin can't be null here; a
        // renamed entry would slip past the compiler and return null.
        return (buttons, spin!, free, hint);
    }

    /// <summary>The coin trail: a small pile of coins that flies to the counter.</summary>
    private static SceneNode CoinTrail(SceneNode content)
    {
        // The three coins are placed around the trail's own origin, so moving this one node moves
        // the pile together.
        var trail = UiKit.Node(content, "CoinPar");
        UiKit.Image(trail, "Coin0", -0.25f, 0.05f, 0.5f, 0.5f, "ui/coin");
        UiKit.Image(trail, "Coin1", 0.22f, 0.16f, 0.44f, 0.44f, "ui/coin");
        UiKit.Image(trail, "Coin2", 0.02f, -0.2f, 0.55f, 0.55f, "ui/coin");
        trail.SetActive(false);
        return trail;
    }
}
