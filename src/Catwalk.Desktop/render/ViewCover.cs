using System.Numerics;

namespace Catwalk.Desktop;

/// <summary>
/// Whether a rectangle in a node's own space, drawn through its transform, covers the whole view: only an
/// upright one (not turned) can, and only when it reaches every edge of the view.
/// </summary>
internal static class ViewCover
{
    public static bool Covers(Matrix3x2 toWindow, (float x, float y, float w, float h) rect, ViewRect view)
    {
        if (toWindow.M12 != 0f || toWindow.M21 != 0f || rect.w <= 0f || rect.h <= 0f) return false;
        var a = Vector2.Transform(new Vector2(rect.x, rect.y), toWindow);
        var b = Vector2.Transform(new Vector2(rect.x + rect.w, rect.y + rect.h), toWindow);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return min.X <= view.X && min.Y <= view.Y && max.X >= view.Right && max.Y >= view.Bottom;
    }
}
