namespace Catwalk.Desktop.Audio;

/// <summary>"sfx/wheel": the ratchet of a spinning wheel, ticking fast and slowing to a stop in about three seconds.</summary>
internal static class WheelEffect
{
    private const double BrakingSeconds = 3.4;
    private const double StartTicksPerSecond = 24;
    private const double Dt = 1.0 / Track.SampleRate;

    public static short[] Render()
    {
        // Braking evenly from w pegs a second to rest in T seconds, the wheel passes its k-th peg at
        // t = T (1 - sqrt(1 - 2k / (w T))); it comes to rest between the last peg and the next.
        int pegs = (int)(StartTicksPerSecond * BrakingSeconds / 2);
        double[] ticks = Enumerable.Range(0, pegs)
            .Select(k => BrakingSeconds * (1 - Math.Sqrt(1 - 2.0 * k / (StartTicksPerSecond * BrakingSeconds))))
            .ToArray();
        Track track = Track.OneShot(ticks[^1] + 0.2);
        for (int k = 0; k < ticks.Length; k++)
        {
            Tick(track, ticks[k], k % 2 == 0 ? 1900 : 1750, 1 - 0.25 * k / pegs);
        }
        return track.ToPcm(ClipLevels.Effect * 0.8);
    }

    private static void Tick(Track track, double time, double pitch, double gain)
    {
        var noise = new NoiseSource((uint)(time * 100000) + 1);
        var band = new StateVariableFilter(FilterMode.BandPass, 3200, 1.3);
        int first = Track.ToSamples(time);
        for (int i = 0; i < Track.ToSamples(0.03); i++)
        {
            double t = i * Dt;
            double click = band.Process(noise.Next()) * Math.Exp(-t / 0.004);
            double tone = Math.Sin(2 * Math.PI * pitch * t) * Math.Exp(-t / 0.007) * 0.6;
            track.Add(first + i, (float)((click + tone) * gain));
        }
    }
}
