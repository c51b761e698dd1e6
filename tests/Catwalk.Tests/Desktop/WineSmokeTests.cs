/*
 * Checks the packaged Windows game from outside: one test reads the exe's bytes straight from the
 * zip, the others start it under Wine through the shared WinePackage fixture. Those must read the
 * fixture's Problem first, since that read unpacks the zip, starts the screen and makes the
 * prefix; until then Exe, Wine and Display are empty. Each run gets its own data folder, through
 * which the tests follow the game: its log shows the first frame, and its screenshot or save shows
 * the result. Input goes to the X display, not to the process.
 */
using System.IO.Compression;
using System.Reflection.PortableExecutable;
using System.Text;
using Catwalk.Desktop;
using Catwalk.Game;
using Catwalk.Platform;
using SkiaSharp;
using Xunit.Abstractions;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// The Windows package as a player gets it, tried under Wine on a virtual screen: a window program with the
/// game's icon and version, the same pictures as the Linux build, and a click as quick as a synthesised
/// one on the privacy consent. Skipped, saying why, where Wine or the package is missing.
/// </summary>
[Collection(WineCollection.Name)]
public sealed class WineSmokeTests(WinePackage wine, ITestOutputHelper output) : IClassFixture<WinePackage>
{
    /// <summary>
    /// The game window's size in pixels, used to work out where to click and to tell the game's
    /// window from the notice's.
    /// </summary>
    private const int Width = 540, Height = 960;
    private const int Return = 0xff0d; // the X keysym

    /// <summary>
    /// Needs the package but not Wine: it calls FindZip itself and leaves the fixture's Problem
    /// unread, so no prefix or screen is made for it.
    /// </summary>
    [SkippableFact]
    public void The_exe_is_a_window_program_with_the_games_icon_and_version()
    {
        var (zip, problem) = WinePackage.FindZip();
        Skip.If(zip is null, problem);
        using var archive = ZipFile.OpenRead(zip!);
        var entry = archive.GetEntry("Catwalk/Catwalk.exe");
        Assert.NotNull(entry);
        using var bytes = new MemoryStream();
        // PEReader needs a stream it can seek in, which a compressed zip entry's stream is not,
        // hence the copy in memory.
        using (var stream = entry.Open()) stream.CopyTo(bytes);
        bytes.Position = 0;
        using var pe = new PEReader(bytes);
        Assert.Equal(Subsystem.WindowsGui, pe.PEHeaders.PEHeader!.Subsystem);

        var resources = pe.PEHeaders.PEHeader.ResourceTableDirectory;
        Assert.NotEqual(0, resources.Size);
        var table = pe.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size).ToArray();
        // The root resource directory has a 16-byte header, with the count of named entries at
        // offset 12 and of numbered ones at 14. Entries of 8 bytes follow, named ones first, so
        // the numbered types start at index named. With 0 named and 3 numbered, the type ids are
        // read at offsets 16, 24 and 32.
        int named = BitConverter.ToUInt16(table, 12), ids = BitConverter.ToUInt16(table, 14);
        var types = Enumerable.Range(named, ids).Select(i => BitConverter.ToInt32(table, 16 + 8 * i)).ToHashSet();
        const int Icon = 3, IconGroup = 14, VersionInfo = 16;
        Assert.Superset(new HashSet<int> { Icon, IconGroup, VersionInfo }, types);
        // Version strings are stored as UTF-16, so the whole table is decoded as such and
        // searched, without walking down to the version entry.
        var text = Encoding.Unicode.GetString(table);
        Assert.Contains("ProductName", text, StringComparison.Ordinal);
        Assert.Contains("Catwalk", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The pose's name, which also names the data folders, and the arguments that go with it; both
    /// builds get the same frame count, so they are compared at the same moment.
    /// </summary>
    public static TheoryData<string, string[]> Poses => new()
    {
        { "consent", ["--frames", "30"] },
        { "menu", ["--frames", "330"] },
        { "selection", ["--frames", "120"] },
        { "item_panel", ["--level", "2", "--frames", "420"] },
    };

    [SkippableTheory]
    [MemberData(nameof(Poses))]
    public void A_pose_under_Wine_draws_the_Linux_builds_picture(string pose, string[] frames)
    {
        Skip.If(wine.Problem is not null, wine.Problem);
        var (linuxData, _) = wine.DataFolder($"{pose}-linux");
        var (windowsData, _) = wine.DataFolder($"{pose}-windows");
        var linuxShot = Path.Combine(linuxData, "shot.png");
        var windowsShot = Path.Combine(windowsData, "shot.png");
        // The screenshot's path is left to come last, because each build needs it in its own form:
        // a Linux path or one on Wine's Z: drive.
        string[] common = ["--seed", "1", "--pose", pose, .. frames, "--screenshot"];
        Assert.Equal(0, wine.RunLinuxGame(linuxData, [.. common, linuxShot]));
        Assert.Equal(0, wine.RunGame(windowsData, [.. common, WinePackage.ToWindows(windowsShot)]));
        Assert.True(File.Exists(windowsShot), $"the Windows game saved no screenshot; its log:\n{ReadLog(windowsData)}");

        using var linux = SKBitmap.Decode(linuxShot);
        using var windows = SKBitmap.Decode(windowsShot);
        var differing = Differing(linux, windows);
        if (differing != 0)
        {
            // Both pictures are kept, so a difference can be looked at.
            var kept = Directory.CreateTempSubdirectory($"catwalk-wine-{pose}-").FullName;
            // Copied out of the fixture's scratch folder, which Dispose deletes.
            File.Copy(linuxShot, Path.Combine(kept, "linux.png"));
            File.Copy(windowsShot, Path.Combine(kept, "windows.png"));
            Assert.Fail($"{pose}: {differing} pixels differ between the Linux and the Windows build (both kept in {kept})");
        }
    }

    [SkippableFact]
    public void A_quick_click_on_I_agree_is_seen_by_the_Windows_game()
    {
        Skip.If(wine.Problem is not null, wine.Problem);
        var (data, _) = wine.DataFolder("quick-click");
        using var game = wine.StartGame(data, "--frames", "900", "--screenshot", WinePackage.ToWindows(Path.Combine(data, "shot.png")));
        Assert.True(WaitForFirstFrame(data, game), $"the Windows game drew no frame; its log:\n{ReadLog(data)}");

        // The game opens its window in the middle of the screen.
        var window = new ExpectedView((WinePackage.ScreenWidth - Width) / 2, (WinePackage.ScreenHeight - Height) / 2, Width, Height);
        // The view's corner is (0, 70), from (540 - 540) / 2 and (1100 - 960) / 2, so the point
        // comes out in screen pixels, as QuickClick needs.
        var agree = window.ToWindow(new System.Numerics.Vector2(0f, -2.75f - 1.15f));
        XTest.QuickClick(wine.Display, (int)agree.X, (int)agree.Y);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(90)), "the Windows game did not finish its frames");
        // The wait with a limit can return before the redirected output is read to its end; this
        // one waits for that too.
        game.WaitForExit();
        output.WriteLine(ReadLog(data));

