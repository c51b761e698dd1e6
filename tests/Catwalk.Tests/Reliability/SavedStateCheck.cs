using System.Text.RegularExpressions;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Reliability;

/// <summary>What a save must look like after any amount of play; each broken rule is one line of the answer.</summary>
internal static partial class SavedStateCheck
{
    public static List<string> Problems(PrefStore prefs)
    {
        var problems = new List<string>();
        void Expect(string key, int low, int high)
        {
            if (!prefs.HasKey(key)) return;
            var value = prefs.GetInt(key, int.MinValue);
            if (value < low || value > high) problems.Add($"\"{key}\" = {Describe(prefs, key)}, expected {low}..{high}");
        }

        Expect(PrefKeys.Coins, 0, int.MaxValue);
        Expect(PrefKeys.Level, 1, int.MaxValue);
        Expect(PrefKeys.IsTutorial, 0, 1);
        Expect(PrefKeys.BoxStars, 0, 4);
        Expect(PrefKeys.PurchasedItem, 0, int.MaxValue);
        Expect(PrefKeys.WheelPrize, 0, 3);
        Expect(PrefKeys.BoxOwed, 0, 1);
        Expect(PrefKeys.MatchCoins, 0, 3 * 49);
        foreach (var key in prefs.Keys.ToList())
        {
            if (OwnershipKey().IsMatch(key)) Expect(key, 0, 1);
            else if (StarsKey().IsMatch(key)) Expect(key, 0, 3);
        }
        return problems;
    }

    /// <summary>Log lines that report an exception; the game must never write one in a run without service faults.</summary>
    public static List<string> ExceptionLines(MemoryLog log) =>
        log.Lines.ToList().Where(l => l.Contains("Exception", StringComparison.OrdinalIgnoreCase)).ToList();

    /// <summary>An integer read as int.MinValue means the key holds text, which is a fault of its own.</summary>
    private static string Describe(PrefStore prefs, string key)
    {
        var value = prefs.GetInt(key, int.MinValue);
        return value == int.MinValue ? $"text '{prefs.GetString(key)}'" : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("^Purchased[0-9]+$")]
    private static partial Regex OwnershipKey();

    [GeneratedRegex("^Stars[0-9]+$")]
    private static partial Regex StarsKey();
}
