using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>The desktop's keys this frame: F11 or Alt+Enter for full screen, Ctrl+S for a picture, Ctrl+Z for undo.</summary>
internal readonly record struct Shortcuts(bool ToggleFullScreen, bool SavePicture, bool Undo)
{
    public static Shortcuts Read(KeyTaps taps)
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        var ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        return new Shortcuts(
            taps.Pressed(KeyboardKey.F11) || (alt && (taps.Pressed(KeyboardKey.Enter) || taps.Pressed(KeyboardKey.KpEnter))),
            ctrl && taps.Pressed(KeyboardKey.S),
            ctrl && taps.Pressed(KeyboardKey.Z));
    }
}
