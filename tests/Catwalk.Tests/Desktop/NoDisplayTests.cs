/*
 * Starts the built game as a separate process with a chosen DISPLAY and checks that it explains
 * itself and exits with 1. The theory uses displays where no X server answers, so it needs none
 * installed. The other test starts an Xvfb without OpenGL and points the game at it. Both end in
 * AssertCannotOpen, which runs the game and checks its exit code and output.
 */
using System.Diagnostics;

namespace Catwalk.Tests.Desktop;

/// <summary>The real executable where no window can be opened: it says so and stops with code 1, never a crash.</summary>
public sealed class NoDisplayTests
{
    public static TheoryData<string, string?, string> Displays => new()
    {
        { "", null, "there is no display" },
        { "", "wayland-0", "there is no display" }, // the window system here is X11 only
        { ":" + UnusedDisplayNumber(), null, "no X server answers on the display" },
        { ":" + UnusedDisplayNumber(), "wayland-0", "no X server answers on the display" },
        { "nosuchhost.invalid:0", null, "no X server answers on the display" },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public async Task Without_an_X_server_the_game_says_it_cannot_open_a_window_and_exits_with_1(string display, string? wayland, string reason)
    {
        // On other systems the test returns early and counts as passed, not skipped.
        if (!OperatingSystem.IsLinux()) return;
        await AssertCannotOpen(display, wayland, reason);
    }

    [DisplayFact]
    public async Task An_X_server_without_OpenGL_gets_the_same_clear_message()
    {
        if (VirtualDisplay.FindOnPath("Xvfb") is not { } xvfb) return; // a session's own display, and no server of our own to start
        var start = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // With -displayfd 1 the server picks a free display number itself and writes it to
        // standard output; -extension GLX switches OpenGL support off.
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "640x480x24", "-nolisten", "tcp", "-extension", "GLX" }) start.ArgumentList.Add(arg);
        using var server = Process.Start(start)!;
        // Standard error is drained so that a full pipe cannot stall the server.
        server.BeginErrorReadLine();
        try
        {
            // The number is written once the server is ready, so this also waits for its start. If
            // the server dies first, the read gives null and the assertion below reports it.
            var number = (await server.StandardOutput.ReadLineAsync())?.Trim();
            Assert.False(string.IsNullOrEmpty(number), "Xvfb gave no display number");
            await AssertCannotOpen(":" + number, null, "offers no OpenGL (its GLX extension is missing)");
        }
        finally
        {
            if (!server.HasExited) server.Kill();
            await server.WaitForExitAsync();
        }
    }

    private static async Task AssertCannotOpen(string display, string? wayland, string reason)
    {
        // Each run gets a data folder of its own, so it leaves the user's saved game alone.
        var data = Path.Combine(Path.GetTempPath(), "catwalk-nodisplay-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        try
        {
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add(WindowRun.DesktopDll);
            start.Environment["CATWALK_DATA_DIR"] = data;
            start.Environment["DISPLAY"] = display;
            // The child inherits this process's environment, so a Wayland session's variable must
            // be removed explicitly.
            if (wayland is null) start.Environment.Remove("WAYLAND_DISPLAY");
            else start.Environment["WAYLAND_DISPLAY"] = wayland;
            using var process = Process.Start(start)!;
            // Both streams are read while the process runs; waiting first could hang once a pipe
            // fills up.
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            // A game that hangs is killed after 60 seconds and then fails the exit code check,
            // with its output so far in the message.
            try { await process.WaitForExitAsync(limit.Token); }
            catch (OperationCanceledException) { process.Kill(entireProcessTree: true); }
            await process.WaitForExitAsync();
            var output = await stdout + await stderr;

            Assert.True(process.ExitCode == 1, $"exit code {process.ExitCode}:\n{output}");
            Assert.Contains("Catwalk cannot open a window: ", output, StringComparison.Ordinal);
            Assert.Contains(reason, output, StringComparison.Ordinal);
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Counts up from 917 until neither a socket nor a lock file exists for the number, the two
    /// traces a local X server leaves.
    /// </summary>
    private static int UnusedDisplayNumber()
    {
        var number = 917;
        while (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock")) number++;
        return number;
    }
}
