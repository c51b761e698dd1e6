/*
 * Checks the two conditions separately. The raster tests change the alpha of one pixel in a small
 * image and ask IsOpaque. The placement tests put a rectangle in the window through a matrix and
 * ask ViewCover.Covers whether it fills View.
 */
using System.Numerics;
using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

/// <summary>What lets the renderer skip everything under a picture: the picture's raster is opaque everywhere, and it covers the view.</summary>
public sealed class OpaqueCoverTests
{
    public static TheoryData<string, int, byte, bool> Rasters => new()
    {
        { "every pixel opaque", -1, 255, true },
        { "one pixel almost opaque", 5, 254, false },
        { "the last pixel clear", 11, 0, false },
        { "the first pixel half clear", 0, 128, false },
    };

    [Theory]
    [MemberData(nameof(Rasters))]
    public void A_raster_is_opaque_only_when_no_pixel_lets_anything_through(string what, int pixel, byte alpha, bool opaque)
    {
        var image = new RasterImage(4, 3, Enumerable.Repeat((byte)255, 4 * 3 * 4).ToArray());
        for (var i = 0; i < 12; i++) image.Rgba[i * 4] = (byte)(i * 20);   // colours vary; only alpha counts
        // Each pixel takes four bytes with alpha last, so pixel 11 of the 12 has its alpha at 47,
        // the final byte. A pixel of -1 leaves the image fully opaque.
        if (pixel >= 0) image.Rgba[pixel * 4 + 3] = alpha;
        Assert.True(image.IsOpaque() == opaque, what);
    }

    /// <summary>
    /// With no pixels, a plain search for a see-through one would find nothing and call the image
    /// opaque.
    /// </summary>
    [Fact]
    public void A_raster_with_nothing_in_it_is_not_opaque() =>
        Assert.False(new RasterImage(0, 0, []).IsOpaque());

    /// <summary>
    /// The view starts at x = 40, so a check that forgot the offset would give wrong answers.
    /// </summary>
    private static readonly ViewRect View = new(40, 0, 720, 1280);

    public static TheoryData<string, Matrix3x2, float, float, float, float, bool> Placements => new()
    {
        // The unit rectangle (-0.5, -0.5, 1, 1) scaled to the view and placed at its centre, y flipped as the world's y is up.
        { "exactly the view", Placement(720, 1280, 0), -0.5f, -0.5f, 1f, 1f, true },
        { "larger than the view", Placement(800, 1400, 0), -0.5f, -0.5f, 1f, 1f, true },
        { "a pixel short at the right", Placement(720, 1280, 0), -0.5f, -0.5f, 1f - 1f / 720, 1f, false },
        { "a pixel short at the top", Placement(720, 1280, 0), -0.5f, -0.5f, 1f, 1f - 1f / 1280, false },
        { "the left half", Placement(720, 1280, 0), -0.5f, -0.5f, 0.5f, 1f, false },
        { "large but turned", Placement(4000, 4000, 10), -0.5f, -0.5f, 1f, 1f, false },
        { "nothing wide", Placement(720, 1280, 0), -0.5f, -0.5f, 0f, 1f, false },
    };

    /// <summary>
    /// Exactly the view means x from 400 - 360 = 40 to 760; one pixel short on the right ends at
    /// 759 and fails. The turned square of 4000 would hide the whole view, but is still refused
    /// because it is not upright.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void A_rectangle_covers_the_view_only_upright_and_reaching_every_edge(string what, Matrix3x2 toWindow, float x, float y, float w, float h, bool covers) =>
        Assert.True(ViewCover.Covers(toWindow, (x, y, w, h), View) == covers, what);

    /// <summary>
    /// The factors apply from left to right: turn about the origin, then scale and flip y, then
    /// move to the view's centre.
    /// </summary>
    private static Matrix3x2 Placement(float width, float height, float degrees) =>
        Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateScale(width, -height) * Matrix3x2.CreateTranslation(View.Centre);
}
