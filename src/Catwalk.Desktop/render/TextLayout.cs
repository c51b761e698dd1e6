using System.Text;

namespace Catwalk.Desktop;

/// <summary>How wide each letter of a font is, at the font's base size.</summary>
internal interface IGlyphAdvances
{
    float BaseSize { get; }
    float Advance(int codepoint);
}

/// <summary>One laid-out line: its letters as code points and its width in pixels.</summary>
internal sealed record TextLine(int[] Codepoints, float Width);

/// <summary>A text broken into lines at a final letter size (pixels).</summary>
internal sealed record LaidOutText(TextLine[] Lines, float FontPx)
{
    public float LineHeight => FontPx * TextLayout.LineSpacing;
    public float Height => Lines.Length * LineHeight;
    public float Width
    {
        get
        {
            var widest = 0f;
            foreach (var line in Lines) widest = MathF.Max(widest, line.Width);
            return widest;
        }
    }
}

/// <summary>
/// Breaks a text into lines: at line breaks always, and when wrapping, between words (a word longer than
/// the line is split between letters). Best fit shrinks the letters until the text fits its rectangle.
/// Control characters other than line breaks are dropped; tabs count as spaces. A no-break space joins the
/// words beside it into one (a line never breaks there) and is drawn and measured as a space.
/// </summary>
internal static class TextLayout
{
    public const float LineSpacing = 1.2f;
    public const int NoBreakSpace = 0xA0;
    private const float BestFitStep = 0.92f;
    private const float BestFitSmallest = 0.25f;

    public static LaidOutText Build(string text, float fontPx, float widthPx, float heightPx, bool wrap, bool bestFit, IGlyphAdvances glyphs)
    {
        var codepoints = Codepoints(text);
        var laid = Lay(codepoints, fontPx, widthPx, wrap, glyphs);
        if (!bestFit) return laid;
        var size = fontPx;
        while (!Fits(laid, widthPx, heightPx) && size > fontPx * BestFitSmallest)
        {
            size *= BestFitStep;
            laid = Lay(codepoints, size, widthPx, wrap, glyphs);
        }
        return laid;
    }

    private static bool Fits(LaidOutText laid, float widthPx, float heightPx) =>
        laid.Height <= heightPx + 0.5f && laid.Width <= widthPx + 0.5f;

    private static List<int> Codepoints(string text)
    {
        var list = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\t') list.Add(' ');
            else if (rune.Value == '\n' || !Rune.IsControl(rune)) list.Add(rune.Value);
        }
        return list;
    }

    private static LaidOutText Lay(List<int> text, float fontPx, float widthPx, bool wrap, IGlyphAdvances glyphs)
    {
        var scale = fontPx / glyphs.BaseSize;
        var lines = new List<TextLine>();
        var line = new List<int>();
        var lineWidth = 0f;
        var afterWrap = false; // a line that starts at a wrap drops the spaces in front of its first word
        var i = 0;
        void Break(bool wrapped)
        {
            lines.Add(Finish(line, glyphs, scale));
            line.Clear();
            lineWidth = 0f;
            afterWrap = wrapped;
        }
        while (i <= text.Count)
        {
            if (i == text.Count || text[i] == '\n')
            {
                Break(wrapped: false);
                i++;
                continue;
            }
            // The next word with the spaces in front of it.
            var start = i;
            while (i < text.Count && text[i] == ' ') i++;
            var wordStart = i;
            while (i < text.Count && text[i] != ' ' && text[i] != '\n') i++;
            var from = line.Count == 0 && afterWrap ? wordStart : start;
            var added = Measure(text, from, i, glyphs, scale);
            if (!wrap || lineWidth + added <= widthPx)
            {
                for (var k = from; k < i; k++) line.Add(text[k]);
                lineWidth += added;
                continue;
            }
            if (line.Count > 0) Break(wrapped: true);
            var word = Measure(text, wordStart, i, glyphs, scale);
            if (word <= widthPx)
            {
                for (var k = wordStart; k < i; k++) line.Add(text[k]);
                lineWidth = word;
                continue;
            }
            // A word wider than the line: as many letters per line as fit (at least one).
            for (var k = wordStart; k < i; k++)
            {
                var w = glyphs.Advance(Drawn(text[k])) * scale;
                if (line.Count > 0 && lineWidth + w > widthPx) Break(wrapped: true);
                line.Add(text[k]);
                lineWidth += w;
            }
        }
        return new LaidOutText(lines.ToArray(), fontPx);
    }

    private static TextLine Finish(List<int> line, IGlyphAdvances glyphs, float scale)
    {
        var end = line.Count;
        while (end > 0 && line[end - 1] == ' ') end--;
        var codes = line.GetRange(0, end).ToArray();
        for (var k = 0; k < codes.Length; k++) codes[k] = Drawn(codes[k]);
        var width = 0f;
        foreach (var c in codes) width += glyphs.Advance(c) * scale;
        return new TextLine(codes, width);
    }

    private static float Measure(List<int> text, int from, int to, IGlyphAdvances glyphs, float scale)
    {
        var w = 0f;
        for (var k = from; k < to; k++) w += glyphs.Advance(Drawn(text[k])) * scale;
        return w;
    }

    /// <summary>The letter drawn for a code point: a no-break space has no glyph of its own in every font.</summary>
    private static int Drawn(int codepoint) => codepoint == NoBreakSpace ? ' ' : codepoint;
}
