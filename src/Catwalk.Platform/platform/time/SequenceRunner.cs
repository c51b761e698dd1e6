using System.Collections;

namespace Catwalk.Platform;

/// <summary>Steps every running timed sequence once per frame, after the behaviours' updates.</summary>
internal sealed class SequenceRunner(Engine engine)
{
    private readonly List<TimedSequence> running = new();
    private readonly List<TimedSequence> batch = new();

    public TimedSequence Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
            throw new InvalidOperationException($"Cannot start a timed sequence on inactive '{owner.Node.Name}'.");
        var sequence = new TimedSequence(owner, routine);
        (owner.Sequences ??= new List<TimedSequence>()).Add(sequence);
        if (sequence.Advance(engine.Time)) running.Add(sequence);
        else owner.Sequences.Remove(sequence);
        return sequence;
    }

    public int Count => running.Count;

    public void Run()
    {
        batch.AddRange(running);
        running.Clear();
        var time = engine.Time;
        for (var i = 0; i < batch.Count; i++)
        {
            var s = batch[i];
            if (s.Step(time)) running.Add(s);
            else s.Owner.Sequences?.Remove(s);
        }
        batch.Clear();
    }
}
