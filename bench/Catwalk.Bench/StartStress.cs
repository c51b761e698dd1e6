using System.Diagnostics;
using System.Globalization;

namespace Catwalk.Bench;

/// <summary>
/// Starts the player's build many times, a few at a time, on a machine kept busy by spinning threads,
/// and counts how each start ended: a first frame and a clean exit, the game's own "cannot open a window"
/// (exit 1), or a crash (a signal). Run under one virtual display:
/// <c>xvfb-run -a -s "-screen 0 1280x1024x24" dotnet Catwalk.Bench.dll --start-stress --game .play/Catwalk.Desktop</c>.
/// Options: --starts N (500), --parallel N (3), --spin N (one per core), --as-player (a player's start,
/// with sound and the full frame loop, closed by SIGTERM once its first frame is up, instead of a
/// scripted one-frame run), --dumps FOLDER (the runtime's crash dumps, for a build on the .NET runtime).
/// </summary>
internal static class StartStress
{
    private const string Retried = "The window cannot open yet";

    public static int Run(string[] args)
    {
        string? Option(string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();
        int Count(string name, int otherwise) => Option(name) is { } v ? int.Parse(v, CultureInfo.InvariantCulture) : otherwise;
        var game = Option("--game") ?? throw new ArgumentException("--game PATH: the player's build (Catwalk.Desktop or Catwalk.Desktop.dll)");
        var starts = Count("--starts", 500);
        var parallel = Count("--parallel", 3);
        var spin = Count("--spin", Environment.ProcessorCount);
        var dumps = Option("--dumps");
        var asPlayer = args.Contains("--as-player");
        Console.WriteLine($"game: {game}\nstarts: {starts}, {parallel} at a time, {spin} spinning threads beside\n");

        using var stop = new CancellationTokenSource();
        var spinners = Enumerable.Range(0, spin).Select(_ => new Thread(() => Spin(stop.Token)) { IsBackground = true }).ToList();
        spinners.ForEach(t => t.Start());

        var scratch = Path.Combine(Path.GetTempPath(), "catwalk-start-stress-" + Environment.ProcessId);
        var results = new List<(int code, bool retried, string output)>();
        var clock = Stopwatch.StartNew();
        var next = -1;
        var slots = Enumerable.Range(0, parallel).Select(slot => Task.Run(() =>
        {
            // One data folder a slot: the save lock lets one copy of the game use a folder at a time.
            var data = Path.Combine(scratch, slot.ToString(CultureInfo.InvariantCulture));
            Directory.CreateDirectory(data);
            while (Interlocked.Increment(ref next) < starts)
            {
                var result = StartOnce(game, data, dumps, asPlayer);
                lock (results)
                {
                    results.Add(result);
                    if (result.code != 0) Console.WriteLine($"start {results.Count}: exit {Describe(result.code)}\n{Tail(result.output)}\n");
                    else if (result.retried) Console.WriteLine($"start {results.Count}: {result.output.Split('\n').First(l => l.Contains(Retried, StringComparison.Ordinal)).Trim()}");
                    else if (results.Count % 50 == 0) Console.WriteLine($"{results.Count} starts, {clock.Elapsed.TotalSeconds:0} s");
                }
            }
        })).ToArray();
        Task.WaitAll(slots);
        stop.Cancel();
        try { Directory.Delete(scratch, recursive: true); } catch (IOException) { }

        var crashes = results.Count(r => r.code is not (0 or 1));
        Console.WriteLine("| starts | clean | \"cannot open a window\" (exit 1) | crashes | needed a retry | seconds |");
        Console.WriteLine("|---|---|---|---|---|---|");
        Console.WriteLine($"| {results.Count} | {results.Count(r => r.code == 0)} | {results.Count(r => r.code == 1)} | {crashes} | {results.Count(r => r.retried)} | {clock.Elapsed.TotalSeconds:0} |");
        foreach (var kind in results.Where(r => r.code is not (0 or 1)).GroupBy(r => r.code))
            Console.WriteLine($"crash kind: exit {Describe(kind.Key)}, {kind.Count()} times");
        return crashes == 0 ? 0 : 1;
    }

    private static (int code, bool retried, string output) StartOnce(string game, string data, string? dumps, bool asPlayer)
    {
        var start = ProgramStart.For(game, data, asPlayer ? [] : ["--frames", "1"]);
        if (dumps is not null)
        {
            Directory.CreateDirectory(dumps);
            start.Environment["DOTNET_DbgEnableMiniDump"] = "1";
            start.Environment["DOTNET_DbgMiniDumpType"] = "2";
            start.Environment["DOTNET_DbgMiniDumpName"] = Path.Combine(dumps, "catwalk-%p.dmp");
        }
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = new System.Text.StringBuilder();
        var firstFrame = new ManualResetEventSlim();
        var ended = new TaskCompletionSource();
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) { ended.TrySetResult(); return; }
            lock (stderr) stderr.AppendLine(e.Data);
            if (e.Data.Contains("First frame drawn", StringComparison.Ordinal)) firstFrame.Set();
        };
        process.BeginErrorReadLine();
        if (asPlayer && WaitHandle.WaitAny([firstFrame.WaitHandle, ((IAsyncResult)ended.Task).AsyncWaitHandle], TimeSpan.FromSeconds(120)) == 0)
            using (Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])) { }
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (-1, false, "did not end within 120 s\n" + stderr);
        }
        process.WaitForExit(); // the error stream read to its end
        string output;
        lock (stderr) output = stdout.Result + stderr;
        return (process.ExitCode, output.Contains(Retried, StringComparison.Ordinal), output);
    }

    private static string Describe(int code) => code switch
    {
        -1 => "none (hung)",
        > 128 and < 160 => $"{code} (signal {code - 128})",
        _ => code.ToString(CultureInfo.InvariantCulture),
    };

    private static string Tail(string output) => string.Join('\n', output.Split('\n').TakeLast(8));

    private static void Spin(CancellationToken stop)
    {
        var x = 0UL;
        while (!stop.IsCancellationRequested)
            for (var i = 0; i < 1_000_000; i++) x = x * 6364136223846793005UL + 1442695040888963407UL;
        GC.KeepAlive(x);
    }
}
