using Catwalk.Platform;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>Saves what the window has drawn this frame as a PNG (call before the frame is shown).</summary>
internal static class ScreenCapture
{
    public static bool Save(string path, ILog log)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Cannot make the folder for screenshot {path}: {e.Message}");
            return false;
        }
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        log.Write(saved ? $"Saved a screenshot to {path}." : $"Could not save a screenshot to {path}.");
        return saved;
    }

    /// <summary>A new file name in the user's Pictures folder.</summary>
    public static string NewPicturePath() =>
        Path.Combine(UserFolders.Pictures(), $"catwalk-{DateTime.Now:yyyyMMdd-HHmmss}.png");
}
