using System.Diagnostics;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// An X server of the test's own (Xvfb), so the test can send it input or take it away from the game. The
/// server picks a free display number itself and says it (-displayfd), so runs side by side never share one.
/// </summary>
internal sealed class XServer : IDisposable
{
    private readonly Process process;
    private bool gone;

    private XServer(Process process, string name) => (this.process, Name) = (process, name);

    /// <summary>The display's name, for DISPLAY (":N").</summary>
    public string Name { get; }

    /// <param name="size">The screen as WIDTHxHEIGHT.</param>
    /// <param name="xvfb">The server's program; found on the PATH when not given.</param>
    public static XServer Start(string size, string xvfb = "Xvfb")
    {
        var start = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", size + "x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        var process = Process.Start(start) ?? throw new InvalidOperationException("could not start Xvfb");
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb gave no display number");
        return new XServer(process, ":" + number.Trim());
    }

    public void Dispose()
    {
        if (gone) return;
        gone = true;
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
