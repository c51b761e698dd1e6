using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

/// <summary>Which frames the window draws: none while nothing changes, every one for what happens, every other one at 60 Hz for decoration alone.</summary>
public sealed class RedrawGateTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>Runs 60 frames of a second; <paramref name="change"/> says per frame whether something drawn and something paced changed.</summary>
    private static int DrawnFrames(RedrawGate gate, Func<int, (bool drawn, bool paced)> change)
    {
        long version = 0, paced = 0;
        var drawn = 0;
        gate.ShouldDraw(version, paced, windowChanged: false, animating: false, now: 0); // the first frame
        for (var f = 1; f <= 59; f++)
        {
            var (d, p) = change(f);
            if (d) version++;
            if (p) paced++;
            if (gate.ShouldDraw(version, paced, windowChanged: false, animating: false, now: f * Frame)) drawn++;
        }
        return drawn;
    }

    public static TheoryData<string, double, int, int> Cases => new()
    {
        // what moves, the decoration's pace (seconds), frames drawn of 59 at most, at least
        { "nothing", 1.0 / 30, 0, 0 },
        { "decoration alone", 1.0 / 30, 30, 29 },
        { "decoration alone, no pace of its own", 0, 59, 59 },
        { "what happens", 1.0 / 30, 59, 59 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Decoration_alone_is_drawn_at_its_own_pace_and_what_happens_at_once(string what, double pace, int most, int least)
    {
        var gate = new RedrawGate(pace);
        var drawn = DrawnFrames(gate, _ => what switch
        {
            "nothing" => (false, false),
            "what happens" => (true, true),
            _ => (true, false),
        });
        Assert.InRange(drawn, least, most);
    }

    [Fact]
    public void A_paced_change_between_two_decoration_frames_is_drawn_in_its_own_frame()
    {
        var gate = new RedrawGate(1.0 / 30);
        gate.ShouldDraw(0, 0, false, false, 0);
        Assert.False(gate.ShouldDraw(1, 0, false, false, Frame), "decoration a frame after the last drawn one waits");
        Assert.True(gate.ShouldDraw(2, 1, false, false, 1.5 * Frame), "a tap's change does not wait");
        Assert.True(gate.ShouldDraw(2, 1, true, false, 1.6 * Frame), "a resized window does not wait");
    }

    [Theory]
    [InlineData(null, 1.0 / 30)]
    [InlineData("60", 1.0 / 60)]
    [InlineData("0", 0)]
    [InlineData("fast", 1.0 / 30)]
    [InlineData("-5", 1.0 / 30)]
    public void The_pace_comes_from_its_setting_and_a_bad_one_is_said_and_ignored(string? setting, double interval)
    {
        var log = new MemoryLog();
        Assert.Equal(interval, DecorationPace.Interval(setting, log), 9);
        Assert.Equal(setting is "fast" or "-5", log.Lines.Any(l => l.Contains(DecorationPace.Variable, StringComparison.Ordinal)));
    }
}
