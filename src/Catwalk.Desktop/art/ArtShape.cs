namespace Catwalk.Desktop;

/// <summary>
/// Where a raster hides what lies under it, found once when it is made. Distances are in texels from the
/// raster's centre or edges.
/// </summary>
/// <param name="OpaqueInset">The raster is fully opaque more than this many texels in from every edge (NaN: nowhere).</param>
/// <param name="OpaqueRadius">Every texel whose centre lies nearer the centre than this is fully opaque.</param>
/// <param name="Known">False for the default value: nothing is known of the raster.</param>
internal readonly record struct ArtShape(float OpaqueInset, float OpaqueRadius, bool Known = true)
{
    public static readonly ArtShape Unknown = new(float.NaN, 0f, false);

    public static ArtShape Of(RasterImage image)
    {
        var (w, h) = (image.Width, image.Height);
        if (w == 0 || h == 0) return Unknown;
        var rgba = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(image.Rgba.AsSpan(0, w * h * 4));
        float cx = w / 2f, cy = h / 2f;
        var minTranslucent = float.MaxValue;
        for (var y = 0; y < h; y++)
        {
            var dy = y + 0.5f - cy;
            for (var x = 0; x < w; x++)
            {
                // The alpha byte is the top one of each little-endian pixel.
                if (rgba[y * w + x] >> 24 == 0xFF) continue;
                var dx = x + 0.5f - cx;
                minTranslucent = MathF.Min(minTranslucent, dx * dx + dy * dy);
            }
        }
        var opaqueRadius = minTranslucent == float.MaxValue ? float.MaxValue : MathF.Sqrt(minTranslucent);
        return new ArtShape(Inset(rgba, w, h), opaqueRadius);
    }
    /// <summary>The fewest texels in from every edge past which all is opaque (a smaller rectangle inside an opaque one is opaque too).</summary>
    private static float Inset(ReadOnlySpan<uint> rgba, int w, int h)
    {
        int lo = 0, hi = (Math.Min(w, h) - 1) / 2;
        if (!OpaqueWithin(rgba, w, h, hi)) return float.NaN;
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (OpaqueWithin(rgba, w, h, mid)) hi = mid;
            else lo = mid + 1;
        }
        return lo;
    }

    private static bool OpaqueWithin(ReadOnlySpan<uint> rgba, int w, int h, int inset)
    {
        for (var y = inset; y < h - inset; y++)
            if (rgba.Slice(y * w + inset, w - 2 * inset).IndexOfAnyExceptInRange(0xFF000000u, 0xFFFFFFFFu) >= 0) return false;
        return true;
    }
}
