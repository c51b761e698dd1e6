using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The criteria tag of an item (<c>ItemTag</c>): a small bubble that opens at the item's button, its left
/// edge at the node's position; child k is criterion k's icon, then the line with the piece's worth, and the
/// last child holds the three slot positions of the icons' row.
/// </summary>
public static class CriteriaTagBuilder
{
    public const float Width = 1.15f, Height = 0.78f, Icon = 0.34f;
    private const float IconRow = 0.16f, WorthRow = -0.19f;

    public static SceneNode Build(SceneNode parent, out Text worth)
    {
        var bubble = UiKit.Box(parent, "ItemTag", 0, 0, Width, Height, Palette.Ink.WithAlpha(0.92f), 0.23f);
        bubble.Node.Rect().Pivot = new Vector2(0f, 0.5f);
        for (var k = 0; k < CriteriaNames.All.Length; k++)
            UiKit.Image(bubble.Node, CriteriaNames.All[k], 0, IconRow, Icon, Icon, $"ui/criteria/{k}").Node.SetActive(false);
        worth = UiKit.Label(bubble.Node, "Worth", Width / 2f, WorthRow, Width - 0.16f, 0.28f, string.Empty, 0.16f, Color.White, bold: true);
        UiKit.OneLine(worth);
        var slots = UiKit.Node(bubble.Node, "Slots");
        for (var k = 0; k < 3; k++) UiKit.Node(slots, $"Slot{k}", 0.22f + k * (Icon + 0.03f), IconRow);
        bubble.Node.SetActive(false);
        return bubble.Node;
    }
}
