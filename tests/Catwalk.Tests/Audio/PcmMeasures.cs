/*
 * Turns raw samples into numbers a test can put limits on. Peak and Rms are fractions of full
 * scale, while DominantNotes runs Goertzel for each candidate note in each window and keeps the
 * strongest.
 */
namespace Catwalk.Tests.Audio;

/// <summary>Plain measurements of 16-bit PCM, for judging rendered clips.</summary>
internal static class PcmMeasures
{
    public const double FullScale = short.MaxValue;

    /// <summary>
    /// Widened to int first, because Math.Abs throws on a short of -32768. An empty clip makes Max
    /// throw.
    /// </summary>
    public static double Peak(short[] pcm) => pcm.Max(s => Math.Abs((int)s)) / FullScale;

    public static double Rms(ReadOnlySpan<short> pcm)
    {
        double sum = 0;
        foreach (short s in pcm) sum += (double)s * s;
        // Dividing by at least 1 makes an empty span measure 0 instead of NaN.
        return Math.Sqrt(sum / Math.Max(1, pcm.Length)) / FullScale;
    }

    /// <summary>
    /// The strongest equal-tempered note among <paramref name="lowMidi"/> to <paramref name="highMidi"/> in each
    /// window, measured with the Goertzel recurrence (the power of one frequency, no transform needed).
    /// </summary>
    public static int[] DominantNotes(short[] pcm, int sampleRate, double windowSeconds, int lowMidi, int highMidi)
    {
        int window = (int)(windowSeconds * sampleRate);
        var notes = new List<int>();
        // A last part shorter than a window is dropped.
        for (int start = 0; start + window <= pcm.Length; start += window)
        {
            ReadOnlySpan<short> part = pcm.AsSpan(start, window);
            int best = lowMidi;
            double bestPower = -1;
            for (int midi = lowMidi; midi <= highMidi; midi++)
            {
                double power = Goertzel(part, sampleRate, 440 * Math.Pow(2, (midi - 69) / 12.0));
                // Strictly greater, so a tie keeps the lower note, and a silent window reports
                // lowMidi.
                if (power > bestPower) (best, bestPower) = (midi, power);
            }
            notes.Add(best);
        }
        return notes.ToArray();
    }

    private static double Goertzel(ReadOnlySpan<short> samples, int sampleRate, double frequency)
    {
        double coefficient = 2 * Math.Cos(2 * Math.PI * frequency / sampleRate);
        double previous = 0, beforePrevious = 0;
        foreach (short s in samples)
        {
            double current = s + coefficient * previous - beforePrevious;
            beforePrevious = previous;
            previous = current;
        }
        // Squared magnitude, not scaled by length, so only windows of equal length compare.
        return previous * previous + beforePrevious * beforePrevious - coefficient * previous * beforePrevious;
    }
}
