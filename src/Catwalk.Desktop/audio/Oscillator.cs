using System.Runtime.CompilerServices;

namespace Catwalk.Desktop.Audio;

/// <summary>
/// One cycle of each waveform, addressed by phase in cycles (0 to 1); every shape starts at zero. The periodic
/// shapes are read from precomputed tables with linear interpolation, which keeps start-up rendering quick.
/// </summary>
internal static class Oscillator
{
    private const int TableSize = 4096;
    private const float SquareDrive = 4f;

    private static readonly float[] SineTable = Table(p => MathF.Sin(2f * MathF.PI * p));
    private static readonly float[] TriangleTable = Table(p => 4f * MathF.Abs((p + 0.75f) % 1f - 0.5f) - 1f);
    private static readonly float[] SoftSquareTable =
        Table(p => MathF.Tanh(SquareDrive * MathF.Sin(2f * MathF.PI * p)) / MathF.Tanh(SquareDrive));

    public static float Sample(Waveform shape, double phase, NoiseSource noise) =>
        shape == Waveform.Noise ? noise.Next() : Read(TableOf(shape), phase - Math.Floor(phase));

    /// <summary>One cycle of a periodic shape (not noise), <see cref="TableSize"/> + 1 entries, for <see cref="Read"/>.</summary>
    public static float[] TableOf(Waveform shape) => shape switch
    {
        Waveform.Sine => SineTable,
        Waveform.Triangle => TriangleTable,
        Waveform.SoftSquare => SoftSquareTable,
        _ => throw new ArgumentException("Noise has no table.", nameof(shape)),
    };

    /// <summary>The table's value at a phase in [0, 1), interpolated.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Read(float[] table, double cycle)
    {
        double position = cycle * TableSize;
        int index = (int)position;
        float fraction = (float)(position - index);
        float a = table[index];
        return a + (table[index + 1] - a) * fraction;
    }

    private static float[] Table(Func<float, float> shape)
    {
        var table = new float[TableSize + 1];
        for (int i = 0; i < TableSize; i++) table[i] = shape((float)i / TableSize);
        table[TableSize] = table[0];
        return table;
    }
}
