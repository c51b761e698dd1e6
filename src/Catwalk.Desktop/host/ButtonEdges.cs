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

    /// <summary>True once the callback listens (after <see cref="Listen(out string?)"/> succeeded).</summary>
    public static bool IsListening { get; private set; }

    /// <summary>Where raylib's copy of GLFW keeps its callback setter, or why it cannot be found.</summary>
    internal sealed record Setter(nint Address, string? Problem);

    /// <summary>
    /// Finds the callback setter without touching the window (it reads the library's symbol table), so it
    /// may run on a worker while the window opens.
    /// </summary>
    public static Setter Locate()
    {
        if (!OperatingSystem.IsLinux()) return new Setter(0, "only looked for on Linux");
        // Loaded as the runtime loads it for raylib's calls (the same probing), so the file is the one in use.
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return new Setter(0, "raylib's library cannot be loaded");
        var path = LoadedRaylib();
        if (path is null) return new Setter(0, "raylib's library is not loaded");
        var symbols = ElfSymbols.Find(path, ["InitWindow", "glfwSetMouseButtonCallback"]);
        if (!symbols.TryGetValue("InitWindow", out var initWindow) || !symbols.TryGetValue("glfwSetMouseButtonCallback", out var setter))
            return new Setter(0, $"{path} lists no glfwSetMouseButtonCallback");
        if (!NativeLibrary.TryGetExport(library, "InitWindow", out var initWindowAt)) return new Setter(0, $"{path} cannot be opened");
        // The library's load address, from one function whose address is exported and listed both ways.
        return new Setter(initWindowAt - (nint)initWindow + (nint)setter, null);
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
