using System.Diagnostics;
using System.Globalization;

namespace Catwalk.Desktop;

/// <summary>How long the process has been running (the start-up line of the log, and the start-up benchmark, read it).</summary>
internal static class StartUp
{
    public const string FirstFrameLine = "First frame drawn";

    /// <summary>
    /// The moment (Unix milliseconds) a launcher that builds first handed over to the game. A script that
    /// builds and then replaces itself with the game keeps its process, and so its start time: without this
    /// the build would count as the game's start-up.
    /// </summary>
    public const string HandedOverVariable = "CATWALK_HANDED_OVER_MS";

    public static long Milliseconds
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            var start = new DateTimeOffset(self.StartTime);
            if (long.TryParse(Environment.GetEnvironmentVariable(HandedOverVariable), NumberStyles.None, CultureInfo.InvariantCulture, out var ms)
                && DateTimeOffset.FromUnixTimeMilliseconds(ms) is var handedOver && handedOver > start && handedOver <= DateTimeOffset.Now)
                start = handedOver;
            return (long)(DateTimeOffset.Now - start).TotalMilliseconds;
        }
    }
}
