using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Bench;

/// <summary>
/// What the desktop benchmarks share: a scratch data folder, a quiet log, and raylib windows opened the way
/// the game opens its own (these benchmarks need a display: run them under xvfb-run).
/// </summary>
internal static class DesktopBenchWindow
{
    public static readonly ILog Quiet = new MemoryLog();

    public static string ScratchFolder(string name)
    {
        var folder = Path.Combine(Path.GetTempPath(), "catwalk-bench-" + name);
        Directory.CreateDirectory(folder);
        return folder;
    }

    public static void Open(int width, int height)
    {
        // Raylib crashes rather than fail without a display.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("No display: run the desktop benchmarks under xvfb-run.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(width, height, "Catwalk bench");
        Raylib.SetTargetFPS(0);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened.");
    }
}
