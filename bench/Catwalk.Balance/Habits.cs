namespace Catwalk.Balance;

/// <summary>How a simulated player shops, dresses and claims.</summary>
public interface IHabit
{
    string Name { get; }

    /// <summary>Unlocks video pieces by watching and doubles her match coins by video.</summary>
    bool WatchesVideos { get; }

    /// <summary>Whether she buys this piece now, given what it adds to her look and her coins.</summary>
    bool Buys(int gain, int price, int coins);

    /// <summary>Whether she wears something in a category the level does not ask for.</summary>
    bool DressesExtra(Random random);
}

/// <summary>Wears the best of her free pieces and never spends a coin or watches a video.</summary>
public sealed class NeverBuys : IHabit
{
    public string Name => "Never buys";
    public bool WatchesVideos => false;
    public bool Buys(int gain, int price, int coins) => false;
    public bool DressesExtra(Random random) => true;
}

/// <summary>Buys the best piece she can afford for the level, watches videos for pieces and for double coins.</summary>
public sealed class BestBuyer : IHabit
{
    public string Name => "Buys and watches";
    public bool WatchesVideos => true;
    public bool Buys(int gain, int price, int coins) => gain > 0 && price <= coins;
    public bool DressesExtra(Random random) => true;
}

/// <summary>The same buyer without videos: coins only, claims plain.</summary>
public sealed class CoinBuyer : IHabit
{
    public string Name => "Coins only";
    public bool WatchesVideos => false;
    public bool Buys(int gain, int price, int coins) => gain > 0 && price <= coins;
    public bool DressesExtra(Random random) => true;
}

/// <summary>
/// Buys a piece only when it costs at most a third of her coins, dresses the asked categories and about
/// half of the others, and never watches a video.
/// </summary>
public sealed class Casual : IHabit
{
    public string Name => "Casual";
    public bool WatchesVideos => false;
    public bool Buys(int gain, int price, int coins) => gain > 0 && price * 3 <= coins;
    public bool DressesExtra(Random random) => random.Next(2) == 0;
}
