using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The criteria tag of an item (<c>ItemTag</c>): a small bubble that opens at the item's button, its left
/// edge at the node's position; child k is criterion k's icon, the last child holds the three slot positions.
/// </summary>
public static class CriteriaTagBuilder
{
    public const float Width = 1.15f, Height = 0.46f, Icon = 0.34f;

    public static SceneNode Build(SceneNode parent)
    {
        var bubble = UiKit.Box(parent, "ItemTag", 0, 0, Width, Height, Palette.Ink.WithAlpha(0.92f), Height / 2f);
        bubble.Node.Rect().Pivot = new Vector2(0f, 0.5f);
        for (var k = 0; k < CriteriaNames.All.Length; k++)
            UiKit.Image(bubble.Node, CriteriaNames.All[k], 0, 0, Icon, Icon, $"ui/criteria/{k}").Node.SetActive(false);
        var slots = UiKit.Node(bubble.Node, "Slots");
        for (var k = 0; k < 3; k++) UiKit.Node(slots, $"Slot{k}", 0.22f + k * (Icon + 0.03f), 0);
        bubble.Node.SetActive(false);
        return bubble.Node;
    }
}
