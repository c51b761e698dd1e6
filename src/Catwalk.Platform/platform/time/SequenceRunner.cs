using System.Collections;

namespace Catwalk.Platform;

/// <summary>Steps every running timed sequence once per frame, after the behaviours' updates.</summary>
internal sealed class SequenceRunner(Engine engine)
{
    private readonly List<TimedSequence> running = new();

    public TimedSequence Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
            throw new InvalidOperationException($"Cannot start a timed sequence on inactive '{owner.Node.Name}'.");
        var sequence = new TimedSequence(owner, routine);
        (owner.Sequences ??= new List<TimedSequence>()).Add(sequence);
        bool waits;
        try
        {
            waits = sequence.Advance(engine.Time);
        }
        catch
        {
            owner.Sequences.Remove(sequence);
            throw;
        }
        if (waits) running.Add(sequence);
        else owner.Sequences.Remove(sequence);
        return sequence;
    }

    public int Count => running.Count;

    public void Run()
    {
        var time = engine.Time;
        // By index, and finished ones dropped after the pass: a sequence started meanwhile waits for the next
        // frame, and one that fails leaves the others where they were.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var sequence = running[i];
            if (sequence.Owner is IDecoration { Decorates: true }) engine.Decorate((sequence, time), static s => s.sequence.Step(s.time));
            else sequence.Step(time);
        }
        running.RemoveAll(static s =>
        {
            if (s.IsRunning) return false;
            s.Owner.Sequences?.Remove(s);
            return true;
        });
    }
}
