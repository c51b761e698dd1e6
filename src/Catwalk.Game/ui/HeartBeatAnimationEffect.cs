using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Makes its node beat like a heart while it is active: a short pause, a quick swell to
/// <see cref="intensity"/> times its size, a slower fall back and another pause.
/// </summary>
public sealed class HeartBeatAnimationEffect : Behaviour, IDecoration
{
    /// <summary>The beat is decoration.</summary>
    public bool Decorates => true;

    private const float Pause = 0.1f;
    private const float GrowRate = 5.5f;
    private const float ShrinkRate = 2f;

    public float intensity = 1.1f;
    public float animSpeed = 1.0f;
    public bool animationFlag;
    public float startScaleX, startScaleY, endScaleX, endScaleY;

    protected override void Start()
    {
        animationFlag = true;
        startScaleX = Node.LocalScale.X;
        startScaleY = Node.LocalScale.Y;
        endScaleX = startScaleX * intensity;
        endScaleY = startScaleY * intensity;
    }

    protected override void Update()
    {
        if (!animationFlag) return;
        animationFlag = false;
        StartCoroutine(animatePulse(Node));
    }

    // One timed sequence for every beat, waiting on one shared pause: a beating node allocates nothing.
    private static readonly WaitForSeconds PauseWait = new(Pause);

    private IEnumerator animatePulse(SceneNode _btn)
    {
        while (true)
        {
            // Less motion: the node rests at its own size until the player wants motion again.
            while (Engine.LessMotion)
            {
                _btn.LocalScale = _btn.LocalScale with { X = startScaleX, Y = startScaleY };
                yield return null;
            }
            yield return PauseWait;

            var grow = 0f;
            while (grow <= 1f && !Engine.LessMotion)
            {
                grow += Time.DeltaTime * GrowRate * animSpeed;
                _btn.LocalScale = _btn.LocalScale with { X = SmoothStep(startScaleX, endScaleX, grow), Y = SmoothStep(startScaleY, endScaleY, grow) };
                yield return null;
            }

            // Asked for less motion mid-beat: the rest above puts the node back at its size.
            if (Engine.LessMotion) continue;
            if (Node.LocalScale.X >= endScaleX)
            {
                var shrink = 0f;
                while (shrink <= 1f && !Engine.LessMotion)
                {
                    shrink += ShrinkRate * Time.DeltaTime * animSpeed;
                    _btn.LocalScale = _btn.LocalScale with { X = SmoothStep(endScaleX, startScaleX, shrink), Y = SmoothStep(endScaleY, startScaleY, shrink) };
                    yield return null;
                }
            }

            if (Engine.LessMotion) continue;
            if (Node.LocalScale.X > startScaleX) yield break;
            yield return PauseWait;
            // The next beat starts a frame later, as it did when each beat was a sequence of its own.
            yield return null;
        }
    }

    /// <summary>The cubic ease 3t² − 2t³ between two values, t clamped to [0, 1]; exact at both ends.</summary>
    private static float SmoothStep(float from, float to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        t = t * t * (3f - 2f * t);
        return to * t + from * (1f - t);
    }
}
