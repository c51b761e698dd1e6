using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Competition;

/// <summary>
/// A box left owed by an earlier visit is offered first; when the match's own stars then fill the meter again,
/// the cards (dealt once a match) are not dealt a second time: that box waits for the next match, and the
/// stars left over go on into the emptied meter.
/// </summary>
public sealed class SecondBoxTests
{
    [Theory]
    // saved meter stars, stars won → meter stars afterwards
    [InlineData(4, 3, 2)]
    [InlineData(3, 3, 1)]
    [InlineData(2, 3, 0)]
    public void A_meter_filled_again_after_the_owed_box_keeps_that_box_for_the_next_match(int savedStars, int won, int meterAfter)
    {
        var runway = Runway.Open(level: 1, saved: new Dictionary<string, object> { [PrefKeys.BoxStars] = savedStars, [PrefKeys.BoxOwed] = 1 }).Compete().Hold();
        runway.Decide(won, 3 - won);
        runway.CarryStars();
        Assert.True(runway.RunUntil(() => runway.Card(3).GetComponent<TouchArea>()!.Enabled));
        runway.Game.Click(runway.Card(2));
        Assert.True(runway.RunUntil(() => runway.ResultPanel.ActiveSelf));
        runway.Game.Click(runway.ResultPanel.Find("Collect")!);

        // Before, the second box dealt its cards onto faces already dealt and never finished: the game froze.
        var frames = new Thread(() => runway.RunUntil(() => runway.Continue.ActiveSelf, 20f)) { IsBackground = true };
        frames.Start();
        Assert.True(frames.Join(TimeSpan.FromSeconds(60)), "the game froze after the owed box's card");

        Assert.True(runway.Continue.ActiveSelf);
        Assert.Equal(CompetetionScene.NextBoxWaitsMessage, runway.MeterMessage);
        Assert.Equal((1, meterAfter), (runway.Prefs.GetInt(PrefKeys.BoxOwed), runway.Prefs.GetInt(PrefKeys.BoxStars)));
    }
}
