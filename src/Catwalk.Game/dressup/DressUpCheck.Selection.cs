using System.Globalization;

namespace Catwalk.Game;

// Opening categories and putting items on and off, with the wearing rules and the girl's base outfit.
public sealed partial class DressUpCheck
{
    private const int Tops = 0, Bottoms = 1, Shoes = 2, Dresses = 4;

    public void ShowPanel(int id)
    {
        // The lock is read from the button's material, so EnableButtons must have run; a category
        // without a button on the bar does not count as locked.
        if (IsGrey(CategoryButton(id)))
        {
            // Category 5 is open when 5 < level + 2, that is from level 4, so the message names
            // level 3.
            ShowSnack("This item will Unlocked After Level " + (id - 2).ToString(CultureInfo.InvariantCulture) + "!");
            return;
        }
        // OpenList and OpenHeader use this index to find the list and header they scroll and mark.
        currentPanel = id;
        SetShown(Categories, false);
        for (var c = 0; c < panels.Length; c++) SetShown(panels[c], c == id);
    }

    public void HidePanel()
    {
        SetShown(Categories, true);
        foreach (var panel in panels) SetShown(panel, false);
    }

    /// <summary>An item button's tap: a fresh tap, so nothing is yet taken off by it.</summary>
    public void ButtonClicked(int id, int Index)
    {
        DisABLEiTEMS.Clear();
        itemClicked(id, Index);
    }

