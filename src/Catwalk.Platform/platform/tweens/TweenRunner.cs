namespace Catwalk.Platform;

/// <summary>
/// Steps every live tween once per frame. A tween killed while the runner is stepping (from another
/// tween's completion, say) is only flagged; the runner drops it after the pass, so a kill or a look-up
/// during the pass sees every tween, stepped yet or not.
/// </summary>
public sealed class TweenRunner
{
    private readonly Engine engine;
    private readonly List<Tween> tweens = new();

    internal TweenRunner(Engine engine) => this.engine = engine;

    /// <summary>Tweens still running.</summary>
    public int Count
    {
        get
        {
            var alive = 0;
            foreach (var t in tweens) if (t.IsAlive) alive++;
            return alive;
        }
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Stops every tween running on <paramref name="node"/> (not its children).</summary>
    public void Kill(SceneNode node, bool complete = false)
    {
        // By index: a completion called back from here may start new tweens, which are left alone.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
            if (tweens[i].IsAlive && tweens[i].Node == node) tweens[i].Kill(complete);
    }

    public bool IsTweening(SceneNode node)
    {
        foreach (var t in tweens) if (t.IsAlive && t.Node == node) return true;
        return false;
    }

    internal void Run()
    {
        var time = engine.Time;
        // Tweens started during the pass wait for the next frame, as they would anyway.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsAlive) continue;
            // A tween without end is decoration: a pulse, a bob, a shimmer.
            if (tween.Loops < 0) engine.Decorate((tween, time), static s => s.tween.Step(s.time));
            else tween.Step(time);
        }
        tweens.RemoveAll(static t => !t.IsAlive);
    }
}
