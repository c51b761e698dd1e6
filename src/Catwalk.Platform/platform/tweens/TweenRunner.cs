namespace Catwalk.Platform;

/// <summary>Steps every live tween once per frame.</summary>
public sealed class TweenRunner
{
    private readonly Engine engine;
    private readonly List<Tween> live = new();
    private readonly List<Tween> batch = new();

    internal TweenRunner(Engine engine) => this.engine = engine;

    public int Count => live.Count;

    internal void Add(Tween tween) => live.Add(tween);

    /// <summary>Stops every tween running on <paramref name="node"/> (not its children).</summary>
    public void Kill(SceneNode node, bool complete = false)
    {
        foreach (var t in live.ToArray())
            if (t.Node == node) t.Kill(complete);
    }

    public bool IsTweening(SceneNode node)
    {
        foreach (var t in live) if (t.IsAlive && t.Node == node) return true;
        return false;
    }

    internal void Run()
    {
        batch.AddRange(live);
        live.Clear();
        var time = engine.Time;
        for (var i = 0; i < batch.Count; i++)
            if (batch[i].Step(time)) live.Add(batch[i]);
        batch.Clear();
    }
}
