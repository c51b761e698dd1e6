namespace Catwalk.Tests.Reliability;

/// <summary>The last few things the random player did, so that a failure can be replayed from its seed.</summary>
internal sealed class ActionTrail(int keep = 20)
{
    private readonly Queue<string> recent = new();

    public int Count { get; private set; }

    public void Add(string action)
    {
        Count++;
        recent.Enqueue($"#{Count} {action}");
        while (recent.Count > keep) recent.Dequeue();
    }

    public override string ToString() => string.Join(Environment.NewLine, recent);
}
