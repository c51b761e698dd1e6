/*
 * Reads the built-in fonts and their licence by name through GameFonts.Read and checks them with
 * SkiaSharp, so no font installed on the system is involved. A name that is not built in must give
 * null.
 */
using Catwalk.Desktop;
using SkiaSharp;

namespace Catwalk.Tests.Desktop;

/// <summary>The letters come from the program itself, the same on every system, with their licence.</summary>
public sealed class GameFontsTests
{
    [Theory]
    [InlineData(GameFonts.Regular, SKFontStyleWeight.Normal)]
    [InlineData(GameFonts.Bold, SKFontStyleWeight.Bold)]
    public void Each_face_is_built_in_with_its_family_weight_and_every_letter_the_game_shows(string name, SKFontStyleWeight weight)
    {
        var ttf = GameFonts.Read(name);
        Assert.NotNull(ttf);
        using var data = SKData.CreateCopy(ttf);
        using var typeface = SKTypeface.FromData(data);
        Assert.NotNull(typeface);
        Assert.Equal("DejaVu Sans", typeface.FamilyName);
        // The weight is read from the font itself, so swapping the regular and bold files would
        // fail here.
        Assert.Equal((int)weight, typeface.FontWeight);
        using var font = new SKFont(typeface);
        // Glyph 0 is a font's "missing" glyph, so this lists the code points from FontSet that the
        // face cannot draw, as U+0041 for "A", and a failure names them.
        var missing = FontSet.Codepoints().Where(c => font.GetGlyph(c) == 0).Select(c => $"U+{c:X4}").ToArray();
        Assert.Empty(missing);
    }

    [Fact]
    public void The_licence_travels_with_the_fonts()
    {
        // Read the same way as a font, as plain bytes, then decoded as UTF-8.
        var licence = GameFonts.Read(GameFonts.Licence);
        Assert.NotNull(licence);
        var text = System.Text.Encoding.UTF8.GetString(licence);
        Assert.Contains("DejaVu", text, StringComparison.Ordinal);
        Assert.Contains("Bitstream Vera", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_name_the_program_does_not_hold_reads_as_nothing() => Assert.Null(GameFonts.Read("fonts/Arial.ttf"));
}
