/*
 * Builds the free-style wardrobe panel and returns the nodes its controller needs. Build makes the
 * frame and the category list, then for each category a tile that opens it and a hidden item
 * panel. The position k of a category in the given list ties everything together: it is the tile's
 * ShowPanel argument, the index into both returned arrays and the value that selects the click
 * handler. The caller must therefore pass the categories in the order of the DressUp category
 * constants.
 */
using System.Globalization;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The free-style wardrobe: its panel, the category list and, per category, an item panel and its buttons.</summary>
public sealed record FreeStylePanel(SceneNode Panel, SceneNode Categories, SceneNode[] Panels, SceneNode[][] ItemButtons);

/// <summary>
/// The wardrobe panel of the free-style screen, where the level screen keeps its own: a framed card with a
/// list of five wide category tiles; a tile opens that category's item panel (a header with back and title,
/// and a scrolling grid of item buttons, child 0 of each being its selection mark). The buttons of tops,
/// bottoms and dresses are named with their item index, as the controller reads it from the name.
/// </summary>
public static class FreeStylePanelBuilder
{
    /// <summary>
    /// TilesTop is the upper edge of the first tile, not its centre.
    /// </summary>
    private const float TileWidth = 2.3f, TileHeight = 1.12f, TileGap = 0.16f, TilesTop = 2.95f;

    public static FreeStylePanel Build(SceneNode page, IReadOnlyList<WardrobeCategory> categories, DressUp script)
    {
        var panel = UiKit.Node(page, "Panel", LevelLayout.PanelAt.X, LevelLayout.PanelAt.Y, LevelLayout.PanelWidth, LevelLayout.PanelHeight);
        LevelKit.Card(panel, "Frame", 0, 0, LevelLayout.PanelWidth, LevelLayout.PanelHeight, LevelColors.PanelFill, LevelColors.PanelBorder, 0.3f, 0.06f);

        var list = UiKit.Node(panel, "Categories");
        var ribbon = UiKit.Image(list, "Ribbon", 0, 3.5f, 2.5f, 0.52f, "ui/panel_header");
        UiKit.Label(ribbon.Node, "Label", 0, 0.02f, 1.6f, 0.4f, "WARDROBE", 0.25f, Color.White, bold: true);
        var panels = new SceneNode[categories.Count];
        // Each inner array is filled by ItemPanel through its out parameter, and button j in it
        // belongs to item j of the category.
        var buttons = new SceneNode[categories.Count][];
        for (var k = 0; k < categories.Count; k++)
        {
            Tile(list, categories[k], k, script);
            panels[k] = ItemPanel(panel, categories[k], k, script, out buttons[k]);
        }
        return new FreeStylePanel(panel, list, panels, buttons);
    }

    private static void Tile(SceneNode list, WardrobeCategory category, int k, DressUp script)
    {
        // Turns the top edge into a centre and steps down by 1.12 + 0.16 = 1.28 a tile. Tile 0 is
        // centred at 2.95 - 0.56 = 2.39 and tile 4 at 2.39 - 5.12 = -2.73.
        var y = TilesTop - TileHeight / 2f - k * (TileHeight + TileGap);
        var tile = UiKit.Box(list, category.Name, 0, y, TileWidth, TileHeight, LevelColors.PanelBorder, 0.24f, raycast: true);
        tile.Node.AddComponent<Button>().onClick.AddListener(script.ShowPanel, k);
        // The face is smaller than the tile and raised by 0.02, so the border colour shows 0.03
        // above it and 0.07 below, like a thicker lower lip. It takes no pointer input, which
        // leaves presses to the tile behind it.
        UiKit.Box(tile.Node, "Face", 0, 0.02f, TileWidth - 0.08f, TileHeight - 0.1f, Color.White, 0.2f);
        UiKit.Image(tile.Node, "Icon", -0.72f, 0, 0.8f, 0.8f, category.IconSprite);
        UiKit.Label(tile.Node, "Name", 0.32f, 0.12f, 1.2f, 0.36f, category.Name.ToUpperInvariant(), 0.22f, Palette.Ink, bold: true).BestFit = true;
        UiKit.Label(tile.Node, "Count", 0.32f, -0.22f, 1.2f, 0.28f, category.Items.Count.ToString(CultureInfo.InvariantCulture) + " looks", 0.17f, LevelColors.SoftInk);
    }

