using System.Numerics;

namespace Catwalk.Platform;

public enum LoopType { Restart, PingPong }

/// <summary>What a tween animates on its node.</summary>
public enum TweenTarget { Position, LocalPosition, LocalX, LocalY, LocalZ, Scale, ScaleX, ScaleY, RotationZ, Value }

/// <summary>
/// A value animation on a node: move, scale or rotate to (or from) a target over a duration, with a delay,
/// an ease, loops (a count, or −1 for without end; restart or ping-pong) and a completion callback.
/// Tweens run in scaled time unless asked otherwise and die with their node.
/// </summary>
public sealed class Tween
{
    private Vector3 start, end;
    private bool started;
    private float delayLeft;
    private float elapsed;
    private int cycle;
    private Action? onComplete;
    private Action<float>? onValue;
    // A tween launched during a frame starts moving on the next one, in step with timed sequences.
    private readonly int createdFrame;

    private Tween(SceneNode node, TweenTarget target, Vector3 to, float duration)
    {
        if (node.IsDestroyed) throw new InvalidOperationException($"Cannot tween destroyed node '{node.Name}'.");
        if (duration < 0f || float.IsNaN(duration)) throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween's duration cannot be negative.");
        Node = node;
        Target = target;
        end = to;
        Duration = duration;
        createdFrame = node.Engine.Time.FrameCount;
        node.Engine.Tweens.Add(this);
    }

    public SceneNode Node { get; }
    public TweenTarget Target { get; }
    public float Duration { get; }
    public Ease EaseType { get; private set; } = Ease.Linear;
    public int Loops { get; private set; } = 1;
    public LoopType LoopKind { get; private set; } = LoopType.Restart;
    public bool Unscaled { get; private set; }
    public bool IsAlive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    // ---- launching ------------------------------------------------------------------------

    public static Tween Move(SceneNode node, Vector3 to, float duration) => new(node, TweenTarget.Position, to, duration);
    public static Tween MoveLocal(SceneNode node, Vector3 to, float duration) => new(node, TweenTarget.LocalPosition, to, duration);
    public static Tween MoveLocalX(SceneNode node, float x, float duration) => new(node, TweenTarget.LocalX, new Vector3(x, 0, 0), duration);
    public static Tween MoveLocalY(SceneNode node, float y, float duration) => new(node, TweenTarget.LocalY, new Vector3(0, y, 0), duration);
    public static Tween MoveLocalZ(SceneNode node, float z, float duration) => new(node, TweenTarget.LocalZ, new Vector3(0, 0, z), duration);
    public static Tween Scale(SceneNode node, Vector3 to, float duration) => new(node, TweenTarget.Scale, to, duration);
    public static Tween ScaleX(SceneNode node, float x, float duration) => new(node, TweenTarget.ScaleX, new Vector3(x, 0, 0), duration);
    public static Tween ScaleY(SceneNode node, float y, float duration) => new(node, TweenTarget.ScaleY, new Vector3(0, y, 0), duration);
    /// <summary>Turns the node's local z rotation to <paramref name="degrees"/>.</summary>
    public static Tween Rotate(SceneNode node, float degrees, float duration) => new(node, TweenTarget.RotationZ, new Vector3(0, 0, degrees), duration);

    /// <summary>Animates a plain number from <paramref name="from"/> to <paramref name="to"/>, reporting each step.</summary>
    public static Tween Value(SceneNode node, float from, float to, float duration, Action<float> onUpdate)
    {
        var t = new Tween(node, TweenTarget.Value, new Vector3(to, 0, 0), duration) { onValue = onUpdate };
        t.start = new Vector3(from, 0, 0);
        t.started = true;
        return t;
    }

    // ---- settings (fluent) --------------------------------------------------------------

    public Tween SetEase(Ease ease) { EaseType = ease; return this; }

    public Tween SetDelay(float seconds)
    {
        if (seconds < 0f) throw new ArgumentOutOfRangeException(nameof(seconds), "A delay cannot be negative.");
        delayLeft = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> cycles (−1: without end). A ping-pong cycle is one direction.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (count == 0 || count < -1) throw new ArgumentOutOfRangeException(nameof(count), "Loops are a positive count or -1.");
        Loops = count;
        LoopKind = type;
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true) { Unscaled = unscaled; return this; }

    public Tween OnComplete(Action callback) { onComplete += callback; return this; }

