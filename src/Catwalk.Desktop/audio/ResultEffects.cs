namespace Catwalk.Desktop.Audio;

/// <summary>The match results: "sfx/win" and "sfx/loss".</summary>
internal static class ResultEffects
{
    private static readonly Tempo FanfareTempo = new(150);

    /// <summary>A short, bright fanfare: a triplet pick-up climbing to a held major chord, with a drum and sparkle.</summary>
    public static short[] Win()
    {
        Track track = Track.OneShot(2.3);
        const string fanfare = "G4:.3333 C5:.3333 E5:.3334 G5:.75 E5:.25 G5+C5+E5:2.5";
        Arranger.PlayScore(track, Instruments.Brass, FanfareTempo, fanfare, 1.0, legato: 0.9);
        Arranger.PlayScore(track, Instruments.Brass, FanfareTempo, "-:2 C4+G4:2.5", 0.6, legato: 0.9);
        double arrival = FanfareTempo.Seconds(2);
        Drums.Kick(track, 0, 0.5);
        Drums.Kick(track, arrival, 0.8);
        Drums.Hat(track, arrival, 0.35, open: true);
        foreach ((string note, double delay) in (ReadOnlySpan<(string, double)>)[("C7", 0.05), ("E7", 0.12), ("G7", 0.19)])
        {
            Instruments.Bell.Play(track, Pitch.Frequency(note), arrival + delay, 0.2, 0.25);
        }
        track.Apply(new Reverb(0.8, 0.4));
        return track.ToPcm(ClipLevels.Effect);
    }

    /// <summary>A gentle "aww": three soft steps down, then a long note that sags a semitone.</summary>
    public static short[] Loss()
    {
        Track track = Track.OneShot(2.1);
        string[] steps = ["E5", "D#5", "D5"];
        for (int i = 0; i < steps.Length; i++)
        {
            Instruments.Sigh.Play(track, Pitch.Frequency(steps[i]), i * 0.3, 0.24, 0.8);
        }
        Instruments.Sigh.Play(track, Pitch.Frequency("C#5"), 0.9, 0.9, 0.9, glideTo: Pitch.Frequency("C5"));
        Instruments.Pad.Play(track, Pitch.Frequency("A3"), 0.85, 0.8, 1.2);
        track.Apply(new Reverb(0.75, 0.35));
        return track.ToPcm(ClipLevels.Effect * 0.85);
    }
}
