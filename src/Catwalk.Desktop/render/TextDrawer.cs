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
    public void Draw(Text text, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds, float shade, bool caret)
    {
        if (!text.Enabled || (text.text.Length == 0 && !caret) || text.Color.a <= 0f) return;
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
        Lines(laid, face, text.Alignment, widthPx, top, Vector2.Zero, colour);
        if (caret) Caret(laid, text.Alignment, widthPx, top, colour);
        Rlgl.PopMatrix();
    }

    /// <summary>
    /// The window box every pixel of <see cref="Draw"/> lies in (lines that overflow the rectangle, the
    /// outline, synthesised bold and the caret included), or null when it draws nothing.
    /// </summary>
    public (Vector2 min, Vector2 max)? Reach(Text text, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds, bool caret)
    {
        if (!text.Enabled || (text.text.Length == 0 && !caret) || text.Color.a <= 0f) return null;
        var ex = new Vector2(toWindow.M11, toWindow.M12);
        float sx = ex.Length(), sy = new Vector2(toWindow.M21, toWindow.M22).Length();
        var fontPx = text.FontSize * sy;
        if (fontPx < 1f || sx <= 0f) return null;
        float widthPx = bounds.w * sx, heightPx = bounds.h * sy;
        var face = fonts.For(text.Bold);
        var laid = layouts.Get(text.text, face, fontPx, widthPx, heightPx, text.Wrap, text.BestFit);
        var top = VerticalStart(text.Alignment, heightPx, laid.Height);
        float left = 0f, right = widthPx;
        for (var i = 0; i < laid.Lines.Length; i++)
        {
            var start = HorizontalStart(text.Alignment, widthPx, laid.Lines[i].Width);
            left = MathF.Min(left, start);
            right = MathF.Max(right, start + laid.Lines[i].Width);
        }
        // Letters may reach past their advance and line (accents, tails, the atlas's padding); the outline,
        // the bold copy and the caret reach further.
        var pad = laid.FontPx * 0.5f + OutlinePx * MathF.Max(1f, laid.FontPx / 40f) + MathF.Max(1f, laid.FontPx / 24f) + MathF.Max(2f, laid.FontPx / 14f) + 2f;
        var local = (x: left - pad, y: MathF.Min(0f, top) - pad, w: right - left + 2f * pad, h: MathF.Max(heightPx, top + laid.Height) - MathF.Min(0f, top) + 2f * pad);
        // The drawing's own frame: pixels from the rectangle's top left corner, turned with the node (y down).
        var topLeft = Vector2.Transform(new Vector2(bounds.x, bounds.y + bounds.h), toWindow);
        var angle = MathF.Atan2(ex.Y, ex.X);
        var frame = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(topLeft);
        var (min, max) = NodeParts.WindowBox(frame, local);
        return (min - Vector2.One, max + Vector2.One);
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

    private static void Caret(LaidOutText laid, TextAnchor align, float widthPx, float top, Color colour)
    {
        var last = laid.Lines.Length == 0 ? null : laid.Lines[^1];
        var lineWidth = last?.Width ?? 0f;
        var x = HorizontalStart(align, widthPx, lineWidth) + lineWidth + 2f;
        var y = top + Math.Max(0, laid.Lines.Length - 1) * laid.LineHeight + (laid.LineHeight - laid.FontPx) / 2f;
        Raylib.DrawRectangleV(new Vector2(x, y), new Vector2(MathF.Max(2f, laid.FontPx / 14f), laid.FontPx), colour);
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
