using Catwalk.Game;

namespace Catwalk.Tests.Desktop;

/// <summary>The real game started with folders a player's system may hand it: a data folder named relative to where it starts.</summary>
[Collection(WindowCollection.Name)]
public sealed class HostileFolderTests : IDisposable
{
    private const int Width = 540, Height = 960;
    private readonly string scratch = Directory.CreateTempSubdirectory("catwalk-hostile-folder-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [DisplayFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_relative_data_folder_keeps_the_save_in_one_place_and_the_privacy_link_opens_its_page()
    {
        // The consent's link, where and when the first run shows it.
        using var headless = HeadlessGame.Boot();
        var frames = 0;
        while (!headless.IsClickable(headless.Node("PrivacyLink")) && frames < 1200) { headless.Frame(); frames++; }
        var at = new ExpectedView(0, 0, Width, Height).ToWindow(HeadlessGame.CentreOf(headless.Node("PrivacyLink")));

        // A stand-in for the system's opener that notes what it was asked to open.
        var bin = Directory.CreateDirectory(Path.Combine(scratch, "bin")).FullName;
        var opened = Path.Combine(scratch, "opened.txt");
        File.WriteAllText(Path.Combine(bin, "xdg-open"), $"#!/bin/sh\nprintf '%s\\n' \"$1\" >> '{opened}'\n");
        File.SetUnixFileMode(Path.Combine(bin, "xdg-open"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var startedIn = Directory.CreateDirectory(Path.Combine(scratch, "started-here")).FullName;

        var (code, output) = WindowRun.Run(
            // Clicked again later in case the real start is slower than the headless one; each click opens the page.
            ["--size", $"{Width}x{Height}", "--frames", $"{frames + 300}",
             "--click", $"{(int)at.X},{(int)at.Y}@{frames + 5}", "--click", $"{(int)at.X},{(int)at.Y}@{frames + 150}"],
            "relative-data", start =>
            {
                start.WorkingDirectory = startedIn;
                start.Environment["PATH"] = bin + Path.PathSeparator + start.Environment["PATH"];
            });

        Assert.True(code == 0, output);
        var save = Path.Combine(startedIn, "relative-data", "prefs.db");
        Assert.True(File.Exists(save), output);
        Assert.True(File.Exists(opened), output);
        var page = $"file://{Path.Combine(startedIn, "relative-data", OutsidePages.Folder, OutsidePages.PrivacyPage)}";
        Assert.All(File.ReadAllLines(opened), line => Assert.Equal(page, line));
    }

    [SkippableFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_home_that_does_not_exist_keeps_the_save_in_the_accounts_home_not_where_the_game_started()
    {
        Skip.IfNot(VirtualDisplay.IsAvailable, VirtualDisplay.Missing);
        Skip.If(MountNamespace.Missing is not null, MountNamespace.Missing);
        var startedIn = Directory.CreateDirectory(Path.Combine(scratch, "started-here")).FullName;
        var found = Path.Combine(scratch, "found.txt");
        // The account's home gets an empty disk of the test's own, so this machine's home is never written.
        const string Script = """
            home=$(getent passwd "$(id -u)" | cut -d: -f6)
            [ -n "$home" ] && mount -t tmpfs tmpfs "$home" || exit 90
            found="$1"; shift
            "$@"; code=$?
            find "$home" -name prefs.db > "$found"
            exit $code
            """;

        var (code, output) = WindowRun.Run(["--frames", "30"], "unused", start =>
        {
            start.WorkingDirectory = startedIn;
            start.Environment.Remove("CATWALK_DATA_DIR");
            start.Environment.Remove("XDG_DATA_HOME");
            start.Environment.Remove("XDG_CACHE_HOME");
            start.Environment["HOME"] = Path.Combine(scratch, "no-such-home");
            MountNamespace.Wrap(start, Script, found);
        });

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.Empty(Directory.EnumerateFileSystemEntries(startedIn));
        Assert.EndsWith("/.local/share/Catwalk/prefs.db", File.ReadAllText(found).Trim(), StringComparison.Ordinal);
    }
}
