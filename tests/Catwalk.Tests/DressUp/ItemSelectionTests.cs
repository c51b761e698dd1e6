/*
 * Checks what the wardrobe screen does when items are tapped: what is worn, which base clothes
 * fill the gaps, which marks and price tags show, and what is kept for undo. Other tests cover
 * level locks, panels, tutorial picks, level criteria and the opening and photo slides. Each test
 * starts its own wardrobe with WardrobeFixture.Start, acts through Tap or a screen method, then
 * reads the fixture's helpers and the per-category state in Screen.Item. Slides take time, so
 * tests that look at their end call Run first.
 */
using Catwalk.Game;
using static Catwalk.Tests.DressUp.WardrobeFixture;

namespace Catwalk.Tests.DressUp;

public sealed class ItemSelectionTests
{
    [Fact]
    public void A_top_goes_on_with_its_marks_and_the_base_bottom_fills_the_gap()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Tops, 1);

        Assert.True(w.Wears(Tops, 1));
        Assert.True(w.Shown(w.Mark(Tops, 1)));
        Assert.True(w.Shown(w.WornTick(Tops)));
        Assert.True(w.Shown(w.Screen.DefaultShort));
        Assert.False(w.Shown(w.Screen.DefaultDress));
        // Holds the category of the last tap, not the item; removeAll sets it to −1.
        Assert.Equal(Tops, w.Screen.current);
        Assert.True(w.Shown(w.Screen.ReviewTick));
    }

    /// <summary>
    /// What comes back depends on what is still worn: with nothing else on, the base dress; with a
    /// bottom on, the base top alone.
    /// </summary>
    [Theory]
    [InlineData(false, "DefaultDress")]
    [InlineData(true, "DefaultTop")]
    public void Tapping_the_worn_top_takes_it_off_and_the_base_outfit_returns(bool wearsBottom, string baseShown)
    {
        var w = WardrobeFixture.Start();
        if (wearsBottom) w.Tap(Bottoms, 0);
        w.Tap(Tops, 1);
        // The second tap on the same item takes it off.
        w.Tap(Tops, 1);

        Assert.False(w.Wears(Tops, 1));
        Assert.False(w.Shown(w.Mark(Tops, 1)));
        Assert.False(w.Shown(w.WornTick(Tops)));
        Assert.False(w.Screen.Item[Tops].isEnable);
        Assert.True(w.Shown(w.Page.Find("Girl/" + baseShown)));
    }

    [Fact]
    public void Another_item_of_the_category_replaces_the_worn_one()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Shoes, 0);
        w.Tap(Shoes, 1);

        Assert.False(w.Wears(Shoes, 0));
        Assert.False(w.Shown(w.Mark(Shoes, 0)));
        Assert.True(w.Wears(Shoes, 1));
        Assert.Equal(1, w.Screen.Item[Shoes].CurrentId);
    }

    [Fact]
    public void A_dress_takes_the_top_and_the_bottom_off_and_remembers_them()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Tops, 0);
        w.Tap(Bottoms, 1);
        w.Tap(Dresses, 0);

        Assert.True(w.Wears(Dresses, 0));
        Assert.False(w.Wears(Tops, 0));
        Assert.False(w.Wears(Bottoms, 1));
        Assert.False(w.Shown(w.WornTick(Tops)));
        // The list holds categories, tops before bottoms, and not the items that were worn.
        Assert.Equal([Tops, Bottoms], w.Screen.DisABLEiTEMS);
        Assert.False(w.Shown(w.Screen.DefaultDress));
    }

    [Fact]
    public void A_top_takes_the_dress_off_without_remembering_it()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Dresses, 1);
        w.Tap(Tops, 0);

        Assert.False(w.Wears(Dresses, 1));
        Assert.False(w.Screen.Item[Dresses].isEnable);
        Assert.True(w.Shown(w.Screen.DefaultShort));
        // Remembering works one way: a dress records the pieces it displaces, but a top that
        // displaces a dress leaves the list empty.
        Assert.Empty(w.Screen.DisABLEiTEMS);
    }

    /// <summary>
    /// A locked category c names level c − 2, whatever the current level: category 5 gives Level 3
    /// at levels 1 and 3 alike. Category 4 is open at level 3, one level after the one its message
    /// would name.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, "This item will Unlocked After Level 1!")]
    [InlineData(1, 5, true, "This item will Unlocked After Level 3!")]
    [InlineData(1, 2, false, null)]
    [InlineData(3, 4, false, null)]
    [InlineData(3, 5, true, "This item will Unlocked After Level 3!")]
    public void Categories_open_one_per_level(int level, int category, bool locked, string? message)
    {
        var w = WardrobeFixture.Start(level: level);
        w.Screen.ShowPanel(category);

        Assert.Equal(locked, w.IsGrey(w.CategoryButton(category)));
        Assert.Equal(!locked, w.Shown(w.Screen.panels[category]));
        // Open categories have no message in their row, so the snack is not examined for them.
        if (message is not null)
        {
            Assert.True(w.SnackShown);
            Assert.Equal(message, w.Snack);
        }
    }

    [Fact]
    public void An_open_panel_hides_the_bar_and_the_other_panels_until_the_back_control()
    {
        var w = WardrobeFixture.Start();
        w.Screen.ShowPanel(1);
        Assert.Equal(1, w.Screen.currentPanel);
        Assert.False(w.Shown(w.Screen.Categories));
        Assert.Single(w.Screen.panels, p => p.ActiveSelf);

        w.Screen.HidePanel();
        Assert.True(w.Shown(w.Screen.Categories));
        Assert.DoesNotContain(w.Screen.panels, p => p.ActiveSelf);
    }

    [Fact]
    public void An_item_locked_in_the_first_levels_cannot_be_tried_on()
    {
        var w = WardrobeFixture.Start(level: 2);
        w.Tap(Tops, CoinItem);

        Assert.False(w.Wears(Tops, CoinItem));
        // Items have their own lock, apart from the categories': the tops are open at level 2, but
        // this item waits until level 3 is done. The refused tap must not enter the undo list
        // either.
        Assert.Equal("This item will Unlocked After Level 3!", w.Snack);
        Assert.Empty(w.Screen.UndoList);
    }

    [Fact]
    public void A_worn_item_not_yet_owned_shows_its_price_tag_and_loses_it_when_taken_off()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Tops, CoinItem);
        Assert.True(w.Shown(w.PriceTag(Tops, CoinItem)));
        // isPurchased describes the item now worn in the category, so it is false with the unowned
        // top on and true again once item 0 replaces it.
        Assert.False(w.Screen.Item[Tops].isPurchased);

        w.Tap(Tops, 0);
        Assert.False(w.Shown(w.PriceTag(Tops, CoinItem)));
        Assert.True(w.Screen.Item[Tops].isPurchased);
    }

    [Fact]
    public void Remove_all_leaves_the_base_outfit_and_the_next_tap_forgets_the_rest()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Tops, 0);
        w.Tap(Bottoms, 0);
        w.Tap(Shoes, 1);
        w.Screen.removeAll();

        Assert.True(w.Shown(w.Screen.DefaultDress));
        Assert.True(w.Shown(w.Screen.DefaultHair));
        Assert.False(w.Shown(w.Screen.DefaultShort));
        Assert.False(w.Wears(Tops, 0) || w.Wears(Bottoms, 0) || w.Wears(Shoes, 1));
        Assert.False(w.Shown(w.Screen.ReviewTick));
        Assert.Equal("0", w.UndoText);
        Assert.Equal(-1, w.Screen.current);

        // The first tap after removeAll settles it: isRemoveAll is cleared and the tops and
        // bottoms taken off stay disabled, while the shoe goes on.
        w.Tap(Shoes, 0);
        Assert.True(w.Wears(Shoes, 0));
        Assert.False(w.Screen.Item[Tops].isEnable);
        Assert.False(w.Screen.Item[Bottoms].isEnable);
        Assert.False(w.Screen.isRemoveAll);
    }

    [Fact]
    public void The_tutorial_picks_items_by_item_then_category()
    {
        var w = WardrobeFixture.Start();
        // The text is item first, then category, so "3,2" is item 3 of the shoes. The second
        // assertion catches the two being swapped.
        w.Screen.ToutItemClick("3,2");
        Assert.True(w.Wears(Shoes, 3));
        Assert.False(w.Wears(Dresses, 2));
    }

    /// <summary>
    /// In order: a missing part, a part that is not a number, an item past the end, a negative
    /// item, and a category that does not exist.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("one,2")]
    [InlineData("9,2")]
    [InlineData("-1,2")]
    [InlineData("0,40")]
    public void A_tutorial_item_text_that_names_no_item_changes_nothing(string text)
    {
        var w = WardrobeFixture.Start();
        // A shoe is worn beforehand so there is state to disturb; its tap is the single undo entry
        // expected at the end.
        w.Tap(Shoes, 1);
        w.Screen.ToutItemClick(text);

        Assert.True(w.Wears(Shoes, 1));
        Assert.True(w.Screen.Item[Shoes].isEnable);
        Assert.Equal(1, w.Screen.Item[Shoes].CurrentId);
        Assert.Equal([(Shoes, 1)], w.Screen.UndoList);
    }

    /// <summary>
    /// Results follow the list of names and not the level's order: Glam, Glam, Retro gives 5, 8, 8,
    /// with Retro first and the repeat kept. An unknown name is dropped, so three names can give
    /// two numbers, and an empty list falls back to 0, 1, 2.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new[] { 0, 1, 2 })]
    [InlineData(new[] { "Party", "Cute", "Elegant" }, new[] { 0, 1, 4 })]
    [InlineData(new[] { "Glam", "Glam", "Retro" }, new[] { 5, 8, 8 })]
    [InlineData(new[] { "Cute", "Unheard of", "Chic" }, new[] { 0, 6 })]
    public void The_level_criteria_follow_the_order_of_the_criterion_names(string[] levelCriteria, int[] riview)
    {
        var w = WardrobeFixture.Start(levelCriteria: levelCriteria);
        Assert.Equal(riview, w.State.Riview);
    }

    [Fact]
    public void The_screen_opens_with_the_theme_the_formatted_balance_and_the_panel_aside()
    {
        var w = WardrobeFixture.Start(coins: 12345);

        Assert.Equal("GARDEN PARTY", w.Screen.PTheme!.text);
        Assert.Equal("GARDEN PARTY", w.Screen.RiviewTheme2!.text);
        Assert.Equal("Garden Party", w.Screen.CompTheme!.text);
        // 12345 is 12.345 thousand and shows two decimals without rounding up.
        Assert.Equal("12.34K", w.CoinText);
        Assert.Equal("0", w.UndoText);
        // Read before time runs: the panel waits 2.7 units to the right of its resting place, and
        // the three seconds below bring it there.
        Assert.Equal(w.Screen.panelStartPos.X + 2.7f, w.Screen.Panel!.Position.X, 3);
        Assert.Equal(0f, w.Girl.Position.X, 3);

        w.Run(3f);
        Assert.Equal(w.Screen.panelStartPos.X, w.Screen.Panel.Position.X, 3);
        Assert.True(w.Shown(w.Screen.CameraBtn));
        Assert.Same(w.Screen, DressUpCheck.Instance);
    }

    /// <summary>
    /// Both rows use level 1, so the saved tutorial flag alone decides. The tutorial and a usable
    /// category bar exclude each other.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_first_visit_opens_the_tutorial_with_the_category_bar_switched_off(int tutorialDone, bool tutorialShown)
    {
        var w = WardrobeFixture.Start(level: 1, tutorialDone: tutorialDone == 1);
        w.Run(3f);

        Assert.Equal(tutorialShown, w.Shown(w.Tutorial));
        Assert.Equal(tutorialShown, w.Shown(w.Tutorial.GetChild(0)));
        Assert.Equal(!tutorialShown, w.CategoryButton(0).GetComponent<Catwalk.Platform.Button>()!.Interactable);
    }

    [Fact]
    public void The_photo_view_slides_the_panel_out_and_back()
    {
        var w = WardrobeFixture.Start();
        // The entrance has to finish first, so that the photo slide starts from the resting
        // layout.
        w.Run(3f);
        w.Screen.onCameraClick();
        w.Run(1f);
        Assert.True(w.Screen.moveLeft);
        Assert.False(w.Shown(w.Screen.UIBtns));
        Assert.Equal(0f, w.Girl.Position.X, 3);

        // The same call toggles the view: the first moves the girl to x 0 and hides the buttons,
        // the second restores both.
        w.Screen.onCameraClick();
        w.Run(1f);
        Assert.False(w.Screen.moveLeft);
        Assert.True(w.Shown(w.Screen.UIBtns));
        Assert.Equal(w.Screen.GirlStartPos.X, w.Girl.Position.X, 3);
    }
}
