/*
 * Scales 0..1 channels to bytes, rounded and clamped; shade darkens red, green and blue but leaves
 * alpha as it was.
 */
namespace Catwalk.Desktop;

/// <summary>The game's float colours as raylib's bytes.</summary>
internal static class RayColor
{
    public static Raylib_cs.Color Of(Catwalk.Platform.Color c, float shade = 1f) => new(
        Byte(c.r * shade), Byte(c.g * shade), Byte(c.b * shade), Byte(c.a));

    public static Raylib_cs.Color WithAlpha(Catwalk.Platform.Color c, float alpha) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(alpha));

    /// <summary>
    /// Out-of-range input saturates: 1.2 becomes 306, then 255.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
