using Catwalk.Game;

namespace Catwalk.Desktop;

/// <summary>The gallery shows the game's own art where it exists and its own small drawings otherwise.</summary>
internal static class GalleryArt
{
    public const string OwnCoin = "gallery/coin";
    public static string Coin => Pick("ui/coin", "gallery/coin");
    public static string Star => Pick("ui/star", "gallery/star");
    public static string Heart => Pick("ui/heart", "gallery/heart");
    public static string Avatar => Pick("ui/avatar_0", "gallery/badge");
    public static string PinkButton => Pick("ui/button_pink", "gallery/button");
    public static string TealButton => Pick("ui/button_teal", "gallery/button");
    public static string Card => Pick("ui/popup", "gallery/badge");

    /// <summary>A wardrobe item cut down to its icon (items are drawn in the girl's body coordinates).</summary>
    public const string Item = "items/00/03";
    public const float ItemCropX = 100, ItemCropY = 262, ItemCropSize = 300;

    /// <summary>A name no art has, to show the placeholder.</summary>
    public const string Missing = "gallery/missing";

    private static string Pick(string game, string own) => GameArt.Has(game) ? game : own;
}
