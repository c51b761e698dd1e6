namespace Catwalk.Desktop.Audio;

/// <summary>Seeded white noise (xorshift), so every render of a clip is the same.</summary>
internal sealed class NoiseSource(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next sample, uniform in [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / (1 << 24)) - 1f;
    }

    /// <summary>A uniform draw in [0, 1), for scattering events.</summary>
    public double NextUnit() => (Next() + 1f) * 0.5;
}
