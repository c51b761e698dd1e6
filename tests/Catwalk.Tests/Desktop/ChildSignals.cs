using System.Diagnostics;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// A child started by a test run that ignores SIGINT or SIGHUP (started with nohup, or in the background of
/// a shell) inherits the ignoring, and then a test that stops it by that signal waits in vain. Children
/// that tests stop by signal are started through <c>env --default-signal</c>, which gives them the
/// default handling back.
/// </summary>
internal static class ChildSignals
{
    private const string Reset = "--default-signal=HUP,INT,TERM";

    /// <summary>Why the children's signal handling cannot be reset here, or null when it can.</summary>
    public static string? Missing { get; } = Probe();

    /// <summary>Makes <paramref name="start"/> run its program with the default handling of SIGHUP, SIGINT and SIGTERM.</summary>
    public static void ResetIn(ProcessStartInfo start)
    {
        if (Missing is not null) throw new InvalidOperationException(Missing);
        string[] program = [start.FileName, .. start.ArgumentList];
        start.FileName = "env";
        start.ArgumentList.Clear();
        start.ArgumentList.Add(Reset);
        foreach (var arg in program) start.ArgumentList.Add(arg);
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "the stop-by-signal tests run on Linux only";
        try
        {
            using var env = Process.Start(new ProcessStartInfo("env", [Reset, "true"]) { RedirectStandardError = true, UseShellExecute = false });
            if (env is null) return "env cannot be started";
            env.WaitForExit();
            return env.ExitCode == 0 ? null : "this system's env has no --default-signal (GNU coreutils 8.31 or later), so a child would keep signals this test run ignores";
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return $"env cannot be started ({e.Message})";
        }
    }
}
