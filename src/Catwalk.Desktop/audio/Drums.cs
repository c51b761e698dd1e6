namespace Catwalk.Desktop.Audio;

/// <summary>Synthesised percussion: each hit is rendered into a track at a time in seconds.</summary>
internal static class Drums
{
    private const double Dt = 1.0 / Track.SampleRate;

    /// <summary>A round kick: a sine whose pitch falls from a thump to a low boom.</summary>
    public static void Kick(Track track, double time, double gain)
    {
        int first = Track.ToSamples(time);
        int count = Track.ToSamples(0.32);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double t = i * Dt;
            double f = 48 + 110 * Math.Exp(-t / 0.035);
            phase += f * Dt;
            double body = Math.Exp(-t / 0.11) * Math.Min(1, t / 0.0015);
            track.Add(first + i, (float)(Math.Sin(2 * Math.PI * phase) * body * gain));
        }
    }

    /// <summary>A hand clap: three quick noise bursts through a band-pass, then a short tail.</summary>
    public static void Clap(Track track, double time, double gain) =>
        Noise(track, time, gain, 0.22, FilterMode.BandPass, 1400, 0.9, t =>
        {
            double burst = t < 0.03 ? Math.Exp(-(t % 0.01) / 0.003) : 0;
            return Math.Max(burst, Math.Exp(-(t - 0.02) / 0.06) * (t >= 0.02 ? 1 : 0));
        });

    /// <summary>A soft snare: a short tone for the drum head plus filtered noise for the wires.</summary>
    public static void Snare(Track track, double time, double gain)
    {
        Noise(track, time, gain * 0.8, 0.2, FilterMode.HighPass, 1800, 0.7, t => Math.Exp(-t / 0.05));
        int first = Track.ToSamples(time);
        for (int i = 0; i < Track.ToSamples(0.08); i++)
        {
            double t = i * Dt;
            track.Add(first + i, (float)(Math.Sin(2 * Math.PI * 190 * t) * Math.Exp(-t / 0.02) * gain * 0.6));
        }
    }

    /// <summary>A hi-hat: bright noise, closed (a tick) or open (a short hiss).</summary>
    public static void Hat(Track track, double time, double gain, bool open = false) =>
        Noise(track, time, gain, open ? 0.25 : 0.06, FilterMode.HighPass, 7000, 0.8,
            t => Math.Exp(-t / (open ? 0.07 : 0.015)));

    /// <summary>A shaker: a soft swell and fall of mid-high noise.</summary>
    public static void Shaker(Track track, double time, double gain) =>
        Noise(track, time, gain, 0.09, FilterMode.BandPass, 5500, 0.8,
            t => Math.Min(1, t / 0.02) * Math.Exp(-Math.Max(0, t - 0.02) / 0.025));

    /// <summary>A rim click: a woody knock, the clave of a bossa groove.</summary>
    public static void Rim(Track track, double time, double gain)
    {
        Noise(track, time, gain * 0.5, 0.04, FilterMode.BandPass, 2600, 1.2, t => Math.Exp(-t / 0.008));
        int first = Track.ToSamples(time);
        for (int i = 0; i < Track.ToSamples(0.05); i++)
        {
            double t = i * Dt;
            track.Add(first + i, (float)(Math.Sin(2 * Math.PI * 820 * t) * Math.Exp(-t / 0.01) * gain));
        }
    }

    private static void Noise(Track track, double time, double gain, double seconds, FilterMode mode,
        double cutoff, double resonance, Func<double, double> envelope)
    {
        int first = Track.ToSamples(time);
        var noise = new NoiseSource((uint)(first * 2654435761u + (uint)cutoff));
        var filter = new StateVariableFilter(mode, cutoff, resonance);
        int count = Track.ToSamples(seconds);
        for (int i = 0; i < count; i++)
        {
            double t = i * Dt;
            double fadeOut = Math.Min(1, (count - i) / (Track.SampleRate * 0.004));
            track.Add(first + i, (float)(filter.Process(noise.Next()) * envelope(t) * fadeOut * gain));
        }
    }
}
