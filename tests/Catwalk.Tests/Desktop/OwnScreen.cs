using System.Diagnostics;

namespace Catwalk.Tests.Desktop;

/// <summary>
/// A virtual X server of the test's own (Xvfb picking a free display number), on which several games can
/// run side by side; null from <see cref="TryStart"/> where Xvfb is not installed.
/// </summary>
internal sealed class OwnScreen : IDisposable
{
    private readonly Process process;

    private OwnScreen(Process process, string display) => (this.process, Display) = (process, display);

    /// <summary>The display's name, as <c>DISPLAY</c> takes it.</summary>
    public string Display { get; }

    public static OwnScreen? TryStart(string size = "1280x1280x24")
    {
        if (VirtualDisplay.FindOnPath("Xvfb") is not { } xvfb) return null;
        var start = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", size, "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        var process = Process.Start(start) ?? throw new InvalidOperationException("could not start Xvfb");
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb gave no display number");
        return new OwnScreen(process, ":" + number.Trim());
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
