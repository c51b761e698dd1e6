using System.Numerics;

namespace Catwalk.Platform;

/// <summary>Places the active children of its node each frame, after the updates.</summary>
public abstract class LayoutGroup : Behaviour
{
    public Vector2 Spacing { get; set; }
    /// <summary>Inner margin of the node's rectangle: left, right, top, bottom.</summary>
    public (float left, float right, float top, float bottom) Padding { get; set; }

    protected override void LateUpdate() => Arrange();

    /// <summary>Places the children now.</summary>
    public abstract void Arrange();

    /// <summary>The active children, in order, without allocating.</summary>
    protected int ActiveChildren(Span<int> into)
    {
        var n = 0;
        for (var i = 0; i < Node.ChildCount && n < into.Length; i++)
            if (Node.GetChild(i).ActiveSelf) into[n++] = i;
        return n;
    }

    /// <summary>Top-left corner of the content area in local units.</summary>
    protected Vector2 TopLeft()
    {
        var (x, y, _, h) = Node.Rect().LocalBounds;
        return new Vector2(x + Padding.left, y + h - Padding.top);
    }
}

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Cells of a fixed size, left to right then top to bottom.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = Vector2.One;
    public GridConstraint Constraint { get; set; } = GridConstraint.FixedColumnCount;
    public int ConstraintCount { get; set; } = 3;

    public int Columns(int childCount)
    {
        var count = Math.Max(1, ConstraintCount);
        return Constraint switch
        {
            GridConstraint.FixedColumnCount => count,
            GridConstraint.FixedRowCount => Math.Max(1, (childCount + count - 1) / count),
            _ => Math.Max(1, (int)((Node.Rect().Width - Padding.left - Padding.right + Spacing.X) / Math.Max(1e-6f, CellSize.X + Spacing.X))),
        };
    }

    public override void Arrange()
    {
        Span<int> kids = stackalloc int[Math.Min(Node.ChildCount, 512)];
        var n = ActiveChildren(kids);
        var columns = Columns(n);
        var origin = TopLeft();
        for (var k = 0; k < n; k++)
        {
            var child = Node.GetChild(kids[k]);
            var col = k % columns;
            var row = k / columns;
            var x = origin.X + col * (CellSize.X + Spacing.X) + CellSize.X / 2f;
            var y = origin.Y - row * (CellSize.Y + Spacing.Y) - CellSize.Y / 2f;
            child.LocalPosition = new Vector3(x, y, child.LocalPosition.Z);
        }
    }

    /// <summary>Height the active children need, padding included.</summary>
    public float PreferredHeight()
    {
        var n = 0;
        for (var i = 0; i < Node.ChildCount; i++) if (Node.GetChild(i).ActiveSelf) n++;
        var rows = (n + Columns(n) - 1) / Columns(n);
        return Padding.top + Padding.bottom + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
    }
}

/// <summary>Children stacked top to bottom (or left to right), each by its own rectangle's size.</summary>
public sealed class StackLayoutGroup : LayoutGroup
{
    public bool Horizontal { get; set; }

    public override void Arrange()
    {
        var origin = TopLeft();
        var cursor = 0f;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (!child.ActiveSelf) continue;
            var size = (child.GetComponent<UiRect>()?.Size ?? Vector2.Zero) * new Vector2(child.LocalScale.X, child.LocalScale.Y);
            child.LocalPosition = Horizontal
                ? new Vector3(origin.X + cursor + size.X / 2f, child.LocalPosition.Y, child.LocalPosition.Z)
                : new Vector3(child.LocalPosition.X, origin.Y - cursor - size.Y / 2f, child.LocalPosition.Z);
            cursor += (Horizontal ? size.X : size.Y) + (Horizontal ? Spacing.X : Spacing.Y);
        }
    }
}

/// <summary>The reference resolution a canvas was designed for.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);
}
