/*
 * Turns the command line into one immutable record that the start-up code reads. TryParse takes
 * the arguments left to right, each option replacing the record with a changed copy, and the small
 * parsers refuse a bad value by throwing a private exception that TryParse turns into its error
 * text. Rules that span several options are checked only after the loop, so the order of options
 * on the command line does not matter to them.
 */
using System.Globalization;
using Catwalk.Game;

namespace Catwalk.Desktop;

/// <summary>A press and release fed at a window pixel on a given frame (for window tests).</summary>
internal readonly record struct ScriptedClick(int X, int Y, int Frame);

/// <summary>How the executable was asked to run, from its command line.</summary>
internal sealed record LaunchOptions
{
    /// <summary>
    /// Plain text, not built from the constants: a change to the options, the scene numbers or
    /// DefaultClickFrame has to be repeated here by hand.
    /// </summary>
    public const string Usage = """
        Catwalk, a dress-up game.

          --level N          open the level screen at level N (1 to the last level)
          --scene N          open scene N (0 menu, 1 selection, 2 level, 100 the gallery)
          --gallery          open the developer's gallery of everything the window can draw
          --seed N           seed the game's random numbers
          --size WxH         open the window at this size (window pixels)
          --frames N         run N frames with a fixed 1/60 s step, then exit ("idle": until nothing moves)
          --screenshot PATH  with --frames: save the last frame as a PNG
          --click X,Y[@F]    press and release at window pixel X,Y on frame F (default 5); may repeat
          --pose NAME        a developer's pose of a screen for pictures (writes the progress it
                             needs into the save: use it with CATWALK_DATA_DIR set to a scratch folder)
          --help             show this text
        """;

    public const int DefaultClickFrame = 5;

    public int? Level { get; init; }
    public int? Scene { get; init; }
    public bool Gallery { get; init; }
    /// <summary>
    /// Null leaves the random numbers unseeded; GameBoot.Services makes that choice.
    /// </summary>
    public int? Seed { get; init; }
    public (int width, int height)? Size { get; init; }
    /// <summary>Frames to run in a fixed-step run; null for a normal, open-ended run.</summary>
    public int? Frames { get; init; }
    /// <summary>A fixed-step run that stops once no tween runs and no picture is pending (or after <see cref="Frames"/>).</summary>
    public bool UntilIdle { get; init; }
    /// <summary>
    /// After a successful parse this is set only when Frames is too, since a run without an end has
    /// no last frame.
    /// </summary>
    public string? Screenshot { get; init; }
    /// <summary>
    /// Kept in command-line order, not sorted by frame.
    /// </summary>
    public IReadOnlyList<ScriptedClick> Clicks { get; init; } = [];
    public bool Help { get; init; }
    /// <summary>
    /// Not checked here: GameBoot.Boot logs an unknown name and goes on, and does not read it at
    /// all for the gallery.
    /// </summary>
    public string? Pose { get; init; }

    /// <summary>A run with a fixed step and a known end: deterministic, for tests and pictures.</summary>
    public bool IsScripted => Frames is not null;

