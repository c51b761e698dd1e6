namespace Catwalk.Game;

// Who owns an item: the free items and the free band belong to everyone, the rest once saved as bought.
public sealed partial class DressUpCheck
{
    /// <summary>Whether item <paramref name="j"/> of category <paramref name="c"/> is owned (free, free band or saved).</summary>
    public bool IsOwned(int c, int j)
    {
        var cat = Item[c];
        var band = ItemBands.Of(j, cat.itemBtn.Length, cat.StartIndToPurchase);
        return band is ItemBand.Free or ItemBand.FreeBand || Prefs.IsOwned(c, j);
    }

    /// <summary>
    /// The price-tag band by position alone: a free item that falls into the coin or video positions still
    /// carries that band's face and tag, which never show because the item is owned.
    /// </summary>
    internal static ItemBand TagBand(int j, int n, int s)
    {
        var e = ItemBands.Quarter(n, s);
        if (j >= n - e) return ItemBand.FreeBand;
        return j >= n - 2 * e ? ItemBand.Video : ItemBand.Coin;
    }
}
