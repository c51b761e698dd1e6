using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Balance;

/// <summary>
/// What a player who knows the rule would put on: in every open category the owned piece worth most for the
/// level's criteria (its price once for each of them it suits), with the wardrobe's own clashes settled
/// (a dress or a top and a bottom, a hat or a hair accessory, a necklace or a scarf). Everything is read
/// from the live dress-up screen: its prices, its pieces' points, its locks and its ownership.
/// </summary>
public sealed class LookPlanner(DressUpCheck screen, IReadOnlyList<int> criteria)
{
    private const string EffectAmount = "_EffectAmount";

    public int Count => screen.Item.Count;

    public bool IsOpen(int c)
    {
        var button = screen.Categories?.GetChild(1).GetChild(c);
        return button?.GetComponent<Image>()?.Material?.GetFloat(EffectAmount) != 1f;
    }

    /// <summary>Greyed by the first levels' lock: it cannot even be tried on.</summary>
    public bool IsLocked(int c, int j) =>
        screen.Item[c].itemBtn[j].GetChild(1).GetComponent<Image>()?.Material?.GetFloat(EffectAmount) == 1f;

    public bool IsOwned(int c, int j) => screen.IsOwned(c, j);

    public ItemBand Band(int c, int j) => ItemBands.Of(j, screen.Item[c].itemBtn.Length, screen.Item[c].StartIndToPurchase);

    public int Price(int c, int j) => screen.Item[c].Price[j];

    /// <summary>The piece's price once for each of the level's criteria it suits.</summary>
    public int Value(int c, int j)
    {
        var points = screen.Item[c].item?.GetChild(j).GetComponent<Points>()?.Point;
        if (points is null) return 0;
        var suits = criteria.Count(k => k < points.Count && points[k].isTrue);
        return CoinMath.Add(0, Price(c, j) * suits);
    }

    /// <summary>The best owned piece of a category for this level, or −1 when the category is shut.</summary>
    public int BestOwned(int c)
    {
        if (!IsOpen(c)) return -1;
        var best = -1;
        for (var j = 0; j < screen.Item[c].itemBtn.Length; j++)
            if (IsOwned(c, j) && (best < 0 || Value(c, j) > Value(c, best))) best = j;
        return best;
    }

    public int BestOwnedValue(int c) => BestOwned(c) is var j and >= 0 ? Value(c, j) : 0;

    /// <summary>
    /// The look: (category, item) pairs to put on. The asked categories and the basics are always dressed;
    /// another open category only when a piece there suits and <paramref name="extra"/> says so.
    /// </summary>
    public List<(int Category, int Item)> Look(IReadOnlyCollection<int> asked, Func<bool> extra)
    {
        var chosen = new Dictionary<int, int>();
        for (var c = 0; c < Count; c++)
        {
            var j = BestOwned(c);
            if (j < 0) continue;
            var must = asked.Contains(c) || c == WardrobeRules.Shoes;
            if (must || (Value(c, j) > 0 && extra())) chosen[c] = j;
        }
        int V(int c) => chosen.TryGetValue(c, out var j) ? Value(c, j) : 0;
        // A dress, or a top and a bottom.
        var pair = V(WardrobeRules.Tops) + V(WardrobeRules.Bottoms);
        var dressWins = chosen.ContainsKey(WardrobeRules.Dresses) && V(WardrobeRules.Dresses) > pair
            || !(chosen.ContainsKey(WardrobeRules.Tops) && chosen.ContainsKey(WardrobeRules.Bottoms)) && chosen.ContainsKey(WardrobeRules.Dresses) && !asked.Contains(WardrobeRules.Tops) && !asked.Contains(WardrobeRules.Bottoms);
        if (dressWins)
        {
            chosen.Remove(WardrobeRules.Tops);
            chosen.Remove(WardrobeRules.Bottoms);
        }
        else
        {
            chosen.Remove(WardrobeRules.Dresses);
            foreach (var basic in new[] { WardrobeRules.Tops, WardrobeRules.Bottoms })
                if (!chosen.ContainsKey(basic) && BestOwned(basic) is var b and >= 0) chosen[basic] = b;
        }
        // The other clashes: each category that takes another off keeps the one worth more.
        for (var c = 0; c < Count; c++)
        {
            if (c is WardrobeRules.Dresses or WardrobeRules.Bottoms || !chosen.ContainsKey(c)) continue;
            foreach (var r in WardrobeRules.All[c].RemoveItemId)
                if (chosen.ContainsKey(r) && chosen.ContainsKey(c)) chosen.Remove(V(r) > V(c) || asked.Contains(r) ? c : r);
        }
        return chosen.Select(p => (p.Key, p.Value)).ToList();
    }
}
