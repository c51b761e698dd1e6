using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The one place an item is given: its ownership, the count of items obtained and any price go into the
/// caller's change, so they are saved together. An item already owned is refused and nothing is written.
/// </summary>
public static class ItemGift
{
    /// <summary>
    /// Adds the gift of item <paramref name="item"/> of category <paramref name="category"/> to <paramref name="change"/>:
    /// owned, "PurchasedItem" + 1 when <paramref name="counted"/>, <paramref name="price"/> coins taken. False (nothing
    /// added) when the player owns it already.
    /// </summary>
    public static bool Give(PrefStore prefs, PrefChange change, int category, int item, bool counted, int price = 0)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(change);
        if (prefs.IsOwned(category, item)) return false;
        change.SetInt(PrefKeys.Purchased(category, item), 1);
        if (counted) change.SetInt(PrefKeys.PurchasedItem, CoinMath.Add(prefs.GetInt(PrefKeys.PurchasedItem), 1));
        if (price != 0) change.SetInt(PrefKeys.Coins, prefs.CoinsPlus(-price));
        return true;
    }
}
