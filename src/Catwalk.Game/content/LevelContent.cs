namespace Catwalk.Game;

/// <summary>
/// The levels: a theme title and three criteria each (<see cref="Themes"/>[level − 1]), and the categories each
/// level wants worn (<see cref="RequiredItems"/>[level], entry 0 for a screen opened without a chosen level).
/// Required categories are always open at that level (category c opens at level c − 1) and never ask for both
/// a dress and a top or bottom.
/// </summary>
public static class LevelContent
{
    private static readonly (string Title, string A, string B, string C)[] Table =
    [
        ("First Day in Town", "Casual", "Cute", "Trendy"),
        ("Garden Party", "Romantic", "Cute", "Boho"),
        ("Movie Night", "Casual", "Trendy", "Cute"),
        ("Birthday Bash", "Party", "Glamour", "Cute"),
        ("Morning Jog", "Sporty", "Casual", "Trendy"),
        ("First Date", "Romantic", "Elegant", "Cute"),
        ("Music Festival", "Boho", "Party", "Trendy"),
        ("Red Carpet", "Glamour", "Elegant", "Party"),
        ("Picnic in the Park", "Casual", "Boho", "Romantic"),
        ("Job Interview", "Elegant", "Trendy", "Casual"),
        ("Beach Day", "Casual", "Boho", "Sporty"),
        ("Royal Ball", "Elegant", "Glamour", "Romantic"),
        ("Shopping Spree", "Trendy", "Casual", "Glamour"),
        ("Tea Party", "Cute", "Elegant", "Romantic"),
        ("Disco Night", "Party", "Glamour", "Trendy"),
        ("Yoga Class", "Sporty", "Boho", "Casual"),
        ("Valentine's Dinner", "Romantic", "Glamour", "Elegant"),
        ("School Dance", "Party", "Cute", "Romantic"),
        ("City Break", "Trendy", "Casual", "Elegant"),
        ("Desert Road Trip", "Boho", "Casual", "Sporty"),
        ("Fashion Week", "Trendy", "Glamour", "Elegant"),
        ("Sleepover", "Cute", "Casual", "Party"),
        ("Wedding Guest", "Elegant", "Romantic", "Glamour"),
        ("Tennis Match", "Sporty", "Elegant", "Trendy"),
        ("Art Gallery Opening", "Elegant", "Boho", "Trendy"),
        ("Karaoke Night", "Party", "Cute", "Trendy"),
        ("Countryside Weekend", "Boho", "Romantic", "Casual"),
        ("Gala Dinner", "Glamour", "Elegant", "Party"),
        ("Spring Carnival", "Cute", "Party", "Boho"),
        ("Ski Lodge", "Sporty", "Cute", "Casual"),
        ("Rooftop Party", "Party", "Trendy", "Glamour"),
        ("Vintage Fair", "Boho", "Romantic", "Elegant"),
        ("Pop Concert", "Trendy", "Party", "Sporty"),
        ("Winter Wonderland", "Cute", "Elegant", "Romantic"),
        ("Charity Auction", "Elegant", "Glamour", "Trendy"),
        ("Summer Finale", "Glamour", "Boho", "Party"),
    ];

    /// <summary>Accessory categories in the order levels start asking for them.</summary>
    private static readonly int[] Accessories =
    [
        WardrobeRules.Hair, WardrobeRules.Jackets, WardrobeRules.Bags, WardrobeRules.Necklaces,
        WardrobeRules.Earrings, WardrobeRules.Bracelets, WardrobeRules.Hats, WardrobeRules.Glasses,
        WardrobeRules.Hosiery, WardrobeRules.Belts, WardrobeRules.Gloves, WardrobeRules.Scarves,
        WardrobeRules.HairAccessories,
    ];

    public static int LevelCount => Table.Length;

    public static readonly LevelTheme[] Themes =
        Table.Select(t => new LevelTheme { themes = t.Title, Crieteria = [t.A, t.B, t.C] }).ToArray();

    public static readonly LevelRequirements[] RequiredItems =
        Enumerable.Range(0, Table.Length + 1).Select(l => new LevelRequirements { requiredItemsIds = Required(l) }).ToArray();

    /// <summary>The theme of a level counted from 1, or null outside the list.</summary>
    public static LevelTheme? Theme(int level) => level >= 1 && level <= Themes.Length ? Themes[level - 1] : null;

    /// <summary>
    /// Shoes always; from level 2 on, up to four accessories among those open at the level, chosen so that
    /// neighbouring levels ask for different ones.
    /// </summary>
    private static int[] Required(int level)
    {
        if (level <= 1) return [WardrobeRules.Shoes];
        var open = Accessories.Where(c => c < level + 2).ToArray();
        var wanted = Math.Min(open.Length, 1 + (level - 2) / 6 + (level >= 4 ? 1 : 0));
        wanted = Math.Min(wanted, 4);
        var picked = new List<int> { WardrobeRules.Shoes };
        for (var k = 0; k < wanted; k++)
        {
            var c = open[(level * 5 + k * 7) % open.Length];
            if (!picked.Contains(c)) picked.Add(c);
        }
        return picked.ToArray();
    }
}
