/*
 * Runs every chosen habit with every seed as a separate campaign, in parallel, and prints what
 * came of them. The options are read first, then the job list is built and run to its end, and
 * only then do the reports read the matches each campaign has gathered. The table and the stuck
 * levels come first, then the per-level line if asked for, then the targets. The local functions
 * at the end share the jobs, habits and arguments of the main flow.
 */
using System.Diagnostics;
using System.Globalization;
using Catwalk.Balance;

// The economy over the whole game: each habit plays all levels on one save, with several seeds, in the
// real game run headless. Options: --seeds N (default 96), --levels N (default all), --habits a,b (by name
// start), --tries N (default 30), --threads N.
var seeds = Option("--seeds", 96);
var levels = Option("--levels", Catwalk.Game.LevelContent.LevelCount);
var tries = Option("--tries", 30);
var threads = Option("--threads", Math.Max(1, Environment.ProcessorCount / 2));
IHabit[] habits = [new NeverBuys(), new Casual(), new CoinBuyer(), new BestBuyer()];
var only = Text("--habits");
// Case is ignored and several starts may be given: "never,cas" keeps Never buys and Casual.
if (only is not null) habits = habits.Where(h => only.Split(',').Any(o => h.Name.StartsWith(o, StringComparison.OrdinalIgnoreCase))).ToArray();

var clock = Stopwatch.StartNew();
// The list must be built here: a lazy query would make new, unplayed campaigns each time a report
// read it.
var jobs = habits.SelectMany(h => Enumerable.Range(1, seeds).Select(s => new Campaign(h, s, levels, tries))).ToList();
Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = threads }, job => job.Run());

Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{habits.Length} habits × {seeds} seeds × {levels} levels, {jobs.Sum(j => j.Matches.Count)} matches, {clock.Elapsed.TotalSeconds:0} s"));
Console.WriteLine();
Console.Write(BandTable.Render(jobs, levels));
Console.WriteLine();
foreach (var stuck in jobs.Where(j => j.Stuck.Count > 0))
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{stuck.Habit.Name}, seed {stuck.Seed}: not won in {tries} tries at level(s) {string.Join(", ", stuck.Stuck)}"));
if (args.Contains("--by-level"))
    foreach (var h in habits)
        Console.WriteLine(h.Name + ": " + string.Join(" ", Enumerable.Range(1, levels).Select(l =>
        {
            // Compares by reference, which works because the campaigns hold the same habit objects
            // as this array.
            var at = jobs.Where(j => j.Habit == h).SelectMany(j => j.Matches).Where(m => m.Level == l).ToList();
            var worth = at.SelectMany(m => m.RivalWorth).DefaultIfEmpty().Average();
            return string.Create(CultureInfo.InvariantCulture, $"{l}:{100.0 * at.Count(m => m.Won) / Math.Max(1, at.Count):0}%/{worth:0}");
        })));
// The targets use fixed ranges up to level 36, so shorter runs skip them. They are only printed
// and do not change the exit code.
if (levels >= 36) PrintTargets();
return 0;

void PrintTargets()
{
    var early = BandTable.RivalWorth(jobs, 1, 6);
    var late = BandTable.RivalWorth(jobs, 31, 36);
    var bands = Enumerable.Range(0, 6).Select(b => BandTable.RivalWorth(jobs, b * 6 + 1, b * 6 + 6)).ToList();
    // Compares each band with the next: from 200 to 180 is a fall of 0.1. A rise counts as
    // negative, so the result is below zero when every band rises.
    var worstFall = bands.Zip(bands.Skip(1), (a, b) => a <= 0 ? 0 : 1 - b / a).Max();
    var never = jobs.Where(j => j.Habit is NeverBuys).ToList();
    var buyer = jobs.Where(j => j.Habit is BestBuyer).ToList();
    Console.WriteLine();
    Console.WriteLine("Rival's worth by criterion, levels 16–36: " + BandTable.ByCriterion(jobs, 16, 36));
    foreach (var h in habits)
    {
        var lateMatches = jobs.Where(j => j.Habit == h).SelectMany(j => j.Matches).Where(m => m.Level >= 19).ToList();
        var pairs = lateMatches.SelectMany(m => m.PlayerWorth.Zip(m.RivalWorth)).ToList();
        // A tie counts as a criterion won.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{h.Name}, levels 19–36: her worth/criterion {pairs.Average(p => p.First):N0} against the rival's {pairs.Average(p => p.Second):N0} (median {Median(pairs.Select(p => p.Second)):N0}); criteria won {100.0 * pairs.Count(p => p.First >= p.Second) / pairs.Count:0} %"));
    }
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Rival 31–36 / 1–6: {late / Math.Max(1, early):0.0}× (at least 3×); worst fall between bands {worstFall * 100:0} % (at most 10 %)"));
    // Either habit may have been left out by --habits, so its line is printed only when it has
    // campaigns.
    if (never.Count > 0)
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Never buys: {BandTable.WinRate(never, 1, 6) * 100:0} % in 1–6 (at least 75 %), {BandTable.WinRate(never, 19, 36) * 100:0} % in 19–36 (at most 60 %)"));
    if (buyer.Count > 0)
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Buys and watches: {BandTable.WinRate(buyer, 19, 36) * 100:0} % in 19–36 (at least 85 %)"));
}

static double Median(IEnumerable<int> values)
{
    var sorted = values.Order().ToList();
    // With an even count this is the upper of the two middle values: 1, 2, 3, 4 gives 3.
    return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
}

// Accepts digits only; a sign, a space or a missing value silently gives the fallback.
int Option(string name, int fallback) =>
    Text(name) is { } v && int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : fallback;

string? Text(string name)
{
    var i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}
