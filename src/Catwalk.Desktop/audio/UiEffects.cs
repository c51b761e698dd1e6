/*
 * Synthesises three short one-shot clips from sine tones and filtered noise. Each method adds its
 * layers to a fresh track, and ToPcm then scales the loudest sample to the requested peak. Levels
 * inside a method therefore set only the balance between layers, while the factor on
 * ClipLevels.Effect sets the clip's loudness.
 */
namespace Catwalk.Desktop.Audio;

/// <summary>The interface's small sounds: "sfx/tap", "sfx/whoosh", "sfx/card".</summary>
internal static class UiEffects
{
    private const double Dt = 1.0 / Track.SampleRate;

    /// <summary>A soft, round click: a tiny falling blip with a breath of noise on the front.</summary>
    public static short[] Tap()
    {
        Track track = Track.OneShot(0.12);
        double phase = 0;
        for (int i = 0; i < track.Length; i++)
        {
            double t = i * Dt;
            // The pitch falls from 1400 Hz towards 650 Hz. Summing the phase step by step keeps
            // the wave continuous while the frequency moves.
            phase += (650 + 750 * Math.Exp(-t / 0.012)) * Dt;
            double level = Math.Min(1, t / 0.0015) * Math.Exp(-t / 0.022);
            track.Add(i, (float)(Math.Sin(2 * Math.PI * phase) * level));
        }
        NoiseBurst(track, 0, 0.012, 3200, 0.25, decay: 0.003);
        track.Apply(new OnePoleLowPass(6000));
        return track.ToPcm(ClipLevels.Effect * 0.7);
    }

    /// <summary>A panel sliding past: noise through a band-pass that sweeps up and back down.</summary>
    public static short[] Whoosh()
    {
        const double seconds = 0.5;
        Track track = Track.OneShot(seconds);
        var noise = new NoiseSource(77);
        var band = new StateVariableFilter(FilterMode.BandPass, 300, 1.1);
        var soften = new OnePoleLowPass(5000);
        for (int i = 0; i < track.Length; i++)
        {
            double x = i * Dt / seconds;
            // The centre climbs from 250 Hz to 2850 Hz and returns; the 0.8 power puts the top at
            // about 0.21 s, before the midpoint.
            band.Cutoff = 250 + 2600 * Math.Pow(Math.Sin(Math.PI * Math.Pow(x, 0.8)), 2);
            double swell = Math.Pow(Math.Sin(Math.PI * x), 2) * (1 - 0.3 * x);
            track.Add(i, soften.Process(band.Process(noise.Next())) * (float)swell);
        }
        return track.ToPcm(ClipLevels.Effect * 0.75);
    }

    /// <summary>A card turning over: a quick rising flutter, then the snap of it landing.</summary>
    public static short[] Card()
    {
        Track track = Track.OneShot(0.22);
        var noise = new NoiseSource(12);
        var band = new StateVariableFilter(FilterMode.BandPass, 900, 0.9);
        int flutter = Track.ToSamples(0.075);
        for (int i = 0; i < flutter; i++)
        {
            double x = (double)i / flutter;
            band.Cutoff = 900 + 3500 * x;
            // The half-sine hump is zero at the start and fades out at the end, while the 55 Hz
            // wobble scales it between 0.2 and 1.
            double level = Math.Sin(Math.PI * x) * (0.6 + 0.4 * Math.Sin(2 * Math.PI * 55 * i * Dt));
            track.Add(i, band.Process(noise.Next()) * (float)level);
        }
        // The landing starts at 0.08 s, just after the 0.075 s flutter ends, and the 420 Hz thump
        // below shares that start.
        NoiseBurst(track, 0.08, 0.03, 2400, 1.0, decay: 0.006);
        int snap = Track.ToSamples(0.08);
        for (int i = 0; i < Track.ToSamples(0.04); i++)
        {
            double t = i * Dt;
            track.Add(snap + i, (float)(Math.Sin(2 * Math.PI * 420 * t) * Math.Exp(-t / 0.008) * 0.5));
        }
        return track.ToPcm(ClipLevels.Effect * 0.75);
    }

    /// <summary>
    /// The seed comes from centre and start, so equal arguments give an equal seed: Tap's burst
    /// uses 41600. The burst begins at full gain and falls to about 37% after each decay seconds.
    /// </summary>
    private static void NoiseBurst(Track track, double start, double seconds, double centre, double gain, double decay)
    {
        var noise = new NoiseSource((uint)(centre * 13 + start * 1000));
        var band = new StateVariableFilter(FilterMode.BandPass, centre, 1.0);
        int first = Track.ToSamples(start);
        for (int i = 0; i < Track.ToSamples(seconds); i++)
        {
            track.Add(first + i, band.Process(noise.Next()) * (float)(gain * Math.Exp(-i * Dt / decay)));
        }
    }
}
