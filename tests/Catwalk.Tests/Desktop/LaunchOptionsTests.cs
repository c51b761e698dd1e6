/*
 * Checks how LaunchOptions.TryParse turns command-line arguments into options, or refuses them
 * with a reason. Parse serves the accepted cases and fails the test with the parser's own error.
 * The refused cases call TryParse directly, because they look at the error text: one group has
 * options that conflict or lack something, the other has single bad values.
 */
using Catwalk.Desktop;
using Catwalk.Game;

namespace Catwalk.Tests.Desktop;

public sealed class LaunchOptionsTests
{
    private static LaunchOptions Parse(params string[] args)
    {
        Assert.True(LaunchOptions.TryParse(args, out var options, out var error), error);
        return options;
    }

    [Fact]
    public void No_options_is_an_ordinary_open_ended_run()
    {
        var options = Parse();
        Assert.False(options.IsScripted);
        Assert.Null(options.Level);
        Assert.False(options.Gallery);
    }

    [Fact]
    public void A_screenshot_run_reads_every_option()
    {
        var options = Parse("--gallery", "--frames", "30", "--screenshot", "out/x.png", "--size", "1280x720", "--seed", "-4",
            "--click", "10,20", "--click", "30,40@12");
        // Giving a frame count is what makes a run scripted; UntilIdle stays false because the
        // count is a number.
        Assert.True(options.Gallery && options.IsScripted && !options.UntilIdle);
        Assert.Equal(30, options.Frames);
        Assert.Equal("out/x.png", options.Screenshot);
        Assert.Equal((1280, 720), options.Size);
        // The value starts with a dash, yet it must be read as a number and not as another option.
        Assert.Equal(-4, options.Seed);
        // A click without @ gets the default frame, and repeated clicks are kept in the order
        // given.
        Assert.Equal([new ScriptedClick(10, 20, LaunchOptions.DefaultClickFrame), new ScriptedClick(30, 40, 12)], options.Clicks);
    }

    [Theory]
    [InlineData("--level", "4", 4, null)]
    [InlineData("--scene", "1", null, 1)]
    public void A_level_or_a_scene_picks_where_the_game_opens(string option, string value, int? level, int? scene)
    {
        var options = Parse(option, value);
        // The option that was not given must stay null, so neither one sets the other.
        Assert.Equal(level, options.Level);
        Assert.Equal(scene, options.Scene);
    }

    [Fact]
    public void Scene_100_is_the_gallery()
    {
        var options = Parse("--scene", "100");
        Assert.True(options.Gallery);
        // The number is turned into the gallery flag and not kept as a scene as well.
        Assert.Null(options.Scene);
    }

    [Fact]
    public void Idle_frames_run_until_nothing_moves_within_a_limit()
    {
        var options = Parse("--frames", "idle");
        Assert.True(options.UntilIdle);
        // Frames then holds the upper limit, not an exact count, so a scene that never settles
        // still ends.
        Assert.Equal(LaunchOptions.IdleFrameLimit, options.Frames);
    }

    [Theory]
    [InlineData("--screenshot", "x.png")]              // a screenshot needs a scripted run
    [InlineData("--click", "1,2")]
    [InlineData("--gallery", "--level", "2")]
    [InlineData("--level", "2", "--scene", "1")]
    [InlineData("--fly")]
    [InlineData("--frames")]                           // a value is missing
    public void Options_that_do_not_go_together_are_refused_with_a_reason(params string[] args)
    {
        Assert.False(LaunchOptions.TryParse(args, out _, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    /// <summary>
    /// The option and its bad value come first in each row, as the test quotes those two from the
    /// error. Rows that add --frames 3 do so because a click or screenshot without a scripted run
    /// would be refused for that instead. Level 99999999999 does not fit an int, yet it must give
    /// the same range message as 0 or 999.
    /// </summary>
    public static TheoryData<string[], string> BadValues => new()
    {
        { ["--level", "0"], "the levels are 1 to " + LevelContent.LevelCount },
        { ["--level", "999"], "the levels are 1 to " + LevelContent.LevelCount },
        { ["--level", "2147483647"], "the levels are 1 to " + LevelContent.LevelCount },
        { ["--level", "99999999999"], "the levels are 1 to " + LevelContent.LevelCount },
        { ["--level", "-1"], "the levels are 1 to " + LevelContent.LevelCount },
        { ["--level", "four"], "the levels are 1 to " + LevelContent.LevelCount },
        { ["--size", "100x"], "WIDTHxHEIGHT" },
        { ["--size", "540"], "WIDTHxHEIGHT" },
        { ["--size", "0x960"], "above 0" },
        { ["--size", "99999999999x960"], "whole number" },
        { ["--screenshot", "noext", "--frames", "3"], ".png" },
        { ["--screenshot", ".png", "--frames", "3"], ".png" },
        { ["--frames", "0"], "above 0" },
        { ["--frames", "ten"], "whole number" },
        { ["--seed", "x1"], "whole number" },
        { ["--click", "10;20", "--frames", "3"], "X,Y" },
        { ["--click", "10,-20", "--frames", "3"], "whole number" },
        { ["--scene", "7"], "there is no such scene" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_is_refused_naming_the_option_the_value_and_what_it_takes(string[] args, string explains)
    {
        Assert.False(LaunchOptions.TryParse(args, out _, out var error));
        Assert.Contains($"{args[0]} {args[1]}", error, StringComparison.Ordinal);
        Assert.Contains(explains, error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)] // the last level
    public void Every_level_with_content_opens(int level)
    {
        // -1 is replaced by LevelCount, so the upper case follows the content when levels are
        // added.
        var n = level > 0 ? level : LevelContent.LevelCount;
        Assert.Equal(n, Parse("--level", n.ToString(System.Globalization.CultureInfo.InvariantCulture)).Level);
    }
}
