/*
 * Checks the text notation that music is written in, from single note names to whole score lines.
 * Pitch.Frequency turns a name into hertz, tuned to A4 = 440, and Score.Parse places notes on a
 * beat line.
 */
using Catwalk.Desktop.Audio;

namespace Catwalk.Tests.Audio;

public sealed class NotationTests
{
    /// <summary>
    /// F#3 and Gb3 are one pitch, and B#3 equals C4: the accidental may cross the octave.
    /// </summary>
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("A3", 220.0)]
    [InlineData("C4", 261.626)]
    [InlineData("F#3", 184.997)]
    [InlineData("Gb3", 184.997)]
    [InlineData("Bb5", 932.328)]
    [InlineData("B#3", 261.626)]
    [InlineData("C0", 16.352)]
    public void Note_names_give_equal_tempered_frequencies(string name, double hertz)
    {
        Assert.Equal(hertz, Pitch.Frequency(name), precision: 2);
    }

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("4")]
    public void Malformed_note_names_are_refused(string name)
    {
        Assert.Throws<FormatException>(() => Pitch.Frequency(name));
    }

    [Fact]
    public void A_score_line_places_notes_chords_and_rests_in_beats()
    {
        IReadOnlyList<ScoreNote> notes = Score.Parse("E5:1 -:.5 | C4+E4+G4:2\n A4:0.25");

        // Each start is the sum of the lengths before it: 0, 1, 1 + 0.5, 1.5 + 2. The bar and the
        // line break take no time.
        Assert.Equal([0, 1, 1.5, 3.5], notes.Select(n => n.Beat));
        Assert.Equal([1, 0.5, 2, 0.25], notes.Select(n => n.Beats));
        // A rest keeps its own entry, with no frequencies.
        Assert.Empty(notes[1].Frequencies);
        Assert.Equal(3, notes[2].Frequencies.Length);
        Assert.Equal(440.0, notes[3].Frequencies.Single(), precision: 6);
        Assert.Throws<FormatException>(() => Score.Parse("E5"));
    }
}
