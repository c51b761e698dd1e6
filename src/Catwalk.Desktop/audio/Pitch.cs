namespace Catwalk.Desktop.Audio;

/// <summary>Note names ("A4", "F#3", "Bb5") to MIDI numbers and equal-tempered frequencies (A4 = 440 Hz).</summary>
internal static class Pitch
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static int Midi(string name)
    {
        if (name.Length < 2) throw new FormatException($"'{name}' is not a note name.");
        char letter = char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G') throw new FormatException($"'{name}' does not start with a note letter.");
        int semitone = LetterSemitones[letter - 'A'];
        int i = 1;
        for (; i < name.Length && name[i] is '#' or 'b'; i++) semitone += name[i] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(i), out int octave)) throw new FormatException($"'{name}' has no octave number.");
        return (octave + 1) * 12 + semitone;
    }

    public static double Frequency(string name) => FromMidi(Midi(name));

    public static double FromMidi(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);
}
