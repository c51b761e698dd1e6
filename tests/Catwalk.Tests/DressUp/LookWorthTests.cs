/*
 * Compares the worth texts on the level screen with sums worked out separately from
 * WardrobeContent. Most tests open level 2, read the judged criteria from GameManager, dress the
 * girl through the category panels and keep a list of (category, item) pairs beside her.
 * ContentWorth turns that list into the expected coins for a criterion, and the texts are built
 * with the same JudgesNote helpers as the game's wording. The list must be changed in step with
 * the clicks, or the expected sums drift from the look.
 */
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.DressUp;

/// <summary>
/// Before the match a player sees what decides it: for each of the level's criteria, which of her worn pieces
/// suit it and what each is worth, on the page, on the criteria tag and on the review. Worths come from the
/// wardrobe's content.
/// </summary>
public sealed class LookWorthTests
{
    /// <summary>
    /// Goes between a word and its number in the worth texts; the expected strings use it so that
    /// they match character for character.
    /// </summary>
    private const char Nb = JudgesNote.Together;

    private static LevelVisit LevelTwo() => LevelVisit.Open(2, new Dictionary<string, object>
    {
        [PrefKeys.IsTutorial] = 1, [PrefKeys.Level] = 2, [PrefKeys.Coins] = 1000,
    });

    /// <summary>In the category, the free piece that suits most of the level's criteria (the dearest among equals).</summary>
    private static int SuitingFreePiece(int c, IReadOnlyList<int> criteria)
    {
        // Pieces below StartIndToPurchase are free; Math.Min covers a category with fewer items
        // than that. The number of suited criteria comes first and price only breaks ties: a piece
        // for 100 that suits two criteria beats one for 500 that suits one. On a full tie the
        // lower index wins, since the sort is stable. A category with no free piece makes First
        // throw.
        var items = WardrobeContent.Categories[c].Items;
        var free = WardrobeContent.Categories[c].Rules.StartIndToPurchase;
        return Enumerable.Range(0, Math.Min(free, items.Count))
            .OrderByDescending(j => criteria.Count(items[j].Suits)).ThenByDescending(j => items[j].Price).First();
    }

    /// <summary>
    /// A piece counts with its full price for every criterion it suits, so one for 200 that suits
    /// two adds 200 to both sums. Nothing suitable gives 0.
    /// </summary>
    private static int ContentWorth(IEnumerable<(int C, int J)> worn, int criterion) =>
        worn.Where(w => WardrobeContent.Item(w.C, w.J).Suits(criterion)).Sum(w => WardrobeContent.Item(w.C, w.J).Price);

    /// <summary>
    /// A missing label becomes readable text, so a failed comparison says what was absent instead
    /// of throwing on null.
    /// </summary>
    private static string Label(Text? text) => text?.text ?? "(none)";

    /// <summary>Opens each category, taps its most suiting free piece and goes back; returns what she wears.</summary>
    private static List<(int C, int J)> Wear(LevelVisit visit, IReadOnlyList<int> criteria, params int[] categories)
    {
        var worn = new List<(int C, int J)>();
        foreach (var c in categories)
        {
            var j = SuitingFreePiece(c, criteria);
            visit.OpenCategory(c);
            visit.TapItem(c, j);
            worn.Add((c, j));
            // Going back returns to the category page, from which the next category is opened.
            visit.Click(visit.BackButton(c));
        }
        return worn;
    }

    /// <summary>
    /// Pieces are named after their place in the price array, so P4 is the fifth price. Up to five
    /// pieces get a line each, dearest first. With seven, the four dearest are listed and the fifth
    /// line sums up the others: 200 + 100 + 50 = 350 for 3 more.
    /// </summary>
    public static TheoryData<int[], string[]> SheetColumns => new()
    {
        { [], [JudgesNote.NothingSuits] },
        { [100, 240], [$"P1{Nb}240", $"P0{Nb}100"] },
        { [100, 200, 300, 400, 500], [$"P4{Nb}500", $"P3{Nb}400", $"P2{Nb}300", $"P1{Nb}200", $"P0{Nb}100"] },
        { [100, 200, 300, 400, 500, 600, 50], [$"P5{Nb}600", $"P4{Nb}500", $"P3{Nb}400", $"P2{Nb}300", $"and 3 more,{Nb}350"] },
    };

