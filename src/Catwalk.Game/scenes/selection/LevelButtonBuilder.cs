using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// One level's button, built locked: child 0 the lock cover; child 1 the open face (hidden), whose child 2
/// is the newest-level marker and child 3 the star row, each star with its filled picture as child 0.
/// </summary>
public static class LevelButtonBuilder
{
    public const float Width = 1.6f;
    public const float Height = 1.9f;

    public static SceneNode Build(SceneNode parent, int level, string theme, float x, float y, SelectionScene screen)
    {
        // The button's own image only takes the pointer: each face (the lock cover, the open card) draws its
        // own rim, so nothing is filled twice under them.
        var button = UiKit.Button(parent, "Level" + level, x, y, Width, Height, null);
        var frame = button.Node.GetComponent<Image>()!;
        frame.Color = Palette.Pink.WithAlpha(0f);
        frame.CornerRadius = 0.26f;
        button.Interactable = false;
        button.onClick.AddListener(screen.LevelSelected, level);

        var number = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var lockCover = UiKit.Box(button.Node, "Lock", 0, 0, Width, Height, Palette.Sand, 0.26f).Node;
        UiKit.Box(lockCover, "Inner", 0, 0, Width - 0.1f, Height - 0.1f, Color.Hex("#EFE4F2"), 0.22f);
        UiKit.Image(lockCover, "Padlock", 0, 0.2f, 0.72f, 0.72f, "ui/lock", Color.White.WithAlpha(0.9f));
        UiKit.Label(lockCover, "Number", 0, -0.55f, Width, 0.4f, "Level " + number, 0.2f, Palette.Ink.WithAlpha(0.55f), bold: true);

        var face = UiKit.Node(button.Node, "Open");
        var card = UiKit.Box(face, "Card", 0, 0, Width, Height, Palette.Pink, 0.26f).Node;
        var fill = UiKit.Box(card, "Fill", 0, 0, Width - 0.1f, Height - 0.1f, Color.White, 0.22f).Node;
        UiKit.Label(fill, "Number", 0, 0.42f, Width, 0.7f, number, 0.56f, Palette.DeepPink, bold: true);
        var title = UiKit.Label(face, "Theme", 0, -0.15f, Width - 0.22f, 0.5f, theme, 0.17f, Palette.Ink, bold: true);
        title.BestFit = true;
        var marker = LevelKit.Pill(face, "NewMarker", 0, -0.63f, 1.1f, 0.38f, "PLAY", Palette.DeepTeal, Color.White, 0.19f).Node.Parent!;
        var pulse = marker.AddComponent<Twinkle>();
        (pulse.Grow, pulse.Shrink, pulse.Period) = (1.08f, 0.96f, 0.55f);
        marker.SetActive(false);
        var stars = UiKit.Node(face, "Stars", 0, -0.63f);
        for (var k = 0; k < 3; k++)
        {
            var slot = UiKit.Image(stars, "Star" + k, (k - 1) * 0.42f, k == 1 ? 0.05f : 0f, 0.38f, 0.38f, "ui/star_empty").Node;
            UiKit.Image(slot, "Filled", 0, 0, 0.38f, 0.38f, "ui/star").Node.SetActive(false);
        }
        stars.SetActive(false);
        face.SetActive(false);
        return button.Node;
    }
}
