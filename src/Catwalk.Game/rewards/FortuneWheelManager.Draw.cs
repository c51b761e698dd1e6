using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

// Placing the wheel's three items when the window opens.
public sealed partial class FortuneWheelManager
{
    /// <summary>The highest category bound: categories 0 to 16.</summary>
    public const int MaxCategoryBound = 17;

    /// <summary>What an item sector pays when no item was left to put on it.</summary>
    public const int EmptySectorCoins = 100;

    /// <summary>The wheel draws from categories below this bound: two more than the highest open level, at most 17.</summary>
    public static int CategoryBound(int level) => level + 2 <= 16 ? level + 2 : MaxCategoryBound;

    /// <summary>
    /// Fills the next slot. The draw is made among the items the player may still win (below the category
    /// bound, not owned, not already on the wheel): first a category that holds one, then one of its items, so
    /// it always ends. With none left the slot shows a coin prize instead.
    /// </summary>
    public void SetReward()
    {
        var slot = Count == 0 ? Dres1 : Count == 1 ? Dres2 : Dres3;
        var eligible = EligibleItems();
        SceneNode? template;
        if (eligible.Count == 0)
        {
            template = EmptySlot;
        }
        else
        {
            var categories = eligible.Select(e => e.Category).Distinct().ToList();
            var c = categories[Random.Range(0, categories.Count)];
            var inCategory = eligible.Where(e => e.Category == c).ToList();
            var chosen = inCategory[Random.Range(0, inCategory.Count)];
            template = chosen.Node;
            itemsList.Add((chosen.Category, chosen.Item));
        }
        Count += 1;
        if (template is null || slot is null) return;
        var copy = Instantiate(template, slot.Node.Parent);
        copy.Position = slot.Node.Position;
        copy.LocalEulerAngles = slot.Node.LocalEulerAngles;
        copy.LocalScale = template.LocalScale / 1.3f;
        copy.SetActive(true);
        wheelCopies.Add(copy);
    }

    /// <summary>The items below the category bound that the player does not own and the wheel does not show yet.</summary>
    private List<(int Category, int Item, SceneNode Node)> EligibleItems()
    {
        var list = new List<(int, int, SceneNode)>();
        if (Items is null) return list;
        var bound = Math.Min(CategoryBound(Prefs.ReadLevel()), Items.ChildCount);
        for (var c = 0; c < bound; c++)
        {
            var category = Items.GetChild(c);
            for (var i = 0; i < category.ChildCount; i++)
            {
                var node = category.GetChild(i);
                if (!int.TryParse(node.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var n)) continue;
                if (Prefs.GetInt(PrefKeys.Purchased(c, n)) != 0 || itemsList.Contains((c, n))) continue;
                list.Add((c, n, node));
            }
        }
        return list;
    }
}
