using System.Globalization;

namespace Catwalk.Bench;

/// <summary>
/// The CPU each screen takes while the player does nothing (its decoration moving), against the empty
/// window, in one session: for every screen the game (and, when given, a build to compare) and the empty
/// window are run one after another, each over the same span once the screen has settled.
/// </summary>
internal static partial class NewProcessBench
{
    /// <summary>A screen at rest: its options, how long it takes to settle and how long it is measured.</summary>
    private sealed record RestScreen(string Name, string[] Options, double Settle, double Span);

    private static readonly RestScreen[] RestScreens =
    [
        new("main menu", ["--pose", "menu"], 8, 8),
        new("daily pop-up", ["--pose", "daily"], 8, 8),
        new("wheel", ["--pose", "wheel"], 8, 8),
        // The pose turns the wheel half a second after it shows (about 5 s after the start); a turn lasts 8 s.
        new("wheel turning", ["--pose", "wheel_turn"], 6.5, 5),
        new("level selection", ["--pose", "selection"], 6, 8),
        new("tutorial step", ["--level", "1", "--pose", "tutorial"], 8, 8),
        new("splash", ["--pose", "consent"], 4, 8),
        new("free style", ["--pose", "freestyle"], 6, 8),
        new("dress-up", ["--level", "4", "--pose", "dressup"], 8, 8),
        new("runway", ["--level", "4", "--pose", "match"], 9, 3),
        new("report card", ["--level", "4", "--pose", "report_card"], 16, 8),
        new("luck box", ["--level", "4", "--pose", "luck_cards"], 16, 8),
    ];

    private static int AtRest(string game, string? before, string empty, string data, int runs, string? only)
    {
        Console.WriteLine($"compared build: {before ?? "none"}; load average at the start: {LoadAverage()}\n");
        Console.WriteLine(before is null
            ? "| Screen at rest | Catwalk, cores | Empty window, cores | Ratio |\n|---|---|---|---|"
            : "| Screen at rest | Before, cores | After, cores | Empty window, cores | Before × | After × |\n|---|---|---|---|---|---|");
        foreach (var screen in RestScreens)
        {
            if (only is not null && !only.Split(',').Contains(screen.Name)) continue;
            var (g, b, e) = (new List<double>(), new List<double>(), new List<double>());
            for (var i = 0; i < runs; i++)
            {
                var settle = TimeSpan.FromSeconds(screen.Settle);
                var span = TimeSpan.FromSeconds(screen.Span);
                if (before is not null) b.Add(Cpu(before, data, ["--seed", "1", .. screen.Options], settle, span));
                g.Add(Cpu(game, data, ["--seed", "1", .. screen.Options], settle, span));
                e.Add(Cpu(empty, data, ["--seconds", "60"], settle, span));
            }
            double gm = Median(g), em = Median(e);
            var f = static (double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
            Console.WriteLine(before is null
                ? $"| {screen.Name} | {f(gm)} | {f(em)} | {f(gm / em)}× |"
                : $"| {screen.Name} | {f(Median(b))} | {f(gm)} | {f(em)} | {f(Median(b) / em)}× | {f(gm / em)}× |");
        }
        if (only is null || only.Split(',').Contains("runway frame"))
        {
            // A scripted run is uncapped: frames 800 to 1400 of the match pose are the runway's, drawn as fast as they go.
            double Frame(string dll, string[] options) =>
                (Timed(dll, data, [.. options, "--frames", "1400"]) - Timed(dll, data, [.. options, "--frames", "800"])) / 600;
            string[] match = ["--seed", "1", "--level", "4", "--pose", "match"];
            var (g, b, e) = (new List<double>(), new List<double>(), new List<double>());
            for (var i = 0; i < 3; i++)
            {
                if (before is not null) b.Add(Frame(before, match));
                g.Add(Frame(game, match));
                e.Add(Frame(empty, []));
            }
            var f = static (double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
            Console.WriteLine(before is null
                ? $"| runway frame, uncapped (ms) | {f(Median(g))} | {f(Median(e))} | {f(Median(g) / Median(e))}× |"
                : $"| runway frame, uncapped (ms) | {f(Median(b))} | {f(Median(g))} | {f(Median(e))} | {f(Median(b) / Median(e))}× | {f(Median(g) / Median(e))}× |");
        }
        Console.WriteLine($"\nload average at the end: {LoadAverage()}");
        return 0;
    }

    /// <summary>Milliseconds from the start of a scripted run to its end, from a fresh data folder.</summary>
    private static double Timed(string dll, string data, string[] options)
    {
        var folder = Fresh(data);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Launch(dll, folder, options).Wait();
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Cores a run takes over the span, from a fresh data folder; a run that ends early (a crash) is said and tried again once.</summary>
    private static double Cpu(string dll, string data, string[] options, TimeSpan settle, TimeSpan span)
    {
        for (var attempt = 0; ; attempt++)
        {
            var folder = Fresh(data);
            try
            {
                return Launch(dll, folder, options).CpuOver(settle, span);
            }
            catch (IOException e) when (attempt == 0)
            {
                Console.WriteLine($"({Path.GetFileName(dll)} {string.Join(' ', options)} ended before it was measured: {e.Message}; tried again)");
            }
        }
    }

    private static int runsStarted;

    /// <summary>A data folder no run has used (one that was stopped may still be writing into its own for a moment).</summary>
    private static string Fresh(string data)
    {
        try { if (Directory.Exists(data)) Directory.Delete(data, recursive: true); } catch (IOException) { }
        return Path.Combine(data, (++runsStarted).ToString(CultureInfo.InvariantCulture));
    }

    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
