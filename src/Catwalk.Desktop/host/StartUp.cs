using System.Diagnostics;

namespace Catwalk.Desktop;

/// <summary>How long the process has been running (the start-up line of the log, and the start-up benchmark, read it).</summary>
internal static class StartUp
{
    public const string FirstFrameLine = "First frame drawn";

    public static long Milliseconds
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return (long)(DateTime.Now - self.StartTime).TotalMilliseconds;
        }
    }
}
