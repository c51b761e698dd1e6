/*
 * Turns one boxed configuration value into the type the caller asks for, with null and unparsable
 * text falling back to 0 or false.
 */
using System.Globalization;

namespace Catwalk.Platform;

/// <summary>One remote-configuration value, readable as a number, a text or a flag (empty when the key is unknown).</summary>
public readonly record struct ConfigValue(object? Boxed)
{
    public double DoubleValue => Boxed switch
    {
        null => 0d,
        bool b => b ? 1d : 0d,
        string s => double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? d : 0d,
        IConvertible c => c.ToDouble(CultureInfo.InvariantCulture),
        _ => 0d,
    };

    public string StringValue => Boxed switch
    {
        null => string.Empty,
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => Boxed.ToString() ?? string.Empty,
    };

    /// <summary>
    /// Text is true only for the listed words, so " Yes " is true and "2" is false, while a boxed 2
    /// is true.
    /// </summary>
    public bool BooleanValue => Boxed switch
    {
        null => false,
        bool b => b,
        string s => s.Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on",
        IConvertible c => c.ToDouble(CultureInfo.InvariantCulture) != 0d,
        _ => false,
    };
}