        using var save = new SqlitePrefStore(Path.Combine(data, SqlitePrefStore.FileName), output.WriteLine);
        Assert.True(save.GetInt(PrefKeys.PrivacyAccepted) == 1, "a press and release sent together did not accept the privacy note");
    }

    [SkippableFact]
    public void A_second_copy_on_the_same_save_tells_the_player_in_a_box_and_stops()
    {
        Skip.If(wine.Problem is not null, wine.Problem);
        var (data, _) = wine.DataFolder("second-copy");
        // Enough frames to keep the first copy running while the second starts, shows its notice
        // and is closed.
        using var first = wine.StartGame(data, "--frames", "3000");
        Assert.True(WaitForFirstFrame(data, first), $"the first copy drew no frame; its log:\n{ReadLog(data)}");

        using var second = wine.StartGame(data);
        // The notice is a window of its own beside the game's, and the second copy waits on it.
        bool NoticeShown() => XTest.NamedWindows(wine.Display)
            .Any(w => w.name == DesktopWindow.Title && (w.width, w.height) != (Width, Height));
        // The wait ends on the notice, on the second copy's exit or after 60 seconds; the two
        // asserts below tell these apart.
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (!NoticeShown() && !second.HasExited && DateTime.UtcNow < until) Thread.Sleep(100);
        Assert.False(second.HasExited, "the second copy stopped without a word to the player");
        Assert.True(NoticeShown(), "the second copy showed no notice");

        // Return closes the box; the copy then stops as a second copy does.
        until = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (!second.HasExited && DateTime.UtcNow < until)
        {
            // The keys go to whichever window has the focus, so Return is sent again every half
            // second until the copy exits.
            XTest.Keys(wine.Display, (Return, true), (Return, false));
            second.WaitForExit(500);
        }
        Assert.True(second.HasExited, "the notice did not close on Return");
        second.WaitForExit();
        Assert.Equal(Program.AlreadyRunning, second.ExitCode);
        // ExitCode may be read only after the exit, hence the order; a first copy that ended
        // normally passes as well.
        Assert.False(first.HasExited && first.ExitCode != 0, "the first copy stopped on an error");
        first.Kill(entireProcessTree: true);
        first.WaitForExit();
    }

    private static bool WaitForFirstFrame(string data, System.Diagnostics.Process game)
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        // Gives up as soon as the game exits, so a crash at the start does not cost the full
        // minute.
        while (DateTime.UtcNow < until && !game.HasExited)
        {
            if (ReadLog(data).Contains(StartUp.FirstFrameLine, StringComparison.Ordinal)) return true;
            Thread.Sleep(50);
        }
        return false;
    }

    private static string ReadLog(string data)
    {
        var log = Path.Combine(data, "catwalk.log");
        if (!File.Exists(log)) return "(no log)";
        // The game may still be writing its log, so the file is opened with every kind of sharing.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    private static int Differing(SKBitmap a, SKBitmap b)
    {
        // Pictures of unequal size count as wholly different: 540x960 against 540x900 gives
        // 518400, the larger area.
        if (a.Width != b.Width || a.Height != b.Height) return Math.Max(a.Width * a.Height, b.Width * b.Height);
        var n = 0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
                if (a.GetPixel(x, y) != b.GetPixel(x, y)) n++;
        return n;
    }
}

/// <summary>The Windows smoke tests run one at a time, beside the other window tests, on a screen of their own.</summary>
[CollectionDefinition(Name)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711", Justification = "An xUnit collection definition, named as xUnit names them.")]
public sealed class WineCollection
{
    /// <summary>
    /// xUnit pairs the test class with this definition by the string, so both use this constant.
    /// </summary>
    public const string Name = "Wine";
}
