/*
 * Checks which folder DataFolder.Resolve picks for the save. The platform flag, environment
 * lookup, home and local data folder are all passed in, so both platforms' rules run on any
 * machine without changing real variables.
 */
using Catwalk.Platform;

namespace Catwalk.Tests.Prefs;

public sealed class DataFolderTests
{
    private const string Home = "/home/mia";
    private const string LocalAppData = @"C:\Users\mia\AppData\Local";

    /// <summary>
    /// The override wins on both platforms. Without it, Linux takes XDG_DATA_HOME only if it is
    /// absolute, so an empty or relative value falls back to .local/share under the home; elsewhere
    /// XDG_DATA_HOME is ignored.
    /// </summary>
    [Theory]
    [InlineData(true, null, null, "/home/mia/.local/share/Catwalk")]
    [InlineData(true, null, "/data/xdg", "/data/xdg/Catwalk")]
    [InlineData(true, null, "relative/xdg", "/home/mia/.local/share/Catwalk")]
    [InlineData(true, null, "", "/home/mia/.local/share/Catwalk")]
    [InlineData(true, "/ci/scratch", "/data/xdg", "/ci/scratch")]
    [InlineData(false, null, "/data/xdg", LocalAppData + "/Catwalk")]
    [InlineData(false, "/ci/scratch", null, "/ci/scratch")]
    public void The_data_folder_follows_the_platform_and_the_override(
        bool isLinux, string? overrideFolder, string? xdgDataHome, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.OverrideVariable] = overrideFolder,
            ["XDG_DATA_HOME"] = xdgDataHome,
        };

        var folder = DataFolder.Resolve(
            "Catwalk", name => environment.GetValueOrDefault(name), isLinux, Home, LocalAppData);

        // Separators are made alike on both sides, so the same rows hold on Windows and Linux.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar),
            folder.Replace('/', Path.DirectorySeparatorChar));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_relative_override_is_taken_from_the_folder_the_game_started_in_and_made_absolute(bool isLinux)
    {
        var folder = DataFolder.Resolve("Catwalk", name => name == DataFolder.OverrideVariable ? "scratch/save" : null, isLinux, Home, LocalAppData);
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "scratch", "save"), folder);
    }

    [Fact]
    public void Without_a_usable_application_data_folder_the_home_holds_the_data()
    {
        // With an empty local data folder the result sits directly under the home, without the
        // .local/share part used on Linux.
        Assert.Equal(Path.Combine(Home, "Catwalk"), DataFolder.Resolve("Catwalk", _ => null, isLinux: false, Home, localAppData: ""));
    }
}
