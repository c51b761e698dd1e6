namespace Catwalk.Desktop.Audio;

/// <summary>The sounds of getting something: "sfx/purchase", "sfx/coins", "sfx/star", "sfx/unlock".</summary>
internal static class RewardEffects
{
    /// <summary>A cash register: the drawer's clack, a bright "ching", and a sparkle running up.</summary>
    public static short[] Purchase()
    {
        Track track = Track.OneShot(1.3);
        Drums.Rim(track, 0, 0.6);
        Drums.Hat(track, 0.01, 0.5, open: true);
        Instruments.Bell.Play(track, Pitch.Frequency("B6"), 0.06, 0.5, 0.8);
        Instruments.Bell.Play(track, Pitch.Frequency("E7"), 0.06, 0.5, 0.6);
        string[] sparkle = ["G6", "B6", "D7", "G7"];
        for (int i = 0; i < sparkle.Length; i++)
        {
            Instruments.Coin.Play(track, Pitch.Frequency(sparkle[i]), 0.22 + i * 0.05, 0.1, 0.45);
        }
        track.Apply(new Echo(0.11, 0.3, 0.3));
        track.Apply(new Reverb(0.7, 0.3));
        return track.ToPcm(ClipLevels.Effect);
    }

    /// <summary>A cascade of coins: pings scattered thick at first, thinning out, each at its own pitch.</summary>
    public static short[] Coins()
    {
        Track track = Track.OneShot(1.4);
        string[] pitches = ["E6", "G6", "A6", "B6", "D7", "E7"];
        var scatter = new NoiseSource(2024);
        double time = 0;
        for (int coin = 0; coin < 16; coin++)
        {
            string pitch = pitches[(int)(scatter.NextUnit() * pitches.Length)];
            double velocity = 0.9 - coin * 0.035;
            Instruments.Coin.Play(track, Pitch.Frequency(pitch), time, 0.08, velocity);
            Drums.Hat(track, time, 0.12 * velocity);
            time += 0.03 + coin * 0.0045 + scatter.NextUnit() * 0.03;
        }
        track.Apply(new Reverb(0.6, 0.25));
        return track.ToPcm(ClipLevels.Effect);
    }

    /// <summary>A twinkle: a quick rising sparkle of bells that rings on in an echo.</summary>
    public static short[] Star()
    {
        Track track = Track.OneShot(1.1);
        string[] notes = ["E6", "B6", "E7", "G#7"];
        for (int i = 0; i < notes.Length; i++)
        {
            Instruments.Bell.Play(track, Pitch.Frequency(notes[i]), i * 0.055, 0.2, 0.7 - i * 0.08);
        }
        track.Apply(new Echo(0.09, 0.35, 0.35));
        track.Apply(new Reverb(0.75, 0.35));
        return track.ToPcm(ClipLevels.Effect * 0.85);
    }

    /// <summary>A magical chime: a harp-like run up a major-seventh chord that blooms into a held shimmer.</summary>
    public static short[] Unlock()
    {
        Track track = Track.OneShot(2.0);
        string[] run = ["C5", "E5", "G5", "B5", "D6", "E6", "G6"];
        for (int i = 0; i < run.Length; i++)
        {
            Instruments.Marimba.Play(track, Pitch.Frequency(run[i]), i * 0.045, 0.3, 0.55);
        }
        double bloom = run.Length * 0.045;
        foreach (string note in (string[])["C6", "E6", "G6", "B6"])
        {
            Instruments.Bell.Play(track, Pitch.Frequency(note), bloom, 0.6, 0.4);
        }
        foreach (string note in (string[])["C4", "G4", "E5"])
        {
            Instruments.Pad.Play(track, Pitch.Frequency(note), 0, 0.9, 1.6);
        }
        track.Apply(new Echo(0.13, 0.3, 0.3));
        track.Apply(new Reverb(0.85, 0.45));
        return track.ToPcm(ClipLevels.Effect);
    }
}
