using System.Numerics;

namespace Catwalk.Desktop;

/// <summary>
/// Outlines in a rectangle's unit space ((0, 0) bottom left, (1, 1) top right), counter-clockwise,
/// written into a caller's buffer so drawing allocates nothing.
/// </summary>
internal static class UnitShapes
{
    public static int Square(Span<Vector2> into) => Rect(0, 0, 1, 1, into);

    public static int Rect(float left, float bottom, float right, float top, Span<Vector2> into)
    {
        into[0] = new Vector2(left, bottom);
        into[1] = new Vector2(right, bottom);
        into[2] = new Vector2(right, top);
        into[3] = new Vector2(left, top);
        return 4;
    }

    /// <summary>
    /// A rectangle of <paramref name="width"/> × <paramref name="height"/> with corners of <paramref name="radius"/>
    /// (same units), each corner drawn with <paramref name="segments"/> steps.
    /// </summary>
    public static int RoundedRect(float width, float height, float radius, int segments, Span<Vector2> into)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2f);
        if (radius <= 0f || width <= 0f || height <= 0f || segments < 1) return Square(into);
        float rx = radius / width, ry = radius / height;
        Span<Vector2> centres = [new(1 - rx, ry), new(1 - rx, 1 - ry), new(rx, 1 - ry), new(rx, ry)];
        var n = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            // Corner 0 (bottom right) sweeps from -90° to 0°, then each corner a quarter turn further.
            var start = -MathF.PI / 2f + corner * MathF.PI / 2f;
            for (var s = 0; s <= segments; s++)
            {
                var (sin, cos) = MathF.SinCos(start + s * (MathF.PI / 2f) / segments);
                into[n++] = centres[corner] + new Vector2(cos * rx, sin * ry);
            }
        }
        return n;
    }

    /// <summary>How many points <see cref="RoundedRect"/> writes for a number of segments.</summary>
    public static int RoundedRectPoints(int segments) => 4 * (segments + 1);
}
