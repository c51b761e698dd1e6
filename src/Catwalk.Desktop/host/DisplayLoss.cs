using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Catwalk.Desktop;

/// <summary>
/// When the X server goes away (it stopped, the session ended) Xlib calls its fatal-error handler and then
/// ends the process with code 1, from deep inside a frame. This installs a handler that first closes the
/// game as a normal close does (see <see cref="Watch"/>) and then ends the process with code 0.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private static Action? closeNow;

    /// <summary>Runs <paramref name="close"/> if the display connection is lost while the result is held.</summary>
    public static IDisposable Watch(Action close)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return new Forget();
        closeNow = close;
        try
        {
            XSetIOErrorHandler(&OnFatalError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No Xlib here (a Wayland-only system): nothing to watch.
        }
        return new Forget();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnFatalError(IntPtr display)
    {
        // Xlib ends the process if this returns, so the close happens here, once.
        var close = Interlocked.Exchange(ref closeNow, null);
        close?.Invoke();
        Environment.Exit(0);
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XSetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);

    private sealed class Forget : IDisposable
    {
        public void Dispose() => closeNow = null;
    }
}
