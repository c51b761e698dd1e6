namespace Catwalk.Platform;

/// <summary>The frame clock: scaled and real time, fed by the host (real frames) or a test (fixed steps).</summary>
public sealed class GameTime
{
    private float timeScale = 1f;

    /// <summary>Seconds of scaled time this frame.</summary>
    public float DeltaTime { get; private set; }
    /// <summary>Seconds of real time this frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }
    public float FixedDeltaTime { get; set; } = 1f / 60f;
    /// <summary>Scaled seconds since the game started.</summary>
    public double Time { get; private set; }
    /// <summary>Real seconds since the game started.</summary>
    public double RealTime { get; private set; }
    public int FrameCount { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "The time scale cannot be negative.");
            timeScale = value;
        }
    }

    /// <summary>Longest frame step accepted, so a stall (a debugger, a dragged window) does not jump the game.</summary>
    public float MaxStep { get; set; } = 0.25f;

    internal void Advance(float realSeconds)
    {
        if (float.IsNaN(realSeconds) || realSeconds < 0f) realSeconds = 0f;
        realSeconds = MathF.Min(realSeconds, MaxStep);
        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * timeScale;
        Time += DeltaTime;
        RealTime += realSeconds;
        FrameCount++;
    }
}
