namespace Catwalk.Tests.Desktop;

/// <summary>How the window tests get a display: a virtual one (xvfb-run) when installed, else the session's DISPLAY.</summary>
internal static class VirtualDisplay
{
    public const string Missing = "No display: install xvfb (apt-get install xvfb xauth libgl1-mesa-dri) or run inside a desktop session.";

    /// <summary>The virtual screen, big enough for a 1080×1920 window.</summary>
    public const string Screen = "-screen 0 " + ScreenSize + "x24";
    public const string ScreenSize = "2048x2048";

    public static string? XvfbRun { get; } = FindOnPath("xvfb-run");

    /// <summary>The X server itself (beside xvfb-run, or on the PATH), for a server of a test's own.</summary>
    public static string? Xvfb { get; } =
        XvfbRun is { } run && Path.GetDirectoryName(run) is { } dir && File.Exists(Path.Combine(dir, "Xvfb")) ? Path.Combine(dir, "Xvfb") : FindOnPath("Xvfb");

    public static bool IsAvailable => XvfbRun is not null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    internal static string? FindOnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
