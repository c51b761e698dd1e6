using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Small builders the competition page's parts share: star slots, keyframed loops, templates.</summary>
public static class CompetitionKit
{
    /// <summary>A star slot: the empty star, with the won star (hidden) as child 0.</summary>
    public static SceneNode StarSlot(SceneNode parent, string name, float x, float y, float size)
    {
        var slot = UiKit.Image(parent, name, x, y, size, size, "ui/star_empty");
        UiKit.Image(slot.Node, "Star", 0, 0, size, size, "ui/star").Node.SetActive(false);
        return slot.Node;
    }

    /// <summary>A looping pulse of the node's scale between 1 and <paramref name="peak"/>.</summary>
    public static Animator Pulse(SceneNode node, float peak, float seconds, bool enabled)
    {
        var animator = node.AddComponent<Animator>();
        animator.Clip = new AnimationClip("Pulse", seconds, true,
            new AnimationTrack(AnimatedProperty.Scale, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(seconds / 2f, peak), new Keyframe(seconds, 1f))));
        animator.Enabled = enabled;
        return animator;
    }

    /// <summary>A looping sway of the node's rotation between ±<paramref name="degrees"/>.</summary>
    public static Animator Sway(SceneNode node, float degrees, float seconds, bool enabled)
    {
        var animator = node.AddComponent<Animator>();
        animator.Clip = new AnimationClip("Sway", seconds, true,
            new AnimationTrack(AnimatedProperty.RotationZ, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(seconds / 4f, degrees),
                new Keyframe(seconds * 3f / 4f, -degrees), new Keyframe(seconds, 0f))));
        animator.Enabled = enabled;
        return animator;
    }

    /// <summary>A one-off keyframed clip on the node, disabled until the flow enables it.</summary>
    public static Animator Once(SceneNode node, string name, float seconds, AnimatedProperty property, params Keyframe[] keys)
    {
        var animator = node.AddComponent<Animator>();
        animator.Clip = new AnimationClip(name, seconds, false, new AnimationTrack(property, new AnimationCurve(keys)));
        animator.Enabled = false;
        return animator;
    }

    /// <summary>The coin prize picture: a pile of coins with "100" under it.</summary>
    public static SceneNode CoinPrize(SceneNode parent, string name, float size)
    {
        var coins = UiKit.Image(parent, name, 0, 0.1f, size, size * 0.75f, "ui/coins_pile");
        UiKit.Label(coins.Node, "Amount", 0, -size * 0.5f, size * 1.2f, size * 0.34f, "100", size * 0.3f, Palette.DeepPink, bold: true)
            .Outline = Color.White;
        return coins.Node;
    }
}
