namespace Catwalk.Desktop;

/// <summary>
/// Decides whether a frame is drawn. A frame in which nothing drawn changed (the engine's
/// <c>DrawnVersion</c> and the materials' changes stayed put, no picture arrived, the window kept its size
/// and focus, no caret blinks) is not drawn: the window keeps showing the last one. A frame in which only
/// decoration moved (the engine's <c>PacedVersion</c> stayed put) is drawn once
/// <paramref name="decorationInterval"/> has passed since the last drawn frame. Once a second a frame is
/// drawn anyway, in case the window system lost the window's pixels (uncovered without a compositor).
/// </summary>
internal sealed class RedrawGate(double decorationInterval = 0)
{
    public const double RefreshSeconds = 1.0;
    /// <summary>Leeway for a frame that comes a little early: at 60 Hz and 30 a second, every other frame is drawn.</summary>
    private const double Early = 1.0 / 120;
    private long drawnVersion = -1;
    private long pacedVersion = -1;
    private double drawnAt = double.NegativeInfinity;

    public bool ShouldDraw(long version, long paced, bool windowChanged, bool animating, double now)
    {
        var urgent = windowChanged || animating || now - drawnAt >= RefreshSeconds;
        if (version == drawnVersion && !urgent) return false;
        if (paced == pacedVersion && !urgent && now - drawnAt < decorationInterval - Early) return false;
        drawnVersion = version;
        pacedVersion = paced;
        drawnAt = now;
        return true;
    }
}
