using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// The game's letters: DejaVu Sans, regular and bold, built into the program (<see cref="GameFonts"/>),
/// so every system draws the same text with the same metrics; no system font is asked for. Each face is
/// loaded with every code point the game can show (Latin-1 and the punctuation it uses) at a large size
/// with mipmaps, so small and big text both stay smooth. Raylib's own font is the last resort.
/// Start <see cref="Prepare"/> early: it does the slow part on a worker thread.
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const int BaseSize = 96;
    private static readonly int[] Extra = ['“', '”', '‘', '’', '–', '—', '…', '•', '€', '★', '♥', '♪', '✓', '×'];

    /// <summary>Every code point the atlases hold: printable ASCII, Latin-1 and the game's punctuation.</summary>
    public static int[] Codepoints() => [.. Enumerable.Range(32, 95), .. Enumerable.Range(0xA0, 96), .. Extra];

    /// <summary>The regular and bold atlases, built off the frame thread.</summary>
    public sealed record Prepared(FontAtlas? Regular, FontAtlas? Bold, string? Problem);

    public static Task<Prepared> Prepare() => Task.Run(() =>
    {
        var codepoints = Codepoints();
        var regular = Build(GameFonts.Regular, codepoints);
        var bold = Build(GameFonts.Bold, codepoints);
        StartUpTrace.Mark("fonts built");
        return new Prepared(regular, bold, regular is null ? $"The game's font ({GameFonts.Regular}) cannot be read." : null);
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

    private static FontAtlas? Build(string face, int[] codepoints) =>
        GameFonts.Read(face) is { } ttf ? FontAtlas.Build(ttf, codepoints, BaseSize) : null;

    public void Dispose()
    {
        if (Regular.OwnsFont) Raylib.UnloadFont(Regular.Font);
        if (Bold.OwnsFont) Raylib.UnloadFont(Bold.Font);
    }
}
