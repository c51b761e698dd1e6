using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Small builders for scene content, so every screen's nodes are made the same way. Positions and
/// sizes are in world units, relative to the parent; sprite names are art paths without ".svg"
/// ("ui/coin", "items/00/03", "girl/body").
/// </summary>
public static class UiKit
{
    public static SceneNode Node(SceneNode parent, string name, float x = 0, float y = 0, float w = 0, float h = 0)
    {
        var node = parent.Engine.CreateNode(name, parent);
        node.LocalPosition = new Vector3(x, y, 0);
        if (w > 0 || h > 0) node.Rect().Size = new Vector2(w, h);
        return node;
    }

    public static Sprite Sprite(string name) => new(name);

    public static Image Image(SceneNode parent, string name, float x, float y, float w, float h, string? sprite, Color? color = null, bool raycast = false)
    {
        var node = Node(parent, name, x, y, w, h);
        var image = node.AddComponent<Image>();
        image.Sprite = sprite is null ? null : new Sprite(sprite);
        image.Color = color ?? Color.White;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A plain rounded rectangle of colour (no sprite).</summary>
    public static Image Box(SceneNode parent, string name, float x, float y, float w, float h, Color color, float radius = 0f, bool raycast = false)
    {
        var image = Image(parent, name, x, y, w, h, null, color, raycast);
        image.CornerRadius = radius;
        return image;
    }

    public static Text Label(SceneNode parent, string name, float x, float y, float w, float h, string text,
        float size = 0.28f, Color? color = null, TextAnchor align = TextAnchor.MiddleCenter, bool bold = false)
    {
        var node = Node(parent, name, x, y, w, h);
        var label = node.AddComponent<Text>();
        label.text = text;
        label.FontSize = size;
        label.Color = color ?? Palette.Ink;
        label.Alignment = align;
        label.Bold = bold;
        return label;
    }

    /// <summary>A button: an image that takes the pointer, an optional centred label, and its handler.</summary>
    public static Button Button(SceneNode parent, string name, float x, float y, float w, float h, string? sprite,
        Action? onClick = null, string? label = null, float labelSize = 0.26f, Color? labelColor = null)
    {
        var image = Image(parent, name, x, y, w, h, sprite, raycast: true);
        var button = image.Node.AddComponent<Button>();
        if (onClick is not null) button.onClick.AddListener(onClick);
        if (label is not null) Label(image.Node, "Label", 0, 0, w * 0.9f, h * 0.8f, label, labelSize, labelColor ?? Color.White, bold: true);
        return button;
    }

    /// <summary>Marks a screen's or pop-up's main control, where the keyboard's focus starts and a lone Enter presses.</summary>
    public static T Main<T>(T control) where T : Component
    {
        ArgumentNullException.ThrowIfNull(control);
        control.Node.AddComponent<FocusFirst>();
        return control;
    }

    /// <summary>A full-screen shade that takes every press, for modal pop-ups.</summary>
    public static Image Blocker(SceneNode parent, string name = "Blocker", Color? color = null) =>
        Box(parent, name, 0, 0, ScreenSize.Width * 3f, ScreenSize.Height * 1.5f, color ?? Palette.Shade, raycast: true);

    /// <summary>
    /// The screen's snack bar: a node "SnackBar" whose child 0 is the bar (hidden until a message shows)
    /// and the bar's child 0 the message text.
    /// </summary>
    public static SceneNode SnackBar(SceneNode parent, float y = -3.9f)
    {
        var root = Node(parent, "SnackBar", 0, y);
        var bar = Image(root, "Bar", 0, 0, 5.0f, 0.62f, "ui/snackbar");
        // A longer message (a folder's path) shrinks to fit the bar.
        Label(bar.Node, "Message", 0, 0, 4.7f, 0.55f, string.Empty, 0.24f, Color.White).BestFit = true;
        bar.Node.AddComponent<SnackBar>();
        bar.Node.SetActive(false);
        return root;
    }

    /// <summary>A name stays one line, its letters shrinking to fit, so 16 wide letters never spill out of their box.</summary>
    public static void OneLine(Text name)
    {
        name.Wrap = false;
        name.BestFit = true;
    }
}
