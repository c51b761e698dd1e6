using System.Numerics;
using Catwalk.Platform;
using Image = Catwalk.Platform.Image;

namespace Catwalk.Desktop;

/// <summary>What of a node the renderer uses, and its transform to the window (a held button's included).</summary>
internal readonly record struct NodeParts(Matrix3x2 ToWindow, float Shade, UiRect? Rect, Image? Image, Text? Text, ScrollView? Scroll, InputField? Caret)
{
    private const float PressedScale = 0.95f;
    private const float PressedShade = 0.85f;
    private static readonly (float x, float y, float w, float h) DefaultBounds = (-0.5f, -0.5f, 1f, 1f);

    public (float x, float y, float w, float h) Bounds => Rect?.LocalBounds ?? DefaultBounds;
    public Vector2 Pivot => Rect?.Pivot ?? new Vector2(0.5f, 0.5f);
    public bool Clips => Scroll is { Clip: true };

    /// <summary>A button held down draws its subtree a little smaller and darker.</summary>
    public static NodeParts Of(SceneNode node, Matrix3x2 parentToWindow, float shade)
    {
        var toWindow = Local(node) * parentToWindow;
        UiRect? rect = null;
        Image? image = null;
        Text? text = null;
        ScrollView? scroll = null;
        InputField? caret = null;
        var comps = node.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case UiRect r: rect = r; break;
                case Image im: image ??= im; break;
                case Text t: text ??= t; break;
                case ScrollView s: scroll = s; break;
                case Button { IsPressed: true, Interactable: true }:
                    toWindow = Matrix3x2.CreateScale(PressedScale) * toWindow;
                    shade *= PressedShade;
                    break;
                case InputField { IsFocused: true, TextComponent: not null } field: caret = field; break;
            }
        }
        return new NodeParts(toWindow, shade, rect, image, text, scroll, caret);
    }

    /// <summary>The node's own transform: scale, then the turn about z, then the position (as the engine applies them).</summary>
    private static Matrix3x2 Local(SceneNode node)
    {
        var s = node.LocalScale;
        var p = node.LocalPosition;
        var angle = node.LocalEulerAngles.Z;
        if (angle == 0f) return new Matrix3x2(s.X, 0, 0, s.Y, p.X, p.Y);
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
        return new Matrix3x2(s.X * cos, s.X * sin, -s.Y * sin, s.Y * cos, p.X, p.Y);
    }

    /// <summary>The window box around a rectangle of local space drawn through <paramref name="toWindow"/>.</summary>
    public static (Vector2 min, Vector2 max) WindowBox(Matrix3x2 toWindow, (float x, float y, float w, float h) b)
    {
        var a = Vector2.Transform(new Vector2(b.x, b.y), toWindow);
        var c = Vector2.Transform(new Vector2(b.x + b.w, b.y + b.h), toWindow);
        var d = Vector2.Transform(new Vector2(b.x, b.y + b.h), toWindow);
        var e = Vector2.Transform(new Vector2(b.x + b.w, b.y), toWindow);
        return (Vector2.Min(Vector2.Min(a, c), Vector2.Min(d, e)), Vector2.Max(Vector2.Max(a, c), Vector2.Max(d, e)));
    }
}
