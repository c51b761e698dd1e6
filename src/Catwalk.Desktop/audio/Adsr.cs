namespace Catwalk.Desktop.Audio;

/// <summary>
/// Attack, decay, sustain, release. Times in seconds, sustain as a level (0 to 1). The gate is how long the
/// note is held; the release starts from wherever the held curve was when the gate closed.
/// </summary>
internal readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    private const double ShortestRamp = 0.002; // anything quicker clicks

    public double Length(double gate) => gate + Math.Max(Release, ShortestRamp);

    public double Level(double t, double gate)
    {
        if (t < 0) return 0;
        if (t < gate) return Held(t);
        double release = Math.Max(Release, ShortestRamp);
        double x = (t - gate) / release;
        if (x >= 1) return 0;
        double fall = 1 - x;
        return Held(gate) * fall * fall;
    }

    private double Held(double t)
    {
        double attack = Math.Max(Attack, ShortestRamp);
        if (t < attack) return t / attack;
        t -= attack;
        if (Decay <= 0) return 1;
        if (t >= Decay) return Sustain;
        double rest = 1 - t / Decay;
        return Sustain + (1 - Sustain) * rest * rest * rest;
    }
}
