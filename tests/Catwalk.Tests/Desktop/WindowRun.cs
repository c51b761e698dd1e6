using System.Diagnostics;
using SkiaSharp;

namespace Catwalk.Tests.Desktop;

/// <summary>What a run of the real executable left behind: its exit code, its log and its screenshot.</summary>
internal sealed record WindowRunResult(int ExitCode, string Output, SKBitmap? Screenshot) : IDisposable
{
    public SKColor At(int x, int y) => Screenshot!.GetPixel(x, y);
    public void Dispose() => Screenshot?.Dispose();
}

/// <summary>
/// Starts Catwalk.Desktop (from its own build folder, with its native libraries) under the virtual display
/// with a scratch data folder, waits for it within a time limit and reads back its screenshot.
/// </summary>
internal static class WindowRun
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static WindowRunResult Start(params string[] args) => Start(_ => { }, args);

    /// <summary>A run with these variables set for the game.</summary>
    public static WindowRunResult StartWith(IReadOnlyDictionary<string, string> environment, params string[] args) =>
        Start(_ => { }, args, start => Set(start, environment));

    /// <param name="prepareData">Fills the scratch data folder before the run (a saved window.json, say).</param>
    public static WindowRunResult Start(Action<string> prepareData, params string[] args) => Start(prepareData, args, null);

    /// <summary>Sets <paramref name="environment"/> on a start, for <see cref="Run"/>'s adjustment.</summary>
    public static void Set(ProcessStartInfo start, IReadOnlyDictionary<string, string> environment)
    {
        foreach (var (key, value) in environment) start.Environment[key] = value;
    }

    private static WindowRunResult Start(Action<string> prepareData, string[] args, Action<ProcessStartInfo>? adjust)
    {
        var scratch = Path.Combine(Path.GetTempPath(), "catwalk-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(scratch);
        try
        {
            var shot = Path.Combine(scratch, "shot.png");
            var full = args.Select(a => a == "{shot}" ? shot : a).ToArray();
            var data = Path.Combine(scratch, "data");
            Directory.CreateDirectory(data);
            prepareData(data);
            var (code, output) = Run(full, data, adjust);
            var bitmap = File.Exists(shot) ? SKBitmap.Decode(shot) : null;
            return new WindowRunResult(code, output, bitmap);
        }
        finally
        {
            try { Directory.Delete(scratch, recursive: true); } catch (IOException) { }
        }
    }

    /// <param name="adjust">Changes the start before it is made (a working folder, an environment variable).</param>
    internal static (int code, string output) Run(string[] args, string dataFolder, Action<ProcessStartInfo>? adjust = null)
    {
        // A server of the run's own, which picks a free display itself: runs side by side never meet on one
        // (as xvfb-run's guess of a free number can). Without Xvfb, the session's display.
        using var server = VirtualDisplay.Xvfb is { } xvfb ? XServer.Start(VirtualDisplay.ScreenSize, xvfb) : null;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet");
        if (server is not null) start.Environment["DISPLAY"] = server.Name;
        start.ArgumentList.Add(DesktopDll);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["CATWALK_DATA_DIR"] = dataFolder;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        adjust?.Invoke(start);

        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + start.FileName);
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"Catwalk.Desktop {string.Join(' ', args)} did not finish within {Limit.TotalSeconds} s:\n{stderr.Result}");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>The executable as built next to the tests (same configuration), in its own output folder.</summary>
    internal static string DesktopDll
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            var framework = here.Name;
            var configuration = here.Parent!.Name;
            var dll = Path.Combine(RepositoryRoot, "src", "Catwalk.Desktop", "bin", configuration, framework, "Catwalk.Desktop.dll");
            return File.Exists(dll) ? dll : throw new FileNotFoundException("Build Catwalk.Desktop first.", dll);
        }
    }

    /// <summary>The folder of the repository the tests were built in.</summary>
    internal static string RepositoryRoot
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (root is not null && !File.Exists(Path.Combine(root.FullName, "Catwalk.sln"))) root = root.Parent;
            return root?.FullName ?? throw new InvalidOperationException("The tests do not run inside the repository.");
        }
    }
}
