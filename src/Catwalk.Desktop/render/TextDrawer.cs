using System.Numerics;
using Catwalk.Platform;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Catwalk.Desktop;

/// <summary>
/// Draws a Text component in its node's rectangle: letter size in world units, one of nine alignments,
/// wrapped or not, best fit, bold, an optional outline, turned and scaled with its node.
/// </summary>
internal sealed class TextDrawer(FontSet fonts) : IDisposable
{
    private const float OutlinePx = 1.5f;
    private readonly TextLayoutCache layouts = new();
    private readonly OutlinedLabels labels = new();

    /// <summary>Outlined labels are baked into one texture each (see <see cref="OutlinedLabels"/>) while this is on.</summary>
    public bool Baking { get; set; }

    /// <summary>Labels baked so far.</summary>
    public int Bakes => labels.Bakes;

    /// <summary>A text laid out for drawing: its lines, and its rectangle's top left corner in the window.</summary>
    private readonly record struct Placed(LaidOutText Laid, FontFace Face, float WidthPx, float HeightPx, Vector2 TopLeft, float Angle, float Top)
    {
        public bool Upright => MathF.Abs(Angle) < 0.01f;
    }

    private bool Place(Text text, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds, bool caret, out Placed placed)
    {
        placed = default;
        if (!text.Enabled || (text.text.Length == 0 && !caret) || text.Color.a <= 0f) return false;
        var ex = new Vector2(toWindow.M11, toWindow.M12);
        var ey = new Vector2(toWindow.M21, toWindow.M22);
        float sx = ex.Length(), sy = ey.Length();
        var fontPx = text.FontSize * sy;
        if (fontPx < 1f || sx <= 0f) return false;
        float widthPx = bounds.w * sx, heightPx = bounds.h * sy;
        var face = fonts.For(text.Bold);
        var laid = layouts.Get(text.text, face, fontPx, widthPx, heightPx, text.Wrap, text.BestFit);
        var topLeft = Vector2.Transform(new Vector2(bounds.x, bounds.y + bounds.h), toWindow);
        var angle = MathF.Atan2(ex.Y, ex.X) * 180f / MathF.PI;
        if (MathF.Abs(angle) < 0.01f) topLeft = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        placed = new Placed(laid, face, widthPx, heightPx, topLeft, angle, VerticalStart(text.Alignment, heightPx, laid.Height));
        return true;
    }

    /// <summary>
    /// <paramref name="toWindow"/> maps the node's local space to window pixels; <paramref name="bounds"/>
    /// is the rectangle in local space (left, bottom, width, height). <paramref name="editing"/> is the field
    /// being typed into when this text shows its value: its selection is drawn behind the letters and its
    /// caret, while <paramref name="caretOn"/>, at its place.
    /// </summary>
    public void Draw(Text text, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds, float shade, InputField? editing, bool caretOn)
    {
        if (!Place(text, toWindow, bounds, editing is not null, out var p)) return;
        if (Bakeable(text, p, editing is not null) && labels.Draw(KeyOf(text, p, shade), p.TopLeft)) return;
        Rlgl.PushMatrix();
        Rlgl.Translatef(p.TopLeft.X, p.TopLeft.Y, 0);
        if (!p.Upright) Rlgl.Rotatef(p.Angle, 0, 0, 1);
        var colour = Paint(text, p, shade, editing);
        if (editing is not null && caretOn) Caret(p, text, editing.Caret, colour);
        Rlgl.PopMatrix();
    }

    /// <summary>
    /// Before the frame is drawn: bakes the label if it is an outlined one asked for unchanged a second time.
    /// True when it was baked just now (its pixels change a little: it is to be drawn again).
    /// </summary>
    public bool Prepare(Text text, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds, float shade, bool caret)
    {
        if (!Baking || text.Outline is null || !Place(text, toWindow, bounds, caret, out var p) || !Bakeable(text, p, caret)) return false;
        var (min, max) = LocalReach(text, p);
        if (labels.IsBaked(KeyOf(text, p, shade), min, max, out var bakeAt) || bakeAt is not { } origin) return false;
        Rlgl.PushMatrix();
        Rlgl.Translatef(origin.X, origin.Y, 0);
        Paint(text, p, shade);
        Rlgl.PopMatrix();
        labels.EndBake();
        return true;
    }

