/*
 * Opens the luck box on a real headless level and checks which items may be prizes, how the four
 * cards are filled and what one press grants. The box tests go through OpenBox, which saves four
 * stars, lights one more and waits until the last card accepts presses. Tests then read each
 * card's prize, click cards through the game and compare the save and the result panel. Prizes are
 * (category, item) pairs, with a negative category index marking the coin card. The last test
 * needs no level and runs the card's flight curve on a bare engine.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Competition;

/// <summary>The luck box's cards: what they may hold, what a pick grants, and that the loading always ends.</summary>
public sealed class LuckBoxTests
{
    /// <summary>Opens the luck box with the stars of a 1-star win at four saved stars, until every card is pressable.</summary>
    private static Runway OpenBox(int savedLevel, IReadOnlyDictionary<string, object>? saved = null, int seed = 12345)
    {
        // The caller's keys are copied over this one, so a test may replace even the four saved
        // stars.
        var keys = new Dictionary<string, object> { [PrefKeys.BoxStars] = 4 };
        foreach (var (k, v) in saved ?? new Dictionary<string, object>()) keys[k] = v;
        var runway = Runway.Open(level: 1, savedLevel: savedLevel, saved: keys, seed: seed).Compete().Hold();
        // One point lights one star, and 4 + 1 = 5 fills the meter. The stars are carried directly
        // without calling Result, so the 1:2 score itself decides nothing here.
        runway.Decide(1, 2);
        runway.CarryStars();
        // The cards become pressable only after an animation, and a click sent earlier could be
        // lost, so the wait is for the last card's touch area.
        Assert.True(runway.RunUntil(() => runway.Card(3).GetComponent<TouchArea>()!.Enabled));
        return runway;
    }

    /// <summary>
    /// The rows follow level + 2, capped at 17: level 1 gives 3 categories, 14 gives 16, 15 gives
    /// 17, and 30 still gives 17.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(14, 16)]
    [InlineData(15, 17)]
    [InlineData(30, 17)]
    public void Only_unowned_coin_priced_items_of_the_first_categories_are_eligible(int level, int categories)
    {
        var runway = Runway.Open(savedLevel: level, saved: new Dictionary<string, object> { [PrefKeys.Purchased(0, 4)] = 1 });
        var screen = runway.Screen;
        var eligible = LuckBoxDraw.Eligible(screen, runway.Prefs, level);

        // Comparing sequences also proves that no category in the range is empty and that they
        // first appear in ascending order.
        Assert.Equal(Enumerable.Range(0, categories), eligible.Select(p => p.Category).Distinct());
        Assert.DoesNotContain((0, 4), eligible);
        foreach (var (c, j) in eligible)
        {
            var category = screen.Item[c];
            // The comparison is strict: the item at the start index itself is not a prize.
            Assert.True(j > category.StartIndToPurchase);
            Assert.NotEqual(LuckBoxDraw.VideoTag, category.itemBtn[j].Tag);
            Assert.Equal(ItemBand.Coin, ItemBands.Of(j, category.itemBtn.Length, category.StartIndToPurchase));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_box_holds_one_coin_card_and_three_different_items(int seed)
    {
        var runway = OpenBox(savedLevel: 10, seed: seed);
        var prizes = Enumerable.Range(0, 4).Select(runway.CardPrize).ToList();

        Assert.Single(prizes, p => p.index == CardClick.CoinCard);
        var items = prizes.Where(p => p.index != CardClick.CoinCard).Select(p => (p.index, p.id)).ToList();
        // Items are compared by category and index together, because the same index in two
        // categories means two different items.
        Assert.Equal(3, items.Distinct().Count());
        Assert.All(items, p => Assert.True(LuckBoxDraw.IsEligible(runway.Screen, runway.Prefs, p.index, p.id)));
        // Exactly one node may hang under a card's first child; a card that was filled twice would
        // show two.
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal(1, runway.Card(i).GetChild(0).ChildCount));
    }

    [Theory]
    [InlineData(0, 4)]   // everything of the first categories owned: every card holds coins
    [InlineData(2, 2)]   // two items left: two item cards, two coin cards
    public void A_box_with_few_items_left_fills_the_other_cards_with_coins(int itemsLeft, int coinCards)
    {
        // A first game with nothing bought supplies the full list of eligible items. All but the
        // first itemsLeft of them are then saved as owned, so the second game can draw only from
        // those.
        var probe = Runway.Open(savedLevel: 1);
        var eligible = LuckBoxDraw.Eligible(probe.Screen, probe.Prefs, 1);
        var owned = eligible.Skip(itemsLeft).ToDictionary(p => PrefKeys.Purchased(p.Category, p.Item), _ => (object)1);

        var runway = OpenBox(savedLevel: 1, owned);
        var prizes = Enumerable.Range(0, 4).Select(runway.CardPrize).ToList();
        Assert.Equal(coinCards, prizes.Count(p => p.index == CardClick.CoinCard));
        // Which card holds which item depends on the draw, so both sides are sorted before
        // comparing. With no items left both are empty.
        Assert.Equal(eligible.Take(itemsLeft).OrderBy(p => p), prizes.Where(p => p.index >= 0).Select(p => (p.index, p.id)).OrderBy(p => p));
    }

    [Fact]
    public void The_coin_card_pays_a_hundred_coins_and_the_other_cards_give_nothing()
    {
        // Only 40 coins fit below the largest int, so paying 100 must stop at int.MaxValue instead
        // of wrapping to a negative number. The message still names the full 100.
        var runway = OpenBox(savedLevel: 6, new Dictionary<string, object> { [PrefKeys.Coins] = int.MaxValue - 40 });
        var coinCard = Enumerable.Range(0, 4).First(i => runway.CardPrize(i).index == CardClick.CoinCard);
        runway.Game.Click(runway.Card(coinCard));
        // The remainder wraps the neighbour round, so card 3 is followed by card 0.
        runway.Game.Click(runway.Card((coinCard + 1) % 4));   // a second card pressed during the reveal
        Assert.True(runway.RunUntil(() => runway.ResultPanel.ActiveSelf));
        // One more second gives the second press time to take effect, if it had any, before the
        // save is checked.
        runway.Game.Advance(1f);

        Assert.Equal(int.MaxValue, runway.Coins);
        Assert.Equal("You have got 100 more coins", runway.ResultText);
        Assert.Equal(0, runway.Prefs.GetInt(PrefKeys.PurchasedItem));
        Assert.All(Enumerable.Range(0, 4).Select(runway.CardPrize).Where(p => p.index >= 0),
            p => Assert.Equal(0, runway.Prefs.GetInt(PrefKeys.Purchased(p.index, p.id))));
    }

    [Fact]
    public void An_item_card_unlocks_exactly_its_item()
    {
        var runway = OpenBox(savedLevel: 6);
        var pick = Enumerable.Range(0, 4).First(i => runway.CardPrize(i).index >= 0);
        var prize = runway.CardPrize(pick);
        // The balance is read before the click, so the later comparison shows that an item card
        // pays no coins.
        var coins = runway.Coins;
        runway.Game.Click(runway.Card(pick));
        Assert.True(runway.RunUntil(() => runway.ResultPanel.ActiveSelf));

        Assert.Equal(1, runway.Prefs.GetInt(PrefKeys.Purchased(prize.index, prize.id)));
        Assert.Equal(1, runway.Prefs.GetInt(PrefKeys.PurchasedItem));
        Assert.Equal(coins, runway.Coins);
        Assert.Equal("New " + runway.Screen.Item[prize.index].item!.Name + " Unlocked!", runway.ResultText);
        // The coin card is filtered out because its negative index names no purchase key.
        var others = Enumerable.Range(0, 4).Where(i => i != pick).Select(runway.CardPrize).Where(p => p.index >= 0);
        Assert.All(others, p => Assert.Equal(0, runway.Prefs.GetInt(PrefKeys.Purchased(p.index, p.id))));
        // The wardrobe's own picture keeps its grey: only the copies are shown in colour.
        var picture = runway.Screen.Item[prize.index].itemBtn[prize.id].GetChild(1).GetComponent<Image>()!;
        // The enlarged copy is found as the panel's last child, so a node appended after it would
        // break this lookup.
        var copy = runway.ResultPanel.GetChild(runway.ResultPanel.ChildCount - 1).GetComponent<Image>()!;
        Assert.NotSame(picture.Material, copy.Material);
    }

    [Fact]
    public void The_curved_card_flies_to_above_its_target()
    {
        var engine = TestEngine.Create();
        engine.MakeCurrent();
        var target = engine.CreateNode("Target");
        target.Position = new(4, 0, 0);
        var card = engine.CreateNode("Card");
        engine.CreateNode("Face", card).SetActive(false);
        var curve = card.AddComponent<BazierCurve>();
        curve.target = target;
        engine.Frames();

        // The end point is the target raised by 2. The control point lies halfway across at height
        // 6. From the origin, the quadratic curve at 0.5 gives x = 0.5·2 + 0.25·4 = 2 and y =
        // 0.5·6 + 0.25·2 = 3.5.
        Assert.Equal(new System.Numerics.Vector3(4, 2, 0), curve.p2);
        Assert.Equal(new System.Numerics.Vector3(2, 6, 0), curve.p1);
        Assert.Equal(new System.Numerics.Vector3(2, 3.5f, 0), curve.Point(0.5f));
        engine.Run(1f);
        Assert.Equal(curve.p2, card.Position);
    }
}
