namespace Catwalk.Platform;

/// <summary>The game's random numbers.</summary>
public interface IRandom
{
    /// <summary>Uniform integer in [<paramref name="min"/>, <paramref name="max"/>); <paramref name="min"/> when max ≤ min.</summary>
    int Range(int min, int max);

    /// <summary>Uniform float in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    float Range(float min, float max);
}

/// <summary>A seedable generator (seeded in tests, from the clock in the window).</summary>
public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random random = new(seed);

    public SeededRandom() : this(Environment.TickCount) { }

    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // 2^24 + 1 evenly spaced steps, so both ends can come up.
        const int steps = 1 << 24;
        var k = random.Next(0, steps + 1);
        return k == steps ? max : min + (max - min) * (k / (float)steps);
    }
}
