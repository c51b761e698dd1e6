namespace Catwalk.Desktop;

/// <summary>An unpremultiplied RGBA picture, rows top to bottom, as textures take it.</summary>
internal sealed record RasterImage(int Width, int Height, byte[] Rgba)
{
    /// <summary>True when no pixel has any opacity.</summary>
    public bool IsBlank()
    {
        for (var i = 3; i < Rgba.Length; i += 4)
            if (Rgba[i] != 0) return false;
        return true;
    }

    /// <summary>True when every pixel is fully opaque: drawn over anything, it hides it completely.</summary>
    public bool IsOpaque()
    {
        // Little-endian RGBA bytes read as one uint a pixel: the alpha byte is the top one.
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Rgba.AsSpan(0, Width * Height * 4));
        return !pixels.IsEmpty && pixels.IndexOfAnyExceptInRange(0xFF000000u, 0xFFFFFFFFu) < 0;
    }

    /// <summary>The pixel at (x, y) as (r, g, b, a).</summary>
    public (byte r, byte g, byte b, byte a) At(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }
}
