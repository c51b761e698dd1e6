using System.Numerics;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Draws the scene tree into the letterboxed view: every active node in hierarchy order, depth first, so a
/// later sibling covers an earlier one; per node its light, image and text, then its children. An inactive
/// node hides its subtree; a clipping scroll view clips its children to its rectangle; a button held down
/// draws its subtree a little smaller and darker. Before drawing, a quick walk finds the last image that
/// hides the whole view under opaque pixels (a full-screen window over the menu, a backdrop over another):
/// nothing drawn before it is drawn at all.
/// A frame begins with <see cref="Survey"/>, which notes where each node draws and what changed since it was
/// last drawn (<see cref="DrawnRecords"/>); <see cref="Draw"/> then draws the tree within one box of the
/// window, passing over every node that draws nothing there.
/// </summary>
internal sealed class SceneRenderer(ImageDrawer images, TextDrawer texts, LightDrawer lights)
{
    private readonly ScissorStack clips = new();
    private readonly DrawnRecords records = new();
    private readonly CoveredDamage covered = new();
    private InputField? caretField;
    /// <summary>The node whose image hides the whole view this frame (null: none); nothing before it draws.</summary>
    private SceneNode? cover;
    /// <summary>False until the walk reaches <see cref="cover"/>.</summary>
    private bool drawing;
    private bool caretOn;
    /// <summary>True while <see cref="Survey"/> walks: boxes are noted, nothing is drawn.</summary>
    private bool surveying;
    private DamageList? damage;
    private PixelBox within;
    /// <summary>Clipping lists the survey is inside: a picture in one is no cover (a box's drawing passes over lists before its cover).</summary>
    private int lists;
    /// <summary>The node from which a box's drawing starts: the view's cover, or an opaque picture drawn over the whole box.</summary>
    private SceneNode? from;

    /// <summary>True when the last frame had a focused input field (whose caret blinks).</summary>
    public bool ShowsCaret => caretField is not null;

    /// <summary>
    /// Notes this frame's tree: which node hides the view, and for every node that draws, the box of window
    /// pixels it draws in. Every node whose drawing changed since the last survey adds its old and its new
    /// box to <paramref name="changed"/> (a node no longer drawn, its old box).
    /// </summary>
    public void Survey(Engine engine, ViewRect view, DamageList changed)
    {
        caretField = null;
        caretOn = engine.Time.RealTime % 1.0 < 0.55;
        cover = null;
        texts.NextFrame();
        if (view.Width == 0 || view.Height == 0) return;
        var toWindow = Letterbox.WorldToWindow(view);
        var roots = engine.RootNodes;
        for (var i = 0; i < roots.Count; i++) FindCover(roots[i], toWindow, view);
        (surveying, damage, drawing, from) = (true, changed, cover is null, cover);
        records.BeginSurvey();
        covered.Begin();
        lists = 0;
        var viewBox = PixelBox.Of(view);
        for (var i = 0; i < roots.Count; i++) Visit(roots[i], toWindow, 1f, viewBox, 0L);
        records.EndSurvey(changed);
        covered.End(changed);
        (surveying, damage) = (false, null);
    }

    /// <summary>Draws what of the surveyed tree lies in <paramref name="box"/> (window pixels), clipped to it.</summary>
    public void Draw(Engine engine, ViewRect view, PixelBox box)
    {
        if (view.Width == 0 || view.Height == 0) return;
        Rlgl.DisableBackfaceCulling();
        within = box.Intersect(PixelBox.Of(view));
        clips.Begin(within);
        var toWindow = Letterbox.WorldToWindow(view);
        var roots = engine.RootNodes;
        caretField = null;
        from = covered.CoverOf(within) ?? cover;
        drawing = from is null;
        if (!within.IsEmpty)
            for (var i = 0; i < roots.Count; i++) Visit(roots[i], toWindow, 1f, within, 0L);
        clips.End();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The nodes drawn over <paramref name="box"/>, for a log line.</summary>
    public string Over(PixelBox box) => records.Over(box);

    /// <summary>
    /// Walks the tree in drawing order and keeps the last node whose image covers the view. A clipping
    /// list only shows inside its rectangle, so nothing in it can cover the view and it is not entered.
    /// </summary>
    private void FindCover(SceneNode node, Matrix3x2 parentToWindow, ViewRect view)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var parts = NodeParts.Of(node, parentToWindow, 1f);
        if (parts.Image is { } image && images.CoversView(image, parts.ToWindow, parts.Bounds, parts.Pivot, view)) cover = node;
        if (parts.Clips) return;
        var kids = node.Children;
        for (var i = 0; i < kids.Count; i++) FindCover(kids[i], parts.ToWindow, view);
    }

