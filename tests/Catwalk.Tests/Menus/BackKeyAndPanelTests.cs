/*
 * Drives the menu in a headless game and checks what one back press does in each state. The
 * opening, the prize windows and the profile ignore the key, settings and shop close on it, and
 * the bare menu toggles the exit panel. MenuVisit.Returning starts while the opening still runs
 * and MenuVisit.Settled after it, so the choice of helper fixes the state under test. The
 * particles and the leave hint are read beside the panels, as both must give way to whatever
 * covers the menu.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Menus;

/// <summary>The menu's back key and its panels: what covers the menu hides the particles, what closes brings them back.</summary>
public sealed class BackKeyAndPanelTests
{
    [Fact]
    public void The_back_key_does_nothing_during_the_opening()
    {
        using var game = MenuVisit.Returning();
        Assert.True(game.RunUntil(() => MenuVisit.MenuOf(game) is not null, 3f));
        var menu = game.MenuScreen();
        // Four presses spread over 2.4 seconds must all fall inside the opening. The check that
        // isstart is still false afterwards proves they did; without it a closed exit panel would
        // say little about the opening.
        for (var i = 0; i < 4; i++)
        {
            game.Advance(0.6f);
            game.PressBack();
        }
        Assert.False(menu.isstart);
        Assert.False(menu.Exit!.ActiveSelf);
    }

    /// <summary>
    /// The window names only select a node in the switch, where RewardPopUp is reached through the
    /// default arm, so a new row needs an arm of its own.
    /// </summary>
    [Theory]
    [InlineData("DailyRew")]
    [InlineData("SpinWheel")]
    [InlineData("RewardPopUp")]
    public void The_back_key_does_nothing_while_a_prize_window_shows(string window)
    {
        using var game = MenuVisit.Settled();
        var menu = game.MenuScreen();
        var shown = window switch { "DailyRew" => menu.DailyRew!, "SpinWheel" => menu.SpinWheel!, _ => menu.RewardPopUp! };
        // A node shows only if its ancestors are active too, so the whole chain up to the root is
        // switched on.
        for (var n = shown; n is not null; n = n.Parent) n.SetActive(true);
        // The number of presses is odd on purpose: a key that still toggled the exit panel would
        // go open, closed, open and be caught, while two presses would end closed and pass.
        game.PressBack();
        game.PressBack();
        game.PressBack();
        Assert.False(menu.Exit!.ActiveSelf);
        Assert.True(shown.ActiveInHierarchy);
    }

    /// <summary>
    /// Each press is recorded as a pair, so exit panel and particles are compared at the same
    /// moment. Three presses leave the panel open, which gives StayBtn something to close.
    /// </summary>
    [Fact]
    public void The_back_key_on_the_bare_menu_toggles_the_exit_panel_and_the_particles_hide_exactly_while_it_shows()
    {
        using var game = MenuVisit.Settled();
        var menu = game.MenuScreen();
        var seen = new List<(bool exit, bool particles)>();
        for (var i = 0; i < 3; i++)
        {
            game.PressBack();
            seen.Add((game.Shows(menu.Exit), game.Shows(menu.ParTicl)));
        }
        Assert.Equal([(true, false), (false, true), (true, false)], seen);
        game.Click("StayBtn");
        Assert.Equal((false, true), (game.Shows(menu.Exit), game.Shows(menu.ParTicl)));
    }

    /// <summary>
    /// One press must close just the panel: the exit panel stays hidden and the particles return,
    /// so offering to leave takes a further press.
    /// </summary>
    [Theory]
    [InlineData("SettingBtn/Button", "Setting")]
    [InlineData("ShopBtn/Button", "Shop")]
    public void The_back_key_closes_the_settings_and_the_shop_before_it_offers_to_leave(string button, string panel)
    {
        using var game = MenuVisit.Settled();
        var menu = game.MenuScreen();
        game.Open(button);
        Assert.True(game.IsShown(panel));
        Assert.False(game.Shows(menu.ParTicl));
        game.PressBack();
        Assert.False(game.IsShown(panel));
        Assert.True(game.Shows(menu.ParTicl));
        Assert.False(game.Shows(menu.Exit));
    }

    /// <summary>
    /// Closing a panel normally brings the particles back, but here the daily reward still covers
    /// the menu. It is switched on after the panel opens, so that the close runs with both up.
    /// </summary>
    [Theory]
    [InlineData("Setting/Window/Close", "SettingBtn/Button")]
    [InlineData("AvatarMenu/Window/Close", "ProfileBtn")]
    public void Closing_the_settings_or_the_profile_while_the_daily_reward_is_up_leaves_the_particles_hidden(string close, string open)
    {
        using var game = MenuVisit.Settled();
        var menu = game.MenuScreen();
        game.Open(open);
        menu.DailyReward!.SetActive(true);
        menu.DailyRew!.SetActive(true);
        game.Click(close);
        // The first path segment names the panel, so "Setting/Window/Close" gives "Setting".
        Assert.False(game.IsShown(close.Split('/')[0]));
        Assert.False(game.Shows(menu.ParTicl));
    }

    /// <summary>
    /// Unlike settings and shop, the profile is closed by its own button and not by the key.
    /// </summary>
    [Fact]
    public void Escape_leaves_the_profile_panel_open_and_does_not_open_the_exit_panel()
    {
        using var game = MenuVisit.Settled();
        var menu = game.MenuScreen();
        game.Open("ProfileBtn");
        game.PressBack();
        game.Frame();
        Assert.True(game.IsShown("AvatarMenu"));
        Assert.False(game.Shows(menu.Exit));
        game.Click("AvatarMenu/Window/Close");
        game.Frame();
        Assert.False(game.IsShown("AvatarMenu"));
        Assert.True(game.Shows(menu.ParTicl));
    }

    [Fact]
    public void Leaving_ends_the_game_as_closing_its_window_does()
    {
        using var game = MenuVisit.Settled();
        game.PressBack();
        // The back key only offers to leave; the quit request must wait for LeaveBtn.
        Assert.False(game.Device.QuitRequested);
        game.Click("LeaveBtn");
        Assert.True(game.Device.QuitRequested);
    }

    /// <summary>
    /// The rows 89 and 90 pin the limit from both sides: 89 still offers the wheel and 90 does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(89, true)]
    [InlineData(90, false)]
    [InlineData(140, false)]
    public void The_wheel_button_is_offered_while_fewer_than_90_items_were_won_or_bought(int purchased, bool offered)
    {
        using var game = MenuVisit.Settled(new Dictionary<string, object> { [PrefKeys.PurchasedItem] = purchased });
        var menu = game.MenuScreen();
        menu.SpinWheelCheck();
        Assert.Equal(offered, menu.SpinBtn!.ActiveSelf);
    }

    [Fact]
    public void The_wheel_button_opens_the_wheel_and_hides_itself()
    {
        using var game = MenuVisit.Settled();
        var menu = game.MenuScreen();
        game.Click("SpinBtn/Button");
        Assert.True(game.Shows(menu.SpinWheel));
        Assert.False(menu.SpinBtn!.ActiveSelf);
    }

    /// <summary>
    /// A null button stands for the back key itself, which opens the exit panel from the bare menu.
    /// </summary>
    [Theory]
    [InlineData("SettingBtn/Button", "Setting")]
    [InlineData("ShopBtn/Button", "Shop")]
    [InlineData("SpinBtn/Button", "Fortune Wheel Window")]
    [InlineData("ProfileBtn", "AvatarMenu")]
    [InlineData(null, "Exit")]
    public void The_leave_hint_shows_only_on_the_bare_menu_where_the_back_key_offers_to_leave(string? button, string panel)
    {
        using var game = MenuVisit.Returning();
        Assert.True(game.RunUntil(() => MenuVisit.MenuOf(game) is not null, 3f));
        var menu = game.MenuScreen();
        // The buttons appear before the opening ends, so visible buttons alone must not bring the
        // hint.
        game.Advance(Menu.ButtonsAfter + 0.3f);
        Assert.True(game.Shows(menu.Buttons));
        Assert.False(game.Shows(menu.LeaveHint)); // the opening ignores the back key
        Assert.True(game.RunUntil(() => menu.isstart, MenuVisit.UntilSettled));
        game.Advance(0.6f);
        Assert.True(game.Shows(menu.LeaveHint));

        if (button is null) game.PressBack();
        else game.Open(button);
        game.Frame();
        Assert.True(game.IsShown(panel));
        Assert.False(game.Shows(menu.LeaveHint));
        // The hint and BackKeyLeaves have to agree, or the menu would promise something the key
        // does not do.
        Assert.False(menu.BackKeyLeaves);
    }

    /// <summary>
    /// The first claim opens the profile, so two windows in turn cover the menu and the hint may
    /// return only after the second has closed.
    /// </summary>
    [Fact]
    public void The_leave_hint_stays_away_while_the_daily_reward_shows_and_comes_back_when_it_closes()
    {
        using var game = MenuVisit.Returning(firstRun: true);
        Assert.True(game.RunUntil(() => MenuVisit.MenuOf(game) is { isstart: true }, MenuVisit.UntilSettled));
        game.Advance(0.6f);
        var menu = game.MenuScreen();
        Assert.True(game.Shows(menu.DailyRew));
        Assert.False(game.Shows(menu.LeaveHint));
        game.Click(menu.DailyReward!.GetComponent<DailyRewardsScript>()!.Claim!);
        game.Advance(1f);
        game.Click("AvatarMenu/Window/Close"); // the first claim opens the profile once
        game.Advance(0.6f);
        Assert.False(game.Shows(menu.AvatarMenu));
        Assert.True(game.Shows(menu.LeaveHint));
    }
}
