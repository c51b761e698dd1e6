using System.Text;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Turns a frame's keyboard events, in order, into what the game hears: strokes for the engine (letters,
/// editing and caret keys, Tab, the arrows, Enter and Space; Ctrl+V as a pasted line), Escape as the back
/// key, and the desktop's own chords. Every event carries the modifiers held when it came, so a chord whose
/// keys all arrived within one frame still counts. Held keys repeat only where repeating is harmless
/// (editing, the caret, the focus): a held Enter, Space, Escape or chord acts once.
/// </summary>
internal sealed class KeyFeed(IKeySource source, Func<string?> clipboard)
{
    private readonly List<KeyEvent> events = [];

    public Shortcuts Feed(Input input)
    {
        events.Clear();
        source.Take(events);
        var shortcuts = default(Shortcuts);
        foreach (var e in events)
        {
            if (e.Action == KeyAction.Letter)
            {
                if (Rune.IsValid(e.Codepoint) && !Rune.IsControl(new Rune(e.Codepoint))) input.Stroke(KeyStroke.Typed(new Rune(e.Codepoint)));
                continue;
            }
            if (e.Action == KeyAction.Release) continue;
            var repeat = e.Action == KeyAction.Repeat;
            var key = (KeyboardKey)e.Key;
            var ctrl = (e.Mods & KeyMods.Ctrl) != 0;
            var alt = (e.Mods & KeyMods.Alt) != 0;
            var shift = (e.Mods & KeyMods.Shift) != 0;
            if (!repeat)
            {
                switch (key)
                {
                    case KeyboardKey.F11:
                    case KeyboardKey.Enter or KeyboardKey.KpEnter when alt:
                        shortcuts = shortcuts with { ToggleFullScreen = true }; continue;
                    case KeyboardKey.S when ctrl: shortcuts = shortcuts with { SavePicture = true }; continue;
                    case KeyboardKey.Z when ctrl && shift:
                    case KeyboardKey.Y when ctrl:
                        shortcuts = shortcuts with { Redo = true }; continue;
                    case KeyboardKey.Z when ctrl: shortcuts = shortcuts with { Undo = true }; continue;
                    case KeyboardKey.V when ctrl:
                        if (clipboard() is { Length: > 0 } text) input.Stroke(KeyStroke.Paste(text));
                        continue;
                    case KeyboardKey.Escape: input.PressBack(); continue;
                }
            }
            if (Engine(key) is not { } engineKey) continue;
            input.Stroke(repeat ? KeyStroke.Repeated(engineKey, e.Mods) : KeyStroke.Down(engineKey, e.Mods));
        }
        return shortcuts;
    }

    /// <summary>The engine's name for a key it answers, or null.</summary>
    public static Key? Engine(KeyboardKey key) => key switch
    {
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.A => Key.A,
        _ => null,
    };
}
