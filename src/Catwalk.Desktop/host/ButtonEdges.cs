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
    private const int MaxQueued = 16;

    private static readonly Queue<bool> queued = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibCallback;

    /// <summary>True once the callback listens (after <see cref="Listen"/> succeeded).</summary>
    public static bool IsListening { get; private set; }

    /// <summary>Starts listening to the open window's mouse button; false (with the reason) when it cannot.</summary>
    public static bool Listen(out string? problem)
    {
        problem = null;
        if (IsListening) return true;
        if (!OperatingSystem.IsLinux()) { problem = "only looked for on Linux"; return false; }
        var path = LoadedRaylib();
        if (path is null) { problem = "raylib's library is not loaded"; return false; }
        var symbols = ElfSymbols.Find(path, ["InitWindow", "glfwSetMouseButtonCallback"]);
        if (!symbols.TryGetValue("InitWindow", out var initWindow) || !symbols.TryGetValue("glfwSetMouseButtonCallback", out var setter))
        {
            problem = $"{path} lists no glfwSetMouseButtonCallback";
            return false;
        }
        if (!NativeLibrary.TryLoad(path, out var library) || !NativeLibrary.TryGetExport(library, "InitWindow", out var initWindowAt))
        {
            problem = $"{path} cannot be opened";
            return false;
        }
        // The library's load address, from one function whose address is exported and listed both ways.
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)
            (initWindowAt - (nint)initWindow + (nint)setter);
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0) { problem = "no window is open"; return false; }
        raylibCallback = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setCallback(window, &OnButton);
        IsListening = true;
        return true;
    }

    /// <summary>The left button's edges since the last call, oldest first (true for a press).</summary>
    public static int Take(Span<bool> into)
    {
        var n = 0;
        while (n < into.Length && queued.TryDequeue(out var press)) into[n++] = press;
        queued.Clear();
        return n;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton && queued.Count < MaxQueued) queued.Enqueue(action == Press);
        if (raylibCallback != null) raylibCallback(window, button, action, mods);
    }

    /// <summary>The file of the raylib library this process has loaded.</summary>
    private static string? LoadedRaylib()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                var slash = line.IndexOf('/', StringComparison.Ordinal);
                if (slash >= 0 && Path.GetFileName(line[slash..]).StartsWith("libraylib.so", StringComparison.Ordinal)) return line[slash..];
            }
        }
        catch (IOException) { }
        return null;
    }
}
