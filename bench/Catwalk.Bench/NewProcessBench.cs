using System.Diagnostics;
using System.Globalization;

namespace Catwalk.Bench;

/// <summary>
/// What a player feels of a new process, against an empty Raylib-cs window of the same size, run
/// alternately in the same session: the time from starting the process to its first drawn frame (warm
/// and cold picture cache), the peak memory of a level played 10 s, and the CPU an idle screen takes
/// over 20 s at the same frame rate. BenchmarkDotNet runs its benchmarks one after another inside its own
/// processes, so these process-level figures are taken here, alternating the two programs run by run.
/// Needs a display (xvfb-run) and a Release build of the solution.
/// </summary>
internal static partial class NewProcessBench
{
    private const string FirstFrame = "First frame drawn";

    public static int Run(string[] args)
    {
        var runs = args.SkipWhile(a => a != "--runs").Skip(1).Select(int.Parse).FirstOrDefault(11);
        var root = FindRoot();
        var game = args.SkipWhile(a => a != "--game").Skip(1).FirstOrDefault()
                   ?? Path.Combine(root, "src/Catwalk.Desktop/bin/Release/net10.0/Catwalk.Desktop.dll");
        var empty = Path.Combine(root, "bench/Catwalk.EmptyWindow/bin/Release/net10.0/Catwalk.EmptyWindow.dll");
        // A folder of this run's own: benchmarks run side by side must not share (or delete) one another's save and pictures.
        var data = Path.Combine(Path.GetTempPath(), "catwalk-bench-process-" + Environment.ProcessId);
        Console.WriteLine($"game: {game}\nempty window: {empty}\nruns: {runs}\n");
        if (args.Contains("--at-rest"))
            return AtRest(game, args.SkipWhile(a => a != "--before").Skip(1).FirstOrDefault(), empty, data, Math.Max(1, args.SkipWhile(a => a != "--runs").Skip(1).Select(int.Parse).FirstOrDefault(1)),
                args.SkipWhile(a => a != "--screens").Skip(1).FirstOrDefault());

        // A game that has drawn its first frame may still be writing the pictures it made: asked again.
        void Cold()
        {
            for (var tries = 0; Directory.Exists(data); tries++)
            {
                try { Directory.Delete(data, recursive: true); }
                catch (IOException) when (tries < 20) { Thread.Sleep(100); }
            }
        }
        var only = args.SkipWhile(a => a != "--only").Skip(1).FirstOrDefault();

        if (only is null or "startup")
        {
            // A fixed seed: the level's random picks (its background) are the same in every run, so a warm
            // cache holds every picture of the start.
            foreach (var (label, extra) in new[] { ("splash", new[] { "--seed", "1" }), ("--level 4", ["--seed", "1", "--level", "4"]) })
            {
                Cold();
                Launch(game, data, ["--frames", "1", .. extra]).Wait(); // the picture cache filled once
                var warmGame = new List<double>(); var warmEmpty = new List<double>();
                var coldGame = new List<double>(); var coldEmpty = new List<double>();
                for (var i = 0; i < runs; i++)
                {
                    warmEmpty.Add(Launch(empty, data, "--frames", "1").Wait());
                    warmGame.Add(Launch(game, data, ["--frames", "1", .. extra]).Wait());
                }
                for (var i = 0; i < runs; i++)
                {
                    coldEmpty.Add(Launch(empty, data, "--frames", "1").Wait());
                    Cold();
                    coldGame.Add(Launch(game, data, ["--frames", "1", .. extra]).Wait());
                }
                Report($"first frame, warm cache, {label}", warmGame, warmEmpty, "ms");
                Report($"first frame, cold cache, {label}", coldGame, coldEmpty, "ms");
            }
        }
        if (only is null or "memory")
        {
            foreach (var (label, extra) in new[] { ("the start (menu) open 10 s", Array.Empty<string>()), ("level 4 played 10 s", ["--level", "4"]) })
            {
                foreach (var cold in new[] { false, true })
                {
                    var g = new List<double>(); var e = new List<double>();
                    for (var i = 0; i < 3; i++)
                    {
                        e.Add(Launch(empty, data, "--seconds", "11").PeakAfter(TimeSpan.FromSeconds(10)));
                        if (cold) Cold();
                        g.Add(Launch(game, data, extra).PeakAfter(TimeSpan.FromSeconds(10)));
                    }
                    Report($"peak memory, {label}, {(cold ? "cold" : "warm")} cache", g, e, "MiB");
                }
            }
        }
        if (only is null or "idle")
        {
            var g = new List<double>(); var e = new List<double>(); var t = new List<double>();
            for (var i = 0; i < 2; i++)
            {
                e.Add(Launch(empty, data, "--seconds", "40").CpuOver(TimeSpan.FromSeconds(8), TimeSpan.FromSeconds(20)));
                g.Add(Launch(game, data, "--level", "4", "--pose", "dressup").CpuOver(TimeSpan.FromSeconds(8), TimeSpan.FromSeconds(20)));
                Cold();
                t.Add(Launch(game, data, "--level", "4").CpuOver(TimeSpan.FromSeconds(8), TimeSpan.FromSeconds(20)));
            }
            Report("CPU of the idle dress-up screen, 60 fps, over 20 s", g, e, "cores");
            Report("the same with the first-run tutorial's bobbing hand (a loop that never stops)", t, e, "cores");
        }
        Cold();
        return 0;
    }