    /// <summary>Jumps to the target now and animates back to the value the node had.</summary>
    public Tween From()
    {
        if (Target == TweenTarget.Value) { (start, end) = (end, start); Apply(start); return this; }
        start = end;
        end = Read();
        started = true;
        Apply(start);
        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/>, jumps to the end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive) return;
        IsAlive = false;
        if (!complete) return;
        if (!started) { start = Read(); started = true; }
        Apply(end);
        IsComplete = true;
        onComplete?.Invoke();
    }

    // ---- stepping -------------------------------------------------------------------------

    /// <summary>Advances by one frame; false once the tween is over.</summary>
    internal bool Step(GameTime time)
    {
        if (!IsAlive) return false;
        if (Node.IsDestroyed) { IsAlive = false; return false; }
        if (time.FrameCount == createdFrame) return true;
        var dt = Unscaled ? time.UnscaledDeltaTime : time.DeltaTime;
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return true;
            dt = -delayLeft;
            delayLeft = 0f;
        }
        if (!started) { start = Read(); started = true; }
        if (Loops == -1 && Node.Engine.LessMotion)
        {
            // Decoration without end holds on its start while the player wants less motion.
            if (elapsed != 0f) { elapsed = 0f; cycle = 0; Apply(start); }
            return true;
        }
        elapsed += dt;
        if (elapsed >= Duration && !EndCycle()) return false;
        // A tween of no length sits on the end of its cycle; it cannot be divided into.
        if (Duration <= 0f) return true;
        var k = Easing.Evaluate(EaseType, elapsed / Duration);
        if (Reversed) k = 1f - k;
        Apply(Vector3.Lerp(start, end, k));
        return true;
    }

    /// <summary>
    /// The cycle under way is over: the last one completes the tween (false); any other lands on its end and
    /// the next begins. One cycle at most ends per frame, so a tween of no length (or a frame far longer than a
    /// cycle) can never hold the frame in a loop.
    /// </summary>
    private bool EndCycle()
    {
        var last = Loops != -1 && cycle >= Loops - 1;
        if (last || Duration <= 0f) Apply(Reversed ? start : end);
        if (last)
        {
            IsAlive = false;
            IsComplete = true;
            onComplete?.Invoke();
            return false;
        }
        cycle++;
        elapsed = Duration > 0f ? MathF.Min(elapsed - Duration, Duration) : 0f;
        return true;
    }

    private bool Reversed => LoopKind == LoopType.PingPong && (cycle & 1) == 1;

    private Vector3 Read() => Target switch
    {
        TweenTarget.Position => Node.Position,
        TweenTarget.LocalPosition => Node.LocalPosition,
        TweenTarget.LocalX => new Vector3(Node.LocalPosition.X, 0, 0),
        TweenTarget.LocalY => new Vector3(0, Node.LocalPosition.Y, 0),
        TweenTarget.LocalZ => new Vector3(0, 0, Node.LocalPosition.Z),
        TweenTarget.Scale => Node.LocalScale,
        TweenTarget.ScaleX => new Vector3(Node.LocalScale.X, 0, 0),
        TweenTarget.ScaleY => new Vector3(0, Node.LocalScale.Y, 0),
        TweenTarget.RotationZ => new Vector3(0, 0, Node.LocalEulerAngles.Z),
        _ => start,
    };

    private void Apply(Vector3 v)
    {
        switch (Target)
        {
            case TweenTarget.Position: Node.Position = v; break;
            case TweenTarget.LocalPosition: Node.LocalPosition = v; break;
            case TweenTarget.LocalX: Node.LocalPosition = Node.LocalPosition with { X = v.X }; break;
            case TweenTarget.LocalY: Node.LocalPosition = Node.LocalPosition with { Y = v.Y }; break;
            case TweenTarget.LocalZ: Node.LocalPosition = Node.LocalPosition with { Z = v.Z }; break;
            case TweenTarget.Scale: Node.LocalScale = v; break;
            case TweenTarget.ScaleX: Node.LocalScale = Node.LocalScale with { X = v.X }; break;
            case TweenTarget.ScaleY: Node.LocalScale = Node.LocalScale with { Y = v.Y }; break;
            case TweenTarget.RotationZ: Node.LocalEulerAngles = Node.LocalEulerAngles with { Z = v.Z }; break;
            case TweenTarget.Value: onValue?.Invoke(v.X); break;
        }
    }
}
