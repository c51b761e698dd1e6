namespace Catwalk.Platform;

/// <summary>
/// Remote configuration: typed values by key over registered defaults. A fetch completes on a worker
/// thread; fetched values count only once activated. Every member may be called from any thread.
/// </summary>
public interface RemoteConfig
{
    /// <summary>Registers the defaults: each key with a boxed float, string or bool.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the remote values; a cached fetch younger than <paramref name="cacheExpiration"/> is kept.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the last fetched values the current ones; false when there was nothing new.</summary>
    bool ActivateFetched();

    ConfigValue GetValue(string key);

    ConfigInfo Info { get; }

    IReadOnlyList<string> Keys { get; }

    IReadOnlyList<string> GetKeysByPrefix(string prefix);
}

public enum LastFetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { Unknown, Invalid, Throttled, Error }

/// <summary>What is known about the last fetch.</summary>
public sealed record ConfigInfo(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, DateTime FetchTime, DateTime ThrottledEndTime)
{
    public static ConfigInfo NeverFetched { get; } = new(LastFetchStatus.Pending, FetchFailureReason.Unknown, DateTime.MinValue, DateTime.MinValue);
}
