namespace Catwalk.Desktop.Audio;

/// <summary>Beats and bars to seconds. Step patterns divide each beat into <see cref="StepsPerBeat"/> steps.</summary>
internal sealed class Tempo(double beatsPerMinute, int beatsPerBar = 4)
{
    public const int StepsPerBeat = 4;

    public int BeatsPerBar => beatsPerBar;

    public int StepsPerBar => beatsPerBar * StepsPerBeat;

    public double Seconds(double beats) => beats * 60.0 / beatsPerMinute;

    public double StepSeconds => Seconds(1.0 / StepsPerBeat);

    public double BarSeconds(int bars) => Seconds(bars * beatsPerBar);
}
