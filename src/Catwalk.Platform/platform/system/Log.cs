namespace Catwalk.Platform;

/// <summary>The debug log.</summary>
public interface ILog
{
    void Write(string line);
}

public sealed class ConsoleLog : ILog
{
    public void Write(string line) => Console.Error.WriteLine(line);
}

/// <summary>Keeps every line, for tests.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> lines = new();

    /// <summary>A copy of the lines so far (services log from worker threads while a test reads).</summary>
    public IReadOnlyList<string> Lines { get { lock (lines) return lines.ToArray(); } }

    public void Write(string line) { lock (lines) lines.Add(line); }
    public bool Contains(string part) { lock (lines) return lines.Any(l => l.Contains(part, StringComparison.Ordinal)); }
}

/// <summary>The game's debug log, reached from anywhere on the frame thread.</summary>
public static class Debug
{
    public static void Log(string line) => (Engine.Current?.Log ?? FallbackLog).Write(line);
    private static readonly ILog FallbackLog = new ConsoleLog();
}
