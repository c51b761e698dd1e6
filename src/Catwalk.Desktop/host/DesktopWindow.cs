using System.Diagnostics.CodeAnalysis;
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

    public DesktopWindow(WindowSettings settings, ConfigFlags extraFlags)
    {
        settings = settings.Clamped();
        // Raylib crashes rather than fail when there is no display to open a window on.
        if (!HasDisplay()) return;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | extraFlags);
        Raylib.InitWindow(settings.Width, settings.Height, Title);
        IsReady = Raylib.IsWindowReady();
        if (!IsReady) return;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        (windowedWidth, windowedHeight) = (settings.Width, settings.Height);
        if (settings.FullScreen) ToggleFullScreen();
    }

    public bool IsReady { get; }
    public bool ShouldClose => Raylib.WindowShouldClose();
    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Where the 9:16 view sits in the window now.</summary>
    public ViewRect View => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Framebuffer pixels per window pixel (2 on a doubled HiDPI screen).</summary>
    public float PixelScale => MathF.Max(1f, Raylib.GetWindowScaleDPI().X);

    public WindowSettings Settings => new(windowedWidth, windowedHeight, IsFullScreen);

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Remembers the window's size while it is an ordinary window.</summary>
    public void Track()
    {
        if (IsFullScreen || Raylib.IsWindowMinimized()) return;
        (windowedWidth, windowedHeight) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static bool HasDisplay() => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public void Dispose()
    {
        if (IsReady) Raylib.CloseWindow();
    }
}
