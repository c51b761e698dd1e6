/*
 * Tests the way from a dressed girl to the competition on the small WardrobeFixture screen.
 * Riview() has four outcomes here: nothing when nothing is worn, the Review list when worn items
 * are still to be obtained, the Review2 panel when the look is incomplete, and the win page when
 * it is complete and owned. HideReward() then picks the next panel from what is left in the list.
 * Further tests cover criteria badges, the criteria tag, the back key and the must-haves counter.
 * The fixture sets no must-haves unless asked, so in the review tests only the outfit and shoes
 * rows decide.
 */
using Catwalk.Game;
using Catwalk.Platform;
using static Catwalk.Tests.DressUp.WardrobeFixture;

namespace Catwalk.Tests.DressUp;

public sealed class ReviewTests
{
    /// <summary>
    /// Child positions in the panel's Rows node; position 0 is the heading.
    /// </summary>
    private const int OutfitRow = 1, ShoesRow = 2;

    /// <summary>
    /// A look is complete with shoes and either a dress or both a top and a bottom. Item 0 lies
    /// below FreeItems, so it is owned without a purchase.
    /// </summary>
    [Theory]
    [InlineData(new[] { Shoes, Dresses })]
    [InlineData(new[] { Tops, Bottoms, Shoes })]
    public void A_complete_owned_look_goes_straight_to_the_competition(int[] worn)
    {
        var w = WardrobeFixture.Start();
        foreach (var c in worn) w.Tap(c, 0);
        w.Screen.Riview();

        Assert.False(w.Shown(w.Page));
        Assert.True(w.Shown(w.Screen.winPage));
        Assert.False(w.Shown(w.Screen.HitPar));
        Assert.Same(w.Player, w.Girl.Parent);
        Assert.Same(w.Girl, w.Competition.Player);
        Assert.Equal(System.Numerics.Vector3.One, w.Girl.LocalScale);
        // Each axis comes from a different anchor: x from the player's, y from the opponent's.
        // With the fixture's anchors at (-1.3, -0.4) and (1.3, -0.7) she ends at (-1.3, -0.7) on
        // the win page.
        Assert.Equal(w.Player.Position.X, w.Girl.Position.X, 3);
        Assert.Equal(w.Opponent.Position.Y, w.Girl.Position.Y, 3);
    }

    /// <summary>
    /// Covers two ways in which a move of the girl may still be under way at the hand-over: shortly
    /// after the item taps, and just after leaving the photo view.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hand_over_keeps_the_girl_on_the_anchor_while_she_was_still_sliding(bool backFromPhotoView)
    {
        var w = WardrobeFixture.Start();
        w.Tap(Shoes, 0);
        w.Tap(Dresses, 0);
        if (backFromPhotoView)
        {
            w.Run(3f);
            // onCameraClick toggles: the first call enters the photo view, the second leaves it.
            w.Screen.onCameraClick();
            w.Run(1f);
            w.Screen.onCameraClick();
        }
        else
        {
            w.Run(0.7f);
        }
        w.Frames(2);
        w.Screen.Riview();
        // This second gives an unfinished slide time to pull her off the anchor; without it the
        // asserts would only see the position set at the hand-over.
        w.Run(1f);

        Assert.True(w.Shown(w.Screen.winPage));
        Assert.Equal(w.Player.Position.X, w.Girl.Position.X, 3);
        Assert.Equal(w.Opponent.Position.Y, w.Girl.Position.Y, 3);
    }

