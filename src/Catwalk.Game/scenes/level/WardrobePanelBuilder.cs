using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The wardrobe panel's parts: the category bar, the item panels and buttons by category, the scroll marks, the criteria tag and its worth line.</summary>
public sealed record WardrobePanelParts(SceneNode Panel, SceneNode Categories, SceneNode[] CategoryButtons, SceneNode[] Panels,
    SceneNode[][] ItemButtons, SceneNode Target, SceneNode Target2, SceneNode ItemTag, Text TagWorth);

/// <summary>
/// The wardrobe panel at its resting place on the right: a framed card holding the category bar and, one at
/// a time, the item panel of the open category. The upper scroll mark sits at the top of the item lists,
/// the lower one a little below their middle.
/// </summary>
public static class WardrobePanelBuilder
{
    public const float LowerMarkY = -1.3f;

    public static WardrobePanelParts Build(SceneNode page, IReadOnlyList<WardrobeCategory> wardrobe, int[] required, DressUpCheck script)
    {
        var panel = UiKit.Node(page, "Panel", LevelLayout.PanelAt.X, LevelLayout.PanelAt.Y, LevelLayout.PanelWidth, LevelLayout.PanelHeight);
        LevelKit.Card(panel, "Frame", 0, 0, LevelLayout.PanelWidth, LevelLayout.PanelHeight, LevelColors.PanelFill, LevelColors.PanelBorder, 0.3f, 0.06f);
        var categories = CategoryBarBuilder.Build(panel, wardrobe, required, script);
        var buttonsHolder = categories.GetChild(1);
        var categoryButtons = new SceneNode[wardrobe.Count];
        for (var c = 0; c < wardrobe.Count; c++) categoryButtons[c] = buttonsHolder.GetChild(c);

        var panels = new SceneNode[wardrobe.Count];
        var itemButtons = new SceneNode[wardrobe.Count][];
        for (var c = 0; c < wardrobe.Count; c++)
            panels[c] = ItemPanelBuilder.Build(panel, wardrobe[c], script, out itemButtons[c]);

        var target = UiKit.Node(panel, "Target", 0, LevelLayout.ListTop);
        var target2 = UiKit.Node(panel, "Target2", 0, LowerMarkY);
        var tag = CriteriaTagBuilder.Build(panel, out var tagWorth);
        return new WardrobePanelParts(panel, categories, categoryButtons, panels, itemButtons, target, target2, tag, tagWorth);
    }
}
