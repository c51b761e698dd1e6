/*
 * Checks EdgeBleed and ContentTrim on tiny hand-made rasters: Blank gives a fully transparent one
 * and Paint sets opaque pixels in its byte array. EdgeBleed changes the image it is given, while
 * ContentTrim returns a picture together with the part of the original it covers.
 */
using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

/// <summary>What happens to a raster between the rasteriser and the texture: edge colours bled out, empty borders cut off.</summary>
public sealed class RasterCleanupTests
{
    private static RasterImage Blank(int w, int h) => new(w, h, new byte[w * h * 4]);

    private static void Paint(RasterImage image, int x, int y, byte r, byte g, byte b)
    {
        // Pixels lie row by row, four bytes each: in a picture 100 wide, (10, 20) starts at byte
        // (20 * 100 + 10) * 4 = 8040.
        var i = (y * image.Width + x) * 4;
        (image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2], image.Rgba[i + 3]) = (r, g, b, 255);
    }

    [Fact]
    public void Transparent_pixels_at_an_edge_take_their_neighbour_s_colour_and_stay_transparent()
    {
        var image = Blank(3, 1);
        Paint(image, 0, 0, 255, 128, 0);
        EdgeBleed.Apply(image);
        Assert.Equal((255, 128, 0, 0), image.At(1, 0));
        // Two pixels from the painted one, so the colour has not spread this far.
        Assert.Equal((0, 0, 0, 0), image.At(2, 0));
        Assert.Equal((255, 128, 0, 255), image.At(0, 0));
    }

    [Fact]
    public void A_small_drawing_in_a_big_picture_is_cut_to_its_box_with_an_empty_rim()
    {
        var image = Blank(100, 50);
        Paint(image, 10, 20, 9, 9, 9);
        Paint(image, 29, 29, 7, 7, 7);

        var (cut, region) = ContentTrim.Apply(image);

        Assert.Equal((22, 12), (cut.Width, cut.Height));             // x 9..30, y 19..30
        // The v axis runs upwards: columns 9 to 30 of 100 give 0.09 to 0.31, and rows 19 to 30 of
        // 50 give 1 - 31/50 = 0.38 to 1 - 19/50 = 0.62.
        Assert.Equal(new UvRegion(0.09f, 0.38f, 0.31f, 0.62f), region);
        Assert.Equal((9, 9, 9, 255), cut.At(1, 1));
        Assert.Equal((7, 7, 7, 255), cut.At(20, 10));
        Assert.Equal(0, cut.At(0, 0).a);
        Assert.Equal(0, cut.At(21, 11).a);
    }

    [Theory]
    [InlineData(0, 0, 9, 9)]   // drawn all over: nothing to gain
    [InlineData(-1, -1, -1, -1)] // drawn nowhere
    public void A_picture_that_fills_its_square_or_draws_nothing_is_kept_whole(int x0, int y0, int x1, int y1)
    {
        // With -1 as the last row the loops below never run, so the picture stays blank.
        var image = Blank(10, 10);
        for (var y = Math.Max(0, y0); y <= y1; y++)
        for (var x = Math.Max(0, x0); x <= x1; x++)
            Paint(image, x, y, 1, 2, 3);
        var (cut, region) = ContentTrim.Apply(image);
        Assert.Same(image, cut);
        Assert.Equal(UvRegion.Whole, region);
    }
}
