/*
 * Renders an eight-bar loop as 16-bit samples from chords, melody, bass and drum patterns written
 * as text. Render hands five parts to MixParts, which runs them in parallel on separate blank
 * tracks and sums them at equal gain, so the balance comes from the levels inside each part. Each
 * part must write only to the track it is given.
 */
namespace Catwalk.Desktop.Audio;

/// <summary>"music/selection": a light bossa-lounge tune in F major, marimba melody over pad and rim clicks.</summary>
internal static class SelectionTheme
{
    private const int Bars = 8;
    /// <summary>
    /// A beat lasts 0.6 s, so the eight bars of four beats make a loop of 19.2 s.
    /// </summary>
    private static readonly Tempo Tempo = new(100);

    private static readonly string[] Chords =
    [
        "F3 A3 C4 E4",  // Fmaj7
        "F3 A3 C4 D4",  // Dm7
        "G3 Bb3 D4 F4", // Gm7
        "E3 G3 Bb3 D4", // C9
        "E3 G3 A3 C4",  // Am7
        "F3 A3 C4 D4",  // Dm7
        "G3 Bb3 D4 F4", // Gm7
        "F3 G3 Bb3 D4 | E3 G3 Bb3 D4", // C9sus, C9
    ];

    /// <summary>
    /// Each bar adds up to 4 beats, 32 in all. The parser treats bar lines as spaces, so a wrong
    /// length shifts every later note.
    /// </summary>
    private const string Melody = """
        C5:.5 F5:.5 A5:1 G5:.5 F5:.5 C5:1 | D5:.5 F5:.5 A5:1.5 G5:.5 F5:1 | Bb4:.5 D5:.5 G5:1 F5:.5 D5:.5 Bb4:1
        C5:.5 E5:.5 G5:.5 Bb5:.5 A5:1 G5:1 | A5:.5 C6:.5 A5:.5 G5:.5 E5:1 C5:1 | D5:.5 F5:.5 A5:.5 C6:.5 A5:1.5 -:.5
        G5:.5 Bb5:.5 A5:.5 G5:.5 F5:.5 D5:.5 Bb4:1 | C5:1 E5:.5 G5:.5 E5:1 -:1
        """;

    // The bossa bass: root, then the fifth pushed ahead of the third beat.
    private const string BassLine = """
        F2:1.5 C2:.5 C2:1.5 F2:.5 | D2:1.5 A1:.5 A1:1.5 D2:.5 | G1:1.5 D2:.5 D2:1.5 G1:.5 | C2:1.5 G1:.5 G1:1.5 C2:.5
        A1:1.5 E2:.5 E2:1.5 A1:.5 | D2:1.5 A1:.5 A1:1.5 D2:.5 | G1:1.5 D2:.5 D2:1.5 G1:.5 | C2:1.5 G1:.5 C2:1 E2:1
        """;

    public static short[] Render()
    {
        Track mix = Track.Loop(Tempo.BarSeconds(Bars));
        mix.MixParts(
            pad =>
            {
                Arranger.Comp(pad, Instruments.Pad, Tempo, Chords, "x---------------", 1.0);
                pad.Apply(new Reverb(0.8, 0.5));
            },
            keys =>
            {
                Arranger.Comp(keys, Instruments.ElectricPiano, Tempo, Chords, "x.....x-..x-..x.", 0.55);
                keys.Apply(new Reverb(0.8, 0.5));
            },
            bass => Arranger.PlayScore(bass, Instruments.Bass, Tempo, Arranger.RequireBeats(BassLine, Tempo, Bars), 0.9,
                legato: 0.8),
            lead =>
            {
                Arranger.PlayScore(lead, Instruments.Marimba, Tempo, Arranger.RequireBeats(Melody, Tempo, Bars), 1.0);
                // Three quarters of a beat is 0.45 s, or three pattern steps. The echo runs before
                // the reverb so that its repeats are reverberated too.
                lead.Apply(new Echo(Tempo.Seconds(0.75), 0.3, 0.3));
                lead.Apply(new Reverb(0.7, 0.35));
            },
            drums =>
            {
                // Sixteen characters fill one bar at four steps a beat, so these hits fall on
                // beats one and three.
                Arranger.Steps(Tempo, Bars, "x.......x.......", (t, a) => Drums.Kick(drums, t, 0.4 * a));
                Arranger.Steps(Tempo, Bars, "x..x..x...x..x..", (t, a) => Drums.Rim(drums, t, 0.14 * a));
                Arranger.Steps(Tempo, Bars, "oxoooxoooxoooxoo", (t, a) => Drums.Shaker(drums, t, 0.08 * a));
            });
        return mix.ToPcm(ClipLevels.Music);
    }
}
