using System.Text;

namespace Catwalk.Platform;

/// <summary>
/// The save file holds text as UTF-8, where a lone surrogate becomes U+FFFD. Keys and values are
/// put into that form before they reach the cache, so a value reads the same before and after a restart.
/// </summary>
internal static class StoredText
{
    public static string Normalize(string text) =>
        text.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF') < 0
            ? text
            : Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
}
