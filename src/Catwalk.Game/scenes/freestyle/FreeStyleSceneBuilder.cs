/*
 * Builds the free-style screen around a DressUp controller. The controller is created first so
 * that the top bar, the wardrobe panel and the bottom row can attach its methods to their buttons,
 * and its fields are filled once those parts exist. Two numberings meet here: the girl's nodes are
 * indexed by WardrobeRules, while the panel's buttons and item panels are indexed by the DressUp
 * constants. WardrobeCategories translates between them.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Scene 3: free style. The level screen's girl and a wardrobe of five categories (tops, bottoms, dresses,
/// hair, bracelets), every piece free to try; a back button and the back key return to the menu.
/// </summary>
public static class FreeStyleSceneBuilder
{
    /// <summary>The wardrobe categories of the screen, in the controller's order (0 tops ... 4 bracelets).</summary>
    public static readonly int[] WardrobeCategories =
        [WardrobeRules.Tops, WardrobeRules.Bottoms, WardrobeRules.Dresses, WardrobeRules.Hair, WardrobeRules.Bracelets];

    public static void Build(Engine engine)
    {
        var root = engine.CreateNode("FreeStyle");
        UiKit.Node(root, "GameManager").AddComponent<GameManager>();
        AdsManagerBuilder.Build(engine);
        var script = UiKit.Node(root, "Script").AddComponent<DressUp>();
        var wardrobe = WardrobeContent.Categories;

        var page = UiKit.Node(root, "DressUp");
        UiKit.Image(page, "Background", 0, 0, ScreenSize.Width, ScreenSize.Height, "bg/garden").PreserveAspect = false;
        // The girl is built from the whole wardrobe, not just the five categories on offer, so her
        // CategoryNodes keep the WardrobeRules numbering.
        var girl = GirlBuilder.Build(page, wardrobe, LevelLayout.GirlAt.X, LevelLayout.GirlAt.Y);
        TopBar(page, script);
        // Picks the five categories in controller order, so position 3 in the panel is hair
        // whatever number hair has in WardrobeRules. Reordering WardrobeCategories alone would
        // attach the wrong click handlers.
        var panel = FreeStylePanelBuilder.Build(page, WardrobeCategories.Select(c => wardrobe[c]).ToArray(), script);
        var buttons = BottomRow(page, script);

        script.DefaultDress = girl.DefaultDress;
        script.DefaultTop = girl.DefaultTop;
        script.DefaultShort = girl.DefaultShort;
        script.DefaultHair = girl.DefaultHair;
        script.Categories = panel.Categories;
        script.Shirts = girl.CategoryNodes[WardrobeRules.Tops];
        script.Pents = girl.CategoryNodes[WardrobeRules.Bottoms];
        script.Dress = girl.CategoryNodes[WardrobeRules.Dresses];
        script.Hairs = girl.CategoryNodes[WardrobeRules.Hair];
        script.Bracelets = girl.CategoryNodes[WardrobeRules.Bracelets];
        // These lookups use DressUp positions, unlike the WardrobeRules indexes just above.
        // Swapping the two kinds would compile, as both are plain integers, but pair a category's
        // buttons with another one's clothes.
        script.ShirtBtn = panel.ItemButtons[DressUp.TopsCategory];
        script.PentBtn = panel.ItemButtons[DressUp.BottomsCategory];
        script.DressBtn = panel.ItemButtons[DressUp.DressesCategory];
        script.HairBtn = panel.ItemButtons[DressUp.HairCategory];
        script.BraceletBtn = panel.ItemButtons[DressUp.BraceletsCategory];
        script.panels = panel.Panels;
        script.Panel = panel.Panel;
        script.Girl = girl.Girl;
        script.UIBtns = buttons;
        // The same two sprite names that the panel builder uses for an item's slot and its
        // selection mark.
        script.itemSelect = new Sprite("ui/item_slot_selected");
        script.itemUnselect = new Sprite("ui/item_slot");
    }

    private static void TopBar(SceneNode page, DressUp script)
    {
        // The bar's children are placed relative to TopBarY, so moving the bar moves the back
        // button and the banner together. The tagline hangs on the page instead and has to be
        // moved separately.
        var bar = UiKit.Node(page, "TopBar", 0, LevelLayout.TopBarY);
        LevelKit.RoundButton(bar, "Back", -2.35f, 0, "ui/back", script.onBackClick, size: 0.6f);
        var banner = UiKit.Image(bar, "Banner", 0.1f, 0, 3.1f, 0.62f, "ui/panel_header");
        banner.PreserveAspect = false;
        UiKit.Label(banner.Node, "Title", 0, 0.02f, 2.0f, 0.44f, "FREE STYLE", 0.26f, Color.White, bold: true).BestFit = true;
        LevelKit.Pill(page, "Tagline", -1.25f, 3.72f, 2.6f, 0.42f, "Try on anything, it's all free!", Palette.Cream.WithAlpha(0.92f), Palette.Ink, 0.17f).BestFit = true;
    }

    /// <summary>Undo and remove-all (hidden in the photo view) and the photo button that stays.</summary>
    private static SceneNode BottomRow(SceneNode page, DressUp script)
    {
        // Returned to the caller as UIBtns. The camera button is parented to the page rather than
        // to this group, so hiding the group leaves it on screen.
        var group = UiKit.Node(page, "UIBtns");
        var y = LevelLayout.BottomRowY;
        LevelKit.RoundButton(group, "UndoBtn", -1.6f, y, "ui/undo", script.undo);
        LevelKit.RoundButton(group, "RemoveAll", -0.85f, y, "ui/remove_all", script.removeAll);
        LevelKit.RoundButton(page, "CameraBtn", -2.35f, y, "ui/camera", script.onCameraClick);
        return group;
    }
}
