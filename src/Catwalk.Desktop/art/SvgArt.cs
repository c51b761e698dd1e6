using Catwalk.Platform;
using SkiaSharp;
using Svg.Skia;

namespace Catwalk.Desktop;

/// <summary>
/// One parsed SVG document, ready to rasterise at any size. Svg.Skia draws the viewBox into
/// (0, 0, width, height) of the document's size, so a crop in viewBox units is mapped into that space here.
/// </summary>
internal sealed class SvgArt : IDisposable
{
    private readonly SKSvg svg;
    private readonly SKPicture picture;
    private readonly SKRect viewBox;
    private readonly float toPictureX, toPictureY;

    private SvgArt(SKSvg svg, SKPicture picture)
    {
        this.svg = svg;
        this.picture = picture;
        var bounds = picture.CullRect;
        var box = svg.SourceDocument?.ViewBox;
        viewBox = box is { Width: > 0, Height: > 0 } vb
            ? SKRect.Create(vb.MinX, vb.MinY, vb.Width, vb.Height)
            : SKRect.Create(0, 0, bounds.Width, bounds.Height);
        toPictureX = bounds.Width / viewBox.Width;
        toPictureY = bounds.Height / viewBox.Height;
    }

    /// <summary>Parses a document; null with a reason when it is not an SVG that has a size.</summary>
    public static SvgArt? TryParse(byte[] document, out string? problem)
    {
        problem = null;
        var svg = new SKSvg();
        try
        {
            var text = System.Text.Encoding.UTF8.GetString(document);
            if (svg.FromSvg(text) is { } picture && picture.CullRect is { Width: > 0, Height: > 0 })
                return new SvgArt(svg, picture);
            problem = "it has no size";
        }
        // Svg.Skia reports a bad document through many exception types; any of them means "not a picture".
        catch (Exception e)
        {
            problem = $"it is not an SVG document ({e.GetType().Name}: {e.Message})";
        }
        svg.Dispose();
        return null;
    }

    /// <summary>The part of the picture a crop shows, in picture units (the whole picture without a crop).</summary>
    public SKRect Region(SpriteCrop? crop)
    {
        if (crop is not { Width: > 0, Height: > 0 } c) return picture.CullRect;
        return SKRect.Create((c.X - viewBox.Left) * toPictureX, (c.Y - viewBox.Top) * toPictureY,
            c.Width * toPictureX, c.Height * toPictureY);
    }

    /// <summary>Width over height of what a crop shows.</summary>
    public float Aspect(SpriteCrop? crop)
    {
        var r = Region(crop);
        return r.Width / r.Height;
    }

    /// <summary>Draws the cropped picture into an unpremultiplied RGBA image of the given size.</summary>
    public RasterImage Rasterize(SpriteCrop? crop, int width, int height)
    {
        var region = Region(crop);
        var pixels = new byte[width * height * 4];
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var bitmap = new SKBitmap())
        {
            unsafe
            {
                fixed (byte* p = pixels)
                {
                    bitmap.InstallPixels(info, (nint)p, info.RowBytes);
                    using var canvas = new SKCanvas(bitmap);
                    canvas.Clear(SKColors.Transparent);
                    canvas.Scale(width / region.Width, height / region.Height);
                    canvas.Translate(-region.Left, -region.Top);
                    canvas.DrawPicture(picture);
                    canvas.Flush();
                }
            }
        }
        return new RasterImage(width, height, pixels);
    }

    public void Dispose() => svg.Dispose();
}
