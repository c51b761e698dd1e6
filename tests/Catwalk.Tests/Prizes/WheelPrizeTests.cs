/*
 * Follows a wheel prize from the draw of the items, through the stop, to the claim that settles
 * it. Each test opens a PrizeStage with a chosen level, balance and set of owned items, then goes
 * through OpenWheel, Spin, FinishTurn and Claim in that order. Spin receives an angle, which the
 * stage turns into two queued draws, so the stop is known beforehand. Several checks go by child
 * position: the wheel's decorations have six children of their own and the pop-up's panel eight,
 * and item copies come after them.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Prizes;

/// <summary>What the wheel offers when it opens, and how its prizes are paid, shown and claimed.</summary>
public sealed class WheelPrizeTests
{
    /// <summary>
    /// The bound is level + 2, capped at 17: level 1 gives 3, level 14 gives 16, and levels 15 and
    /// 36 both give 17. It is exclusive, so categories run from 0 to bound - 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 7)]
    [InlineData(14, 16)]
    [InlineData(15, 17)]
    [InlineData(36, 17)]
    public void The_wheel_draws_from_two_categories_more_than_the_open_level_up_to_all_seventeen(int level, int bound)
    {
        Assert.Equal(bound, FortuneWheelManager.CategoryBound(level));
        // Collects the categories over 25 visits of three items each. Nothing is queued, so the
        // seeded generator repeats the same draws on every run, and the check that the last
        // category turns up cannot fail by chance.
        var seen = new HashSet<int>();
        var stage = PrizeStage.Open(level: level);
        for (var visit = 0; visit < 25; visit++)
        {
            stage.OpenWheel();
            Assert.Equal(3, stage.Wheel.itemsList.Distinct().Count());
            seen.UnionWith(stage.Wheel.itemsList.Select(e => e.Category));
            // Closing the window lets the next OpenWheel count as a new opening with a fresh draw.
            stage.Game.Click(stage.Wheel.Cross!);
        }
        Assert.All(seen, c => Assert.InRange(c, 0, bound - 1));
        Assert.Contains(bound - 1, seen);
    }

    [Fact]
    public void The_catalogue_mirrors_the_wardrobe_and_names_every_category()
    {
        var stage = PrizeStage.Open();
        var items = stage.Wheel.Items!;
        Assert.Equal(WardrobeContent.Categories.Count, items.ChildCount);
        Assert.Equal(WardrobeContent.Categories.Count, stage.Wheel.ItemName.Length);
        for (var c = 0; c < items.ChildCount; c++)
        {
            var category = WardrobeContent.Categories[c];
            // Nodes are named after an item's index in the wardrobe, not its place among the
            // children. Where items that cannot be won are left out the two differ, so the sprite
            // check below goes through names.IndexOf.
            var expected = Enumerable.Range(0, category.Items.Count).Where(j => WheelContent.CanBeWon(category, j)).ToList();
            var names = Enumerable.Range(0, items.GetChild(c).ChildCount).Select(i => int.Parse(items.GetChild(c).GetChild(i).Name, System.Globalization.CultureInfo.InvariantCulture)).ToList();
            Assert.Equal(expected, names);
            Assert.NotEmpty(names);
            foreach (var j in names)
                Assert.Equal(category.Items[j].Sprite, items.GetChild(c).GetChild(names.IndexOf(j)).GetComponent<Image>()!.Sprite!.Name);
        }
    }

    [Fact]
    public void An_item_prize_marks_exactly_the_shown_item_shows_it_twice_as_large_and_the_claim_removes_the_copy()
    {
        var stage = PrizeStage.Open(level: 3, saved: new Dictionary<string, object> { [PrefKeys.PurchasedItem] = 4 });
        stage.OpenWheel();
        // Entry 2 is the item at the 180 degree stop, and its copy is child 6 + 2 = 8 of the
        // wheel's decorations.
        var (c, n) = stage.Wheel.itemsList[2];
        var onWheel = stage.WheelCopy(2).GetComponent<Image>()!.Sprite!.Name;
        Assert.Equal(stage.Wheel.Items!.GetChild(c).Find(n.ToString(System.Globalization.CultureInfo.InvariantCulture))!.GetComponent<Image>()!.Sprite!.Name, onWheel);

        stage.Spin(180f);
        stage.FinishTurn();

        Assert.Equal([PrefKeys.Purchased(c, n)], stage.OwnedKeys());
        Assert.Equal(5, stage.Game.GetInt(PrefKeys.PurchasedItem));
        Assert.Equal("NEW " + WheelContent.ItemName[c] + " UNLOCKED!", stage.Panel.GetChild(2).GetComponent<Text>()!.text);
        // The won item's copy follows the panel's own eight children, at index 8; the claim must
        // take it away again, or the next prize would find it there.
        var shown = stage.Panel.GetChild(8);
        Assert.Equal(onWheel, shown.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(2f / 1.3f, shown.LocalScale.X, 1e-5f);
        // Child 7 is the offer to double, shown for coins only.
        Assert.False(stage.Panel.GetChild(7).ActiveSelf);
        Assert.False(stage.Prizes.SpinWheel.ActiveSelf);

        stage.Game.Click(stage.Panel.Find("Claim")!);
        Assert.False(stage.Prizes.RewardPopUp.ActiveSelf);
        Assert.Equal(8, stage.Panel.ChildCount);
        Assert.Equal(1000, stage.Coins);
    }

    [Fact]
    public void A_coin_prize_offers_the_double_beside_the_claim()
    {
        var stage = PrizeStage.Open();
        stage.OpenWheel();
        stage.Spin(120f);
        stage.FinishTurn();

        Assert.True(stage.Wheel.isCoin);
        Assert.True(stage.Panel.GetChild(4).ActiveSelf);
        Assert.False(stage.Panel.GetChild(5).ActiveSelf);
        Assert.True(stage.Panel.GetChild(7).ActiveSelf);
        // Opposite x positions place the two buttons evenly about the panel's middle.
        Assert.Equal(-stage.Panel.GetChild(7).Position.X, stage.Panel.GetChild(3).Position.X, 1e-4f);
        Assert.Equal("YOU HAVE GOT 100 FREE COINS!", stage.Panel.GetChild(2).GetComponent<Text>()!.text);
        // Owed, not paid: the balance on screen stays until CLAIM pays the coins.
        Assert.Equal(1000, stage.Coins);
        // The owed prize is already in the prefs before the claim, and the claim clears it as it
        // pays.
        Assert.Equal(new WheelPrize(WheelPrizeKind.Coins, Coins: 100), WheelPrize.Read(stage.Prefs));
        stage.Claim();
        Assert.Equal(1100, stage.Coins);
        Assert.Equal(WheelPrizeKind.None, WheelPrize.Read(stage.Prefs).Kind);
    }

    /// <summary>
    /// Nine children are the six fixed ones and three item copies. A copy left behind at closing
    /// would raise the count at the next opening and shift the slots, which are found by index.
    /// </summary>
    [Fact]
    public void Closing_the_window_removes_the_three_items_and_the_next_opening_draws_three_new_ones()
    {
        var stage = PrizeStage.Open(level: 10);
        stage.OpenWheel();
        var decorations = stage.Wheel.RewardInWheel!;
        Assert.Equal(9, decorations.ChildCount);
        stage.Game.Click(stage.Wheel.Cross!);
        Assert.Equal(6, decorations.ChildCount);
        stage.OpenWheel();
        Assert.Equal(9, decorations.ChildCount);
    }

    /// <summary>
    /// The first number is how many winnable items stay unowned, the second how many the wheel can
    /// then list.
    /// </summary>
    public static TheoryData<int, int> NearlyOwned() => new() { { 1, 1 }, { 0, 0 } };

    [Theory]
    [MemberData(nameof(NearlyOwned))]
    public void With_fewer_than_three_items_left_the_wheel_still_opens_and_an_empty_item_sector_pays_its_coins(int leftUnowned, int itemsShown)
    {
        // Marks as owned all that can be won in the first three categories, except the first
        // leftUnowned items. Three are enough because the stage opens at level 1, whose bound is
        // 3.
        var saved = new Dictionary<string, object>();
        var left = new List<(int, int)>();
        foreach (var category in WardrobeContent.Categories.Take(3))
        for (var j = 0; j < category.Items.Count; j++)
        {
            if (!WheelContent.CanBeWon(category, j)) continue;
            if (left.Count < leftUnowned) left.Add((category.Index, j));
            else saved[PrefKeys.Purchased(category.Index, j)] = 1;
        }
        var stage = PrizeStage.Open(level: 1, saved: saved);

        stage.OpenWheel();

        Assert.Equal(left, stage.Wheel.itemsList);
        Assert.Equal(itemsShown, stage.Wheel.itemsList.Count);
        // Empty slots keep their place among the decorations, so the count stays at nine even with
        // no item to show.
        Assert.Equal(9, stage.Wheel.RewardInWheel!.ChildCount);
        stage.Spin(180f);   // item 3, whose slot is empty
        stage.FinishTurn();
        Assert.True(stage.Prizes.RewardPopUp.ActiveSelf);
        // No item copy joined the panel: the empty sector pays EmptySectorCoins at the claim and
        // leaves the count of won items at 0.
        Assert.Equal(8, stage.Panel.ChildCount);
        stage.Claim();
        Assert.Equal(1000 + FortuneWheelManager.EmptySectorCoins, stage.Coins);
        Assert.Equal(0, stage.Game.GetInt(PrefKeys.PurchasedItem));
    }

    /// <summary>
    /// The stop at 360 degrees is worth 200 coins, 150 more than the 50 still free below
    /// int.MaxValue; a plain int addition would wrap to a negative balance.
    /// </summary>
    [Fact]
    public void A_coin_prize_saturates_at_the_largest_balance()
    {
        var stage = PrizeStage.Open(coins: int.MaxValue - 50);
        stage.OpenWheel();
        stage.Spin(360f);
        stage.FinishTurn();
        stage.Claim();
        Assert.Equal(int.MaxValue, stage.Coins);
    }
}
