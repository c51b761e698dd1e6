/*
 * Computes the glow's pixels on the CPU and uploads them as a texture the caller must unload; a
 * window must already be open.
 */
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>A soft white disc fading to nothing at its rim, tinted and added on top for lights.</summary>
internal static class GlowTexture
{
    private const int Size = 128;

    public static unsafe Texture2D Create()
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var dx = (x + 0.5f) / Size * 2f - 1f;
            var dy = (y + 0.5f) / Size * 2f - 1f;
            // Without the cap, corners (distance about 1.4) would square back up to an alpha near
            // 41.
            var r = MathF.Min(1f, MathF.Sqrt(dx * dx + dy * dy));
            // Halfway out, fade is 0.25 and alpha 63.
            var fade = (1f - r) * (1f - r);
            var i = (y * Size + x) * 4;
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
            pixels[i + 3] = (byte)(fade * 255f);
        }
        // Pinned only while the upload copies the pixels; the array is managed memory, so
        // UnloadImage must not free it.
        fixed (byte* p = pixels)
        {
            var texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = p, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
