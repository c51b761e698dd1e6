/*
 * Checks the player's line of the judges' note, the first of its two lines, against pieces named
 * P0, P1 and so on by position.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Competition;

/// <summary>The report card's "why": short enough to read, with the totals that decided it.</summary>
public sealed class JudgesNoteTests
{
    private static SuitingPiece[] Pieces(params int[] prices) => prices.Select((p, i) => new SuitingPiece("P" + i, p)).ToArray();

    /// <summary>
    /// Up to three pieces keep their given order; beyond that the dearest come first, equal prices
    /// in given order, and the total still covers all six.
    /// </summary>
    public static TheoryData<int[], string> Lines => new()
    {
        { [], "You 0: nothing worn suits it" },
        { [100, 240], "You 340: P0 100, P1 240" },
        { [100, 240, 1250], "You 1,590: P0 100, P1 240, P2 1,250" },
        { [100, 1250, 240, 780, 1250, 100], "You 3,720: P1 1,250, P4 1,250, P3 780 and 3 more" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_names_at_most_the_three_worthiest_pieces_and_counts_the_rest_in_the_whole_total(int[] prices, string line)
    {
        Assert.Equal(line, JudgesNote.Explain(Pieces(prices), []).Split('\n')[0]);
    }
}
