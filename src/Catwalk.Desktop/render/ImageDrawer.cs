using System.Numerics;
using Catwalk.Platform;
using Image = Catwalk.Platform.Image;

namespace Catwalk.Desktop;

/// <summary>
/// Draws an Image component: its sprite (or a plain, maybe rounded box) tinted, partly filled, turned and
/// scaled with its node, fitted to its picture's shape when it preserves aspect, grey when its material asks.
/// </summary>
internal sealed partial class ImageDrawer(ArtCache art, GreyShader grey)
{
    private const int MaxPoints = 128;
    private const float EdgeFeatherPx = 1f;
    /// <summary>Window pixels from which an opaque picture is drawn without blending (smaller ones are not worth breaking the batch for).</summary>
    private const float UnblendedMinPixels = 256f * 256f;
    private readonly Vector2[] shape = new Vector2[MaxPoints];
    private readonly Vector2[] fan = new Vector2[MaxPoints + 4];
    private readonly Vector2[] points = new Vector2[MaxPoints + 4];
    private readonly Vector2[] uvs = new Vector2[MaxPoints + 4];
    private readonly Vector2[] scratch = new Vector2[MaxPoints + 4];

    /// <summary>Window pixels per raster pixel (above 1 on HiDPI screens).</summary>
    public float PixelScale { get; set; } = 1f;

    public void Draw(Image image, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds, Vector2 pivot, float shade)
    {
        if (!image.Enabled || image.Color.a <= 0f || bounds.w <= 0f || bounds.h <= 0f) return;
        float sx = new Vector2(toWindow.M11, toWindow.M12).Length(), sy = new Vector2(toWindow.M21, toWindow.M22).Length();
        if (sx * bounds.w < 0.5f || sy * bounds.h < 0.5f) return;
        var material = GreyShader.Wants(image) && image.Material is { } m && grey.Begin(m);
        if (image.Sprite is { } sprite) Picture(image, sprite, toWindow, bounds, pivot, sx, sy, shade);
        else Box(image, toWindow, bounds, sx, sy, shade);
        if (material) grey.End();
    }

    /// <summary>
    /// The window box every pixel of <see cref="Draw"/> lies in (a fitted picture lies inside its rectangle;
    /// a box's soft edge reaches a pixel out), or null when it draws nothing.
    /// </summary>
    public (Vector2 min, Vector2 max)? Reach(Image image, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds)
    {
        if (!image.Enabled || image.Color.a <= 0f || bounds.w <= 0f || bounds.h <= 0f) return null;
        var (min, max) = NodeParts.WindowBox(toWindow, bounds);
        var edge = new Vector2(EdgeFeatherPx * PixelScale + 1f);
        return (min - edge, max + edge);
    }

    /// <summary>
    /// True when the image, drawn now, would hide the whole view under fully opaque pixels: an upright
    /// picture whose every pixel is opaque, or a square-cornered box, untinted by transparency, unfilled,
    /// without the grey material, reaching every edge of the view. Whatever is drawn before it cannot show.
    /// </summary>
    public bool CoversView(Image image, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds, Vector2 pivot, ViewRect view)
    {
        if (!image.Enabled || RayColor.Of(image.Color).A != 255 || image.FillAmount < 1f || GreyShader.Wants(image)) return false;
        if (!ViewCover.Covers(toWindow, bounds, view)) return false;
        if (image.Sprite is not { } sprite) return image.CornerRadius <= 0f;
        float sx = new Vector2(toWindow.M11, toWindow.M12).Length(), sy = new Vector2(toWindow.M21, toWindow.M22).Length();
        var (texture, b) = Fitted(image, sprite, bounds, pivot, sx, sy);
        if (!texture.IsReady || texture.IsPlaceholder || !texture.IsOpaque) return false;
        return ViewCover.Covers(toWindow, Trimmed(b, texture.Region), view);
    }

