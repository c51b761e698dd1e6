/*
 * Checks that a decided prize is first written to the save as a debt and then paid a single time,
 * whether the game stops, the page is left or the prize is claimed. The wheel's debt is read back
 * through WheelPrize.Read, the match's from MatchCoins and the luck box's from BoxOwed, and tests
 * compare these with Coins and the item keys. Match tests hold the page, call Decide to set the
 * points, and only then run Result or CarryStars, so that single steps are driven by hand.
 */
using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.Prizes;

namespace Catwalk.Tests.Competition;

/// <summary>A prize that has been decided is owed until it is paid, and what a stopped run left owed is paid at the next start, once.</summary>
public sealed class OwedPrizeTests
{
    /// <summary>
    /// Each row starts from 1000 coins, so 1323 is 1000 plus the wheel's 200 and the match's 123.
    /// The first string also selects which debts the test writes.
    /// </summary>
    public static TheoryData<string, int, int, int, int> LeftOwed => new()
    {
        // what was owed → coins, spins, items counted, owned key (1 = the item 5 of category 1)
        { "wheel coins", 1200, 0, 0, 0 },
        { "wheel item", 1000, 0, 1, 1 },
        { "wheel spin", 1000, 1, 0, 0 },
        { "match coins", 1123, 0, 0, 0 },
        { "wheel coins and match coins", 1323, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(LeftOwed))]
    public void What_a_stopped_run_left_owed_is_paid_at_the_next_start_and_never_again(string owed, int coins, int spins, int items, int owned)
    {
        // Both starts share this one store, so the second boot sees what the first one paid and
        // cleared.
        var prefs = new MemoryPrefStore();
        prefs.Commit(new PrefChange().SetInt(PrefKeys.Coins, 1000).SetInt(PrefKeys.IsFirst, 1));
        // The label is matched by its start here and by its end below, so "wheel coins and match
        // coins" gets both debts, while "match coins" falls through to a wheel prize of kind None.
        var wheel = owed switch
        {
            "wheel item" => new WheelPrize(WheelPrizeKind.Item, Category: 1, Item: 5),
            "wheel spin" => new WheelPrize(WheelPrizeKind.FreeSpin),
            _ when owed.StartsWith("wheel coins", StringComparison.Ordinal) => new WheelPrize(WheelPrizeKind.Coins, Coins: 200),
            _ => new WheelPrize(WheelPrizeKind.None),
        };
        var change = wheel.Owe(new PrefChange());
        if (owed.EndsWith("match coins", StringComparison.Ordinal)) change.SetInt(PrefKeys.MatchCoins, 123);
        prefs.Commit(change);

        for (var start = 1; start <= 2; start++)
        {
            using var game = HeadlessGame.Boot(new HeadlessOptions { Prefs = prefs });
            // The totals are the same for both starts: a second payment of "wheel coins" would
            // give 1400 instead of 1200.
            Assert.Equal((coins, spins, items, owned), (prefs.GetInt(PrefKeys.Coins), prefs.GetInt(PrefKeys.Spin), prefs.GetInt(PrefKeys.PurchasedItem), prefs.GetInt(PrefKeys.Purchased(1, 5))));
            Assert.Equal((WheelPrizeKind.None, 0), (WheelPrize.Read(prefs).Kind, prefs.GetInt(PrefKeys.MatchCoins)));
            Assert.Equal(start == 1, game.Log.Lines.Any(l => l.Contains("paid now", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void A_wheel_turn_saves_its_cost_and_its_prize_together_before_the_wheel_turns()
    {
        var stage = PrizeStage.Open(level: 5, spins: 1);
        stage.OpenWheel();
        // Read before the spin, because the turn of 60 is expected to land on this entry and the
        // saved prize is compared with it.
        var (c, n) = stage.Wheel.itemsList[1];
        stage.Spin(60f);

        // The wheel is still turning here, so the spin is already spent and the item is owed but
        // not yet owned. Only FinishTurn turns the debt into the owned key.
        Assert.True(stage.Wheel._isStarted);
        Assert.Equal(0, stage.Spins);
        Assert.Equal(new WheelPrize(WheelPrizeKind.Item, Category: c, Item: n), WheelPrize.Read(stage.Prefs));
        Assert.Equal(0, stage.Prefs.GetInt(PrefKeys.Purchased(c, n)));
        stage.FinishTurn();
        Assert.Equal(1, stage.Prefs.GetInt(PrefKeys.Purchased(c, n)));
        Assert.Equal(WheelPrizeKind.None, WheelPrize.Read(stage.Prefs).Kind);
    }

    /// <summary>A won match decided by <see cref="CompetetionScene.Result"/>, its page held after the result.</summary>
    private static Runway Won(int won = 2)
    {
        var runway = Runway.Open().Compete().Hold();
        runway.Decide(won, 3 - won);
        runway.Page.Result();
        // Result has already saved the owed coins by now; stopping its coroutines keeps the page
        // from moving on before the test acts.
        runway.Page.StopAllCoroutines();
        return runway;
    }

    [Fact]
    public void A_win_saves_its_coins_as_owed_with_the_stars_and_the_coin_box_shows_that_amount()
    {
        var runway = Won(3);
        var owed = runway.Prefs.GetInt(PrefKeys.MatchCoins);
        // The amount is only bounded here, so the later checks use the value read from the save.
        // The purse still holds 1000 until the claim.
        Assert.InRange(owed, 120, 147);
        Assert.Equal(3, runway.Prefs.GetInt(PrefKeys.Stars(1)));
        Assert.Equal(1000, runway.Coins);

        runway.Page.BoxClick();
        Assert.Equal("+" + owed, runway.Page.TodayRewTxt!.text);
        runway.Page.ClaimSingle();
        Assert.Equal((1000 + owed, 0), (runway.Coins, runway.Prefs.GetInt(PrefKeys.MatchCoins)));
    }

    [Theory]
    [InlineData("home button")]
    [InlineData("home button twice")]
    [InlineData("scene change")]
    public void Leaving_the_match_page_before_the_claim_pays_the_match_s_coins_once(string leaving)
    {
        var runway = Won();
        var owed = runway.Prefs.GetInt(PrefKeys.MatchCoins);
        if (leaving == "scene change")
        {
            // No button is pressed on this path, so the payment has to come from leaving the scene
            // itself.
            runway.Game.Engine.Scenes.LoadScene(CatwalkGame.SelectionScene);
            runway.Game.Frame(2);
        }
        else
        {
            runway.Page.onHomeClick();
            if (leaving.EndsWith("twice", StringComparison.Ordinal)) runway.Page.onHomeClick();
            // The coin box is opened and claimed after the home button has been pressed, giving
            // the same debt several chances to be paid. With 130 owed the purse must end at 1130,
            // not 1260.
            runway.Page.BoxClick();
            runway.Page.ClaimSingle();
            runway.Game.Advance(2f);
        }
        Assert.Equal((1000 + owed, 0), (runway.Coins, runway.Prefs.GetInt(PrefKeys.MatchCoins)));
    }

    [Fact]
    public void The_page_s_small_home_button_at_the_coin_box_pays_the_match_s_coins_as_the_level_is_left()
    {
        var runway = Won();
        var owed = runway.Prefs.GetInt(PrefKeys.MatchCoins);
        // Won has stopped the page's flow, so the step that brings up the coin box is started by
        // hand.
        runway.Page.StartCoroutine(runway.Page.SummaryScore());
        Assert.True(runway.RunUntil(() => runway.Page.bOX!.ActiveInHierarchy));
        runway.Game.Click(runway.Page.HomeBtn!.Parent!.Find("Home")!);
        Assert.True(runway.RunUntil(() => runway.Game.Engine.Scenes.ActiveSceneIndex == CatwalkGame.SelectionScene, 10f));

        Assert.Equal((1000 + owed, 0), (runway.Game.GetInt(PrefKeys.Coins), runway.Game.GetInt(PrefKeys.MatchCoins)));
    }

    [Fact]
    public void The_fifth_star_keeps_the_box_owed_until_a_card_is_picked()
    {
        var runway = Runway.Open(level: 1, saved: new Dictionary<string, object> { [PrefKeys.BoxStars] = 4 }).Compete().Hold();
        // A lost match still carries its star: 4 saved plus 1 won makes 5, which empties the meter
        // to 0 and sets BoxOwed to 1.
        runway.Decide(1, 2);
        runway.CarryStars();
        Assert.True(runway.RunUntil(() => runway.Card(3).GetComponent<TouchArea>()!.Enabled));
        Assert.Equal((0, 1), (runway.Prefs.GetInt(PrefKeys.BoxStars), runway.Prefs.GetInt(PrefKeys.BoxOwed)));

        runway.Game.Click(runway.Card(0));
        Assert.True(runway.RunUntil(() => runway.ResultPanel.ActiveSelf));
        // The debt is gone once the result panel shows, before the prize is collected there.
        Assert.Equal(0, runway.Prefs.GetInt(PrefKeys.BoxOwed));
    }

    [Fact]
    public void The_home_button_pressed_between_the_cheer_and_the_cards_keeps_the_box_owed_and_pays_the_coins()
    {
        var runway = Runway.Open(level: 2, saved: new Dictionary<string, object> { [PrefKeys.BoxStars] = 4 }).Compete().Hold();
        runway.Decide(2, 1);
        runway.Page.Result();
        runway.Page.StopAllCoroutines();
        var owed = runway.Prefs.GetInt(PrefKeys.MatchCoins);
        runway.CarryStars();
        // The cheer appears before the cards do, and the home button is pressed in that gap. Of 4
        // + 2 stars, five fill the box and one remains.
        Assert.True(runway.RunUntil(() => runway.MeterMessage == "Hurray!"));
        Assert.False(runway.Cards.ActiveSelf);

        runway.Page.onHomeClick();
        runway.Game.Engine.Scenes.LoadScene(CatwalkGame.SelectionScene);
        runway.Game.Frame(2);

        // The second star, still to fly when the box filled, is kept in the emptied meter.
        Assert.Equal((1, 1), (runway.Prefs.GetInt(PrefKeys.BoxOwed), runway.Prefs.GetInt(PrefKeys.BoxStars)));
        Assert.Equal((1000 + owed, 0), (runway.Coins, runway.Prefs.GetInt(PrefKeys.MatchCoins)));
    }

    [Fact]
    public void A_box_left_unopened_is_offered_first_on_the_next_visit_then_the_match_s_stars_go_on()
    {
        // 2 saved stars plus 2 won make 4, one short of a new box, so BoxOwed must stay 0 after
        // the old box is used up.
        var runway = Runway.Open(level: 1, saved: new Dictionary<string, object> { [PrefKeys.BoxStars] = 2, [PrefKeys.BoxOwed] = 1 }).Compete().Hold();
        runway.Decide(2, 1);
        runway.CarryStars();
        Assert.True(runway.RunUntil(() => runway.Card(3).GetComponent<TouchArea>()!.Enabled));
        // The match's two stars are saved while the owed box's cards are up; they fly in after the card.
        Assert.Equal(4, runway.Prefs.GetInt(PrefKeys.BoxStars));
        Assert.True(runway.LastStar(0).ActiveSelf && runway.LastStar(1).ActiveSelf);

        var coins = runway.Coins;
        var items = runway.Prefs.GetInt(PrefKeys.PurchasedItem);
        runway.Game.Click(runway.Card(2));
        Assert.True(runway.RunUntil(() => runway.ResultPanel.ActiveSelf));
        Assert.Equal(0, runway.Prefs.GetInt(PrefKeys.BoxOwed));
        // The card gives one prize, either coins or an item: a gain of CoinPrize counts as 1 + 0,
        // a new item as 0 + 1.
        Assert.Equal(1, (runway.Coins - coins) / CardClick.CoinPrize + runway.Prefs.GetInt(PrefKeys.PurchasedItem) - items);

        runway.Page.HideReward();
        Assert.True(runway.RunUntil(() => runway.Prefs.GetInt(PrefKeys.BoxStars) == 4));
        Assert.Equal(0, runway.Prefs.GetInt(PrefKeys.BoxOwed));
    }
}
