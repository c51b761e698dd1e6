using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>A gamepad as the feed reads it once a frame: whether one is there, its buttons and the left stick.</summary>
internal interface IGamepad
{
    bool IsAvailable { get; }
    bool IsDown(GamepadButton button);
    /// <summary>The left stick, each axis from −1 to 1 (y grows downwards, as raylib reports it).</summary>
    (float x, float y) Stick { get; }
}

/// <summary>The first gamepad raylib reports.</summary>
internal sealed class RaylibGamepad : IGamepad
{
    private const int Pad = 0;
    public bool IsAvailable => Raylib.IsGamepadAvailable(Pad);
    public bool IsDown(GamepadButton button) => Raylib.IsGamepadButtonDown(Pad, button);
    public (float x, float y) Stick => (Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
}

/// <summary>
/// The gamepad's part of a frame's input, through the same strokes as the keyboard: the D-pad and the left
/// stick move the focus as the arrows do (repeating while held), A and Start press as Enter does, B is the
/// back key, the shoulder buttons step through the controls as Tab and Shift+Tab. Only moves repeat, so a
/// held A presses once.
/// </summary>
internal sealed class GamepadFeed(IGamepad pad)
{
    /// <summary>How far the stick must lean to count as a direction.</summary>
    public const float StickLean = 0.5f;
    public const float RepeatAfter = 0.4f, RepeatEvery = 0.12f;

    private static readonly (GamepadButton button, Key key)[] Moves =
    [
        (GamepadButton.LeftFaceUp, Key.Up), (GamepadButton.LeftFaceDown, Key.Down),
        (GamepadButton.LeftFaceLeft, Key.Left), (GamepadButton.LeftFaceRight, Key.Right),
    ];

    private readonly bool[] wasDown = new bool[32];
    private readonly float[] heldFor = new float[Moves.Length];

    public void Feed(Input input, float dt)
    {
        if (!pad.IsAvailable) return;
        var (sx, sy) = pad.Stick;
        for (var i = 0; i < Moves.Length; i++)
        {
            var (button, key) = Moves[i];
            var leaning = key switch
            {
                Key.Up => sy < -StickLean,
                Key.Down => sy > StickLean,
                Key.Left => sx < -StickLean,
                _ => sx > StickLean,
            };
            Move(input, i, key, pad.IsDown(button) || leaning, dt);
        }
        if (Pressed(GamepadButton.RightFaceDown) | Pressed(GamepadButton.MiddleRight)) input.Stroke(KeyStroke.Down(Key.Enter));
        if (Pressed(GamepadButton.RightFaceRight)) input.PressBack();
        if (Pressed(GamepadButton.RightTrigger1)) input.Stroke(KeyStroke.Down(Key.Tab));
        if (Pressed(GamepadButton.LeftTrigger1)) input.Stroke(KeyStroke.Down(Key.Tab, KeyMods.Shift));
    }

    private void Move(Input input, int i, Key key, bool down, float dt)
    {
        if (!down) { heldFor[i] = 0f; return; }
        var before = heldFor[i];
        heldFor[i] += dt;
        if (before == 0f) { input.Stroke(KeyStroke.Down(key)); return; }
        // Held: a first repeat after a pause, then steadily, as a held arrow key does.
        if (heldFor[i] < RepeatAfter) return;
        var beforeRepeats = before < RepeatAfter ? -1 : (int)((before - RepeatAfter) / RepeatEvery);
        if ((int)((heldFor[i] - RepeatAfter) / RepeatEvery) > beforeRepeats) input.Stroke(KeyStroke.Repeated(key));
    }

    /// <summary>The button went down since the last frame.</summary>
    private bool Pressed(GamepadButton button)
    {
        var down = pad.IsDown(button);
        var was = wasDown[(int)button];
        wasDown[(int)button] = down;
        return down && !was;
    }
}
