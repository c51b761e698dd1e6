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
        Console.WriteLine($"\nload average at the end: {LoadAverage()}");
        return 0;
    }

    /// <summary>Cores a run takes over the span, from a fresh data folder; a run that ends early (a crash) is said and tried again once.</summary>
    private static double Cpu(string dll, string data, string[] options, TimeSpan settle, TimeSpan span)
    {
        for (var attempt = 0; ; attempt++)
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
            try
            {
                return Launch(dll, data, options).CpuOver(settle, span);
            }
            catch (IOException e) when (attempt == 0)
            {
                Console.WriteLine($"({Path.GetFileName(dll)} {string.Join(' ', options)} ended before it was measured: {e.Message}; tried again)");
            }
        }
    }

    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
