using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Sizes a grid's cells so that <see cref="amountPerRow"/> columns and as many rows as the children fill
/// make up the canvas's reference resolution exactly, spacing included.
/// </summary>
public sealed class GridLayoutAutoExpand : Behaviour
{
    public GridLayoutGroup? gridLayout;
    public CanvasScaler? canvasScaler;
    public int amountPerRow = 3;

    protected override void Start() => RecalculateGridLayout();

    public void RecalculateGridLayout()
    {
        if (gridLayout is null || canvasScaler is null) return;
        gridLayout.Constraint = GridConstraint.FixedRowCount;

        var children = gridLayout.Node.ChildCount;
        var reference = canvasScaler.ReferenceResolution;
        var spacing = gridLayout.Spacing;
        // Fewer children than one full row (or no columns asked for) still lays out one row of at least one cell.
        var perRow = Math.Max(1, amountPerRow);
        var rows = Math.Max(1, children / perRow);

        gridLayout.CellSize = new Vector2(
            (reference.X - spacing.X * (perRow - 1)) / perRow,
            (reference.Y - spacing.Y * (rows - 1)) / rows);
    }
}
