using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>What a keyboard event was: a key going down, repeating while held, coming up, or a typed letter.</summary>
internal enum KeyAction { Release, Press, Repeat, Letter }

/// <summary>One keyboard event as the window system reports it: the key (raylib's and GLFW's codes are the same), or a typed code point.</summary>
internal readonly record struct KeyEvent(int Key, KeyAction Action, KeyMods Mods, int Codepoint = 0)
{
    public static KeyEvent Down(Raylib_cs.KeyboardKey key, KeyMods mods = KeyMods.None) => new((int)key, KeyAction.Press, mods);
    public static KeyEvent Held(Raylib_cs.KeyboardKey key, KeyMods mods = KeyMods.None) => new((int)key, KeyAction.Repeat, mods);
    public static KeyEvent Up(Raylib_cs.KeyboardKey key, KeyMods mods = KeyMods.None) => new((int)key, KeyAction.Release, mods);
    public static KeyEvent Typed(int codepoint) => new(0, KeyAction.Letter, KeyMods.None, codepoint);
}

/// <summary>Where a frame's keyboard events come from: GLFW's callbacks in order, or raylib's queues.</summary>
internal interface IKeySource
{
    /// <summary>Adds the events since the last call, oldest first.</summary>
    void Take(List<KeyEvent> into);
}