    private void Picture(Image image, Sprite sprite, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds, Vector2 pivot, float sx, float sy, float shade)
    {
        var (texture, b) = Fitted(image, sprite, bounds, pivot, sx, sy);
        if (!texture.IsReady) return;
        // The texture holds only the region of the picture that draws anything: only that is filled, except
        // by a radial fill (which needs the whole square around its centre; the texture's empty rim covers the rest).
        var r = texture.Region;
        var shapePoints = image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f
            ? UnitShapes.Square(shape)
            : UnitShapes.Rect(r.Left, 1f - r.Bottom, r.Right, 1f - r.Top, shape);
        var count = Visible(image, shapePoints);
        if (count == 0) return;
        float du = r.Right - r.Left, dv = r.Bottom - r.Top;
        for (var i = 0; i < count; i++)
        {
            var u = fan[i];
            points[i] = Vector2.Transform(new Vector2(b.x + u.X * b.w, b.y + u.Y * b.h), toWindow);
            uvs[i] = new Vector2((u.X - r.Left) / du, (1f - u.Y - r.Top) / dv);
        }
        var colour = RayColor.Of(image.Color, shade);
        // An opaque picture drawn opaque gives the same pixels without blending, and a large one costs
        // the software renderer much less so (the blend reads every pixel it writes).
        var unblended = texture.IsOpaque && colour.A == 255 && !GreyShader.Wants(image) && b.w * sx * b.h * sy >= UnblendedMinPixels;
        if (unblended) Mesh.BeginUnblended();
        Mesh.TexturedFan(texture.Texture, points.AsSpan(0, count), uvs.AsSpan(0, count), colour);
        if (unblended) Mesh.EndUnblended();
    }

    /// <summary>The sprite's texture for this draw, and the rectangle it fills (fitted to the picture's shape when the image preserves aspect).</summary>
    /// <param name="peek">Only what is held now: no picture is asked for.</param>
    private (ArtTexture texture, (float x, float y, float w, float h) rect) Fitted(Image image, Sprite sprite, (float x, float y, float w, float h) b, Vector2 pivot, float sx, float sy, bool peek = false)
    {
        float wPx = b.w * sx, hPx = b.h * sy;
        var texture = peek ? art.Peek(sprite, wPx * PixelScale, hPx * PixelScale, image.PreserveAspect) : art.Get(sprite, wPx * PixelScale, hPx * PixelScale, image.PreserveAspect);
        if (texture.IsReady && image.PreserveAspect && !texture.IsPlaceholder && texture.Aspect > 0f)
        {
            // Fitted inside the rectangle, placed by the pivot as UI images are.
            var (fw, fh) = wPx / hPx > texture.Aspect ? (hPx * texture.Aspect, hPx) : (wPx, wPx / texture.Aspect);
            float nw = fw / sx, nh = fh / sy;
            b = (b.x + (b.w - nw) * pivot.X, b.y + (b.h - nh) * pivot.Y, nw, nh);
        }
        return (texture, b);
    }

    /// <summary>The part of the rectangle the trimmed texture fills (the region's v runs down, the rectangle's y up).</summary>
    private static (float x, float y, float w, float h) Trimmed((float x, float y, float w, float h) b, UvRegion r) =>
        (b.x + r.Left * b.w, b.y + (1f - r.Bottom) * b.h, (r.Right - r.Left) * b.w, (r.Bottom - r.Top) * b.h);

    private void Box(Image image, Matrix3x2 toWindow, (float x, float y, float w, float h) b, float sx, float sy, float shade)
    {
        var radiusPx = image.CornerRadius * MathF.Min(sx, sy);
        var segments = Math.Clamp((int)(radiusPx / 3f) + 2, 2, (MaxPoints / 4) - 1);
        var n = image.CornerRadius > 0f ? UnitShapes.RoundedRect(b.w, b.h, image.CornerRadius, segments, shape) : UnitShapes.Square(shape);
        var count = Visible(image, n);
        if (count == 0) return;
        for (var i = 0; i < count; i++)
            points[i] = Vector2.Transform(new Vector2(b.x + fan[i].X * b.w, b.y + fan[i].Y * b.h), toWindow);
        var colour = RayColor.Of(image.Color, shade);
        var convex = image.FillAmount >= 1f || image.FillMethod != FillMethod.Radial360;
        if (convex) Mesh.FlatConvex(points.AsSpan(0, count), colour, EdgeFeatherPx * PixelScale, scratch);
        else Mesh.FlatFan(points.AsSpan(0, count), colour);
    }

    private int Visible(Image image, int shapePoints) =>
        FillShape.Apply(shape.AsSpan(0, shapePoints), image.FillMethod, image.FillOrigin, image.FillClockwise, image.FillAmount, fan);
}
