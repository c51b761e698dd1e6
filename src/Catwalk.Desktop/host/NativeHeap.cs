using System.Runtime.InteropServices;

namespace Catwalk.Desktop;

/// <summary>
/// Settles how the C library's allocator (glibc's malloc, used by Mesa, Skia, SQLite and raylib) holds
/// memory: two arenas instead of one per core for the few threads that allocate at once (each arena
/// keeps its own free memory), and a fixed threshold above which freed memory goes back to the system
/// (glibc raises it as large blocks come and go, so a freed picture buffer would stay resident).
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, ArenaMax = -8;

    /// <summary>Called first thing in Main, before the workers start. Elsewhere than glibc it does nothing.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = Mallopt(ArenaMax, 2);
            _ = Mallopt(TrimThreshold, 1 << 20);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl): its allocator has no such settings.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
