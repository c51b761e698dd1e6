using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// How often a frame in which only decoration moved (drifting shapes, twinkles, a beat, a slow turn) is
/// drawn: 30 times a second unless <c>CATWALK_DECORATION_FPS</c> says otherwise (0: every frame). What
/// the player does, and what the game moves on purpose, is drawn at once whatever this says.
/// </summary>
internal static class DecorationPace
{
    public const int DefaultFps = 30;
    public const string Variable = "CATWALK_DECORATION_FPS";

    /// <summary>Seconds between frames drawn for decoration alone (0: no pace of its own).</summary>
    public static double FromEnvironment(ILog log) => Interval(Environment.GetEnvironmentVariable(Variable), log);

    public static double Interval(string? setting, ILog log)
    {
        if (string.IsNullOrWhiteSpace(setting)) return 1.0 / DefaultFps;
        if (int.TryParse(setting, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var fps) && fps >= 0)
            return fps == 0 ? 0 : 1.0 / fps;
        log.Write($"{Variable}={setting} is not a whole number of frames a second; decoration is drawn {DefaultFps} times a second.");
        return 1.0 / DefaultFps;
    }
}
