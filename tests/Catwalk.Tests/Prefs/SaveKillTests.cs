using System.Diagnostics;

namespace Catwalk.Tests.Prefs;

public sealed class SaveKillTests : IDisposable
{
    private const int WritesBeforeKill = 2000;
    private readonly TempSaveFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Every_write_reported_before_the_process_was_killed_is_in_the_save()
    {
        var reported = new List<int>();
        using (var child = StartWriter())
        {
            try
            {
                while (reported.Count < WritesBeforeKill && child.StandardOutput.ReadLine() is { } line)
                    reported.Add(int.Parse(line));
            }
            finally
            {
                child.Kill(entireProcessTree: true);
                child.WaitForExit();
            }
            Assert.True(reported.Count == WritesBeforeKill,
                $"writer stopped after {reported.Count} writes: {child.StandardError.ReadToEnd()}");
        }

        using var reopened = temp.Open();
        Assert.Empty(temp.Log);
        Assert.All(reported, i => Assert.Equal(i, reopened.GetInt("k" + i, -1)));
    }

    private Process StartWriter()
    {
        var childDll = Path.Combine(AppContext.BaseDirectory, "Catwalk.PrefsKillChild.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(childDll);
        start.ArgumentList.Add(temp.SavePath);
        return Process.Start(start) ?? throw new InvalidOperationException("could not start " + childDll);
    }
}