    private static SceneNode ItemPanel(SceneNode panel, WardrobeCategory category, int k, DressUp script, out SceneNode[] buttons)
    {
        var root = UiKit.Node(panel, $"{category.Name}Panel");
        var header = UiKit.Node(root, "Header");
        UiKit.Box(header, "Backdrop", 0, 3.4f, 2.5f, 0.9f, LevelColors.HeaderFill, 0.2f);
        LevelKit.RoundButton(header, "Back", -0.97f, 3.4f, "ui/back", script.HidePanel, size: 0.5f);
        UiKit.Label(header, "Title", 0.22f, 3.4f, 1.8f, 0.4f, category.Name.ToUpperInvariant(), 0.25f, Palette.Ink, bold: true).BestFit = true;

        // Upper and lower edges of the scrolling area in panel coordinates. The viewport is 6.71
        // tall and centred at -0.505.
        const float top = 2.85f, bottom = -3.86f;
        var viewport = UiKit.Node(root, "List", 0, (top + bottom) / 2f, LevelLayout.ListWidth, top - bottom);
        var scroll = viewport.AddComponent<ScrollView>();
        // Places the content at the viewport's upper edge, 3.355 above its centre. With the pivot
        // at the top centre, set next, the content extends downwards from there whatever height it
        // is given later.
        var content = UiKit.Node(viewport, "Items", 0, (top - bottom) / 2f, LevelLayout.ListWidth, 1f);
        content.Rect().Pivot = new Vector2(0.5f, 1f);
        scroll.Content = content;

        var n = category.Items.Count;
        buttons = new SceneNode[n];
        for (var j = 0; j < n; j++)
        {
            buttons[j] = ItemButton(content, category.Items[j], j);
            var at = LevelLayout.ItemCell(j, -0.08f);
            buttons[j].LocalPosition = new Vector3(at, 0);
            var pressed = buttons[j];
            var press = pressed.GetComponent<Button>()!.onClick;
            // Tops, bottoms and dresses pass the pressed node, whose name carries the index, while
            // hair and bracelets pass the index itself. The default branch takes any other k as
            // bracelets, so a sixth category needs its own case.
            switch (k)
            {
                case DressUp.TopsCategory: press.AddListener(script.ShirtClick, pressed); break;
                case DressUp.BottomsCategory: press.AddListener(script.BottomClick, pressed); break;
                case DressUp.DressesCategory: press.AddListener(script.DressClick, pressed); break;
                case DressUp.HairCategory: press.AddListener(script.HairClick, j); break;
                default: press.AddListener(script.BraceletsClick, j); break;
            }
        }
        // The height depends on the item count, with 0.3 of extra room. The rectangle and the
        // scroll view must get the same value, or scrolling would stop at a different place from
        // where the content ends.
        var height = LevelLayout.SectionHeight(n) + 0.3f;
        content.Rect().Size = new Vector2(LevelLayout.ListWidth, height);
        scroll.ContentHeight = height;
        // Item panels start hidden, so the screen opens on the category list.
        root.SetActive(false);
        return root;
    }

    private static SceneNode ItemButton(SceneNode content, WardrobeItem item, int j)
    {
        const float w = LevelLayout.ItemWidth, h = LevelLayout.ItemHeight;
        // The node's name is the bare item index in invariant digits, because the controller reads
        // the number back from it. Changing the name breaks those clicks.
        var slot = UiKit.Image(content, j.ToString(CultureInfo.InvariantCulture), 0, 0, w, h, "ui/item_slot", raycast: true);
        slot.PreserveAspect = false;
        slot.Node.AddComponent<Button>();
        // Must be created before the picture, since the selection mark is expected as child 0 of
        // the button. It starts hidden.
        var mark = UiKit.Image(slot.Node, "Selected", 0, 0, w, h, "ui/item_slot_selected");
        mark.PreserveAspect = false;
        mark.Node.SetActive(false);
        // UiKit.Image accepts just a sprite name, so the picture is made empty and then given a
        // sprite built from both the item's sprite name and its icon value.
        UiKit.Image(slot.Node, "Picture", 0, 0.02f, 0.98f, 1.1f, null).Sprite = new Sprite(item.Sprite, item.Icon);
        return slot.Node;
    }
}
