using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Moves the saved ownership keys of a save made before the wardrobe took the order of
/// <see cref="WardrobeOrder"/>, once, in one transaction: every piece she owned (bought, won, given, or free
/// for everyone in the old order) is owned afterwards under its new position, and a key whose position now
/// holds a piece she never had is cleared. Coins, levels, stars and counts are not touched. A save with no
/// progress yet (a first start) is only marked as being in the new order.
/// </summary>
public static class WardrobeKeyMigration
{
    public const string VersionKey = "WardrobeOrder";
    /// <summary>1 was the order of the game up to January 2027 (no key saved); 2 is <see cref="WardrobeOrder"/>.</summary>
    public const int Version = 2;

    /// <summary>The order before, by drawing number, as <see cref="WardrobeOrder.Items"/> is now.</summary>
    public static readonly int[][] PreviousOrder =
    [
        [0, 3, 10, 2, 8, 11, 1, 6, 9, 4, 5, 7], // Tops
        [1, 4, 5, 0, 9, 11, 6, 7, 8, 3], // Bottoms
        [0, 8, 2, 4, 3, 9, 5, 10, 11, 6, 7, 1], // Shoes
        [1, 2, 0, 5, 8, 11, 3, 4, 9, 6, 7, 10], // Hair
        [2, 11, 4, 6, 1, 8, 3, 9, 5, 7, 10, 0], // Dresses
        [3, 0, 4, 6, 5, 7, 2, 8, 9, 1], // Jackets
        [3, 4, 1, 6, 2, 5, 0, 9, 7, 8], // Bags
        [4, 5, 7, 9, 6, 3, 8, 0, 1, 2], // Necklaces
        [5, 8, 1, 2, 6, 3, 0, 9, 4, 7], // Earrings
        [2, 4, 5, 8, 1, 6, 7, 9, 0, 3], // Bracelets
        [2, 3, 5, 7, 4, 8, 9, 0, 1, 6], // Hats
        [1, 6, 5, 9, 4, 8, 0, 7, 2, 3], // Glasses
        [1, 2, 4, 7, 6, 3, 0, 5], // Hosiery
        [0, 3, 6, 1, 7, 4, 2, 5], // Belts
        [2, 3, 1, 5, 6, 7, 0, 4], // Gloves
        [0, 5, 2, 7, 1, 6, 3, 4], // Scarves
        [0, 4, 5, 2, 3, 7, 1, 6], // Hair Accessories
    ];

    /// <summary>Each category's free items before.</summary>
    public static readonly int[] PreviousStartIndToPurchase = [3, 3, 2, 3, 2, 2, 2, 2, 2, 2, 1, 1, 2, 1, 1, 1, 2];

    /// <summary>Brings the save to the current order when it is older; returns how many keys it wrote besides the mark.</summary>
    public static int Run(PrefStore prefs, IReadOnlyList<WardrobeCategory> wardrobe, ILog? log = null)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(wardrobe);
        if (prefs.GetInt(VersionKey) >= Version) return 0;
        var change = new PrefChange();
        var moved = HasProgress(prefs) ? MoveKeys(prefs, wardrobe, change) : 0;
        change.SetInt(VersionKey, Version);
        prefs.Commit(change);
        if (moved > 0) log?.Write(string.Create(CultureInfo.InvariantCulture, $"The wardrobe's order changed: {moved} saved ownership keys were moved so that every piece owned stays owned."));
        return moved;
    }

    private static int MoveKeys(PrefStore prefs, IReadOnlyList<WardrobeCategory> wardrobe, PrefChange change)
    {
        var written = 0;
        for (var c = 0; c < wardrobe.Count && c < PreviousOrder.Length; c++)
        {
            var before = PreviousOrder[c];
            var items = wardrobe[c].Items;
            var owned = new bool[items.Count];
            for (var j = 0; j < before.Length; j++)
            {
                var band = ItemBands.Of(j, before.Length, PreviousStartIndToPurchase[c]);
                if (band is not (ItemBand.Free or ItemBand.FreeBand) && !prefs.IsOwned(c, j)) continue;
                var now = IndexOfDrawing(items, before[j]);
                if (now >= 0) owned[now] = true;
            }
            for (var j = 0; j < items.Count; j++)
            {
                var key = PrefKeys.Purchased(c, j);
                var want = owned[j] ? 1 : 0;
                if (prefs.GetInt(key) == want) continue;
                change.SetInt(key, want);
                written++;
            }
        }
        return written;
    }

    private static int IndexOfDrawing(IReadOnlyList<WardrobeItem> items, int drawing)
    {
        for (var j = 0; j < items.Count; j++)
            if (WardrobeOrder.DrawingNumber(items[j].Sprite) == drawing) return j;
        return -1;
    }

    /// <summary>Whether the save holds anything a game has written (a first start's save is empty).</summary>
    private static bool HasProgress(PrefStore prefs) =>
        prefs.HasKey(PrefKeys.IsFirst) || prefs.HasKey(PrefKeys.Coins) || prefs.HasKey(PrefKeys.Level) ||
        prefs.HasKey(PrefKeys.IsTutorial) || prefs.Keys.Any(k => k.StartsWith("Purchased", StringComparison.Ordinal));
}
