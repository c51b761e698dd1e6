/*
 * Checks that GridLayoutAutoExpand sizes a grid's cells so that they and their gaps fill the
 * canvas scaler's reference resolution. The work is done by the first frame, so the fields are set
 * and the children added before it runs.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Ui;

public sealed class GridLayoutAutoExpandTests
{
    /// <summary>
    /// Width is (900 - 2 * 10) / 3 = 293.33 for three columns. Height divides by the whole rows: 7
    /// / 3 gives 2, so (600 - 10) / 2 = 295. With 0 per row, 4 children make 4 rows: (600 - 30) / 4
    /// = 142.5.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 880f / 3f, 295f)]   // 2 rows filling 900 × 600 with 10 spacing
    [InlineData(7, 3, 880f / 3f, 295f)]   // the part row does not count
    [InlineData(9, 3, 880f / 3f, 580f / 3f)]
    [InlineData(2, 3, 880f / 3f, 600f)]   // fewer than a row: one row, not an infinite cell
    [InlineData(0, 3, 880f / 3f, 600f)]
    [InlineData(4, 0, 900f, 142.5f)]      // no columns asked for: one per row
    public void Cells_fill_the_reference_resolution(int children, int perRow, float width, float height)
    {
        var engine = TestEngine.Create();
        var canvas = engine.CreateNode("Canvas");
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(900, 600);
        var gridNode = engine.CreateNode("Grid", canvas);
        var grid = gridNode.AddComponent<GridLayoutGroup>();
        grid.Spacing = new Vector2(10, 10);
        for (var i = 0; i < children; i++) engine.CreateNode("Cell" + i, gridNode);
        var expand = gridNode.AddComponent<GridLayoutAutoExpand>();
        expand.gridLayout = grid;
        expand.canvasScaler = scaler;
        expand.amountPerRow = perRow;

        engine.Frames(1);

        Assert.Equal(GridConstraint.FixedRowCount, grid.Constraint);
        Assert.Equal(width, grid.CellSize.X, 3);
        Assert.Equal(height, grid.CellSize.Y, 3);
        Assert.True(float.IsFinite(grid.CellSize.X) && float.IsFinite(grid.CellSize.Y));
    }

    [Fact]
    public void Without_a_grid_it_leaves_the_scene_alone()
    {
        var engine = TestEngine.Create();
        var node = engine.CreateNode("Grid");
        var grid = node.AddComponent<GridLayoutGroup>();
        // Only gridLayout is left unset; the group on the same node is not picked up in its place,
        // and keeps the constraint and cell size it was created with.
        node.AddComponent<GridLayoutAutoExpand>().canvasScaler = node.AddComponent<CanvasScaler>();

        engine.Frames(1);

        Assert.Equal(GridConstraint.FixedColumnCount, grid.Constraint);
        Assert.Equal(Vector2.One, grid.CellSize);
    }
}
