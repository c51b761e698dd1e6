/*
 * Derives the whole pose from elapsed time, so enabling the node rewinds and replays it, and
 * Update deactivates the node once Duration has passed.
 */
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Each time its node is shown: springs up from small, turns a little and fades away, then hides.</summary>
public sealed class SparkleBurst : Behaviour
{
    public float Duration = 0.7f;
    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0f;
        // Clears the faded, full-size pose left by the previous run.
        Apply(0f);
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        Apply(Math.Min(1f, elapsed / Duration));
        if (elapsed >= Duration) Node.SetActive(false);
    }

    private void Apply(float t)
    {
        // Scale starts at 0.4, peaks at 1.3 when t reaches 0.625, then holds.
        var grow = 0.4f + 0.9f * MathF.Sin(MathF.Min(1f, t * 1.6f) * MathF.PI / 2f);
        Node.LocalScale = new Vector3(grow, grow, 1f);
        Node.LocalEulerAngles = new Vector3(0, 0, 25f * t);
        // Opaque until t = 0.55, then linear: 0.5 at t = 0.775, 0 at 1.
        var alpha = t < 0.55f ? 1f : 1f - (t - 0.55f) / 0.45f;
        for (var i = 0; i < Node.ChildCount; i++)
            if (Node.GetChild(i).GetComponent<Image>() is { } image) image.Color = image.Color with { a = alpha };
    }
}
