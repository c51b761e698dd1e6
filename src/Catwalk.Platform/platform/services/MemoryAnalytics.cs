using System.Collections.Concurrent;

namespace Catwalk.Platform;

/// <summary>Analytics kept in memory, for tests and for runs without a save database.</summary>
public sealed class MemoryAnalytics(IClock clock) : RecordingAnalytics(clock)
{
    private readonly ConcurrentQueue<AnalyticsEvent> events = new();

    public IReadOnlyList<AnalyticsEvent> Events => events.ToArray();
    public IReadOnlyList<string> EventNames => events.Select(e => e.Name).ToArray();

    protected override void Record(AnalyticsEvent analyticsEvent) => events.Enqueue(analyticsEvent);
}
