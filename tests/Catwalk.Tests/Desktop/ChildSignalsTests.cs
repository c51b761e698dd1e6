using System.Diagnostics;
using System.Globalization;

namespace Catwalk.Tests.Desktop;

/// <summary>A child the tests stop by signal gets the default handling back, even from a run that ignores SIGINT and SIGHUP.</summary>
public sealed class ChildSignalsTests
{
    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_child_started_from_a_run_that_ignores_sigint_and_sighup_hears_them_once_reset(bool reset)
    {
        Skip.If(ChildSignals.Missing is not null, ChildSignals.Missing);
        var child = new ProcessStartInfo("sh", ["-c", "grep '^SigIgn:' /proc/self/status"]);
        if (reset) ChildSignals.ResetIn(child);
        // The run that starts it ignores both, as one started with nohup in a shell's background would.
        var start = new ProcessStartInfo("sh", ["-c", "trap '' INT HUP; exec \"$@\"", "sh", child.FileName, .. child.ArgumentList])
        {
            RedirectStandardOutput = true, UseShellExecute = false,
        };
        using var process = Process.Start(start)!;
        var line = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();

        var ignored = ulong.Parse(line["SigIgn:".Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        const ulong HupAndInt = 0b11;
        Assert.Equal(reset ? 0UL : HupAndInt, ignored & HupAndInt);
    }
}
