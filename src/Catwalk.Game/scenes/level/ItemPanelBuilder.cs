/*
 * Builds one category's panel: Header makes the fixed top part, then Build makes a scroll view
 * whose list holds an owned and a shop section filled by ItemButtonBuilder. ItemBands.Of decides
 * the section of each item. ItemListLayout finds the sections and titles by child index, so the
 * list's children must be created in the order owned, shop, owned title, shop title. The panel is
 * returned hidden.
 */
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The item panel of one category (hidden until its category is opened): child 0 the header (0 backdrop,
/// 1 back, 2 title, 3 and 4 the "my items" and "shop" tabs, 5 and 6 their marks), child 1 the scrolling list
/// whose content holds the owned section (child 0) and the shop section (child 1, a tinted card).
/// Free items and the free band start in the owned section, the rest in the shop.
/// </summary>
public static class ItemPanelBuilder
{
    public static SceneNode Build(SceneNode panel, WardrobeCategory category, DressUpCheck script, out SceneNode[] buttons)
    {
        var root = UiKit.Node(panel, $"{category.Name}Panel");
        Header(root, category, script);

        var viewport = UiKit.Node(root, "List", 0, (LevelLayout.ListTop + LevelLayout.ListBottom) / 2f, LevelLayout.ListWidth, LevelLayout.ListHeight);
        var scroll = viewport.AddComponent<ScrollView>();
        var list = UiKit.Node(viewport, "Items", 0, LevelLayout.ListHeight / 2f, LevelLayout.ListWidth, LevelLayout.ListHeight);
        // With a top-centre pivot the list hangs from the viewport's top edge, at y = ListHeight /
        // 2, and grows downwards when ItemListLayout sets its height.
        list.Rect().Pivot = new Vector2(0.5f, 1f);
        scroll.Content = list;

        var owned = UiKit.Node(list, "Owned");
        // The height of 1 only lasts until Arrange sizes the card to its rows.
        var shop = UiKit.Box(list, "Shop", 0, 0, LevelLayout.ListWidth, 1f, LevelColors.ShopSection, 0.2f);
        shop.Node.Rect().Pivot = new Vector2(0.5f, 1f);
        UiKit.Label(list, "OwnedTitle", 0, 0, LevelLayout.ListWidth, ItemListLayout.TitleHeight, "MY ITEMS", 0.2f, LevelColors.SoftInk, bold: true);
        UiKit.Label(list, "ShopTitle", 0, 0, LevelLayout.ListWidth, ItemListLayout.TitleHeight, "SHOP", 0.2f, Palette.DeepPink, bold: true);

        var n = category.Items.Count;
        var s = category.Rules.StartIndToPurchase;
        buttons = new SceneNode[n];
        for (var j = 0; j < n; j++)
        {
            // Buttons keep the item's index whichever section they land in: if item 4 is the first
            // in the shop, it is shop child 0 but still buttons[4].
            var band = ItemBands.Of(j, n, s);
            var section = band is ItemBand.Free or ItemBand.FreeBand ? owned : shop.Node;
            buttons[j] = ItemButtonBuilder.Build(section, category.Items[j], j, category.Index, script, band);
        }
        var layout = list.AddComponent<ItemListLayout>();
        layout.Scroll = scroll;
        // Arranged once here, before the panel is hidden, so the positions do not wait for the
        // first LateUpdate.
        layout.Arrange();
        root.SetActive(false);
        return root;
    }

    private static void Header(SceneNode root, WardrobeCategory category, DressUpCheck script)
    {
        var header = UiKit.Node(root, "Header");
        UiKit.Box(header, "Backdrop", 0, 3.28f, 2.5f, 1.16f, LevelColors.HeaderFill, 0.2f);
        var back = LevelKit.RoundButton(header, "Back", -0.97f, 3.56f, "ui/back", size: 0.5f);
        back.onClick.AddListener(script.HidePanel);
        back.onClick.AddListener(script.CheckRequiredItems, 0);
        UiKit.Label(header, "Title", 0.22f, 3.56f, 1.8f, 0.4f, category.Name.ToUpperInvariant(), 0.25f, Palette.Ink, bold: true).BestFit = true;

        var ownedTab = Tab(header, "OwnedTab", -0.6f, "MY ITEMS");
        ownedTab.onClick.AddListener(script.OwnClick);
        ownedTab.onClick.AddListener(script.OwnedClick);
        var shopTab = Tab(header, "ShopTab", 0.6f, "SHOP");
        shopTab.onClick.AddListener(script.ShopClick);

        // Each mark shares its tab's x and straddles the tab's lower edge (3.02 - 0.2 = 2.82);
        // only the owned mark starts visible.
        UiKit.Box(header, "OwnedMark", -0.6f, 2.8f, 0.8f, 0.07f, Palette.DeepPink, 0.035f);
        UiKit.Box(header, "ShopMark", 0.6f, 2.8f, 0.8f, 0.07f, Palette.DeepPink, 0.035f).Node.SetActive(false);
    }

    private static Button Tab(SceneNode header, string name, float x, string text)
    {
        var face = UiKit.Box(header, name, x, 3.02f, 1.12f, 0.4f, Color.White, 0.2f, raycast: true);
        var button = face.Node.AddComponent<Button>();
        UiKit.Label(face.Node, "Label", 0, 0, 1.0f, 0.34f, text, 0.18f, Palette.Ink, bold: true);
        return button;
    }
}
