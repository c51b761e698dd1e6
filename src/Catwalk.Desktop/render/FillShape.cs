using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// The part of a shape an image's fill shows, as a triangle fan (point 0 is the hub) in unit space.
/// The shape is convex, counter-clockwise and contains the centre (0.5, 0.5), as squares and rounded
/// rectangles do. Horizontal and vertical fills cut it with a line; a radial fill keeps the slice swept
/// from the origin side, clockwise or not, by the fill amount of a full turn.
/// </summary>
internal static class FillShape
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Writes the visible fan into <paramref name="into"/> (room for shape length + 3) and returns its length (0 when nothing shows).</summary>
    public static int Apply(ReadOnlySpan<Vector2> shape, FillMethod method, int origin, bool clockwise, float amount, Span<Vector2> into)
    {
        if (amount <= 0f || shape.Length < 3) return 0;
        if (amount >= 1f)
        {
            shape.CopyTo(into);
            return shape.Length;
        }
        return method switch
        {
            FillMethod.Horizontal => origin == 1 ? Cut(shape, new Vector2(-1, 0), -(1 - amount), into) : Cut(shape, new Vector2(1, 0), amount, into),
            FillMethod.Vertical => origin == 1 ? Cut(shape, new Vector2(0, -1), -(1 - amount), into) : Cut(shape, new Vector2(0, 1), amount, into),
            _ => Radial(shape, origin, clockwise, amount, into),
        };
    }

    /// <summary>Keeps the points p with dot(p, normal) ≤ limit (one Sutherland–Hodgman step).</summary>
    private static int Cut(ReadOnlySpan<Vector2> shape, Vector2 normal, float limit, Span<Vector2> into)
    {
        var n = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var a = shape[i];
            var b = shape[(i + 1) % shape.Length];
            float da = Vector2.Dot(a, normal) - limit, db = Vector2.Dot(b, normal) - limit;
            if (da <= 0f) into[n++] = a;
            if ((da < 0f && db > 0f) || (da > 0f && db < 0f)) into[n++] = Vector2.Lerp(a, b, da / (da - db));
        }
        return n >= 3 ? n : 0;
    }

    private static int Radial(ReadOnlySpan<Vector2> shape, int origin, bool clockwise, float amount, Span<Vector2> into)
    {
        // Origin 0 bottom, 1 right, 2 top, 3 left.
        var start = (origin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => -90f }) * MathF.PI / 180f;
        var sweep = amount * MathF.Tau;
        var direction = clockwise ? -1f : 1f;

        Span<float> turn = stackalloc float[shape.Length];
        Span<int> order = stackalloc int[shape.Length];
        var inside = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var d = shape[i] - Centre;
            var t = direction * (MathF.Atan2(d.Y, d.X) - start);
            t %= MathF.Tau;
            if (t < 0f) t += MathF.Tau;
            if (t <= 0f || t >= sweep) continue;
            // Insertion sort: shapes have a few dozen points at most.
            var j = inside++;
            while (j > 0 && turn[j - 1] > t) { turn[j] = turn[j - 1]; order[j] = order[j - 1]; j--; }
            turn[j] = t;
            order[j] = i;
        }

        var n = 0;
        into[n++] = Centre;
        into[n++] = Edge(shape, start);
        for (var k = 0; k < inside; k++) into[n++] = shape[order[k]];
        into[n++] = Edge(shape, start + direction * sweep);
        return n;
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> leaves the shape.</summary>
    private static Vector2 Edge(ReadOnlySpan<Vector2> shape, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var dir = new Vector2(cos, sin);
        var best = float.MaxValue;
        for (var i = 0; i < shape.Length; i++)
        {
            var a = shape[i] - Centre;
            var e = shape[(i + 1) % shape.Length] - shape[i];
            var denom = Cross(dir, e);
            if (MathF.Abs(denom) < 1e-9f) continue;
            var t = Cross(a, e) / denom;
            var s = Cross(a, dir) / denom;
            if (t > 0f && s >= -1e-5f && s <= 1f + 1e-5f && t < best) best = t;
        }
        return best == float.MaxValue ? Centre : Centre + dir * best;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
