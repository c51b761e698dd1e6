/*
 * Each test brings the game to the point where something is due, runs the paying handler twice and
 * compares the saved totals with a single payment. Handlers are mostly called directly, because a
 * second press on screen could be stopped by a hidden or disabled control and would not reach the
 * handler's own guard. WardrobeFixture sets up the shop, PrizeStage the daily and wheel prizes,
 * and Runway the luck cards.
 */
using Catwalk.Game;
using Catwalk.Platform;
using Catwalk.Tests.Competition;
using Catwalk.Tests.DressUp;
using Catwalk.Tests.Prizes;
using static Catwalk.Tests.DressUp.WardrobeFixture;

namespace Catwalk.Tests.Reliability;

/// <summary>
/// Every handler that pays or gives, called twice (a double tap, two events in one frame, a reward run again):
/// the second call pays nothing.
/// </summary>
public sealed class PayOnceTests
{
    /// <summary>
    /// Coins and the purchase count are checked apart, since a second call could leave one right
    /// and still change the other. The 5000 coins leave the price as the only expected change.
    /// </summary>
    [Fact]
    public void A_coin_purchase_tapped_twice_charges_and_counts_once()
    {
        var w = WardrobeFixture.Start(coins: 5000);
        var price = w.Screen.Item[Tops].Price[CoinItem];
        w.Screen.PurchaseItem(CoinItem, Tops, w.ItemButton(Tops, CoinItem));
        w.Screen.PurchaseItem(CoinItem, Tops, w.ItemButton(Tops, CoinItem));

        Assert.Equal(5000 - price, w.Prefs.GetInt(PrefKeys.Coins));
        Assert.Equal(1, w.Prefs.GetInt(PrefKeys.PurchasedItem));
        Assert.Equal(1, w.Prefs.GetInt(PrefKeys.Purchased(Tops, CoinItem)));
    }

    /// <summary>
    /// The first item is owned through its saved key, and pObj staying null shows that no purchase
    /// was left waiting for a video. The second has no saved key here, yet it must not be charged
    /// or counted either.
    /// </summary>
    [Fact]
    public void An_owned_item_is_neither_bought_nor_watched_for_again()
    {
        var w = WardrobeFixture.Start(coins: 5000, saved: new Dictionary<string, int> { [PrefKeys.Purchased(Tops, VideoItem)] = 1 });
        w.Screen.PurchaseItem(VideoItem, Tops, w.ItemButton(Tops, VideoItem));
        Assert.Null(w.Screen.pObj);
        w.Screen.PurchaseItem(FreeBandItem, Tops, w.ItemButton(Tops, FreeBandItem));
        Assert.Equal((5000, 0), (w.Prefs.GetInt(PrefKeys.Coins), w.Prefs.GetInt(PrefKeys.PurchasedItem)));
    }

    [Fact]
    public void A_video_unlock_run_twice_unlocks_once_and_the_tutorial_gift_given_twice_is_given_once()
    {
        var w = WardrobeFixture.Start(level: 1, tutorialDone: false, coins: 1000);
        w.Screen.PurchaseItemFree(null);
        // The panel is hidden by hand, so if it is showing afterwards, only the second call can
        // have opened it.
        w.Reward.SetActive(false);
        w.Screen.PurchaseItemFree(null);
        Assert.False(w.Shown(w.Reward));
        Assert.Equal(1, w.Prefs.GetInt(PrefKeys.IsTutorial));

        var v = WardrobeFixture.Start(coins: 1000);
        v.Tap(Shoes, VideoItem);
        // Choosing and buying the item comes first, because RewardPurchase takes no argument and
        // works on the purchase already begun.
        v.Buy(Shoes, VideoItem);
        v.Screen.RewardPurchase();
        v.Reward.SetActive(false);
        v.Screen.RewardPurchase();
        Assert.False(v.Shown(v.Reward));
        Assert.Equal(1, v.Prefs.GetInt(PrefKeys.Purchased(Shoes, VideoItem)));
    }

    /// <summary>
    /// The two handlers pay the same prize, so they are tried in both orders as well as one of them
    /// repeated.
    /// </summary>
    public static TheoryData<string> DailyClaims => new() { "OnClaimPrize twice", "BoxClick then OnClaimPrize", "OnClaimPrize then BoxClick" };

