/*
 * Lays out short texts with made-up fonts whose letter widths are round numbers, so the expected
 * lines, widths and sizes can be reckoned by hand. Wrapping is checked first, with the text at the
 * font's base size, then scaling, then best fit, where the box forces a smaller size. Lines turns
 * the laid-out codepoints back into strings for comparing.
 */
using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

public sealed class TextLayoutTests
{
    /// <summary>Every letter 10 px wide at a base size of 10 px, so widths are easy to reckon.</summary>
    private sealed class Monospace : IGlyphAdvances
    {
        public float BaseSize => 10f;
        public float Advance(int codepoint) => 10f;
    }

    private static readonly Monospace Glyphs = new();

    private static string[] Lines(LaidOutText laid) =>
        laid.Lines.Select(l => string.Concat(l.Codepoints.Select(char.ConvertFromUtf32))).ToArray();

    /// <summary>
    /// At 10 px a letter, a width of 100 holds ten: "one two" takes 70, and adding " three" would
    /// make 130, so it wraps.
    /// </summary>
    [Theory]
    [InlineData("one two three", 100, new[] { "one two", "three" })]
    [InlineData("one two three", 1000, new[] { "one two three" })]
    [InlineData("one\ntwo", 1000, new[] { "one", "two" })]
    [InlineData("one\n\ntwo", 1000, new[] { "one", "", "two" })]
    [InlineData("abcdefghijkl", 50, new[] { "abcde", "fghij", "kl" })]      // a word longer than the line is split
    [InlineData("hi abcdefghijkl", 50, new[] { "hi", "abcde", "fghij", "kl" })]
    [InlineData("one    two", 30, new[] { "one", "two" })]                  // spaces at a wrap are dropped
    [InlineData("  indented", 1000, new[] { "  indented" })]               // but kept at the start of a paragraph
    [InlineData("trailing   ", 1000, new[] { "trailing" })]
    [InlineData("a\tb\u0007c", 1000, new[] { "a bc" })]                     // tab is a space, other control characters go
    [InlineData("", 100, new[] { "" })]
    [InlineData("ab cd ef", 50, new[] { "ab cd", "ef" })]
    [InlineData("ab cd\u00A0ef", 50, new[] { "ab", "cd ef" })]              // a no-break space holds its words together, drawn as a space
    public void Wrapping_breaks_between_words_and_at_line_breaks(string text, float width, string[] expected)
    {
        var laid = TextLayout.Build(text, 10f, width, 1000f, wrap: true, bestFit: false, Glyphs);
        Assert.Equal(expected, Lines(laid));
        // A single letter is let through at any width, because it cannot be split further.
        Assert.All(laid.Lines, l => Assert.True(l.Width <= width || l.Codepoints.Length == 1));
    }

    /// <summary>A font whose no-break space has no width of its own, as raylib loads it.</summary>
    private sealed class NoWidthNoBreakSpace : IGlyphAdvances
    {
        public float BaseSize => 10f;
        public float Advance(int codepoint) => codepoint == TextLayout.NoBreakSpace ? 0f : 10f;
    }

    /// <summary>
    /// Seven codepoints at 10 px make 70; taking the font's zero width for the no-break space would
    /// give 60. The expected line holds a plain space, so the codepoint is replaced too.
    /// </summary>
    [Fact]
    public void A_no_break_space_takes_a_spaces_width_even_where_the_font_gives_it_none()
    {
        var laid = TextLayout.Build("Bob\u00A0100", 10f, 1000f, 1000f, wrap: true, bestFit: false, new NoWidthNoBreakSpace());
        Assert.Equal(["Bob 100"], Lines(laid));
        Assert.Equal(70f, laid.Width);
    }

    /// <summary>
    /// Thirteen characters make 130 px, well past the 30 px given: with wrapping and best fit both
    /// off, the width limits nothing.
    /// </summary>
    [Fact]
    public void Without_wrapping_a_long_line_stays_one_line()
    {
        var laid = TextLayout.Build("one two three", 10f, 30f, 1000f, wrap: false, bestFit: false, Glyphs);
        Assert.Equal(["one two three"], Lines(laid));
        Assert.Equal(130f, laid.Width);
    }

    [Fact]
    public void Letters_scale_with_the_size_asked()
    {
        // Asking 20 px of a font with base size 10 doubles each advance, so three letters take 60
        // px.
        var laid = TextLayout.Build("abc", 20f, 1000f, 1000f, wrap: true, bestFit: false, Glyphs);
        Assert.Equal(60f, laid.Width);
        Assert.Equal(20f * TextLayout.LineSpacing, laid.Height);
    }

    /// <summary>
    /// At 20 px the first text's 23 characters need 460 px; they fit 200 only below about 8.7 px a
    /// letter. The checks allow half a pixel over.
    /// </summary>
    [Theory]
    [InlineData("a line that is too long", false, 200f, 40f)]
    [InlineData("many words wrapped into too many lines for the box", true, 100f, 30f)]
    public void Best_fit_shrinks_the_letters_until_the_text_fits(string text, bool wrap, float width, float height)
    {
        var fitted = TextLayout.Build(text, 20f, width, height, wrap, bestFit: true, Glyphs);
        Assert.True(fitted.FontPx < 20f);
        Assert.True(fitted.Width <= width + 0.5f && fitted.Height <= height + 0.5f, $"{fitted.Width} × {fitted.Height}");
    }

    [Fact]
    public void Best_fit_stops_shrinking_at_a_quarter_of_the_asked_size()
    {
        var laid = TextLayout.Build("far too long for any box this small", 20f, 10f, 10f, wrap: false, bestFit: true, Glyphs);
        // Fitting 35 characters into 10 px would need letters under 0.3 px, so the floor decides:
        // a quarter of 20 is 5, and 4.6 to 5 is accepted.
        Assert.InRange(laid.FontPx, 20f * 0.25f * 0.92f, 20f * 0.25f);
    }

    [Fact]
    public void Best_fit_leaves_a_text_that_already_fits_alone()
    {
        // Two letters take 40 of the 100 px, so the size must come back as exactly 20.
        var laid = TextLayout.Build("ok", 20f, 100f, 40f, wrap: false, bestFit: true, Glyphs);
        Assert.Equal(20f, laid.FontPx);
    }
}
