using System.Numerics;
using Catwalk.Game;

namespace Catwalk.Desktop;

/// <summary>Where the 9:16 view sits in the window, in window pixels (x right, y down).</summary>
internal readonly record struct ViewRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public Vector2 Centre => new(X + Width / 2f, Y + Height / 2f);
    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit => Height / ScreenSize.Height;
}

/// <summary>
/// The letterbox: the largest 9:16 view that fits the window, centred, on whole pixels, with bars on the
/// two sides that are left over. Maps window pixels to world units (origin at the centre, y up) and back.
/// </summary>
internal static class Letterbox
{
    public static ViewRect Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new ViewRect(0, 0, 0, 0);
        // The view is exactly ScreenSize.Width : ScreenSize.Height (9:16).
        int width = windowWidth, height = (int)MathF.Round(windowWidth * ScreenSize.Height / ScreenSize.Width);
        if (height > windowHeight)
        {
            height = windowHeight;
            width = Math.Min(windowWidth, (int)MathF.Round(windowHeight * ScreenSize.Width / ScreenSize.Height));
        }
        return new ViewRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public static Vector2 ToWorld(ViewRect view, Vector2 window)
    {
        if (view.Height == 0) return Vector2.Zero;
        var ppu = view.PixelsPerUnit;
        var c = view.Centre;
        return new Vector2((window.X - c.X) / ppu, (c.Y - window.Y) / ppu);
    }

    public static Vector2 ToWindow(ViewRect view, Vector2 world)
    {
        var ppu = view.PixelsPerUnit;
        var c = view.Centre;
        return new Vector2(c.X + world.X * ppu, c.Y - world.Y * ppu);
    }

    /// <summary>The world-to-window transform (row vectors, as System.Numerics uses them).</summary>
    public static Matrix3x2 WorldToWindow(ViewRect view)
    {
        var ppu = view.PixelsPerUnit;
        var c = view.Centre;
        return new Matrix3x2(ppu, 0, 0, -ppu, c.X, c.Y);
    }
}
