namespace Catwalk.Platform;

/// <summary>
/// A local moment saved as one signed 64-bit number: bit 63 set (a local time), bit 62 clear,
/// bits 0–61 the moment in UTC as 100 ns ticks since 0001-01-01. Its decimal text is negative.
/// </summary>
public static class PackedLocalDate
{
    private const long LocalFlag = unchecked((long)0x8000_0000_0000_0000UL);
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFFL;

    /// <summary>Packs a wall-clock time of the clock's zone.</summary>
    public static long Pack(DateTime local, IClock clock)
    {
        var unspecified = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var offset = clock.TimeZone.GetUtcOffset(unspecified);
        var utcTicks = unspecified.Ticks - offset.Ticks;
        if (utcTicks < 0) utcTicks = 0;
        return (utcTicks & TicksMask) | LocalFlag;
    }

    /// <summary>The wall-clock time in the clock's zone of a packed value.</summary>
    public static DateTime Unpack(long packed, IClock clock)
    {
        var utcTicks = Math.Min(packed & TicksMask, DateTime.MaxValue.Ticks);
        var utc = new DateTime(utcTicks, DateTimeKind.Utc);
        var localTicks = Math.Clamp(utcTicks + clock.TimeZone.GetUtcOffset(utc).Ticks, 0, DateTime.MaxValue.Ticks);
        return new DateTime(localTicks, DateTimeKind.Unspecified);
    }

    public static string PackText(DateTime local, IClock clock) =>
        Pack(local, clock).ToString(System.Globalization.CultureInfo.InvariantCulture);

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
