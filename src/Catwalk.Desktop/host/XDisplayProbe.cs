using System.Runtime.InteropServices;

namespace Catwalk.Desktop;

/// <summary>
/// Asks Xlib whether the X server that DISPLAY names answers and offers OpenGL (GLX). Raylib crashes
/// (SIGSEGV) instead of failing when its window system or its OpenGL context cannot start, so the game
/// asks first and can say why it cannot open a window.
/// </summary>
internal static unsafe partial class XDisplayProbe
{
    /// <summary>Why no window can be opened on <paramref name="display"/> (a missing GLX is final, a server
    /// that does not answer may answer a moment later), or nothing wrong (also when Xlib is not here to ask).</summary>
    public static WindowSystemStart.Outcome Check(string display)
    {
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero)
                return new($"no X server answers on the display \"{display}\" (DISPLAY); start one, or run under xvfb-run");
            int opcode, firstEvent, firstError;
            var glx = XQueryExtension(connection, "GLX", &opcode, &firstEvent, &firstError) != 0;
            _ = XCloseDisplay(connection);
            return glx ? WindowSystemStart.Outcome.Started
                : new($"the X server on the display \"{display}\" offers no OpenGL (its GLX extension is missing)", Final: true);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return WindowSystemStart.Outcome.Started; // no Xlib here: the window system itself will say what it finds
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, int* majorOpcode, int* firstEvent, int* firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
