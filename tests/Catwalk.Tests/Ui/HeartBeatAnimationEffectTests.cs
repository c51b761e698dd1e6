/*
 * Checks the repeating pulse that HeartBeatAnimationEffect gives a node's scale. Beating builds a
 * node whose scale is set before the component is added, and the tests then run the engine's clock
 * and read LocalScale, which is the only output they look at.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class HeartBeatAnimationEffectTests
{
    private static (Engine engine, SceneNode node) Beating(Vector3 scale)
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("PlayButton");
        node.LocalScale = scale;
        node.AddComponent<HeartBeatAnimationEffect>();
        return (engine, node);
    }

    [Theory]
    [InlineData(0.1f, 1.00f)]    // the opening pause
    [InlineData(0.283f, 1.10f)]  // the quick swell to 110 % (about 0.18 s)
    [InlineData(0.533f, 1.05f)]  // half way through the 0.5 s fall
    [InlineData(0.8f, 1.00f)]    // back to size
    [InlineData(0.95f, 1.00f)]   // the closing pause, then the opening pause of the next beat
    [InlineData(1.183f, 1.10f)]  // the next beat peaks 0.9 s after the first
    public void One_beat_is_a_pause_a_quick_swell_a_slow_fall_and_a_pause(float seconds, float scale)
    {
        var (engine, node) = Beating(Vector3.One);

        engine.Run(seconds);

        // Two decimals leave room for phases that end on a whole frame and not at their exact
        // time.
        Assert.Equal(scale, node.LocalScale.X, 2);
        Assert.Equal(node.LocalScale.X, node.LocalScale.Y);
        Assert.Equal(1f, node.LocalScale.Z);
    }

    [Fact]
    public void The_swell_is_relative_to_the_node_own_size()
    {
        var (engine, node) = Beating(new Vector3(2f, 0.5f, 1f));
        var peak = Vector3.Zero;

        // 60 frames are one second, longer than the 0.9 s beat, so the loop passes the peak and
        // ends in the next opening pause, back at the starting size.
        for (var frame = 0; frame < 60; frame++)
        {
            engine.Frames(1);
            peak = Vector3.Max(peak, node.LocalScale);
        }

        // 110 % of each axis: 2 * 1.1 = 2.2 and 0.5 * 1.1 = 0.55.
        Assert.Equal(2.2f, peak.X, 4);
        Assert.Equal(0.55f, peak.Y, 4);
        Assert.Equal(new Vector3(2f, 0.5f, 1f), node.LocalScale);
    }

    [Fact]
    public void Hidden_mid_beat_it_does_not_start_beating_again_by_itself()
    {
        var (engine, node) = Beating(Vector3.One);
        // 0.2 s falls inside the first swell, so the node is caught larger than its own size.
        engine.Run(0.2f);
        var stoppedAt = node.LocalScale;

        node.SetActive(false);
        node.SetActive(true);
        // Two seconds would hold two whole beats if the effect had resumed.
        engine.Run(2f);

        Assert.True(stoppedAt.X > 1f);
        Assert.Equal(stoppedAt, node.LocalScale);
    }
}
