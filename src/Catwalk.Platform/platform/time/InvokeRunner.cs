/*
 * Makes delayed calls once scaled game time reaches their due moment. Run copies due entries from
 * pending into a second list and invokes them from there, earliest first, so an operation may
 * itself schedule or cancel. Cancelling flags the shared entry, which also stops a call already
 * picked for this pass.
 */
namespace Catwalk.Platform;

/// <summary>Delayed calls of a behaviour's operation, in scaled time, cancelled by operation.</summary>
internal sealed class InvokeRunner(Engine engine)
{
    private sealed class Pending
    {
        public required Behaviour Owner;
        public required Action Operation;
        public double DueAt;
        public float RepeatRate;
        public bool Cancelled;
    }

    private readonly List<Pending> pending = new();
    private readonly List<Pending> due = new();

    public void Schedule(Behaviour owner, Action operation, float delay, float repeatRate)
    {
        ArgumentNullException.ThrowIfNull(operation);
        if (float.IsNaN(delay)) throw new ArgumentException("The delay is not a number.", nameof(delay));
        pending.Add(new Pending
        {
            Owner = owner, Operation = operation, RepeatRate = repeatRate,
            DueAt = engine.Time.Time + Math.Max(0f, delay),
        });
    }

    public void Cancel(Behaviour owner, Action? operation)
    {
        // Delegates compare by target and method, so a newly made delegate for the same method
        // still matches.
        foreach (var p in pending)
            if (p.Owner == owner && (operation is null || p.Operation.Equals(operation))) p.Cancelled = true;
        pending.RemoveAll(p => p.Cancelled);
    }

    public bool IsPending(Behaviour owner, Action operation)
    {
        foreach (var p in pending)
            if (!p.Cancelled && p.Owner == owner && p.Operation.Equals(operation)) return true;
        return false;
    }

    public void Run()
    {
        if (pending.Count == 0) return;
        var now = engine.Time.Time + 1e-6;
        foreach (var p in pending)
            if (p.DueAt <= now) due.Add(p);
        if (due.Count == 0) return;
        due.Sort(static (a, b) => a.DueAt.CompareTo(b.DueAt));
        foreach (var p in due)
        {
            if (p.Cancelled) continue;
            if (p.Owner.IsDestroyed) { p.Cancelled = true; continue; }
            // Settled before the call, so an operation can cancel its own repeat. Each pass
            // advances one step: due at 1.0 with rate 0.5, a run at 2.2 moves it to 1.5, and it
            // fires again next run.
            if (p.RepeatRate > 0f) p.DueAt += p.RepeatRate; else p.Cancelled = true;
            p.Operation();
        }
        due.Clear();
        pending.RemoveAll(p => p.Cancelled);
    }
}