    /// <summary>Once a frame, before the survey.</summary>
    public void NextFrame() => labels.NextFrame();

    private bool Bakeable(Text text, Placed p, bool caret) => Baking && text.Outline is not null && p.Upright && !caret;

    private static OutlinedLabels.Key KeyOf(Text text, Placed p, float shade) => new(text.text, p.Face, Quarter(p.Laid.FontPx),
        Quarter(p.WidthPx), Quarter(p.HeightPx), text.Wrap, text.BestFit, text.Alignment, RayColor.Of(text.Color, shade), RayColor.Of(text.Outline!.Value, shade));

    private static int Quarter(float px) => (int)MathF.Round(px * 4f);

    /// <summary>The outline's eight copies, a field's selection, then the letters; the letters' colour.</summary>
    private static Color Paint(Text text, Placed p, float shade, InputField? editing = null)
    {
        if (text.Outline is { } outline)
        {
            var o = RayColor.Of(outline, shade);
            var d = OutlineReach(p.Laid);
            for (var k = 0; k < 8; k++)
            {
                var (sin, cos) = MathF.SinCos(k * MathF.PI / 4f);
                Lines(p.Laid, p.Face, text.Alignment, p.WidthPx, p.Top, new Vector2(cos * d, sin * d), o);
            }
        }
        var colour = RayColor.Of(text.Color, shade);
        if (editing is not null && editing.Selection.length > 0) Selection(p, text, editing, shade);
        Lines(p.Laid, p.Face, text.Alignment, p.WidthPx, p.Top, Vector2.Zero, colour);
        return colour;
    }

    private static float OutlineReach(LaidOutText laid) => OutlinePx * MathF.Max(1f, laid.FontPx / 40f);

    /// <summary>
    /// The window box every pixel of <see cref="Draw"/> lies in (lines that overflow the rectangle, the
    /// outline, synthesised bold and the caret included), or null when it draws nothing.
    /// </summary>
    public (Vector2 min, Vector2 max)? Reach(Text text, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds, bool caret)
    {
        if (!Place(text, toWindow, bounds, caret, out var p)) return null;
        var (min, max) = LocalReach(text, p);
        // The drawing's own frame: pixels from the rectangle's top left corner, turned with the node (y down).
        var frame = Matrix3x2.CreateRotation(p.Angle * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p.TopLeft);
        var (lo, hi) = NodeParts.WindowBox(frame, (min.X, min.Y, max.X - min.X, max.Y - min.Y));
        return (lo - Vector2.One, hi + Vector2.One);
    }

    /// <summary>Where the text reaches from its rectangle's top left corner (pixels, y down).</summary>
    private static (Vector2 min, Vector2 max) LocalReach(Text text, Placed p)
    {
        var laid = p.Laid;
        float left = 0f, right = p.WidthPx;
        for (var i = 0; i < laid.Lines.Length; i++)
        {
            var start = HorizontalStart(text.Alignment, p.WidthPx, laid.Lines[i].Width);
            left = MathF.Min(left, start);
            right = MathF.Max(right, start + laid.Lines[i].Width);
        }
        // Letters may reach past their advance and line (accents, tails, the atlas's padding); the outline,
        // the bold copy and the caret reach further.
        var pad = laid.FontPx * 0.5f + OutlineReach(laid) + MathF.Max(1f, laid.FontPx / 24f) + MathF.Max(2f, laid.FontPx / 14f) + 2f;
        return (new Vector2(left - pad, MathF.Min(0f, p.Top) - pad), new Vector2(right + pad, MathF.Max(p.HeightPx, p.Top + laid.Height) + pad));
    }

