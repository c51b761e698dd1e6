namespace Catwalk.Desktop.Audio;

/// <summary>
/// Writes parts into a track: melodies and bass lines from <see cref="Score"/> text, chords from a rhythm,
/// arpeggios from a pattern of chord tones, and percussion from step patterns.
/// Chords are written one per bar as note names ("C3 E3 G3 B3"); "|" splits a bar between two chords.
/// </summary>
internal static class Arranger
{
    public static void PlayScore(Track track, Instrument instrument, Tempo tempo, string score, double velocity,
        double legato = 0.92)
    {
        foreach (ScoreNote note in Score.Parse(score))
        {
            foreach (double frequency in note.Frequencies)
            {
                instrument.Play(track, frequency, tempo.Seconds(note.Beat), tempo.Seconds(note.Beats) * legato, velocity);
            }
        }
    }

    /// <summary>
    /// Plays each bar's chord on a rhythm of steps, repeated every bar: 'x' strikes the chord, '-' holds it,
    /// '.' is silence.
    /// </summary>
    public static void Comp(Track track, Instrument instrument, Tempo tempo, string[] chords, string rhythm,
        double velocity)
    {
        RequireBar(tempo, rhythm);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            for (int step = 0; step < rhythm.Length; step++)
            {
                if (rhythm[step] != 'x') continue;
                int held = 1;
                while (step + held < rhythm.Length && rhythm[step + held] == '-') held++;
                double start = tempo.BarSeconds(bar) + step * tempo.StepSeconds;
                foreach (double f in ChordAt(chords[bar], step, rhythm.Length))
                {
                    instrument.Play(track, f, start, held * tempo.StepSeconds * 0.95, velocity);
                }
            }
        }
    }

    /// <summary>
    /// Plays each bar's chord one tone at a time: every character of the pattern is a step, a digit picks
    /// that tone of the chord (0 = lowest) and '.' is silence. Each tone rings for <paramref name="ringSteps"/>.
    /// </summary>
    public static void Arpeggiate(Track track, Instrument instrument, Tempo tempo, string[] chords, string pattern,
        double ringSteps, double velocity)
    {
        double stepSeconds = tempo.BarSeconds(1) / pattern.Length;
        for (int bar = 0; bar < chords.Length; bar++)
        {
            for (int step = 0; step < pattern.Length; step++)
            {
                if (!char.IsAsciiDigit(pattern[step])) continue;
                double[] tones = ChordAt(chords[bar], step, pattern.Length);
                double f = tones[(pattern[step] - '0') % tones.Length];
                double accent = step == 0 ? 1.0 : 0.8;
                instrument.Play(track, f, tempo.BarSeconds(bar) + step * stepSeconds, ringSteps * stepSeconds,
                    velocity * accent);
            }
        }
    }

    /// <summary>
    /// Calls <paramref name="hit"/> with the time and strength of every hit of a step pattern over the bars:
    /// 'x' is a full hit, 'o' a soft one, anything else silence.
    /// </summary>
    public static void Steps(Tempo tempo, int bars, string pattern, Action<double, double> hit)
    {
        RequireBar(tempo, pattern);
        for (int bar = 0; bar < bars; bar++)
        {
            for (int step = 0; step < pattern.Length; step++)
            {
                double strength = pattern[step] switch { 'x' => 1.0, 'o' => 0.55, _ => 0.0 };
                if (strength > 0) hit(tempo.BarSeconds(bar) + step * tempo.StepSeconds, strength);
            }
        }
    }

    /// <summary>Fails loudly when a written part does not fill the loop exactly, which would break its seam.</summary>
    public static string RequireBeats(string score, Tempo tempo, int bars)
    {
        double beats = Score.Beats(score);
        double expected = bars * tempo.BeatsPerBar;
        if (Math.Abs(beats - expected) > 1e-9)
            throw new InvalidOperationException($"A part lasts {beats} beats where the loop has {expected}.");
        return score;
    }

    private static void RequireBar(Tempo tempo, string pattern)
    {
        if (pattern.Length != tempo.StepsPerBar)
            throw new ArgumentException($"A step pattern needs {tempo.StepsPerBar} steps, not {pattern.Length}.");
    }

    private static double[] ChordAt(string chords, int step, int stepsPerBar)
    {
        string[] parts = chords.Split('|');
        string part = parts[Math.Min(parts.Length - 1, step * parts.Length / stepsPerBar)];
        return part.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Pitch.Frequency).ToArray();
    }
}
