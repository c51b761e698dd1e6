using System.Diagnostics;

namespace Catwalk.Bench;

/// <summary>How the benchmarks start a program: an assembly (.dll) through dotnet, a native program (the player's build) as it is.</summary>
internal static class ProgramStart
{
    /// <summary>A start of <paramref name="program"/> with <paramref name="args"/>, its data in <paramref name="data"/>, both streams read by the caller.</summary>
    public static ProcessStartInfo For(string program, string data, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        if (program.EndsWith(".dll", StringComparison.Ordinal))
        {
            start.FileName = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
            start.ArgumentList.Add(program);
        }
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["CATWALK_DATA_DIR"] = data;
        return start;
    }
}
