namespace Catwalk.Desktop;

/// <summary>
/// Decides whether a frame is drawn. A frame in which nothing drawn changed (the engine's
/// <c>DrawnVersion</c> and the materials' changes stayed put, no picture arrived, the window kept its size
/// and focus, no caret blinks) is not drawn: the window keeps showing the last one. Once a second a frame
/// is drawn anyway, in case the window system lost the window's pixels (uncovered without a compositor).
/// </summary>
internal sealed class RedrawGate
{
    public const double RefreshSeconds = 1.0;
    private long drawnVersion = -1;
    private double drawnAt = double.NegativeInfinity;

    public bool ShouldDraw(long version, bool windowChanged, bool animating, double now)
    {
        if (version == drawnVersion && !windowChanged && !animating && now - drawnAt < RefreshSeconds) return false;
        drawnVersion = version;
        drawnAt = now;
        return true;
    }
}
