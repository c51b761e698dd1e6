/*
 * Checks how a criterion is decided, first on a small hand-built wardrobe and then on a real
 * runway page. In the wardrobe tests OutfitTotals adds up the prices of worn pieces that suit a
 * criterion: the player's from each category's CurrentId and isEnable, the rival's from the item
 * nodes that are showing. The runway tests then check the fixed result of a first play, the report
 * card's wording against those same totals, and that a tie goes to the player.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Competition;

/// <summary>How a criterion is decided: the worth of each girl's worn items that suit it.</summary>
public sealed class JudgingTests
{
    /// <summary>
    /// These are indexes into the Points.Point list of an item, one entry for each criterion.
    /// </summary>
    private const int Suits0 = 0, Suits1 = 1;

    /// <summary>
    /// Two categories: category 0 holds item 0 (100 coins, suits criterion 0), item 1 (free, suits 0) and
    /// item 2 (250, suits 1); category 1 holds item 0 (100, suits 0).
    /// </summary>
    private static (DressUpCheck Screen, SceneNode Outfit) Wardrobe(Engine engine)
    {
        // The node is switched off before DressUpCheck is added, and the screen's Item list is
        // then filled by hand below.
        var host = engine.CreateNode("Script");
        host.SetActive(false);
        var screen = host.AddComponent<DressUpCheck>();
        (int Price, int Suits)[][] items = [[(100, Suits0), (0, Suits0), (250, Suits1)], [(100, Suits0)]];
        for (var c = 0; c < items.Length; c++)
        {
            var node = engine.CreateNode("Category" + c, host);
            foreach (var (price, suits) in items[c])
            {
                // Named by price here, but by index in the outfit, so a name in a note tells which
                // of the two trees it was read from.
                var item = engine.CreateNode("Item" + price, node);
                var points = item.AddComponent<Points>();
                // Just one of the two entries is true, so each item suits a single criterion.
                for (var k = 0; k < 2; k++) points.Point.Add(new CheckPoint { isTrue = k == suits });
            }
            // Price runs parallel to the item nodes: entry j is the price of child j, an order
            // that lookups by item index depend on.
            screen.Item.Add(new items { Index = c, item = node, Price = items[c].Select(i => i.Price).ToArray() });
        }
        var outfit = engine.CreateNode("Outfit");
        for (var c = 0; c < items.Length; c++)
        {
            // The node's name is the category number that ties the rival's clothes to the screen's
            // prices and points. Its items start hidden, so she wears nothing until a test shows
            // one.
            var node = engine.CreateNode(c.ToString(System.Globalization.CultureInfo.InvariantCulture), outfit);
            for (var j = 0; j < items[c].Length; j++) engine.CreateNode("Item" + j, node).SetActive(false);
        }
        return (screen, outfit);
    }

    /// <summary>
    /// In the second case the free item gives 0 and category 1 gives 100. In the third both wear
    /// the 250-coin piece, but the disabled category takes it from the player only: isEnable has no
    /// say over the rival's total.
    /// </summary>
    public static TheoryData<string, int[], bool[], int[], int, int, int> Totals => new()
    {
        // case, player's worn item per category (−1 none), enabled categories, opponent's worn item per node (−1 none), criterion, totals
        { "both wear a 100-coin piece that suits: level", [0, -1], [true, false], [-1, 0], Suits0, 100, 100 },
        { "a free piece that suits adds nothing", [1, 0], [true, true], [-1, -1], Suits0, 100, 0 },
        { "a worn item of a disabled category does not count", [2, -1], [false, false], [2, -1], Suits1, 0, 250 },
        { "only the criterion's suiting pieces count", [2, 0], [true, true], [0, 0], Suits1, 250, 0 },
        { "nothing worn suits it on either side", [-1, -1], [false, false], [-1, -1], Suits1, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Totals))]
    public void A_criterion_total_is_the_price_of_the_worn_pieces_that_suit_it(string story, int[] mine, bool[] enabled, int[] theirs, int criterion,
        int myTotal, int theirTotal)
    {
        var engine = TestEngine.Create();
        engine.MakeCurrent();
        var (screen, outfit) = Wardrobe(engine);
        for (var c = 0; c < mine.Length; c++)
        {
            screen.Item[c].CurrentId = mine[c];
            screen.Item[c].isEnable = enabled[c];
        }
        for (var n = 0; n < theirs.Length; n++)
            if (theirs[n] >= 0) outfit.GetChild(n).GetChild(theirs[n]).SetActive(true);

        // The case's story is the failure message, so a failed row names the rule it broke.
        Assert.True(myTotal == OutfitTotals.Player(screen, criterion), story);
        Assert.True(theirTotal == OutfitTotals.Opponent(screen, outfit, criterion), story);
    }

    [Fact]
    public void The_opponent_counts_only_the_items_she_shows()
    {
        var engine = TestEngine.Create();
        engine.MakeCurrent();
        var (screen, outfit) = Wardrobe(engine);
        outfit.GetChild(0).GetChild(0).SetActive(true);
        outfit.GetChild(1).GetChild(0).SetActive(true);
        // The second item is still active itself, but its parent is hidden, so the total must be
        // 100 and not 200.
        outfit.GetChild(1).SetActive(false);

        Assert.Equal(100, OutfitTotals.Opponent(screen, outfit, Suits0));
        // The note says Item100, the name in the screen's category; the shown outfit node is
        // called Item0.
        Assert.Equal("Rival, worth\u00A0100: Item100\u00A0100", JudgesNote.Explain([], OutfitTotals.OpponentPieces(screen, outfit, Suits0)).Split('\n')[1]);
    }

    [Fact]
    public void A_first_play_is_won_two_to_one_whatever_she_wears()
    {
        var runway = Runway.Open(level: 1, savedLevel: 1).Compete();
        // Waits for either result, so a wrong winner fails in the checks below and not as a wait
        // that ran out.
        Assert.True(runway.RunUntil(() => runway.Page.Win!.GetChild(0).ActiveSelf || runway.Page.Win.GetChild(1).ActiveSelf));

        Assert.Equal((2, 1), (runway.Page.PlayerPoint, runway.Page.EnemyPoint));
        Assert.True(runway.Page.PlayerWin);
        Assert.Equal(2, runway.Prefs.ReadLevel());
        Assert.Equal(2, runway.Prefs.GetInt(PrefKeys.Stars(0)));
        // The report card says the result was fixed, row by row, and never that the third, lost row was won.
        string Why(int row) => runway.Page.ReportCard!.GetChild(row).GetChild(2).GetComponent<Text>()!.text;
        // Side 1 is the player and side 0 the rival. In the lost third row the rival therefore has
        // the 9 or 10 and the player the 7 or 8.
        string Score(int row, int side) => runway.Page.ReportCard!.GetChild(row).GetChild(side).GetChild(0).GetComponent<Text>()!.text;
        Assert.Equal([JudgesNote.KindThisOnce, JudgesNote.KindThisOnce, JudgesNote.RivalTookIt], [Why(0), Why(1), Why(2)]);
        Assert.Matches(@"^(9|10) / 10$", Score(0, 1));
        Assert.Matches(@"^(7|8) / 10$", Score(2, 1));
        Assert.Matches(@"^(9|10) / 10$", Score(2, 0));
    }

    [Fact]
    public void A_later_report_row_names_each_girls_suiting_pieces_with_their_worth()
    {
        var runway = Runway.Open(level: 2, savedLevel: 5).Compete();
        Assert.True(runway.RunUntil(() => runway.Page.Win!.GetChild(0).ActiveSelf || runway.Page.Win.GetChild(1).ActiveSelf));
        var screen = runway.Screen;
        for (var row = 0; row < 3; row++)
        {
            // A row's place is not its criterion: Riview maps one to the other for the match being
            // played.
            var criterion = GameManager.Instance.Riview[row];
            var why = runway.Page.ReportCard!.GetChild(row).GetChild(2).GetComponent<Text>()!.text;
            var mine = OutfitTotals.PlayerPieces(screen, criterion);
            var theirs = OutfitTotals.OpponentPieces(screen, runway.Page.OpponetItems!, criterion);
            Assert.StartsWith("You, worth\u00A0" + JudgesNote.Coins(JudgesNote.Total(mine)) + ":", why);
            Assert.Contains("\nRival, worth\u00A0" + JudgesNote.Coins(JudgesNote.Total(theirs)) + ":", why);
            foreach (var piece in mine.OrderByDescending(p => p.Price).Take(JudgesNote.MaxListed)) Assert.Contains(JudgesNote.Piece(piece), why);
            var won = runway.Page.ReportCard.GetChild(row).GetChild(1).GetChild(1).GetChild(0).ActiveSelf;
            // The comparison is "at least", so equal totals must show the player's win mark too.
            Assert.Equal(JudgesNote.Total(mine) >= JudgesNote.Total(theirs), won);
        }
    }

    [Theory]
    [InlineData(false, true)]  // both 0: a tie goes to her
    [InlineData(true, false)]  // the opponent's piece suits and she wears nothing that does
    public void A_replay_compares_the_real_totals(bool opponentWearsSuitingPiece, bool playerWins)
    {
        // Level 1 with a saved level of 2 has been played before, so the first play's fixed 2–1
        // result does not apply.
        var runway = Runway.Open(level: 1, savedLevel: 2).Compete().Hold();
        var criterion = GameManager.Instance.Riview[0];
        var screen = runway.Screen;
        // With every category disabled the player's total is 0 whatever she has on, so the rival's
        // clothes alone decide the result.
        foreach (var category in screen.Item) category.isEnable = false;
        // The opponent's dearest piece that suits the criterion, in any of her categories.
        var outfit = runway.Page.OpponetItems!;
        // Takes the first match in node order. Its price must be above 0, because a free piece
        // would leave both sides at 0 and the tie would go to the player.
        var suiting = Enumerable.Range(0, outfit.ChildCount)
            .SelectMany(n => Enumerable.Range(0, outfit.GetChild(n).ChildCount).Select(j => (n, j)))
            .First(p =>
            {
                // The category comes from the node's name, not from its place n under the outfit,
                // as the two need not agree.
                var k = int.Parse(outfit.GetChild(p.n).Name, System.Globalization.CultureInfo.InvariantCulture);
                return screen.Item[k].Price[p.j] > 0 && screen.Item[k].item!.GetChild(p.j).GetComponent<Points>()!.Point[criterion].isTrue;
            });
        runway.DressOpponent(opponentWearsSuitingPiece ? [suiting] : []);

        Assert.Equal(playerWins, runway.Page.PlayerWinsCriterion(criterion));
    }
}
