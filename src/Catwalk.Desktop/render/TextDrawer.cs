using System.Numerics;
using Catwalk.Platform;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Catwalk.Desktop;

/// <summary>
/// Draws a Text component in its node's rectangle: letter size in world units, one of nine alignments,
/// wrapped or not, best fit, bold, an optional outline, turned and scaled with its node.
/// </summary>
internal sealed class TextDrawer(FontSet fonts)
{
    private const float OutlinePx = 1.5f;
    private readonly TextLayoutCache layouts = new();

    /// <summary>
    /// <paramref name="toWindow"/> maps the node's local space to window pixels; <paramref name="bounds"/>
    /// is the rectangle in local space (left, bottom, width, height).
    /// </summary>
    /// <paramref name="editing"/> is the field being typed into when this text shows its value: its selection is
    /// drawn behind the letters and its caret, while <paramref name="caretOn"/>, at its place.
    public void Draw(Text text, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds, float shade, InputField? editing, bool caretOn)
    {
        var caret = editing is not null && caretOn;
        if (!text.Enabled || (text.text.Length == 0 && editing is null) || text.Color.a <= 0f) return;
        var ex = new Vector2(toWindow.M11, toWindow.M12);
        var ey = new Vector2(toWindow.M21, toWindow.M22);
        float sx = ex.Length(), sy = ey.Length();
        var fontPx = text.FontSize * sy;
        if (fontPx < 1f || sx <= 0f) return;
        float widthPx = bounds.w * sx, heightPx = bounds.h * sy;
        var face = fonts.For(text.Bold);
        var laid = layouts.Get(text.text, face, fontPx, widthPx, heightPx, text.Wrap, text.BestFit);

        var topLeft = Vector2.Transform(new Vector2(bounds.x, bounds.y + bounds.h), toWindow);
        var angle = MathF.Atan2(ex.Y, ex.X) * 180f / MathF.PI;
        var upright = MathF.Abs(angle) < 0.01f;
        if (upright) topLeft = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));

        Rlgl.PushMatrix();
        Rlgl.Translatef(topLeft.X, topLeft.Y, 0);
        if (!upright) Rlgl.Rotatef(angle, 0, 0, 1);
        var top = VerticalStart(text.Alignment, heightPx, laid.Height);
        if (text.Outline is { } outline)
        {
            var o = RayColor.Of(outline, shade);
            var d = OutlinePx * MathF.Max(1f, laid.FontPx / 40f);
            for (var k = 0; k < 8; k++)
            {
                var (sin, cos) = MathF.SinCos(k * MathF.PI / 4f);
                Lines(laid, face, text.Alignment, widthPx, top, new Vector2(cos * d, sin * d), o);
            }
        }
        var colour = RayColor.Of(text.Color, shade);
        if (editing is not null && editing.Selection.length > 0) Selection(laid, face, text, editing, widthPx, top, shade);
        Lines(laid, face, text.Alignment, widthPx, top, Vector2.Zero, colour);
        if (caret) Caret(laid, face, text, editing!.Caret, widthPx, top, colour);
        Rlgl.PopMatrix();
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
    private static void Caret(LaidOutText laid, FontFace face, Text text, int at, float widthPx, float top, Color colour)
    {
        var x = LineStart(laid, text.Alignment, widthPx) + PrefixWidth(laid, face, text.text, at);
        var y = top + Math.Max(0, laid.Lines.Length - 1) * laid.LineHeight + (laid.LineHeight - laid.FontPx) / 2f;
        var width = MathF.Max(2f, laid.FontPx / 14f);
        Raylib.DrawRectangleV(new Vector2(x - width / 2f, y), new Vector2(width, laid.FontPx), colour);
    }

    /// <summary>The selected letters' band, a soft lilac behind them.</summary>
    private static void Selection(LaidOutText laid, FontFace face, Text text, InputField field, float widthPx, float top, float shade)
    {
        var (start, length) = field.Selection;
        var x0 = LineStart(laid, text.Alignment, widthPx) + PrefixWidth(laid, face, text.text, start);
        var x1 = LineStart(laid, text.Alignment, widthPx) + PrefixWidth(laid, face, text.text, start + length);
        var y = top + Math.Max(0, laid.Lines.Length - 1) * laid.LineHeight;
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
}
