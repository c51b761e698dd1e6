/*
 * Layers a broken-chord piano, a held pad and a piano melody into one looping track, then adds
 * reverb over the mix and converts it to PCM.
 */
namespace Catwalk.Desktop.Audio;

/// <summary>"music/after": a gentle piano waltz in G major for the moments after the match.</summary>
internal static class AfterTheme
{
    private const int Bars = 8;
    private static readonly Tempo Tempo = new(90, beatsPerBar: 3);

    /// <summary>
    /// One entry per bar: the accompaniment runs for as many bars as there are entries, so keep the
    /// count equal to Bars.
    /// </summary>
    private static readonly string[] Chords =
    [
        "G2 D3 F#3 B3",  // Gmaj7
        "E2 B2 D3 G3",   // Em7
        "C3 G3 B3 E4",   // Cmaj7
        "D3 G3 A3 D4 | D3 F#3 A3 D4", // Dsus4, D
        "B2 F#3 A3 D4",  // Bm7
        "E3 B3 D4 G4",   // Em7
        "A2 E3 G3 C4",   // Am7
        "D3 A3 C4 F#4",  // D7
    ];

    private const string Melody = """
        B5:2 A5:.5 G5:.5 | G5:1.5 F#5:.5 E5:1 | E5:1 G5:1 B5:1 | A5:2 F#5:1
        F#5:1.5 E5:.5 D5:1 | E5:1 G5:1 B5:1 | C6:1.5 B5:.5 A5:1 | A5:1 F#5:.5 E5:.5 D5:1
        """;

    public static short[] Render()
    {
        Track mix = Track.Loop(Tempo.BarSeconds(Bars));
        // In the split fourth bar the arpeggio changes chord at step 3 (3 * 2 / 6 = 1), while the
        // pad, struck only at step 0, holds the first chord throughout.
        mix.MixParts(
            arpeggio => Arranger.Arpeggiate(arpeggio, Instruments.Piano, Tempo, Chords, "012321", ringSteps: 3,
                velocity: 0.55),
            pad => Arranger.Comp(pad, Instruments.Pad, Tempo, Chords, "x-----------", 0.6),
            melody => Arranger.PlayScore(melody, Instruments.Piano, Tempo, Arranger.RequireBeats(Melody, Tempo, Bars), 1.0));
        mix.Apply(new Reverb(0.85, 0.6));
        return mix.ToPcm(ClipLevels.Music);
    }
}
