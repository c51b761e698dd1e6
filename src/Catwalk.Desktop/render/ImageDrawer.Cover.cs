using System.Numerics;
using Image = Catwalk.Platform.Image;

namespace Catwalk.Desktop;

/// <summary>Where a picture drawn now hides what lies under it.</summary>
internal sealed partial class ImageDrawer
{
    /// <summary>Pictures smaller than this many window pixels are not worth asking whether they hide anything.</summary>
    private const float CoverMinPixels = 64f * 64f;
    /// <summary>Texels a filtered sample reaches from its point (the four around it), and a pixel more.</summary>
    private const float FilterReach = 1.5f;

    /// <summary>Goes up whenever a picture is taken in or let go.</summary>
    public long ArtVersion => art.Version;

    /// <summary>
    /// The window box inside which the picture's pixels are fully opaque (upright pictures only; empty when
    /// none), and the disc about its centre where they are (radius 0 when none); null when it hides nothing.
    /// </summary>
    public (PixelBox box, Vector2 centre, float radius)? Opaque(Image image, Matrix3x2 toWindow, (float x, float y, float w, float h) bounds, Vector2 pivot)
    {
        if (!image.Enabled || image.Sprite is not { } sprite || RayColor.Of(image.Color).A != 255 || image.FillAmount < 1f || GreyShader.Wants(image)) return null;
        float sx = new Vector2(toWindow.M11, toWindow.M12).Length(), sy = new Vector2(toWindow.M21, toWindow.M22).Length();
        if (sx * bounds.w * sy * bounds.h < CoverMinPixels) return null;
        // Only a picture held now, the one its drawing takes: asking for one here would rasterise sizes no frame draws.
        var (texture, b) = Fitted(image, sprite, bounds, pivot, sx, sy, peek: true);
        if (!texture.IsReady || texture.IsPlaceholder || !texture.Shape.Known) return null;
        var t = Trimmed(b, texture.Region);
        var shape = texture.Shape;
        float tw = texture.Texture.Width, th = texture.Texture.Height;
        var box = PixelBox.Empty;
        if (!float.IsNaN(shape.OpaqueInset) && toWindow.M12 == 0f && toWindow.M21 == 0f)
        {
            var (ix, iy) = ((shape.OpaqueInset + FilterReach) * t.w / tw, (shape.OpaqueInset + FilterReach) * t.h / th);
            if (2 * ix < t.w && 2 * iy < t.h)
            {
                var (lo, hi) = NodeParts.WindowBox(toWindow, (t.x + ix, t.y + iy, t.w - 2 * ix, t.h - 2 * iy));
                box = new PixelBox((int)MathF.Ceiling(lo.X), (int)MathF.Ceiling(lo.Y), (int)MathF.Floor(hi.X), (int)MathF.Floor(hi.Y));
                if (box.IsEmpty) box = PixelBox.Empty;
            }
        }
        var radius = 0f;
        var centre = Vector2.Transform(new Vector2(t.x + t.w / 2f, t.y + t.h / 2f), toWindow);
        if (tw == th && MathF.Abs(sx * t.w - sy * t.h) < 0.01f)
            radius = MathF.Max(0f, (MathF.Min(shape.OpaqueRadius, tw / 2f) - FilterReach) * sx * t.w / tw - 1f);
        return box.IsEmpty && radius <= 0f ? null : (box, centre, radius);
    }

}
