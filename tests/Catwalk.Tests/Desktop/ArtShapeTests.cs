using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

/// <summary>What a raster's pixels say about where it hides what lies under it.</summary>
public sealed class ArtShapeTests
{
    private const int Side = 40;

    /// <summary>A picture of <paramref name="w"/> × <paramref name="h"/> whose pixel at (x, y) is <paramref name="at"/>'s.</summary>
    private static RasterImage Raster(int w, int h, Func<int, int, (byte r, byte g, byte b, byte a)> at)
    {
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var (r, g, b, a) = at(x, y);
            var i = (y * w + x) * 4;
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, a);
        }
        return new RasterImage(w, h, rgba);
    }

    private static (byte r, byte g, byte b, byte a) Px(int r, int g, int b, int a) => ((byte)r, (byte)g, (byte)b, (byte)a);

    private static float Distance(int x, int y) => MathF.Sqrt(MathF.Pow(x + 0.5f - Side / 2f, 2) + MathF.Pow(y + 0.5f - Side / 2f, 2));

    [Fact]
    public void An_opaque_disc_hides_inside_it_and_in_the_square_it_holds()
    {
        var shape = ArtShape.Of(Raster(Side, Side, (x, y) => Distance(x, y) < 12 ? Px(x, 0, 0, 255) : Px(y, 9, 9, 0)));

        Assert.InRange(shape.OpaqueRadius, 12f, 13f);
        // The square inside the disc (half a side 12 / √2 from the centre) is the upright box it hides.
        Assert.InRange(shape.OpaqueInset, 11f, 13f);
    }

    [Fact]
    public void A_picture_see_through_in_its_middle_hides_nothing()
    {
        var shape = ArtShape.Of(Raster(Side, Side, (x, y) => Distance(x, y) < 8 ? Px(255, 255, x * 6, 230) : Px(40, 30, 70, 255)));

        Assert.True(shape.OpaqueRadius < 1f, "its middle is see-through");
        Assert.True(float.IsNaN(shape.OpaqueInset));
    }

    /// <summary>A frame whose outer <c>rim</c> pixels are see-through, or a picture that is not square.</summary>
    [Theory]
    [InlineData(40, 40, 3, 3f)]
    [InlineData(40, 24, 5, 5f)]
    [InlineData(40, 40, 0, 0f)]
    [InlineData(40, 10, 5, float.NaN)]
    public void A_picture_is_opaque_past_its_see_through_rim(int w, int h, int rim, float inset)
    {
        var shape = ArtShape.Of(Raster(w, h, (x, y) => x < rim || y < rim || x >= w - rim || y >= h - rim ? Px(0, 0, 0, 128) : Px(x, y, 0, 255)));

        Assert.Equal(inset, shape.OpaqueInset);
    }

    [Fact]
    public void Nothing_is_known_of_the_default_shape()
    {
        Assert.False(default(ArtShape).Known);
        Assert.False(ArtShape.Unknown.Known);
        Assert.True(ArtShape.Of(Raster(4, 4, (_, _) => Px(0, 0, 0, 255))).Known);
    }
}