    /// <param name="clip">The clip the node draws in (window pixels).</param>
    /// <param name="placed">The latest move in the tree (new parent, new place among siblings) of its ancestors: it changes the order the node draws in.</param>
    private void Visit(SceneNode node, Matrix3x2 parentToWindow, float parentShade, PixelBox clip, long placed)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var parts = NodeParts.Of(node, parentToWindow, parentShade);
        placed = Math.Max(placed, node.PlacedStamp);
        if (parts.Caret is { } caret) caretField = caret;
        if (drawing)
        {
            DrawNode(node, parts, withLights: true, clip, placed);
            return;
        }
        if (ReferenceEquals(node, from))
        {
            // The cover's own lights lie under its image; from its image on, everything draws.
            drawing = true;
            DrawNode(node, parts, withLights: false, clip, placed);
            return;
        }
        // Hidden under the cover, which is in no clipping list: such a list is passed over whole.
        if (parts.Clips) return;
        var kids = node.Children;
        for (var i = 0; i < kids.Count; i++) Visit(kids[i], parts.ToWindow, parts.Shade, clip, placed);
    }

    private void DrawNode(SceneNode node, NodeParts parts, bool withLights, PixelBox clip, long placed)
    {
        var (toWindow, shade, image, text) = (parts.ToWindow, parts.Shade, parts.Image, parts.Text);
        var bounds = parts.Bounds;
        var editing = text is not null && ReferenceEquals(text, caretField?.TextComponent) ? caretField : null;
        var caret = caretOn && editing is not null;
        if (surveying)
        {
            var box = Reach(node, parts, withLights, editing is not null).Intersect(clip);
            var state = new DrawnRecord.State(node.DrawnStamp, placed, toWindow, shade, clip, caret, withLights, box);
            // The node's own picture hides what was drawn before it, not the node's own change: noted first.
            var opaque = image is not null && lists == 0 ? Opaque(node, parts, state) : null;
            if (opaque is var (opaqueBox, centre, radius)) covered.AddCover(node, opaqueBox, centre, radius);
            if (records.Note(node, state, covered) is { } last) Changed(last, state);
            if (image is not null && records.Find(node) is { } record) (record.Cover, record.CoverState, record.CoverArt) = (opaque, state, images.ArtVersion);
            // A label baked just now looks a shade different from its letters drawn one by one: drawn again.
            if (text is not null && texts.Prepare(text, toWindow, bounds, shade, editing is not null)) covered.Add(box);
        }
        else if (records.Drawn(node) is { } drawn && drawn.Box.Overlaps(within))
        {
            // Inside a scrolled list, a row the list's clip hides is not drawn at all (its children still may
            // show). The list's own clip decides, not the box being drawn: a soft edge drawn whole is drawn in a box too.
            var hidden = false;
            if (clips.IsClipping && (image is not null || text is not null))
            {
                var (lo, hi) = NodeParts.WindowBox(toWindow, bounds);
                hidden = ScissorStack.Hides(drawn.Clip, lo.X, lo.Y, hi.X, hi.Y);
            }
            var comps = node.Components;
            if (withLights)
                for (var i = 0; i < comps.Count; i++)
                    if (comps[i] is Light light) lights.Draw(light, toWindow);
            if (image is not null && !hidden) images.Draw(image, toWindow, bounds, parts.Pivot, shade);
            if (text is not null && !hidden) texts.Draw(text, toWindow, bounds, shade, editing, caretOn);
        }

        var kids = node.Children;
        if (kids.Count == 0) return;
        var inner = clip;
        if (parts.Clips)
        {
            var (min, max) = NodeParts.WindowBox(toWindow, bounds);
            inner = PixelBox.Around(min.X, min.Y, max.X, max.Y, 0).Intersect(clip);
            if (!surveying) clips.Push(min.X, min.Y, max.X, max.Y);
        }
        if (parts.Clips) lists++;
        if (!parts.Clips || !inner.IsEmpty)
            for (var i = 0; i < kids.Count; i++) Visit(kids[i], toWindow, shade, inner, placed);
        if (parts.Clips) lists--;
        if (parts.Clips && !surveying) clips.Pop();
    }

    /// <summary>Where the node's picture hides what lies under it: found again only when its drawing or the art changed.</summary>
    private (PixelBox box, Vector2 centre, float radius)? Opaque(SceneNode node, NodeParts parts, DrawnRecord.State state) =>
        records.Find(node) is { } record && record.CoverArt == images.ArtVersion && record.CoverState == state
            ? record.Cover
            : images.Opaque(parts.Image!, parts.ToWindow, parts.Bounds, parts.Pivot);

    /// <summary>
    /// A node drawn differently from the last frame damages its old box and its new one. Its old box is left
    /// out where an opaque picture drawn over it now hides it, unless the tree changed its order (it may have
    /// lain over that picture).
    /// </summary>
    private void Changed(DrawnRecord.State last, DrawnRecord.State state)
    {
        if (last.Placed == state.Placed) covered.Add(last.Box);
        else damage!.Add(last.Box);
        covered.Add(state.Box);
    }

    /// <summary>The box of window pixels the node's own light, image and text draw in (empty: none).</summary>
    private PixelBox Reach(SceneNode node, NodeParts parts, bool withLights, bool caret)
    {
        var box = PixelBox.Empty;
        if (withLights)
        {
            var comps = node.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Light light && LightDrawer.Reach(light, parts.ToWindow) is (var lo, var hi))
                    box = box.Union(Pixels(lo, hi));
        }
        if (parts.Image is { } image && images.Reach(image, parts.ToWindow, parts.Bounds) is (var imageLo, var imageHi))
            box = box.Union(Pixels(imageLo, imageHi));
        if (parts.Text is { } text && texts.Reach(text, parts.ToWindow, parts.Bounds, caret) is (var textLo, var textHi))
            box = box.Union(Pixels(textLo, textHi));
        return box;
    }

    private static PixelBox Pixels(Vector2 min, Vector2 max) => PixelBox.Around(min.X, min.Y, max.X, max.Y, 1);
}
