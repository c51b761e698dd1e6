namespace Catwalk.Desktop;

/// <summary>
/// Gives fully transparent pixels next to a drawn edge the colour of their drawn neighbours (their alpha
/// stays 0). Without it, bilinear filtering of an unpremultiplied picture mixes in the black of the empty
/// pixels and every outline gets a dark fringe when scaled.
/// </summary>
internal static class EdgeBleed
{
    public static void Apply(RasterImage image)
    {
        int w = image.Width, h = image.Height;
        var px = image.Rgba;
        var source = (byte[])px.Clone();
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var i = (y * w + x) * 4;
            if (source[i + 3] != 0) continue;
            int r = 0, g = 0, b = 0, n = 0;
            for (var dy = -1; dy <= 1; dy++)
            {
                var ny = y + dy;
                if (ny < 0 || ny >= h) continue;
                for (var dx = -1; dx <= 1; dx++)
                {
                    var nx = x + dx;
                    if (nx < 0 || nx >= w) continue;
                    var j = (ny * w + nx) * 4;
                    if (source[j + 3] == 0) continue;
                    r += source[j];
                    g += source[j + 1];
                    b += source[j + 2];
                    n++;
                }
            }
            if (n == 0) continue;
            px[i] = (byte)(r / n);
            px[i + 1] = (byte)(g / n);
            px[i + 2] = (byte)(b / n);
        }
    }
}
