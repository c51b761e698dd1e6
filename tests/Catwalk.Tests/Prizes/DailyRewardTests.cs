/*
 * Plays the daily reward as a player meets it: a stage is opened at a chosen UTC time, the pop-up
 * is opened and perhaps claimed, then the clock is moved and the menu reopened for the next visit.
 * The saved day is the index of the next reward, from 0 to 6, and the saved claim time decides
 * whether that reward is due, still to wait for, or lost with the cycle restarted. Marked gives
 * the highlighted entry and its text, so the tests can compare the screen with the saved values.
 * Days are counted on the wall clock within one zone, and in real time when the zone has changed.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Prizes;

/// <summary>
/// The daily reward through the menu's visits, with the fake clock in a zone that keeps summer time
/// (one hour more from the last Sunday of March to the last Sunday of October, as in central Europe).
/// </summary>
public sealed class DailyRewardTests
{
    /// <summary>
    /// Taken from the game's own table, so the expected payments follow when the amounts change.
    /// </summary>
    private static readonly int[] Rewards = DailyRewardBuilder.Rewards;

    /// <summary>
    /// The zone is UTC+1 in winter and UTC+2 in summer. Week 5 in a floating rule means the last
    /// such weekday of the month. The changes come at 02:00 winter time and 03:00 summer time,
    /// which are both 01:00 UTC.
    /// </summary>
    internal static readonly TimeZoneInfo SummerTimeZone = TimeZoneInfo.CreateCustomTimeZone("Test/SummerTime", TimeSpan.FromHours(1),
        "Summer time test zone", "Winter", "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>A stage whose clock starts at <paramref name="utc"/> in the summer-time zone.</summary>
    private static PrizeStage Stage(DateTime utc, IReadOnlyDictionary<string, object>? saved = null, int coins = 1000) =>
        PrizeStage.Open(coins: coins, saved: saved, options: new HeadlessOptions { StartUtc = utc, TimeZone = SummerTimeZone });

    private static readonly DateTime June = new(2026, 6, 10, 8, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_first_start_offers_day_one_and_its_claim_pays_once_advances_once_and_marks_the_avatar_panel_opened()
    {
        var stage = Stage(June);
        stage.OpenDaily();

        Assert.True(stage.DailyShown);
        Assert.Equal((0, "+" + Rewards[0]), stage.Marked());
        Assert.False(stage.Daily.StarPart!.ActiveSelf);
        Assert.Equal(1000, stage.Coins);

        stage.ClaimDaily();
        // Lets the claim play out before the checks, one of which is that the coin trail has gone
        // from the scene.
        stage.Game.Advance(1.5f);

        Assert.False(stage.DailyShown);
        Assert.Equal(1000 + Rewards[0], stage.Coins);
        Assert.Equal(1, stage.Game.GetInt(PrefKeys.Day));
        Assert.Equal(1, stage.Game.GetInt(PrefKeys.IsAvatar));
        Assert.True(stage.Daily.StarPart.ActiveSelf);
        Assert.Null(stage.Game.TryNode("CoinTrail"));
        Assert.True(PackedLocalDate.TryUnpackText(stage.Game.GetString(PrefKeys.RewardTime), stage.Game.Clock, out var claimed));
        // The clock is read after the stage has run for 1.5 seconds, so the saved claim may lie a
        // little before it.
        Assert.Equal(stage.Game.Clock.LocalNow(), claimed, TimeSpan.FromSeconds(2));
        Assert.False(stage.Game.IsClickable(stage.Daily.bOX!), "The gift box is a picture: the claim button is the pop-up's one claim.");
    }

    /// <summary>
    /// Below 24 hours the pop-up stays away; from 24 up to but not including 48 the saved day is
    /// due; from 48 on, or with a claim in the future, the cycle restarts at 0. The rows sit on and
    /// just beside each limit: 23.9 waits, 24 pays, 47.9 keeps day 5, 48 loses it.
    /// </summary>
    public static TheoryData<double, int, bool, int> Returns() => new()
    {
        // hours since the last claim, "day" saved then, pop-up shown, entry marked (= "day" afterwards)
        { 3, 3, false, 3 },
        { 23.9, 3, false, 3 },
        { 24, 3, true, 3 },
        { 30, 3, true, 3 },
        { 47.9, 5, true, 5 },
        { 48, 5, true, 0 },
        { 50, 5, true, 0 },
        { -2, 4, true, 0 },     // the clock set back before the last claim
        { -0.01, 4, true, 0 },
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public void Coming_back_after_a_while_shows_the_day_that_is_due_or_restarts_the_cycle(double hours, int savedDay, bool shown, int marked)
    {
        var now = June;
        // Negative hours put the claim after now: -2 gives a claim two hours ahead. No change of
        // summer time falls in this span, so wall-clock and real hours agree.
        var claim = TimeZoneInfo.ConvertTimeFromUtc(now.AddHours(-hours), SummerTimeZone);
        var stage = Stage(now, new Dictionary<string, object>
        {
            [PrefKeys.Day] = savedDay,
            [PrefKeys.IsAvatar] = 1,
            [PrefKeys.RewardTime] = PackedLocalDate.PackText(claim, new FakeClock(now, SummerTimeZone)),
        });
        stage.OpenDaily();

        Assert.Equal(shown, stage.DailyShown);
        Assert.Equal((marked, "+" + Rewards[marked]), stage.Marked());
        // A restart must also be saved, not just shown: 48 hours with day 5 leaves 0 here. Opening
        // alone pays nothing, so the coins stay at 1000.
        Assert.Equal(marked, stage.Game.GetInt(PrefKeys.Day));
        Assert.Equal(1000, stage.Coins);
    }

    [Fact]
    public void Seven_daily_claims_in_a_row_pay_the_whole_week_and_the_eighth_day_starts_again_at_day_one()
    {
        var stage = Stage(June);
        var paid = 0;
        for (var day = 0; day < 7; day++)
        {
            if (day > 0)
            {
                // 25 hours lies between the two limits, so each visit finds a new reward due and
                // none missed.
                stage.Game.Clock.Advance(TimeSpan.FromHours(25));
                stage.Reopen();
            }
            stage.OpenDaily();
            Assert.Equal((day, "+" + Rewards[day]), stage.Marked());
            stage.ClaimDaily();
            paid += Rewards[day];
            Assert.Equal(1000 + paid, stage.Coins);
            Assert.Equal(1, stage.Game.GetInt(PrefKeys.IsAvatar));
        }
        // The seventh claim takes the saved day from 6 back to 0 rather than on to 7, which would
        // be outside the table.
        Assert.Equal(0, stage.Game.GetInt(PrefKeys.Day));
        // The open pop-up keeps its own day, and day - 1 must still lead to the entry that was
        // just paid although the saved day has already gone back.
        Assert.Equal(Rewards[6], stage.Daily.rewards[stage.Daily.day - 1]);

        stage.Game.Clock.Advance(TimeSpan.FromHours(25));
        stage.Reopen();
        stage.OpenDaily();
        Assert.Equal((0, "+" + Rewards[0]), stage.Marked());
    }

    /// <summary>
    /// The first claim moves the saved day to 1, so a marked 1 means due or waiting and a marked 0
    /// means missed. In the first row the claim is at 10:00 winter time; 23.01 hours later it is
    /// 10:00:36 summer time, a full day on the wall. At 22.5 hours it is only 09:30, so the reward
    /// has to wait.
    /// </summary>
    public static TheoryData<DateTime, double, bool, int> SummerTimeChanges() => new()
    {
        // the claim (UTC), hours of real time until the next visit, pop-up shown, entry marked
        { new DateTime(2026, 3, 28, 9, 0, 0, DateTimeKind.Utc), 23.01, true, 1 },     // clocks go forward: the same wall time a day on
        { new DateTime(2026, 3, 28, 9, 0, 0, DateTimeKind.Utc), 22.5, false, 1 },
        { new DateTime(2026, 10, 24, 8, 0, 0, DateTimeKind.Utc), 25.01, true, 1 },    // clocks go back: a day of wall time is 25 h
        { new DateTime(2026, 10, 24, 8, 0, 0, DateTimeKind.Utc), 24.5, false, 1 },
        { new DateTime(2026, 3, 27, 9, 0, 0, DateTimeKind.Utc), 47.01, true, 0 },     // two wall-clock days are 47 real hours here
        { new DateTime(2026, 3, 27, 9, 0, 0, DateTimeKind.Utc), 46.5, true, 1 },
    };

    [Fact]
    public void A_claim_in_the_repeated_hour_of_a_fall_back_saves_its_own_moment()
    {
        // 00:30 UTC on the last Sunday of October is the first 02:30 of the summer-time zone, still in summer
        // time; the wall clock alone would read it as the second one, an hour later.
        var firstHalfHour = new DateTime(2026, 10, 25, 0, 30, 0, DateTimeKind.Utc);
        var stage = Stage(firstHalfHour);
        stage.OpenDaily();
        stage.ClaimDaily();

        var saved = long.Parse(stage.Game.GetString(PrefKeys.RewardTime), System.Globalization.CultureInfo.InvariantCulture);
        // Compared in UTC, because both passes through 02:30 look alike on the wall. Reading it as
        // the second pass would give 01:30 UTC, far outside the two seconds allowed.
        Assert.Equal(firstHalfHour, PackedLocalDate.UnpackUtc(saved), TimeSpan.FromSeconds(2));
    }

    [Theory]
    [MemberData(nameof(SummerTimeChanges))]
    public void Across_a_change_of_summer_time_a_day_is_counted_on_the_wall_clock(DateTime claimUtc, double hoursLater, bool shown, int marked)
    {
        var stage = Stage(claimUtc);
        stage.OpenDaily();
        stage.ClaimDaily();

        // Set from the claim time rather than advanced, so that any time spent on the stage does
        // not shift the rows that lie 36 seconds past a limit.
        stage.Game.Clock.UtcNow = claimUtc.AddHours(hoursLater);
        stage.Reopen();
        stage.OpenDaily();

        Assert.Equal(shown, stage.DailyShown);
        Assert.Equal(marked, stage.Marked().Index);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(26, true)]
    public void A_move_to_another_time_zone_between_two_visits_counts_the_real_time_between_them(double hoursLater, bool due)
    {
        var tokyo = TimeZoneInfo.CreateCustomTimeZone("Test/PlusNine", TimeSpan.FromHours(9), "UTC+9", "UTC+9");
        var chicago = TimeZoneInfo.CreateCustomTimeZone("Test/MinusSix", TimeSpan.FromHours(-6), "UTC-6", "UTC-6");
        // The claim is at 20:00 in the first zone. 26 hours later it is 07:00 the next day in the
        // second, only 11 hours on by the wall clocks, yet the reward is due. After 20 real hours
        // it is not.
        var start = new DateTime(2026, 6, 10, 11, 0, 0, DateTimeKind.Utc);
        var stage = PrizeStage.Open(options: new HeadlessOptions { StartUtc = start, TimeZone = tokyo });
        stage.OpenDaily();
        stage.ClaimDaily();

        stage.Game.Clock.TimeZone = chicago;
        stage.Game.Clock.UtcNow = start.AddHours(hoursLater);
        stage.Reopen();
        stage.OpenDaily();

        Assert.Equal(due, stage.DailyShown);
        // The index is 1 in both cases, because a reward that is not due yet is still the next
        // one; a 0 would mean that the move had restarted the cycle.
        Assert.Equal(1, stage.Marked().Index);
    }

    [Fact]
    public void Only_the_first_claim_ever_opens_the_avatar_panel()
    {
        var stage = Stage(June);
        stage.OpenDaily();
        stage.ClaimDaily();
        Assert.Equal(1, stage.Game.GetInt(PrefKeys.IsAvatar));

        stage.Prefs.SetInt(PrefKeys.IsAvatar, 1);
        // Makes a second reward due, so that a real second claim is made; it must leave the flag
        // at 1.
        stage.Game.Clock.Advance(TimeSpan.FromHours(25));
        stage.Reopen();
        stage.OpenDaily();
        stage.ClaimDaily();
        Assert.Equal(1, stage.Game.GetInt(PrefKeys.IsAvatar));
    }

    /// <summary>
    /// The first two texts are not numbers and the fourth is too large for a long, so they fail
    /// when parsed. The other two fit in a long and have to be turned down for what they say.
    /// </summary>
    [Theory]
    [InlineData("not a date")]
    [InlineData("")]
    [InlineData("638800000000000000")]
    [InlineData("-99999999999999999999999")]
    [InlineData("4611686018427387904")]
    public void A_damaged_claim_time_counts_as_a_missed_day_with_one_log_line(string saved)
    {
        var stage = Stage(June, new Dictionary<string, object> { [PrefKeys.RewardTime] = saved, [PrefKeys.Day] = 4, [PrefKeys.IsAvatar] = 1 });
        stage.OpenDaily();

        // An unreadable time must not lock the player out: the pop-up is shown, but the saved day
        // 4 is given up for 0.
        Assert.True(stage.DailyShown);
        Assert.Equal((0, "+" + Rewards[0]), stage.Marked());
        Assert.Equal(0, stage.Game.GetInt(PrefKeys.Day));
        Assert.Single(stage.Game.Log.Lines, l => l.Contains("daily-reward time", StringComparison.Ordinal));

        stage.ClaimDaily();
        Assert.Equal(1000 + Rewards[0], stage.Coins);
        // The claim writes a readable time over the damaged one, so the next visit can count from
        // it again.
        Assert.True(PackedLocalDate.TryUnpackText(stage.Game.GetString(PrefKeys.RewardTime), stage.Game.Clock, out _));
    }

    [Fact]
    public void A_claim_saturates_the_balance_at_the_largest_number()
    {
        // Leaves room for 10 more coins. A plain int sum with a larger reward would wrap round to
        // a negative balance; the claim must stop at int.MaxValue instead.
        var stage = Stage(June, coins: int.MaxValue - 10);
        stage.OpenDaily();
        stage.ClaimDaily();
        Assert.Equal(int.MaxValue, stage.Coins);
    }
}
