/*
 * Checks what a finished match writes to the save and what the player sees after losing. Most
 * tests hold the page's own flow, set the points with Decide and call Result directly, so no
 * judging has to be played. Levels count from 1 while the star keys count from 0, hence
 * Stars(level - 1). The avatar test only opens the competition page and reads its pictures.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Competition;

/// <summary>What a match's result saves, and how a lost match ends.</summary>
public sealed class ResultTests
{
    /// <summary>
    /// In the last row the best-of rule alone would also keep the 2 stars, so that row mainly
    /// proves that the level stays at 3. A loss with no stars saved is covered by the lost-match
    /// test below.
    /// </summary>
    [Theory]
    // saved "level", level played, its saved stars, points won and lost → stars and "level" afterwards
    [InlineData(3, 3, 0, 2, 1, 2, 4)]   // the newest open level won: the next opens
    [InlineData(5, 3, 2, 3, 0, 3, 5)]   // an older level: better stars, no new level
    [InlineData(5, 3, 3, 2, 1, 3, 5)]   // the best stars survive
    [InlineData(3, 3, 2, 1, 2, 2, 3)]   // a loss saves nothing
    public void A_result_saves_the_best_stars_and_opens_the_next_level_once(int savedLevel, int level, int savedStars, int won, int lost,
        int starsAfter, int levelAfter)
    {
        var runway = Runway.Open(level, savedLevel, new Dictionary<string, object> { [PrefKeys.Stars(level - 1)] = savedStars }).Compete().Hold();
        runway.Decide(won, lost);
        runway.Page.Result();

        // The clock is not advanced after Result, so the save must already be written when that
        // call returns.
        Assert.Equal(starsAfter, runway.Prefs.GetInt(PrefKeys.Stars(level - 1)));
        Assert.Equal(levelAfter, runway.Prefs.ReadLevel());
        Assert.Equal(won > lost, runway.Page.PlayerWin);
    }

    [Fact]
    public void Two_wins_then_a_third_keep_the_best_of_them()
    {
        var runway = Runway.Open(level: 3, savedLevel: 6).Compete().Hold();
        // The middle win is the best, so the last one would lower the stars if the newest result
        // simply replaced the old. Each score adds up to 3, which makes all three wins (2:1, 3:0,
        // 2:1).
        foreach (var stars in new[] { 2, 3, 2 })
        {
            runway.Decide(stars, 3 - stars);
            runway.Page.Result();
        }
        Assert.Equal(3, runway.Prefs.GetInt(PrefKeys.Stars(2)));
        Assert.Equal(6, runway.Prefs.ReadLevel());
    }

    [Fact]
    public void A_lost_match_ends_with_retry_and_no_coins()
    {
        var runway = Runway.Open(level: 3, savedLevel: 3).Compete().Hold();
        var coins = runway.Coins;
        runway.Decide(1, 2);
        runway.Page.Result();
        // ActiveInHierarchy also requires the button's parents to be shown, so this waits for the
        // whole star meter. The summary is then started by a direct call instead of a tap.
        Assert.True(runway.RunUntil(() => runway.Continue.ActiveInHierarchy));
        runway.Page.ShowSummary();
        Assert.True(runway.RunUntil(() => runway.Page.HomeBtn!.ActiveSelf));

        Assert.Equal("RETRY!", runway.HomeLabel);
        Assert.Contains(AnalyticsEvents.PlayerLoss, runway.Events);
        Assert.DoesNotContain(AnalyticsEvents.PlayerWin, runway.Events);
        Assert.False(runway.Page.Reward!.ActiveSelf);
        Assert.Equal(coins, runway.Coins);
        // The one point won is not stored as a star, because the match was lost.
        Assert.Equal(0, runway.Prefs.GetInt(PrefKeys.Stars(2)));
        Assert.Equal(3, runway.Prefs.ReadLevel());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(-1, false)]
    [InlineData(99, false)]
    public void A_saved_avatar_outside_the_list_shows_the_default(int saved, bool chosen)
    {
        var runway = Runway.Open(saved: new Dictionary<string, object> { [PrefKeys.CurrAvatar] = saved }).Compete();
        var page = runway.Page;
        // The list is indexed only in the row that expects a chosen avatar; -1 and 99 would throw
        // here.
        Assert.Same(chosen ? page.Avatar[saved] : page.DefaultAvatar, page.PlayerAvater!.Sprite);
        Assert.Same(page.PlayerAvater.Sprite, page.ReportPlayerAvatar!.Sprite);
    }
}
