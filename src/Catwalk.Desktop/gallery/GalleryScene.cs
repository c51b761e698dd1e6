using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// A developer's screen (scene 100, "--gallery") with one of everything the window draws: sprites at
/// several sizes and tints, the three fills, the grey material, a light, a pop-up, tweens of every ease in
/// a scrolling list, texts of every alignment, a long-press button, the snack bar, and solid markers of
/// known colours for the window tests.
/// </summary>
internal static class GalleryScene
{
    public static void Register(Engine engine) => engine.Scenes.Register(GalleryLayout.SceneIndex, "Gallery", Build);

    public static void Build(Engine engine)
    {
        var root = engine.CreateNode("Gallery");
        UiKit.Box(root, "Background", 0, 0, ScreenSize.Width, ScreenSize.Height, GalleryLayout.Background);
        UiKit.Label(root, "Title", 0, 4.74f, 3.6f, 0.42f, "Gallery", 0.34f, Palette.DeepPink, bold: true);
        foreach (var (name, at, color) in GalleryLayout.Markers)
            UiKit.Box(root, name, at.X, at.Y, GalleryLayout.MarkerSize, GalleryLayout.MarkerSize, color);

        GalleryPictures.Build(root);
        GalleryMotion.Build(root);
        GalleryTexts.Build(root);
        GalleryControls.Build(root);
    }

    /// <summary>A small heading over a row of the gallery.</summary>
    public static void Heading(SceneNode parent, float y, string text) =>
        UiKit.Label(parent, "Heading", 0, y, 5.3f, 0.24f, text, 0.16f, Palette.DeepLilac, TextAnchor.MiddleLeft, bold: true);

    public static void Caption(SceneNode parent, float x, float y, string text) =>
        UiKit.Label(parent, "Caption", x, y, 0.8f, 0.2f, text, 0.13f, Palette.Ink);
}
