namespace Catwalk.Desktop;

/// <summary>
/// The left button's presses and releases as a window system reported them, oldest first, until the
/// frame takes them. Filled and emptied on the frame thread (the window system calls back while raylib
/// polls its events), so it needs no lock; a frame that never takes them keeps only the first few.
/// </summary>
internal sealed class ButtonEdgeQueue
{
    private const int MaxQueued = 16;
    private readonly Queue<bool> queued = new();

    public void Note(bool press)
    {
        if (queued.Count < MaxQueued) queued.Enqueue(press);
    }

    /// <summary>The edges since the last call, oldest first (true for a press); any that do not fit are dropped.</summary>
    public int Take(Span<bool> into)
    {
        var n = 0;
        while (n < into.Length && queued.TryDequeue(out var press)) into[n++] = press;
        queued.Clear();
        return n;
    }
}
