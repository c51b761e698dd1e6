using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// The keys pressed since the last frame. Raylib's "pressed this frame" compares the key's state at two
/// polls, so a tap whose press and release both come between them (a quick finger, a slow frame) is lost;
/// its queue of pressed keys keeps every press. This reads that queue once a frame, so Enter, Backspace
/// and Escape are never missed.
/// </summary>
internal sealed class KeyTaps(Func<int> nextQueued, Func<KeyboardKey, bool> pressedThisFrame)
{
    private const int KeyCount = 512;
    private readonly bool[] tapped = new bool[KeyCount];
    private readonly List<int> set = [];

    /// <summary>The window's keyboard, through raylib.</summary>
    public static KeyTaps Window { get; } = new(Raylib.GetKeyPressed, key => Raylib.IsKeyPressed(key));

    /// <summary>Reads the presses queued since the last frame; call once a frame, before <see cref="Pressed"/>.</summary>
    public void Take()
    {
        foreach (var key in set) tapped[key] = false;
        set.Clear();
        for (var key = nextQueued(); key != 0; key = nextQueued())
        {
            if (key < 0 || key >= KeyCount || tapped[key]) continue;
            tapped[key] = true;
            set.Add(key);
        }
    }

    public bool Pressed(KeyboardKey key) =>
        ((int)key is >= 0 and < KeyCount && tapped[(int)key]) || pressedThisFrame(key);
}
