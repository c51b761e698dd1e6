/*
 * Checks that Rotator turns its node about Y each frame by the curve's value times speed, while
 * its time field adds up the frame lengths.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class RotatorTests
{
    [Theory]
    [InlineData(1, 6f)]
    [InlineData(10, 60f)]   // 6 degrees a frame, whatever the frame's length
    public void It_turns_the_curve_value_times_speed_degrees_every_frame(int frames, float degrees)
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("Star");
        // The X and Z tilt is there to be lost: the rotator leaves both at 0.
        node.LocalEulerAngles = new Vector3(5f, 0f, 30f);
        var rotator = node.AddComponent<Rotator>();
        rotator.curve = AnimationCurve.Constant(2f);
        rotator.speed = 3f;

        engine.Frames(frames);

        Assert.Equal(new Vector3(0f, degrees, 0f), node.LocalEulerAngles);
        Assert.Equal(frames * TestEngine.Step, rotator.time, 4);
    }

    [Fact]
    public void The_turn_follows_the_curve_at_the_time_played()
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("Star");
        var rotator = node.AddComponent<Rotator>();
        // Six steps of 1/60 s reach 0.1 s, where the curve is still 1; the seventh, at 0.117 s, is
        // past the last key and adds 0.
        rotator.curve = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.1f, 1f), new Keyframe(0.11f, 0f));
        rotator.speed = 1f;

        engine.Run(1f);

        Assert.Equal(6f, node.LocalEulerAngles.Y, 3);   // one degree on each of the first six frames only
    }
}
