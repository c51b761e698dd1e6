using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>A star that twinkles (or a marker that pulses) while it is shown: it swells and shrinks without end, starting after its own delay.</summary>
public sealed class Twinkle : Behaviour
{
    public float Delay;
    public float Period = 0.9f;
    public float Grow = 1.35f;
    public float Shrink = 0.7f;

    private Vector3 rest;
    private Tween? pulse;

    protected override void Awake() => rest = Node.LocalScale;

    protected override void OnEnable()
    {
        // With less motion the star rests at its own size (its endless pulse holds on its start).
        Node.LocalScale = Engine.LessMotion ? rest : rest * Shrink;
        pulse = Tween.Scale(Node, rest * Grow, Period).SetEase(Ease.InOutSine).SetDelay(Delay).SetLoops(-1, LoopType.PingPong);
    }

    protected override void OnDisable()
    {
        pulse?.Kill();
        pulse = null;
    }
}
