/*
 * Turns the recorded matches of finished campaigns into averages over level ranges, as a Markdown
 * table or as single figures. Every method works the same way: it flattens the campaigns' match
 * lists, keeps the levels from one bound to the other inclusive, and averages what is left, giving
 * 0 where nothing is left. It holds no state and only reads the campaigns, so they must have been
 * run first. Each attempt is a match of its own, so replayed levels weigh more.
 */
using System.Globalization;
using System.Text;

namespace Catwalk.Balance;

/// <summary>Per six-level band and habit: win rate, stars per win, coins left at the band's end, the rival's mean worth.</summary>
public static class BandTable
{
    public const int BandSize = 6;

    public static string Render(IReadOnlyList<Campaign> campaigns, int lastLevel)
    {
        var habits = campaigns.Select(c => c.Habit.Name).Distinct().ToList();
        var text = new StringBuilder();
        text.Append("| Levels | Rival worth/criterion |");
        foreach (var h in habits) text.Append(CultureInfo.InvariantCulture, $" {h}: wins | stars/win | coins left |");
        text.Append('\n').Append("|---|---:|");
        foreach (var _ in habits) text.Append("---:|---:|---:|");
        text.Append('\n');
        for (var from = 1; from <= lastLevel; from += BandSize)
        {
            // The last band is cut short at lastLevel: with 20 levels it reads 19–20.
            var to = Math.Min(lastLevel, from + BandSize - 1);
            bool InBand(MatchResult m) => m.Level >= from && m.Level <= to;
            var all = campaigns.SelectMany(c => c.Matches).Where(InBand).ToList();
            var worth = all.SelectMany(m => m.RivalWorth).DefaultIfEmpty().Average();
            text.Append(CultureInfo.InvariantCulture, $"| {from}–{to} | {worth:N0} |");
            foreach (var h in habits)
            {
                var mine = campaigns.Where(c => c.Habit.Name == h).ToList();
                var matches = mine.SelectMany(c => c.Matches).Where(InBand).ToList();
                var wins = matches.Where(m => m.Won).ToList();
                // The rate is per attempt, not per level: two losses and then a win give 33 %.
                var rate = matches.Count == 0 ? 0 : 100.0 * wins.Count / matches.Count;
                var stars = wins.Count == 0 ? 0 : wins.Average(m => m.Stars);
                // Matches are stored in playing order, so the last one at or below the band's end
                // holds the coins carried out of it. A campaign with none counts as 0.
                var coins = mine.Select(c => c.Matches.LastOrDefault(m => m.Level <= to)?.CoinsAfter ?? 0).DefaultIfEmpty().Average();
                text.Append(CultureInfo.InvariantCulture, $" {rate:0} % | {stars:0.00} | {coins:N0} |");
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>The rival's mean worth for each criterion over a range of levels.</summary>
    public static string ByCriterion(IEnumerable<Campaign> campaigns, int from, int to)
    {
        var matches = campaigns.SelectMany(c => c.Matches).Where(m => m.Level >= from && m.Level <= to).ToList();
        var parts = Catwalk.Game.CriteriaNames.All.Select((name, k) =>
        {
            // Pairs each judged criterion with the rival's worth for it; k, the name's position in
            // the list, must equal the criterion's number.
            var worth = matches.SelectMany(m => m.Criteria.Zip(m.RivalWorth)).Where(p => p.First == k).Select(p => (double)p.Second).DefaultIfEmpty().Average();
            return string.Create(CultureInfo.InvariantCulture, $"{name} {worth:N0}");
        });
        return string.Join(", ", parts);
    }

    /// <summary>Win rates over a range of levels, for the targets.</summary>
    public static double WinRate(IEnumerable<Campaign> campaigns, int from, int to)
    {
        var matches = campaigns.SelectMany(c => c.Matches).Where(m => m.Level >= from && m.Level <= to).ToList();
        // A fraction from 0 to 1, unlike the percentage in the table.
        return matches.Count == 0 ? 0 : (double)matches.Count(m => m.Won) / matches.Count;
    }

    public static double RivalWorth(IEnumerable<Campaign> campaigns, int from, int to) =>
        campaigns.SelectMany(c => c.Matches).Where(m => m.Level >= from && m.Level <= to).SelectMany(m => m.RivalWorth).DefaultIfEmpty().Average();
}
