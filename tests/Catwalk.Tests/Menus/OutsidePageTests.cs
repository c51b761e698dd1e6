using Catwalk.Game;

namespace Catwalk.Tests.Menus;

/// <summary>The privacy, rate and more-games links: pages that ship with the game, or an address set in their place.</summary>
public sealed class OutsidePageTests
{
    [Theory]
    [InlineData("PrivacyBtn", OutsidePages.PrivacyPage, "It does not send anything anywhere")]
    [InlineData("RateBtn", OutsidePages.AboutPage, "no store page")]
    [InlineData("MoreGamesBtn", OutsidePages.AboutPage, "More games")]
    public void A_link_opens_its_shipped_page_from_the_games_data_folder(string button, string page, string says)
    {
        using var game = MenuVisit.Settled();
        game.Open("SettingBtn/Button");
        game.Click(button);
        var opened = Assert.Single(game.Device.OpenedUrls);
        var uri = new Uri(opened);
        Assert.True(uri.IsFile);
        Assert.Equal(Path.Combine(game.Device.PersistentDataPath, OutsidePages.Folder, page), uri.LocalPath);
        Assert.Contains(says, File.ReadAllText(uri.LocalPath), StringComparison.Ordinal);
    }

    [Fact]
    public void The_privacy_statement_tells_what_the_game_keeps_and_that_it_sends_nothing()
    {
        var text = OutsidePages.Text(OutsidePages.PrivacyPage)!;
        foreach (var fact in new[] { "prefs.db", "on your computer only", "recorded in the same database", "does not connect to the internet", "catwalk.log" })
            Assert.Contains(fact, text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_consent_screen_opens_the_same_privacy_statement()
    {
        using var game = HeadlessGame.Boot();
        game.Click("PrivacyLink");
        Assert.EndsWith("/" + OutsidePages.PrivacyPage, Assert.Single(game.Device.OpenedUrls), StringComparison.Ordinal);
        Assert.True(game.IsShown("Privacy"));
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("no-such-page.html", false)]
    [InlineData("../../etc/passwd", false)]
    public void An_address_set_in_place_of_a_page_opens_only_when_it_is_a_web_page(string address, bool opens)
    {
        using var game = MenuVisit.Settled();
        var menu = game.MenuScreen();
        menu.PrivacyUrl = address;
        menu.onPrivacyClick();
        Assert.Equal(opens ? [address] : [], game.Device.OpenedUrls);
    }
}
