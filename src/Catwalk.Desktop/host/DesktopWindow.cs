using System.Diagnostics.CodeAnalysis;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// The native window: resizable, HiDPI aware, opening at the remembered size and mode. Full screen is
/// borderless (the desktop's resolution stays as it is); the windowed size is tracked to be remembered.
/// </summary>
[SuppressMessage("Performance", "CA1822", Justification = "The window's state lives in raylib; it is read through the object that opened the window, so it is never read before or after.")]
internal sealed class DesktopWindow : IDisposable
{
    public const string Title = "Catwalk";
    private int windowedWidth, windowedHeight;

    /// <param name="settings">The size and mode to show the window at, asked for once the window is open
    /// (so they may be read from their file while it opens).</param>
    public DesktopWindow(Func<WindowSettings> settings, ConfigFlags extraFlags, ILog log)
    {
        // Raylib crashes rather than fail when there is no display to open a window on, or when its GLFW
        // cannot start: both are asked first.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Problem = WindowSystemProblem(log);
        StartUpTrace.Mark("window system");
        if (Problem is not null) return;
        // Opened hidden, at the usual size, so that a size too big for the screen is never drawn at: the
        // screen's size is known only once the window system is up. It is given its own size before it shows.
        var opening = WindowSettings.Default;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow | extraFlags);
        Raylib.InitWindow(opening.Width, opening.Height, Title);
        StartUpTrace.Mark("InitWindow");
        IsReady = Raylib.IsWindowReady();
        if (!IsReady) return;
        var wanted = settings().Clamped();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);

        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fitted = wanted.FitTo(screenWidth, screenHeight);
        if (fitted != wanted)
            log.Write($"The window size {wanted.Width}×{wanted.Height} does not fit the screen ({screenWidth}×{screenHeight}); opening at {fitted.Width}×{fitted.Height}.");
        if ((fitted.Width, fitted.Height) != (opening.Width, opening.Height))
        {
            Raylib.SetWindowSize(fitted.Width, fitted.Height);
            Raylib.SetWindowPosition(Math.Max(0, (screenWidth - fitted.Width) / 2), Math.Max(0, (screenHeight - fitted.Height) / 2));
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        (windowedWidth, windowedHeight) = (fitted.Width, fitted.Height);
        if (wanted.FullScreen) ToggleFullScreen();
    }

    public bool IsReady { get; }

    /// <summary>Why no window could be opened, when that is known before trying.</summary>
    public string? Problem { get; }
    public bool ShouldClose => Raylib.WindowShouldClose();
    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Where the 9:16 view sits in the window now.</summary>
    public ViewRect View => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Framebuffer pixels per window pixel (2 on a doubled HiDPI screen).</summary>
    public float PixelScale => MathF.Max(1f, Raylib.GetWindowScaleDPI().X);

    public WindowSettings Settings => new(windowedWidth, windowedHeight, IsFullScreen);

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    private (int w, int h, bool focused, bool minimised) shape;

    /// <summary>True when the window's size, focus or minimised state changed since the last call (its picture must be drawn again).</summary>
    public bool Changed()
    {
        var now = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
        if (now == shape && !Raylib.IsWindowResized()) return false;
        shape = now;
        return true;
    }

    /// <summary>Remembers the window's size while it is an ordinary window.</summary>
    public void Track()
    {
        if (IsFullScreen || Raylib.IsWindowMinimized()) return;
        (windowedWidth, windowedHeight) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>The window system raylib is built with here is X11 only (a Wayland desktop serves it through XWayland).</summary>
    private static string? WindowSystemProblem(ILog log)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x)) return "there is no display (set DISPLAY, or run under xvfb-run)";
        return WindowSystemStart.Run(x, log);
    }

    public void Dispose()
    {
        if (IsReady) Raylib.CloseWindow();
    }
}
