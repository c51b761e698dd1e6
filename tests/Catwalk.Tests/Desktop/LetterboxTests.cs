using System.Numerics;
using Catwalk.Desktop;

namespace Catwalk.Tests.Desktop;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // the opening size: no bars
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1280, 720, 437, 0, 405, 720)]   // landscape: bars left and right
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(540, 1200, 0, 120, 540, 960)]   // taller than 9:16: bars above and below
    [InlineData(541, 960, 0, 0, 540, 960)]      // an odd pixel left over stays on the right
    public void The_view_is_the_largest_centred_nine_by_sixteen_rectangle(int width, int height, int x, int y, int w, int h)
    {
        var view = Letterbox.Fit(width, height);
        Assert.Equal(new ViewRect(x, y, w, h), view);
    }

    [Fact]
    public void A_minimised_window_has_an_empty_view() => Assert.Equal(0, Letterbox.Fit(0, 0).Height);

    [Theory]
    [InlineData(540, 960, 270, 480, 0, 0)]            // centre
    [InlineData(540, 960, 0, 0, -2.8125, 5)]           // top left corner
    [InlineData(540, 960, 540, 960, 2.8125, -5)]       // bottom right corner
    [InlineData(1280, 720, 437, 0, -2.8125, 5)]        // top left of a landscape window's view
    [InlineData(1280, 720, 639.5, 360, 0, 0)]
    [InlineData(1280, 720, 100, 360, -7.493, 0)]       // on the left bar: outside the world, to the left
    [InlineData(540, 1200, 270, 120, 0, 5)]            // top of a tall window's view
    public void A_window_pixel_maps_to_the_world_point_under_it(int width, int height, float px, float py, float wx, float wy)
    {
        var view = Letterbox.Fit(width, height);
        var world = Letterbox.ToWorld(view, new Vector2(px, py));
        Assert.Equal(wx, world.X, 2);
        Assert.Equal(wy, world.Y, 2);
        var back = Letterbox.ToWindow(view, world);
        Assert.Equal(px, back.X, 2);
        Assert.Equal(py, back.Y, 2);
    }

    [Fact]
    public void The_drawing_transform_agrees_with_the_pointer_mapping()
    {
        var view = Letterbox.Fit(1280, 720);
        var world = new Vector2(1.25f, -3.5f);
        var drawn = Vector2.Transform(world, Letterbox.WorldToWindow(view));
        Assert.Equal(world.X, Letterbox.ToWorld(view, drawn).X, 4);
        Assert.Equal(world.Y, Letterbox.ToWorld(view, drawn).Y, 4);
    }
}
