/*
 * Checks the services around the scene engine: seeded random ranges, dates packed into a 64-bit
 * number or its text, and the filter on addresses to open. Time comes from a fake clock with a
 * chosen instant and zone, so results do not depend on the machine's own time zone. The packed
 * form holds the UTC instant, and a clock is needed only to turn it into wall time.
 */
using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Tests;

public sealed class SystemTests
{
    /// <summary>
    /// A range whose upper bound is equal or lower neither throws nor swaps its ends: 5 to 2 gives
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 2)]
    [InlineData(-1, -1)]
    public void An_empty_integer_range_gives_its_lower_bound(int min, int max)
    {
        Assert.Equal(min, new SeededRandom(1).Range(min, max));
    }

    [Fact]
    public void Integer_draws_exclude_the_upper_bound_and_float_draws_stay_inside_both()
    {
        var random = new SeededRandom(42);
        var seen = new HashSet<int>();
        // The fixed seed makes the draws repeatable, and 2000 of them are ample to meet all four
        // values 0 to 3.
        for (var i = 0; i < 2000; i++)
        {
            var n = random.Range(0, 4);
            Assert.InRange(n, 0, 3);
            seen.Add(n);
            Assert.InRange(random.Range(0.5f, 0.75f), 0.5f, 0.75f);
        }
        Assert.Equal(4, seen.Count);
        Assert.Equal(0.25f, random.Range(0.25f, 0.25f));
    }

    /// <summary>
    /// These zones keep a fixed offset, so each wall time matches exactly one UTC instant.
    /// </summary>
    public static TheoryData<string, int, int, int> Zones => new()
    {
        { "Etc/GMT-2", 2026, 7, 1 },   // two hours ahead of UTC
        { "Etc/GMT+5", 2026, 1, 15 },  // five hours behind
        { "UTC", 2026, 12, 31 },
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void A_packed_local_date_is_negative_text_of_utc_ticks_and_unpacks_to_the_same_wall_time(string zone, int y, int m, int d)
    {
        var tz = TimeZoneInfo.FindSystemTimeZoneById(zone);
        var clock = new FakeClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), tz);
        var local = new DateTime(y, m, d, 18, 30, 15, DateTimeKind.Unspecified);
        var packed = PackedLocalDate.Pack(local, clock);

        Assert.True(packed < 0);
        // The top bit is set, making the number negative, the next is clear, and the low 62 bits
        // are UTC ticks. For the zone two hours ahead, 18:30:15 is stored as 16:30:15.
        Assert.Equal(0L, packed & 0x4000_0000_0000_0000L);
        var utcTicks = packed & 0x3FFF_FFFF_FFFF_FFFFL;
        Assert.Equal(local.Ticks - tz.GetUtcOffset(local).Ticks, utcTicks);
        Assert.StartsWith("-", PackedLocalDate.PackText(local, clock));
        Assert.True(PackedLocalDate.TryUnpackText(PackedLocalDate.PackText(local, clock), clock, out var back));
        Assert.Equal(local, back);
    }

    /// <summary>New York around its 2026 changes: the clocks go forward on 8 March (07:00Z) and back on 1 November (06:00Z).</summary>
    [Theory]
    [InlineData("2026-11-01T04:30:00Z", "2026-11-01T00:30:00")]
    [InlineData("2026-11-01T05:30:00Z", "2026-11-01T01:30:00")]   // the first 01:30 (daylight time)
    [InlineData("2026-11-01T06:30:00Z", "2026-11-01T01:30:00")]   // the second 01:30 (standard time)
    [InlineData("2026-11-01T07:30:00Z", "2026-11-01T02:30:00")]
    [InlineData("2026-03-08T06:30:00Z", "2026-03-08T01:30:00")]
    [InlineData("2026-03-08T07:30:00Z", "2026-03-08T03:30:00")]   // 02:30 never happens that night
    public void A_moment_packed_from_utc_comes_back_exactly_in_every_hour_of_the_year(string utcText, string wallText)
    {
        // Without these styles the parse would convert to the machine's local time, and the value
        // would no longer be of UTC kind.
        var utc = DateTime.Parse(utcText, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
        var clock = new FakeClock(utc, TimeZoneInfo.FindSystemTimeZoneById("America/New_York"));

        var packed = PackedLocalDate.Pack(utc, clock);

        Assert.Equal(packed, PackedLocalDate.PackNow(clock));
        // 05:30Z and 06:30Z both read 01:30 on the wall, so only the stored instant can tell them
        // apart.
        Assert.Equal(utc, PackedLocalDate.UnpackUtc(packed));
        Assert.Equal(DateTimeKind.Utc, PackedLocalDate.UnpackUtc(packed).Kind);
        // DateTime equality compares ticks and ignores the kind, so the parsed text needs no kind
        // of its own.
        Assert.Equal(DateTime.Parse(wallText, CultureInfo.InvariantCulture), PackedLocalDate.Unpack(packed, clock));
        Assert.True(PackedLocalDate.TryUnpackText(PackedLocalDate.PackText(utc, clock), clock, out var wall));
        Assert.Equal(clock.LocalNow(), wall);
    }

    /// <summary>
    /// "12345" does parse as a number but lacks the minus sign that packed dates carry.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("12345")]
    [InlineData("not a date")]
    public void Saved_text_that_is_not_a_packed_date_is_refused(string text)
    {
        var clock = new FakeClock(DateTime.UtcNow);
        Assert.False(PackedLocalDate.TryUnpackText(text, clock, out _));
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/a; rm -rf ~", true)] // harmless: passed as one argument, never to a shell
    [InlineData("https://example.org/\nsecond", false)]
    [InlineData("", false)]
    public void Only_web_pages_are_opened(string url, bool opened)
    {
        var device = new HeadlessDevice(Path.GetTempPath());
        // A refused address raises no exception; it just never appears in the device's list. A
        // line break is enough for refusal even when the scheme is accepted.
        device.OpenUrl(url);
        Assert.Equal(opened, device.OpenedUrls.Count == 1);
    }
}
