using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>The desktop's keys this frame: F11 or Alt+Enter for full screen, Ctrl+S for a picture, Ctrl+Z for undo.</summary>
internal readonly record struct Shortcuts(bool ToggleFullScreen, bool SavePicture, bool Undo)
{
    public static Shortcuts Read()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        var ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        return new Shortcuts(
            Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))),
            ctrl && Raylib.IsKeyPressed(KeyboardKey.S),
            ctrl && Raylib.IsKeyPressed(KeyboardKey.Z));
    }
}
