using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Which wardrobe items a luck box may put on a card: in the first categories (more of them as the level
/// rises), not owned, not the first purchasable item of its category, and in the coin band (no video or
/// free-band item). Items are drawn with the weights of drawing a category and then an item of its
/// purchasable range at random, but only among the eligible ones, so the draw always ends.
/// </summary>
public static class LuckBoxDraw
{
    public const string VideoTag = "Video";

    /// <summary>Categories 0 to this bound (excluded) may be drawn: "level" + 2, at most 17.</summary>
    public static int CategoryBound(int level) => level + 2 <= 16 ? level + 2 : 17;

    public static bool IsEligible(DressUpCheck screen, PrefStore prefs, int c, int j)
    {
        var category = screen.Item[c];
        var n = category.itemBtn.Length;
        var s = category.StartIndToPurchase;
        if (j <= s || j >= n) return false;
        if (prefs.GetInt(PrefKeys.Purchased(c, j)) != 0) return false;
        if (category.itemBtn[j].Tag == VideoTag) return false;
        return ItemBands.Of(j, n, s) == ItemBand.Coin;
    }

    /// <summary>Every eligible item at this level, in category and item order.</summary>
    public static List<(int Category, int Item)> Eligible(DressUpCheck screen, PrefStore prefs, int level)
    {
        var found = new List<(int, int)>();
        var bound = Math.Min(CategoryBound(level), screen.Item.Count);
        for (var c = 0; c < bound; c++)
            for (var j = 0; j < screen.Item[c].itemBtn.Length; j++)
                if (IsEligible(screen, prefs, c, j)) found.Add((c, j));
        return found;
    }

    /// <summary>One eligible item not in <paramref name="taken"/>, or null when none is left.</summary>
    public static (int Category, int Item)? Draw(DressUpCheck screen, PrefStore prefs, int level, IRandom random,
        IReadOnlyCollection<(int, int)> taken)
    {
        var left = Eligible(screen, prefs, level).Where(p => !taken.Contains(p)).ToList();
        if (left.Count == 0) return null;
        // A category's items weigh 1 / (its purchasable count), as in drawing the category first.
        double Weight((int c, int j) p) => 1.0 / Math.Max(1, screen.Item[p.c].itemBtn.Length - screen.Item[p.c].StartIndToPurchase);
        var total = left.Sum(Weight);
        var r = random.Range(0f, 1f) * total;
        foreach (var p in left)
        {
            r -= Weight(p);
            if (r < 0) return p;
        }
        return left[^1];
    }
}
