namespace Catwalk.Tests.Desktop;

/// <summary>How the window tests get a display: a virtual one (xvfb-run) when installed, else the session's DISPLAY.</summary>
internal static class VirtualDisplay
{
    public const string Missing = "No display: install xvfb (apt-get install xvfb xauth libgl1-mesa-dri) or run inside a desktop session.";

    /// <summary>The virtual screen, big enough for a 1080×1920 window.</summary>
    public const string Screen = "-screen 0 2048x2048x24";

    public static string? XvfbRun { get; } = FindOnPath("xvfb-run");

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
