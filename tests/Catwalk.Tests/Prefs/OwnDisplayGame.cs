using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Catwalk.Tests.Desktop;

namespace Catwalk.Tests.Prefs;

/// <summary>
/// The real game started on an X server of the test's own (so a test can take the display away) with a data
/// folder of its own, its output collected; a test stops it by a signal or takes its display.
/// </summary>
internal sealed class OwnDisplayGame : IDisposable
{
    public const int SigTerm = 15, SigKill = 9;
    private readonly XServer display;

    private OwnDisplayGame(XServer display, Process game, ConcurrentQueue<string> output) => (this.display, Game, Output) = (display, game, output);

    public Process Game { get; }
    public ConcurrentQueue<string> Output { get; }
    public string Log => string.Join('\n', Output);

    /// <summary>
    /// Starts the game with <paramref name="args"/> and waits until it writes a line containing
    /// <paramref name="ready"/>. An X server started beside other ones can lose its display number to one of
    /// them a moment after it said it was ready; the game then finds no display. That start is tried again on
    /// a new server (at most twice).
    /// </summary>
    public static OwnDisplayGame Start(string dataFolder, TimeSpan limit, string ready = "Catwalk started", params string[] args)
    {
        for (var attempt = 1; ; attempt++)
        {
            var display = XServer.Start("1280x1280");
            var game = StartGame(display.Name, dataFolder, args);
            var started = new ManualResetEventSlim();
            var output = new ConcurrentQueue<string>();
            void Read(string? line)
            {
                if (line is null) return;
                output.Enqueue(line);
                if (line.Contains(ready, StringComparison.Ordinal)) started.Set();
            }
            game.ErrorDataReceived += (_, e) => Read(e.Data);
            game.OutputDataReceived += (_, e) => Read(e.Data);
            game.BeginErrorReadLine();
            game.BeginOutputReadLine();
            var deadline = DateTime.UtcNow + limit;
            while (!started.Wait(100) && !game.HasExited && DateTime.UtcNow < deadline) { }
            if (started.IsSet) return new OwnDisplayGame(display, game, output);
            game.WaitForExit(1000);
            var lines = string.Join('\n', output);
            var lostDisplay = game.HasExited && lines.Contains("Failed to open display", StringComparison.Ordinal);
            if (!game.HasExited) game.Kill(entireProcessTree: true);
            game.Dispose();
            display.Dispose();
            Assert.True(lostDisplay && attempt < 3, $"the game did not reach \"{ready}\" (attempt {attempt}):\n{lines}");
        }
    }

    /// <summary>Sends <paramref name="signal"/> to the game; 0 when it was sent.</summary>
    public int Signal(int signal) => Kill(Game.Id, signal);

    public void LoseDisplay() => display.Dispose();

    /// <summary>Waits for the game to end (killing it past the limit) and gives its exit code.</summary>
    public int WaitForExit(TimeSpan limit)
    {
        if (!Game.WaitForExit(limit)) Game.Kill(entireProcessTree: true);
        Game.WaitForExit();
        return Game.ExitCode;
    }

    public void Dispose()
    {
        if (!Game.HasExited) Game.Kill(entireProcessTree: true);
        Game.Dispose();
        display.Dispose();
    }

    private static Process StartGame(string display, string dataFolder, string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(WindowRun.DesktopDll);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["CATWALK_DATA_DIR"] = dataFolder;
        start.Environment["DISPLAY"] = display;
        // Stopped by a signal this test run may itself ignore.
        ChildSignals.ResetIn(start);
        return Process.Start(start) ?? throw new InvalidOperationException("could not start the game");
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);
}
