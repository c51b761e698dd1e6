using System.Numerics;
using System.Text;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Hands the window's input to the engine each frame: the mouse is the finger (mapped through the
/// letterbox into world units), the wheel scrolls, Escape is the back key, typed letters go to the
/// focused field with backspace as "\b", and Enter submits it.
/// </summary>
internal sealed class InputFeed
{
    private readonly StringBuilder typed = new();

    public void Feed(Input input, ViewRect view, (Vector2 window, bool down)? scripted)
    {
        var (window, down) = scripted ?? (Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetPointer(Letterbox.ToWorld(view, window), down);

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.Scroll(wheel);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) input.PressBack();

        typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (Rune.IsValid(c)) typed.Append(char.ConvertFromUtf32(c));
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) typed.Append('\b');
        if (typed.Length > 0) input.TypeText(typed.ToString());

        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (!alt && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))) input.Submit();
    }
}
