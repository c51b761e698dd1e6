/*
 * Checks the frame rate readout, both through the text it writes each frame and through the static
 * FramesPerSecond conversion. Overlay puts the Text and the FPSDisplay on one node and links them.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class FPSDisplayTests
{
    private static (Engine engine, Text text) Overlay()
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("FPS");
        var text = node.AddComponent<Text>();
        node.AddComponent<FPSDisplay>().fpsText = text;
        return (engine, text);
    }

    /// <summary>
    /// Each frame moves the average a tenth of the way to 1/60 s. After two frames it is 0.19/60 s,
    /// and 60/0.19 = 315.8 is cut to 315, not rounded.
    /// </summary>
    [Theory]
    [InlineData(1, "600")]   // the average starts at 0: a tenth of one frame's time
    [InlineData(2, "315")]
    [InlineData(10, "92")]
    [InlineData(20, "68")]
    [InlineData(40, "60")]
    [InlineData(300, "60")]  // and stays there
    public void At_a_steady_60_fps_the_readout_falls_from_600_to_60(int frames, string shown)
    {
        var (engine, text) = Overlay();

        engine.Frames(frames);

        Assert.Equal(shown, text.text);
    }

    [Fact]
    public void The_readout_uses_real_time_not_the_game_speed()
    {
        var (engine, text) = Overlay();
        // In scaled time each frame would last 0 s and the readout would stay at 0.
        engine.Time.TimeScale = 0f;

        engine.Frames(300);

        Assert.Equal("60", text.text);
    }

    [Fact]
    public void A_frame_of_no_length_reads_0_not_infinity()
    {
        var (engine, text) = Overlay();

        engine.Tick(0f);

        Assert.Equal("0", text.text);
    }

    /// <summary>
    /// Zero, negative and non-finite times give 0; 1e-30 s would be 1e30 frames, too many for an
    /// int, so the rate stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    [InlineData(1e-30f, int.MaxValue)]
    [InlineData(0.04f, 25)]
    [InlineData(0.03f, 33)]
    public void Frames_per_second_for_odd_frame_times(float frameTime, int rate)
    {
        Assert.Equal(rate, FPSDisplay.FramesPerSecond(frameTime));
    }
}
