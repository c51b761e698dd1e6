/*
 * Renders an eight-bar loop to 16-bit samples from note strings and step patterns. Render creates
 * the looping track, lets five parts fill it, with effects chosen per part, and converts the
 * finished mix at the music peak level. Roots, Chords and Hook follow the same bars, so a change
 * of harmony has to be made in all three.
 */
namespace Catwalk.Desktop.Audio;

/// <summary>"music/match": an upbeat runway groove in A minor: four-on-the-floor, octave disco bass, a synth hook.</summary>
internal static class MatchTheme
{
    private const int Bars = 8;
    private static readonly Tempo Tempo = new(124);

    /// <summary>
    /// One root per bar, in the order of Chords. Each must end in a single octave digit, because
    /// OctaveBass raises that last character.
    /// </summary>
    private static readonly string[] Roots = ["A1", "F1", "C2", "G1", "A1", "F1", "C2", "E2"];

    private static readonly string[] Chords =
    [
        "A3 C4 E4 G4",  // Am7
        "A3 C4 E4 F4",  // Fmaj7
        "G3 C4 D4 E4",  // Cadd9
        "G3 B3 D4 G4",  // G
        "A3 C4 E4 G4",  // Am7
        "A3 C4 E4 F4",  // Fmaj7
        "G3 C4 D4 E4",  // Cadd9
        "G#3 B3 D4 E4", // E7
    ];

    /// <summary>
    /// Each bar adds up to 4 beats, rests (-) included, so the eight bars make 32.
    /// </summary>
    private const string Hook = """
        E5:.5 E5:.5 -:.5 A5:.5 G5:.5 E5:.5 -:.5 D5:.5 | C5:.5 C5:.5 -:.5 F5:.5 E5:.5 C5:.5 A4:1
        G4:.5 C5:.5 E5:.5 G5:1 E5:.5 D5:.5 C5:.5 | D5:1.5 B4:.5 D5:1 -:1
        E5:.5 E5:.5 -:.5 A5:.5 B5:.5 C6:.5 -:.5 B5:.5 | A5:.5 G5:.5 -:.5 F5:.5 E5:.5 F5:.5 A5:1
        G5:.5 E5:.5 C5:.5 E5:.5 G5:1 C6:1 | B5:1 G#5:.5 E5:.5 B4:1 -:1
        """;

    public static short[] Render()
    {
        Track mix = Track.Loop(Tempo.BarSeconds(Bars));
        mix.MixParts(
            stabs =>
            {
                Arranger.Comp(stabs, Instruments.Stab, Tempo, Chords, "..x-..x-..x-..x-", 1.0);
                stabs.Apply(new Reverb(0.75, 0.45));
            },
            pad =>
            {
                Arranger.Comp(pad, Instruments.Pad, Tempo, Chords, "x---------------", 0.7);
                pad.Apply(new Reverb(0.75, 0.45));
            },
            bass => Arranger.PlayScore(bass, Instruments.SynthBass, Tempo, Arranger.RequireBeats(OctaveBass(), Tempo, Bars),
                0.9, legato: 0.6),
            lead =>
            {
                Arranger.PlayScore(lead, Instruments.SynthLead, Tempo, Arranger.RequireBeats(Hook, Tempo, Bars), 1.0,
                    legato: 0.85);
                lead.Apply(new Echo(Tempo.Seconds(0.75), 0.35, 0.3));
                lead.Apply(new Reverb(0.7, 0.3));
            },
            drums =>
            {
                Arranger.Steps(Tempo, Bars, "x...x...x...x...", (t, a) => Drums.Kick(drums, t, 0.75 * a));
                Arranger.Steps(Tempo, Bars, "....x.......x...", (t, a) => Drums.Clap(drums, t, 0.35 * a));
                Arranger.Steps(Tempo, Bars, "..x...x...x...x.", (t, a) => Drums.Hat(drums, t, 0.2 * a, open: true));
                // The closed hat rests on steps 2, 6, 10 and 14, counted from 0, which is where
                // the open hat sounds.
                Arranger.Steps(Tempo, Bars, "oo.ooo.ooo.ooo.o", (t, a) => Drums.Hat(drums, t, 0.16 * a));
            });
        return mix.ToPcm(ClipLevels.Music);
    }

    /// <summary>Each bar bounces in eighths between its root and the octave above: the disco bass.</summary>
    private static string OctaveBass() => string.Join(" ", Roots.Select(root =>
    {
        // For A1 this keeps "A" and turns the digit 1 into 2, giving A2. A sharp stays with the
        // name.
        string up = root[..^1] + (root[^1] - '0' + 1);
        // Four pairs of half-beat notes fill the 4 beats of a bar.
        return string.Join(" ", Enumerable.Repeat($"{root}:.5 {up}:.5", 4));
    }));
}
