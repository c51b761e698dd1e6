using System.Runtime.InteropServices;

namespace Catwalk.Desktop;

/// <summary>
/// A message for the player that comes before any window of the game's (another copy already running).
/// It goes to the standard error stream, and on Windows into a message box too: a Windows build is a
/// window program with no console, so the stream alone would leave a double click with no answer.
/// </summary>
internal static partial class PlayerNotice
{
    private const uint Ok = 0x0, InformationIcon = 0x40;

    public static void Show(string text)
    {
        Console.Error.WriteLine($"catwalk: {text}");
        if (OperatingSystem.IsWindows()) _ = MessageBoxW(0, text, DesktopWindow.Title, Ok | InformationIcon);
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