    private static void Report(string what, List<double> game, List<double> empty, string unit)
    {
        double gm = Median(game), em = Median(empty);
        Console.WriteLine($"| {what} | {gm.ToString("0.##", CultureInfo.InvariantCulture)} {unit} | {em.ToString("0.##", CultureInfo.InvariantCulture)} {unit} | {(gm / em).ToString("0.00", CultureInfo.InvariantCulture)}× | n={game.Count}: {string.Join(" ", game.Select(v => v.ToString("0.##", CultureInfo.InvariantCulture)))} / {string.Join(" ", empty.Select(v => v.ToString("0.##", CultureInfo.InvariantCulture)))} |");
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    private static string FindRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Catwalk.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("Run the benchmark from inside the repository.");
    }

    private static Launched Launch(string program, string data, params string[] args) => new(ProgramStart.For(program, data, args));

    /// <summary>One started program, watched through its standard error stream and /proc.</summary>
    private sealed class Launched
    {
        private readonly Process process;
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private readonly TaskCompletionSource<double> firstFrame = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Launched(ProcessStartInfo start)
        {
            process = Process.Start(start)!;
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data?.Contains(FirstFrame, StringComparison.Ordinal) == true) firstFrame.TrySetResult(clock.Elapsed.TotalMilliseconds);
            };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
        }

        /// <summary>Milliseconds from the start to the first frame; then waits for the program to end.</summary>
        public double Wait()
        {
            var ms = firstFrame.Task.Wait(TimeSpan.FromSeconds(60)) ? firstFrame.Task.Result : double.NaN;
            if (!process.WaitForExit(TimeSpan.FromSeconds(60))) process.Kill();
            process.Dispose();
            return ms;
        }

        /// <summary>The highest resident memory (MiB) seen by the given time, then the program is stopped.</summary>
        public double PeakAfter(TimeSpan time)
        {
            double peak = 0;
            while (clock.Elapsed < time && !process.HasExited)
            {
                peak = Math.Max(peak, Status("VmHWM:") / 1024.0);
                Thread.Sleep(50);
            }
            peak = Math.Max(peak, Status("VmHWM:") / 1024.0);
            Stop();
            return peak;
        }

        /// <summary>Cores used on average over a span after a settling time, then the program is stopped.</summary>
        public double CpuOver(TimeSpan settle, TimeSpan span)
        {
            Thread.Sleep(settle);
            var before = Ticks();
            var at = clock.Elapsed;
            Thread.Sleep(span);
            var used = (Ticks() - before) / 100.0; // clock ticks of 1/100 s
            var cores = used / (clock.Elapsed - at).TotalSeconds;
            Stop();
            return cores;
        }

        private void Stop()
        {
            try { process.Kill(); } catch (InvalidOperationException) { }
            process.WaitForExit();
            process.Dispose();
        }

        private long Status(string field)
        {
            try
            {
                foreach (var line in File.ReadLines($"/proc/{process.Id}/status"))
                    if (line.StartsWith(field, StringComparison.Ordinal))
                        return long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
            }
            catch (IOException) { }
            return 0;
        }

        private long Ticks()
        {
            var stat = File.ReadAllText($"/proc/{process.Id}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        }
    }
}
