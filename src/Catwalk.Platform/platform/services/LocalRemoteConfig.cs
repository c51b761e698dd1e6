/*
 * Serves configuration values from two tables, looking in the activated one first and in the
 * registered defaults after it. FetchAsync settles the outcome on the caller's thread and runs
 * Fetch on a worker, which parks a snapshot of ServerValues in fetched. GetValue and Keys don't
 * see that snapshot until ActivateFetched moves it to active. Tables are published and read as
 * whole references through volatile or interlocked access, which is why readers take no lock.
 */
using System.Collections.Concurrent;

namespace Catwalk.Platform;

/// <summary>How the next fetch of <see cref="LocalRemoteConfig"/> ends.</summary>
public enum FetchOutcome { Success, Error, Throttled, Pending, Cancelled }

/// <summary>
/// The local remote configuration: it serves the registered defaults, and a fetch (on a worker thread)
/// brings the values of <see cref="ServerValues"/> that a test or a developer puts there. Without a
/// network the fetch fails. The value tables are swapped whole, never changed in place.
/// </summary>
public sealed class LocalRemoteConfig(IDevice device, IClock clock) : RemoteConfig
{
    private static readonly IReadOnlyDictionary<string, object> Empty = new Dictionary<string, object>();

    private IReadOnlyDictionary<string, object> defaults = Empty;
    private IReadOnlyDictionary<string, object> active = Empty;
    private IReadOnlyDictionary<string, object>? fetched;
    private ConfigInfo info = ConfigInfo.NeverFetched;
    private int fetchCount;

    /// <summary>The values "on the server".</summary>
    public ConcurrentDictionary<string, object> ServerValues { get; } = new(StringComparer.Ordinal);

    public FetchOutcome NextFetch { get; set; } = FetchOutcome.Success;

    public int FetchCount => Volatile.Read(ref fetchCount);

    public IReadOnlyDictionary<string, object> Defaults => Volatile.Read(ref defaults);

    public ConfigInfo Info => Volatile.Read(ref info);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        ArgumentNullException.ThrowIfNull(defaults);
        Volatile.Write(ref this.defaults, new Dictionary<string, object>(defaults, StringComparer.Ordinal));
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        // The outcome is fixed before the task starts, so changing NextFetch afterwards doesn't
        // affect a fetch already asked for. An unreachable network overrides every configured
        // outcome, even Cancelled.
        var outcome = device.Reachability == NetworkReachability.NotReachable ? FetchOutcome.Error : NextFetch;
        if (outcome == FetchOutcome.Cancelled) return Task.FromCanceled(new CancellationToken(canceled: true));
        return Task.Run(() => Fetch(cacheExpiration, outcome));
    }

    public bool ActivateFetched()
    {
        // Taking the table and clearing the field is one atomic step, so when two callers race for
        // one fetch, only one gets true.
        var values = Interlocked.Exchange(ref fetched, null);
        if (values is null) return false;
        Volatile.Write(ref active, values);
        return true;
    }

    public ConfigValue GetValue(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Volatile.Read(ref active).TryGetValue(key, out var value)) return new ConfigValue(value);
        return new ConfigValue(Volatile.Read(ref defaults).TryGetValue(key, out var fallback) ? fallback : null);
    }

    public IReadOnlyList<string> Keys =>
        Volatile.Read(ref defaults).Keys.Union(Volatile.Read(ref active).Keys, StringComparer.Ordinal)
            .Order(StringComparer.Ordinal).ToArray();

    public IReadOnlyList<string> GetKeysByPrefix(string prefix) =>
        Keys.Where(k => k.StartsWith(prefix ?? string.Empty, StringComparison.Ordinal)).ToArray();

    private void Fetch(TimeSpan cacheExpiration, FetchOutcome outcome)
    {
        var now = clock.UtcNow;
        var last = Info;
        // Only a previous Success counts as cached: 10 minutes after one, an expiration of 12
        // minutes returns here, uncounted and without reaching the configured outcome, while
        // TimeSpan.Zero goes on to fetch.
        if (cacheExpiration > TimeSpan.Zero && last.LastFetchStatus == LastFetchStatus.Success && now - last.FetchTime < cacheExpiration)
            return;
        Interlocked.Increment(ref fetchCount);
        switch (outcome)
        {
            case FetchOutcome.Success:
                // Stored before info, so the new Success status is never visible ahead of its
                // table. It replaces an earlier fetch that was not activated.
                Volatile.Write(ref fetched, new Dictionary<string, object>(ServerValues, StringComparer.Ordinal));
                Volatile.Write(ref info, new ConfigInfo(LastFetchStatus.Success, FetchFailureReason.Unknown, now, DateTime.MinValue));
                return;
            case FetchOutcome.Pending:
                // The task still completes normally, but the status is no longer Success, so the
                // next call can't return early as cached.
                Volatile.Write(ref info, last with { LastFetchStatus = LastFetchStatus.Pending });
                return;
            case FetchOutcome.Throttled:
                // The old fetch time is kept, and the throw below faults the task that FetchAsync
                // returned.
                Volatile.Write(ref info, new ConfigInfo(LastFetchStatus.Failure, FetchFailureReason.Throttled, last.FetchTime, now.AddHours(1)));
                throw new InvalidOperationException("Fetch throttled.");
            default:
                Volatile.Write(ref info, new ConfigInfo(LastFetchStatus.Failure, FetchFailureReason.Error, last.FetchTime, DateTime.MinValue));
                throw new InvalidOperationException("The remote configuration could not be reached.");
        }
    }
}
