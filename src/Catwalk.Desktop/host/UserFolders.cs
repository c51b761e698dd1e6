using System.Diagnostics;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>The folders outside the data folder the desktop uses: the picture cache and the user's Pictures.</summary>
internal static class UserFolders
{
    /// <summary>
    /// Where rasterised pictures are kept: the data folder's cache/ when the data folder is overridden
    /// (tests stay inside their scratch folder), else $XDG_CACHE_HOME/catwalk (~/.cache/catwalk) on Linux,
    /// else the data folder's cache/.
    /// </summary>
    public static string Cache(string dataFolder, Func<string, string?> environment, bool isLinux, string home)
    {
        if (environment(DataFolder.OverrideVariable) is { Length: > 0 } || !isLinux) return Path.Combine(dataFolder, "cache");
        var cacheHome = environment("XDG_CACHE_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".cache");
        return Path.Combine(cacheHome, "catwalk");
    }

    public static string Cache(string dataFolder) => Cache(dataFolder, Environment.GetEnvironmentVariable,
        OperatingSystem.IsLinux(), HomeFolder.Current);

    /// <summary>The user's Pictures folder: `xdg-user-dir PICTURES` on Linux when it answers, else ~/Pictures.</summary>
    public static string Pictures()
    {
        var home = HomeFolder.Current;
        if (!OperatingSystem.IsLinux())
        {
            var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
            return Path.IsPathFullyQualified(pictures) ? pictures : Path.Combine(home, "Pictures");
        }
        return AskXdg() is { } answer && answer != home ? answer : Path.Combine(home, "Pictures");
    }

    private static string? AskXdg()
    {
        try
        {
            var start = new ProcessStartInfo("xdg-user-dir") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("PICTURES");
            using var process = Process.Start(start);
            if (process is null) return null;
            var answer = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(2000)) { process.Kill(); return null; }
            return process.ExitCode == 0 && Path.IsPathRooted(answer) ? answer : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