    [Theory]
    [MemberData(nameof(DailyClaims))]
    public void A_daily_prize_claimed_twice_pays_one_day_and_advances_the_cycle_once(string claims)
    {
        var stage = PrizeStage.Open(coins: 1000);
        stage.OpenDaily();
        // Turns the text into a list of calls: " then " separates two handlers, and a name ending
        // in " twice" loses those six characters and is listed two times.
        foreach (var claim in claims.Split(" then ", StringSplitOptions.None).SelectMany(c => c.EndsWith(" twice", StringComparison.Ordinal) ? [c[..^6], c[..^6]] : new[] { c }))
        {
            if (claim == "BoxClick") stage.Daily.BoxClick(); else stage.Daily.OnClaimPrize();
        }

        Assert.Equal(1000 + DailyRewardBuilder.Rewards[0], stage.Coins);
        Assert.Equal(1, stage.Game.GetInt(PrefKeys.Day));
    }

    /// <summary>
    /// The first call settles the amount for the 100 coin prize: a claim pays 100 and a double pays
    /// 200. If both calls paid, "claim, double" would come to 300.
    /// </summary>
    public static TheoryData<string, int> WheelClaims => new()
    {
        { "claim, claim", 100 },
        { "claim, double", 100 },
        { "double, claim", 200 },
        { "double, double", 200 },
    };

    [Theory]
    [MemberData(nameof(WheelClaims))]
    public void A_wheel_coin_prize_claimed_or_doubled_twice_is_paid_once(string calls, int paid)
    {
        var stage = PrizeStage.Open(coins: 1000);
        stage.OpenWheel();
        stage.Spin(120f);
        stage.FinishTurn();
        foreach (var call in calls.Split(", "))
        {
            if (call == "claim") stage.Wheel.ClaimReward(); else stage.Wheel.ClaimDoubled();
        }
        Assert.Equal(1000 + paid, stage.Coins);
    }

    /// <summary>
    /// The 300 degree stop is case 1, the number passed to AddReward below. Starting the purchase
    /// count at 4 makes one gift read 5 and a repeated one 6.
    /// </summary>
    [Fact]
    public void A_wheel_item_shown_twice_is_given_once()
    {
        var stage = PrizeStage.Open(level: 3, saved: new Dictionary<string, object> { [PrefKeys.PurchasedItem] = 4 });
        stage.OpenWheel();
        stage.Spin(300f);
        stage.FinishTurn();
        // The prize shown again (the window has closed, so its steps are run here): nothing is owed, nothing shows.
        var again = stage.Wheel.AddReward(1);
        // An iterator runs none of its body until MoveNext, so this is the call that tries to give
        // the item again. False means it ended without a single step to wait for.
        Assert.False(again.MoveNext());
        Assert.Equal(5, stage.Game.GetInt(PrefKeys.PurchasedItem));
        Assert.Single(stage.OwnedKeys());
    }

    [Fact]
    public void A_luck_card_revealed_twice_pays_once()
    {
        var runway = Runway.Open(level: 1, saved: new Dictionary<string, object> { [PrefKeys.BoxStars] = 4 }).Compete().Hold();
        runway.Decide(1, 2);
        runway.CarryStars();
        // The result of RunUntil is asserted, so cards that never become touchable fail here and
        // not later as a wrong balance.
        Assert.True(runway.RunUntil(() => runway.Card(3).GetComponent<TouchArea>()!.Enabled));
        // The coin card is found by its prize, so the test does not depend on where it lies among
        // the four.
        var coinCard = Enumerable.Range(0, 4).First(i => runway.CardPrize(i).index == CardClick.CoinCard);
        // Read just before the reveal, so that coins gained earlier in the run do not count.
        var coins = runway.Coins;
        runway.Game.Click(runway.Card(coinCard));
        Assert.True(runway.RunUntil(() => runway.ResultPanel.ActiveSelf));
        // Starts the reveal again without a touch, then allows it two seconds to pay if it were
        // going to.
        runway.Page.StartCoroutine(runway.CardPrize(coinCard).StartAnim());
        runway.Game.Advance(2f);

        Assert.Equal(coins + CardClick.CoinPrize, runway.Coins);
        Assert.Equal(0, runway.Prefs.GetInt(PrefKeys.BoxOwed));
    }
}
