using System.Runtime.InteropServices;

namespace Catwalk.Platform;

/// <summary>
/// The user's home folder, always an absolute path. The runtime answers "" for a HOME that names a folder
/// that does not exist, and a relative HOME as it stands; either would put the save wherever the game was
/// started. Then the account's home from the system's user database is taken, and failing that a folder
/// of the user's own in the temporary folder, said once (see <see cref="Notice"/>).
/// </summary>
public static class HomeFolder
{
    private static readonly Lazy<(string Folder, string? Notice)> current = new(() => Resolve(
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify),
        AccountHome, Directory.Exists, Path.GetTempPath(), Environment.UserName));

    /// <summary>The home folder of this run (worked out once).</summary>
    public static string Current => current.Value.Folder;

    /// <summary>Why the home folder is not the usual one, or null when it is.</summary>
    public static string? Notice => current.Value.Notice;

    internal static (string Folder, string? Notice) Resolve(string? home, Func<string?> accountHome, Func<string, bool> exists,
        string temporary, string user)
    {
        if (Usable(home, exists)) return (home!, null);
        if (accountHome() is { } account && Usable(account, exists)) return (account, null);
        var fallback = Path.Combine(Path.GetFullPath(temporary), "catwalk-home-" + SafeName(user));
        return (fallback, $"Catwalk finds no home folder (HOME is \"{home}\" and the user database names none that exists); " +
                          $"its files are kept in {fallback}, which the system may empty.");
    }

    private static bool Usable(string? folder, Func<string, bool> exists) =>
        !string.IsNullOrEmpty(folder) && Path.IsPathFullyQualified(folder) && exists(folder);

    private static string SafeName(string user)
    {
        var name = new string(user.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' ? c : '_').ToArray());
        return name.Trim('.').Length == 0 ? "user" : name;
    }

    /// <summary>The home the system's user database gives this account (Linux), or null.</summary>
    private static string? AccountHome()
    {
        if (!OperatingSystem.IsLinux() || IntPtr.Size != 8) return null;
        try
        {
            var entry = getpwuid(getuid());
            // struct passwd on 64-bit Linux: name, password, uid and gid (4 bytes each), gecos, then the home.
            return entry == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(entry, 4 * IntPtr.Size));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

#pragma warning disable SYSLIB1054, CA5392 // two calls without strings into the C library, looked up once
    [DllImport("libc", ExactSpelling = true)]
    private static extern uint getuid();

    [DllImport("libc", ExactSpelling = true)]
    private static extern nint getpwuid(uint uid);
#pragma warning restore SYSLIB1054, CA5392
}
