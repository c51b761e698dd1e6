using System.Runtime.CompilerServices;

namespace Catwalk.Desktop.Audio;

/// <summary>
/// A mono mix buffer in floating point. A looped track wraps whatever runs past its end (release tails,
/// echoes) back onto its start, so the rendered loop joins without a seam; a one-shot keeps its tail.
/// </summary>
internal sealed class Track
{
    public const int SampleRate = 44100;

    // Longer than any echo or reverb tail here takes to die away.
    private const double EffectMemorySeconds = 4;

    private readonly float[] samples;

    private Track(int length, bool looped)
    {
        samples = new float[Math.Max(1, length)];
        Looped = looped;
    }

    public static Track Loop(double seconds) => new(ToSamples(seconds), looped: true);

    public static Track OneShot(double seconds) => new(ToSamples(seconds), looped: false);

    public bool Looped { get; }

    public int Length => samples.Length;

    public double Seconds => (double)samples.Length / SampleRate;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public Track Blank() => new(samples.Length, Looped);

    public void Add(int index, float value)
    {
        if (index < 0) return;
        if (index >= samples.Length)
        {
            if (!Looped) return;
            index %= samples.Length;
        }
        samples[index] += value;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Mix(Track other, double gain)
    {
        if (other.Length != Length) throw new ArgumentException("Mixed tracks must be the same length.");
        float g = (float)gain;
        for (int i = 0; i < samples.Length; i++) samples[i] += other.samples[i] * g;
    }

    /// <summary>
    /// Runs an effect over the track. For a loop the effect first hears the loop's last seconds, so its memory
    /// at the start holds the end of the loop, as it will when the loop repeats.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(ISampleEffect effect)
    {
        if (Looped)
        {
            int warmUp = Math.Min(samples.Length, ToSamples(EffectMemorySeconds));
            for (int i = samples.Length - warmUp; i < samples.Length; i++) effect.Process(samples[i]);
        }
        for (int i = 0; i < samples.Length; i++) samples[i] = effect.Process(samples[i]);
    }

    /// <summary>
    /// Renders independent parts at once, each into its own blank copy of this track, and mixes them in.
    /// </summary>
    public void MixParts(params Action<Track>[] parts)
    {
        var rendered = new Track[parts.Length];
        Parallel.For(0, parts.Length, i =>
        {
            rendered[i] = Blank();
            parts[i](rendered[i]);
        });
        foreach (Track part in rendered) Mix(part, 1);
    }

    public float Peak()
    {
        float peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>
    /// Scales the mix so its loudest sample sits at <paramref name="peak"/> of full scale and converts it to
    /// 16-bit PCM; a one-shot also fades in over a millisecond and out over a few, so it starts and stops
    /// without a click.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public short[] ToPcm(double peak)
    {
        float loudest = Peak();
        float scale = loudest > 0 ? (float)(peak * short.MaxValue / loudest) : 0f;
        var pcm = new short[samples.Length];
        int fadeIn = Looped ? 0 : Math.Min(samples.Length, ToSamples(0.001));
        int fadeOut = Looped ? 0 : Math.Min(samples.Length, ToSamples(0.008));
        for (int i = 0; i < samples.Length; i++)
        {
            float gain = scale;
            int fromEnd = samples.Length - 1 - i;
            if (i < fadeIn) gain *= (float)i / fadeIn;
            if (fromEnd < fadeOut) gain *= (float)fromEnd / fadeOut;
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * gain), short.MinValue, short.MaxValue);
        }
        return pcm;
    }
}
