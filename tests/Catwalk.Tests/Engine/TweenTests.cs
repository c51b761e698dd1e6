/*
 * Checks tweens by starting them on nodes, advancing a test engine and reading the nodes'
 * transforms afterwards. Run advances by a span of seconds, Frames steps whole frames, and Tick
 * gives one frame an exact length, which matters where a tween loops once a frame. Completion
 * callbacks are counted or flagged in captured locals, so a missing or repeated callback shows up.
 * The last test needs no engine and samples an easing curve directly.
 */
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Tests;

public sealed class TweenTests
{
    /// <summary>
    /// Lists the enum's values at run time, so an ease added later is tested without touching this
    /// class.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_lands_exactly_on_its_target(Ease ease)
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("n");
        var done = 0;
        // The run of 0.5 s passes the 0.37 s end in the middle of the motion's last frame. The
        // exact comparison afterwards means the tween has to write the target itself at the end,
        // not a value interpolated close to it.
        Tween.MoveLocal(node, new Vector3(1.234567f, -2.5f, 0), 0.37f).SetEase(ease).OnComplete(() => done++);
        engine.Run(0.5f);
        Assert.Equal(new Vector3(1.234567f, -2.5f, 0), node.LocalPosition);
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData(0.0f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1.0f, 2f)]
    public void A_linear_move_is_proportional_to_time(float at, float x)
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("n");
        Tween.MoveLocalX(node, 2f, 1f);
        engine.Run(at);
        Assert.Equal(x, node.LocalPosition.X, 3);
    }

    [Fact]
    public void A_delay_holds_the_start_and_a_from_tween_jumps_then_returns()
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("n");
        node.LocalScale = Vector3.One;
        // From swaps the direction: the node jumps to 0.3 at once and travels back to the scale it
        // had, 1. The jump must not wait for the delay. After 0.4 s the 0.5 s delay still holds,
        // and after 1.1 s in all, both delay and motion, 1.0 s together, are over.
        Tween.Scale(node, new Vector3(0.3f), 0.5f).From().SetDelay(0.5f);
        Assert.Equal(new Vector3(0.3f), node.LocalScale);
        engine.Run(0.4f);
        Assert.Equal(new Vector3(0.3f), node.LocalScale);
        engine.Run(0.7f);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    /// <summary>
    /// Even cycles climb and odd ones return. At 1.5 s the tween is halfway through cycle 1, on its
    /// way down, so Y is 0.5; at 10.25 s it is a quarter into cycle 10, climbing, so Y is 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.0f, 1.0f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(2.0f, 0.0f)]
    [InlineData(2.5f, 0.5f)]
    [InlineData(10.25f, 0.25f)]
    public void A_ping_pong_without_end_goes_there_and_back_forever(float at, float y)
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("n");
        var t = Tween.MoveLocalY(node, 1f, 1f).SetLoops(-1, LoopType.PingPong);
        engine.Run(at);
        Assert.Equal(y, node.LocalPosition.Y, 2);
        Assert.True(t.IsAlive);
    }

    [Fact]
    public void A_counted_ping_pong_ends_where_it_started_and_restart_loops_end_on_the_target()
    {
        var engine = TestEngine.Create();
        var a = engine.CreateNode("a");
        var b = engine.CreateNode("b");
        // Each loop count covers one-way trips of 0.25 s. Two ping-pong trips go out and back to 0
        // by 0.5 s; three restarts each run from 0 to 1 and stop at 1 by 0.75 s. The 1 s run
        // outlasts both.
        Tween.MoveLocalX(a, 1f, 0.25f).SetLoops(2, LoopType.PingPong);
        Tween.MoveLocalX(b, 1f, 0.25f).SetLoops(3, LoopType.Restart);
        engine.Run(1f);
        Assert.Equal(0f, a.LocalPosition.X);
        Assert.Equal(1f, b.LocalPosition.X);
    }

    [Fact]
    public void Tweens_die_with_their_node_and_misuse_fails_loudly()
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("n");
        var completed = false;
        var t = Tween.Rotate(node, 90f, 1f).OnComplete(() => completed = true);
        // Destroying the node ends its tween without completing it, so OnComplete must stay silent
        // even though the run goes past the tween's 1 s.
        engine.Destroy(node);
        engine.Run(2f);
        Assert.False(t.IsAlive);
        Assert.False(completed);
        // A destroyed node and a negative duration are both refused when the tween is created,
        // each with its own exception type.
        Assert.Throws<InvalidOperationException>(() => Tween.Rotate(node, 1f, 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween.Rotate(engine.CreateNode("m"), 1f, -1f));
    }

    [Fact]
    public void Scaled_tweens_freeze_under_time_scale_zero_and_unscaled_ones_run()
    {
        var engine = TestEngine.Create();
        var scaled = engine.CreateNode("s");
        var real = engine.CreateNode("r");
        Tween.MoveLocalX(scaled, 1f, 1f);
        Tween.MoveLocalX(real, 1f, 1f).SetUnscaled();
        engine.Time.TimeScale = 0f;
        engine.Run(1.5f);
        Assert.Equal(0f, scaled.LocalPosition.X);
        Assert.Equal(1f, real.LocalPosition.X);
    }

    [Theory]
    [InlineData(true)]   // the other tween is stepped after the one that completes: it waits in the frame's pass
    [InlineData(false)]  // it was stepped before
    public void A_completion_sees_and_kills_every_tween_of_a_node_whether_or_not_the_frame_has_stepped_it(bool startedLater)
    {
        var engine = TestEngine.Create();
        var trigger = engine.CreateNode("trigger");
        var other = engine.CreateNode("other");
        Tween? slide = null;
        // Creation order decides the stepping order, so starting the slide before or after the
        // trigger puts it on either side of the completing tween within the same frame.
        if (!startedLater) slide = Tween.MoveLocalX(other, 10f, 1f);
        bool? sawIt = null;
        Tween.MoveLocalY(trigger, 1f, 0.1f).OnComplete(() =>
        {
            sawIt = engine.Tweens.IsTweening(other);
            engine.Tweens.Kill(other);
        });
        if (startedLater) slide = Tween.MoveLocalX(other, 10f, 1f);

        engine.Run(0.2f);
        var stoppedAt = other.LocalPosition.X;
        // Runs well past the slide's 1 s length. Had the kill failed, X would have gone on to 10
        // instead of staying at stoppedAt.
        engine.Run(1.5f);

        Assert.True(sawIt);
        Assert.False(slide!.IsAlive);
        Assert.False(engine.Tweens.IsTweening(other));
        Assert.Equal(stoppedAt, other.LocalPosition.X);
        // The slide moves 10 units in 1 s and is killed when the 0.1 s trigger completes, so it
        // stops near 1. The wide range leaves room for frame length and for whether the slide was
        // stepped in that last frame.
        Assert.InRange(stoppedAt, 0.5f, 2.5f);
        Assert.Equal(0, engine.Tweens.Count);
    }

    /// <summary>
    /// Each array holds X after every frame. Three ping-pong trips give 1, 0, 1 and then finish, so
    /// the fourth frame still reads 1; endless loops keep going and never complete.
    /// </summary>
    [Theory]
    [InlineData(-1, LoopType.Restart, new[] { 1f, 1f, 1f, 1f })]
    [InlineData(-1, LoopType.PingPong, new[] { 1f, 0f, 1f, 0f })]
    [InlineData(3, LoopType.PingPong, new[] { 1f, 0f, 1f, 1f })]
    public void A_looping_tween_of_no_length_lands_at_once_and_loops_once_a_frame(int loops, LoopType type, float[] perFrame)
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("n");
        var completions = 0;
        // A pop-up's spring is 0.3 s times the time scale: no length at all while the game is paused.
        engine.Time.TimeScale = 0f;
        var t = Tween.MoveLocalX(node, 1f, 0.3f * engine.Time.TimeScale).SetLoops(loops, type).OnComplete(() => completions++);

        var seen = new List<float>();
        for (var i = 0; i < perFrame.Length; i++)
        {
            engine.Frames();
            seen.Add(node.LocalPosition.X);
        }

        Assert.Equal(perFrame, seen);
        Assert.Equal(loops == -1, t.IsAlive);
        Assert.Equal(loops == -1 ? 0 : 1, completions);
    }

    [Fact]
    public void A_frame_longer_than_many_cycles_advances_a_loop_by_one_cycle_only()
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("n");
        var completions = 0;
        Tween.MoveLocalX(node, 1f, 0.01f).SetLoops(3).OnComplete(() => completions++);
        // One tick of 0.25 s spans 25 cycles of 0.01 s, yet it counts as a single loop. Three
        // loops therefore need three ticks, and completion comes on the third.
        engine.Tick(0.25f);
        engine.Tick(0.25f);
        Assert.Equal(0, completions);
        engine.Tick(0.25f);
        Assert.Equal(1, completions);
        Assert.Equal(1f, node.LocalPosition.X);
    }

    [Fact]
    public void Out_bounce_overshoots_nothing_and_touches_the_floor_three_times()
    {
        var touches = 0;
        var previous = 0f;
        var rising = true;
        for (var i = 1; i <= 1000; i++)
        {
            var v = Easing.Evaluate(Ease.OutBounce, i / 1000f);
            Assert.InRange(v, 0f, 1f);
            // Counts a touch where the curve turns from rising to falling, then waits for it to
            // rise again before counting another. The final landing at 1 is not counted, since no
            // later sample falls below it.
            if (rising && v < previous) { touches++; rising = false; }
            if (!rising && v > previous) rising = true;
            previous = v;
        }
        Assert.Equal(3, touches);
    }
}
