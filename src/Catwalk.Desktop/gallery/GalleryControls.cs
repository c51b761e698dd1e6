/*
 * Builds a row of three buttons whose handlers all report through one snack bar. The bar is
 * created first because the local function Say captures it, and the handlers call Say later, when
 * they fire. The paint button and its box take their places from GalleryLayout, so a screenshot
 * check can work out the same points.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>A long-press button, a button that paints a box (for the click test) and the snack bar.</summary>
internal static class GalleryControls
{
    public static void Build(SceneNode root)
    {
        var section = UiKit.Node(root, "Controls");
        GalleryScene.Heading(section, -2.98f, "Controls: hold · paint · snack bar");
        var snack = UiKit.SnackBar(section, -4.2f);
        void Say(string message) => SnackBar.Show(snack, message);

        var hold = UiKit.Button(section, "HoldBtn", -1.85f, -3.35f, 1.5f, 0.5f, GalleryArt.PinkButton, label: "Hold me", labelSize: 0.2f);
        // The tap and the long press are both heard through this component; the button itself is
        // given no click handler.
        var longPress = hold.Node.AddComponent<ButtonLongPress>();
        longPress.onClick.AddListener(() => Say("A short tap."));
        longPress.onLongPress.AddListener(() => Say("A long press!"));

        var paintBox = UiKit.Box(section, "PaintBox", GalleryLayout.PaintBox.X, GalleryLayout.PaintBox.Y,
            GalleryLayout.PaintBoxSize, GalleryLayout.PaintBoxSize, GalleryLayout.PaintBefore, 0.06f);
        UiKit.Button(section, "PaintBtn", GalleryLayout.PaintButton.X, GalleryLayout.PaintButton.Y, 1.2f, 0.5f, GalleryArt.TealButton,
            () =>
            {
                // Painting goes one way: further clicks set the same colour again.
                paintBox.Color = GalleryLayout.PaintAfter;
                Say("Painted!");
            }, "Paint", 0.2f);

        UiKit.Button(section, "SnackBtn", 2.3f, -3.35f, 0.85f, 0.5f, GalleryArt.PinkButton, () => Say("Hello from the snack bar."), "Snack", 0.18f);
        Say("Welcome to the gallery.");
    }
}