    /// <summary>
    /// A top with shoes lacks a bottom, so the outfit row fails. A top with a bottom passes that
    /// row but lacks shoes. A bottom alone fails both. The items are free, so the list of things to
    /// obtain is skipped and Review2 opens.
    /// </summary>
    [Theory]
    [InlineData(new[] { Tops, Shoes }, false, true)]
    [InlineData(new[] { Tops, Bottoms }, true, false)]
    [InlineData(new[] { Bottoms }, false, false)]
    public void An_incomplete_look_opens_the_final_panel_with_what_is_missing(int[] worn, bool outfit, bool shoes)
    {
        var w = WardrobeFixture.Start();
        foreach (var c in worn) w.Tap(c, 0);
        w.Screen.Riview();

        Assert.True(w.Shown(w.Review2));
        Assert.True(w.Shown(w.Page));
        Assert.Equal(outfit, w.RowMet(w.Review2, OutfitRow));
        // A row shows either its tick or its cross, so both are checked to rule out both or
        // neither.
        Assert.Equal(!outfit, w.RowCrossed(w.Review2, OutfitRow));
        Assert.Equal(shoes, w.RowMet(w.Review2, ShoesRow));
        Assert.Equal(!shoes, w.RowCrossed(w.Review2, ShoesRow));
        Assert.False(w.Screen.compbtn!.Interactable);
    }

    [Fact]
    public void With_nothing_worn_the_review_button_does_nothing()
    {
        var w = WardrobeFixture.Start();
        // The second tap takes the same top off again, which leaves her in nothing but her
        // defaults.
        w.Tap(Tops, 0);
        w.Tap(Tops, 0);
        w.Screen.Riview();

        Assert.False(w.Shown(w.Review) || w.Shown(w.Review2));
        Assert.True(w.Shown(w.Page));
    }

    /// <summary>
    /// Only the dress is unpaid, so the list has one entry although both rows are already met.
    /// Buying it hides the list behind the reward pop-up, and closing the pop-up goes on to Review2
    /// because the list is empty by then.
    /// </summary>
    [Fact]
    public void Items_still_to_obtain_are_listed_and_buying_the_last_one_leads_to_the_final_panel()
    {
        var w = WardrobeFixture.Start(coins: 1000);
        w.Tap(Dresses, CoinItem);
        w.Tap(Shoes, 0);
        w.Screen.Riview();

        Assert.True(w.Shown(w.Review));
        Assert.True(w.Screen.isRiviewActive);
        var entry = Assert.Single(w.RiviewList.Children);
        Assert.True(w.RowMet(w.Review, OutfitRow) && w.RowMet(w.Review, ShoesRow));

        // Child 6 is the price tag, as on an item button. The dress costs Prices[2] = 100, which
        // leaves 900 coins.
        entry.GetChild(6).GetComponent<Button>()!.Press();
        Assert.Equal(1000 - Prices[CoinItem], w.Prefs.GetInt(PrefKeys.Coins));
        Assert.True(w.Shown(w.Reward));
        Assert.False(w.Shown(w.Review));
        // A frame runs between the purchase and the closing of the pop-up, as it would in play,
        // before the list is counted.
        w.Frames();

        w.Screen.HideReward();
        Assert.True(w.Shown(w.Review2));
        Assert.True(w.Screen.compbtn!.Interactable);
        Assert.Empty(w.RiviewList.Children);
    }

    /// <summary>
    /// The counterpart of the last test: one entry is still unpaid when the pop-up closes, so
    /// HideReward() returns to Review instead of going on to Review2.
    /// </summary>
    [Fact]
    public void With_two_items_to_obtain_closing_the_first_pop_up_returns_to_the_list()
    {
        var w = WardrobeFixture.Start(coins: 1000);
        w.Tap(Dresses, CoinItem);
        w.Tap(Shoes, VideoItem);
        w.Screen.Riview();
        Assert.Equal(2, w.RiviewList.ChildCount);

        // The Video tag tells the two kinds of entry apart; the other one is bought with coins by
        // pressing the entry itself.
        w.RiviewList.Children.Single(e => e.Tag != "Video").GetComponent<Button>()!.Press();
        w.Frames();
        w.Screen.HideReward();

        Assert.True(w.Shown(w.Review));
        var left = Assert.Single(w.RiviewList.Children);
        Assert.Equal("Video", left.Tag);
    }

