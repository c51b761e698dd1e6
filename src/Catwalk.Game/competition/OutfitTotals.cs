using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>A worn item that suits a criterion, with what it is worth.</summary>
public readonly record struct SuitingPiece(string Name, int Price);

/// <summary>
/// What each girl's outfit is worth for a criterion: the prices of the worn items that suit it. The player's
/// items are the dress-up screen's worn ones (enabled categories, their current item); the opponent's are the
/// active item nodes of her active category nodes, each looked up in the wardrobe category its node's name gives.
/// </summary>
public static class OutfitTotals
{
    public static int Player(DressUpCheck screen, int criterion) => Sum(PlayerPieces(screen, criterion));

    public static int Opponent(DressUpCheck screen, SceneNode outfit, int criterion) => Sum(OpponentPieces(screen, outfit, criterion));

    /// <summary>
    /// Her worn pieces that suit the criterion. <paramref name="shownOnly"/> leaves out a category that remove-all
    /// took off but still remembers for undo, as the dress-up page shows her (she cannot compete in between).
    /// </summary>
    public static List<SuitingPiece> PlayerPieces(DressUpCheck screen, int criterion, bool shownOnly = false)
    {
        var pieces = new List<SuitingPiece>();
        foreach (var category in screen.Item)
        {
            if (!category.isEnable) continue;
            if (shownOnly && (category.item is not { } node || category.CurrentId < 0 || category.CurrentId >= node.ChildCount
                || !node.GetChild(category.CurrentId).ActiveSelf)) continue;
            AddIfSuits(pieces, category, category.CurrentId, criterion);
        }
        return pieces;
    }

    public static List<SuitingPiece> OpponentPieces(DressUpCheck screen, SceneNode outfit, int criterion)
    {
        var pieces = new List<SuitingPiece>();
        for (var n = 0; n < outfit.ChildCount; n++)
        {
            var node = outfit.GetChild(n);
            if (!node.ActiveSelf) continue;
            if (!int.TryParse(node.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var k) || k >= screen.Item.Count) continue;
            for (var j = 0; j < node.ChildCount; j++)
                if (node.GetChild(j).ActiveSelf) AddIfSuits(pieces, screen.Item[k], j, criterion);
        }
        return pieces;
    }

    private static void AddIfSuits(List<SuitingPiece> pieces, items category, int j, int criterion)
    {
        if (category.item is not { } node || j < 0 || j >= node.ChildCount) return;
        var item = node.GetChild(j);
        var points = item.GetComponent<Points>()?.Point;
        if (points is null || criterion < 0 || criterion >= points.Count || !points[criterion].isTrue) return;
        var price = j < category.Price.Length ? category.Price[j] : 0;
        pieces.Add(new SuitingPiece(item.Name, price));
    }

    private static int Sum(List<SuitingPiece> pieces) => JudgesNote.Total(pieces);
}
