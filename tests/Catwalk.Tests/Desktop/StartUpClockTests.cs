/*
 * Puts a hand-over time into an environment variable of the running test process, reads
 * StartUp.Milliseconds and compares it with the variable's age or with a reading taken beforehand.
 * The variable is shared by the whole process, so both tests clear it in a finally block.
 */
using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

/// <summary>The start-up clock counts from the hand-over of a launcher that built first, never from a moment it cannot trust.</summary>
[Collection(nameof(StartUpClockTests))]
public sealed class StartUpClockTests
{
    [Theory]
    [InlineData("handed over 200 ms ago", 200L, true)]
    [InlineData("a moment still to come", -60_000L, false)]
    [InlineData("before this process started", 10L * 365 * 24 * 3600 * 1000, false)]
    public void A_hand_over_counts_only_between_the_process_start_and_now(string story, long agoMs, bool counts)
    {
        var before = StartUp.Milliseconds;
        Environment.SetEnvironmentVariable(StartUp.HandedOverVariable, (DateTimeOffset.Now.ToUnixTimeMilliseconds() - agoMs).ToString(System.Globalization.CultureInfo.InvariantCulture));
        try
        {
            var measured = StartUp.Milliseconds;
            // An accepted hand-over 200 ms ago must read 200 to 5200 ms. A rejected one must read
            // as the baseline does, which keeps running, hence the same 5 s of slack.
            var (low, high) = counts ? (agoMs, agoMs + 5_000) : (before, before + 5_000);
            Assert.True(measured >= low && measured <= high, $"{story}: {measured} ms, expected {low} to {high}");
        }
        finally { Environment.SetEnvironmentVariable(StartUp.HandedOverVariable, null); }
    }

    /// <summary>
    /// "-5" parses as a number and the last value overflows a long, so parsing alone does not
    /// settle every case.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("99999999999999999999999")]
    public void A_hand_over_that_is_not_a_time_is_ignored(string value)
    {
        var before = StartUp.Milliseconds;
        Environment.SetEnvironmentVariable(StartUp.HandedOverVariable, value);
        try { Assert.InRange(StartUp.Milliseconds, before, before + 5_000); }
        finally { Environment.SetEnvironmentVariable(StartUp.HandedOverVariable, null); }
    }
}
