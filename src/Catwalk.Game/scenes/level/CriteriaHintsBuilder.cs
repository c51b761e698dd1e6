using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The level's criteria on the dress-up page (<c>TipQuirk</c>): children 0 to 8 the hint of each criterion
/// (hidden until the level's three are placed), each with the look's worth to it under its name (a tap names
/// the worn pieces that make it up); child 9 the three slot positions.
/// </summary>
public static class CriteriaHintsBuilder
{
    public const float Y = 3.52f, SlotSpacing = 0.9f, Height = 0.92f;

    /// <param name="worth">The worth line of each criterion's hint, by criterion.</param>
    public static SceneNode Build(SceneNode parent, DressUpCheck script, out Text?[] worth)
    {
        var hints = UiKit.Box(parent, "TipQuirk", -1.35f, Y, 2.75f, Height, Palette.Cream.WithAlpha(0.82f), 0.3f).Node;
        worth = new Text?[CriteriaNames.All.Length];
        for (var k = 0; k < CriteriaNames.All.Length; k++)
        {
            worth[k] = LevelKit.WorthBadge(hints, k, 0.4f, 0.14f, Palette.Ink, out var chip);
            // A tap on the hint names the worn pieces that count for it.
            var tap = UiKit.Box(chip, "Tap", 0, -0.05f, SlotSpacing - 0.04f, Height - 0.06f, LevelColors.Clear, raycast: true);
            tap.Node.AddComponent<Button>().onClick.AddListener(script.ShowSuitingPieces, k);
            chip.SetActive(false);
        }
        var slots = UiKit.Node(hints, "Slots");
        for (var k = 0; k < 3; k++) UiKit.Node(slots, $"Slot{k}", (k - 1) * SlotSpacing, 0.1f);
        return hints;
    }
}
