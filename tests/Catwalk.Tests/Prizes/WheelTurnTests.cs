/*
 * These tests drive the fortune wheel through a PrizeStage, which opens the wheel, starts a turn
 * and runs it to its end. A turn is checked in two parts: where the wheel stops, read from its
 * angle fields and circle node, and what that stop pays, read from the saved coins, spins and
 * owned keys. CaseOf links the two by turning a stopping angle into a prize case. Opening comes
 * before spinning, and a coin prize also needs a claim before the balance moves.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Prizes;

/// <summary>The wheel's turn: its easing on real time, the angle table, the odds and how a turn is paid.</summary>
public sealed class WheelTurnTests
{
    /// <summary>
    /// Each row holds the angle asked for, the case CaseOf must return and a prize code that the
    /// test splits at the space. The number after "item" is an index into itemsList and not the
    /// case: 240 degrees lies between item 0 at 300 and item 2 at 180.
    /// </summary>
    public static TheoryData<float, int, string> Stops() => new()
    {
        { 360f, 0, "coins 200" },
        { 300f, 1, "item 0" },
        { 240f, 2, "spin" },
        { 180f, 3, "item 2" },
        { 120f, 4, "coins 100" },
        { 60f, 5, "item 1" },
    };

    /// <summary>
    /// The wheel turns to negative angles, so a request of 300 is stored as -300 and gives case 1.
    /// Level 5, one spin and 1000 coins are the known start from which every branch measures its
    /// change.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stops))]
    public void Each_stopping_angle_pays_the_prize_its_sector_shows(float angle, int expectedCase, string prize)
    {
        var stage = PrizeStage.Open(level: 5, spins: 1, coins: 1000);
        stage.OpenWheel();
        // Copied before the turn, so the item expected below is the one on show when the wheel was
        // spun.
        var shown = stage.Wheel.itemsList.ToList();

        stage.Spin(angle);
        stage.FinishTurn();

        Assert.Equal(expectedCase, FortuneWheelManager.CaseOf(stage.Wheel._startAngle));
        Assert.Equal(-(angle % 360f), stage.Wheel._startAngle);
        var parts = prize.Split(' ');
        switch (parts[0])
        {
            case "coins":
                // Coins are owed until the claim: the balance changes only when they are paid.
                Assert.Equal(1000, stage.Coins);
                stage.Claim();
                Assert.Equal(1000 + int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), stage.Coins);
                Assert.Empty(stage.OwnedKeys());
                Assert.False(stage.Prizes.SpinWheel.ActiveSelf);
                break;
            case "item":
                // An item needs no claim: its key is saved and the window is closed by the end of
                // the turn. Comparing the whole key list also proves that nothing else was given.
                var (c, n) = shown[int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)];
                Assert.Equal([PrefKeys.Purchased(c, n)], stage.OwnedKeys());
                Assert.Equal(1000, stage.Coins);
                Assert.False(stage.Prizes.SpinWheel.ActiveSelf);
                break;
            default:
                // The turn takes the only spin, 1 to 0, and the prize puts one back, 0 to 1.
                Assert.Equal(1, stage.Spins);
                Assert.True(stage.Prizes.SpinWheel.ActiveSelf);
                break;
        }
    }

    /// <summary>
    /// A request of 360 leaves -(360 % 360), which is -0f. The sign has to be tested with
    /// IsNegative because -0f == 0f is true, and the same equality lets the stop match the entry
    /// for zero.
    /// </summary>
    [Fact]
    public void The_stop_at_a_whole_turn_is_negative_zero_and_counts_as_the_200_coins()
    {
        var stage = PrizeStage.Open();
        stage.OpenWheel();
        stage.Spin(360f);
        stage.FinishTurn();

        Assert.True(float.IsNegative(stage.Wheel._startAngle) && stage.Wheel._startAngle == 0f);
        Assert.Equal(0, FortuneWheelManager.CaseOf(-0f));
        stage.Claim();
        Assert.Equal(1200, stage.Coins);
    }

    /// <summary>
    /// Only the exact stops count: -90 lies halfway between two of them, -301 is one degree past
    /// -300, and 15 has the wrong sign. Each gives -1 rather than the nearest prize.
    /// </summary>
    [Theory]
    [InlineData(-90f)]
    [InlineData(-301f)]
    [InlineData(15f)]
    public void An_angle_outside_the_table_pays_nothing(float startAngle) => Assert.Equal(-1, FortuneWheelManager.CaseOf(startAngle));

    /// <summary>
    /// Goes through every pair of draw and pick once instead of sampling, so the odds are exact.
    /// That makes 51 × 3 = 153 turns, split into three prizes of 42 and three of 9.
    /// </summary>
    [Fact]
    public void Over_the_51_draws_with_each_of_the_3_picks_each_item_has_odds_of_3_in_51_and_each_other_prize_14_in_51()
    {
        var random = new ScriptedRandom();
        // The 200 spins cover all 153 turns, since no turn here runs to its end and so none gives
        // a spin back.
        var stage = PrizeStage.Open(level: 5, spins: 200, options: new HeadlessOptions { Random = random });
        stage.OpenWheel();
        var counts = new Dictionary<int, int>();
        for (var r = 0; r < FortuneWheelManager.DrawCount; r++)
        for (var k = 0; k < 3; k++)
        {
            // The two numbers must be queued before TurnWheel, which draws them to choose its
            // final angle.
            random.Queue(r, k);
            stage.Wheel.TurnWheel();
            var prize = FortuneWheelManager.CaseOf(stage.Wheel._finalAngle % 360f);
            counts[prize] = counts.GetValueOrDefault(prize) + 1;
            // Clearing the flag by hand ends the turn without running a frame, so the next pass
            // can start another and no prize is paid.
            stage.Wheel._isStarted = false;
        }

        Assert.Equal(new Dictionary<int, int> { [0] = 3 * 14, [1] = 3 * 3, [2] = 3 * 14, [3] = 3 * 3, [4] = 3 * 14, [5] = 3 * 3 }, counts);
    }

    [Fact]
    public void The_turn_eases_over_eight_seconds_of_real_time_even_with_the_game_paused()
    {
        var stage = PrizeStage.Open();
        stage.OpenWheel();
        // With the time scale at zero, a turn timed by game time would stand still and fail the
        // samples below.
        stage.Game.Engine.Time.TimeScale = 0f;
        stage.Spin(120f);
        var circle = stage.Wheel.Circle!;
        var samples = new List<(float T, float Angle)>();
        for (var i = 0; i < 8 * 60; i++)
        {
            stage.Game.Frame();
            samples.Add((stage.Wheel._currentLerpRotationTime, circle.LocalEulerAngles.Z));
        }

        // The target is fifteen whole turns plus the angle: -(15 × 360 + 120) = -5520. Samples at
        // or past eight seconds are left out because the easing has ended by then.
        foreach (var (t, angle) in samples.Where(s => s.T < 8f))
            Assert.Equal(FortuneWheelManager.RotationAt(0f, -5520f, t / 8f), angle, 0.01f);
        for (var i = 1; i < samples.Count; i++) Assert.True(samples[i].Angle <= samples[i - 1].Angle, "The wheel only turns clockwise.");
        // A few spare frames let the turn end even if rounding in the summed frame times leaves it
        // just short of eight seconds.
        stage.Game.Frame(5);
        Assert.False(stage.Wheel._isStarted);
        Assert.Equal(-5520f, circle.LocalEulerAngles.Z);
        stage.Game.Advance(1.2f);
        stage.Claim();
        Assert.Equal(1100, stage.Coins);
    }

    /// <summary>
    /// The first turn stops at -(5400 + 240) = -5640, while the next starts from -240. The two
    /// differ by whole turns, so the picture does not move. The second target is again counted from
    /// zero, not from the start: -(5400 + 360) = -5760.
    /// </summary>
    [Fact]
    public void A_second_turn_starts_where_the_first_stopped_without_a_jump()
    {
        var stage = PrizeStage.Open(spins: 1);
        stage.OpenWheel();
        stage.Spin(240f);
        stage.FinishTurn();
        var stopped = stage.Wheel.Circle!.LocalEulerAngles.Z;

        stage.Spin(360f);
        stage.Game.Frame();
        var first = stage.Wheel.Circle.LocalEulerAngles.Z;

        Assert.Equal(-240f, stage.Wheel._startAngle);
        Assert.Equal(0f, (stopped - stage.Wheel._startAngle) % 360f);
        Assert.InRange(first, -240.5f, -240f);
        stage.FinishTurn();
        Assert.Equal(-5760f, stage.Wheel.Circle.LocalEulerAngles.Z);
    }

    /// <summary>
    /// Start and stop show the same picture, so a turn that took the short way would not move at
    /// all. Halfway through, the circle must be well between -240 and -5640.
    /// </summary>
    [Fact]
    public void The_same_angle_twice_in_a_row_still_turns_the_wheel_the_full_eight_seconds()
    {
        var random = new ScriptedRandom();
        var stage = PrizeStage.Open(spins: 1, options: new HeadlessOptions { Random = random });
        stage.OpenWheel();
        random.Queue(0, 1);  // 240: the free spin
        stage.Spin();
        stage.FinishTurn();
        random.Queue(0, 1);
        stage.Spin();
        stage.Game.Advance(4f);

        Assert.True(stage.Wheel._isStarted);
        Assert.InRange(stage.Wheel.Circle!.LocalEulerAngles.Z, -5000f, -1000f);
        stage.FinishTurn();
        Assert.Equal(1, stage.Spins);
    }

    /// <summary>
    /// Follows the count to zero and then tries both ways on. The spin button's handler is called
    /// directly, past its disabled state, and must refuse by itself. The video's turn does start
    /// from zero, so it must leave the count there, and it resets the VidWheel mark that the saved
    /// spin had set.
    /// </summary>
    [Fact]
    public void A_turn_uses_one_saved_spin_and_never_makes_the_count_negative()
    {
        var stage = PrizeStage.Open(spins: 1);
        stage.OpenWheel();
        stage.Spin(120f);
        Assert.Equal(0, stage.Spins);
        Assert.Equal(1, stage.Game.GetInt(PrefKeys.VidWheel));
        Assert.True(PackedLocalDate.TryUnpackText(stage.Game.GetString(PrefKeys.WheelTime), stage.Game.Clock, out _));
        stage.FinishTurn();

        stage.OpenWheel();
        Assert.False(stage.Wheel.BtnOnWheel!.Interactable);
        Assert.True(stage.Wheel.VideoBtn!.Node.ActiveInHierarchy);
        stage.Wheel.BtnOnWheelClick();
        Assert.False(stage.Wheel._isStarted);
        stage.Wheel.TurnVideoReward();
        Assert.Equal(0, stage.Spins);
        Assert.Equal(0, stage.Game.GetInt(PrefKeys.VidWheel));
    }

    /// <summary>
    /// The close button is hidden while the wheel turns and must come back afterwards. With a spin
    /// in hand again, the player is offered the spin button and not the video.
    /// </summary>
    [Fact]
    public void A_free_spin_keeps_the_window_open_and_arms_the_spin_button_again()
    {
        var stage = PrizeStage.Open(spins: 1);
        stage.OpenWheel();
        stage.Spin(240f);
        Assert.False(stage.Wheel.Cross!.ActiveInHierarchy);
        stage.FinishTurn();

        Assert.Equal(1, stage.Spins);
        Assert.True(stage.Wheel.SpinNot!.ActiveInHierarchy);
        Assert.False(stage.Prizes.RewardPopUp.ActiveSelf);
        Assert.True(stage.Game.IsClickable(stage.Wheel.BtnOnWheel!.Node));
        Assert.True(stage.Wheel.BtnOnWheel.Interactable);
        Assert.False(stage.Wheel.VideoBtn!.Node.ActiveSelf);
        Assert.True(stage.Wheel.Cross.ActiveInHierarchy);
    }
}
