namespace Catwalk.Game;

/// <summary>
/// Orders a category's drawings and prices them from their fanciness tier (1 plain to 5 finest), so that the
/// first purchases cost about 100 coins and the best pieces well over 1,000.
/// </summary>
public static class ItemPricing
{
    private static readonly int[] TierBase = [0, 100, 240, 450, 780, 1250];
    private const int Step = 35;

    public static int BasePrice(int tier) => TierBase[Math.Clamp(tier, 1, 5)];

    /// <summary>
    /// The order in which drawings (by manifest position) become item indices 0..n−1: the plainest are the
    /// free items; the coin band takes the plainest and the finest of the rest, cheapest first; the video band
    /// and the free band share the middle tiers.
    /// </summary>
    public static int[] Order(IReadOnlyList<int> tiers, int startIndToPurchase)
    {
        var n = tiers.Count;
        var s = Math.Min(startIndToPurchase, n);
        var byTier = Enumerable.Range(0, n).OrderBy(i => tiers[i]).ThenBy(i => i).ToList();
        var e = ItemBands.Quarter(n, s);
        var rest = byTier.Skip(s).ToList();
        var coinCount = Math.Max(0, rest.Count - 2 * e);
        var low = coinCount / 2;
        var high = coinCount - low;
        var coin = rest.Take(low).Concat(rest.Skip(rest.Count - high));
        var middle = rest.Skip(low).Take(rest.Count - coinCount).ToList();
        var freeBand = middle.Take(middle.Count / 2);
        var video = middle.Skip(middle.Count / 2);
        return byTier.Take(s).Concat(coin).Concat(video).Concat(freeBand).ToArray();
    }

    /// <summary>Prices in item order: the tier's base, and strictly rising through the coin band.</summary>
    public static int[] Prices(IReadOnlyList<int> tiersInItemOrder, int startIndToPurchase)
    {
        var n = tiersInItemOrder.Count;
        var prices = new int[n];
        var previous = 0;
        for (var j = 0; j < n; j++)
        {
            var price = BasePrice(tiersInItemOrder[j]);
            if (ItemBands.Of(j, n, startIndToPurchase) == ItemBand.Coin)
            {
                price = Math.Max(price, previous + Step);
                previous = price;
            }
            prices[j] = price;
        }
        return prices;
    }
}
