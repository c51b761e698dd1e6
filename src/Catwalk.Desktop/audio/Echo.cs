/*
 * Mixes decaying repeats into a signal, one sample per call, through a circular buffer that also
 * takes back its own filtered output.
 */
using System.Runtime.CompilerServices;

namespace Catwalk.Desktop.Audio;

/// <summary>A feedback delay whose repeats grow darker, mixed under the dry signal.</summary>
internal sealed class Echo : ISampleEffect
{
    private readonly float[] line;
    private readonly float feedback;
    private readonly float wet;
    private readonly OnePoleLowPass darken = new(3500);
    private int position;

    public Echo(double delaySeconds, double feedback, double wet)
    {
        // At least one slot, or the modulo in Process would divide by zero.
        line = new float[Math.Max(1, (int)(delaySeconds * Track.SampleRate))];
        this.feedback = (float)feedback;
        this.wet = (float)wet;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Process(float input)
    {
        // Read before the slot is overwritten, so this value is line.Length calls old.
        float delayed = line[position];
        line[position] = input + darken.Process(delayed) * feedback;
        position = (position + 1) % line.Length;
        return input + delayed * wet;
    }
}
