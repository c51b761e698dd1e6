using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The category bar inside the wardrobe panel: child 0 the backdrop (title, cell cards, names, must-have
/// stars), child 1 the buttons, child c being category c's icon with its worn tick as child 0.
/// </summary>
public static class CategoryBarBuilder
{
    public static SceneNode Build(SceneNode panel, IReadOnlyList<WardrobeCategory> wardrobe, int[] required, DressUpCheck script)
    {
        var bar = UiKit.Node(panel, "Categories");
        var backdrop = UiKit.Node(bar, "Backdrop");
        var title = UiKit.Image(backdrop, "Ribbon", 0, 3.5f, 2.5f, 0.52f, "ui/panel_header");
        UiKit.Label(title.Node, "Label", 0, 0.02f, 1.6f, 0.4f, "WARDROBE", 0.25f, Color.White, bold: true);
        var buttons = UiKit.Node(bar, "Buttons");
        for (var c = 0; c < wardrobe.Count; c++)
        {
            var at = LevelLayout.CategoryCell(c, wardrobe.Count);
            var cell = UiKit.Node(backdrop, $"Cell{c:00}", at.X, at.Y);
            LevelKit.Card(cell, "Card", 0, 0.12f, 0.74f, 0.74f, LevelColors.Slot, LevelColors.PanelBorder, 0.16f, 0.035f);
            var name = UiKit.Label(cell, "Name", 0, -0.4f, LevelLayout.CategoryCellWidth + 0.04f, 0.28f, ShortLabel(wardrobe[c].Name), 0.15f, Palette.Ink, bold: true);
            name.BestFit = true;
            if (Array.IndexOf(required, c) >= 0)
                UiKit.Image(cell, "MustHave", -0.28f, 0.42f, 0.26f, 0.26f, "ui/star");

            var button = UiKit.Main(UiKit.Button(buttons, wardrobe[c].Name, at.X, at.Y + 0.12f, 0.62f, 0.62f, wardrobe[c].IconSprite));
            button.onClick.AddListener(script.ShowPanel, c);
            button.Node.GetComponent<Image>()!.Material = new Material("GreyScale");
            var tick = UiKit.Image(button.Node, "Worn", 0.29f, 0.29f, 0.26f, 0.26f, "ui/tick");
            tick.Node.SetActive(false);
        }
        return bar;
    }

    /// <summary>A long category name goes on two lines under its icon.</summary>
    private static string ShortLabel(string name) => name.Length > 11 ? name.Replace(' ', '\n') : name;
}
