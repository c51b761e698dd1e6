/*
 * Boots headless games and steps simulated time to check the way from splash to menu: consent on a
 * first run, then the loading bar, then the menu's staged opening. Tests that skip the consent
 * start from a save with PrivacyAccepted set. Those on the first-run grant also leave IsFirst
 * unset, since that mark decides whether coins and a spin are given. Expected moments come from
 * the game's own constants, so checks are placed just before or after them.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Menus;

/// <summary>The splash, the privacy consent, the loading bar and the menu's opening.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void A_first_run_waits_for_the_consent_then_fills_the_bar_grants_the_first_coins_and_opens_the_menu()
    {
        using var game = HeadlessGame.Boot();
        // Ten seconds without a click show that time alone never starts the bar, opens the menu or
        // grants coins; only the consent does.
        game.Advance(10f);
        Assert.True(game.IsShown("Privacy"));
        Assert.False(game.IsShown("Splash/Loading"));
        Assert.False(game.IsShown("MenuContent"));
        Assert.Equal(0, game.GetInt(PrefKeys.PrivacyAccepted));
        Assert.False(game.Prefs.HasKey(PrefKeys.Coins));

        game.Click("AcceptBtn");
        Assert.Equal(1, game.GetInt(PrefKeys.PrivacyAccepted));
        Assert.False(game.IsShown("Privacy"));
        Assert.True(game.IsShown("Splash/Loading"));

        // The two steps straddle the end of the bar: the first stops 0.2 s short of WaitTime, and
        // the second ends 0.1 s past it.
        game.Advance(MenuSplashBuilder.WaitTime - 0.2f);
        Assert.False(game.IsShown("MenuContent"));
        game.Advance(0.3f);
        Assert.True(game.IsShown("MenuContent"));
        Assert.False(game.IsShown("Splash"));
        Assert.Equal((1000, 1, 1), (game.GetInt(PrefKeys.Coins), game.GetInt(PrefKeys.Spin), game.GetInt(PrefKeys.IsFirst)));
        Assert.Contains(AnalyticsEvents.MainMenu, game.Services.Get<MemoryAnalytics>()!.EventNames);
    }

    [Fact]
    public void The_opening_shows_the_buttons_then_drops_the_title_in_and_only_then_hears_the_back_key()
    {
        using var game = MenuVisit.Returning();
        Assert.True(game.RunUntil(() => MenuVisit.MenuOf(game) is not null, 3f));
        var menu = game.MenuScreen();
        // The resting height is read while the title is still hidden, before its drop moves it, so
        // the later samples can be measured against it.
        var rest = menu.Title!.Position.Y;
        var samples = new List<(float at, bool buttons, bool title, bool daily, bool awake, float titleY)>();
        game.Advance(0.3f);
        // The loop's t counts seconds since the menu appeared, so it starts at the 0.3 s already
        // advanced and grows by the same 0.5 s as the game. Changing one step without the other
        // would shift every comparison below.
        for (var t = 0.3f; t <= 3.8f; t += 0.5f)
        {
            samples.Add((t, game.Shows(menu.Buttons), game.Shows(menu.Title), menu.DailyReward!.ActiveSelf, menu.isstart, menu.Title.Position.Y));
            game.Advance(0.5f);
        }
        Assert.All(samples, s => Assert.Equal(s.at > Menu.ButtonsAfter, s.buttons));
        Assert.All(samples, s => Assert.Equal(s.at > Menu.OpeningSeconds, s.title && s.daily && s.awake));
        // The first sample that shows the title must catch it still falling, more than half a unit
        // above its place; by the end of the loop it must have landed.
        var dropping = samples.First(s => s.title);
        Assert.True(dropping.titleY > rest + 0.5f, $"the title starts above its place: {dropping.titleY} against {rest}");
        Assert.Equal(rest, menu.Title.Position.Y, 3);
    }

    [Fact]
    public void A_returning_player_goes_straight_to_the_bar_and_keeps_her_coins()
    {
        // Both values lie below the first-run amounts of 1000 and 1, so a grant given by mistake
        // would raise them and be seen.
        using var game = MenuVisit.Returning(new Dictionary<string, object> { [PrefKeys.Coins] = 37, [PrefKeys.Spin] = 0 });
        Assert.False(game.IsShown("Privacy"));
        Assert.True(game.IsShown("Splash/Loading"));
        game.Advance(MenuVisit.UntilSettled);
        Assert.True(game.IsShown("MenuContent"));
        Assert.Equal((37, 0), (game.GetInt(PrefKeys.Coins), game.GetInt(PrefKeys.Spin)));
    }

    [Fact]
    public void The_first_run_grant_happens_once_per_save()
    {
        var prefs = new MemoryPrefStore();
        prefs.SetInt(PrefKeys.PrivacyAccepted, 1);
        using var first = HeadlessGame.Boot(new HeadlessOptions { Prefs = prefs });
        first.Advance(MenuVisit.UntilSettled);
        // Lowering the coins to 250 makes a second grant visible, as it would lift them back to
        // 1000. Both games share one store, so the second boot finds the IsFirst mark the first
        // one left.
        prefs.SetInt(PrefKeys.Coins, 250);
        using var second = HeadlessGame.Boot(new HeadlessOptions { Prefs = prefs });
        second.Advance(MenuVisit.UntilSettled);
        Assert.Equal((250, 1), (prefs.GetInt(PrefKeys.Coins), prefs.GetInt(PrefKeys.Spin)));
    }

    [Theory]
    [InlineData(0, 0, 1000, 1)]        // a fresh save: the first-run amounts
    [InlineData(250, 0, 1000, 1)]      // less than the grant: raised to it
    [InlineData(5400, 3, 5400, 3)]     // a save that lost only its first-run mark keeps what it holds
    public void The_first_run_grant_raises_the_balance_and_turns_but_never_lowers_them(int coins, int spins, int coinsAfter, int spinsAfter)
    {
        var prefs = new MemoryPrefStore();
        prefs.SetInt(PrefKeys.PrivacyAccepted, 1);
        // A zero is not written at all, so the row of zeros tests a save without these keys.
        if (coins > 0) prefs.SetInt(PrefKeys.Coins, coins);
        if (spins > 0) prefs.SetInt(PrefKeys.Spin, spins);
        using var game = HeadlessGame.Boot(new HeadlessOptions { Prefs = prefs });
        game.Advance(MenuVisit.UntilSettled);
        // Each amount ends as the larger of what was held and what is granted, judged separately:
        // 250 coins become 1000, while 5400 coins and 3 spins stay.
        Assert.Equal((coinsAfter, spinsAfter, 1), (prefs.GetInt(PrefKeys.Coins), prefs.GetInt(PrefKeys.Spin), prefs.GetInt(PrefKeys.IsFirst)));
    }

    [Fact]
    public void The_menus_bar_never_runs_ahead_of_the_pictures_being_prepared()
    {
        using var game = MenuVisit.Returning();
        var art = new Preparation { Progress = 0.3f };
        // The service is added after boot but before any time passes, so the bar has it from its
        // first advance.
        game.Services.With<IPreparationProgress>(art);
        game.Advance(5f);
        var fill = game.Node("Splash/Loading/BarFill").GetComponent<Image>()!;
        // After five seconds the fill still equals the 0.3 of preparation done, so the bar is held
        // by the slower of time and preparation.
        Assert.Equal(0.3f, fill.FillAmount, 3);
        Assert.False(game.IsShown("MenuContent"));

        art.Progress = 1f;
        game.Advance(MenuSplashBuilder.WaitTime);
        Assert.True(game.IsShown("MenuContent"));
    }

    [Fact]
    public void Coming_back_from_level_selection_shows_the_splash_and_bar_again_without_the_consent()
    {
        using var game = MenuVisit.Settled();
        game.Click("PlayBtn");
        game.WaitForScene(CatwalkGame.SelectionScene);
        // The active scene index can change before the selection screen is shown, so Back is
        // pressed only once the screen is up to receive it.
        Assert.True(game.RunUntil(() => game.IsShown("SelectionScript"), 2f));
        game.PressBack();
        game.WaitForScene(CatwalkGame.MenuScene);
        game.Frame();
        Assert.True(game.IsShown("Splash/Loading"));
        Assert.False(game.IsShown("Privacy"));
        game.Advance(MenuSplashBuilder.WaitTime + 0.1f);
        Assert.True(game.IsShown("MenuContent"));
    }

    /// <summary>
    /// Progress that moves only when the test sets it, which lets the bar be held at any point.
    /// </summary>
    private sealed class Preparation : IPreparationProgress
    {
        public float Progress { get; set; }
    }
}