    [Theory]
    [MemberData(nameof(SheetColumns))]
    public void A_sheet_column_lists_the_worthiest_pieces_and_sums_up_the_rest(int[] prices, string[] lines)
    {
        var pieces = prices.Select((p, i) => new SuitingPiece("P" + i, p)).ToArray();
        Assert.Equal(lines, DressUpCheck.SheetColumn(pieces).Split('\n'));
    }

    [Fact]
    public void At_level_two_the_hints_follow_every_piece_she_puts_on_and_takes_off()
    {
        using var visit = LevelTwo();
        var screen = visit.Screen;
        // Read once the level is open, as the judged criteria belong to the running game, and
        // copied into a list that stays the same for the whole test.
        var criteria = GameManager.Instance.Riview.ToList();
        var worn = new List<(int C, int J)>();
        // Reads the captured worn list at the moment of the call, so the list has to be updated
        // first. HintWorth is indexed by the criterion's id, not by its place among the level's
        // criteria.
        void AssertHints(string when)
        {
            foreach (var k in criteria)
                Assert.True($"worth{Nb}{JudgesNote.Coins(ContentWorth(worn, k))}" == Label(screen.HintWorth[k]),
                    $"{when}: {CriteriaNames.All[k]} reads {Label(screen.HintWorth[k])}");
        }

        AssertHints("nothing on");
        // The categories a level-two player can open: tops, bottoms, shoes, hair.
        foreach (var c in new[] { WardrobeRules.Tops, WardrobeRules.Bottoms, WardrobeRules.Shoes, WardrobeRules.Hair })
        {
            var j = SuitingFreePiece(c, criteria);
            visit.OpenCategory(c);
            visit.TapItem(c, j);
            worn.Add((c, j));
            // Checked while the panel is still open: the hints must follow the tap itself, not the
            // return to the categories.
            AssertHints("after " + WardrobeContent.Item(c, j).Name);
            visit.Click(visit.BackButton(c));
        }
        // Without at least one worth above zero, hints that never changed from their first value
        // would pass all the checks above.
        Assert.Contains(criteria, k => ContentWorth(worn, k) > 0);

        visit.Click(visit.Game.Node("UndoBtn"));
        // Undo takes off the piece put on last, the hair, which is the last entry in the list.
        worn.RemoveAt(worn.Count - 1);
        AssertHints("after undo");

        visit.Click(visit.Game.Node("RemoveAll"));
        worn.Clear();
        AssertHints("after remove-all");
    }

    [Fact]
    public void A_tap_on_a_hint_names_the_worn_pieces_that_count_for_it_with_their_worth()
    {
        using var visit = LevelTwo();
        var criteria = GameManager.Instance.Riview.ToList();
        var worn = Wear(visit, criteria, WardrobeRules.Tops, WardrobeRules.Bottoms, WardrobeRules.Shoes);
        foreach (var k in criteria)
        {
            visit.Click(visit.Screen.TipQuirk!.GetChild(k).Find("Tap")!);
            // Inactive children are searched too, and the first text that is not empty is taken as
            // the message.
            var message = visit.Game.Read(() => visit.Screen.SnackBar!.GetComponentsInChildren<Text>(true).First(t => t.text.Length > 0).text);
            Assert.StartsWith($"{CriteriaNames.All[k]}, worth{Nb}{JudgesNote.Coins(ContentWorth(worn, k))}: ", message);
            foreach (var (c, j) in worn)
            {
                var piece = JudgesNote.Piece(new SuitingPiece(WardrobeContent.Item(c, j).Name, WardrobeContent.Item(c, j).Price));
                // Works both ways: a suiting piece must be named with its price, and a worn piece
                // that does not suit must be absent.
                Assert.Equal(WardrobeContent.Item(c, j).Suits(k), message.Contains(piece, StringComparison.Ordinal));
            }
        }
    }

