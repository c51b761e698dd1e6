namespace Catwalk.Desktop.Audio;

/// <summary>The band: every voice the clips use, built from a few partials each.</summary>
internal static class Instruments
{
    /// <summary>A mellow electric piano: a round fundamental and a quick bell-like tine.</summary>
    public static readonly Instrument ElectricPiano = new()
    {
        Partials =
        [
            new(Waveform.Sine, 1, 1, Damping: 1.2),
            new(Waveform.Sine, 2, 0.3, Damping: 3),
            new(Waveform.Sine, 3, 0.08, Damping: 6),
            new(Waveform.Sine, 7.1, 0.05, Damping: 25),
        ],
        Envelope = new Adsr(0.004, 1.2, 0.35, 0.25),
        Gain = 0.35,
    };

    /// <summary>A soft piano: bright at the strike, mellowing as the upper partials die.</summary>
    public static readonly Instrument Piano = new()
    {
        Partials =
        [
            new(Waveform.Sine, 1, 1, Damping: 0.9),
            new(Waveform.Sine, 2, 0.45, Damping: 2.5),
            new(Waveform.Triangle, 3, 0.12, Damping: 5),
            new(Waveform.Sine, 4, 0.08, Damping: 8),
            new(Waveform.Sine, 5.02, 0.04, Damping: 11),
        ],
        Envelope = new Adsr(0.003, 2.6, 0, 0.35),
        Gain = 0.4,
    };

    /// <summary>A marimba-like pluck: wooden, short, with a high knock at the start.</summary>
    public static readonly Instrument Marimba = new()
    {
        Partials =
        [
            new(Waveform.Sine, 1, 1, Damping: 5),
            new(Waveform.Sine, 4, 0.22, Damping: 28),
            new(Waveform.Sine, 10, 0.05, Damping: 60),
        ],
        Envelope = new Adsr(0.002, 0.7, 0, 0.06),
        Gain = 0.6,
    };

    /// <summary>A singing lead: triangle with a touch of square, gentle vibrato.</summary>
    public static readonly Instrument Lead = new()
    {
        Partials =
        [
            new(Waveform.Triangle, 1, 1),
            new(Waveform.Sine, 2, 0.18),
            new(Waveform.SoftSquare, 1, 0.12),
        ],
        Envelope = new Adsr(0.02, 0.3, 0.7, 0.12),
        CutoffRatio = 6,
        VibratoDepth = 0.12,
        Gain = 0.45,
    };

    /// <summary>A bright synth lead for the runway: two slightly detuned soft squares.</summary>
    public static readonly Instrument SynthLead = new()
    {
        Partials =
        [
            new(Waveform.SoftSquare, 1, 0.6),
            new(Waveform.SoftSquare, 1.004, 0.45),
            new(Waveform.Sine, 2, 0.15),
        ],
        Envelope = new Adsr(0.008, 0.2, 0.6, 0.1),
        CutoffRatio = 4,
        VibratoDepth = 0.08,
        VibratoDelay = 0.25,
        Gain = 0.38,
    };

    /// <summary>A warm finger bass.</summary>
    public static readonly Instrument Bass = new()
    {
        Partials =
        [
            new(Waveform.Sine, 1, 1),
            new(Waveform.Triangle, 2, 0.25, Damping: 2),
            new(Waveform.SoftSquare, 1, 0.15, Damping: 4),
        ],
        Envelope = new Adsr(0.005, 0.4, 0.6, 0.08),
        CutoffRatio = 5,
        Gain = 0.7,
    };

    /// <summary>A round synth bass with a sub octave, for octave-bouncing disco lines.</summary>
    public static readonly Instrument SynthBass = new()
    {
        Partials =
        [
            new(Waveform.SoftSquare, 1, 0.7),
            new(Waveform.Sine, 0.5, 0.5),
        ],
        Envelope = new Adsr(0.003, 0.15, 0.5, 0.05),
        CutoffRatio = 3,
        Gain = 0.6,
    };

    /// <summary>A slow, airy pad under the chords.</summary>
    public static readonly Instrument Pad = new()
    {
        Partials =
        [
            new(Waveform.Triangle, 1, 0.5),
            new(Waveform.Triangle, 1.004, 0.5),
            new(Waveform.Sine, 2, 0.2),
        ],
        Envelope = new Adsr(0.4, 0.5, 0.8, 0.6),
        CutoffRatio = 3,
        Gain = 0.18,
    };

    /// <summary>Short chord stabs for the runway groove.</summary>
    public static readonly Instrument Stab = new()
    {
        Partials =
        [
            new(Waveform.SoftSquare, 1, 0.5),
            new(Waveform.SoftSquare, 1.006, 0.5),
        ],
        Envelope = new Adsr(0.005, 0.25, 0.3, 0.12),
        CutoffRatio = 3,
        Gain = 0.16,
    };

    /// <summary>A struck bell with inharmonic partials, for chimes and sparkles.</summary>
    public static readonly Instrument Bell = new()
    {
        Partials =
        [
            new(Waveform.Sine, 1, 1, Damping: 3),
            new(Waveform.Sine, 2.76, 0.5, Damping: 6),
            new(Waveform.Sine, 5.4, 0.25, Damping: 10),
            new(Waveform.Sine, 8.93, 0.1, Damping: 16),
        ],
        Envelope = new Adsr(0.002, 1.5, 0, 0.1),
        Gain = 0.5,
    };

    /// <summary>A small metallic ping for coins.</summary>
    public static readonly Instrument Coin = new()
    {
        Partials =
        [
            new(Waveform.Sine, 1, 1, Damping: 9),
            new(Waveform.Sine, 1.5, 0.6, Damping: 12),
            new(Waveform.Sine, 2.93, 0.3, Damping: 20),
        ],
        Envelope = new Adsr(0.001, 0.35, 0, 0.05),
        Gain = 0.5,
    };

    /// <summary>A soft brass section for the fanfare.</summary>
    public static readonly Instrument Brass = new()
    {
        Partials =
        [
            new(Waveform.SoftSquare, 1, 0.7),
            new(Waveform.Triangle, 2, 0.3),
            new(Waveform.Sine, 3, 0.15),
        ],
        Envelope = new Adsr(0.03, 0.15, 0.8, 0.15),
        CutoffRatio = 5,
        VibratoDepth = 0.1,
        VibratoDelay = 0.15,
        Gain = 0.45,
    };

    /// <summary>A muted, vocal-sounding tone for the sympathetic "aww".</summary>
    public static readonly Instrument Sigh = new()
    {
        Partials =
        [
            new(Waveform.Triangle, 1, 1),
            new(Waveform.SoftSquare, 1, 0.3),
            new(Waveform.Sine, 2, 0.2),
        ],
        Envelope = new Adsr(0.04, 0.2, 0.75, 0.25),
        CutoffRatio = 3,
        VibratoDepth = 0.25,
        VibratoRate = 5,
        VibratoDelay = 0.1,
        Gain = 0.5,
    };
}