    /// <summary>The tutorial's item tap: "item,category".</summary>
    public void ToutItemClick(string items)
    {
        // The item comes first: "3,2" is item 3 of category 2. Text that does not parse changes
        // nothing.
        var parts = items.Split(',');
        if (parts.Length < 2
            || !int.TryParse(parts[0].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var item)
            || !int.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var category))
            return;
        // An item the wardrobe does not have would take the category's worn item off and be recorded as worn.
        if (category < 0 || category >= Item.Count || ItemButton(category, item) is null || ItemNode(category, item) is null) return;
        DisABLEiTEMS.Clear();
        itemClicked(item, category);
    }

    /// <summary>Puts item <paramref name="id"/> of category <paramref name="Index"/> on, or takes it off when worn.</summary>
    public void itemClicked(int id, int Index)
    {
        var cat = Item[Index];
        SetShown(ItemTag, false);
        DimInfoIcon();
        // Checked before anything worn is touched, so a tap on a locked item leaves the outfit as
        // it was.
        if (IsGrey(Child(ItemButton(Index, id), ButtonPicture)))
        {
            ShowSnack("This item will Unlocked After Level 3!");
            return;
        }
        // Both branches end in ResetBool, which must run before the loop: after a remove-all,
        // isEnable is still true for hidden items, and the conflict rules below would take them as
        // worn. The base clothes are hidden first because PutOn and TookOff may show some of them
        // again.
        if (cat.DeactiveDefault) DeactivateDefault(); else ResetBool();

        var items = cat.item;
        for (var k = 0; items is not null && k < items.ChildCount; k++)
        {
            var node = items.GetChild(k);
            if (k == id)
            {
                // The tapped item toggles and its siblings are hidden, so at most one stays
                // visible. With 2 worn, a tap on 4 hides 2 and shows 4; a second tap on 4 hides it
                // and leads to TookOff.
                node.SetActive(!node.ActiveSelf);
                cat.isEnable = node.ActiveSelf;
                continue;
            }
            node.SetActive(false);
            SetShown(Child(ItemButton(Index, k), ButtonPriceTag), false);
            SetShown(Child(ItemButton(Index, k), ButtonMark), false);
        }

        if (cat.isEnable) PutOn(id, Index); else TookOff(id, Index);
        if (!isUndo) RecordClick(id, Index);
        ShowReadiness();
    }

    private void PutOn(int id, int Index)
    {
        var cat = Item[Index];
        SetShown(WornTick(Index), true);
        current = Index;
        SetShown(Child(ItemButton(Index, id), ButtonMark), true);
        // Set before ShowReadiness runs, since IsWorn finds the visible node through CurrentId.
        cat.CurrentId = id;
        if (HitPar is not null && ItemNode(Index, id) is { } worn)
        {
            HitPar.Position = worn.Position;
            Replay(HitPar);
        }
        if (cat.ItemCheck)
        {
            foreach (var r in cat.removeItemId)
            {
                // Indices outside the wardrobe and categories with nothing on are skipped, so
                // DisABLEiTEMS receives only what this tap really took off.
                if (r < 0 || r >= Item.Count || !Item[r].isEnable) continue;
                TakeOffWorn(r);
                DisABLEiTEMS.Add(r);
            }
        }
        if (cat.isTop)
        {
            // Runs after the conflict list, so a bottom just taken off counts as missing and the
            // default short covers for it.
            if (!Item[Bottoms].isEnable) SetShown(DefaultShort, true);
            if (Item.Count > Dresses && Item[Dresses].isEnable) TakeOffWorn(Dresses);
        }
        if (cat.isShort && !Item[Tops].isEnable) SetShown(DefaultTop, true);
        if (cat.isDefault) SetShown(cat.defaultItem, false);

        if (IsOwned(Index, id))
        {
            // The flag now speaks for the worn item; Riview lists a worn category for purchase
            // while it is false.
            cat.isPurchased = true;
        }
        else
        {
            SetShown(Child(ItemButton(Index, id), ButtonPriceTag), true);
            cat.isPurchased = false;
        }
    }

    private void TookOff(int id, int Index)
    {
        var cat = Item[Index];
        var button = ItemButton(Index, id);
        SetShown(WornTick(Index), false);
        SetShown(Child(button, ButtonPriceTag), false);
        SetShown(Child(button, ButtonMark), false);
        if (cat.isTop)
        {
            // The base clothes fill the gap: with a bottom still on, only the default top is
            // needed; with neither, the default dress covers both. The isShort case mirrors this.
            if (Item[Bottoms].isEnable) SetShown(DefaultTop, true); else SetShown(DefaultDress, true);
        }
        if (cat.isShort)
        {
            if (Item[Tops].isEnable) SetShown(DefaultShort, true); else SetShown(DefaultDress, true);
        }
        if (cat.isDefault) SetShown(cat.defaultItem, true);
    }

    /// <summary>Takes the worn item of category <paramref name="r"/> off because another item conflicts with it.</summary>
    private void TakeOffWorn(int r)
    {
        var other = Item[r];
        SetShown(WornTick(r), false);
        // CurrentId is left alone, so the node and button below can still be found through it.
        // Showing base clothes is left to the caller.
        other.isEnable = false;
        SetShown(ItemNode(r, other.CurrentId), false);
        var button = ItemButton(r, other.CurrentId);
        SetShown(Child(button, ButtonMark), false);
        // A price tag is only offered on a worn item: it goes with the item.
        SetShown(Child(button, ButtonPriceTag), false);
    }

    public void DeactivateDefault()
    {
        SetShown(DefaultDress, false);
        SetShown(DefaultTop, false);
        SetShown(DefaultShort, false);
        ResetBool();
    }

    /// <summary>Commits a remove-all: the remembered outfit is forgotten once the player dresses anew.</summary>
    public void ResetBool()
    {
        if (!isRemoveAll) return;
        // removeAll hides the nodes but leaves isEnable true; here the flag follows visibility
        // again. A category at -1 has no item to look up and is skipped.
        for (var c = 0; c < Item.Count; c++)
            if (Item[c].CurrentId != -1) Item[c].isEnable = ItemNode(c, Item[c].CurrentId)?.ActiveSelf == true;
        isRemoveAll = false;
    }

    public void removeAll()
    {
        current = -1;
        SetShown(DefaultDress, false);
        SetShown(DefaultTop, false);
        SetShown(DefaultShort, false);
        for (var c = 0; c < Item.Count; c++)
        {
            var cat = Item[c];
            // Neither isEnable nor CurrentId is cleared in this loop: they are the remembered
            // outfit, and isRemoveAll marks them as such. ShowReadiness still counts nothing as
            // worn, because IsWorn also asks for a visible node.
            if (!cat.isEnable) continue;
            SetShown(WornTick(c), false);
            SetShown(ItemNode(c, cat.CurrentId), false);
            var button = ItemButton(c, cat.CurrentId);
            SetShown(Child(button, ButtonMark), false);
            SetShown(Child(button, ButtonPriceTag), false);
        }
        SetShown(DefaultHair, true);
        SetShown(DefaultDress, true);
        isRemoveAll = true;
        ShowReadiness();
        SetUndoText("0");
        SetUndoFace(UndoSpt);
    }

    public bool CanRiviewActive()
    {
        // Goes by isEnable alone, so an outfit remembered by removeAll counts here, whereas
        // WearsAnything wants a visible item.
        foreach (var cat in Item)
            if (cat.isEnable) return true;
        return false;
    }

    /// <summary>The photo view: the panel slides out and the girl stands in the middle, or back again.</summary>
    public void onCameraClick()
    {
        // True while the photo view is on. Both directions aim at positions derived from those
        // SetAside recorded, so the way back ends exactly where the entrance did.
        if (moveLeft)
        {
            SetShown(UIBtns, true);
            moveLeft = false;
            SlidePanelAndGirl(panelStartPos.X, GirlStartPos.X);
        }
        else
        {
            SetShown(UIBtns, false);
            moveLeft = true;
            SlidePanelAndGirl(panelStartPos.X + PanelAside, 0f);
        }
    }

    public void OnHomeClick() => SetShown(Loading, true);
}
