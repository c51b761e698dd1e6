using Catwalk.Platform;

namespace Catwalk.Game;

// Remove-all and the one-step undo of the free dress-up screen: no history, the last tap is repeated.
public sealed partial class DressUp
{
    public void removeAll()
    {
        current = -1;
        SetShown(DefaultDress, false);
        SetShown(DefaultTop, false);
        SetShown(DefaultShort, false);
        if (isDress) TakeOff(Dress, dressId);
        if (isShort) TakeOff(Pents, ShortID);
        if (isTop) TakeOff(Shirts, TopId);
        if (isHair)
        {
            SetShown(ItemAt(Hairs, HairId), false);
            SetShown(Mark(HairBtn, HairId), false);
            SetShown(DefaultHair, true);
        }
        if (isBracelets)
        {
            SetShown(ItemAt(Bracelets, BraceletID), false);
            SetShown(Mark(BraceletBtn, BraceletID), false);
        }
        SetShown(DefaultDress, true);
        isRemoveAll = true;
    }

    public void undo()
    {
        if (isRemoveAll || current == -1)
        {
            UndoAll();
            return;
        }
        switch (current)
        {
            case TopsCategory when TopId is not null: ShirtClick(TopId); break;
            case BottomsCategory when ShortID is not null: BottomClick(ShortID); break;
            case DressesCategory when dressId is not null: DressClick(dressId); break;
            case HairCategory: HairClick(HairId); break;
            case BraceletsCategory: BraceletsClick(BraceletID); break;
            default: Debug.Log("wrong selection"); break;
        }
    }

    /// <summary>
    /// Switches every worn category's remembered item on or off again (dress, top, bottom, hair, bracelets).
    /// It leaves the flags and the remove-all state as they are, so the next press switches them back.
    /// </summary>
    public void UndoAll()
    {
        if (isDress) SwitchOutfitPiece(Dress, dressId, null);
        if (isTop) SwitchOutfitPiece(Shirts, TopId, isShort ? null : DefaultShort);
        if (isShort) SwitchOutfitPiece(Pents, ShortID, isTop ? null : DefaultTop);
        if (isHair)
        {
            var shown = Switch(ItemAt(Hairs, HairId), Mark(HairBtn, HairId));
            SetShown(DefaultHair, !shown);
        }
        if (isBracelets) Switch(ItemAt(Bracelets, BraceletID), Mark(BraceletBtn, BraceletID));
    }

    /// <summary>A top, bottom or dress switched back: the base outfit goes, and its missing half or the base dress shows.</summary>
    private void SwitchOutfitPiece(SceneNode? category, SceneNode? button, SceneNode? otherHalf)
    {
        SetShown(DefaultDress, false);
        SetShown(DefaultTop, false);
        SetShown(DefaultShort, false);
        if (button is null) return;
        var shown = Switch(ItemAt(category, IndexOf(button)), Mark(button));
        if (shown) SetShown(otherHalf, true);
        else SetShown(DefaultDress, true);
    }

    private static bool Switch(SceneNode? item, SceneNode? mark)
    {
        if (item is null) return false;
        item.SetActive(!item.ActiveSelf);
        SetShown(mark, item.ActiveSelf);
        return item.ActiveSelf;
    }
}
