using System.Globalization;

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

    /// <summary>
    /// The integer at <paramref name="key"/> held within [<paramref name="min"/>, <paramref name="max"/>]: a
    /// value the game cannot work with (an edited or damaged save) reads as the nearest one it can. The save
    /// keeps what it holds until the game writes the key.
    /// </summary>
    public int Bound(string key, int defaultValue, int min, int max) => Math.Clamp(GetInt(key, defaultValue), min, max);

    /// <summary>
    /// The text at <paramref name="key"/> cut to at most <paramref name="maxLetters"/> letters; a letter is
    /// never split (a letter with its accents, or a character made of two UTF-16 halves, stays whole).
    /// </summary>
    public string BoundLength(string key, string defaultValue, int maxLetters)
    {
        var text = GetString(key, defaultValue);
        if (text.Length <= maxLetters) return text;
        // Read on every frame by the screens that show it: a long text is cut once, not on every read.
        if (lastCut is { } cut && ReferenceEquals(cut.Source, text) && cut.MaxLetters == maxLetters) return cut.Result;
        var end = 0;
        for (var letters = 0; letters < maxLetters && end < text.Length; letters++)
            end += StringInfo.GetNextTextElementLength(text, end);
        var result = text[..end];
        lastCut = new Cut(text, maxLetters, result);
        return result;
    }

    private sealed record Cut(string Source, int MaxLetters, string Result);

    private Cut? lastCut;
}
