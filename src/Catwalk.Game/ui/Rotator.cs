using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Turns its node about the y axis by the curve's value × <see cref="speed"/> degrees every frame.</summary>
public sealed class Rotator : Behaviour
{
    public AnimationCurve? curve;
    public float speed;
    public float time;

    protected override void Update()
    {
        time += Time.DeltaTime;
        var v = curve?.Evaluate(time) ?? 0f;
        var angles = Node.EulerAngles;
        Node.EulerAngles = new Vector3(0f, angles.Y + v * speed, 0f);
    }
}
