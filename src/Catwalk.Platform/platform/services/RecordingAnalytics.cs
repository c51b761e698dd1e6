namespace Catwalk.Platform;

/// <summary>
/// An analytics service that keeps what it is told on this device. The settings are plain values written
/// once at start-up; events are recorded only while collection is enabled (the default).
/// </summary>
public abstract class RecordingAnalytics(IClock clock) : AnalyticsService
{
    private volatile bool collectionEnabled = true;
    private volatile string? userId;
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> userProperties = new(StringComparer.Ordinal);

    public bool CollectionEnabled => collectionEnabled;
    public string? UserId => userId;
    public IReadOnlyDictionary<string, string> UserProperties => userProperties;
    public TimeSpan MinimumSessionDuration { get; private set; }
    public TimeSpan SessionTimeout { get; private set; }

    public void SetAnalyticsCollectionEnabled(bool enabled) => collectionEnabled = enabled;

    public void SetUserProperty(string name, string value)
    {
        ArgumentNullException.ThrowIfNull(name);
        userProperties[name] = value ?? string.Empty;
    }

    public void SetUserId(string userId) => this.userId = userId;
    public void SetMinimumSessionDuration(TimeSpan duration) => MinimumSessionDuration = duration;
    public void SetSessionTimeoutDuration(TimeSpan timeout) => SessionTimeout = timeout;

    public void LogEvent(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!collectionEnabled) return;
        Record(new AnalyticsEvent(name, clock.UtcNow, userId));
    }

    protected abstract void Record(AnalyticsEvent analyticsEvent);
}
