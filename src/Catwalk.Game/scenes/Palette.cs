/*
 * Holds the colours and the screen measures that the scene builders share. UiKit falls back on Ink
 * for label text and on Shade for its modal blocker, so changing either alters screens that never
 * name it.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The game's colours: pinks, lilacs, teals and warm neutrals.</summary>
public static class Palette
{
    public static readonly Color Pink = Color.Hex("#F7A1C4");
    public static readonly Color DeepPink = Color.Hex("#E86A9E");
    public static readonly Color Lilac = Color.Hex("#C9A7EB");
    public static readonly Color DeepLilac = Color.Hex("#9B7FD4");
    public static readonly Color Teal = Color.Hex("#7FD1C7");
    public static readonly Color DeepTeal = Color.Hex("#3FA7A0");
    public static readonly Color Cream = Color.Hex("#FFF7EE");
    public static readonly Color Sand = Color.Hex("#F6E3CF");
    public static readonly Color Caramel = Color.Hex("#E8C39E");
    public static readonly Color Gold = Color.Hex("#FFD66B");
    public static readonly Color Ink = Color.Hex("#5A4A6B");
    public static readonly Color White = Color.White;
    /// <summary>
    /// The last value is the opacity: at 0.55 the screen behind a pop-up stays visible but dimmed.
    /// </summary>
    public static readonly Color Shade = new(0.16f, 0.11f, 0.22f, 0.55f);
}

/// <summary>The visible world: 10 units tall, 5.625 wide, origin at the centre, y up.</summary>
public static class ScreenSize
{
    public const float Width = 5.625f;
    public const float Height = 10f;
    /// <summary>
    /// Half sizes give the edges from the centred origin: x runs from -2.8125 to 2.8125.
    /// </summary>
    public const float HalfWidth = Width / 2f;
    public const float HalfHeight = Height / 2f;
}
