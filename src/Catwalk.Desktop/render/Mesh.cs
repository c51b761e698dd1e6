using System.Numerics;
using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>
/// Triangle fans sent straight to raylib's batch: textured, or flat with a soft one-pixel edge. Everything
/// goes out as quads, as raylib's own shapes do, so the batch never switches draw modes (a mode switch in
/// the middle of a texture change is where raylib's batch mixes up its draws). A quad (p0, pi, pi+1, pi+2)
/// is the two fan triangles (p0, pi, pi+1) and (p0, pi+1, pi+2).
/// </summary>
internal static class Mesh
{
    /// <summary>
    /// Draws what follows without blending, until <see cref="EndUnblended"/>. raylib's switch acts at once,
    /// so the batch drawn so far goes out first (with blending), and again before blending comes back.
    /// </summary>
    public static void BeginUnblended()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
    }

    public static void EndUnblended()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>A textured fan: <paramref name="points"/> in window pixels, <paramref name="uv"/> in texture space (0..1, y down).</summary>
    public static void TexturedFan(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uv, Color color)
    {
        var n = points.Length;
        if (n < 3) return;
        Rlgl.CheckRenderBatchLimit(n * 2 + 4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i < n - 1; i += 2)
        {
            var last = Math.Min(i + 2, n - 1);
            Textured(points[0], uv[0]);
            Textured(points[i], uv[i]);
            Textured(points[i + 1], uv[i + 1]);
            Textured(points[last], uv[last]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// A flat convex polygon (window pixels) with a <paramref name="feather"/>-pixel fade outside its edge,
    /// so boxes are smooth without multisampling.
    /// </summary>
    public static void FlatConvex(ReadOnlySpan<Vector2> points, Color color, float feather, Span<Vector2> scratch)
    {
        var n = points.Length;
        if (n < 3) return;
        var outward = SignedArea(points) > 0f ? 1f : -1f;
        for (var i = 0; i < n; i++)
        {
            var normal = EdgeNormal(points[(i + n - 1) % n], points[i]) + EdgeNormal(points[i], points[(i + 1) % n]);
            var length = normal.Length();
            scratch[i] = length < 1e-6f ? points[i] : points[i] + normal / length * (feather * outward);
        }
        Rlgl.CheckRenderBatchLimit(n * 6 + 4);
        BeginFlat();
        FanQuads(points, color);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Flat(points[i], color, color.A);
            Flat(points[j], color, color.A);
            Flat(scratch[j], color, 0);
            Flat(scratch[i], color, 0);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A flat fan without an edge fade (radial slices of plain boxes).</summary>
    public static void FlatFan(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3) return;
        Rlgl.CheckRenderBatchLimit(points.Length * 2 + 4);
        BeginFlat();
        FanQuads(points, color);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void BeginFlat()
    {
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Quads);
    }

    private static void FanQuads(ReadOnlySpan<Vector2> points, Color color)
    {
        var n = points.Length;
        for (var i = 1; i < n - 1; i += 2)
        {
            Flat(points[0], color, color.A);
            Flat(points[i], color, color.A);
            Flat(points[i + 1], color, color.A);
            Flat(points[Math.Min(i + 2, n - 1)], color, color.A);
        }
    }

    private static void Textured(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static void Flat(Vector2 p, Color c, byte alpha)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, alpha);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>The unit normal on the right of a→b.</summary>
    private static Vector2 EdgeNormal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var length = d.Length();
        return length < 1e-6f ? Vector2.Zero : new Vector2(d.Y, -d.X) / length;
    }

    private static float SignedArea(ReadOnlySpan<Vector2> p)
    {
        var area = 0f;
        for (var i = 0; i < p.Length; i++)
        {
            var j = (i + 1) % p.Length;
            area += p[i].X * p[j].Y - p[j].X * p[i].Y;
        }
        return area;
    }
}
