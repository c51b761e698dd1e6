using System.Runtime.InteropServices;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Every press and release of the left mouse button, in order, as the window system reports them.
/// Raylib keeps only the button's state, read once a frame, so a press and a release that arrive between
/// two frames (a quick tap, a synthesised click) cancel out there. GLFW does report both: this listens
/// to its mouse-button callback in raylib's own copy of GLFW and hands every event on to raylib's callback,
/// so raylib sees exactly what it saw before. Raylib's library does not export its GLFW functions, so
/// the callback setter is found through the library's symbol table; where it cannot be found (another
/// platform, a stripped library) the edges stay empty and the button's state is read as before.
/// </summary>
internal static unsafe class ButtonEdges
{
    private const int LeftButton = 0, Press = 1;

    private static readonly ButtonEdgeQueue edges = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibCallback;

    /// <summary>True once the callback listens (after <see cref="Listen(out string?)"/> succeeded).</summary>
    public static bool IsListening { get; private set; }

    /// <summary>Where raylib's copy of GLFW keeps its callback setter, or why it cannot be found.</summary>
    internal sealed record Setter(nint Address, string? Problem);

    /// <summary>Finds the callback setter without touching the window, so it may run on a worker while the window opens.</summary>
    public static Setter Locate()
    {
        var found = RaylibGlfw.Find("glfwSetMouseButtonCallback");
        return new Setter(found["glfwSetMouseButtonCallback"], found.Problem);
    }

    /// <summary>Starts listening to the open window's mouse button; false (with the reason) when it cannot.</summary>
    public static bool Listen(out string? problem) => Listen(Locate(), out problem);

    /// <summary>As <see cref="Listen(out string?)"/>, with the setter found beforehand by <see cref="Locate"/>.</summary>
    public static bool Listen(Setter found, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(found);
        problem = found.Problem;
        if (IsListening) return true;
        if (problem is not null) return false;
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)found.Address;
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0) { problem = "no window is open"; return false; }
        raylibCallback = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setCallback(window, &OnButton);
        IsListening = true;
        return true;
    }

    /// <summary>The left button's edges since the last call, oldest first (true for a press).</summary>
    public static int Take(Span<bool> into) => edges.Take(into);

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton) edges.Note(action == Press);
        if (raylibCallback != null) raylibCallback(window, button, action, mods);
    }
}
