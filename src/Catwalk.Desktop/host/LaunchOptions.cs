using System.Globalization;

namespace Catwalk.Desktop;

/// <summary>A press and release fed at a window pixel on a given frame (for window tests).</summary>
internal readonly record struct ScriptedClick(int X, int Y, int Frame);

/// <summary>How the executable was asked to run, from its command line.</summary>
internal sealed record LaunchOptions
{
    public const string Usage = """
        Catwalk, a dress-up game.

          --level N          open the level screen at level N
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
    public int? Seed { get; init; }
    public (int width, int height)? Size { get; init; }
    /// <summary>Frames to run in a fixed-step run; null for a normal, open-ended run.</summary>
    public int? Frames { get; init; }
    /// <summary>A fixed-step run that stops once no tween runs and no picture is pending (or after <see cref="Frames"/>).</summary>
    public bool UntilIdle { get; init; }
    public string? Screenshot { get; init; }
    public IReadOnlyList<ScriptedClick> Clicks { get; init; } = [];
    public bool Help { get; init; }
    public string? Pose { get; init; }

    /// <summary>A run with a fixed step and a known end: deterministic, for tests and pictures.</summary>
    public bool IsScripted => Frames is not null;

    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string? error)
    {
        options = new LaunchOptions();
        error = null;
        var clicks = new List<ScriptedClick>();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{arg} needs a value");
            try
            {
                options = arg switch
                {
                    "--level" => options with { Level = NonNegative(Value(), arg) },
                    "--scene" => options with { Scene = NonNegative(Value(), arg) },
                    "--gallery" => options with { Gallery = true },
                    "--seed" => options with { Seed = int.Parse(Value(), CultureInfo.InvariantCulture) },
                    "--size" => options with { Size = ParseSize(Value()) },
                    "--frames" => WithFrames(options, Value()),
                    "--screenshot" => options with { Screenshot = Value() },
                    "--click" => AddClick(options, clicks, Value()),
                    "--pose" => options with { Pose = Value() },
                    "--help" or "-h" => options with { Help = true },
                    _ => throw new FormatException($"unknown option {arg}"),
                };
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                error = e.Message;
                return false;
            }
        }
        options = options with { Clicks = clicks };
        if (options.Scene == GalleryLayout.SceneIndex) options = options with { Scene = null, Gallery = true };
        if (options.Screenshot is not null && options.Frames is null) error = "--screenshot needs --frames";
        else if (clicks.Count > 0 && options.Frames is null) error = "--click needs --frames";
        else if (options.Gallery && (options.Level is not null || options.Scene is not null)) error = "--gallery cannot be combined with --level or --scene";
        else if (options.Level is not null && options.Scene is not null) error = "--level and --scene cannot be combined";
        else if (options.Scene is { } scene && !GameBoot.GameScenes.Contains(scene)) error = $"there is no scene {scene}";
        return error is null;
    }

    /// <summary>An idle run still ends after this many frames, since a looping animation never rests.</summary>
    public const int IdleFrameLimit = 1200;

    private static LaunchOptions WithFrames(LaunchOptions options, string value) => value == "idle"
        ? options with { Frames = IdleFrameLimit, UntilIdle = true }
        : options with { Frames = Positive(value, "--frames") };

    private static LaunchOptions AddClick(LaunchOptions options, List<ScriptedClick> clicks, string value)
    {
        var (point, frame) = value.Split('@') switch
        {
            [var p] => (p, DefaultClickFrame),
            [var p, var f] => (p, Positive(f, "--click")),
            _ => throw new FormatException($"--click takes X,Y or X,Y@FRAME, not {value}"),
        };
        var xy = point.Split(',');
        if (xy.Length != 2) throw new FormatException($"--click takes X,Y or X,Y@FRAME, not {value}");
        clicks.Add(new ScriptedClick(NonNegative(xy[0], "--click"), NonNegative(xy[1], "--click"), frame));
        return options;
    }

    private static (int, int) ParseSize(string value)
    {
        var parts = value.ToLowerInvariant().Split('x');
        if (parts.Length != 2) throw new FormatException($"--size takes WIDTHxHEIGHT, not {value}");
        return (Positive(parts[0], "--size"), Positive(parts[1], "--size"));
    }

    private static int NonNegative(string value, string option)
    {
        var n = int.Parse(value, NumberStyles.None, CultureInfo.InvariantCulture);
        return n >= 0 ? n : throw new FormatException($"{option} takes a number of 0 or more");
    }

    private static int Positive(string value, string option)
    {
        var n = NonNegative(value, option);
        return n > 0 ? n : throw new FormatException($"{option} takes a number above 0");
    }
}
