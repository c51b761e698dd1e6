using System.Diagnostics;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// Runs a program in a mount namespace of the test's own (root and unshare on Linux), so a test may put a
/// small or empty disk over a folder the game uses, and nothing outside the namespace sees it.
/// </summary>
internal static class MountNamespace
{
    /// <summary>Why no mount namespace can be had here, or null when it can.</summary>
    public static string? Missing { get; } = Probe();

    /// <summary>
    /// Makes <paramref name="start"/> run <c>sh -c <paramref name="script"/></c> in a namespace of its own, with
    /// <paramref name="scriptArgs"/> as $1… and the program it was to run after them (the script shifts
    /// its own arguments away and runs "$@").
    /// </summary>
    public static void Wrap(ProcessStartInfo start, string script, params string[] scriptArgs)
    {
        string[] program = [start.FileName, .. start.ArgumentList];
        start.FileName = "unshare";
        start.ArgumentList.Clear();
        foreach (var arg in (string[])["--mount", "--propagation", "private", "sh", "-c", script, "sh", .. scriptArgs, .. program])
            start.ArgumentList.Add(arg);
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return "a disk of the test's own is mounted only by root on Linux";
        if (VirtualDisplay.FindOnPath("unshare") is null) return "unshare (util-linux) is not installed";
        try
        {
            using var process = Process.Start(new ProcessStartInfo("unshare", ["--mount", "true"]) { RedirectStandardError = true, UseShellExecute = false });
            if (process is null) return "unshare cannot be started";
            process.WaitForExit();
            return process.ExitCode == 0 ? null : "this machine refuses a mount namespace (a container without the right to mount)";
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return $"unshare cannot be started ({e.Message})";
        }
    }
}
