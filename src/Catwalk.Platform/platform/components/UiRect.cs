using System.Numerics;

namespace Catwalk.Platform;

/// <summary>
/// The rectangle of a node in its own units (scaled by the node's world scale): what images and
/// texts fill and what the pointer hits. The pivot is where the node's position sits (0.5, 0.5 = centre).
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 pivotValue = new(0.5f, 0.5f);
    private Vector2 sizeValue = Vector2.One;
    public Vector2 Size { get => sizeValue; set => SetDrawn(ref sizeValue, value); }
    public Vector2 Pivot { get => pivotValue; set => SetDrawn(ref pivotValue, value); }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the node's local space: (left, bottom, width, height).</summary>
    public (float x, float y, float w, float h) LocalBounds => (-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>Whether a world point falls inside, the node's rotation and scale included.</summary>
    public bool Contains(Vector2 world)
    {
        var p = Node.InverseTransformPoint(new Vector3(world, 0));
        var (x, y, w, h) = LocalBounds;
        return p.X >= x && p.X <= x + w && p.Y >= y && p.Y <= y + h;
    }

    /// <summary>Axis-aligned world rectangle (ignores rotation): (left, bottom, width, height).</summary>
    public (float x, float y, float w, float h) WorldBounds()
    {
        var (x, y, w, h) = LocalBounds;
        var a = Node.TransformPoint(new Vector3(x, y, 0));
        var b = Node.TransformPoint(new Vector3(x + w, y + h, 0));
        return (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}

public static class UiRectExtensions
{
    /// <summary>The node's rectangle, added on first use.</summary>
    public static UiRect Rect(this SceneNode node) => node.GetComponent<UiRect>() ?? node.AddComponent<UiRect>();
}