    [Fact]
    public void The_criteria_tag_says_what_the_piece_is_worth_and_brightens_only_the_levels_styles()
    {
        using var visit = LevelTwo();
        var screen = visit.Screen;
        var criteria = GameManager.Instance.Riview.ToList();
        var c = WardrobeRules.Tops;
        var items = WardrobeContent.Categories[c].Items;
        // One free top that suits a judged style, and one that suits only others (when the content has one).
        var judged = Enumerable.Range(0, screen.Item[c].StartIndToPurchase).First(j => criteria.Any(items[j].Suits));
        // Searches the whole category, not only the free tops, as the tag can be opened without
        // wearing the piece. If there is none, -1 stands in and the loop below filters it out.
        var unjudged = Enumerable.Range(0, items.Count).Where(j => items[j].Criteria.Length > 0 && !criteria.Any(items[j].Suits)).DefaultIfEmpty(-1).First();
        visit.OpenCategory(c);
        foreach (var j in new[] { judged, unjudged }.Where(j => j >= 0))
        {
            // The child at index 5 of an item button opens the criteria tag.
            visit.Click(visit.ItemButton(c, j).GetChild(5));
            Assert.True(screen.ItemTag!.ActiveSelf);
            var expected = criteria.Any(items[j].Suits) ? $"worth{Nb}{JudgesNote.Coins(items[j].Price)}" : DressUpCheck.NotJudgedHere;
            Assert.Equal(expected, screen.TagWorth!.text);
            foreach (var k in items[j].Criteria)
            {
                // The tag's children are ordered by criterion id, so k finds the icon directly.
                // Icons of the piece's styles all show, but only a judged one has full opacity.
                var icon = screen.ItemTag.GetChild(k);
                Assert.True(icon.ActiveSelf);
                Assert.Equal(criteria.Contains(k), icon.GetComponent<Image>()!.Color.a == 1f);
            }
            // Closed before the next piece, so that the active check in the next round proves that
            // the tag opened again.
            screen.HideCrieteria();
        }
    }

    [Fact]
    public void The_review_sheet_lists_each_criterions_suiting_pieces_under_its_badge_with_the_same_worth_as_the_page()
    {
        using var visit = LevelTwo();
        var screen = visit.Screen;
        var criteria = GameManager.Instance.Riview.ToList();
        // The level's must-haves and a top without a bottom: the review cannot go on, so it shows its panel.
        var worn = Wear(visit, criteria, WardrobeRules.Tops, WardrobeRules.Shoes, WardrobeRules.Hair);
        visit.Click(visit.Game.Node("ReviewBtn"));
        Assert.True(screen.Review2!.ActiveSelf);

        // Two kinds of index meet here: badges and worths are found by criterion id, while the
        // sheet's columns follow the order of the level's criteria. The horizontal positions are
        // compared to prove that each column stands under its own badge.
        for (var slot = 0; slot < criteria.Count; slot++)
        {
            var k = criteria[slot];
            var badge = screen.RiviewReuirement2[k];
            Assert.True(badge.ActiveInHierarchy);
            Assert.Equal(Label(screen.HintWorth[k]), Label(screen.BadgeWorth2[k]));
            var column = screen.SuitingSheet2[slot]!;
            Assert.Equal(badge.Position.X, column.Node.Position.X, 3);
            var suiting = worn.Where(w => WardrobeContent.Item(w.C, w.J).Suits(k)).ToList();
            var lines = column.text.Split('\n');
            if (suiting.Count == 0) Assert.Equal([JudgesNote.NothingSuits], lines);
            else
                Assert.Equal(
                    suiting.Select(w => WardrobeContent.Item(w.C, w.J)).OrderByDescending(i => i.Price)
                        .Select(i => JudgesNote.Piece(new SuitingPiece(i.Name, i.Price))),
                    lines);
        }
    }
}
