using System.Numerics;

namespace Catwalk.Game;

/// <summary>
/// Where the dress-up screen's parts sit, in world units (10 tall, 5.625 wide, origin at the centre, y up):
/// the girl on the left, the wardrobe panel on the right, the top bar and the bottom row of buttons.
/// </summary>
public static class LevelLayout
{
    public const float GirlWidth = 3.0f, GirlHeight = 7.2f;
    public static readonly Vector2 GirlAt = new(-1.25f, -0.55f);

    public const float PanelWidth = 2.6f, PanelHeight = 7.9f;
    public static readonly Vector2 PanelAt = new(1.45f, -0.05f);
    /// <summary>How far the panel slides aside for the photo view.</summary>
    public const float PanelAside = 2.7f;

    public const float TopBarY = 4.45f;
    public const float BottomRowY = -4.5f;
    public const float RoundButton = 0.66f;
    public const float SnackBarY = -3.55f;

    /// <summary>The category grid inside the panel (panel-local): three columns of cells.</summary>
    public const int CategoryColumns = 3;
    public const float CategoryCellWidth = 0.78f, CategoryCellHeight = 1.0f, CategoryGapX = 0.05f, CategoryGapY = 0.1f;
    public const float CategoryGridTop = 3.05f;

    /// <summary>Item lists inside an item panel (panel-local): a viewport under the header.</summary>
    public const float ListTop = 2.66f, ListBottom = -3.86f, ListWidth = 2.5f;
    public const float ListHeight = ListTop - ListBottom;
    public const float ItemWidth = 1.1f, ItemHeight = 1.25f, ItemGap = 0.1f;
    public const int ItemColumns = 2;

    /// <summary>Centre of category cell <paramref name="c"/> of <paramref name="count"/> (a short last row is centred).</summary>
    public static Vector2 CategoryCell(int c, int count)
    {
        var row = c / CategoryColumns;
        var col = c % CategoryColumns;
        var inRow = Math.Min(CategoryColumns, count - row * CategoryColumns);
        var rowWidth = inRow * CategoryCellWidth + (inRow - 1) * CategoryGapX;
        var x = -rowWidth / 2f + CategoryCellWidth / 2f + col * (CategoryCellWidth + CategoryGapX);
        var y = CategoryGridTop - CategoryCellHeight / 2f - row * (CategoryCellHeight + CategoryGapY);
        return new Vector2(x, y);
    }

    /// <summary>Centre of the k-th button of a section, relative to the section's top centre.</summary>
    public static Vector2 ItemCell(int k, float top = 0f)
    {
        var row = k / ItemColumns;
        var col = k % ItemColumns;
        var x = (col - (ItemColumns - 1) / 2f) * (ItemWidth + ItemGap);
        var y = top - ItemHeight / 2f - row * (ItemHeight + ItemGap);
        return new Vector2(x, y);
    }

    public static float SectionHeight(int count)
    {
        var rows = (count + ItemColumns - 1) / ItemColumns;
        return rows == 0 ? 0f : rows * ItemHeight + (rows - 1) * ItemGap;
    }
}
