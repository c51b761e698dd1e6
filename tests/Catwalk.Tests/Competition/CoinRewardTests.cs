/*
 * Plays the end of a won match on a headless runway page and checks what the coin box pays, how
 * the claim is saved and shown, and when the rate-us pop-up appears. The tests go through AtClaim,
 * which forces a result, runs the page's own summary sequence and opens the box, so each starts
 * with both claim buttons up. From there they press a button or call the page's methods directly,
 * then step the game clock until the home button shows that the claim has played out. Saved coins
 * and the coin label are checked apart, because the first changes at once and the second counts
 * up.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Competition;

/// <summary>The coin box of a won match, the claim (plain or doubled by a video), and the rate-us prompt.</summary>
public sealed class CoinRewardTests
{
    /// <summary>A won match at the coin box, opened: the claim buttons are up.</summary>
    private static Runway AtClaim(int won = 2, IReadOnlyDictionary<string, object>? saved = null)
    {
        // The result is set by hand, not judged: the rival gets the remaining criteria of three,
        // so 2 gives 2–1 and 3 gives 3–0. PlayerWin is set as well before SummaryScore starts.
        // Each RunUntil is asserted, so a page that gets stuck fails here and not later in a test.
        var runway = Runway.Open(saved: saved).Compete().Hold();
        runway.Decide(won, 3 - won);
        runway.Page.PlayerWin = true;
        runway.Page.StartCoroutine(runway.Page.SummaryScore());
        Assert.True(runway.RunUntil(() => runway.Page.Reward!.ActiveSelf));
        runway.Game.Advance(1.1f);
        runway.Game.Click(runway.Page.bOX!);
        Assert.True(runway.RunUntil(() => runway.Page.RewardsBtns!.ActiveInHierarchy));
        return runway;
    }

    /// <summary>
    /// The two claim buttons are found by their order under RewardsBtns, the plain one first;
    /// swapping them in the scene would swap what these tests press.
    /// </summary>
    private static SceneNode Plain(Runway r) => r.Page.RewardsBtns!.GetChild(0);
    private static SceneNode Doubled(Runway r) => r.Page.RewardsBtns!.GetChild(1);

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_box_pays_forty_to_forty_nine_coins_a_criterion_saved_whole_as_the_claim_starts(int won)
    {
        var runway = AtClaim(won);
        var reward = runway.Page.CoinsRew;
        // Two criteria won must pay 80 to 98 coins and three 120 to 147.
        Assert.InRange(reward, 40 * won, 49 * won);
        Assert.Equal("+" + reward, runway.Page.TodayRewTxt!.text);
        var before = runway.Coins;

        runway.Game.Click(Plain(runway));
        Assert.Equal(before + reward, runway.Coins);          // saved at once: a game closed now keeps it all
        Assert.Equal(MoneyFormat.Default(before), runway.Page.CoinText!.text);
        // After 1.5 seconds the label must still be short of the full sum, so a count-up made
        // quicker than that fails here although the saved coins are right.
        runway.Game.Advance(1.5f);
        Assert.NotEqual(MoneyFormat.Default(before + reward), runway.Page.CoinText.text);   // the shown number counts up
        Assert.True(runway.RunUntil(() => runway.Page.HomeBtn!.ActiveSelf));
        Assert.Equal(MoneyFormat.Default(before + reward), runway.Page.CoinText.text);
        Assert.Equal(before + reward, runway.Coins);
    }

    [Fact]
    public void A_watched_video_doubles_the_claim_and_one_closed_early_pays_nothing()
    {
        var runway = AtClaim();
        var reward = runway.Page.CoinsRew;
        var before = runway.Coins;
        var video = runway.Game.Node(VideoOverlayBuilder.NodeName);

        runway.Game.Click(Doubled(runway));
        Assert.True(video.ActiveSelf);
        runway.Game.Advance(1f);
        // Closed one second in, before the countdown is over, the video must leave the coins alone
        // and both claims still on offer.
        runway.Game.Click(video.Find("Close")!);
        runway.Game.Advance(1f);
        Assert.Equal(before, runway.Coins);
        Assert.True(Doubled(runway).ActiveInHierarchy && Plain(runway).ActiveInHierarchy);

        runway.Game.Advance(5f);   // the next video loads
        runway.Game.Click(Doubled(runway));
        // Waiting half a second past the countdown makes this close count as a watched video.
        runway.Game.Advance(VideoOverlay.CountdownSeconds + 0.5f);
        runway.Game.Click(video.Find("Close")!);
        runway.Game.Advance(0.5f);
        Assert.Equal(before + 2 * reward, runway.Coins);
        // The doubling flag must be down again after the payout, or it could carry over to a later
        // claim.
        Assert.False(GameManager.Instance.isDouble);
    }

    [Fact]
    public void A_match_pays_one_claim_however_often_the_buttons_are_pressed()
    {
        var runway = AtClaim();
        var reward = runway.Page.CoinsRew;
        var before = runway.Coins;
        runway.Page.ClaimSingle();
        runway.Page.ClaimSingle();
        // Runs on the ads manager, not on the page, so this claim comes from another owner than
        // the plain one. With a reward of 90 the coins must rise by 90, not by 180 or 270, and
        // CoinsRew must stay 90.
        AdsManager.Instance!.StartCoroutine(runway.Page.ClaimReward(true));   // the video's reward after a plain claim
        runway.Page.BoxClick();
        Assert.True(runway.RunUntil(() => runway.Page.HomeBtn!.ActiveSelf));

        Assert.Equal(before + reward, runway.Coins);
        Assert.Equal(reward, runway.Page.CoinsRew);
    }

    [Theory]
    // claims before this one in the app run, saved "isRated" → whether this claim brings the pop-up
    [InlineData(2, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(2, 1, false)]
    public void Every_third_claim_offers_rate_us_until_the_player_has_rated(int earlier, int rated, bool offered)
    {
        var runway = AtClaim(saved: new Dictionary<string, object> { [PrefKeys.IsRated] = rated });
        // Earlier claims are put in as the remainder by three: 5 leaves 2, so this claim is the
        // third of its round, just as with 2.
        GameManager.Instance.RateCount = earlier % 3;
        runway.Game.Click(Plain(runway));
        Assert.True(runway.RunUntil(() => runway.Page.HomeBtn!.ActiveSelf));

        Assert.Equal(offered, runway.Page.RateUs!.ActiveSelf);
        // An offer sets the count back to 0. Otherwise it just goes up by one: 1 becomes 2, and
        // for a player who has rated 2 becomes 3.
        Assert.Equal(offered ? 0 : earlier % 3 + 1, GameManager.Instance.RateCount);
    }

    [Fact]
    public void Rate_us_never_covers_the_ways_home()
    {
        var runway = AtClaim();
        // A count of 2 makes the coming claim the third, which brings the pop-up.
        GameManager.Instance.RateCount = 2;
        runway.Game.Click(Plain(runway));
        Assert.True(runway.RunUntil(() => runway.Page.HomeBtn!.ActiveSelf));
        runway.Game.Advance(1.5f);
        Assert.True(runway.Page.RateUs!.ActiveSelf);

        // The page's small home icon, at the top, and the home button that slid in under the pop-up.
        Assert.True(runway.Game.IsClickable(runway.Page.Node.Parent!.Find("Home")!));
        Assert.True(runway.Game.IsClickable(runway.Page.HomeBtn!));
        runway.Game.Click(runway.Page.HomeBtn!);
        Assert.True(runway.Page.Loading!.ActiveSelf);
    }

    [Fact]
    public void Rate_us_thanks_a_low_rating_and_opens_the_store_for_a_high_one()
    {
        var runway = AtClaim();
        var popUp = runway.Page.RateUs!;
        var rate = popUp.GetComponent<RateUs>()!;
        rate.StorePage = "https://example.com/catwalk";
        popUp.SetActive(true);
        var submit = rate.Rate!;
        Assert.False(submit.Interactable);

        // Star indexes start at 0, so 4 lights all five and 2 then takes it back to three; the
        // later click must also put lit stars out.
        rate.onStarClick(4);
        rate.onStarClick(2);
        Assert.Equal([true, true, true, false, false], Enumerable.Range(0, 5).Select(i => rate.Stars!.GetChild(i).GetChild(0).ActiveSelf));
        Assert.Equal(RateUs.ThanksLabel, submit.Node.GetChild(0).GetComponent<Text>()!.text);
        rate.RateUsClick();
        Assert.False(popUp.ActiveSelf);
        Assert.Equal(0, runway.Prefs.GetInt(PrefKeys.IsRated));
        Assert.Empty(runway.Game.Device.OpenedUrls);

        popUp.SetActive(true);
        // Index 3, the fourth star, is the lowest rating that saves "isRated" and opens the store
        // page; index 2 above did neither.
        rate.onStarClick(3);
        rate.RateUsClick();
        Assert.Equal(1, runway.Prefs.GetInt(PrefKeys.IsRated));
        Assert.Equal([rate.StorePage], runway.Game.Device.OpenedUrls);
    }
}
