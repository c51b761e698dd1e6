using System.Text.Json;
using System.Text.Json.Serialization;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>The window's size and full-screen mode, remembered between runs in window.json in the data folder.</summary>
internal sealed record WindowSettings(int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";
    public const int MinWidth = 180, MinHeight = 320, MaxSide = 16384;

    public static WindowSettings Default { get; } = new(540, 960, false);

    /// <summary>
    /// The saved settings, or the defaults when there are none or they cannot be read (which is logged). The
    /// window opens at the largest 9:16 size inside the saved one, so an edited or damaged size cannot lose
    /// the screen's shape.
    /// </summary>
    public static WindowSettings Load(string folder, ILog log)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return Default;
        try
        {
            var saved = JsonSerializer.Deserialize(File.ReadAllText(path), WindowSettingsJson.Default.WindowSettings);
            return saved is null ? Default : saved.Clamped().Portrait();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Write($"The window settings in {path} cannot be read ({e.Message}); using the defaults.");
            return Default;
        }
    }

    public void Save(string folder, ILog log)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            File.WriteAllText(path, JsonSerializer.Serialize(Clamped(), WindowSettingsJson.Default.WindowSettings));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The window settings cannot be saved to {path} ({e.Message}).");
        }
    }

    /// <summary>
    /// The same settings with a size that fits a screen of the given size: a larger one is scaled down
    /// keeping its shape (so the view keeps its letterbox), never below the smallest window.
    /// </summary>
    public WindowSettings FitTo(int screenWidth, int screenHeight)
    {
        var clamped = Clamped();
        if (screenWidth <= 0 || screenHeight <= 0 || (clamped.Width <= screenWidth && clamped.Height <= screenHeight)) return clamped;
        var scale = Math.Min((double)screenWidth / clamped.Width, (double)screenHeight / clamped.Height);
        return (clamped with { Width = (int)(clamped.Width * scale), Height = (int)(clamped.Height * scale) }).Clamped();
    }

    /// <summary>The largest 9:16 size inside this one (the smallest window is 9:16 itself).</summary>
    public WindowSettings Portrait() =>
        (long)Width * 16 > (long)Height * 9
            ? this with { Width = (int)((long)Height * 9 / 16) }
            : this with { Height = (int)((long)Width * 16 / 9) };

    /// <summary>The same settings with a size a window can have.</summary>
    public WindowSettings Clamped() => this with
    {
        Width = Math.Clamp(Width, MinWidth, MaxSide),
        Height = Math.Clamp(Height, MinHeight, MaxSide),
    };
}

/// <summary>The settings file's reader and writer, made at build time (a start then spends no time working out the format).</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(WindowSettings))]
internal sealed partial class WindowSettingsJson : JsonSerializerContext;
