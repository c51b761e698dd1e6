using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

public sealed class WindowSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with an empty folder and log,
    /// and Dispose removes the folder afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("catwalk-window-settings-").FullName;
    private readonly MemoryLog log = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_size_and_mode_are_remembered_between_runs()
    {
        new WindowSettings(720, 1280, true).Save(folder, log);
        Assert.Equal(new WindowSettings(720, 1280, true), WindowSettings.Load(folder, log));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_first_run_opens_at_540_by_960_in_a_window()
    {
        Assert.Equal(new WindowSettings(540, 960, false), WindowSettings.Load(folder, log));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_gives_the_defaults_and_says_so(string content)
    {
        // The first content does not parse at all; the second is valid JSON but an array instead
        // of an object.
        File.WriteAllText(Path.Combine(folder, WindowSettings.FileName), content);
        Assert.Equal(WindowSettings.Default, WindowSettings.Load(folder, log));
        Assert.Contains(log.Lines, l => l.Contains(WindowSettings.FileName, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(-5, 99999999, 180, 320)]     // out of range and out of shape: the smallest window
    [InlineData(-5, -5, 180, 320)]
    [InlineData(99999, 99999, 9216, 16384)]  // the largest 9:16 inside the largest window
    [InlineData(1000, 1000, 562, 1000)]      // square: as tall, narrower
    [InlineData(1280, 720, 405, 720)]        // landscape: as tall
    [InlineData(540, 2000, 540, 960)]        // too tall: as wide
    [InlineData(720, 1280, 720, 1280)]       // already 9:16: unchanged
    public void A_saved_size_opens_at_the_largest_nine_by_sixteen_window_inside_it(int width, int height, int openWidth, int openHeight)
    {
        File.WriteAllText(Path.Combine(folder, WindowSettings.FileName), $$"""{ "Width": {{width}}, "Height": {{height}}, "FullScreen": false }""");
        Assert.Equal(new WindowSettings(openWidth, openHeight, false), WindowSettings.Load(folder, log));
    }
}

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(540, 960, 1920, 1080, 540, 960)]          // fits: unchanged
    [InlineData(99999, 99999, 1920, 1080, 1080, 1080)]    // far too big: scaled down, kept square
    [InlineData(1080, 1920, 1920, 1080, 607, 1080)]       // portrait on a landscape screen: keeps 9:16
    [InlineData(4000, 1000, 1920, 1080, 1920, 480)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]            // no screen size known: left as it is
    [InlineData(1000, 99999, 800, 600, 180, 600)]         // never narrower than the smallest window
    public void A_size_larger_than_the_screen_is_scaled_down_to_fit(int width, int height, int screenWidth, int screenHeight, int fitWidth, int fitHeight)
    {
        // One factor scales both sides: 1080 by 1920 on a screen 1080 high gives 0.5625, and 607.5
        // is cut to 607. For 1000 by 99999 the width would shrink to about 6, so it is raised to
        // 180.
        Assert.Equal(new WindowSettings(fitWidth, fitHeight, true), new WindowSettings(width, height, true).FitTo(screenWidth, screenHeight));
    }
}
