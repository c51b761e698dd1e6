using System.Runtime.CompilerServices;

namespace Catwalk.Desktop.Audio;

internal enum FilterMode { LowPass, BandPass, HighPass }

/// <summary>
/// A resonant two-pole filter (Chamberlin state-variable form) whose cutoff may move while it runs,
/// for sweeps such as a whoosh.
/// </summary>
internal sealed class StateVariableFilter(FilterMode mode, double cutoffHz, double resonance = 0.7) : ISampleEffect
{
    private readonly float damping = (float)(1.0 / Math.Max(resonance, 0.5));
    private float tune = Tune(cutoffHz);
    private float low;
    private float band;

    public double Cutoff
    {
        set => tune = Tune(value);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Process(float input)
    {
        low += tune * band;
        float high = input - low - damping * band;
        band += tune * high;
        return mode switch
        {
            FilterMode.LowPass => low,
            FilterMode.BandPass => band,
            _ => high,
        };
    }

    // Stable up to about a sixth of the sample rate, which covers every sweep here.
    private static float Tune(double hz) =>
        (float)(2 * Math.Sin(Math.PI * Math.Min(hz, Track.SampleRate / 6.0) / Track.SampleRate));
}
