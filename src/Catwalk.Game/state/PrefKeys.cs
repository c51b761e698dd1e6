using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Every key the game saves, with the defaults used when a key is read before it was written.</summary>
public static class PrefKeys
{
    public const string Coins = "Coins";
    /// <summary>Highest open level, counted from 1; reads 1 before any win.</summary>
    public const string Level = "level";
    public const int LevelDefault = 1;
    public const string BoxStars = "BoxStars";
    public const string PurchasedItem = "PurchasedItem";
    public const string IsTutorial = "isToutorial";
    public const string IsFirst = "ISfIRST";
    public const string Spin = "Spin";
    public const string VidWheel = "VIDWHEEL";
    public const string WheelTime = "WheelTime";
    public const string RewardTime = "RewardTime";
    public const string Day = "day";
    public const string IsAvatar = "isAvatar";
    public const string Name = "Name";
    public const string NameDefault = "Anna";
    public const string CurrAvatar = "CurrAvatar";
    public const string IsRated = "isRated";
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string PrivacyAccepted = "PP";
    /// <summary>1 = the player asked for less motion (decoration holds still), 0 = full motion.</summary>
    public const string LessMotion = "LessMotion";
    /// <summary>The wheel's prize decided by a turn and not paid yet: 0 none, then <see cref="WheelPrizeKind"/>.</summary>
    public const string WheelPrize = "WheelPrize";
    public const string WheelPrizeCoins = "WheelPrizeCoins";
    public const string WheelPrizeCategory = "WheelPrizeCategory";
    public const string WheelPrizeItem = "WheelPrizeItem";
    /// <summary>1 while a filled luck box waits for its card to be picked.</summary>
    public const string BoxOwed = "BoxOwed";
    /// <summary>The coins a won match earned and that are not paid yet.</summary>
    public const string MatchCoins = "MatchCoins";

    /// <summary>First-run values the main menu writes when "ISfIRST" reads 0.</summary>
    public const int FirstRunCoins = 1000;
    public const int FirstRunSpins = 1;

    // Composite keys join a prefix and decimal numbers with nothing between them, so
    // "Purchased" + 1 + 23 and "Purchased" + 12 + 3 are the same key.
    public static string Purchased(int category, int item) => "Purchased" + Num(category) + Num(item);
    public static string Stars(int levelIndex) => "Stars" + Num(levelIndex);
    public static string Prev(int category) => "Prev" + Num(category);
    public static string Curr(int category) => "Curr" + Num(category);

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    // The values the game depends on are read within the bounds it can work with: a level below 1 would lock
    // every level, a negative balance would show as one, a name of thousands of letters would run off its box.
    public static int ReadLevel(this PrefStore prefs) => prefs.Bound(Level, LevelDefault, LevelDefault, int.MaxValue);
    public static int ReadCoins(this PrefStore prefs) => prefs.Bound(Coins, 0, 0, int.MaxValue);
    public static string ReadName(this PrefStore prefs) => prefs.BoundLength(Name, NameDefault, PlayerName.Limit);
    /// <summary>The balance after <paramref name="amount"/> more coins, held at the largest integer.</summary>
    public static int CoinsPlus(this PrefStore prefs, int amount) => CoinMath.Add(prefs.ReadCoins(), amount);

    /// <summary>Adds <paramref name="amount"/> coins to the saved balance (saturating) and returns the new balance.</summary>
    public static int AddCoins(this PrefStore prefs, int amount)
    {
        var balance = prefs.CoinsPlus(amount);
        prefs.SetInt(Coins, balance);
        return balance;
    }

    public static bool IsOwned(this PrefStore prefs, int category, int item) => prefs.GetInt(Purchased(category, item)) == 1;
}
