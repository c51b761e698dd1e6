using Catwalk.Platform;

namespace Catwalk.Game;

// The review of the look: the items still to obtain, the outfit and shoes rows, and the way back from the new-item pop-up.
public sealed partial class DressUpCheck
{
    private const int RewardPictureSlot = 1, RewardText = 2, RewardPictureCopy = 4;

    /// <summary>The required-items counter (bound to the panels' back buttons): see <see cref="ShowReadiness"/>.</summary>
    public void CheckRequiredItems(int index) => ShowReadiness();

    /// <summary>The review button: lists worn items still to obtain, or goes on to the competition when the look is ready.</summary>
    public void Riview()
    {
        if (!IsShown(ReviewTick)) return;
        if (compbtn is not null) compbtn.Interactable = false;
        var placed = 0;
        for (var c = 0; c < Item.Count; c++)
        {
            var cat = Item[c];
            if (!cat.isEnable || cat.isPurchased || RiviewList is null || ItemButton(c, cat.CurrentId) is not { } button) continue;
            var entry = Instantiate(button, RiviewList);
            riviewEntryItems[entry] = (c, cat.CurrentId);
            BindPurchase(entry, cat.CurrentId, c);
            placed++;
        }
        if (placed > 0)
        {
            RiviewRequirement(Review);
            SetShown(Review, true);
            isRiviewActive = true;
            return;
        }
        if (IsLookReady())
        {
            Complete();
            return;
        }
        var ready = RiviewRequirement(Review2);
        if (compbtn is not null) compbtn.Interactable = ready;
        SetShown(Review2, true);
    }

    /// <summary>Shoes plus a dress, or shoes plus a top and a bottom.</summary>
    private bool IsLookReady() => OutfitRowMet() && ShoesRowMet();

    private bool OutfitRowMet() =>
        (Item.Count > Dresses && Item[Dresses].isEnable) || (Item.Count > Bottoms && Item[Tops].isEnable && Item[Bottoms].isEnable);

    private bool ShoesRowMet() => Item.Count > Shoes && Item[Shoes].isEnable;

    /// <summary>Ticks or crosses the outfit row and the shoes row of a review panel; true when both are met.</summary>
    public bool RiviewRequirement(SceneNode? MyRiview)
    {
        var rows = Child(Child(MyRiview, 0), 1);
        SetRow(Child(rows, 1), OutfitRowMet());
        SetRow(Child(rows, 2), ShoesRowMet());
        return IsLookReady();
    }

    private static void SetRow(SceneNode? row, bool met)
    {
        SetShown(Child(row, 0), met);
        SetShown(Child(row, 1), !met);
    }

    /// <summary>
    /// From the list to the final panel. The compete button opens only for a look that may compete: ready,
    /// and with nothing worn still to obtain.
    /// </summary>
    public void ShowRiview2()
    {
        var ready = RiviewRequirement(Review2);
        if (compbtn is not null) compbtn.Interactable = ready && !WearsItemToObtain();
        SetShown(Review, false);
        SetShown(Review2, true);
    }

    private bool WearsItemToObtain()
    {
        foreach (var cat in Item)
            if (cat.isEnable && !cat.isPurchased) return true;
        return false;
    }

    public void HideRiview()
    {
        isRiviewActive = false;
        SetShown(Review, false);
        ClearRiviewList();
    }

    public void HideRiview2()
    {
        isRiviewActive = false;
        SetShown(Review2, false);
        ClearRiviewList();
    }

    /// <summary>Closes the new-item pop-up and returns to the review when it was open (or, after the tutorial, goes to the first match).</summary>
    public void HideReward()
    {
        SetShown(Reward, false);
        if (Child(Reward, 0) is { } frame)
            for (var i = RewardPictureCopy; i < frame.ChildCount; i++) Destroy(frame.GetChild(i));
        if (TakeCompeteAfterNewItem())
        {
            Complete();
            return;
        }
        if (!isRiviewActive) return;
        if (RiviewEntryCount() > 0)
        {
            SetShown(Review, true);
            return;
        }
        var ready = RiviewRequirement(Review2);
        if (ready && compbtn is not null) compbtn.Interactable = true;
        SetShown(Review, false);
        SetShown(Review2, true);
    }

    public void HideLayerObj() { }

    public void ShowLayerObj() { }
}
