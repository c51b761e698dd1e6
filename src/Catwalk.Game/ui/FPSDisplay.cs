using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>A frame-rate readout: the real frame time, smoothed, shown as whole frames per second.</summary>
public sealed class FPSDisplay : Behaviour
{
    private const float Smoothing = 0.1f;

    public float deltaTime;
    public Text? fpsText;

    protected override void Update() => deltaTime += (Time.UnscaledDeltaTime - deltaTime) * Smoothing;

    // The readout is refreshed once a frame, after every update has run.
    protected override void LateUpdate() => ShowFrameRate();

    /// <summary>Writes the current rate into <see cref="fpsText"/>; "0" while no frame time has been measured.</summary>
    public void ShowFrameRate()
    {
        if (fpsText is null) return;
        fpsText.text = FramesPerSecond(deltaTime).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// 1 / <paramref name="frameTime"/> truncated toward zero; 0 for a frame time that is not positive.
    /// The rate is first rounded to a thousandth, so that a steady 60 Hz step (1/60 is not exact in
    /// binary) reads 60 rather than 59.
    /// </summary>
    public static int FramesPerSecond(float frameTime)
    {
        if (!(frameTime > 0f)) return 0;
        var rate = Math.Round(1.0 / frameTime, 3);
        return rate < int.MaxValue ? (int)rate : int.MaxValue;
    }
}