    /// <summary>
    /// On false, error holds the message and options may be only partly filled, so use options only
    /// on true.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string? error)
    {
        options = new LaunchOptions();
        error = null;
        // Clicks gather across repeats, while for other options that take a value the last one
        // wins.
        var clicks = new List<ScriptedClick>();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Advances the loop's index, so the value is not read again as an option. It takes the
            // next argument even when that starts with a dash, which lets "--seed -5" work.
            string Value() => i + 1 < args.Count ? args[++i] : throw new OptionException($"{arg} needs a value");
            try
            {
                options = arg switch
                {
                    "--level" => options with { Level = ParseLevel(Value()) },
                    "--scene" => options with { Scene = NonNegative(Value(), arg) },
                    "--gallery" => options with { Gallery = true },
                    "--seed" => options with { Seed = ParseSeed(Value()) },
                    "--size" => options with { Size = ParseSize(Value()) },
                    "--frames" => WithFrames(options, Value()),
                    "--screenshot" => options with { Screenshot = ScreenshotPath(Value()) },
                    "--click" => AddClick(options, clicks, Value()),
                    "--pose" => options with { Pose = Value() },
                    "--help" or "-h" => options with { Help = true },
                    _ => throw new OptionException($"unknown option {arg}"),
                };
            }
            catch (OptionException e)
            {
                error = e.Message;
                return false;
            }
        }
        options = options with { Clicks = clicks };
        // Must come before the checks: the gallery's number is not in GameScenes, so it would be
        // refused as an unknown scene, and with --level it now gets the gallery's message.
        if (options.Scene == GalleryLayout.SceneIndex) options = options with { Scene = null, Gallery = true };
        // The first broken rule is the one reported.
        if (options.Screenshot is not null && options.Frames is null) error = "--screenshot needs --frames";
        else if (clicks.Count > 0 && options.Frames is null) error = "--click needs --frames";
        else if (options.Gallery && (options.Level is not null || options.Scene is not null)) error = "--gallery cannot be combined with --level or --scene";
        else if (options.Level is not null && options.Scene is not null) error = "--level and --scene cannot be combined";
        else if (options.Scene is { } scene && !GameBoot.GameScenes.Contains(scene)) error = $"--scene {scene}: there is no such scene; the scenes are {string.Join(", ", GameBoot.GameScenes)} and {GalleryLayout.SceneIndex} (the gallery)";
        return error is null;
    }

    /// <summary>An idle run still ends after this many frames, since a looping animation never rests.</summary>
    public const int IdleFrameLimit = 1200;

    /// <summary>
    /// Only the exact lower-case word is special; "Idle" goes to Positive and is refused. At 1/60 s
    /// a step, the 1200-frame limit is 20 seconds of game time.
    /// </summary>
    private static LaunchOptions WithFrames(LaunchOptions options, string value) => value == "idle"
        ? options with { Frames = IdleFrameLimit, UntilIdle = true }
        : options with { Frames = Positive(value, "--frames") };

    /// <summary>
    /// "10,20@7" gives pixel 10,20 on frame 7, and "10,20" gives frame 5; a second @ or frame 0 is
    /// refused. The record comes back unchanged so that this fits the switch, and TryParse attaches
    /// the list after the loop.
    /// </summary>
    private static LaunchOptions AddClick(LaunchOptions options, List<ScriptedClick> clicks, string value)
    {
        var (point, frame) = value.Split('@') switch
        {
            [var p] => (p, DefaultClickFrame),
            [var p, var f] => (p, Positive(f, "--click", value)),
            _ => throw new OptionException($"--click {value}: give the window pixel as X,Y or X,Y@FRAME"),
        };
        var xy = point.Split(',');
        if (xy.Length != 2) throw new OptionException($"--click {value}: give the window pixel as X,Y or X,Y@FRAME");
        clicks.Add(new ScriptedClick(NonNegative(xy[0], "--click", value), NonNegative(xy[1], "--click", value), frame));
        return options;
    }

    private static (int, int) ParseSize(string value)
    {
        // Lower-casing lets "540X960" through as well. "0x960" passes the digit test and is then
        // refused by Positive.
        var parts = value.ToLowerInvariant().Split('x');
        if (parts.Length != 2 || !IsNumber(parts[0]) || !IsNumber(parts[1]))
            throw new OptionException($"--size {value}: give the size as WIDTHxHEIGHT in window pixels, for example 540x960");
        return (Positive(parts[0], "--size", value), Positive(parts[1], "--size", value));
    }

    /// <summary>A level that has content: 1 to the number of levels.</summary>
    private static int ParseLevel(string value)
    {
        // Non-digits and numbers too big for an int become -1, which fails the range test, so they
        // share one message with 0.
        var level = IsNumber(value) && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
        return level >= 1 && level <= LevelContent.LevelCount
            ? level
            : throw new OptionException($"--level {value}: there is no such level; the levels are 1 to {LevelContent.LevelCount}");
    }

    /// <summary>A screenshot is saved as PNG, so its path must name a .png file.</summary>
    private static string ScreenshotPath(string value) =>
        value.EndsWith(".png", StringComparison.OrdinalIgnoreCase) && Path.GetFileNameWithoutExtension(value).Length > 0
            ? value
            : throw new OptionException($"--screenshot {value}: the picture is saved as PNG, so give a file name ending in .png");

    /// <summary>
    /// ASCII digits only, so signs, spaces, the empty string and other scripts' digits are refused.
    /// </summary>
    private static bool IsNumber(string value) => value.Length > 0 && value.All(char.IsAsciiDigit);

    /// <param name="given">The option's whole value, when <paramref name="value"/> is a part of it.</param>
    private static int NonNegative(string value, string option, string? given = null)
    {
        // TryParse still matters after the digit test, because 2147483648 is all digits but
        // overflows. The message quotes the whole value: "--click 10,x" reports "10,x" rather than
        // "x".
        if (!IsNumber(value) || !int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            throw new OptionException($"{option} {given ?? value}: give whole numbers from 0 to {int.MaxValue}");
        return n;
    }

    private static int Positive(string value, string option, string? given = null)
    {
        var n = NonNegative(value, option, given);
        return n > 0 ? n : throw new OptionException($"{option} {given ?? value}: give whole numbers above 0");
    }

    /// <summary>
    /// Unlike the other numbers a seed may be negative, so this skips IsNumber and allows a leading
    /// sign.
    /// </summary>
    private static int ParseSeed(string value) => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
        ? seed
        : throw new OptionException($"--seed {value}: give a whole number from {int.MinValue} to {int.MaxValue}");

    /// <summary>A refused option; the message names the option and the value.</summary>
    private sealed class OptionException(string message) : Exception(message);
}
