using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Catwalk.Bench;

/// <summary>
/// Start-up as a new process, as a player meets it: the game's executable to the menu's first drawn frame
/// (the splash over the menu scene) against an empty Raylib-cs program that opens its window and draws once.
/// Both are started with the same runtime from the same build folder.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 11)]
public class ProcessStartupBench
{
    private string data = null!;
    private string game = null!;

    [GlobalSetup]
    public void Setup()
    {
        data = DesktopBenchWindow.ScratchFolder("process");
        game = Path.Combine(AppContext.BaseDirectory, "Catwalk.Desktop.dll");
    }

    [Benchmark(Baseline = true)]
    public int EmptyRaylibProgram() => Launch(typeof(ProcessStartupBench).Assembly.Location, EmptyWindowProgram.Argument);

    [Benchmark]
    public int GameToMenuFirstFrame() => Launch(game, "--frames", "1", "--size", "540x960");

    private int Launch(string dll, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["CATWALK_DATA_DIR"] = data;
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode;
    }
}
