using Catwalk.Desktop;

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
        Assert.True(options.Gallery && options.IsScripted && !options.UntilIdle);
        Assert.Equal(30, options.Frames);
        Assert.Equal("out/x.png", options.Screenshot);
        Assert.Equal((1280, 720), options.Size);
        Assert.Equal(-4, options.Seed);
        Assert.Equal([new ScriptedClick(10, 20, LaunchOptions.DefaultClickFrame), new ScriptedClick(30, 40, 12)], options.Clicks);
    }

    [Theory]
    [InlineData("--level", "4", 4, null)]
    [InlineData("--scene", "1", null, 1)]
    public void A_level_or_a_scene_picks_where_the_game_opens(string option, string value, int? level, int? scene)
    {
        var options = Parse(option, value);
        Assert.Equal(level, options.Level);
        Assert.Equal(scene, options.Scene);
    }

    [Fact]
    public void Scene_100_is_the_gallery()
    {
        var options = Parse("--scene", "100");
        Assert.True(options.Gallery);
        Assert.Null(options.Scene);
    }

    [Fact]
    public void Idle_frames_run_until_nothing_moves_within_a_limit()
    {
        var options = Parse("--frames", "idle");
        Assert.True(options.UntilIdle);
        Assert.Equal(LaunchOptions.IdleFrameLimit, options.Frames);
    }

    [Theory]
    [InlineData("--frames")]                           // a value is missing
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--level", "-1")]
    [InlineData("--click", "10;20", "--frames", "3")]
    [InlineData("--screenshot", "x.png")]              // a screenshot needs a scripted run
    [InlineData("--click", "1,2")]
    [InlineData("--gallery", "--level", "2")]
    [InlineData("--level", "2", "--scene", "1")]
    [InlineData("--scene", "7")]
    [InlineData("--fly")]
    public void Bad_options_are_refused_with_a_reason(params string[] args)
    {
        Assert.False(LaunchOptions.TryParse(args, out _, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }
}
