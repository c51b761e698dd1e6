namespace Catwalk.Desktop;

/// <summary>
/// The part of a texture a picture covers, in the picture's own 0..1 space with y down (left, top, right,
/// bottom). The whole picture is (0, 0, 1, 1).
/// </summary>
internal readonly record struct UvRegion(float Left, float Top, float Right, float Bottom)
{
    public static readonly UvRegion Whole = new(0, 0, 1, 1);
}

/// <summary>
/// Cuts a raster down to the box around its drawn pixels, with one empty pixel kept around it so edges
/// still filter cleanly. A clothing layer drawn in the girl's full-body coordinates covers a small part
/// of its picture; trimmed, it uploads and fills only that part.
/// </summary>
internal static class ContentTrim
{
    /// <summary>Pictures whose drawn box covers more than this share of them are kept whole.</summary>
    private const float WorthTrimming = 0.8f;

    public static (RasterImage image, UvRegion region) Apply(RasterImage full)
    {
        int w = full.Width, h = full.Height;
        int left = w, top = h, right = -1, bottom = -1;
        var px = full.Rgba;
        for (var y = 0; y < h; y++)
        {
            var row = y * w * 4;
            for (var x = 0; x < w; x++)
            {
                if (px[row + x * 4 + 3] == 0) continue;
                if (x < left) left = x;
                if (x > right) right = x;
                if (y < top) top = y;
                bottom = y;
            }
        }
        if (right < 0) return (full, UvRegion.Whole);
        left = Math.Max(0, left - 1);
        top = Math.Max(0, top - 1);
        right = Math.Min(w - 1, right + 1);
        bottom = Math.Min(h - 1, bottom + 1);
        int cw = right - left + 1, ch = bottom - top + 1;
        if (cw * (float)ch > WorthTrimming * w * h) return (full, UvRegion.Whole);

        var cut = new byte[cw * ch * 4];
        for (var y = 0; y < ch; y++)
            Array.Copy(px, ((top + y) * w + left) * 4, cut, y * cw * 4, cw * 4);
        return (new RasterImage(cw, ch, cut), new UvRegion(left / (float)w, top / (float)h, (right + 1) / (float)w, (bottom + 1) / (float)h));
    }
}
