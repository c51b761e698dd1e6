using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Competition;

/// <summary>
/// The match's stars that have not flown into the meter when a luck box opens (the stars after the fifth, or
/// all of them while an owed box is offered first) are saved with the box, so leaving before a card is picked
/// keeps them; picking a card and going on counts them once.
/// </summary>
public sealed class MeterStarsKeptTests
{
    [Theory]
    // meter stars saved, box owed, stars won → meter stars afterwards (left at the box, or after the card)
    [InlineData(3, 0, 3, 1)]
    [InlineData(4, 0, 3, 2)]
    [InlineData(4, 0, 1, 0)]
    [InlineData(0, 1, 3, 3)]
    [InlineData(1, 1, 2, 3)]
    [InlineData(2, 1, 1, 3)]
    public void Stars_still_to_fly_when_the_box_opens_are_kept_once(int saved, int owed, int won, int meterAfter)
    {
        foreach (var leave in new[] { true, false })
        {
            var runway = Runway.Open(level: 2, saved: new Dictionary<string, object> { [PrefKeys.BoxStars] = saved, [PrefKeys.BoxOwed] = owed }).Compete().Hold();
            runway.Decide(won, 3 - won);
            runway.Page.Result();
            runway.Page.StopAllCoroutines();
            runway.CarryStars();
            Assert.True(runway.RunUntil(() => runway.Card(3).GetComponent<TouchArea>()!.Enabled));
            if (leave)
            {
                runway.Page.onHomeClick();
                runway.Game.Engine.Scenes.LoadScene(CatwalkGame.SelectionScene);
                runway.Game.Frame(2);
                Assert.Equal((1, meterAfter), (runway.Prefs.GetInt(PrefKeys.BoxOwed), runway.Prefs.GetInt(PrefKeys.BoxStars)));
                continue;
            }
            runway.Game.Click(runway.Card(1));
            Assert.True(runway.RunUntil(() => runway.ResultPanel.ActiveSelf));
            runway.Game.Click(runway.ResultPanel.Find("Collect")!);
            Assert.True(runway.RunUntil(() => runway.Continue.ActiveSelf || runway.Page.ReportCard!.ActiveSelf));
            Assert.Equal((0, meterAfter), (runway.Prefs.GetInt(PrefKeys.BoxOwed), runway.Prefs.GetInt(PrefKeys.BoxStars)));
        }
    }
}
