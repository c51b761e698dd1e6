/*
 * Holds fixed tints that the level builders share, so a change here recolours each place that uses
 * one.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The dress-up screen's few extra tints, all taken from the palette's family.</summary>
public static class LevelColors
{
    public static readonly Color PanelBorder = Color.Hex("#E9A3C4");
    public static readonly Color PanelFill = Color.Hex("#FFF9F3");
    public static readonly Color ShopSection = Color.Hex("#FCE6EF");
    public static readonly Color HeaderFill = Color.Hex("#FBD3E3");
    public static readonly Color Slot = Color.Hex("#FFFFFF");
    public static readonly Color SoftInk = Color.Hex("#8C7A9E");
    /// <summary>
    /// Zero alpha keeps the info icon in ItemButtonBuilder unseen while it still takes presses.
    /// </summary>
    public static readonly Color Clear = new(1f, 1f, 1f, 0f);
    public static readonly Color PriceGreen = new(68f / 255f, 130f / 255f, 26f / 255f, 1f);
}
