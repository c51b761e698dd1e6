using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// The left button's presses and releases on Windows, read from the window's own messages. Raylib keeps
/// only the button's state, read once a frame, so a press and release between two frames cancel out;
/// raylib's library exports no GLFW functions there, so instead the window procedure of raylib's window
/// is subclassed: every message is noted and handed on, unchanged, to the procedure it replaced, so the
/// window behaves exactly as before. A double click's second press comes as its own message and counts
/// as a press. Where the subclass cannot be made, the button's state is read as before.
/// </summary>
internal static unsafe partial class WindowMessageButtons
{
    internal const uint LeftDown = 0x0201, LeftUp = 0x0202, LeftDoubleClick = 0x0203;
    private const int WindowProcedure = -4; // GWLP_WNDPROC

    private static readonly ButtonEdgeQueue edges = new();
    private static nint replaced;

    public static bool IsListening => replaced != 0;

    /// <summary>Starts listening to the open window's messages; false (with the reason) when it cannot.</summary>
    public static bool Listen(out string? problem)
    {
        problem = null;
        if (IsListening) return true;
        if (!OperatingSystem.IsWindows()) { problem = "only done on Windows"; return false; }
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0) { problem = "no window is open"; return false; }
        return Subclass(window, out problem);
    }

    /// <summary>What one window message says of the left button: a press, a release, or nothing.</summary>
    internal static bool? EdgeOf(uint message) => message switch
    {
        LeftDown or LeftDoubleClick => true,
        LeftUp => false,
        _ => null,
    };

    /// <summary>Notes a message as the window procedure sees it (also the tests' way in).</summary>
    internal static void Note(uint message)
    {
        if (EdgeOf(message) is { } press) edges.Note(press);
    }

    /// <summary>The left button's edges since the last call, oldest first (true for a press).</summary>
    public static int Take(Span<bool> into) => edges.Take(into);

    [SupportedOSPlatform("windows")]
    private static bool Subclass(nint window, out string? problem)
    {
        problem = null;
        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> procedure = &OnMessage;
        Marshal.SetLastPInvokeError(0);
        var before = SetWindowLongPtrW(window, WindowProcedure, (nint)procedure);
        if (before == 0)
        {
            problem = $"the window procedure cannot be replaced (error {Marshal.GetLastPInvokeError()})";
            return false;
        }
        replaced = before;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnMessage(nint window, uint message, nint wParam, nint lParam)
    {
        Note(message);
        return CallWindowProcW(replaced, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", SetLastError = true)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint previous, nint window, uint message, nint wParam, nint lParam);
}
