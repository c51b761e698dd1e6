namespace Catwalk.Desktop.Audio;

/// <summary>
/// One component of an instrument's sound: a waveform at a multiple of the note's frequency, its level,
/// and how fast it dies away on its own (per second; bright partials of a struck sound die first).
/// </summary>
internal readonly record struct Partial(Waveform Shape, double Ratio, double Gain, double Damping = 0);
