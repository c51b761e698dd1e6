using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// The running window's own icon (title bar, task bar, window switcher), drawn from the game's logo. On
/// Windows the window system would otherwise show a generic program icon, since the window's class does
/// not take the executable's; on macOS the Dock takes the app's icon file instead, so nothing is set there.
/// </summary>
internal static class WindowIcon
{
    public const string Logo = "ui/splash_logo";
    public const int Size = 64;

    /// <summary>The logo at the icon's size, or null (with the reason) when it cannot be drawn.</summary>
    internal static RasterImage? Draw(ArtLibrary art, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(art);
        problem = null;
        if (art.Read(Logo) is not { } document)
        {
            problem = $"the game holds no {Logo}";
            return null;
        }
        using var svg = SvgArt.TryParse(document, out problem);
        return svg?.Rasterize(null, Size, Size);
    }

    /// <summary>Gives the open window the logo as its icon; a line in the log when it cannot.</summary>
    public static unsafe void Show(Catwalk.Platform.ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (OperatingSystem.IsMacOS()) return;
        if (Draw(ArtLibrary.Embedded, out var problem) is not { } icon)
        {
            log.Write($"The window keeps the system's icon: {problem}.");
            return;
        }
        // The window system copies the pixels, so they need to stay put only for the call.
        fixed (byte* pixels = icon.Rgba)
            Raylib.SetWindowIcon(new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }
}
