/*
 * Keeps boxed integers and strings in one dictionary, so a key has one value and a write of either
 * type replaces the other.
 */
namespace Catwalk.Platform;

/// <summary>A store that lives in memory only: used by tests and the headless harness.</summary>
public sealed class MemoryPrefStore : PrefStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    /// <summary>
    /// A key that holds a string gives defaultValue, not an exception.
    /// </summary>
    public override int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public override string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public override void SetInt(string key, int value) => values[key] = value;

    public override void SetString(string key, string value) => values[key] = value ?? string.Empty;

    public override void Commit(PrefChange change)
    {
        ArgumentNullException.ThrowIfNull(change);
        // PrefChange has already refused null keys, so no write can fail on one half way.
        foreach (var (key, value) in change.Writes)
            values[key] = value;
    }

    public override bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// A live view, not a snapshot: later writes show in it.
    /// </summary>
    public override IReadOnlyCollection<string> Keys => values.Keys;
}
