using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>What a wheel turn decided: nothing, coins, an item or a free spin.</summary>
public enum WheelPrizeKind
{
    None = 0,
    Coins = 1,
    Item = 2,
    FreeSpin = 3,
}

/// <summary>A wheel prize as it is saved while it is owed.</summary>
public readonly record struct WheelPrize(WheelPrizeKind Kind, int Coins = 0, int Category = 0, int Item = 0)
{
    public static WheelPrize Read(PrefStore prefs) => new(
        Enum.IsDefined((WheelPrizeKind)prefs.GetInt(PrefKeys.WheelPrize)) ? (WheelPrizeKind)prefs.GetInt(PrefKeys.WheelPrize) : WheelPrizeKind.None,
        Math.Max(0, prefs.GetInt(PrefKeys.WheelPrizeCoins)),
        prefs.GetInt(PrefKeys.WheelPrizeCategory),
        prefs.GetInt(PrefKeys.WheelPrizeItem));

    /// <summary>Saves this prize as owed (in <paramref name="change"/>).</summary>
    public PrefChange Owe(PrefChange change) => change
        .SetInt(PrefKeys.WheelPrize, (int)Kind)
        .SetInt(PrefKeys.WheelPrizeCoins, Coins)
        .SetInt(PrefKeys.WheelPrizeCategory, Category)
        .SetInt(PrefKeys.WheelPrizeItem, Item);

    public override string ToString() => Kind switch
    {
        WheelPrizeKind.Coins => Coins.ToString(CultureInfo.InvariantCulture) + " coins",
        WheelPrizeKind.Item => "item " + Item.ToString(CultureInfo.InvariantCulture) + " of category " + Category.ToString(CultureInfo.InvariantCulture),
        WheelPrizeKind.FreeSpin => "a free spin",
        _ => "nothing",
    };
}

/// <summary>
/// Prizes that have been decided but not paid: the wheel's outcome (saved with the turn that decided it), a
/// filled luck box (until a card is picked) and a won match's coins (until they are claimed). Each payment
/// clears what it pays in the same change, so nothing is paid twice; what a closed or killed game left
/// owed is paid when the game starts again (the luck box is offered again on the next match instead).
/// </summary>
public static class OwedPrizes
{
    /// <summary>The owed wheel prize paid (coins times <paramref name="coinTimes"/>) and cleared, in <paramref name="change"/>.</summary>
    public static WheelPrize PayWheel(PrefStore prefs, PrefChange change, int coinTimes = 1)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(change);
        var prize = WheelPrize.Read(prefs);
        switch (prize.Kind)
        {
            case WheelPrizeKind.None:
                return prize;
            case WheelPrizeKind.Coins:
                change.SetInt(PrefKeys.Coins, prefs.CoinsPlus(Times(prize.Coins, coinTimes)));
                break;
            case WheelPrizeKind.Item:
                ItemGift.Give(prefs, change, prize.Category, prize.Item, counted: true);
                break;
            case WheelPrizeKind.FreeSpin:
                change.SetInt(PrefKeys.Spin, CoinMath.Add(prefs.GetInt(PrefKeys.Spin), 1)).SetInt(PrefKeys.VidWheel, 0);
                break;
        }
        new WheelPrize(WheelPrizeKind.None).Owe(change);
        return prize;
    }

    /// <summary>The owed coins of a won match paid (times <paramref name="coinTimes"/>) and cleared; the amount paid.</summary>
    public static int PayMatchCoins(PrefStore prefs, PrefChange change, int coinTimes = 1)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(change);
        var owed = Math.Max(0, prefs.GetInt(PrefKeys.MatchCoins));
        if (owed == 0) return 0;
        var paid = Times(owed, coinTimes);
        change.SetInt(PrefKeys.Coins, prefs.CoinsPlus(paid)).SetInt(PrefKeys.MatchCoins, 0);
        return paid;
    }

    /// <summary>Pays, at the start of a run, what an earlier run left owed; one log line says what.</summary>
    public static void Settle(PrefStore prefs, ILog log)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(log);
        var wheel = new PrefChange();
        var prize = PayWheel(prefs, wheel);
        if (prize.Kind != WheelPrizeKind.None)
        {
            prefs.Commit(wheel);
            log.Write("An earlier run left the wheel's prize unpaid: " + prize + ", paid now.");
        }
        var match = new PrefChange();
        var coins = PayMatchCoins(prefs, match);
        if (coins > 0)
        {
            prefs.Commit(match);
            log.Write("An earlier run left a match's " + coins.ToString(CultureInfo.InvariantCulture) + " coins unpaid; paid now.");
        }
        if (prefs.GetInt(PrefKeys.BoxOwed) == 1) log.Write("An unopened luck box waits for the next match.");
    }

    private static int Times(int coins, int times) => (int)Math.Clamp((long)coins * times, 0, int.MaxValue);
}
