namespace Catwalk.Game;

/// <summary>
/// What each piece costs, which is also what it is worth to the judges, by its band (<see cref="ItemBands"/>):
/// free pieces are worth little (a few coins, by fanciness), coin pieces rise from a first buy of
/// <see cref="CoinLow"/> to <see cref="CoinHigh"/>, video pieces are the dear ones from <see cref="Video"/> up,
/// and the free band, everyone's from the start, sits between: enough to win the first levels, not the last.
/// </summary>
public static class ItemPricing
{
    public const int CoinLow = 50, CoinHigh = 320;
    public const int Video = 1500, VideoStep = 100;
    public const int FreeBand = 40, FreeBandStep = 5;

    /// <summary>A free piece's worth from its fanciness tier (1 plain to 5 finest).</summary>
    public static int FreeWorth(int tier) => 4 + Math.Clamp(tier, 1, 5);

    /// <summary>Prices in item order for a category of these tiers with <paramref name="startIndToPurchase"/> free items.</summary>
    public static int[] Prices(IReadOnlyList<int> tiersInItemOrder, int startIndToPurchase)
    {
        var n = tiersInItemOrder.Count;
        var prices = new int[n];
        var coins = Enumerable.Range(0, n).Count(j => ItemBands.Of(j, n, startIndToPurchase) == ItemBand.Coin);
        int coin = 0, video = 0, freeBand = 0;
        for (var j = 0; j < n; j++)
        {
            prices[j] = ItemBands.Of(j, n, startIndToPurchase) switch
            {
                ItemBand.Free => FreeWorth(tiersInItemOrder[j]),
                ItemBand.Coin => CoinPrice(coin++, coins),
                ItemBand.Video => Video + VideoStep * video++,
                _ => FreeBand + FreeBandStep * freeBand++,
            };
        }
        return prices;
    }

    /// <summary>The <paramref name="rank"/>-th of <paramref name="count"/> coin prices: even steps in ratio, to the nearest 5.</summary>
    public static int CoinPrice(int rank, int count)
    {
        if (count <= 1) return CoinLow;
        var price = CoinLow * Math.Pow((double)CoinHigh / CoinLow, (double)rank / (count - 1));
        return (int)Math.Round(price / 5) * 5;
    }
}
