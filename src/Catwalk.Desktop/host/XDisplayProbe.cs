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
            var openGl = CheckOpenGl(connection, display);
            _ = XCloseDisplay(connection);
            return openGl;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return WindowSystemStart.Outcome.Started; // no Xlib here: the window system itself will say what it finds
        }
    }

    /// <summary>Whether the X server behind an open <paramref name="connection"/> offers OpenGL (GLX); a missing one is final.</summary>
    public static WindowSystemStart.Outcome CheckOpenGl(IntPtr connection, string display)
    {
        int opcode, firstEvent, firstError;
        try
        {
            if (connection == IntPtr.Zero || XQueryExtension(connection, "GLX", &opcode, &firstEvent, &firstError) != 0) return WindowSystemStart.Outcome.Started;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return WindowSystemStart.Outcome.Started;
        }
        return new($"the X server on the display \"{display}\" offers no OpenGL (its GLX extension is missing)", Final: true);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, int* majorOpcode, int* firstEvent, int* firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
