using System.Runtime.CompilerServices;

namespace Catwalk.Desktop.Audio;

/// <summary>The gentlest low-pass: 6 dB per octave above the cutoff. Takes the edge off bright waveforms.</summary>
internal sealed class OnePoleLowPass : ISampleEffect
{
    private readonly float coefficient;
    private float state;

    public OnePoleLowPass(double cutoffHz)
    {
        coefficient = (float)(1 - Math.Exp(-2 * Math.PI * cutoffHz / Track.SampleRate));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Process(float input) => state += coefficient * (input - state);
}
