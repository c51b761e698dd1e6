namespace Catwalk.Desktop.Audio;

internal enum Waveform
{
    Sine,
    Triangle,
    /// <summary>A square with rounded edges (a driven sine), warm rather than buzzy.</summary>
    SoftSquare,
    Noise,
}