    [Fact]
    public void A_video_item_in_the_list_unlocks_by_video_and_closing_the_pop_up_opens_the_final_panel()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Dresses, 0);
        w.Tap(Shoes, VideoItem);
        w.Screen.Riview();
        var entry = Assert.Single(w.RiviewList.Children);

        // Pressing a video entry unlocks nothing yet. It only remembers the entry in pObj, and the
        // list stays open until the reward arrives.
        entry.GetComponent<Button>()!.Press();
        Assert.Same(entry, w.Screen.pObj);
        Assert.True(w.Shown(w.Review));

        // Called directly in place of a video watched to its end; it grants the item that pObj
        // points to.
        w.Screen.RewardPurchase();
        w.Frames();
        w.Screen.HideReward();
        Assert.True(w.Shown(w.Review2));
        Assert.True(w.Screen.compbtn!.Interactable);
        Assert.Equal(1, w.Prefs.GetInt(PrefKeys.Purchased(Shoes, VideoItem)));
    }

    /// <summary>
    /// Shoes 3 would cost 250 coins. The gift unlocks them for nothing, so the balance must still
    /// be 1000 at the end.
    /// </summary>
    [Fact]
    public void The_tutorial_gift_claimed_from_the_list_leaves_nothing_to_pay_for()
    {
        var w = WardrobeFixture.Start(level: 1, tutorialDone: false, coins: 1000);
        w.Tap(Tops, 0);
        w.Tap(Bottoms, 0);
        w.Tap(Shoes, 3);
        w.Screen.Riview();
        Assert.Single(w.RiviewList.Children);

        w.Screen.PurchaseItemFree(null);
        Assert.False(w.Shown(w.Review));
        // The compete button is already enabled while the pop-up is open, before the final panel
        // is shown.
        Assert.True(w.Screen.compbtn!.Interactable);
        w.Frames();
        Assert.Empty(w.RiviewList.Children);

        w.Screen.HideReward();
        Assert.True(w.Shown(w.Review2));
        Assert.False(w.Shown(w.Review));
        Assert.Equal(1000, w.Prefs.GetInt(PrefKeys.Coins));
    }

    /// <summary>
    /// Both rows are met, yet the compete button stays off because the dress is unpaid. The button
    /// therefore depends on ownership as well as on a complete look.
    /// </summary>
    [Fact]
    public void Skipping_from_the_list_to_the_final_panel_does_not_let_an_unpaid_look_compete()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Dresses, CoinItem);
        w.Tap(Shoes, 0);
        w.Screen.Riview();
        w.Screen.ShowRiview2();

        Assert.True(w.Shown(w.Review2));
        Assert.False(w.Shown(w.Review));
        Assert.True(w.RowMet(w.Review2, OutfitRow) && w.RowMet(w.Review2, ShoesRow));
        Assert.False(w.Screen.compbtn!.Interactable);
    }

    [Fact]
    public void Closing_the_review_empties_its_list()
    {
        var w = WardrobeFixture.Start();
        w.Tap(Tops, CoinItem);
        w.Tap(Shoes, SecondCoinItem);
        w.Screen.Riview();
        w.Screen.HideRiview();
        // The list is read after a frame has run, not straight after the call that empties it.
        w.Frames();

        Assert.False(w.Shown(w.Review));
        Assert.False(w.Screen.isRiviewActive);
        Assert.Empty(w.RiviewList.Children);
    }

    [Fact]
    public void The_level_criteria_badges_and_hints_take_the_slots_in_order()
    {
        var w = WardrobeFixture.Start(levelCriteria: ["Party", "Cute", "Elegant"]);
        // Indexes of Cute, Elegant and Party in CriterionNames. Slots are filled in this index
        // order and not in the level's order, so Cute takes the first slot although Party is named
        // first.
        int[] criteria = [0, 1, 4];
        for (var k = 0; k < criteria.Length; k++)
        {
            var badge = w.Screen.RiviewReuirement[criteria[k]];
            Assert.True(badge.ActiveSelf);
            // Child 8 of the content node holds the badge slots, and child 9 of TipQuirk, after
            // its nine icons, holds the hint slots.
            Assert.Equal(w.Review.GetChild(0).GetChild(8).GetChild(k).Position, badge.Position);
            var hint = w.Screen.TipQuirk!.GetChild(criteria[k]);
            Assert.True(hint.ActiveSelf);
            Assert.Equal(w.Screen.TipQuirk.GetChild(9).GetChild(k).Position, hint.Position);
        }
        Assert.False(w.Screen.RiviewReuirement2[2].ActiveSelf);
    }

    [Fact]
    public void The_criteria_tag_shows_only_the_suited_criteria_packed_into_the_first_slots()
    {
        var w = WardrobeFixture.Start();
        // Top 1 suits criteria 1 and 4. Their icons move to slots 0 and 1, leaving no gaps for the
        // criteria that don't apply.
        w.SetCriteria(Tops, 1, 1, 4);
        w.Screen.ShowPanel(Tops);
        w.Screen.ShowCrieteria(1);

        var tag = w.Screen.ItemTag!;
        var slots = tag.GetChild(tag.ChildCount - 1);
        Assert.True(tag.ActiveSelf);
        // There is a single tag for all items, and it is moved under the button it describes.
        Assert.Same(w.ItemButton(Tops, 1), tag.Parent);
        Assert.Equal(slots.GetChild(0).Position, tag.GetChild(1).Position);
        Assert.Equal(slots.GetChild(1).Position, tag.GetChild(4).Position);
        for (var k = 0; k < CriterionNames.Length; k++) Assert.Equal(k is 1 or 4, tag.GetChild(k).ActiveSelf);
        // Child 5 is the info image; its alpha is 1 while the tag is open and 0 once it has
        // closed.
        Assert.Equal(1f, w.ItemButton(Tops, 1).GetChild(5).GetComponent<Image>()!.Color.a);

        w.Tap(Tops, 0);
        Assert.False(tag.ActiveSelf);
        Assert.Equal(0f, w.ItemButton(Tops, 1).GetChild(5).GetComponent<Image>()!.Color.a);
    }

    /// <summary>
    /// Both cases run on level 4 and differ only in the tutorial flag. While the tutorial runs, a
    /// tap leaves the tag open.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Any_tap_closes_the_criteria_tag_once_the_tutorial_is_over(int tutorialDone, bool stillShown)
    {
        var w = WardrobeFixture.Start(tutorialDone: tutorialDone == 1);
        w.Screen.ShowPanel(Tops);
        w.Screen.ShowCrieteria(0);
        // Press and release each get a frame of their own, so the screen sees a whole tap.
        w.Engine.Input.SetPointer(new System.Numerics.Vector2(2.5f, 4.5f), true);
        w.Frames();
        w.Engine.Input.SetPointer(new System.Numerics.Vector2(2.5f, 4.5f), false);
        w.Frames();

        Assert.Equal(stillShown, w.Screen.ItemTag!.ActiveSelf);
    }

    /// <summary>
    /// One press closes only the topmost layer. The "Shop" rows stack shop, review and panel, so
    /// the two lower layers must survive. On level 1 even the shop stays open.
    /// </summary>
    [Theory]
    [InlineData(1, "Shop", true, true, true)]
    [InlineData(4, "Shop", false, true, true)]
    [InlineData(4, "Review", false, false, true)]
    [InlineData(4, "Panel", false, false, false)]
    public void The_back_key_closes_the_shop_then_the_review_then_the_open_panel(
        int level, string open, bool shopAfter, bool reviewAfter, bool panelAfter)
    {
        var w = WardrobeFixture.Start(level: level);
        w.Screen.ShowPanel(Tops);
        w.Tap(Tops, 0);
        // A top and shoes without a bottom are incomplete, so Riview() opens Review2 and the
        // dressing page stays behind it.
        w.Tap(Shoes, 0);
        if (open is "Shop" or "Review") w.Screen.Riview();
        if (open == "Shop") w.Screen.OnShopClick();

        w.Engine.Input.PressBack();
        w.Frames();

        Assert.Equal(shopAfter, w.Shown(w.Screen.Shop));
        Assert.Equal(reviewAfter, w.Shown(w.Review) || w.Shown(w.Review2));
        // A panel counts as open only while the category bar is hidden.
        Assert.Equal(panelAfter, w.Screen.panels.Any(p => p.ActiveSelf) && !w.Shown(w.Screen.Categories));
    }

    /// <summary>
    /// A level that asks for a top, a bottom and shoes. Steps: "T0" taps item 0 of the tops (B bottoms,
    /// S shoes, D dresses), "back" is an item panel's back button, "all" remove-all, "undo" the undo button.
    /// </summary>
    [Theory]
    [InlineData("", "0/3", false)]
    [InlineData("T0 B0 S0", "3/3", true)]
    [InlineData("T0 S0", "2/3", false)]
    [InlineData("T0 S0 back T1", "2/3", false)]           // an item tap after the back button keeps the truth
    [InlineData("T0 B0 S0 all", "0/3", false)]
    [InlineData("T0 B0 S0 all undo", "3/3", true)]        // the removed outfit comes back
    [InlineData("T0 B0 S0 all T1", "1/3", false)]         // a tap after remove-all forgets the rest
    [InlineData("T0 B0 S0 S0", "2/3", false)]
    [InlineData("T0 B0 S0 S0 undo", "3/3", true)]
    [InlineData("T0 B0 S0 D0", "1/3", false)]             // the dress takes the top and the bottom off
    [InlineData("T0 B0 S0 D0 undo", "3/3", true)]         // and undo puts them back
    public void The_must_haves_counter_and_the_ready_mark_follow_every_change_of_what_she_wears(string steps, string text, bool ready)
    {
        // The fixture's default is an empty list, so the three must-haves are asked for here;
        // AssertOneTruth relies on exactly these.
        var w = WardrobeFixture.Start(mustHaves: [Tops, Bottoms, Shoes]);
        // Checks the state before the first step too, which is the only check of this kind for the
        // row with no steps.
        AssertOneTruth(w);
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "back": w.Screen.CheckRequiredItems(0); break;
                case "all": w.Screen.removeAll(); break;
                case "undo": w.Screen.undo(); break;
                // The letter's position is its category: T 0, B 1, S 2, D 4, with "?" filling the
                // unused 3. "D0" becomes Tap(4, 0).
                default: w.Tap("TBS?D".IndexOf(step[0], StringComparison.Ordinal), step[1] - '0'); break;
            }
            AssertOneTruth(w);
        }

        Assert.Equal(text, w.Screen.RequirementTxt!.text);
        Assert.Equal(ready, w.Shown(w.Screen.ReviewTick));
    }

    /// <summary>The counter counts what she wears, and the mark shows exactly when she wears something and every must-have.</summary>
    private static void AssertOneTruth(WardrobeFixture w)
    {
        var screen = w.Screen;
        int[] mustHaves = [Tops, Bottoms, Shoes];
        // CurrentId is negative when nothing is chosen, so child 0 is read to avoid a bad index.
        // An item counts only if its node is active and its category is enabled.
        var worn = mustHaves.Count(c => screen.Item[c].item!.GetChild(screen.Item[c].CurrentId < 0 ? 0 : screen.Item[c].CurrentId).ActiveSelf && screen.Item[c].isEnable);
        Assert.Equal($"{worn}/3", screen.RequirementTxt!.text);
        Assert.Equal(worn, screen.RequirementCount);
        Assert.Equal(worn == 3 && screen.WearsAnything(), w.Shown(screen.ReviewTick));
    }
}
