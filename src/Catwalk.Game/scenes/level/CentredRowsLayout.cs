using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Places the active children in centred rows below the node's origin (the top centre of the area): three
/// a row, more a row when there are many, the whole shrunk to fit <see cref="Area"/> when it has to.
/// </summary>
public sealed class CentredRowsLayout : Behaviour
{
    public Vector2 Cell = new(LevelLayout.ItemWidth, LevelLayout.ItemHeight);
    public Vector2 Spacing = new(0.15f, 0.12f);
    public Vector2 Area = new(3.9f, 1.5f);

    protected override void LateUpdate() => Arrange();

    public static int ColumnsFor(int count) => count <= 3 ? 3 : count <= 8 ? 4 : 6;

    public void Arrange()
    {
        var active = 0;
        for (var i = 0; i < Node.ChildCount; i++) if (Node.GetChild(i).ActiveSelf) active++;
        if (active == 0) return;
        var columns = ColumnsFor(active);
        var rows = (active + columns - 1) / columns;
        var width = Math.Min(active, columns) * (Cell.X + Spacing.X) - Spacing.X;
        var height = rows * (Cell.Y + Spacing.Y) - Spacing.Y;
        var scale = MathF.Min(1f, MathF.Min(Area.X / width, Area.Y / height));
        Node.LocalScale = new Vector3(scale, scale, 1f);
        var k = 0;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (!child.ActiveSelf) continue;
            var row = k / columns;
            var inRow = Math.Min(columns, active - row * columns);
            var col = k % columns;
            var x = (col - (inRow - 1) / 2f) * (Cell.X + Spacing.X);
            var y = -Cell.Y / 2f - row * (Cell.Y + Spacing.Y);
            child.LocalPosition = new Vector3(x, y, child.LocalPosition.Z);
            k++;
        }
    }
}
