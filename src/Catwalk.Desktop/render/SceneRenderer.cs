using System.Numerics;
using Catwalk.Platform;
using Raylib_cs;
using Image = Catwalk.Platform.Image;

namespace Catwalk.Desktop;

/// <summary>
/// Draws the scene tree into the letterboxed view: every active node in hierarchy order, depth first, so a
/// later sibling covers an earlier one; per node its light, image and text, then its children. An inactive
/// node hides its subtree; a clipping scroll view clips its children to its rectangle; a button held down
/// draws its subtree a little smaller and darker. Before drawing, a quick walk finds the last image that
/// hides the whole view under opaque pixels (a full-screen window over the menu, a backdrop over another):
/// nothing drawn before it is drawn at all.
/// </summary>
internal sealed class SceneRenderer(ImageDrawer images, TextDrawer texts, LightDrawer lights)
{
    private const float PressedScale = 0.95f;
    private const float PressedShade = 0.85f;
    private static readonly (float x, float y, float w, float h) DefaultBounds = (-0.5f, -0.5f, 1f, 1f);

    private readonly ScissorStack clips = new();
    private InputField? caretField;
    /// <summary>The node whose image hides the whole view this frame (null: none); nothing before it draws.</summary>
    private SceneNode? cover;
    /// <summary>False until the walk reaches <see cref="cover"/>.</summary>
    private bool drawing;
    private bool caretOn;

    /// <summary>True when the last frame had a focused input field (whose caret blinks).</summary>
    public bool ShowsCaret => caretField is not null;

    public void Draw(Engine engine, ViewRect view)
    {
        if (view.Width == 0 || view.Height == 0) return;
        Rlgl.DisableBackfaceCulling();
        caretField = null;
        caretOn = engine.Time.RealTime % 1.0 < 0.55;
        clips.Begin(view);
        var toWindow = Letterbox.WorldToWindow(view);
        var roots = engine.RootNodes;
        cover = null;
        for (var i = 0; i < roots.Count; i++) FindCover(roots[i], toWindow, view);
        drawing = cover is null;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i], toWindow, 1f);
        clips.End();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>What of a node the renderer uses, and its transform to the window (a held button's included).</summary>
    private readonly record struct Parts(Matrix3x2 ToWindow, float Shade, UiRect? Rect, Image? Image, Text? Text, ScrollView? Scroll, InputField? Caret)
    {
        public (float x, float y, float w, float h) Bounds => Rect?.LocalBounds ?? DefaultBounds;
        public Vector2 Pivot => Rect?.Pivot ?? new Vector2(0.5f, 0.5f);
    }

    private static Parts PartsOf(SceneNode node, Matrix3x2 parentToWindow, float shade)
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
        return new Parts(toWindow, shade, rect, image, text, scroll, caret);
    }

    /// <summary>
    /// Walks the tree in drawing order and keeps the last node whose image covers the view. A clipping
    /// list only shows inside its rectangle, so nothing in it can cover the view and it is not entered.
    /// </summary>
    private void FindCover(SceneNode node, Matrix3x2 parentToWindow, ViewRect view)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var parts = PartsOf(node, parentToWindow, 1f);
        if (parts.Image is { } image && images.CoversView(image, parts.ToWindow, parts.Bounds, parts.Pivot, view)) cover = node;
        if (parts.Scroll is { Clip: true }) return;
        var kids = node.Children;
        for (var i = 0; i < kids.Count; i++) FindCover(kids[i], parts.ToWindow, view);
    }

    private void Visit(SceneNode node, Matrix3x2 parentToWindow, float parentShade)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var parts = PartsOf(node, parentToWindow, parentShade);
        if (parts.Caret is { } caret) caretField = caret;
        if (drawing)
        {
            DrawNode(node, parts, withLights: true);
            return;
        }
        if (ReferenceEquals(node, cover))
        {
            // The cover's own lights lie under its image; from its image on, everything draws.
            drawing = true;
            DrawNode(node, parts, withLights: false);
            return;
        }
        // Hidden under the cover, which is in no clipping list: such a list is passed over whole.
        if (parts.Scroll is { Clip: true }) return;
        var kids = node.Children;
        for (var i = 0; i < kids.Count; i++) Visit(kids[i], parts.ToWindow, parts.Shade);
    }

    private void DrawNode(SceneNode node, Parts parts, bool withLights)
    {
        var (toWindow, shade, image, text) = (parts.ToWindow, parts.Shade, parts.Image, parts.Text);
        var bounds = parts.Bounds;
        // Inside a scrolled list, a row the clip hides is not drawn at all (its children still may show).
        var hidden = false;
        if (clips.IsClipping && (image is not null || text is not null))
        {
            var (lo, hi) = WindowBox(toWindow, bounds);
            hidden = clips.Hides(lo.X, lo.Y, hi.X, hi.Y);
        }
        var comps = node.Components;
        if (withLights)
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Light light) lights.Draw(light, toWindow);
        if (image is not null && !hidden) images.Draw(image, toWindow, bounds, parts.Pivot, shade);
        if (text is not null && !hidden) texts.Draw(text, toWindow, bounds, shade, ReferenceEquals(text, caretField?.TextComponent) ? caretField : null, caretOn);

        var kids = node.Children;
        if (kids.Count == 0) return;
        var clip = parts.Scroll is { Clip: true };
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
