/*
 * Checks how FillShape cuts a partly filled shape out of an outline in the unit square, where x
 * and y run from 0 to 1. Square and Rounded make the outlines, Fill applies the cut, and Area and
 * Centroid measure the resulting fan of triangles around point 0. The tests compare those
 * measures, or the fan's points, with what the amount, origin and direction call for.
 */
using System.Numerics;
using Catwalk.Desktop;
using Catwalk.Platform;

namespace Catwalk.Tests.Desktop;

public sealed class FillShapeTests
{
    private static Vector2[] Square()
    {
        var s = new Vector2[4];
        UnitShapes.Square(s);
        return s;
    }

    private static Vector2[] Rounded()
    {
        var s = new Vector2[UnitShapes.RoundedRectPoints(6)];
        UnitShapes.RoundedRect(2f, 1f, 0.3f, 6, s);
        return s;
    }

    /// <summary>
    /// Apply writes into the buffer and returns how many points it used, so only that part is kept.
    /// The buffer is four longer than the outline because a fill can add points the outline lacks.
    /// </summary>
    private static Vector2[] Fill(Vector2[] shape, FillMethod method, float amount, int origin = 0, bool clockwise = true)
    {
        var fan = new Vector2[shape.Length + 4];
        var n = FillShape.Apply(shape, method, origin, clockwise, amount, fan);
        return fan[..n];
    }

    /// <summary>Area of a fan (point 0 the hub), summed triangle by triangle.</summary>
    private static float Area(Vector2[] fan)
    {
        var area = 0f;
        for (var i = 1; i < fan.Length - 1; i++)
        {
            // Half the cross product of two edges from the hub is the triangle's area; the
            // absolute value makes the winding irrelevant, so clockwise and anticlockwise fans
            // measure alike.
            Vector2 a = fan[i] - fan[0], b = fan[i + 1] - fan[0];
            area += MathF.Abs(a.X * b.Y - a.Y * b.X) / 2f;
        }
        return area;
    }

    /// <summary>
    /// Averages the triangles' centres weighted by their areas. The fan must have some area, as the
    /// sum is divided by it.
    /// </summary>
    private static Vector2 Centroid(Vector2[] fan)
    {
        var sum = Vector2.Zero;
        for (var i = 1; i < fan.Length - 1; i++)
        {
            Vector2 a = fan[i] - fan[0], b = fan[i + 1] - fan[0];
            sum += (fan[0] + fan[i] + fan[i + 1]) / 3f * (MathF.Abs(a.X * b.Y - a.Y * b.X) / 2f);
        }
        return sum / Area(fan);
    }

    /// <summary>
    /// Straight fills at any amount; radial fills at eighths of a turn, where a square's slice is exactly
    /// that share of it (a radial fill sweeps an angle, not an area).
    /// </summary>
    public static TheoryData<FillMethod, int, float> Amounts()
    {
        var data = new TheoryData<FillMethod, int, float>();
        foreach (var method in new[] { FillMethod.Horizontal, FillMethod.Vertical })
        foreach (var origin in new[] { 0, 1 })
        foreach (var amount in new[] { 0.1f, 0.25f, 0.5f, 0.6f, 0.99f })
            data.Add(method, origin, amount);
        // For example, an eighth from the bottom of the unit square is the triangle between the
        // centre, the middle of the bottom edge and a corner: 0.5 × 0.5 / 2 = 0.125.
        foreach (var origin in new[] { 0, 1, 2, 3 })
        foreach (var amount in new[] { 0.125f, 0.375f, 0.5f, 0.875f })
            data.Add(FillMethod.Radial360, origin, amount);
        return data;
    }

    [Theory]
    [MemberData(nameof(Amounts))]
    public void The_visible_share_of_a_square_is_the_fill_amount(FillMethod method, int origin, float amount) =>
        Assert.Equal(amount, Area(Fill(Square(), method, amount, origin)), 3);

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.1f, false)]
    [InlineData(0.6f, true)]
    public void A_radial_slice_ends_at_the_angle_of_its_amount(float amount, bool clockwise)
    {
        var fan = Fill(Rounded(), FillMethod.Radial360, amount, origin: 0, clockwise);
        var last = fan[^1] - fan[0];
        var angle = MathF.Atan2(last.Y, last.X) * 180f / MathF.PI;
        // Origin 0 is the bottom, at -90 degrees. An amount of 0.1 turns 36 degrees, ending at
        // -126 clockwise or -54 anticlockwise.
        var expected = -90f + (clockwise ? -1f : 1f) * amount * 360f;
        // The difference is wrapped into -180 to 180 because Atan2 does not count whole turns: 0.6
        // clockwise expects -306 but reads 54, and that gap of 360 wraps to 0.
        Assert.Equal(0f, ((angle - expected) % 360f + 540f) % 360f - 180f, 1);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f)]
    [InlineData(FillMethod.Vertical, 0.3f)]
    public void A_straight_fill_of_a_rounded_box_keeps_only_the_side_it_grows_from(FillMethod method, float amount)
    {
        var fan = Fill(Rounded(), method, amount);
        Assert.All(fan, p => Assert.True((method == FillMethod.Horizontal ? p.X : p.Y) <= amount + 1e-5f));
        // An empty fan would pass the check above, so some area must be left.
        Assert.True(Area(fan) > 0f);
    }

    [Theory]
    [InlineData(0, new[] { 0f, 0.5f })]     // from the left
    [InlineData(1, new[] { 0.5f, 1f })]     // from the right
    public void A_horizontal_fill_starts_at_its_origin(int origin, float[] range)
    {
        var fan = Fill(Square(), FillMethod.Horizontal, 0.5f, origin);
        Assert.All(fan, p => Assert.InRange(p.X, range[0] - 1e-5f, range[1] + 1e-5f));
    }

    [Theory]
    [InlineData(2, true, 0.75f, 0.75f)]    // from the top, clockwise: the top-right quarter
    [InlineData(2, false, 0.25f, 0.75f)]   // from the top, anticlockwise: the top-left quarter
    [InlineData(0, true, 0.25f, 0.25f)]    // from the bottom, clockwise: the bottom-left quarter
    [InlineData(1, true, 0.75f, 0.25f)]    // from the right, clockwise: the bottom-right quarter
    public void A_radial_quarter_covers_the_quarter_after_its_origin(int origin, bool clockwise, float cx, float cy)
    {
        var fan = Fill(Square(), FillMethod.Radial360, 0.25f, origin, clockwise);
        Assert.Equal(0.25f, Area(fan), 3);
        // The area alone would be the same for any quarter; the centre tells which one was filled.
        // The top-right quarter spans 0.5 to 1 both ways, so its centre is (0.75, 0.75).
        var centroid = Centroid(fan);
        Assert.Equal(cx, centroid.X, 3);
        Assert.Equal(cy, centroid.Y, 3);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal)]
    [InlineData(FillMethod.Radial360)]
    public void Nothing_shows_at_zero_and_all_of_the_shape_at_one(FillMethod method)
    {
        Assert.Empty(Fill(Rounded(), method, 0f));
        Assert.Equal(Area(Rounded()), Area(Fill(Rounded(), method, 1f)), 4);
    }

    [Fact]
    public void A_rounded_box_is_its_rectangle_less_the_corners()
    {
        // 2 × 1 with corners of 0.3: 2 − (4 − π) × 0.3², in unit space (÷ 2).
        var expected = (2f - (4f - MathF.PI) * 0.09f) / 2f;
        // That comes to about 0.961. Two decimals leave room for the corners being straight edges
        // between points, not true arcs.
        Assert.Equal(expected, Area(Rounded()), 2);
    }
}
