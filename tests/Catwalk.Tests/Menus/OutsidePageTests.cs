/*
 * Follows the privacy, rate and more-games links to what the device is asked to open. A shipped
 * page must exist as a file in the game's data folder and open as a file address, while an address
 * set in its place opens when it is a web page. With HasOpener off, nothing opens and the snack
 * bar has to say so, which SnackMessage reads. The tests cover both the settings panel and the
 * consent screen.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Menus;

/// <summary>The privacy, rate and more-games links: pages that ship with the game, or an address set in their place.</summary>
public sealed class OutsidePageTests
{
    /// <summary>
    /// The rate and more-games links share one page, so each row looks for a different phrase in
    /// it.
    /// </summary>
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
        // The uri's LocalPath turns the address back into a file path, so it can be compared with
        // the data folder and read from disk.
        Assert.Equal(Path.Combine(game.Device.PersistentDataPath, OutsidePages.Folder, page), uri.LocalPath);
        Assert.Contains(says, File.ReadAllText(uri.LocalPath), StringComparison.Ordinal);
    }

    [Fact]
    public void The_privacy_statement_tells_what_the_game_keeps_and_that_it_sends_nothing()
    {
        // Reads the shipped text directly, with no game running.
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
        // Following the link does not count as consent: the screen stays up.
        Assert.True(game.IsShown("Privacy"));
    }

    /// <summary>
    /// The https address passes. A file address, a bare file name and a path that climbs out of the
    /// folder are all refused, and then nothing opens at all, not even the shipped page.
    /// </summary>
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

    /// <summary>The text of the screen's snack bar when it shows, or null.</summary>
    private static string? SnackMessage(HeadlessGame game) =>
        game.Engine.FindNode("SnackBar") is { ChildCount: > 0 } snack && snack.GetChild(0) is { ActiveInHierarchy: true } bar
            ? bar.GetChild(0).GetComponent<Text>()!.text
            : null;

    /// <summary>
    /// With no opener the message must carry the full path, so that the player can find the page by
    /// hand.
    /// </summary>
    [Theory]
    [InlineData("PrivacyBtn", OutsidePages.PrivacyPage)]
    [InlineData("RateBtn", OutsidePages.AboutPage)]
    [InlineData("MoreGamesBtn", OutsidePages.AboutPage)]
    public void Without_an_opener_a_link_says_so_in_the_snack_bar_and_names_the_pages_file(string button, string page)
    {
        using var game = MenuVisit.Settled();
        game.Device.HasOpener = false;
        game.Open("SettingBtn/Button");
        // The bar is empty before the click, so the message read later comes from the click.
        Assert.Null(SnackMessage(game));
        game.Click(button);
        Assert.Empty(game.Device.OpenedUrls);
        var path = Path.Combine(game.Device.PersistentDataPath, OutsidePages.Folder, page);
        Assert.Equal(OutsidePages.NotOpenedFile(path), SnackMessage(game));
        // The page is written to disk even though opening fails, so the path in the message is a
        // real one.
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void Without_an_opener_the_consent_screens_link_and_a_web_address_say_so_too()
    {
        using var game = HeadlessGame.Boot();
        game.Device.HasOpener = false;
        game.Click("PrivacyLink");
        Assert.StartsWith("Could not open the page. It is saved at ", SnackMessage(game), StringComparison.Ordinal);
        Assert.True(game.IsShown("Privacy"));

        // A second game starts while the first is still alive. MenuScreen makes this one's engine
        // current before it reads the static Menu.Instance, so the right menu gets the address.
        using var menuGame = MenuVisit.Settled();
        menuGame.Device.HasOpener = false;
        var menu = menuGame.MenuScreen();
        menu.PrivacyUrl = "https://example.org/privacy";
        menu.onPrivacyClick();
        // A web address has no file on disk, so the message is the one without a path.
        Assert.Equal(OutsidePages.NotOpened, SnackMessage(menuGame));
    }
}
