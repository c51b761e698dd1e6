using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Applies the frame-rate target and vertical sync the game asks its device for, whenever they change.
/// As on the engines the game follows, a frame-rate target counts only without vertical sync; with it,
/// the loop is only capped at the monitor's rate, in case the driver does not actually wait.
/// A scripted run is uncapped: it runs its fixed steps as fast as the machine allows.
/// </summary>
internal sealed class FramePacing(bool uncapped)
{
    /// <summary>The cap when the game sets no target (-1), so a window without vertical sync does not spin.</summary>
    public const int DefaultTarget = 60;

    private (int target, int vsync)? applied;

    /// <summary>The window flag to open with, so vertical sync is on from the first frame when the game wants it.</summary>
    public ConfigFlags StartFlags(IDevice device) => !uncapped && device.VSyncCount > 0 ? ConfigFlags.VSyncHint : 0;

    private static int MonitorRate() => Math.Max(DefaultTarget, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));

    private int target;

    public void Apply(IDevice device)
    {
        var asked = (device.TargetFrameRate, device.VSyncCount);
        if (asked == applied) return;
        applied = asked;
        var vsync = !uncapped && device.VSyncCount > 0;
        target = uncapped ? 0 : vsync ? MonitorRate() : device.TargetFrameRate > 0 ? device.TargetFrameRate : DefaultTarget;
        Raylib.SetTargetFPS(target);
        if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>For a frame that is not drawn (so neither swapped nor paced by raylib): sleeps out the rest of the frame's time.</summary>
    public void WaitRestOfFrame(double spentSeconds)
    {
        if (target <= 0) return;
        var rest = 1.0 / target - spentSeconds;
        if (rest > 0) Thread.Sleep(TimeSpan.FromSeconds(rest));
    }
}
