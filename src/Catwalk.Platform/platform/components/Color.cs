/*
 * Immutable colour value, compared component by component; the constructor and WithAlpha do not
 * clamp, so callers must keep components in range.
 */
namespace Catwalk.Platform;

/// <summary>An RGBA colour with components in [0, 1].</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        if (s.Length is not (6 or 8)) throw new FormatException($"Not a colour: {hex}");
        // Reads the two hex digits at index i as one byte: "80" becomes 128 / 255, about 0.502.
        float At(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        return new Color(At(0), At(2), At(4), s.Length == 8 ? At(6) : 1f);
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        // A fraction outside the range stops at one of the two colours instead of overshooting it.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t, from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);
    }

    public Color WithAlpha(float alpha) => this with { a = alpha };
}
