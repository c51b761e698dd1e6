namespace Catwalk.Platform;

/// <summary>
/// The analytics service: session settings (set from any thread, once, at start-up) and named events
/// without parameters (logged on the frame thread).
/// </summary>
public interface AnalyticsService
{
    void SetAnalyticsCollectionEnabled(bool enabled);
    void SetUserProperty(string name, string value);
    void SetUserId(string userId);
    void SetMinimumSessionDuration(TimeSpan duration);
    void SetSessionTimeoutDuration(TimeSpan timeout);
    void LogEvent(string name);
}

/// <summary>One recorded event.</summary>
public sealed record AnalyticsEvent(string Name, DateTime AtUtc, string? UserId);
