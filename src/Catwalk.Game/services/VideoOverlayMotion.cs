/*
 * Runs endless unscaled tweens on nodes that are set from outside. Begin puts each node at its
 * starting scale or position and then starts its tween, while End kills the tweens of the same
 * nodes. No engine callback here calls either, so the owner starts and stops the motion.
 */
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The video's motion: the play icon's pulse, the shimmer sweeping the picture, the sparkles' twinkle. Real time.</summary>
public sealed class VideoOverlayMotion : Behaviour
{
    public SceneNode? PlayIcon;
    public SceneNode? Shimmer;
    public float ShimmerFromX = -3.4f;
    public float ShimmerToX = 3.4f;
    public SceneNode[] Sparkles = [];

    public void Begin()
    {
        // Clears tweens left by an earlier Begin, so a repeated call does not stack two on one
        // node.
        End();
        if (PlayIcon is { } icon)
        {
            icon.LocalScale = Vector3.One;
            Tween.Scale(icon, new Vector3(1.12f, 1.12f, 1f), 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.PingPong).SetUnscaled();
        }
        if (Shimmer is { } shimmer)
        {
            shimmer.LocalPosition = shimmer.LocalPosition with { X = ShimmerFromX };
            Tween.MoveLocalX(shimmer, ShimmerToX, 1.6f).SetEase(Ease.InOutSine).SetLoops(-1).SetUnscaled();
        }
        for (var i = 0; i < Sparkles.Length; i++)
        {
            var sparkle = Sparkles[i];
            sparkle.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            // Durations grow by index (0.5, 0.65, 0.8 s), so the sparkles drift out of step.
            Tween.Scale(sparkle, Vector3.One, 0.5f + 0.15f * i).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.PingPong).SetUnscaled();
        }
    }

    public void End()
    {
        if (PlayIcon is { } icon) Engine.Tweens.Kill(icon);
        if (Shimmer is { } shimmer) Engine.Tweens.Kill(shimmer);
        foreach (var sparkle in Sparkles) Engine.Tweens.Kill(sparkle);
    }
}
