using Catwalk.Platform;

namespace Catwalk.Game;

// What the look is worth to the judges, said where she dresses: each of the level's criteria is won by the
// girl whose worn pieces that suit it are worth more, so the page and the review show that worth live.
public sealed partial class DressUpCheck
{
    /// <summary>"worth 1,250": what a piece, or the look's suiting pieces, add up to.</summary>
    public static string WorthText(int worth) => "worth" + JudgesNote.Together + JudgesNote.Coins(worth);

    /// <summary>
    /// Writes, for each of the level's criteria, the look's worth under its hint and its review badges, and the
    /// review sheets' columns: each suiting piece she wears with its worth, owned or not. Called with every
    /// change of what she wears (with the readiness marks).
    /// </summary>
    private void ShowWorth()
    {
        var riview = Game.Riview;
        for (var k = 0; k < riview.Count; k++)
        {
            var criterion = riview[k];
            var pieces = OutfitTotals.PlayerPieces(this, criterion, shownOnly: true);
            var worth = WorthText(JudgesNote.Total(pieces));
            SetWorth(HintWorth, criterion, worth);
            SetWorth(BadgeWorth, criterion, worth);
            SetWorth(BadgeWorth2, criterion, worth);
            var sheet = SheetColumn(pieces);
            SetWorth(SuitingSheet, k, sheet);
            SetWorth(SuitingSheet2, k, sheet);
        }
    }

    /// <summary>How many lines a column of the review's sheet holds before the rest are summed up.</summary>
    public const int SheetLines = 5;

    /// <summary>
    /// One piece a line, the worthiest first ("Mermaid Gown 1,285"); past <see cref="SheetLines"/> the last line
    /// sums up the rest ("and 3 more, 300"), so the column stays large enough to read.
    /// </summary>
    public static string SheetColumn(IReadOnlyList<SuitingPiece> pieces)
    {
        if (pieces.Count <= SheetLines) return Listed(pieces, "\n");
        var ordered = pieces.OrderByDescending(p => p.Price).ToList();
        var rest = ordered.Skip(SheetLines - 1).ToList();
        return Listed(ordered.Take(SheetLines - 1).ToList(), "\n") + "\nand " + rest.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + " more," + JudgesNote.Together + JudgesNote.Coins(JudgesNote.Total(rest));
    }

    /// <summary>The pieces with their worth, the worthiest first, or that nothing worn suits.</summary>
    private static string Listed(IReadOnlyList<SuitingPiece> pieces, string separator) =>
        pieces.Count == 0 ? JudgesNote.NothingSuits : string.Join(separator, pieces.OrderByDescending(p => p.Price).Select(JudgesNote.Piece));

    /// <summary>
    /// A tap on a criterion's hint: the snack bar names the worn pieces that suit it, worthiest first, and
    /// their worth ("Romantic, worth 1,525: Ball Gown 1,250, Heart Purse 275").
    /// </summary>
    public void ShowSuitingPieces(int criterion)
    {
        if (criterion < 0 || criterion >= CriteriaNames.All.Length) return;
        ShowSnack(SuitingLine(CriteriaNames.All[criterion], OutfitTotals.PlayerPieces(this, criterion, shownOnly: true)));
    }

    public static string SuitingLine(string criterion, IReadOnlyList<SuitingPiece> pieces) =>
        criterion + ", " + WorthText(JudgesNote.Total(pieces)) + ": " + Listed(pieces, ", ");

    private static void SetWorth(Text?[] labels, int index, string text)
    {
        if (index >= 0 && index < labels.Length && labels[index] is { } label) label.text = text;
    }

    public const string NotJudgedHere = "not judged here";

    /// <summary>
    /// The criteria tag's line: what item <paramref name="id"/> of category <paramref name="c"/> adds to each of
    /// the level's criteria it suits, or that it suits none of them.
    /// </summary>
    private void ShowTagWorth(int c, int id, bool suitsTheLevel)
    {
        if (TagWorth is null) return;
        var prices = Item[c].Price;
        TagWorth.text = suitsTheLevel ? WorthText(id >= 0 && id < prices.Length ? prices[id] : 0) : NotJudgedHere;
    }
}
