/*
 * Simulates the child nodes as particles, with velocity, spin and colour arrays that share the
 * child index. Awake sizes the arrays and saves the colours, OnEnable restarts age and scatters
 * the pieces, and Update moves them until age reaches Life. Children must not be removed or
 * reordered after Awake, since the loops look them up by index.
 */
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// A burst of confetti from the node's centre each time it is shown: every child piece is thrown up and out,
/// falls, spins and fades. It moves its pieces itself, so a running burst allocates nothing.
/// </summary>
public sealed class ConfettiBurst : Behaviour
{
    public float Gravity = 7f;
    public float Life = 2.8f;

    private Vector2[] velocity = [];
    private float[] spin = [];
    private Color[] colour = [];
    private float age;

    protected override void Awake()
    {
        velocity = new Vector2[Node.ChildCount];
        spin = new float[Node.ChildCount];
        colour = new Color[Node.ChildCount];
        for (var i = 0; i < Node.ChildCount; i++) colour[i] = Node.GetChild(i).GetComponent<Image>()?.Color ?? Color.White;
    }

    protected override void OnEnable()
    {
        age = 0f;
        for (var i = 0; i < velocity.Length; i++)
        {
            var piece = Node.GetChild(i);
            piece.LocalPosition = new Vector3(Random.Range(-0.3f, 0.3f), Random.Range(-0.2f, 0.2f), 0f);
            piece.LocalEulerAngles = new Vector3(0f, 0f, Random.Range(0f, 360f));
            velocity[i] = new Vector2(Random.Range(-2.6f, 2.6f), Random.Range(1.5f, 5.5f));
            spin[i] = Random.Range(-540f, 540f);
            SetAlpha(piece, i, 1f);
        }
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (age >= Life) return;
        age += dt;
        // Full alpha until the last 0.8 s: with Life 2.8, age 2.4 gives 0.5. The step that passes
        // Life clamps to 0, so pieces end invisible.
        var fade = Math.Clamp((Life - age) / 0.8f, 0f, 1f);
        for (var i = 0; i < velocity.Length; i++)
        {
            var piece = Node.GetChild(i);
            velocity[i].Y -= Gravity * dt;
            // Sideways drag: a 0.1 s step keeps 92% of the speed.
            velocity[i].X *= 1f - 0.8f * dt;
            piece.LocalPosition += new Vector3(velocity[i] * dt, 0f);
            piece.LocalEulerAngles = piece.LocalEulerAngles with { Z = piece.LocalEulerAngles.Z + spin[i] * dt };
            SetAlpha(piece, i, fade);
        }
    }

    private void SetAlpha(SceneNode piece, int i, float alpha)
    {
        // Scales the saved alpha, not the current one, so fading does not compound and a new burst
        // can restore it.
        if (piece.GetComponent<Image>() is { } image) image.Color = colour[i].WithAlpha(colour[i].a * alpha);
    }
}
