using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// Fixed points of the gallery that a screenshot can be checked against: four solid markers of known
/// colours in the corners, and the paint button with the box it paints.
/// </summary>
internal static class GalleryLayout
{
    public const int SceneIndex = 100;
    public const float MarkerSize = 0.3f;

    public static readonly Color Background = Palette.Cream;
    public static readonly Color PaintBefore = Color.Hex("#BDB6C6");
    public static readonly Color PaintAfter = Palette.DeepPink;

    public static readonly (string name, Vector2 at, Color color)[] Markers =
    [
        ("MarkerTopLeft", new(-2.6f, 4.78f), Palette.DeepPink),
        ("MarkerTopRight", new(2.6f, 4.78f), Palette.DeepTeal),
        ("MarkerBottomLeft", new(-2.6f, -4.78f), Palette.DeepLilac),
        ("MarkerBottomRight", new(2.6f, -4.78f), Palette.Gold),
    ];

    /// <summary>The gallery's own coin (gallery/coin.svg): outline #5A4A6B, 5/100 of its size wide, outer edge at 46.5/100.</summary>
    public static readonly Vector2 BigCoin = new(-1.35f, 3.85f);
    public const float BigCoinSize = 0.8f;
    public static readonly Color CoinOutline = Palette.Ink;
    public const float CoinOutlineOuter = 0.465f, CoinOutlineWidth = 0.05f;

    /// <summary>The same picture with the grey material at 0, 0.5 and 1.</summary>
    public static readonly Vector2[] GreyPictures = [new(-2.35f, 1.68f), new(-1.55f, 1.68f), new(-0.75f, 1.68f)];
    public static readonly float[] GreyAmounts = [0f, 0.5f, 1f];
    public static readonly Vector2 MissingSprite = new(2.25f, 1.68f);

    public static readonly Vector2 PaintButton = new(0.15f, -3.35f);
    public static readonly Vector2 PaintBox = new(1.2f, -3.35f);
    public const float PaintBoxSize = 0.5f;
}
