using System.Runtime.InteropServices;

namespace Catwalk.Tests.Desktop;

/// <summary>The X server's test extension: pointer moves and button events as if from the device.</summary>
internal static partial class XTest
{
    private const string X11 = "libX11.so.6", Xtst = "libXtst.so.6";

    public static bool IsAvailable => NativeLibrary.TryLoad(Xtst, out _) && NativeLibrary.TryLoad(X11, out _);

    public static bool WaitFor(string display, TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (DateTime.UtcNow < until)
        {
            var d = XOpenDisplay(display);
            if (d != 0)
            {
                _ = XCloseDisplay(d);
                return true;
            }
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>Moves the pointer to (x, y), lets it settle, then sends a press and a release in one go.</summary>
    public static void QuickClick(string display, int x, int y)
    {
        var d = XOpenDisplay(display);
        Assert.NotEqual(0, d);
        _ = XTestFakeMotionEvent(d, 0, x, y, 0);
        _ = XSync(d, 0);
        Thread.Sleep(300);
        _ = XTestFakeButtonEvent(d, 1, 1, 0);
        _ = XTestFakeButtonEvent(d, 1, 0, 0);
        _ = XSync(d, 0);
        _ = XCloseDisplay(d);
    }

    /// <summary>
    /// Key presses (true) and releases (false) by their X keysyms, sent together a millisecond apart, so they
    /// reach the window within a frame. (With no time between them the server gives two presses of one key
    /// the same time stamp, which GLFW takes for the input method's duplicate and drops; no hand is that quick.)
    /// </summary>
    public static void Keys(string display, params (int keysym, bool press)[] events)
    {
        var d = XOpenDisplay(display);
        Assert.NotEqual(0, d);
        foreach (var (sym, press) in events)
        {
            var code = XKeysymToKeycode(d, (nuint)sym);
            Assert.NotEqual(0, code);
            _ = XTestFakeKeyEvent(d, code, press ? 1 : 0, 1);
        }
        _ = XSync(d, 0);
        _ = XCloseDisplay(d);
    }

    /// <summary>The screen's top-level windows that carry a name: each name with its size.</summary>
    public static unsafe List<(string name, uint width, uint height)> NamedWindows(string display)
    {
        var found = new List<(string, uint, uint)>();
        var d = XOpenDisplay(display);
        Assert.NotEqual(0, d);
        if (XQueryTree(d, XDefaultRootWindow(d), out _, out _, out var children, out var count) != 0 && children != 0)
        {
            for (var i = 0; i < count; i++)
            {
                var window = ((nint*)children)[i];
                if (XFetchName(d, window, out var name) == 0 || name == 0) continue;
                var text = Marshal.PtrToStringUTF8(name) ?? "";
                _ = XFree(name);
                if (XGetGeometry(d, window, out _, out _, out _, out var width, out var height, out _, out _) != 0) found.Add((text, width, height));
            }
            _ = XFree(children);
        }
        _ = XCloseDisplay(d);
        return found;
    }

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport(X11)]
    private static partial int XFetchName(nint display, nint window, out nint name);

    [LibraryImport(X11)]
    private static partial int XGetGeometry(nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial byte XKeysymToKeycode(nint display, nuint keysym);

    [LibraryImport(Xtst)]
    private static partial int XTestFakeKeyEvent(nint display, uint keycode, int isPress, ulong delay);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Xtst)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [LibraryImport(Xtst)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, ulong delay);
}