    private static unsafe void Lines(LaidOutText laid, FontFace face, TextAnchor align, float widthPx, float top, Vector2 offset, Color colour)
    {
        var inset = (laid.LineHeight - laid.FontPx) / 2f;
        for (var i = 0; i < laid.Lines.Length; i++)
        {
            var line = laid.Lines[i];
            if (line.Codepoints.Length == 0) continue;
            var at = new Vector2(HorizontalStart(align, widthPx, line.Width), top + i * laid.LineHeight + inset) + offset;
            fixed (int* codes = line.Codepoints)
            {
                Raylib.DrawTextCodepoints(face.Font, codes, line.Codepoints.Length, at, laid.FontPx, 0f, colour);
                if (face.SynthesiseBold)
                    Raylib.DrawTextCodepoints(face.Font, codes, line.Codepoints.Length, at + new Vector2(MathF.Max(1f, laid.FontPx / 24f), 0), laid.FontPx, 0f, colour);
            }
        }
    }

    /// <summary>The caret: a thin bar before the letter at <paramref name="at"/> (a position in the shown text) on the last line.</summary>
    private static void Caret(Placed p, Text text, int at, Color colour)
    {
        var laid = p.Laid;
        var x = LineStart(laid, text.Alignment, p.WidthPx) + PrefixWidth(laid, p.Face, text.text, at);
        var y = p.Top + Math.Max(0, laid.Lines.Length - 1) * laid.LineHeight + (laid.LineHeight - laid.FontPx) / 2f;
        var width = MathF.Max(2f, laid.FontPx / 14f);
        Raylib.DrawRectangleV(new Vector2(x - width / 2f, y), new Vector2(width, laid.FontPx), colour);
    }

    /// <summary>The selected letters' band, a soft lilac behind them.</summary>
    private static void Selection(Placed p, Text text, InputField field, float shade)
    {
        var laid = p.Laid;
        var (start, length) = field.Selection;
        var x0 = LineStart(laid, text.Alignment, p.WidthPx) + PrefixWidth(laid, p.Face, text.text, start);
        var x1 = LineStart(laid, text.Alignment, p.WidthPx) + PrefixWidth(laid, p.Face, text.text, start + length);
        var y = p.Top + Math.Max(0, laid.Lines.Length - 1) * laid.LineHeight;
        Raylib.DrawRectangleV(new Vector2(x0, y), new Vector2(MathF.Max(1f, x1 - x0), laid.LineHeight), RayColor.Of(SelectionColour, shade));
    }

    private static readonly Catwalk.Platform.Color SelectionColour = new(0.79f, 0.65f, 0.92f, 0.55f);

    private static float LineStart(LaidOutText laid, TextAnchor align, float widthPx) =>
        HorizontalStart(align, widthPx, laid.Lines.Length == 0 ? 0f : laid.Lines[^1].Width);

    /// <summary>How wide the shown text's first letters are, up to <paramref name="at"/> (UTF-16 units), at the laid size.</summary>
    private static float PrefixWidth(LaidOutText laid, FontFace face, string shown, int at)
    {
        var scale = laid.FontPx / face.BaseSize;
        var width = 0f;
        var end = Math.Clamp(at, 0, shown.Length);
        for (var i = 0; i < end; i++)
        {
            int c = shown[i];
            if (char.IsSurrogatePair(shown, i)) c = char.ConvertToUtf32(shown[i], shown[++i]);
            width += face.Advance(c == '\t' ? ' ' : c) * scale;
        }
        return width;
    }

    public static float HorizontalStart(TextAnchor align, float widthPx, float lineWidth) => align switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => 0f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => widthPx - lineWidth,
        _ => (widthPx - lineWidth) / 2f,
    };

    public static float VerticalStart(TextAnchor align, float heightPx, float blockHeight) => align switch
    {
        TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => 0f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => heightPx - blockHeight,
        _ => (heightPx - blockHeight) / 2f,
    };

    public void Dispose() => labels.Dispose();
}
