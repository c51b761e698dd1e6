using System.Diagnostics;

namespace Catwalk.Desktop;

/// <summary>
/// Where the start's time goes: marks taken on the way to the first frame, written as one log line after
/// it ("Start-up trace: main 61 ms, window 140 ms, …", each counted from the process's start).
/// </summary>
internal static class StartUpTrace
{
    private static readonly Stopwatch Clock = Stopwatch.StartNew();
    private static readonly List<(string what, long ms)> Marks = new();
    private static long atMain = -1;

    /// <summary>Called first thing in Main: the time the runtime took before it, and the clock's zero.</summary>
    public static void Begin()
    {
        atMain = StartUp.Milliseconds;
        Clock.Restart();
        Mark("main");
    }

    public static void Mark(string what)
    {
        lock (Marks) Marks.Add((what, Math.Max(0, atMain) + Clock.ElapsedMilliseconds));
    }

    public static string Line()
    {
        lock (Marks) return "Start-up trace: " + string.Join(", ", Marks.Select(m => $"{m.what} {m.ms} ms"));
    }
}
