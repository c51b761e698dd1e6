using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Applies the frame-rate target and vertical sync the game asks its device for, whenever they change.
/// A scripted run is uncapped: it runs its fixed steps as fast as the machine allows.
/// </summary>
internal sealed class FramePacing(bool uncapped)
{
    /// <summary>The cap when the game sets no target (-1), so a window without vertical sync does not spin.</summary>
    public const int DefaultTarget = 60;

    private int? appliedTarget;
    private bool? appliedVSync;

    /// <summary>The window flag to open with, so vertical sync is on from the first frame when the game wants it.</summary>
    public ConfigFlags StartFlags(IDevice device) => !uncapped && device.VSyncCount > 0 ? ConfigFlags.VSyncHint : 0;

    public void Apply(IDevice device)
    {
        var target = uncapped ? 0 : device.TargetFrameRate > 0 ? device.TargetFrameRate : DefaultTarget;
        if (target != appliedTarget)
        {
            Raylib.SetTargetFPS(target);
            appliedTarget = target;
        }
        var vsync = !uncapped && device.VSyncCount > 0;
        if (vsync == appliedVSync) return;
        if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        appliedVSync = vsync;
    }
}
