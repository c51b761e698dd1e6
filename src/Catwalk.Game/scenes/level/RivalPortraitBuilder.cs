using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The rival's portraits (<see cref="RivalPortrait"/>) in her avatar pictures: each picture shows a plain
/// ground, her cropped body and head layers lie on it, and a ring over them tidies the crop's corners. The
/// follower lives on the girl herself.
/// </summary>
public static class RivalPortraitBuilder
{
    public const string Ground = "ui/avatar_ground";

    public static void Build(SceneNode girl, SceneNode[] layers, params (Image? Avatar, float RingSize)[] avatars)
    {
        var parts = new List<Image?>();
        foreach (var (avatar, ringSize) in avatars)
            if (avatar is not null) parts.AddRange(Portrait(avatar, ringSize));
        var follow = girl.AddComponent<RivalPortrait>();
        follow.Layers = layers;
        follow.Parts = parts.ToArray();
    }

    private static Image?[] Portrait(Image avatar, float ringSize)
    {
        var size = avatar.Node.Rect().Size.X * 0.78f;
        var portrait = UiKit.Node(avatar.Node, "Portrait", 0, 0, size, size);
        UiKit.Image(portrait, "Body", 0, 0, size, size, null).Sprite = new Sprite("girl/body", RivalPortrait.Face);
        var parts = new Image?[RivalPortrait.HeadLayers.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i] = UiKit.Image(portrait, "Layer" + RivalPortrait.HeadLayers[i], 0, 0, size, size, null);
            parts[i]!.Node.SetActive(false);
        }
        UiKit.Image(avatar.Node, "RingOver", 0, 0, ringSize, ringSize, "ui/avatar_frame");
        return parts;
    }
}
