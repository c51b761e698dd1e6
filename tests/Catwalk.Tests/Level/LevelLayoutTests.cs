/*
 * Measures the level screen's layout in world units, comparing the rectangles of its nodes.
 * LevelScreen.Open supplies the game and the screen script; the tests bring the screen into a
 * state, let frames pass where something has to move, and then read Bounds. Overlap and Inside do
 * the comparing with the shared tolerance Eps. Many nodes are reached by child index, so
 * reordering children in the scene means adjusting the indices here.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Level;

public sealed class LevelLayoutTests
{
    /// <summary>
    /// Tolerance in world units for float rounding. It makes both checks lenient: rectangles may
    /// intrude on each other, or stick out, by up to 0.001.
    /// </summary>
    private const float Eps = 1e-3f;

    private static (float x, float y, float w, float h) Bounds(SceneNode node) => node.Rect().WorldBounds();

    /// <summary>
    /// True only if the rectangles intersect by more than Eps on both axes. Neighbours that share
    /// an edge do not count: with spans 0 to 1 and 1 to 2, the test 1 &lt; 1 - 0.001 fails.
    /// </summary>
    private static bool Overlap((float x, float y, float w, float h) a, (float x, float y, float w, float h) b) =>
        a.x < b.x + b.w - Eps && b.x < a.x + a.w - Eps && a.y < b.y + b.h - Eps && b.y < a.y + a.h - Eps;

    private static bool Inside((float x, float y, float w, float h) inner, (float x, float y, float w, float h) outer) =>
        inner.x >= outer.x - Eps && inner.y >= outer.y - Eps && inner.x + inner.w <= outer.x + outer.w + Eps && inner.y + inner.h <= outer.y + outer.h + Eps;

    /// <summary>
    /// The visible area centred on the origin, in the same form as Bounds: lower left corner first,
    /// then width and height.
    /// </summary>
    private static readonly (float x, float y, float w, float h) Screen =
        (-ScreenSize.HalfWidth, -ScreenSize.HalfHeight, ScreenSize.Width, ScreenSize.Height);

    [Fact]
    public void No_two_category_buttons_overlap_and_all_lie_in_the_panel()
    {
        var (_, screen) = LevelScreen.Open();
        var bar = screen.Categories!.GetChild(1);
        var panel = Bounds(screen.Panel!);
        for (var a = 0; a < bar.ChildCount; a++)
        {
            Assert.True(Inside(Bounds(bar.GetChild(a)), panel), $"category {a} sticks out of the panel");
            // Starts at a + 1 so that each pair is compared once and no button is compared with
            // itself.
            for (var b = a + 1; b < bar.ChildCount; b++)
                Assert.False(Overlap(Bounds(bar.GetChild(a)), Bounds(bar.GetChild(b))), $"categories {a} and {b} overlap");
        }
    }

    [Fact]
    public void Item_buttons_lie_inside_their_panel_and_never_overlap()
    {
        var (_, screen) = LevelScreen.Open();
        var panel = Bounds(screen.Panel!);
        for (var c = 0; c < screen.Item.Count; c++)
        {
            screen.ShowPanel(c);
            var list = screen.panels[c].GetChild(1).GetChild(0).GetComponent<ItemListLayout>()!;
            // Arranges the list right away so the buttons can be measured without stepping a
            // frame.
            list.Arrange();
            var viewport = Bounds(screen.panels[c].GetChild(1));
            Assert.True(Inside(viewport, panel));
            var buttons = screen.Item[c].itemBtn.Select(Bounds).ToList();
            for (var a = 0; a < buttons.Count; a++)
            {
                var (x, _, w, _) = buttons[a];
                // Only the sides are checked, because a list longer than its viewport runs out
                // below and is scrolled into view.
                Assert.True(x >= viewport.x - Eps && x + w <= viewport.x + viewport.w + Eps, $"item {a} of category {c} sticks out sideways");
                for (var b = a + 1; b < buttons.Count; b++)
                    Assert.False(Overlap(buttons[a], buttons[b]), $"items {a} and {b} of category {c} overlap");
            }
            // The first row of the list is in view when the panel opens.
            Assert.True(Inside(buttons[0], viewport), $"category {c}'s first item is out of view");
            // Closes this category before the loop opens the next one.
            screen.HidePanel();
        }
    }

    [Fact]
    public void The_panel_rests_on_screen_and_slides_off_it()
    {
        var (_, screen) = LevelScreen.Open();
        var rest = Bounds(screen.Panel!);
        Assert.Equal(screen.panelStartPos.X, screen.Panel!.Position.X, 3);
        Assert.True(Inside(rest, Screen), "the panel at rest is cut off");
        // The panel's left edge, moved by PanelAside, must reach the right edge of the screen, or
        // a strip of the panel would remain visible.
        Assert.True(rest.x + LevelLayout.PanelAside >= ScreenSize.HalfWidth, "2.7 units aside the panel still shows");
        var girl = Bounds(screen.Girl!);
        // Compares the middle of the girl's bounds with the panel's left edge, so her outline may
        // still reach beyond that edge.
        Assert.True(girl.x + girl.w / 2f < rest.x, "the girl stands left of the panel");
    }

    [Fact]
    public void The_screen_buttons_are_on_screen_and_apart()
    {
        var (game, screen) = LevelScreen.Open();
        string[] names = ["Home", "ThemeBanner", "ShopBtn", "CameraBtn", "UndoBtn", "RemoveAll", "MustHavesBorder", "ReviewBtn"];
        var nodes = names.Select(n => game.Node(n)).ToList();
        // The coin text is only part of its box, so the parent is measured instead.
        nodes.Add(screen.CoinTxt!.Node.Parent!);
        foreach (var node in nodes) Assert.True(Inside(Bounds(node), Screen), $"{node.Name} is cut off");
        for (var a = 0; a < nodes.Count; a++)
        for (var b = a + 1; b < nodes.Count; b++)
            Assert.False(Overlap(Bounds(nodes[a]), Bounds(nodes[b])), $"{nodes[a].Name} and {nodes[b].Name} overlap");
        var panel = Bounds(screen.Panel!);
        foreach (var node in nodes) Assert.False(Overlap(Bounds(node), panel), $"{node.Name} is under the wardrobe panel");
    }

    [Theory]
    [InlineData(WardrobeRules.Tops)]
    [InlineData(WardrobeRules.Necklaces)]
    [InlineData(WardrobeRules.HairAccessories)]
    public void The_tabs_scroll_the_shop_into_view_and_back(int c)
    {
        // A category is open while its number is below level + 2, so a high saved level makes the
        // later categories available too.
        var (game, screen) = LevelScreen.Open(savedLevel: 20);
        screen.ShowPanel(c);
        game.Frame();
        var header = screen.panels[c].GetChild(0);
        var viewport = Bounds(screen.panels[c].GetChild(1));
        var list = screen.panels[c].GetChild(1).GetChild(0);
        var shop = list.GetChild(1);
        // The list's resting height, the reference for both the jump to the shop and the return.
        var top = list.Position.Y;

        game.Click(header.GetChild(4));
        game.Frame();
        // Header children 3 and 4 are the two tabs, and 5 and 6 show which one is selected;
        // exactly one of these may be active.
        Assert.True(header.GetChild(6).ActiveSelf && !header.GetChild(5).ActiveSelf);
        var shopTop = shop.Position.Y;
        // The shop part must sit at or below the viewport's top edge and at least 1 unit above its
        // bottom edge, so that some of it is really in view.
        Assert.InRange(shopTop, viewport.y + 1f, viewport.y + viewport.h + Eps);
        Assert.True(list.Position.Y > top, "the list moved up to the shop");
        var scroll = screen.panels[c].GetChild(1).GetComponent<ScrollView>()!;
        // Scrolling by an offset raises the list by the same distance, so the measured movement
        // and the stored offset must agree.
        Assert.Equal(list.Position.Y - top, scroll.Offset, 3);

        game.Click(header.GetChild(3));
        // The way back is given half a second, and the list must then be at its starting height
        // again with an offset of 0.
        game.Advance(0.5f);
        Assert.True(header.GetChild(5).ActiveSelf && !header.GetChild(6).ActiveSelf);
        Assert.Equal(top, list.Position.Y, 3);
        Assert.Equal(0f, scroll.Offset, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    public void Review_entries_fit_in_the_review_window(int count)
    {
        var (game, screen) = LevelScreen.Open(savedLevel: 20);
        int[] categories = [WardrobeRules.Shoes, WardrobeRules.Hair, WardrobeRules.Dresses, WardrobeRules.Jackets,
            WardrobeRules.Bags, WardrobeRules.Necklaces, WardrobeRules.Earrings];
        // The level's must-haves, owned ones, so that the review opens; the shop pieces below may replace them.
        foreach (var c in screen.RequiredItems[game.Read(() => GameManager.Instance.Level)].requiredItemsIds)
            screen.ButtonClicked(0, c);
        // Takes the first count categories in the order above: 1 gives shoes only, 3 adds hair and
        // dresses, and 7 uses the whole array.
        foreach (var c in categories.Take(count))
        {
            screen.ShowPanel(c);
            screen.ButtonClicked(screen.Item[c].StartIndToPurchase, c);
            screen.HidePanel();
        }
        game.Click(game.Node("ReviewBtn"));
        // Lets the window finish opening, so that its bounds and those of the entries are measured
        // at rest.
        game.Advance(0.6f);
        Assert.True(screen.Review!.ActiveSelf);
        var window = Bounds(screen.Review.GetChild(0));
        var rows = screen.Review.GetChild(0).GetChild(1);
        var shoesRow = Bounds(rows.GetChild(2).GetChild(2));
        var entries = Enumerable.Range(0, screen.RiviewList!.ChildCount).Select(i => Bounds(screen.RiviewList.GetChild(i))).ToList();
        // One entry is expected for each category given a shop piece; must-haves worn as owned
        // pieces add none.
        Assert.Equal(count, entries.Count);
        foreach (var entry in entries)
        {
            Assert.True(Inside(entry, window), "a review entry sticks out of the window");
            Assert.False(Overlap(entry, shoesRow), "a review entry covers the requirement rows");
        }
        for (var a = 0; a < entries.Count; a++)
        for (var b = a + 1; b < entries.Count; b++)
            Assert.False(Overlap(entries[a], entries[b]), $"review entries {a} and {b} overlap");
    }
}
