namespace Catwalk.Platform;

/// <summary>
/// A local moment saved as one signed 64-bit number: bit 63 set (a local time), bit 62 clear,
/// bits 0–61 the moment in UTC as 100 ns ticks since 0001-01-01. Its decimal text is negative.
/// </summary>
public static class PackedLocalDate
{
    private const long LocalFlag = unchecked((long)0x8000_0000_0000_0000UL);
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFFL;

    /// <summary>
    /// Packs a moment. Give it as UTC (<c>clock.UtcNow</c>): it is stored as it is, exact in every hour of the
    /// year. A wall-clock time (any other kind) is read in the clock's zone, which cannot tell the two
    /// occurrences of the repeated hour of a daylight-saving fall-back apart (the zone's standard offset is taken).
    /// </summary>
    public static long Pack(DateTime moment, IClock clock)
    {
        long utcTicks;
        if (moment.Kind == DateTimeKind.Utc)
        {
            utcTicks = moment.Ticks;
        }
        else
        {
            var wall = DateTime.SpecifyKind(moment, DateTimeKind.Unspecified);
            utcTicks = wall.Ticks - clock.TimeZone.GetUtcOffset(wall).Ticks;
        }
        if (utcTicks < 0) utcTicks = 0;
        return (utcTicks & TicksMask) | LocalFlag;
    }

    /// <summary>The moment now, packed.</summary>
    public static long PackNow(IClock clock) => Pack(clock.UtcNow, clock);

    /// <summary>The UTC moment of a packed value.</summary>
    public static DateTime UnpackUtc(long packed) =>
        new(Math.Min(packed & TicksMask, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    /// <summary>The wall-clock time in the clock's zone of a packed value.</summary>
    public static DateTime Unpack(long packed, IClock clock)
    {
        var utc = UnpackUtc(packed);
        var localTicks = Math.Clamp(utc.Ticks + clock.TimeZone.GetUtcOffset(utc).Ticks, 0, DateTime.MaxValue.Ticks);
        return new DateTime(localTicks, DateTimeKind.Unspecified);
    }

    /// <summary>The saved text of <see cref="Pack"/>.</summary>
    public static string PackText(DateTime moment, IClock clock) =>
        Pack(moment, clock).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Reads saved text; false for text that is not a packed local date.</summary>
    public static bool TryUnpackText(string? text, IClock clock, out DateTime local)
    {
        local = default;
        if (!long.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var packed))
            return false;
        if ((packed & LocalFlag) == 0 || (packed & 0x4000_0000_0000_0000L) != 0) return false;
        local = Unpack(packed, clock);
        return true;
    }
}
