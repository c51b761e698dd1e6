using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The level's criteria on the dress-up page (<c>TipQuirk</c>): children 0 to 8 the hint of each criterion
/// (hidden until the level's three are placed), child 9 the three slot positions.
/// </summary>
public static class CriteriaHintsBuilder
{
    public const float Y = 3.56f, SlotSpacing = 0.9f;

    public static SceneNode Build(SceneNode parent)
    {
        var hints = UiKit.Box(parent, "TipQuirk", -1.35f, Y, 2.75f, 0.74f, Palette.Cream.WithAlpha(0.82f), 0.3f).Node;
        for (var k = 0; k < CriteriaNames.All.Length; k++)
        {
            var chip = LevelKit.CriterionBadge(hints, CriteriaNames.All[k], k, 0.4f, 0.14f, Palette.Ink);
            chip.SetActive(false);
        }
        var slots = UiKit.Node(hints, "Slots");
        for (var k = 0; k < 3; k++) UiKit.Node(slots, $"Slot{k}", (k - 1) * SlotSpacing, 0);
        return hints;
    }
}
