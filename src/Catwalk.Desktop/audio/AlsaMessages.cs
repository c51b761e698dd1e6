using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Catwalk.Desktop.Audio;

/// <summary>
/// On a machine without a sound card, ALSA writes some fifty lines of its own errors to the console while
/// the sound device is looked for, burying the game's one line that says it runs silent. This gives
/// ALSA's library a handler that keeps them quiet; where that library is not found, nothing changes.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Quiet()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // ALSA's handler also takes printf-style arguments after the format; they are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
