using System.Numerics;
using Catwalk.Platform;
using Raylib_cs;
using Image = Catwalk.Platform.Image;

namespace Catwalk.Desktop;

/// <summary>
/// Draws the scene tree into the letterboxed view: every active node in hierarchy order, depth first, so a
/// later sibling covers an earlier one; per node its light, image and text, then its children. An inactive
/// node hides its subtree; a clipping scroll view clips its children to its rectangle; a button held down
/// draws its subtree a little smaller and darker.
/// </summary>
internal sealed class SceneRenderer(ImageDrawer images, TextDrawer texts, LightDrawer lights)
{
    private const float PressedScale = 0.95f;
    private const float PressedShade = 0.85f;
    private static readonly (float x, float y, float w, float h) DefaultBounds = (-0.5f, -0.5f, 1f, 1f);

    private readonly ScissorStack clips = new();
    private Text? caretText;
    private bool caretOn;

    /// <summary>True when the last frame had a focused input field (whose caret blinks).</summary>
    public bool ShowsCaret => caretText is not null;

    public void Draw(Engine engine, ViewRect view)
    {
        if (view.Width == 0 || view.Height == 0) return;
        Rlgl.DisableBackfaceCulling();
        caretText = null;
        caretOn = engine.Time.RealTime % 1.0 < 0.55;
        clips.Begin(view);
        var toWindow = Letterbox.WorldToWindow(view);
        var roots = engine.RootNodes;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i], toWindow, 1f);
        clips.End();
        Rlgl.EnableBackfaceCulling();
    }

    private void Visit(SceneNode node, Matrix3x2 parentToWindow, float shade)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var toWindow = Local(node) * parentToWindow;

        UiRect? rect = null;
        Image? image = null;
        Text? text = null;
        ScrollView? scroll = null;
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
                case InputField { IsFocused: true, TextComponent: { } shown }: caretText = shown; break;
            }
        }
        var bounds = rect?.LocalBounds ?? DefaultBounds;
        var pivot = rect?.Pivot ?? new Vector2(0.5f, 0.5f);
        // Inside a scrolled list, a row the clip hides is not drawn at all (its children still may show).
        var hidden = false;
        if (clips.IsClipping && (image is not null || text is not null))
        {
            var (lo, hi) = WindowBox(toWindow, bounds);
            hidden = clips.Hides(lo.X, lo.Y, hi.X, hi.Y);
        }
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Light light) lights.Draw(light, toWindow);
        if (image is not null && !hidden) images.Draw(image, toWindow, bounds, pivot, shade);
        if (text is not null && !hidden) texts.Draw(text, toWindow, bounds, shade, caretOn && ReferenceEquals(text, caretText));

        var kids = node.Children;
        if (kids.Count == 0) return;
        var clip = scroll is { Clip: true };
        if (clip)
        {
            var (min, max) = WindowBox(toWindow, bounds);
            clips.Push(min.X, min.Y, max.X, max.Y);
        }
        if (!clip || !clips.IsEmpty)
            for (var i = 0; i < kids.Count; i++) Visit(kids[i], toWindow, shade);
        if (clip) clips.Pop();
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

    private static (Vector2 min, Vector2 max) WindowBox(Matrix3x2 toWindow, (float x, float y, float w, float h) b)
    {
        var a = Vector2.Transform(new Vector2(b.x, b.y), toWindow);
        var c = Vector2.Transform(new Vector2(b.x + b.w, b.y + b.h), toWindow);
        var d = Vector2.Transform(new Vector2(b.x, b.y + b.h), toWindow);
        var e = Vector2.Transform(new Vector2(b.x + b.w, b.y), toWindow);
        return (Vector2.Min(Vector2.Min(a, c), Vector2.Min(d, e)), Vector2.Max(Vector2.Max(a, c), Vector2.Max(d, e)));
    }
}
