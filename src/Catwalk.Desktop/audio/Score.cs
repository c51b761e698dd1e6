using System.Globalization;

namespace Catwalk.Desktop.Audio;

/// <summary>One written note (or chord, or rest when it has no pitches), placed in beats.</summary>
internal readonly record struct ScoreNote(double Beat, double Beats, double[] Frequencies);

/// <summary>
/// Reads a line of music: "E5:1 G5:.5 C4+E4+G4:2 -:1" is a note held a beat, one held half a beat, a chord
/// held two beats and a beat's rest. Bar lines ("|") are ignored and only help the reader.
/// </summary>
internal static class Score
{
    public static IReadOnlyList<ScoreNote> Parse(string text)
    {
        var notes = new List<ScoreNote>();
        double beat = 0;
        foreach (string token in text.Split((char[])[' ', '\n', '\r', '\t', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = token.LastIndexOf(':');
            if (colon <= 0) throw new FormatException($"'{token}' needs a length, as in 'C5:1'.");
            double beats = double.Parse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture);
            string pitches = token[..colon];
            double[] frequencies = pitches == "-" ? [] : pitches.Split('+').Select(Pitch.Frequency).ToArray();
            notes.Add(new ScoreNote(beat, beats, frequencies));
            beat += beats;
        }
        return notes;
    }

    public static double Beats(string text) => Parse(text).Sum(n => n.Beats);
}
