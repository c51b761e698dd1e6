using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// A layer of little shapes (its children) that float up the screen with a gentle sway and come back in
/// from below, each at its own speed. Moves them in place every frame; allocates nothing once running.
/// </summary>
public sealed class ParticleDrift : Behaviour, IDecoration
{
    /// <summary>Drifting shapes are decoration.</summary>
    public bool Decorates => true;

    public float Bottom = -ScreenSize.HalfHeight - 0.4f;
    public float Top = ScreenSize.HalfHeight + 0.4f;
    public float Sway = 0.18f;

    private float[] speed = [];
    private float[] phase = [];
    private float[] baseX = [];

    protected override void Awake()
    {
        var n = Node.ChildCount;
        speed = new float[n];
        phase = new float[n];
        baseX = new float[n];
        for (var i = 0; i < n; i++)
        {
            speed[i] = Random.Range(0.18f, 0.42f);
            phase[i] = Random.Range(0f, MathF.Tau);
            baseX[i] = Node.GetChild(i).LocalPosition.X;
        }
    }

    protected override void Update()
    {
        if (Engine.LessMotion) return;
        var dt = Time.DeltaTime;
        var t = (float)Time.Time;
        var n = Math.Min(Node.ChildCount, speed.Length);
        for (var i = 0; i < n; i++)
        {
            var child = Node.GetChild(i);
            var p = child.LocalPosition;
            var y = p.Y + speed[i] * dt;
            if (y > Top) y = Bottom;
            child.LocalPosition = new Vector3(baseX[i] + MathF.Sin(t * 0.9f + phase[i]) * Sway, y, p.Z);
        }
    }
}
