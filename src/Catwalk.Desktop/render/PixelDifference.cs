namespace Catwalk.Desktop;

/// <summary>How many pixels of two pictures of one size differ in colour (alpha aside: it never reaches the window).</summary>
internal static class PixelDifference
{
    public static unsafe long Count(Raylib_cs.Image a, Raylib_cs.Image b)
    {
        if (a.Width != b.Width || a.Height != b.Height || a.Format != b.Format || a.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
            return -1;
        var pa = (byte*)a.Data;
        var pb = (byte*)b.Data;
        long differ = 0;
        var n = (long)a.Width * a.Height;
        for (long i = 0; i < n; i++)
        {
            var k = i * 4;
            if (pa[k] != pb[k] || pa[k + 1] != pb[k + 1] || pa[k + 2] != pb[k + 2]) differ++;
        }
        return differ;
    }
}
