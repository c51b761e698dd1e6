/*
 * Renders an eight-bar loop from written chords, melody and bass line plus drum step patterns.
 * Render creates the looping track, lets four parts fill it and converts the result last, once
 * every part is in the mix.
 */
namespace Catwalk.Desktop.Audio;

/// <summary>"music/menu": an easy lounge-pop tune in C major, electric piano, finger bass, brushed groove.</summary>
internal static class MenuTheme
{
    private const int Bars = 8;
    private static readonly Tempo Tempo = new(108);

    /// <summary>
    /// One entry per bar. The last bar holds two chords separated by a bar sign, and between them
    /// only C4 moves, down to B3.
    /// </summary>
    private static readonly string[] Chords =
    [
        "E3 G3 B3 D4", // Cmaj9
        "C3 E3 G3 B3", // Am9
        "F3 A3 C4 E4", // Dm9
        "F3 A3 B3 E4", // G13
        "E3 G3 B3 D4", // Cmaj9
        "C3 E3 G3 B3", // Am9
        "A3 C4 E4 G4", // Fmaj9
        "F3 A3 C4 E4 | F3 A3 B3 E4", // G13sus, G13
    ];

    private const string Melody = """
        E5:1 G5:.5 A5:.5 G5:1 E5:1 | C5:.5 D5:.5 E5:1 D5:1.5 -:.5 | F5:1 E5:.5 D5:.5 C5:1 A4:1 | B4:1 D5:1 G5:1.5 -:.5
        E5:1 G5:.5 A5:.5 C6:1 B5:1 | A5:1 G5:.5 E5:.5 G5:2 | A5:.5 G5:.5 F5:.5 E5:.5 F5:1 A5:1 | G5:1.5 F5:.5 D5:1 -:1
        """;

    /// <summary>
    /// Each bar adds up to 4 beats, as in Melody. The closing B1 lies a semitone below the C2 that
    /// opens the loop, so it leads back to the start.
    /// </summary>
    private const string BassLine = """
        C2:1.5 C3:.5 G2:1 B1:1 | A1:1.5 A2:.5 E2:1 C2:1 | D2:1.5 D3:.5 A2:1 F2:1 | G1:1.5 G2:.5 D2:1 B1:1
        C2:1.5 C3:.5 G2:1 E2:1 | A1:1.5 A2:.5 E2:1 G2:1 | F1:1.5 F2:.5 C2:1 A1:1 | G1:1.5 G2:.5 D2:.5 F2:.5 G2:.5 B1:.5
        """;

    public static short[] Render()
    {
        Track mix = Track.Loop(Tempo.BarSeconds(Bars));
        mix.MixParts(
            keys =>
            {
                Arranger.Comp(keys, Instruments.ElectricPiano, Tempo, Chords, "x-----x-----x---", 0.8);
                keys.Apply(new Reverb(0.8, 0.5));
            },
            bass => Arranger.PlayScore(bass, Instruments.Bass, Tempo, Arranger.RequireBeats(BassLine, Tempo, Bars), 0.9,
                legato: 0.85),
            lead =>
            {
                Arranger.PlayScore(lead, Instruments.Lead, Tempo, Arranger.RequireBeats(Melody, Tempo, Bars), 1.0);
                // The echo runs before the reverb, so its repeats are reverberated too. Taking the
                // delay from Tempo keeps them in time if the tempo changes.
                lead.Apply(new Echo(Tempo.Seconds(0.75), 0.3, 0.25));
                lead.Apply(new Reverb(0.75, 0.4));
            },
            drums =>
            {
                // Of the 16 steps, counted from 0, the kick takes 0, 8 and 10 and the snare 4 and
                // 12, so they do not coincide.
                Arranger.Steps(Tempo, Bars, "x.......x.x.....", (t, a) => Drums.Kick(drums, t, 0.55 * a));
                Arranger.Steps(Tempo, Bars, "....x.......x...", (t, a) => Drums.Snare(drums, t, 0.18 * a));
                Arranger.Steps(Tempo, Bars, "o.x.o.x.o.x.o.xo", (t, a) => Drums.Shaker(drums, t, 0.1 * a));
            });
        return mix.ToPcm(ClipLevels.Music);
    }
}
