using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

public sealed class RasterSizeTests
{
    [Theory]
    [InlineData(0, 0, 16)]
    [InlineData(3, 5, 16)]
    [InlineData(17, 10, 32)]       // small pictures step by 16 px
    [InlineData(100, 250, 256)]
    [InlineData(257, 20, 288)]     // then by 32
    [InlineData(600, 10, 640)]     // then by 64
    [InlineData(1081, 1920, 1920)] // then by 128 on the longer side
    [InlineData(9000, 10, 4096)]   // and never above the largest texture
    [InlineData(float.NaN, 10, 16)]
    public void The_longer_side_is_rounded_up_to_its_step(float width, float height, int expected) =>
        Assert.Equal(expected, RasterSize.LongSide(width, height));

    [Theory]
    [InlineData(128, 2f, 128, 64)]
    [InlineData(128, 0.5f, 64, 128)]
    [InlineData(100, 1f, 100, 100)]
    [InlineData(64, 1000f, 64, 1)]
    [InlineData(64, 0f, 64, 64)]   // an unknown shape is taken as square
    public void The_raster_keeps_the_picture_s_shape(int longSide, float aspect, int width, int height) =>
        Assert.Equal((width, height), RasterSize.Dimensions(longSide, aspect));

    [Theory]
    [InlineData(128, 128, true)]
    [InlineData(128, 96, true)]    // a little bigger than needed: kept, so a shrinking animation does not re-rasterise
    [InlineData(256, 96, false)]   // much bigger: rasterised again, smaller
    [InlineData(96, 128, false)]   // smaller than needed: rasterised again, sharp
    [InlineData(4096, 4096, true)]
    public void A_held_raster_serves_a_wanted_size_when_it_is_at_least_as_big_and_not_much_bigger(int held, int wanted, bool serves) =>
        Assert.Equal(serves, RasterSize.Serves(held, wanted));
}
