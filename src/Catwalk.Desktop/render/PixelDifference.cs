namespace Catwalk.Desktop;

/// <summary>How many pixels of two pictures of one size differ in colour (alpha aside: it never reaches the window).</summary>
internal static class PixelDifference
{
    /// <summary>How many differ (-1: the pictures cannot be compared), and the box they lie in.</summary>
    public static unsafe (long count, PixelBox where) Count(Raylib_cs.Image a, Raylib_cs.Image b)
    {
        if (a.Width != b.Width || a.Height != b.Height || a.Format != b.Format || a.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
            return (-1, PixelBox.Empty);
        var pa = (byte*)a.Data;
        var pb = (byte*)b.Data;
        long differ = 0;
        var where = PixelBox.Empty;
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            var k = ((long)y * a.Width + x) * 4;
            if (pa[k] == pb[k] && pa[k + 1] == pb[k + 1] && pa[k + 2] == pb[k + 2]) continue;
            differ++;
            // The texture's rows run from the bottom up.
            where = where.Union(new PixelBox(x, a.Height - 1 - y, x + 1, a.Height - y));
        }
        return (differ, where);
    }
}
