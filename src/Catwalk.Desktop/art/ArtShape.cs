namespace Catwalk.Desktop;

/// <summary>
/// What a raster's pixels say about where it hides what lies under it and where turning it changes
/// anything, found once when it is made. Distances are in texels from the raster's centre or edges.
/// </summary>
/// <param name="OpaqueInset">The raster is fully opaque more than this many texels in from every edge (NaN: nowhere).</param>
/// <param name="OpaqueRadius">Every texel whose centre lies nearer the centre than this is fully opaque (0: none).</param>
/// <param name="TurnRadius">
/// A square raster only: every texel farther from the centre than this is clear, or (within the circle the
/// square holds) the same as every other, so turning the picture about its centre changes nothing
/// there (NaN: not square, or nothing of the kind).
/// </param>
/// <param name="ClearRim">True when those outer texels are clear: a turned picture then also leaves the pixels its corners sweep as they were.</param>
/// <param name="Known">False for the default value: nothing is known of the raster.</param>
internal readonly record struct ArtShape(float OpaqueInset, float OpaqueRadius, float TurnRadius, bool ClearRim, bool Known = true)
{
    public static readonly ArtShape Unknown = new(float.NaN, 0f, float.NaN, false, false);

    public static ArtShape Of(RasterImage image)
    {
        var (w, h) = (image.Width, image.Height);
        if (w == 0 || h == 0) return Unknown;
        var rgba = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(image.Rgba.AsSpan(0, w * h * 4));
        float cx = w / 2f, cy = h / 2f;
        // The alpha byte is the top one of each little-endian pixel.
        var reference = rgba[h / 2 * w];
        var clear = reference >> 24 == 0;
        float minTranslucent = float.MaxValue, maxDiffering = 0f;
        var square = w == h;
        var inscribed = w / 2f;
        for (var y = 0; y < h; y++)
        {
            var dy = y + 0.5f - cy;
            for (var x = 0; x < w; x++)
            {
                var p = rgba[y * w + x];
                var dx = x + 0.5f - cx;
                var d2 = dx * dx + dy * dy;
                if (p >> 24 != 0xFF && d2 < minTranslucent) minTranslucent = d2;
                // Clear texels stay clear wherever the corners sweep; any other kind only inside the circle the square holds.
                if (!square || (!clear && d2 > inscribed * inscribed) || d2 <= maxDiffering) continue;
                var same = clear ? p >> 24 == 0 : p == reference;
                if (!same) maxDiffering = d2;
            }
        }
        var opaqueRadius = minTranslucent == float.MaxValue ? float.MaxValue : MathF.Sqrt(minTranslucent);
        return new ArtShape(Inset(rgba, w, h), opaqueRadius, square ? MathF.Sqrt(maxDiffering) : float.NaN, square && clear);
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
