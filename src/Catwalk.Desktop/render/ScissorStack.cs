using Raylib_cs;

namespace Catwalk.Desktop;

/// <summary>Nested clipping rectangles (window pixels): each one is cut to the one around it.</summary>
internal sealed class ScissorStack
{
    private readonly Stack<(int x, int y, int w, int h)> stack = new();

    public void Begin(PixelBox box)
    {
        stack.Clear();
        Push(box.X0, box.Y0, box.X1, box.Y1);
    }

    public void Push(float left, float top, float right, float bottom)
    {
        int x0 = (int)MathF.Floor(left), y0 = (int)MathF.Floor(top), x1 = (int)MathF.Ceiling(right), y1 = (int)MathF.Ceiling(bottom);
        if (stack.TryPeek(out var outer))
        {
            x0 = Math.Max(x0, outer.x);
            y0 = Math.Max(y0, outer.y);
            x1 = Math.Min(x1, outer.x + outer.w);
            y1 = Math.Min(y1, outer.y + outer.h);
        }
        var rect = (x: x0, y: y0, w: Math.Max(0, x1 - x0), h: Math.Max(0, y1 - y0));
        stack.Push(rect);
        Raylib.BeginScissorMode(rect.x, rect.y, rect.w, rect.h);
    }

    /// <summary>True inside a clip narrower than the view.</summary>
    public bool IsClipping => stack.Count > 1;

    /// <summary>True when a window-pixel box lies wholly outside <paramref name="clip"/> (nothing of it would show).</summary>
    public static bool Hides(PixelBox clip, float left, float top, float right, float bottom) =>
        right <= clip.X0 || bottom <= clip.Y0 || left >= clip.X1 || top >= clip.Y1;

    /// <summary>True when the innermost clip leaves nothing visible.</summary>
    public bool IsEmpty => stack.TryPeek(out var r) && (r.w == 0 || r.h == 0);

    public void Pop()
    {
        stack.Pop();
        if (stack.TryPeek(out var r)) Raylib.BeginScissorMode(r.x, r.y, r.w, r.h);
        else Raylib.EndScissorMode();
    }

    public void End()
    {
        stack.Clear();
        Raylib.EndScissorMode();
    }
}
