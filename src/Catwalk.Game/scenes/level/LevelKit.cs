using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Small builders the dress-up screen's parts share: framed cards, round icon buttons, pills, pop-up windows.</summary>
public static class LevelKit
{
    /// <summary>A rounded card drawn as a border box with a fill box inside it (two nodes; the fill is returned).</summary>
    public static Image Card(SceneNode parent, string name, float x, float y, float w, float h, Color fill, Color border,
        float radius = 0.22f, float borderWidth = 0.05f)
    {
        UiKit.Box(parent, name + "Border", x, y, w, h, border, radius);
        return UiKit.Box(parent, name, x, y, w - 2 * borderWidth, h - 2 * borderWidth, fill, MathF.Max(0f, radius - borderWidth));
    }

    /// <summary>A round icon button of the standard size.</summary>
    public static Button RoundButton(SceneNode parent, string name, float x, float y, string sprite, Action? onClick = null,
        float size = LevelLayout.RoundButton) => UiKit.Button(parent, name, x, y, size, size, sprite, onClick);

    /// <summary>A pill of colour with a centred label; returns the label.</summary>
    public static Text Pill(SceneNode parent, string name, float x, float y, float w, float h, string text, Color fill,
        Color ink, float size = 0.22f)
    {
        var pill = UiKit.Box(parent, name, x, y, w, h, fill, h / 2f);
        return UiKit.Label(pill.Node, "Label", 0, 0, w - h * 0.4f, h * 0.9f, text, size, ink, bold: true);
    }

    /// <summary>
    /// A modal pop-up: a full-screen shade (the returned node's own image, which takes every press) whose
    /// child 0 is the framed window; the window springs in each time it is shown.
    /// </summary>
    public static SceneNode Modal(SceneNode parent, string name, float w, float h, out SceneNode window, float y = 0f)
    {
        var root = UiKit.Node(parent, name, 0, 0, ScreenSize.Width * 1.2f, ScreenSize.Height * 1.2f);
        var shade = root.AddComponent<Image>();
        shade.Color = Palette.Shade;
        shade.RaycastTarget = true;
        var frame = UiKit.Image(root, "Window", 0, y, w, h, "ui/popup", raycast: true);
        frame.PreserveAspect = false;
        window = frame.Node;
        window.AddComponent<PopUpScale>();
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Lets a <see cref="Modal"/>'s shade leave out the inside of its window (the window's art is opaque more than
    /// <paramref name="inset"/> in from its edge), so the pixels under the window are not filled twice.
    /// </summary>
    public static void ShadeAroundWindow(SceneNode modal, SceneNode window, float inset)
    {
        var shade = modal.GetComponent<Image>()!;
        var size = modal.Rect().Size;
        var (w, h) = (window.Rect().Size.X / 2f - inset, window.Rect().Size.Y / 2f - inset);
        var (cx, cy) = (window.LocalPosition.X, window.LocalPosition.Y);
        var (left, right, bottom, top) = (-size.X / 2f, size.X / 2f, -size.Y / 2f, size.Y / 2f);
        var frame = UiKit.Node(modal, "ShadeFrame");
        frame.SetSiblingIndex(0);
        Strip(frame, "Above", left, cy + h, right, top, shade.Color);
        Strip(frame, "Below", left, bottom, right, cy - h, shade.Color);
        Strip(frame, "Left", left, cy - h, cx - w, cy + h, shade.Color);
        Strip(frame, "Right", cx + w, cy - h, right, cy + h, shade.Color);
        frame.SetActive(false);
        var swap = modal.AddComponent<ShadeAroundWindow>();
        (swap.Shade, swap.Window, swap.Frame) = (shade, window, frame);
    }

    // Pictures, not plain boxes: a box's soft edge would show a seam where two strips meet.
    private static void Strip(SceneNode frame, string name, float x0, float y0, float x1, float y1, Color colour) =>
        UiKit.Image(frame, name, (x0 + x1) / 2f, (y0 + y1) / 2f, x1 - x0, y1 - y0, "ui/solid", colour, raycast: true).PreserveAspect = false;

    /// <summary>The title of a pop-up window, on the window's pink top band, clear of the close button.</summary>
    public static Text WindowTitle(SceneNode window, string text, float windowHeight, float windowWidth)
    {
        // The window art's pink band runs from about 5 % to 13 % of its height, under a stitched line.
        var title = UiKit.Label(window, "Title", 0, windowHeight / 2f - windowHeight * 0.097f, windowWidth - 1.3f,
            MathF.Max(0.34f, windowHeight * 0.085f), text, 0.32f, Color.White, bold: true);
        title.BestFit = true;
        return title;
    }

    /// <summary>A wide button with a label on one of the coloured button faces ("ui/button_pink" and the like).</summary>
    public static Button WideButton(SceneNode parent, string name, float x, float y, string face, string label,
        Action? onClick = null, float w = 2.2f, float h = 0.72f)
    {
        var button = UiKit.Button(parent, name, x, y, w, h, face, onClick, label, 0.27f);
        button.Node.GetComponent<Image>()!.PreserveAspect = false;
        return button;
    }

    /// <summary>A criterion badge: its icon with its name under it.</summary>
    public static SceneNode CriterionBadge(SceneNode parent, string name, int criterion, float iconSize, float labelSize, Color ink)
    {
        var badge = UiKit.Node(parent, name, 0, 0, iconSize * 1.6f, iconSize + labelSize * 1.6f);
        UiKit.Image(badge, "Icon", 0, labelSize * 0.8f, iconSize, iconSize, $"ui/criteria/{criterion}");
        UiKit.Label(badge, "Name", 0, -iconSize / 2f + labelSize * 0.1f, iconSize * 1.9f, labelSize * 1.5f, CriteriaNames.All[criterion], labelSize, ink, bold: true);
        return badge;
    }

    /// <summary>
    /// A criterion badge with a line under its name for what the look is worth to that criterion (filled in
    /// by the dress-up screen); returns the line.
    /// </summary>
    public static Text WorthBadge(SceneNode parent, int criterion, float iconSize, float labelSize, Color ink, out SceneNode badge)
    {
        badge = CriterionBadge(parent, CriteriaNames.All[criterion], criterion, iconSize, labelSize, ink);
        var worth = UiKit.Label(badge, "Worth", 0, -iconSize / 2f - labelSize * 1.05f, iconSize * 2.3f, labelSize * 1.4f, string.Empty,
            labelSize * 0.95f, Palette.DeepPink, bold: true);
        UiKit.OneLine(worth);
        return worth;
    }

    public static void SetPosition(SceneNode node, Vector2 at) => node.LocalPosition = new Vector3(at, node.LocalPosition.Z);
}
