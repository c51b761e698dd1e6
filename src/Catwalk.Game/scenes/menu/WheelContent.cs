using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// What the fortune wheel can give: the item catalogue (child c = wardrobe category c, each child an item
/// named by its item number) and a display name per category. Only pieces that are sold are in it: the
/// free ones and the free band belong to every player already.
/// </summary>
public static class WheelContent
{
    public const float ItemSize = 1.0f;

    /// <summary>Display name of each wardrobe category's piece, for "NEW ... UNLOCKED!".</summary>
    public static readonly string[] ItemName =
    [
        "TOP", "BOTTOM", "SHOES", "HAIRSTYLE", "DRESS", "JACKET", "BAG", "NECKLACE", "EARRINGS", "BRACELET",
        "HAT", "GLASSES", "HOSIERY", "BELT", "GLOVES", "SCARF", "HAIR ACCESSORY",
    ];

    /// <summary>Whether item <paramref name="j"/> of a category can be won (it is sold by coins or video).</summary>
    public static bool CanBeWon(WardrobeCategory category, int j) =>
        ItemBands.Of(j, category.Items.Count, category.Rules.StartIndToPurchase) is ItemBand.Coin or ItemBand.Video;

    public static SceneNode BuildCatalogue(SceneNode parent)
    {
        var items = UiKit.Node(parent, "Items");
        foreach (var category in WardrobeContent.Categories)
        {
            var node = UiKit.Node(items, category.Name);
            for (var j = 0; j < category.Items.Count; j++)
            {
                if (!CanBeWon(category, j)) continue;
                var item = category.Items[j];
                var picture = UiKit.Image(node, j.ToString(CultureInfo.InvariantCulture), 0, 0, ItemSize, ItemSize, null);
                picture.Sprite = new Sprite(item.Sprite, item.Icon);
            }
        }
        items.SetActive(false);
        return items;
    }
}
