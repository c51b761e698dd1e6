using System.Collections;

namespace Catwalk.Platform;

/// <summary>
/// A routine of a behaviour that runs in steps: it yields <c>null</c> (next frame), a
/// <see cref="WaitForSeconds"/>, a <see cref="WaitForSecondsRealtime"/>, another routine or
/// sequence (awaited), or an <see cref="IWaitCondition"/>; anything else stops it with an exception that
/// names what it yielded. Deactivating the owner's node stops it.
/// </summary>
public sealed class TimedSequence : IWaitCondition
{
    private readonly Stack<IEnumerator> stack = new();
    private double resumeAt;
    private bool realTime;
    private IWaitCondition? waitingOn;

    internal TimedSequence(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    public Behaviour Owner { get; }
    public bool IsRunning { get; private set; } = true;
    // The frame it last ran in: a sequence started during a frame's updates waits for the next frame.
    private int lastRunFrame = -1;

    public bool KeepWaiting => IsRunning;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        stack.Clear();
        waitingOn = null;
    }

    /// <summary>Resumes if its wait is over; returns false once finished.</summary>
    internal bool Step(GameTime time)
    {
        if (!IsRunning) return false;
        if (lastRunFrame == time.FrameCount) return true;
        if (waitingOn is not null)
        {
            if (waitingOn.KeepWaiting) return true;
            waitingOn = null;
        }
        else if (resumeAt > 0 && (realTime ? time.RealTime : time.Time) + 1e-6 < resumeAt)
            return true;
        resumeAt = 0;
        return Advance(time);
    }

    /// <summary>Runs the routine until its next wait.</summary>
    internal bool Advance(GameTime time)
    {
        lastRunFrame = time.FrameCount;
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            moved = top.MoveNext();
            if (!IsRunning) return false;
            if (!moved) { stack.Pop(); continue; }
            switch (top.Current)
            {
                case null:
                    return true;
                case WaitForSeconds w:
                    if (w.Seconds <= 0f) return true;
                    resumeAt = time.Time + w.Seconds; realTime = false;
                    return true;
                case WaitForSecondsRealtime w:
                    if (w.Seconds <= 0f) return true;
                    resumeAt = time.RealTime + w.Seconds; realTime = true;
                    return true;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case IWaitCondition condition:
                    if (!condition.KeepWaiting) continue;
                    waitingOn = condition;
                    return true;
                default:
                    var yielded = top.Current.GetType();
                    Stop();
                    throw new InvalidOperationException(
                        $"A timed sequence on '{Owner.NodeOrNull?.Name}' yielded a {yielded.FullName}, which it cannot wait on. " +
                        "Yield null (the next frame), a WaitForSeconds, a WaitForSecondsRealtime, another routine or sequence, or a wait condition.");
            }
        }
        IsRunning = false;
        return false;
    }
}
