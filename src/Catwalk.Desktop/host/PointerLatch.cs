namespace Catwalk.Desktop;

/// <summary>
/// Turns the button's edges since the last frame into the state the engine sees this frame, one change a
/// frame, so no press or release is lost: a press and a release that came together are fed as a frame
/// held down and then a frame let go (as a finger's tap). With no edges (none came, or none can be
/// heard) the button's state now is fed as it is.
/// </summary>
internal sealed class PointerLatch
{
    /// <summary>Changes waiting their frame; more than this many stand for a burst that is cut short.</summary>
    private const int MaxWaiting = 8;
    private readonly Queue<bool> waiting = new();
    private bool fed, lastWaiting;

    public bool Next(ReadOnlySpan<bool> edges, bool downNow)
    {
        foreach (var press in edges)
        {
            if (press == (waiting.Count > 0 ? lastWaiting : fed) || waiting.Count == MaxWaiting) continue;
            waiting.Enqueue(press);
            lastWaiting = press;
        }
        fed = waiting.TryDequeue(out var next) ? next : downNow;
        return fed;
    }
}
