using Catwalk.Platform;
using Raylib_cs;
using SkiaSharp;

namespace Catwalk.Desktop;

/// <summary>
/// The game's letters: a system TrueType family found through SkiaSharp's font manager, regular and bold,
/// loaded with every code point the game can show (Latin-1 and the punctuation it uses) at a large size
/// with mipmaps, so small and big text both stay smooth. Raylib's own font is the last resort.
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const int BaseSize = 96;
    private static readonly string[] Families = ["DejaVu Sans", "Noto Sans", "Liberation Sans", "Arial", "Helvetica", "Segoe UI"];
    private static readonly int[] Extra = ['“', '”', '‘', '’', '–', '—', '…', '•', '€', '★', '♥', '♪', '✓', '×'];

    public FontSet(ILog log)
    {
        var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 96)).Concat(Extra).ToArray();
        Regular = Load(SKFontStyle.Normal, codepoints, log) ?? Fallback(bold: false, log);
        Bold = Load(SKFontStyle.Bold, codepoints, log) is { } bold && bold.Font.BaseSize > 0
            ? bold
            : new FontFace(Regular.Font, ownsFont: false, synthesiseBold: true);
    }

    public FontFace Regular { get; }
    public FontFace Bold { get; }

    public FontFace For(bool bold) => bold ? Bold : Regular;

    private static FontFace? Load(SKFontStyle style, int[] codepoints, ILog log)
    {
        foreach (var family in Families)
        {
            using var typeface = SKFontManager.Default.MatchFamily(family, style);
            if (typeface is null) continue;
            if (style.Weight >= (int)SKFontStyleWeight.Bold && typeface.FontWeight < (int)SKFontStyleWeight.SemiBold) continue;
            using var stream = typeface.OpenStream(out _);
            if (stream is null) continue;
            using var data = SKData.Create(stream);
            if (data is null) continue;
            var sw = System.Diagnostics.Stopwatch.StartNew();
            var bytes = data.ToArray();
            Console.Error.WriteLine($"T   match+bytes {family} {style.Weight}");
            var font = Raylib.LoadFontFromMemory(".ttf", data.ToArray(), BaseSize, codepoints, codepoints.Length);
            Console.Error.WriteLine($"T   load {sw.Elapsed.TotalMilliseconds:0.0}");
            if (font.GlyphCount == 0 || font.Texture.Id == 0) continue;
            var texture = font.Texture;
            Raylib.GenTextureMipmaps(ref texture);
            font.Texture = texture;
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            return new FontFace(font, ownsFont: true, synthesiseBold: false);
        }
        log.Write($"No system font ({string.Join(", ", Families)}) in {style.Weight} weight was found.");
        return null;
    }

    private static FontFace Fallback(bool bold, ILog log)
    {
        log.Write("Text is drawn with raylib's built-in font.");
        return new FontFace(Raylib.GetFontDefault(), ownsFont: false, synthesiseBold: bold);
    }

    public void Dispose()
    {
        if (Regular.OwnsFont) Raylib.UnloadFont(Regular.Font);
        if (Bold.OwnsFont) Raylib.UnloadFont(Bold.Font);
    }
}
