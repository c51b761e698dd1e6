using System.Diagnostics;
using System.Text;
using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

/// <summary>The real executable on a display of the test's own, held until its first frame is drawn, with everything it says kept.</summary>
internal sealed class FirstFrameGame : IDisposable
{
    private readonly StringBuilder log = new();

    private FirstFrameGame(Process process) => Process = process;

    public Process Process { get; }

    /// <summary>What the game has said so far.</summary>
    public string Log { get { lock (log) return log.ToString(); } }

    /// <summary>
    /// Starts the game with <paramref name="args"/> (its Pictures folder for Ctrl+S at <paramref name="pictures"/>,
    /// when given) and waits for its first frame; a game that stops first is reported at once, with its log.
    /// </summary>
    public static FirstFrameGame Start(string display, string dataFolder, string? pictures, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [WindowRun.DesktopDll, .. args])
        {
            RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["CATWALK_DATA_DIR"] = dataFolder;
        if (pictures is not null) start.Environment["XDG_PICTURES_DIR"] = pictures;
        var game = new FirstFrameGame(Process.Start(start)!);
        var firstFrame = new ManualResetEventSlim();
        game.Process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (game.log) game.log.AppendLine(e.Data);
            if (e.Data.Contains(StartUp.FirstFrameLine, StringComparison.Ordinal)) firstFrame.Set();
        };
        game.Process.BeginErrorReadLine();
        game.Process.BeginOutputReadLine();
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (!firstFrame.Wait(100) && !game.Process.HasExited && DateTime.UtcNow < until) { }
        Assert.True(firstFrame.IsSet, $"the game drew no frame{(game.Process.HasExited ? $" (exit code {game.Process.ExitCode})" : "")}:\n{game.Log}");
        return game;
    }

    /// <summary>Waits until the game has said <paramref name="line"/>; false when it stopped or a minute went by first.</summary>
    public bool WaitFor(string line)
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (!Log.Contains(line, StringComparison.Ordinal))
        {
            if (Process.HasExited || DateTime.UtcNow > until) return false;
            Thread.Sleep(50);
        }
        return true;
    }

    public void Dispose()
    {
        if (!Process.HasExited) Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
    }
}
