using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>A raylib font with its letter widths read once, for laying out text without calling into raylib.</summary>
internal sealed unsafe class FontFace : IGlyphAdvances
{
    private readonly Dictionary<int, float> advances = new();
    private readonly float fallbackAdvance;

    public FontFace(Font font, bool ownsFont, bool synthesiseBold)
    {
        Font = font;
        OwnsFont = ownsFont;
        SynthesiseBold = synthesiseBold;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
        }
        fallbackAdvance = advances.TryGetValue('?', out var q) ? q : font.BaseSize * 0.5f;
    }

    public Font Font { get; }
    public bool OwnsFont { get; }
    /// <summary>True when this face stands in for a bold font it does not have: drawn twice, a little apart.</summary>
    public bool SynthesiseBold { get; }
    public float BaseSize => Font.BaseSize;

    public float Advance(int codepoint) => advances.TryGetValue(codepoint, out var a) ? a : fallbackAdvance;
}
