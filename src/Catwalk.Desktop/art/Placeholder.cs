/*
 * Paints an opaque square once, when the class initialises, and hands the same instance to each
 * reader, so a change to its bytes would show everywhere.
 */
namespace Catwalk.Desktop;

/// <summary>What a missing or broken sprite shows: a magenta and grey checker inside a dark border, hard to overlook.</summary>
internal static class Placeholder
{
    public const int Size = 64;
    private const int Cell = 8;
    private const int Border = 3;

    public static readonly (byte r, byte g, byte b) Magenta = (255, 0, 255);
    public static readonly (byte r, byte g, byte b) Grey = (128, 128, 128);
    public static readonly (byte r, byte g, byte b) Edge = (40, 40, 40);

    /// <summary>
    /// Must stay below the colour fields: static initialisers run in textual order, and Build would
    /// otherwise read them as black.
    /// </summary>
    public static RasterImage Image { get; } = Build();

    private static RasterImage Build()
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var border = x < Border || y < Border || x >= Size - Border || y >= Size - Border;
            // Cell indices with an even sum are magenta: (8, 4) gives 1 + 0, so grey.
            var (r, g, b) = border ? Edge : ((x / Cell + y / Cell) % 2 == 0 ? Magenta : Grey);
            var i = (y * Size + x) * 4;
            pixels[i] = r;
            pixels[i + 1] = g;
            pixels[i + 2] = b;
            pixels[i + 3] = 255;
        }
        return new RasterImage(Size, Size, pixels);
    }
}
