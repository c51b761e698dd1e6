using System.Runtime.CompilerServices;

namespace Catwalk.Desktop.Audio;

/// <summary>
/// A voice recipe: partials summed, shaped by an envelope, optionally filtered and given vibrato.
/// <see cref="Play"/> renders one note into a track.
/// </summary>
internal sealed class Instrument
{
    public required Partial[] Partials { get; init; }
    public required Adsr Envelope { get; init; }
    public double Gain { get; init; } = 1;
    /// <summary>Low-pass cutoff as a multiple of the note's frequency (0 = unfiltered), so timbre tracks pitch.</summary>
    public double CutoffRatio { get; init; }
    /// <summary>Vibrato depth in semitones, rising in after <see cref="VibratoDelay"/>.</summary>
    public double VibratoDepth { get; init; }
    public double VibratoRate { get; init; } = 5.5;
    public double VibratoDelay { get; init; } = 0.2;

    private const double Nyquist = Track.SampleRate / 2.0;
    private const int ControlBlock = 32;

    /// <param name="glideTo">When given, the pitch slides there (exponentially) over the gate.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Track track, double frequency, double start, double gate, double velocity, double? glideTo = null)
    {
        int first = Track.ToSamples(start);
        int count = Track.ToSamples(Envelope.Length(gate));
        int partials = Partials.Length;
        Span<Waveform> shapes = stackalloc Waveform[partials];
        Span<double> ratios = stackalloc double[partials];
        Span<double> phases = stackalloc double[partials];
        Span<float> levels = stackalloc float[partials];
        Span<float> fades = stackalloc float[partials];
        for (int p = 0; p < partials; p++)
        {
            Partial partial = Partials[p];
            shapes[p] = partial.Shape;
            ratios[p] = partial.Ratio / Track.SampleRate; // cycles per sample per hertz
            bool audible = frequency * partial.Ratio < Nyquist * 0.9;
            levels[p] = audible ? (float)partial.Gain : 0;
            fades[p] = (float)Math.Exp(-partial.Damping / Track.SampleRate);
        }
        var noise = new NoiseSource((uint)(first * 31 + frequency * 7));
        var filter = CutoffRatio > 0 ? new StateVariableFilter(FilterMode.LowPass, frequency * CutoffRatio) : null;
        double glide = glideTo is { } target ? Math.Log(target / frequency) : 0;
        double vibrato = Math.Pow(2, VibratoDepth / 12) - 1;
        float amplitude = (float)(velocity * Gain);
        Span<float> block = stackalloc float[ControlBlock];

        // Pitch and envelope move at a control rate (every 32 samples, under a millisecond); the envelope is
        // interpolated within a block so it stays smooth.
        double levelBefore = 0;
        for (int at = 0; at < count; at += ControlBlock)
        {
            int n = Math.Min(ControlBlock, count - at);
            double tMid = (at + n * 0.5) / Track.SampleRate;
            double levelAfter = Envelope.Level((double)(at + n) / Track.SampleRate, gate);
            double f = Frequency(frequency, tMid, gate, glide, vibrato, noise);

            block.Clear();
            for (int p = 0; p < partials; p++)
            {
                float level = levels[p];
                double step = f * ratios[p];
                double phase = phases[p];
                if (level == 0)
                {
                    phase += step * n;
                }
                else if (shapes[p] == Waveform.Noise)
                {
                    for (int i = 0; i < n; i++, level *= fades[p]) block[i] += noise.Next() * level;
                }
                else
                {
                    float[] table = Oscillator.TableOf(shapes[p]);
                    float fade = fades[p];
                    for (int i = 0; i < n; i++, level *= fade)
                    {
                        phase += step;
                        if (phase >= 1) phase -= 1;
                        block[i] += Oscillator.Read(table, phase) * level;
                    }
                }
                phases[p] = phase - Math.Floor(phase);
                levels[p] = level < 1e-6f ? 0 : level; // long gone; also keeps floats out of the slow denormal range
            }

            float envelope = (float)levelBefore;
            float slope = (float)((levelAfter - levelBefore) / n);
            for (int i = 0; i < n; i++)
            {
                float sample = filter is null ? block[i] : filter.Process(block[i]);
                envelope += slope;
                track.Add(first + at + i, sample * envelope * amplitude);
            }
            levelBefore = levelAfter;
        }
    }

    private double Frequency(double frequency, double t, double gate, double glide, double vibrato, NoiseSource noise)
    {
        double f = frequency;
        if (glide != 0) f *= Math.Exp(glide * Math.Min(t / gate, 1));
        if (vibrato > 0 && t > VibratoDelay)
        {
            double into = t - VibratoDelay;
            double wobble = Oscillator.Sample(Waveform.Sine, VibratoRate * into, noise);
            f *= 1 + vibrato * Math.Min(1, into / 0.3) * wobble;
        }
        return f;
    }
}
