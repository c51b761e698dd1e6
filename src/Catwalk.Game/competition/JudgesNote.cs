using System.Globalization;
using System.Text;

namespace Catwalk.Game;

/// <summary>
/// The report card's "why" for one criterion: the worn items of each girl that suit it, with their worth,
/// and the two worths that decided it. The judges' printed scores are scores out of ten; the note speaks only
/// of worth, so the two never read as two scores that disagree. On a first play the result is fixed, and the
/// note says so instead, row by row: kind judges where she won, the rival where she lost.
/// </summary>
public static class JudgesNote
{
    public const string KindThisOnce = "Your first runway: the judges were kind this once. From now on, the worth of what suits each style decides.";
    public const string RivalTookIt = "The rival took this one. From now on, the worth of what suits each style decides.";
    public const string TieGoesToYou = "(a tie goes to you)";
    public const string NothingSuits = "nothing worn suits it";
    /// <summary>How many of a girl's suiting pieces the note names at most; the rest are counted.</summary>
    public const int MaxListed = 3;
    /// <summary>
    /// How many letters a girl's line may take before the count of the rest: the card's row holds about
    /// sixty, so a line of long names lists fewer of them. The count is bound to the last piece named, so
    /// should the line still break, "and 2 more" never stands on a line of its own.
    /// </summary>
    public const int LineBudget = 52;
    /// <summary>Joins a piece's name and its worth, so a line never breaks inside "Chocolate Bob 100".</summary>
    public const char Together = '\u00A0';

    /// <summary>The note of a row on a first play, whose result was fixed before the judging.</summary>
    public static string FirstPlay(bool won) => won ? KindThisOnce : RivalTookIt;

    public static string Explain(IReadOnlyList<SuitingPiece> mine, IReadOnlyList<SuitingPiece> theirs)
    {
        var text = new StringBuilder();
        Line(text, "You", mine);
        text.Append('\n');
        Line(text, "Rival", theirs);
        if (Total(mine) == Total(theirs)) text.Append("  ").Append(TieGoesToYou);
        return text.ToString();
    }

    /// <summary>"You, worth 1,500: Mermaid Gown 1,285, Silver Tiara 215": the worthiest few, the rest counted.</summary>
    private static void Line(StringBuilder text, string who, IReadOnlyList<SuitingPiece> pieces)
    {
        var lineStart = text.Length;
        text.Append(who).Append(", worth").Append(Together).Append(Coins(Total(pieces))).Append(": ");
        if (pieces.Count == 0)
        {
            text.Append(NothingSuits);
            return;
        }
        // The worthiest few, worthiest first: a whole outfit's list is too small to read on the card.
        var shown = pieces.OrderByDescending(p => p.Price).ToList();
        var listed = 0;
        foreach (var piece in shown)
        {
            var name = Piece(piece);
            if (listed == MaxListed || (listed > 0 && text.Length - lineStart + 2 + name.Length > LineBudget)) break;
            if (listed > 0) text.Append(", ");
            text.Append(name);
            listed++;
        }
        if (shown.Count > listed)
            text.Append(Together).Append("and").Append(Together).Append((shown.Count - listed).ToString(CultureInfo.InvariantCulture)).Append(Together).Append("more");
    }

    /// <summary>A piece and its worth as one unbreakable run of text.</summary>
    public static string Piece(SuitingPiece piece) => piece.Name.Replace(' ', Together) + Together + Coins(piece.Price);

    public static string Coins(int worth) => worth.ToString("N0", CultureInfo.InvariantCulture);

    public static int Total(IReadOnlyList<SuitingPiece> pieces)
    {
        var total = 0;
        foreach (var p in pieces) total = CoinMath.Add(total, p.Price);
        return total;
    }
}
