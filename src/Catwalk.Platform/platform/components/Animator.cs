using System.Numerics;

namespace Catwalk.Platform;

/// <summary>What an animation track changes on its node.</summary>
public enum AnimatedProperty { PositionX, PositionY, ScaleX, ScaleY, Scale, RotationZ, Alpha }

/// <summary>One property's curve, on the animator's node or on a child found by path.</summary>
public sealed record AnimationTrack(AnimatedProperty Property, AnimationCurve Curve, string? ChildPath = null);

/// <summary>A small keyframed clip: a few tracks over a length, once or looping.</summary>
public sealed record AnimationClip(string Name, float Length, bool Loop, params AnimationTrack[] Tracks);

/// <summary>Plays a clip on its node while enabled. Disabling it freezes the node where it is.</summary>
public sealed class Animator : Behaviour, IDecoration
{
    private float time;

    public AnimationClip? Clip { get; set; }
    public float Speed { get; set; } = 1f;
    public bool IsPlaying => Clip is not null && (Clip.Loop || time < Clip.Length);
    public float PlaybackTime => time;

    /// <summary>A looping clip is decoration; a clip that ends is part of what happens.</summary>
    public bool Decorates => Clip is { Loop: true };

    public void Play(AnimationClip clip)
    {
        Clip = clip;
        time = 0f;
        Enabled = true;
        Sample();
    }

    /// <summary>Restarts the current clip from its beginning.</summary>
    public void Rebind() { time = 0f; Sample(); }

    protected override void OnEnable() { time = 0f; Sample(); }

    protected override void Update()
    {
        if (Clip is null) return;
        if (Clip.Loop && Engine.LessMotion)
        {
            // A looping clip is decoration: it holds on its first frame while the player wants less motion.
            if (time != 0f) { time = 0f; Sample(); }
            return;
        }
        time += Time.DeltaTime * Speed;
        if (Clip.Loop && Clip.Length > 0f) time %= Clip.Length;
        Sample();
    }

    private void Sample()
    {
        if (Clip is null || NodeOrNull is null) return;
        var t = Math.Min(time, Clip.Length);
        foreach (var track in Clip.Tracks)
        {
            var target = track.ChildPath is null ? Node : Node.Find(track.ChildPath);
            if (target is null) continue;
            var v = track.Curve.Evaluate(t);
            switch (track.Property)
            {
                case AnimatedProperty.PositionX: target.LocalPosition = target.LocalPosition with { X = v }; break;
                case AnimatedProperty.PositionY: target.LocalPosition = target.LocalPosition with { Y = v }; break;
                case AnimatedProperty.ScaleX: target.LocalScale = target.LocalScale with { X = v }; break;
                case AnimatedProperty.ScaleY: target.LocalScale = target.LocalScale with { Y = v }; break;
                case AnimatedProperty.Scale: target.LocalScale = new Vector3(v, v, target.LocalScale.Z); break;
                case AnimatedProperty.RotationZ: target.LocalEulerAngles = target.LocalEulerAngles with { Z = v }; break;
                case AnimatedProperty.Alpha:
                    if (target.GetComponent<Graphic>() is { } g) g.Color = g.Color with { a = v };
                    break;
            }
        }
    }
}
