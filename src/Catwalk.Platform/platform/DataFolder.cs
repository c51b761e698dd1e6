namespace Catwalk.Platform;

/// <summary>Where the game keeps files that must survive between runs.</summary>
public static class DataFolder
{
    /// <summary>When set, used as the data folder, made absolute (tests and CI point it at a scratch folder).</summary>
    public const string OverrideVariable = "CATWALK_DATA_DIR";

    /// <summary>
    /// The user's data folder for <paramref name="appName"/> (not created here): $XDG_DATA_HOME
    /// (or ~/.local/share) on Linux, the local application-data folder elsewhere. Always an absolute path, so
    /// the save never depends on the folder the game was started from.
    /// </summary>
    public static string Default(string appName) =>
        Resolve(appName, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(), HomeFolder.Current,
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    /// <summary>
    /// Creates <paramref name="folder"/> when missing. False, with the system's reason, when it cannot be
    /// (a file in its path, no permission, a read-only disk): the game then keeps its progress in memory.
    /// </summary>
    public static bool TryCreate(string folder, out string problem)
    {
        try
        {
            Directory.CreateDirectory(folder);
            problem = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return false;
        }
    }

    internal static string Resolve(string appName, Func<string, string?> environment, bool isLinux,
        string home, string localAppData)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appName);
        if (environment(OverrideVariable) is { Length: > 0 } overridden)
            return Path.GetFullPath(overridden);
        if (!isLinux)
            return Path.Combine(localAppData.Length > 0 ? localAppData : home, appName);
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var dataHome = environment("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, appName);
    }
}
