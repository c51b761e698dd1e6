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
        for (var i = 0; i < pieces.Count; i++)
        {
            if (i > 0) text.Append(", ");
            text.Append(pieces[i].Name).Append(' ').Append(pieces[i].Price.ToString("N0", CultureInfo.InvariantCulture));
        }
    }

    public static int Total(IReadOnlyList<SuitingPiece> pieces)
    {
        var total = 0;
        foreach (var p in pieces) total = CoinMath.Add(total, p.Price);
        return total;
    }
}
