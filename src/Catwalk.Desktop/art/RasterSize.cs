namespace Catwalk.Desktop;

/// <summary>
/// The sizes pictures are rasterised at: the longer side rounded up to a step (16 px for small pictures,
/// coarser for big ones), so a resize rasterises sharp again while an animation does not re-rasterise
/// every frame. A texture already held is kept while it is at least the wanted size and not much bigger.
/// </summary>
internal static class RasterSize
{
    public const int Smallest = 16;
    public const int Largest = 4096;

    /// <summary>The bucketed longer side for a picture drawn <paramref name="widthPx"/> × <paramref name="heightPx"/>.</summary>
    public static int LongSide(float widthPx, float heightPx)
    {
        var wanted = MathF.Max(widthPx, heightPx);
        if (!(wanted > Smallest)) return Smallest;
        if (wanted >= Largest) return Largest;
        var step = wanted <= 256 ? 16 : wanted <= 512 ? 32 : wanted <= 1024 ? 64 : 128;
        return Math.Min(Largest, (int)MathF.Ceiling(wanted / step) * step);
    }

    /// <summary>Width and height of the raster whose longer side is <paramref name="longSide"/> for a picture of this aspect.</summary>
    public static (int width, int height) Dimensions(int longSide, float aspect)
    {
        if (!(aspect > 0f) || float.IsInfinity(aspect)) aspect = 1f;
        return aspect >= 1f
            ? (longSide, Math.Max(1, (int)MathF.Round(longSide / aspect)))
            : (Math.Max(1, (int)MathF.Round(longSide * aspect)), longSide);
    }

    /// <summary>Whether a raster of <paramref name="held"/> px serves a picture wanting <paramref name="wanted"/> px.</summary>
    public static bool Serves(int held, int wanted) =>
        held >= wanted && (held <= wanted * 3 / 2 + Smallest || held == Largest);
}
