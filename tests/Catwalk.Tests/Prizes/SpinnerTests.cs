/*
 * Checks two rotating components on a bare test engine, without the game or its menu. Nodes are
 * built inside BuildSuspended so that duration and Circle are set before the components first run.
 * Frames and Run then move time on, and the tests read the resulting angles.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Prizes;

/// <summary>The decorative spinners: whole turns clockwise in fixed steps, or swings that change direction.</summary>
public sealed class SpinnerTests
{
    /// <summary>
    /// A turn lasts 30 fixed steps, so a step is 360 / 30 = 12 degrees. Step 31 reaches -372, which
    /// wraps to -12.
    /// </summary>
    [Theory]
    [InlineData(1, -12f)]
    [InlineData(15, -180f)]
    [InlineData(29, -348f)]
    [InlineData(31, -12f)]
    public void Rotate360_turns_clockwise_by_whole_turns_one_fixed_step_a_frame(int frames, float angle)
    {
        var engine = TestEngine.Create();
        SceneNode node = null!;
        engine.Lifecycle.BuildSuspended(() =>
        {
            node = engine.CreateNode("Rays");
            node.AddComponent<Rotate360>().duration = 30 * engine.Time.FixedDeltaTime;
        });
        // The first step has been taken before this call, so one frame fewer is run.
        engine.Frames(frames - 1);
        Assert.Equal(angle, node.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void SpinRotate_swings_first_clockwise_then_back_each_swing_eased_to_its_end()
    {
        var engine = TestEngine.Create();
        SpinRotate spinner = null!;
        engine.Lifecycle.BuildSuspended(() =>
        {
            var node = engine.CreateNode("Spinner");
            spinner = node.AddComponent<SpinRotate>();
            spinner.Circle = node;
            spinner.duration = 1f;
        });
        engine.Frames(1);
        Assert.True(spinner.isClock);
        Assert.True(spinner._finalAngle <= -5430f);
        var first = spinner._finalAngle;
        engine.Run(1.05f);
        Assert.False(spinner.isClock);
        Assert.True(spinner._finalAngle >= 5430f);
        // The swing back starts from the old target reduced to less than a turn: -5430 would
        // become -30, the same pose.
        Assert.Equal(first % 360f, spinner._startAngle);
    }
}
