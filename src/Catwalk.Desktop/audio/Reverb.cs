/*
 * Adds a decaying tail to a mono signal, one sample per call. Process feeds the input to the combs
 * for repeating echoes, passes their sum through the all-passes to smear them, and adds the result
 * to the untouched input. Delay lines and damped values persist between calls, so samples must
 * arrive in order and an instance still holds the tail of what it last heard.
 */
using System.Runtime.CompilerServices;

namespace Catwalk.Desktop.Audio;

/// <summary>
/// A small room: four damped feedback combs in parallel, then two all-pass diffusers (the classic
/// Schroeder layout). Returns dry plus wet.
/// </summary>
internal sealed class Reverb : ISampleEffect
{
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPassDelays = [556, 441];

    private readonly float[][] combs = CombDelays.Select(d => new float[d]).ToArray();
    private readonly float[] combDamped = new float[CombDelays.Length];
    private readonly int[] combPositions = new int[CombDelays.Length];
    private readonly float[][] allPasses = AllPassDelays.Select(d => new float[d]).ToArray();
    private readonly int[] allPassPositions = new int[AllPassDelays.Length];
    private readonly float roomSize;
    private readonly float wet;
    private const float Damping = 0.35f;
    private const float InputGain = 0.12f;

    public Reverb(double roomSize, double wet)
    {
        this.roomSize = (float)roomSize;
        this.wet = (float)wet;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Process(float input)
    {
        float sum = 0;
        for (int c = 0; c < combs.Length; c++)
        {
            float[] line = combs[c];
            int at = combPositions[c];
            float output = line[at];
            combDamped[c] = output * (1 - Damping) + combDamped[c] * Damping;
            // The damping has unit gain for slow signals, so roomSize sets the loop gain and must
            // stay below 1 for the tail to fade; at 0.8, lows keep about 80% per pass and highs
            // less.
            line[at] = input * InputGain + combDamped[c] * roomSize;
            combPositions[c] = (at + 1) % line.Length;
            sum += output;
        }
        for (int a = 0; a < allPasses.Length; a++)
        {
            float[] line = allPasses[a];
            int at = allPassPositions[a];
            float buffered = line[at];
            line[at] = sum + buffered * 0.5f;
            allPassPositions[a] = (at + 1) % line.Length;
            sum = buffered - sum;
        }
        return input + sum * wet;
    }
}
