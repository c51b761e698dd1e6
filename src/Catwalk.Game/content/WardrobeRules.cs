namespace Catwalk.Game;

/// <summary>
/// The seventeen categories by index, with the fixed roles 0 tops, 1 bottoms, 2 shoes and 4 dresses.
/// A dress takes off a top and a bottom; a bottom takes off a dress (a top does so by its own rule).
/// A hat and a hair accessory, and a scarf and a necklace, take each other off.
/// </summary>
public static class WardrobeRules
{
    public const int Tops = 0, Bottoms = 1, Shoes = 2, Hair = 3, Dresses = 4, Jackets = 5, Bags = 6,
        Necklaces = 7, Earrings = 8, Bracelets = 9, Hats = 10, Glasses = 11, Hosiery = 12, Belts = 13,
        Gloves = 14, Scarves = 15, HairAccessories = 16;

    public static readonly CategoryRules[] All =
    [
        new("Tops", 4, [], DeactiveDefault: true, IsTop: true),
        new("Bottoms", 2, [Dresses], DeactiveDefault: true, IsShort: true),
        new("Shoes", 3, []),
        new("Hair", 3, [], HasPlaceholder: true),
        new("Dresses", 4, [Tops, Bottoms], DeactiveDefault: true, IsDress: true),
        new("Jackets", 2, []),
        new("Bags", 2, []),
        new("Necklaces", 2, [Scarves]),
        new("Earrings", 2, []),
        new("Bracelets", 2, []),
        new("Hats", 2, [HairAccessories]),
        new("Glasses", 2, []),
        new("Hosiery", 2, []),
        new("Belts", 2, []),
        new("Gloves", 2, []),
        new("Scarves", 2, [Necklaces]),
        new("Hair Accessories", 2, [Hats]),
    ];

    /// <summary>
    /// Drawing order of the category layers over the girl, back to front (hosiery under shoes under bottoms,
    /// jewellery over clothes, hats last).
    /// </summary>
    public static readonly int[] LayerOrder =
        [Hosiery, Shoes, Bottoms, Tops, Dresses, Belts, Jackets, Scarves, Necklaces, Gloves, Bracelets, Bags,
         Hair, Earrings, Glasses, HairAccessories, Hats];
}
