using Catwalk.Platform;
using Raylib_cs;
using SkiaSharp;

namespace Catwalk.Desktop;

/// <summary>
/// The game's letters: a system TrueType family found through SkiaSharp's font manager, regular and bold,
/// loaded with every code point the game can show (Latin-1 and the punctuation it uses) at a large size
/// with mipmaps, so small and big text both stay smooth. Raylib's own font is the last resort.
/// Start <see cref="Prepare"/> early: it does the slow part on a worker thread.
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const int BaseSize = 96;
    private static readonly string[] Families = ["DejaVu Sans", "Noto Sans", "Liberation Sans", "Arial", "Helvetica", "Segoe UI"];
    private static readonly int[] Extra = ['“', '”', '‘', '’', '–', '—', '…', '•', '€', '★', '♥', '♪', '✓', '×'];

    /// <summary>The regular and bold atlases, built off the frame thread.</summary>
    public sealed record Prepared(FontAtlas? Regular, FontAtlas? Bold, string? Problem);

    public static Task<Prepared> Prepare() => Task.Run(() =>
    {
        var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 96)).Concat(Extra).ToArray();
        var regular = Build(SKFontStyle.Normal, codepoints);
        var bold = Build(SKFontStyle.Bold, codepoints);
        StartUpTrace.Mark("fonts built");
        return new Prepared(regular, bold, regular is null ? $"No system font ({string.Join(", ", Families)}) was found." : null);
    });

    public FontSet(Task<Prepared> preparing, ILog log)
    {
        var prepared = preparing.GetAwaiter().GetResult();
        if (prepared.Problem is { } problem) log.Write(problem);
        if (prepared.Regular is { } regular) Regular = new FontFace(regular.Upload(), ownsFont: true, synthesiseBold: false);
        else
        {
            log.Write("Text is drawn with raylib's built-in font.");
            Regular = new FontFace(Raylib.GetFontDefault(), ownsFont: false, synthesiseBold: false);
        }
        Bold = prepared.Bold is { } bold
            ? new FontFace(bold.Upload(), ownsFont: true, synthesiseBold: false)
            : new FontFace(Regular.Font, ownsFont: false, synthesiseBold: true);
    }

    public FontFace Regular { get; }
    public FontFace Bold { get; }

    public FontFace For(bool bold) => bold ? Bold : Regular;

    private static FontAtlas? Build(SKFontStyle style, int[] codepoints)
    {
        foreach (var family in Families)
        {
            using var typeface = SKFontManager.Default.MatchFamily(family, style);
            if (typeface is null) continue;
            // A family without a bold face answers with its regular one; that is drawn as faux bold instead.
            if (style.Weight >= (int)SKFontStyleWeight.Bold && typeface.FontWeight < (int)SKFontStyleWeight.SemiBold) continue;
            using var stream = typeface.OpenStream(out _);
            using var data = stream is null ? null : SKData.Create(stream);
            if (data is null) continue;
            if (FontAtlas.Build(data.ToArray(), codepoints, BaseSize) is { } atlas) return atlas;
        }
        return null;
    }

    public void Dispose()
    {
        if (Regular.OwnsFont) Raylib.UnloadFont(Regular.Font);
        if (Bold.OwnsFont) Raylib.UnloadFont(Bold.Font);
    }
}
