namespace Catwalk.Game;

/// <summary>
/// The opponent's content: her names, the avatars (shared with the menu's avatar panel), which wardrobe
/// category each of her category nodes mirrors, and her level-gated decorations.
/// </summary>
public static class OpponentContent
{
    public static readonly string[] Names =
    [
        "Mia", "Zoe", "Lily", "Chloe", "Ava", "Ruby", "Ella", "Nora", "Isla", "Luna", "Maya", "Grace",
        "Stella", "Aria", "Hazel", "Ivy", "Clara", "Daisy", "Rosie", "Sophie", "Jade", "Bella", "Willow", "Amber",
    ];

    /// <summary>The avatar pictures, by the index saved under "CurrAvatar".</summary>
    public static readonly string[] Avatars = ["ui/avatar_0", "ui/avatar_1", "ui/avatar_2", "ui/avatar_3", "ui/avatar_4", "ui/avatar_5"];

    /// <summary>
    /// Category node i of the opponent mirrors wardrobe category <c>Mirrors[i]</c>. The node rules are fixed by
    /// index, so the categories sit where those rules make a sensible outfit: node 7 (worn instead of 6 and 8)
    /// is the dress, 6 and 8 the top and the bottom; 5 and 15 are never dropped (shoes, hair); 10 always ends
    /// hidden (hats, which would fight the hair accessory); 11, dropped with the dress and with a few bottoms,
    /// is the belt. The scarf starts hidden: it would clash with the necklace, which she may wear instead.
    /// </summary>
    public static readonly int[] Mirrors =
    [
        WardrobeRules.Earrings, WardrobeRules.Bracelets, WardrobeRules.Glasses, WardrobeRules.Gloves, WardrobeRules.Necklaces,
        WardrobeRules.Shoes, WardrobeRules.Tops, WardrobeRules.Dresses, WardrobeRules.Bottoms, WardrobeRules.Bags,
        WardrobeRules.Hats, WardrobeRules.Belts, WardrobeRules.Hosiery, WardrobeRules.HairAccessories, WardrobeRules.Scarves,
        WardrobeRules.Hair, WardrobeRules.Jackets,
    ];

    /// <summary>The node of the category she never wears (so that no two worn layers clash).</summary>
    public const int NeverWornNode = 14;

    /// <summary>
    /// Her decorations, from the plainest (shown at every level) to the richest (from level 16): drawings in
    /// the girl's body coordinates. The aura is drawn behind her, the others in front.
    /// </summary>
    public static readonly string[] Objects =
        ["rosette", "sparkles", "sash", "bouquet", "kitten", "balloon", "petals", "aura"];

    public const string BehindHer = "aura";
}
