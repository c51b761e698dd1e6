using System.Globalization;

namespace Catwalk.Game;

// Undo and redo replay item taps through itemClicked with recording off, so every wearing rule applies.
public sealed partial class DressUpCheck
{
    private const int UndoSteps = 3;

    private void RecordClick(int id, int Index)
    {
        isRedo = false;
        UndoList.Add((Index, id));
        disAbleList.Add(new List<int>(DisABLEiTEMS));
        if (UndoCount < UndoSteps) UndoCount++;
        ShowUndoCount();
        SetUndoFace(UndoSpt);
    }

    private void ShowUndoCount() => SetUndoText(UndoCount.ToString(CultureInfo.InvariantCulture));

    /// <summary>The undo button: up to three steps back, then redo; right after remove-all it brings the outfit back.</summary>
    public void undo()
    {
        if (isRemoveAll || current == -1)
        {
            UndoAll();
            current = 0;
            isRemoveAll = false;
            return;
        }
        isUndo = true;
        if (UndoList.Count > 0 && !isRedo && UndoCount > 0)
        {
            var takenOff = disAbleList[^1];
            if (takenOff.Count > 0) PutBackTakenOff(takenOff);
            else UndoOperation();
            UndoCount--;
            SetUndoFace(UndoSpt);
            if (UndoCount <= 0)
            {
                SetUndoFace(RedoSpt);
                isRedo = true;
            }
            ShowUndoCount();
        }
        else if (RedoList.Count == 0 && isRedo)
        {
            // Redo mode with nothing left to redo: back to undo mode rather than counting a step not taken.
            isRedo = false;
            SetUndoFace(UndoSpt);
        }
        else if (RedoList.Count > 0)
        {
            isRedo = true;
            UndoOperation();
            UndoCount++;
            SetUndoFace(RedoSpt);
            if (UndoCount > UndoSteps - 1)
            {
                SetUndoFace(UndoSpt);
                isRedo = false;
            }
            ShowUndoCount();
            if (RedoList.Count == 0) SetUndoFace(UndoSpt);
        }
        isUndo = false;
    }

    /// <summary>
    /// Undoes a tap that took other categories off by putting those back on; the tapped item itself is not
    /// replayed: the restored items take it off through their own wearing rules.
    /// </summary>
    private void PutBackTakenOff(List<int> takenOff)
    {
        tempList = new List<int>(takenOff);
        foreach (var r in tempList) itemClicked(Item[r].CurrentId, r);
        MoveLast(UndoList, RedoList);
        MoveLast(disAbleList, RedodisAbleList);
        tempList.Clear();
    }

    /// <summary>One step back (the category's earlier item, or the tap switched again) or one step forward.</summary>
    public void UndoOperation()
    {
        if (UndoList.Count > 0 && !isRedo)
        {
            var (c, j) = UndoList[^1];
            itemClicked(EarlierItemOf(c) ?? j, c);
            MoveLast(UndoList, RedoList);
            MoveLast(disAbleList, RedodisAbleList);
            return;
        }
        if (RedoList.Count == 0)
        {
            // Nothing left to redo: back to undo mode instead of replaying an entry that is not there.
            isRedo = false;
            return;
        }
        isRedo = true;
        var (rc, rj) = RedoList[^1];
        itemClicked(rj, rc);
        MoveLast(RedoList, UndoList);
        MoveLast(RedodisAbleList, disAbleList);
        if (RedoList.Count == 0) isRedo = false;
    }

    /// <summary>The item of the most recent recorded tap before the last one in category <paramref name="c"/>.</summary>
    private int? EarlierItemOf(int c)
    {
        for (var i = UndoList.Count - 2; i >= 0; i--)
            if (UndoList[i].Item1 == c) return UndoList[i].Item2;
        return null;
    }

    private static void MoveLast<T>(List<T> from, List<T> to)
    {
        if (from.Count == 0) return;
        to.Add(from[^1]);
        from.RemoveAt(from.Count - 1);
    }

    /// <summary>Switches the outfit remembered by remove-all back on (or off again).</summary>
    public void UndoAll()
    {
        for (var c = 0; c < Item.Count; c++)
        {
            var cat = Item[c];
            if (!cat.isEnable) continue;
            if (c is Tops or Bottoms or Dresses)
            {
                SetShown(DefaultDress, false);
                SetShown(DefaultTop, false);
                SetShown(DefaultShort, false);
            }
            var node = ItemNode(c, cat.CurrentId);
            node?.SetActive(!node.ActiveSelf);
            var button = ItemButton(c, cat.CurrentId);
            if (node?.ActiveSelf == true)
            {
                SetShown(WornTick(c), true);
                SetShown(Child(button, ButtonMark), true);
                if (!cat.isPurchased) SetShown(Child(button, ButtonPriceTag), true);
                if (cat.isDefault) SetShown(cat.defaultItem, false);
                if (c == Bottoms && !Item[Tops].isEnable) SetShown(DefaultTop, true);
                if (c == Tops && !Item[Bottoms].isEnable) SetShown(DefaultShort, true);
                ShowUndoCount();
                SetUndoFace(isRedo ? RedoSpt : UndoSpt);
            }
            else
            {
                SetUndoText("0");
                SetShown(WornTick(c), false);
                SetShown(Child(button, ButtonPriceTag), false);
                SetShown(Child(button, ButtonMark), false);
                SetShown(DefaultDress, true);
                if (cat.isDefault) SetShown(cat.defaultItem, true);
            }
        }
        ShowReadiness();
    }
}
