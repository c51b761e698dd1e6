using System.Runtime.InteropServices;

namespace Catwalk.Desktop;

/// <summary>
/// Asks Xlib whether the X server that DISPLAY names answers. Raylib crashes (SIGSEGV) instead of failing
/// when its window system cannot start, so the game asks first and can say why it cannot open a window.
/// </summary>
internal static partial class XDisplayProbe
{
    /// <summary>False only when Xlib is here and could not connect to <paramref name="display"/>.</summary>
    public static bool Answers(string display)
    {
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero) return false;
            _ = XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true; // no Xlib here: the window system itself will say what it finds
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
