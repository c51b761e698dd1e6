using System.Diagnostics;

namespace Catwalk.Tests.Prefs;

/// <summary>
/// Makes files and folders refuse writes for real. A root user writes through any mode bits, so as root
/// the file system's immutable flag (chattr +i) is used; elsewhere the mode bits.
/// </summary>
internal static class FileModes
{
    public const string Unavailable =
        "Cannot make a file read-only here: running as root on a file system without chattr +i.";

    private static bool IsRoot => Environment.UserName == "root" || (OperatingSystem.IsLinux() && GetEuid() == 0);

    /// <summary>True when <see cref="MakeReadOnly"/> really stops writes on this machine.</summary>
    public static bool CanMakeReadOnly { get; } = Probe();

    public static void MakeReadOnly(string path)
    {
        if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException();
        if (IsRoot)
            Chattr("+i", path);
        else if (Directory.Exists(path))
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        else
            File.SetUnixFileMode(path, UnixFileMode.UserRead);
    }

    /// <summary>Undoes <see cref="MakeReadOnly"/> on <paramref name="folder"/> and everything in it.</summary>
    public static void AllowAll(string folder)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder)) return;
        foreach (var path in Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Prepend(folder))
        {
            try
            {
                if (IsRoot) Chattr("-i", path);
                else File.SetUnixFileMode(path, Directory.Exists(path) ? (UnixFileMode)0b111_000_000 : (UnixFileMode)0b110_000_000);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException
                                           or System.ComponentModel.Win32Exception)
            {
                // Best effort: the folder is a scratch one.
            }
        }
    }

    private static bool Probe()
    {
        if (OperatingSystem.IsWindows()) return false;
        var folder = Path.Combine(Path.GetTempPath(), "catwalk-mode-probe-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            MakeReadOnly(folder);
            File.WriteAllText(Path.Combine(folder, "x"), "x");
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
        finally
        {
            AllowAll(folder);
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Chattr(string flag, string path)
    {
        var start = new ProcessStartInfo("chattr") { RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(flag);
        start.ArgumentList.Add(path);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("chattr did not start");
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"chattr {flag} {path}: {error}");
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint GetEuid();
}

/// <summary>A theory that needs files that refuse writes: skipped, with the reason, where none can be made.</summary>
public sealed class ReadOnlyFilesTheoryAttribute : TheoryAttribute
{
    public ReadOnlyFilesTheoryAttribute()
    {
        if (!FileModes.CanMakeReadOnly) Skip = FileModes.Unavailable;
    }
}
