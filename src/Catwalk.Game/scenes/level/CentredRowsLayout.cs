using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Places the active children in centred rows of <see cref="Columns"/>, top row at the node's origin.</summary>
public sealed class CentredRowsLayout : Behaviour
{
    public int Columns = 3;
    public Vector2 Cell = new(LevelLayout.ItemWidth, LevelLayout.ItemHeight);
    public Vector2 Spacing = new(0.15f, 0.12f);

    protected override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var active = 0;
        for (var i = 0; i < Node.ChildCount; i++) if (Node.GetChild(i).ActiveSelf) active++;
        var k = 0;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (!child.ActiveSelf) continue;
            var row = k / Columns;
            var inRow = Math.Min(Columns, active - row * Columns);
            var col = k % Columns;
            var x = (col - (inRow - 1) / 2f) * (Cell.X + Spacing.X);
            var y = -row * (Cell.Y + Spacing.Y);
            child.LocalPosition = new Vector3(x, y, child.LocalPosition.Z);
            k++;
        }
    }
}
