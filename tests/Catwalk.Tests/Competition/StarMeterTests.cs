using Catwalk.Game;

namespace Catwalk.Tests.Competition;

/// <summary>The match's stars filling the five-star meter, and the luck box at five.</summary>
public sealed class StarMeterTests
{
    [Theory]
    // saved "BoxStars", stars won → whether the box opens, "BoxStars" afterwards, the message: a won match
    // cheers, a lost one (under its "TRY AGAIN!" banner) only counts the stars still wanted
    [InlineData(3, 0, false, 3, "Get 2 more stars to get a luck box")]
    [InlineData(0, 2, false, 2, "Voila! get 3 more stars to get a luck box")]
    [InlineData(2, 1, false, 3, "Get 2 more stars to get a luck box")]
    [InlineData(4, 0, false, 4, "Get 1 more stars to get a luck box")]
    [InlineData(1, 3, false, 4, "Voila! get 1 more stars to get a luck box")]
    [InlineData(4, 1, true, 0, "Hurray!")]
    [InlineData(9, 1, true, 0, "Hurray!")]   // a damaged save counts as four
    public void Stars_fly_into_the_meter_and_every_fifth_opens_the_luck_box(int boxStars, int won, bool opens, int after, string message)
    {
        var runway = Runway.Open(saved: new Dictionary<string, object> { [PrefKeys.BoxStars] = boxStars }).Compete().Hold();
        runway.Decide(won, 3 - won);
        runway.CarryStars();
        Assert.True(runway.RunUntil(() => runway.MeterMessage.Length > 0));
        // The message appears before the next step does, so extra time is given for either the
        // cards or the continue button to show.
        runway.Game.Advance(1.8f);

        Assert.Equal(message, runway.MeterMessage);
        Assert.Equal(after, runway.Prefs.GetInt(PrefKeys.BoxStars));
        Assert.Equal(opens, runway.Cards.ActiveSelf);
        Assert.Equal(!opens, runway.Continue.ActiveSelf);
    }

    [Fact]
    public void A_box_opened_by_the_second_of_three_stars_carries_the_third_after_the_cards()
    {
        var runway = Runway.Open(saved: new Dictionary<string, object> { [PrefKeys.BoxStars] = 3 }).Compete().Hold();
        runway.Decide(3, 0);
        runway.CarryStars();
        Assert.True(runway.RunUntil(() => runway.Card(3).GetComponent<Catwalk.Platform.TouchArea>()!.Enabled));
        Assert.Equal(1, runway.Page.Current);
        // The third star is saved with the box, before it flies, so leaving at the cards keeps it.
        Assert.Equal(1, runway.Prefs.GetInt(PrefKeys.BoxStars));

        runway.Game.Click(runway.Card(0));
        Assert.True(runway.RunUntil(() => runway.ResultPanel.ActiveSelf));
        runway.Game.Click(runway.ResultPanel.GetChild(3));
        Assert.True(runway.RunUntil(() => runway.Continue.ActiveSelf));

        Assert.Equal(1, runway.Prefs.GetInt(PrefKeys.BoxStars));
        Assert.Equal("Voila! get 4 more stars to get a luck box", runway.MeterMessage);
        Assert.False(runway.Cards.ActiveSelf);
    }

    [Fact]
    public void With_ninety_items_owned_the_result_goes_straight_to_the_report_card()
    {
        // With 90 purchases counted the meter is skipped, even though the 2:1 win has stars to
        // carry.
        var runway = Runway.Open(saved: new Dictionary<string, object> { [PrefKeys.PurchasedItem] = 90 }).Compete().Hold();
        runway.Decide(2, 1);
        runway.Page.Result();
        Assert.True(runway.RunUntil(() => runway.Page.Reward!.ActiveSelf));

        Assert.False(runway.RewardBox.ActiveSelf);
        Assert.True(runway.Page.ReportCard!.ActiveSelf);
        Assert.DoesNotContain(AnalyticsEvents.PlayerWin, runway.Events);
    }
}
