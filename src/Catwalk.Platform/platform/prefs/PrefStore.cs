namespace Catwalk.Platform;

/// <summary>
/// The saved-preference store: integer and string values by key. Every write is
/// committed before the call returns; reads are served from memory.
/// </summary>
public abstract class PrefStore
{
    public abstract int GetInt(string key, int defaultValue = 0);
    public abstract string GetString(string key, string defaultValue = "");
    public abstract void SetInt(string key, int value);
    public abstract void SetString(string key, string value);
    public abstract bool HasKey(string key);

    /// <summary>
    /// Saves every write of <paramref name="change"/> as one transaction: after a crash the save holds
    /// all of them or none. Use it for every change that writes more than one key.
    /// </summary>
    public abstract void Commit(PrefChange change);

    /// <summary>Every key currently stored, for diagnostics and tests.</summary>
    public abstract IReadOnlyCollection<string> Keys { get; }
}
