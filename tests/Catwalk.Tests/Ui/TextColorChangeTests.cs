/*
 * Checks the endless colour drift that TextColorChange gives a Text. When timeLeft has run out,
 * the text takes targetColor, a new random target is picked and timeLeft goes back to 0.5 s; until
 * then the colour moves evenly toward the target.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class TextColorChangeTests
{
    private static (Engine engine, Text text, TextColorChange change) Drifting(float timeLeft, Color initialTarget)
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("Title");
        var text = node.AddComponent<Text>();
        text.Color = Color.White;
        var change = node.AddComponent<TextColorChange>();
        change.targetTxt = text;
        change.timeLeft = timeLeft;
        change.targetColor = initialTarget;
        return (engine, text, change);
    }

    [Fact]
    public void Starting_with_no_time_left_it_takes_the_initial_target_on_the_first_frame()
    {
        var pink = new Color(0.9f, 0.3f, 0.6f, 0.5f);
        var (engine, text, change) = Drifting(0f, pink);

        engine.Frames(1);

        Assert.Equal(pink, text.Color);
        Assert.Equal(0.5f, change.timeLeft);
        // The picked colour is opaque even though the initial target had an alpha of 0.5.
        Assert.Equal(1f, change.targetColor.a);
        Assert.InRange(change.targetColor.r, 0f, 1f);
        Assert.InRange(change.targetColor.g, 0f, 1f);
        Assert.InRange(change.targetColor.b, 0f, 1f);
        Assert.NotEqual(pink, change.targetColor);
    }

    [Theory]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.4f, 0.8f)]
    public void It_drifts_evenly_toward_the_next_colour_over_half_a_second(float seconds, float share)
    {
        var (engine, text, change) = Drifting(0f, Color.Black);
        // This frame turns the text black and picks the target, so next can only be read after it.
        engine.Frames(1);
        var next = change.targetColor;

        engine.Run(seconds);

        // Starting from black, each channel is simply the target's times the share of time gone:
        // 0.4 / 0.5 = 0.8.
        Assert.Equal(next.r * share, text.Color.r, 3);
        Assert.Equal(next.g * share, text.Color.g, 3);
        Assert.Equal(next.b * share, text.Color.b, 3);
    }

    [Fact]
    public void Every_half_second_it_lands_exactly_on_its_target_and_picks_another()
    {
        var (engine, text, change) = Drifting(0f, Color.Black);
        engine.Frames(1);
        var next = change.targetColor;

        engine.Run(0.5f);

        // Compared without tolerance, as the text must end on the target itself and not near it.
        Assert.Equal(next, text.Color);
        Assert.NotEqual(next, change.targetColor);
    }
}
