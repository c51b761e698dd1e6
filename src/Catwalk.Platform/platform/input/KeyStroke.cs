using System.Text;

namespace Catwalk.Platform;

/// <summary>The keys the engine itself answers: moving the focus, pressing, and editing a text field.</summary>
public enum Key
{
    None,
    Tab,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    /// <summary>With Ctrl: select all in a text field.</summary>
    A,
}

/// <summary>The modifier keys held when a key went down.</summary>
[Flags]
public enum KeyMods
{
    None = 0,
    Shift = 1,
    Ctrl = 2,
    Alt = 4,
}

/// <summary>
/// One thing the keyboard did, in the order it happened: a key going down (or repeating while held), a
/// typed letter, or a line pasted from the clipboard.
/// </summary>
public readonly record struct KeyStroke(Key Key, KeyMods Mods, Rune Letter, string? Pasted, bool Repeat)
{
    public static KeyStroke Down(Key key, KeyMods mods = KeyMods.None) => new(key, mods, default, null, false);
    public static KeyStroke Repeated(Key key, KeyMods mods = KeyMods.None) => new(key, mods, default, null, true);
    public static KeyStroke Typed(Rune letter) => new(Key.None, KeyMods.None, letter, null, false);
    public static KeyStroke Paste(string text) => new(Key.None, KeyMods.None, default, text, false);

    public bool IsLetter => Key == Key.None && Pasted is null && Letter.Value != 0;
    public bool Shift => (Mods & KeyMods.Shift) != 0;
    public bool Ctrl => (Mods & KeyMods.Ctrl) != 0;
    public bool Alt => (Mods & KeyMods.Alt) != 0;
}
