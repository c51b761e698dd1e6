using System.Diagnostics;
using System.IO.Compression;
using System.Text;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// The Windows package (dist/Catwalk-*-win-x64.zip, made by ./package.sh) unpacked as a player would
/// unpack it, a Wine prefix of its own, and a virtual screen of its own, made once for the Windows smoke
/// tests. Wine is given only what it needs itself: no debugger (winedbg), no Mono or Gecko offers when the
/// prefix is made, no debug chatter, and .NET's write-xor-execute off (under Wine the runtime otherwise
/// stops within seconds on an internal error while it maps its code memory).
/// </summary>
public sealed class WinePackage : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);
    private readonly Lazy<string?> problem;
    private string scratch = "";
    private XServer? screen;

    public WinePackage() => problem = new Lazy<string?>(Prepare);

    /// <summary>Why the smoke tests cannot run here, or null once everything is ready.</summary>
    public string? Problem => problem.Value;

    /// <summary>The screen: as wide as the window and a little taller, so a window with a title bar fits whole.</summary>
    public const int ScreenWidth = 540, ScreenHeight = 1100;

    public string Display { get; private set; } = "";
    public string Exe { get; private set; } = "";
    public string Wine { get; private set; } = "";
    private string Prefix => Path.Combine(scratch, "prefix");

    /// <summary>A fresh data folder for one run, as Linux and as Windows (through Wine's Z: drive) see it.</summary>
    public (string linux, string windows) DataFolder(string name)
    {
        var folder = Path.Combine(scratch, name);
        Directory.CreateDirectory(folder);
        return (folder, ToWindows(folder));
    }

    public static string ToWindows(string linuxPath) => "Z:" + linuxPath.Replace('/', '\\');

    /// <summary>Starts the Windows game under Wine on the smoke tests' screen.</summary>
    public Process StartGame(string dataFolder, params string[] args)
    {
        var start = new ProcessStartInfo(Wine) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Exe);
        foreach (var a in args) start.ArgumentList.Add(a);
        WineEnvironment(start);
        start.Environment["CATWALK_DATA_DIR"] = ToWindows(dataFolder);
        var process = Process.Start(start) ?? throw new InvalidOperationException("wine did not start");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Runs the Windows game to its end; its exit code.</summary>
    public int RunGame(string dataFolder, params string[] args)
    {
        using var game = StartGame(dataFolder, args);
        return Finish(game, "the Windows game " + string.Join(' ', args));
    }

    /// <summary>Runs the Linux build beside the tests on the same screen; its exit code.</summary>
    public int RunLinuxGame(string dataFolder, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        start.ArgumentList.Add(WindowRun.DesktopDll);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = Display;
        start.Environment["CATWALK_DATA_DIR"] = dataFolder;
        using var game = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return Finish(game, "the Linux game " + string.Join(' ', args));
    }

    private static int Finish(Process game, string what)
    {
        if (!game.WaitForExit(Limit))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            throw new TimeoutException($"{what} did not finish within {Limit.TotalSeconds} s");
        }
        game.WaitForExit();
        return game.ExitCode;
    }

    private void WineEnvironment(ProcessStartInfo start)
    {
        start.Environment["WINEPREFIX"] = Prefix;
        start.Environment["WINEDEBUG"] = "-all";
        start.Environment["WINEDLLOVERRIDES"] = "winedbg.exe=d";
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        start.Environment["DISPLAY"] = Display;
    }

    /// <summary>The Windows package as ./package.sh left it, or why there is none fit to try.</summary>
    public static (string? zip, string? problem) FindZip()
    {
        var dist = Path.Combine(WindowRun.RepositoryRoot, "dist");
        var zip = Directory.Exists(dist) ? Directory.GetFiles(dist, "Catwalk-*-win-x64.zip").FirstOrDefault() : null;
        if (zip is null) return (null, "No Windows package in dist/ (./package.sh win-x64 makes it; ./test.sh does when Wine is there).");
        if (File.GetLastWriteTimeUtc(zip) < File.GetLastWriteTimeUtc(WindowRun.DesktopDll))
            return (null, $"{Path.GetFileName(zip)} is older than the game's build: ./package.sh win-x64 makes it again.");
        return (zip, null);
    }

    private string? Prepare()
    {
        if (!OperatingSystem.IsLinux()) return "The Windows smoke tests run Wine on Linux.";
        if (VirtualDisplay.FindOnPath("wine") is not { } wine)
            return "Wine is not installed (./test.sh installs it when run as root on Debian): the Windows package is not tried.";
        if (VirtualDisplay.Xvfb is not { } xvfb || !XTest.IsAvailable)
            return "Xvfb or the X test extension's library is missing: the Windows package is not tried.";
        var (zip, missing) = FindZip();
        if (zip is null) return missing;
        Wine = wine;

        scratch = Directory.CreateTempSubdirectory("catwalk-wine-").FullName;
        ZipFile.ExtractToDirectory(zip, Path.Combine(scratch, "unpacked"));
        Exe = Path.Combine(scratch, "unpacked", "Catwalk", "Catwalk.exe");
        if (!File.Exists(Exe)) return $"{Path.GetFileName(zip)} holds no Catwalk/Catwalk.exe";

        screen = XServer.Start($"{ScreenWidth}x{ScreenHeight}", xvfb);
        Display = screen.Name;
        if (!XTest.WaitFor(Display, TimeSpan.FromSeconds(10))) return $"Xvfb {Display} did not start";

        // The prefix, made once: Wine's offers to install Mono and Gecko are turned down.
        var boot = new ProcessStartInfo(wine, ["wineboot", "-i"]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        WineEnvironment(boot);
        boot.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        using (var booting = Process.Start(boot)!)
        {
            var said = new StringBuilder();
            booting.ErrorDataReceived += (_, e) => { lock (said) said.AppendLine(e.Data); };
            booting.BeginErrorReadLine();
            booting.BeginOutputReadLine();
            if (!booting.WaitForExit(Limit) || booting.ExitCode != 0) return $"Wine could not make its prefix: {said}";
        }
        return null;
    }

    public void Dispose()
    {
        if (Wine.Length > 0 && Directory.Exists(Prefix))
        {
            var stop = new ProcessStartInfo("wineserver", ["-k"]) { UseShellExecute = false, RedirectStandardError = true };
            stop.Environment["WINEPREFIX"] = Prefix;
            try { Process.Start(stop)?.WaitForExit(10_000); } catch (System.ComponentModel.Win32Exception) { }
        }
        screen?.Dispose();
        if (scratch.Length > 0)
            try { Directory.Delete(scratch, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
