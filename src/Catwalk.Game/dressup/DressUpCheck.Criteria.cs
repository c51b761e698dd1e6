using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

// The level's criteria: badges on the review panels, hints on the page, and an item's criteria tag.
public sealed partial class DressUpCheck
{
    private const int BadgeSlots = 8, HintSlots = 9;
    private static readonly Vector3 TagOffset = new(-0.55f, 0.2f, 0f);
    private static readonly Color OtherStyle = Color.White.WithAlpha(0.45f);

    /// <summary>Shows the badges and hints of the level's criteria in the panels' slots, in order.</summary>
    public void RiviewRequirementsCheck()
    {
        var riview = Game.Riview;
        for (var k = 0; k < riview.Count; k++)
        {
            var i = riview[k];
            PlaceAt(At(RiviewReuirement, i), Child(Child(Child(Review, 0), BadgeSlots), k));
            PlaceAt(At(RiviewReuirement2, i), Child(Child(Child(Review2, 0), BadgeSlots), k));
            PlaceAt(Child(TipQuirk, i), Child(Child(TipQuirk, HintSlots), k));
        }
    }

    private static SceneNode? At(SceneNode[] nodes, int i) => i >= 0 && i < nodes.Length ? nodes[i] : null;

    /// <summary>Shows <paramref name="node"/> at the slot's place; a criterion without a slot stays as it is.</summary>
    private static void PlaceAt(SceneNode? node, SceneNode? slot)
    {
        if (node is null || slot is null) return;
        node.SetActive(true);
        node.Position = slot.Position;
    }

    /// <summary>Opens the criteria tag of item <paramref name="id"/> of the open category, its suited criteria packed first.</summary>
    public void ShowCrieteria(int id)
    {
        if (ItemTag is null || currentPanel < 0 || currentPanel >= Item.Count) return;
        var button = ItemButton(currentPanel, id);
        if (button is null) return;
        ItemTag.SetActive(true);
        DimInfoIcon();
        if (Child(button, ButtonInfo)?.GetComponent<Image>() is { } icon) icon.Color = InfoLit;
        ItemTag.Position = button.Position + TagOffset;
        ItemTag.SetParent(button, worldPositionStays: true);

        var points = ItemNode(currentPanel, id)?.GetComponent<Points>()?.Point ?? [];
        var slots = ItemTag.ChildCount > 0 ? ItemTag.GetChild(ItemTag.ChildCount - 1) : null;
        var shown = 0;
        var suitsTheLevel = false;
        for (var k = 0; k < points.Count && k < ItemTag.ChildCount - 1; k++)
        {
            var criterion = ItemTag.GetChild(k);
            if (!points[k].isTrue)
            {
                criterion.SetActive(false);
                continue;
            }
            criterion.SetActive(true);
            if (Child(slots, shown) is { } slot) criterion.Position = slot.Position;
            // The level's styles bright, the others faint: only the level's count on this runway.
            var judged = Game.Riview.Contains(k);
            suitsTheLevel |= judged;
            if (criterion.GetComponent<Image>() is { } picture) picture.Color = judged ? Color.White : OtherStyle;
            shown++;
        }
        ShowTagWorth(currentPanel, id, suitsTheLevel);
        prevPanel = currentPanel;
        previd = id;
    }

    public void HideCrieteria()
    {
        DimInfoIcon();
        SetShown(ItemTag, false);
    }

    /// <summary>Puts out the highlight of the info icon last lit.</summary>
    private void DimInfoIcon()
    {
        if (prevPanel < 0 || prevPanel >= Item.Count) return;
        if (Child(ItemButton(prevPanel, previd), ButtonInfo)?.GetComponent<Image>() is { } icon) icon.Color = InfoOut;
    }
}
