/*
 * Checks that window settings survive a save and load, that a missing or damaged file gives the
 * defaults, and that impossible or oversized windows are brought into range. The first class works
 * on real files in a temporary folder and reads the log for complaints; the second tests the
 * arithmetic of FitTo alone.
 */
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

    [Fact]
    public void A_size_no_window_can_have_is_brought_into_range()
    {
        File.WriteAllText(Path.Combine(folder, WindowSettings.FileName), """{ "Width": -5, "Height": 999999, "FullScreen": false }""");
        // The sides are limited separately: -5 rises to the minimum width and 999999 drops to the
        // largest side, without falling back to the defaults.
        Assert.Equal(new WindowSettings(WindowSettings.MinWidth, WindowSettings.MaxSide, false), WindowSettings.Load(folder, log));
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
