using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// A TrueType font turned into raylib's glyph data and a packed atlas with its mipmaps, all on the CPU,
/// so it can be built on a worker thread while the window opens; <see cref="Upload"/> (frame thread)
/// makes the texture. The mipmaps are made here too: building them on the GPU is slow under a
/// software renderer.
/// </summary>
internal sealed unsafe class FontAtlas
{
    private const int Padding = 4;
    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;
    private readonly int count;
    private readonly int baseSize;

    private FontAtlas(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int baseSize)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
        this.count = count;
        this.baseSize = baseSize;
    }

    /// <summary>Rasterises the font's letters; null when the file holds no usable font.</summary>
    public static FontAtlas? Build(byte[] ttf, int[] codepoints, int baseSize)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = ttf)
        fixed (int* codes = codepoints)
            glyphs = Raylib.LoadFontData(data, ttf.Length, baseSize, codes, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, Padding, 0);
        if (atlas.Data == null)
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            return null;
        }
        Raylib.ImageMipmaps(&atlas);
        return new FontAtlas(glyphs, recs, atlas, codepoints.Length, baseSize);
    }

    /// <summary>Makes the font's texture (trilinear, so small letters stay smooth); the font then owns the glyph data.</summary>
    public Font Upload()
    {
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.UnloadImage(atlas);
        var font = new Font { BaseSize = baseSize, GlyphCount = count, GlyphPadding = Padding, Texture = texture, Recs = recs, Glyphs = glyphs };
        glyphs = null;
        recs = null;
        atlas = default;
        return font;
    }
}
