using System.Globalization;
using System.Text;

namespace Catwalk.Game;

/// <summary>
/// The report card's "why" for one criterion: the worn items of each girl that suit it, with their worth,
/// and the two totals that decided it. On a first play the result is fixed, and the note says so instead.
/// </summary>
public static class JudgesNote
{
    public const string Newcomer = "First runway: the judges were kind to a newcomer.";
    /// <summary>How many of a girl's suiting pieces the note names; the rest are counted.</summary>
    public const int MaxListed = 3;

    public static string Explain(IReadOnlyList<SuitingPiece> mine, IReadOnlyList<SuitingPiece> theirs)
    {
        var text = new StringBuilder();
        Line(text, "You", mine);
        text.Append('\n');
        Line(text, "Rival", theirs);
        if (Total(mine) == Total(theirs)) text.Append("  (a tie goes to you)");
        return text.ToString();
    }

    private static void Line(StringBuilder text, string who, IReadOnlyList<SuitingPiece> pieces)
    {
        text.Append(who).Append(' ').Append(Total(pieces).ToString("N0", CultureInfo.InvariantCulture)).Append(": ");
        if (pieces.Count == 0)
        {
            text.Append("nothing worn suits it");
            return;
        }
        // The worthiest few: a whole outfit's list is too small to read on the card.
        var listed = pieces.Count <= MaxListed ? pieces : pieces.OrderByDescending(p => p.Price).Take(MaxListed).ToList();
        for (var i = 0; i < listed.Count; i++)
        {
            if (i > 0) text.Append(", ");
            text.Append(listed[i].Name).Append(' ').Append(listed[i].Price.ToString("N0", CultureInfo.InvariantCulture));
        }
        if (pieces.Count > MaxListed) text.Append(" and ").Append((pieces.Count - MaxListed).ToString(CultureInfo.InvariantCulture)).Append(" more");
    }

    public static int Total(IReadOnlyList<SuitingPiece> pieces)
    {
        var total = 0;
        foreach (var p in pieces) total = CoinMath.Add(total, p.Price);
        return total;
    }
}
