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
}
