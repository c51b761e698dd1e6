using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The wardrobe: the seventeen categories with their rules (<see cref="WardrobeRules"/>) and their items,
/// taken from the item art's manifest in the order of <see cref="WardrobeOrder"/>, priced by band (<see cref="ItemPricing"/>). Read once.
/// </summary>
public static class WardrobeContent
{
    private static readonly SpriteCrop WholeGirl = new(0, 0, 500, 1200);
    private static readonly Lazy<IReadOnlyList<WardrobeCategory>> Loaded = new(Load);

    public static IReadOnlyList<WardrobeCategory> Categories => Loaded.Value;

    public static WardrobeItem Item(int category, int item) => Categories[category].Items[item];

    private static List<WardrobeCategory> Load()
    {
        var manifest = ArtManifest.Read();
        var list = new List<WardrobeCategory>(WardrobeRules.All.Length);
        for (var c = 0; c < WardrobeRules.All.Length; c++)
        {
            var rules = WardrobeRules.All[c];
            manifest.TryGetValue(c, out var art);
            var drawings = art?.Drawings ?? [];
            var icon = art?.Icon ?? WholeGirl;
            var ordered = Ordered(c, drawings);
            var prices = ItemPricing.Prices(ordered.Select(d => d.Tier).ToList(), rules.StartIndToPurchase);
            var items = ordered.Select((d, j) => new WardrobeItem(d.Name, d.Sprite, d.Criteria, d.Tier, prices[j], d.Icon ?? icon)).ToList();
            var name = string.IsNullOrWhiteSpace(art?.Name) ? rules.Name : art!.Name;
            list.Add(new WardrobeCategory(c, name, rules, items, icon));
        }
        return list;
    }

    /// <summary>The drawings in the order of <see cref="WardrobeOrder"/>; any it does not list yet come last.</summary>
    private static List<ArtManifest.Drawing> Ordered(int c, IReadOnlyList<ArtManifest.Drawing> drawings)
    {
        var byNumber = drawings.ToDictionary(d => WardrobeOrder.DrawingNumber(d.Sprite));
        var order = c < WardrobeOrder.Items.Length ? WardrobeOrder.Items[c] : [];
        var ordered = order.Where(byNumber.ContainsKey).Select(n => byNumber[n]).ToList();
        ordered.AddRange(drawings.Where(d => !ordered.Contains(d)));
        return ordered;
    }
}
