/*
 * Checks the text JudgesNote builds for a report card row from plain lists of pieces, with no
 * engine or page. Explain takes the player's pieces and then the rival's, and returns a line for
 * each, split by a newline; most tests here read the first. The expected strings spell out each
 * joining space, since where a line may break is part of what is checked.
 */
using Catwalk.Game;

namespace Catwalk.Tests.Competition;

/// <summary>The report card's "why": short enough to read, in worths (never a second score), and honest on a first play.</summary>
public sealed class JudgesNoteTests
{
    /// <summary>
    /// The space that holds words together; the tests put it wherever a break is not allowed, and a
    /// plain space only where one is.
    /// </summary>
    private const char Nb = JudgesNote.Together;

    /// <summary>
    /// Pieces are named by their place in the arguments, P0, P1 and so on, so an expected line
    /// shows how they were sorted.
    /// </summary>
    private static SuitingPiece[] Pieces(params int[] prices) => prices.Select((p, i) => new SuitingPiece("P" + i, p)).ToArray();

    public static TheoryData<string[], string> LongNames => new()
    {
        // Three long names would leave "and 2 more" on a third line of the card's row: fewer are named.
        { ["Charm Bracelet", "Space Buns", "Pink Handbag", "Daisy Sundress", "Velvet Choker"],
            $"You, worth{Nb}500: Charm{Nb}Bracelet{Nb}100, Space{Nb}Buns{Nb}100{Nb}and{Nb}3{Nb}more" },
        { ["Twin Braids", "Mary Janes", "Daisy Sundress", "Canvas Tote"],
            $"You, worth{Nb}400: Twin{Nb}Braids{Nb}100, Mary{Nb}Janes{Nb}100{Nb}and{Nb}2{Nb}more" },
        { ["Embroidered Peasant Blouse", "Silk Slip Dress With Lace", "Velvet Choker"],
            $"You, worth{Nb}300: Embroidered{Nb}Peasant{Nb}Blouse{Nb}100{Nb}and{Nb}2{Nb}more" },
    };

    [Theory]
    [MemberData(nameof(LongNames))]
    public void A_line_of_long_names_names_fewer_so_it_fits_its_row(string[] names, string line)
    {
        // Each name is worth 100, so the total is 100 times the number of names, including those
        // only counted in "and 3 more".
        var note = JudgesNote.Explain(names.Select(n => new SuitingPiece(n, 100)).ToArray(), []).Split('\n')[0];
        Assert.Equal(line, note);
        // The budget covers the named pieces; the closing count may run past it by the length of a
        // one-digit "and 9 more".
        Assert.True(note.Length <= JudgesNote.LineBudget + " and 9 more".Length, note);
    }

    /// <summary>
    /// In the last case six pieces add up to 3,720. The two worth 1,250 keep their given order, P1
    /// before P4, then comes P3, and the other three are only counted.
    /// </summary>
    public static TheoryData<int[], string> Lines => new()
    {
        { [], $"You, worth{Nb}0: nothing worn suits it" },
        { [100, 240], $"You, worth{Nb}340: P1{Nb}240, P0{Nb}100" },
        { [100, 240, 1250], $"You, worth{Nb}1,590: P2{Nb}1,250, P1{Nb}240, P0{Nb}100" },
        { [100, 1250, 240, 780, 1250, 100], $"You, worth{Nb}3,720: P1{Nb}1,250, P4{Nb}1,250, P3{Nb}780{Nb}and{Nb}3{Nb}more" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_names_at_most_the_three_worthiest_pieces_and_counts_the_rest_in_the_whole_worth(int[] prices, string line)
    {
        Assert.Equal(line, JudgesNote.Explain(Pieces(prices), []).Split('\n')[0]);
    }

    [Fact]
    public void A_piece_and_its_worth_never_part_at_a_line_break()
    {
        var note = JudgesNote.Explain([new SuitingPiece("Chocolate Bob", 100)], [new SuitingPiece("Silk Slip Dress", 1250)]);
        Assert.Contains($"Chocolate{Nb}Bob{Nb}100", note);
        Assert.Contains($"Silk{Nb}Slip{Nb}Dress{Nb}1,250", note);
        // The only breakable spaces are between the pieces and after the colon.
        Assert.DoesNotContain("Bob 100", note);
    }

    /// <summary>
    /// Two empty outfits tie at 0 to 0 and must carry the same ending as 100 to 100.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100 }, new[] { 100 }, true)]
    [InlineData(new int[0], new int[0], true)]
    [InlineData(new[] { 100 }, new[] { 240 }, false)]
    public void Equal_worths_say_the_tie_goes_to_her(int[] mine, int[] theirs, bool tie)
    {
        Assert.Equal(tie, JudgesNote.Explain(Pieces(mine), Pieces(theirs)).EndsWith(JudgesNote.TieGoesToYou, StringComparison.Ordinal));
    }

    [Fact]
    public void A_first_play_says_the_judges_were_kind_only_where_she_won()
    {
        Assert.Contains("kind this once", JudgesNote.FirstPlay(won: true));
        Assert.DoesNotContain("kind", JudgesNote.FirstPlay(won: false));
        Assert.Contains("rival took", JudgesNote.FirstPlay(won: false));
    }
}
