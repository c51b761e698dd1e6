/*
 * Builds the loading screen once, hidden, under the given parent, and hands back its root node.
 * The progress component on that root holds the bar image, so whoever shows the overlay only has
 * to activate the returned node.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The overlay that leaves for level selection: a full-screen card with a filling bar that loads scene 1.</summary>
public static class LoadingOverlayBuilder
{
    public static SceneNode Build(SceneNode parent)
    {
        var overlay = UiKit.Image(parent, "Loading", 0, 0, ScreenSize.Width, ScreenSize.Height, "bg/menu", raycast: true);
        overlay.PreserveAspect = false;
        var node = overlay.Node;
        UiKit.Box(node, "Veil", 0, 0, ScreenSize.Width, ScreenSize.Height, Palette.Cream.WithAlpha(0.35f));
        UiKit.Image(node, "Logo", 0, 1.2f, 3.4f, 3.4f, "ui/splash_logo");
        UiKit.Label(node, "Label", 0, -1.2f, 4f, 0.5f, "Loading...", 0.32f, Palette.Ink, bold: true);
        var back = UiKit.Image(node, "BarBack", 0, -1.9f, 4.0f, 0.3f, "ui/progress_bg");
        back.PreserveAspect = false;
        // Same place and size as the bar's back: the horizontal fill uncovers it as FillAmount
        // rises from 0 to 1.
        var fill = UiKit.Image(node, "BarFill", 0, -1.9f, 4.0f, 0.3f, "ui/progress_fill");
        fill.PreserveAspect = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var loader = node.AddComponent<AsyncOperationProgressExample>();
        loader.cooldown = fill;
        // Left inactive so that nothing shows until a caller activates it.
        node.SetActive(false);
        return node;
    }
}
