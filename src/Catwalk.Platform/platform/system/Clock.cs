namespace Catwalk.Platform;

/// <summary>The local date and time, with the time zone's offset from UTC.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
    TimeZoneInfo TimeZone { get; }
}

public static class ClockExtensions
{
    /// <summary>The local time now, in the clock's zone (kind unspecified: it is this zone's wall time).</summary>
    public static DateTime LocalNow(this IClock clock) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(clock.UtcNow, clock.TimeZone), DateTimeKind.Unspecified);

    public static TimeSpan UtcOffsetAt(this IClock clock, DateTime utc) => clock.TimeZone.GetUtcOffset(utc);
}

public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
}

/// <summary>A clock a test sets and moves by hand.</summary>
public sealed class FakeClock(DateTime utcNow, TimeZoneInfo? zone = null) : IClock
{
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
    public TimeZoneInfo TimeZone { get; set; } = zone ?? TimeZoneInfo.Utc;

    public void Advance(TimeSpan by) => UtcNow += by;
}
