using Catwalk.Game;
using Catwalk.Tests.Competition;

namespace Catwalk.Tests.Keyboard;

/// <summary>Escape where a pop-up had no rule for the back key: it closes the way the close button does.</summary>
public sealed class EscapeTests
{
    [Fact]
    public void Escape_closes_rate_us_as_its_close_button_does_and_rates_nothing()
    {
        var runway = Runway.Open().Compete().Hold();
        var game = runway.Game;
        var rateUs = runway.Page.RateUs!;
        rateUs.SetActive(true);
        game.Frame();
        game.Click(rateUs.GetComponentInChildren<RateUs>()!.Stars!.GetChild(4));
        game.PressBack();
        Assert.False(rateUs.ActiveInHierarchy);
        Assert.Equal(0, game.GetInt(PrefKeys.IsRated));
        Assert.Equal(RateUs.RateLabel, rateUs.GetComponentInChildren<RateUs>(true)!.Rate!.Node.GetChild(0).GetComponent<Catwalk.Platform.Text>()!.text);
    }
}
