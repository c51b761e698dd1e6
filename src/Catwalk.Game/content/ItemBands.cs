namespace Catwalk.Game;

public enum ItemBand { Free, Coin, Video, FreeBand }

/// <summary>
/// Where an item index falls among n items of which the first s are free: a quarter of the purchasable
/// items (rounded up) at the end are free for everyone, the quarter before them unlock by video, the rest cost coins.
/// </summary>
public static class ItemBands
{
    public static int Quarter(int n, int s) => (int)Math.Ceiling((n - s) * 0.25);

    public static ItemBand Of(int j, int n, int s)
    {
        var e = Quarter(n, s);
        if (j < s) return ItemBand.Free;
        if (j >= n - e) return ItemBand.FreeBand;
        if (j >= n - 2 * e) return ItemBand.Video;
        return ItemBand.Coin;
    }
}
