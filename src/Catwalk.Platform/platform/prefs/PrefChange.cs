namespace Catwalk.Platform;

/// <summary>
/// Several values saved as one change: <see cref="PrefStore.Commit"/> writes all of them in one
/// transaction, so a game killed half way keeps either the whole change or none of it
/// (a purchase never leaves an item owned and unpaid).
/// </summary>
public sealed class PrefChange
{
    private readonly List<KeyValuePair<string, object>> writes = [];

    /// <summary>The writes in the order they were added; a later write of a key wins.</summary>
    public IReadOnlyList<KeyValuePair<string, object>> Writes => writes;

    public PrefChange SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        writes.Add(new(key, value));
        return this;
    }

    public PrefChange SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        writes.Add(new(key, value ?? string.Empty));
        return this;
    }
}
