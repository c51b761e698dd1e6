using System.Runtime.InteropServices;
using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Every key and typed letter, in the order the window system reports them. Raylib keeps a frame's pressed
/// keys and its typed letters in two queues and a key's state, so the order between a letter and a
/// Backspace is lost there, two Backspaces in one frame count once, and a chord that came and went within
/// a frame has no held Ctrl. This listens to GLFW's key and character callbacks in raylib's own copy of
/// GLFW and hands every event on to raylib's callbacks, so raylib sees exactly what it saw before. Where
/// the setters cannot be found (another platform, a stripped library) raylib's queues are read instead.
/// </summary>
internal static unsafe class KeyEvents
{
    private const int MaxQueued = 256;
    private const int GlfwShift = 1, GlfwCtrl = 2, GlfwAlt = 4;

    private static readonly Queue<KeyEvent> queued = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> raylibKey;
    private static delegate* unmanaged[Cdecl]<nint, uint, void> raylibChar;

    public static bool IsListening { get; private set; }

    /// <summary>The callback setters, found without touching the window (a worker may look while the window opens).</summary>
    public static RaylibGlfw.Functions Locate() => RaylibGlfw.Find("glfwSetKeyCallback", "glfwSetCharCallback");

    /// <summary>Starts listening to the open window's keyboard; false (with the reason) when it cannot.</summary>
    public static bool Listen(RaylibGlfw.Functions found, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(found);
        problem = found.Problem;
        if (IsListening) return true;
        if (problem is not null) return false;
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0) { problem = "no window is open"; return false; }
        var setKey = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>, nint>)found["glfwSetKeyCallback"];
        var setChar = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, uint, void>, nint>)found["glfwSetCharCallback"];
        raylibKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)setKey(window, &OnKey);
        raylibChar = (delegate* unmanaged[Cdecl]<nint, uint, void>)setChar(window, &OnChar);
        IsListening = true;
        return true;
    }

    /// <summary>The events since the last call, oldest first.</summary>
    public static void Take(List<KeyEvent> into)
    {
        while (queued.TryDequeue(out var e)) into.Add(e);
    }

    public static KeyMods Mods(int glfwMods) =>
        ((glfwMods & GlfwShift) != 0 ? KeyMods.Shift : 0) | ((glfwMods & GlfwCtrl) != 0 ? KeyMods.Ctrl : 0) | ((glfwMods & GlfwAlt) != 0 ? KeyMods.Alt : 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        var kind = action switch { 0 => KeyAction.Release, 2 => KeyAction.Repeat, _ => KeyAction.Press };
        if (queued.Count < MaxQueued) queued.Enqueue(new KeyEvent(key, kind, Mods(mods)));
        if (raylibKey != null) raylibKey(window, key, scancode, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnChar(nint window, uint codepoint)
    {
        if (queued.Count < MaxQueued) queued.Enqueue(KeyEvent.Typed((int)codepoint));
        if (raylibChar != null) raylibChar(window, codepoint);
    }
}

/// <summary>GLFW's callbacks as a key source.</summary>
internal sealed class GlfwKeySource : IKeySource
{
    public void Take(List<KeyEvent> into) => KeyEvents.Take(into);
}

/// <summary>
/// Raylib's queues as a key source, where GLFW's callbacks cannot be reached: the frame's pressed keys, then
/// its typed letters (the order between the two within one frame is lost), and repeats of held keys.
/// </summary>
internal sealed class RaylibKeySource(Func<int> nextKey, Func<int> nextLetter, Func<KeyboardKey, bool> repeated, Func<KeyboardKey, bool> down) : IKeySource
{
    private static readonly KeyboardKey[] Repeating =
        [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Tab];

    public static RaylibKeySource Window { get; } = new(Raylib.GetKeyPressed, Raylib.GetCharPressed,
        key => Raylib.IsKeyPressedRepeat(key), key => Raylib.IsKeyDown(key));

    public void Take(List<KeyEvent> into)
    {
        var mods = (Held(KeyboardKey.LeftShift, KeyboardKey.RightShift) ? KeyMods.Shift : 0)
                   | (Held(KeyboardKey.LeftControl, KeyboardKey.RightControl) ? KeyMods.Ctrl : 0)
                   | (Held(KeyboardKey.LeftAlt, KeyboardKey.RightAlt) ? KeyMods.Alt : 0);
        for (var key = nextKey(); key != 0; key = nextKey()) into.Add(new KeyEvent(key, KeyAction.Press, mods));
        foreach (var key in Repeating)
            if (repeated(key)) into.Add(new KeyEvent((int)key, KeyAction.Repeat, mods));
        for (var c = nextLetter(); c != 0; c = nextLetter()) into.Add(KeyEvent.Typed(c));
    }

    private bool Held(KeyboardKey a, KeyboardKey b) => down(a) || down(b);
}
