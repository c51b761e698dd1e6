using System.Diagnostics;

namespace Catwalk.Platform;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

/// <summary>What the device offers the game.</summary>
public interface IDevice
{
    /// <summary>
    /// Opens an outside page (http or https, or a page the game wrote into its data folder). False when it
    /// was refused or the system has nothing to open it with.
    /// </summary>
    bool OpenUrl(string url);
    void Quit();
    string PersistentDataPath { get; }
    NetworkReachability Reachability { get; }
    int TargetFrameRate { get; set; }
    int VSyncCount { get; set; }
    /// <summary>The system's short on-screen notice; the desktop has none.</summary>
    void ShowToast(string message);
    bool QuitRequested { get; }
}

/// <summary>Checks outside addresses before anything opens them.</summary>
public static class OutsideAddress
{
    /// <summary>
    /// A web page, or (when <paramref name="dataFolder"/> is given) an existing file inside the game's data
    /// folder: the pages that ship with the game are written out there before they are opened.
    /// </summary>
    public static bool IsSafe(string? url, string? dataFolder = null) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && !url!.Any(char.IsControl)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp || IsGamePage(uri, dataFolder));

    private static bool IsGamePage(Uri uri, string? dataFolder)
    {
        if (dataFolder is null || !uri.IsFile || uri.IsUnc) return false;
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(uri.LocalPath);
        return path.StartsWith(folder, StringComparison.Ordinal) && File.Exists(path);
    }
}

/// <summary>The desktop's device: pages open in the system's browser, started with an argument list, never a shell.</summary>
public sealed class SystemDevice(string dataPath, ILog log) : IDevice
{
    public string PersistentDataPath { get; } = dataPath;
    public NetworkReachability Reachability => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable()
        ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
    public int TargetFrameRate { get; set; } = -1;
    public int VSyncCount { get; set; } = 1;
    public bool QuitRequested { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!OutsideAddress.IsSafe(url, PersistentDataPath)) { log.Write($"Refused to open an address that is not a web page: {url}"); return false; }
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(url);
            using var opened = Process.Start(start);
            return opened is not null;
        }
        catch (Exception e)
        {
            log.Write($"Could not open {url} with {opener}: {e.Message}");
            return false;
        }
    }

    public void Quit() => QuitRequested = true;
    public void ShowToast(string message) { }
}

/// <summary>A device for tests: records what the game asked for; reachability is set by the test.</summary>
public sealed class HeadlessDevice(string dataPath) : IDevice
{
    public List<string> OpenedUrls { get; } = new();
    public List<string> Toasts { get; } = new();
    /// <summary>Whether the system has an opener for pages; a test sets it false to play a machine without one.</summary>
    public bool HasOpener { get; set; } = true;
    public string PersistentDataPath { get; } = dataPath;
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
    public int TargetFrameRate { get; set; } = -1;
    public int VSyncCount { get; set; } = 1;
    public bool QuitRequested { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!HasOpener || !OutsideAddress.IsSafe(url, PersistentDataPath)) return false;
        OpenedUrls.Add(url);
        return true;
    }
    public void Quit() => QuitRequested = true;
    public void ShowToast(string message) => Toasts.Add(message);
}
