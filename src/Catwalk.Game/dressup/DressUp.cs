/*
 * Runs each tap on an item button through the same path: ResetBool settles a pending remove-all,
 * itemClicked flips the chosen item and hides its siblings, and the worn flag is then read back
 * from the scene. The flags decide which base piece fills a bare half of the outfit. The last
 * button or id of each category stays remembered after its item comes off, which is what undo
 * replays.
 */
using System.Globalization;
using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The free dress-up screen: the girl dressed from five categories (tops, bottoms, dresses, hair, bracelets)
/// with no prices, locks, review or competition, and nothing saved. Tops, bottoms and dresses follow the
/// level screen's wearing rules; remove-all, a one-step undo and the photo view are in the other DressUp files.
/// </summary>
public sealed partial class DressUp : Behaviour
{
    public const int TopsCategory = 0, BottomsCategory = 1, DressesCategory = 2, HairCategory = 3, BraceletsCategory = 4;

    public SceneNode? DefaultDress, DefaultTop, DefaultShort;
    public SceneNode? Categories;
    public SceneNode? DefaultHair;
    public SceneNode? Shirts, Pents, Dress, Hairs, Bracelets;
    /// <summary>
    /// Entry k belongs to child k of the matching category node, since itemClicked clears marks by
    /// that shared index.
    /// </summary>
    public SceneNode[] ShirtBtn = [], PentBtn = [], DressBtn = [], HairBtn = [], BraceletBtn = [];
    public SceneNode[] panels = [];
    public bool isShort, isTop, isDress, isHair, isBracelets;
    /// <summary>
    /// Category of the item last put on. Tapping an item off leaves it unchanged, so undo can put
    /// that item back on; -1 sends undo to UndoAll instead.
    /// </summary>
    public int current;
    public int HairId, BraceletID;
    public SceneNode? dressId, ShortID, TopId;
    public bool isRemoveAll;
    public bool moveLeft;
    public SceneNode? Panel, Girl, UIBtns;
    public Vector3 panelStartPos, GirlStartPos;
    public Sprite? itemSelect, itemUnselect;

    public DressUp()
    {
        // The int default 0 would mean tops, or item 0, so -1 stands for nothing chosen yet.
        current = -1;
        HairId = -1;
        BraceletID = -1;
    }

    protected override void Start()
    {
        // The photo view slides panel and girl back to these X values, so they must be recorded
        // before it first moves them.
        if (Panel is not null) panelStartPos = Panel.Position;
        if (Girl is not null) GirlStartPos = Girl.Position;
    }

    /// <summary>Switches item <paramref name="id"/> of <paramref name="item"/>; every other item and its mark goes off.</summary>
    public void itemClicked(int id, SceneNode item, SceneNode[] itembtn)
    {
        for (var k = 0; k < item.ChildCount; k++)
        {
            var child = item.GetChild(k);
            if (k == id)
            {
                // The tapped item's own mark is left to the caller, which sets it from the
                // resulting state. An id of -1 matches no child, so the whole category is hidden.
                child.SetActive(!child.ActiveSelf);
                continue;
            }
            child.SetActive(false);
            if (k < itembtn.Length) SetShown(Mark(itembtn[k]), false);
        }
    }

    public bool isActive(SceneNode obj) => obj.ActiveSelf;

    public void ShirtClick(SceneNode obj)
    {
        DeactivateDefault();
        var j = IndexOf(obj);
        TopId = obj;
        // With top 3 worn, tapping 5 hides 3 and gives true; tapping 3 again hides it and gives
        // false, with no top left.
        isTop = Toggle(j, Shirts, ShirtBtn);
        if (isTop)
        {
            current = TopsCategory;
            SetShown(Mark(ShirtBtn, j), true);
            if (!isShort) SetShown(DefaultShort, true);
            TakeOffDress();
        }
        else
        {
            SetShown(Mark(ShirtBtn, j), false);
            // With a bottom still worn only the upper half is missing; with neither, the whole
            // base dress returns.
            SetShown(isShort ? DefaultTop : DefaultDress, true);
        }
    }

    public void BottomClick(SceneNode obj)
    {
        DeactivateDefault();
        var j = IndexOf(obj);
        ShortID = obj;
        isShort = Toggle(j, Pents, PentBtn);
        if (isShort)
        {
            current = BottomsCategory;
            SetShown(Mark(PentBtn, j), true);
            if (!isTop) SetShown(DefaultTop, true);
            TakeOffDress();
        }
        else
        {
            SetShown(Mark(PentBtn, j), false);
            SetShown(isTop ? DefaultShort : DefaultDress, true);
        }
    }

    public void DressClick(SceneNode obj)
    {
        DeactivateDefault();
        var j = IndexOf(obj);
        dressId = obj;
        isDress = Toggle(j, Dress, DressBtn);
        if (isDress)
        {
            current = DressesCategory;
            SetShown(Mark(DressBtn, j), true);
            // A dress excludes both halves, so their flags are cleared too; otherwise a later top
            // or bottom tap would count a hidden piece as worn and skip its base half.
            if (isTop)
            {
                isTop = false;
                TakeOff(Shirts, TopId);
            }
            if (isShort)
            {
                isShort = false;
                TakeOff(Pents, ShortID);
            }
        }
        else
        {
            SetShown(Mark(DressBtn, j), false);
            SetShown(DefaultDress, true);
        }
    }

    public void HairClick(int id)
    {
        // Hair leaves the base outfit alone, so only the flags are settled here, without
        // DeactivateDefault.
        ResetBool();
        HairId = id;
        if (Hairs is null) return;
        itemClicked(id, Hairs, HairBtn);
        isHair = IsItemShown(Hairs, id);
        SetShown(Mark(HairBtn, id), isHair);
        SetShown(DefaultHair, !isHair);
        if (isHair) current = HairCategory;
    }

    public void BraceletsClick(int id)
    {
        ResetBool();
        BraceletID = id;
        if (Bracelets is null) return;
        itemClicked(id, Bracelets, BraceletBtn);
        isBracelets = IsItemShown(Bracelets, id);
        SetShown(Mark(BraceletBtn, id), isBracelets);
        if (isBracelets) current = BraceletsCategory;
    }

    /// <summary>Hides the base outfit before a top, bottom or dress changes; commits a remove-all first.</summary>
    public void DeactivateDefault()
    {
        SetShown(DefaultDress, false);
        SetShown(DefaultTop, false);
        SetShown(DefaultShort, false);
        ResetBool();
    }

    /// <summary>After remove-all, the worn flags follow what is really shown again.</summary>
    public void ResetBool()
    {
        if (!isRemoveAll) return;
        // Remove-all hides items but leaves the flags set. If top 3 went that way, isTop stays
        // true until this finds child 3 hidden; BottomClick then sees false and shows DefaultTop
        // with the bottom.
        if (TopId is not null) isTop = IsItemShown(Shirts, IndexOf(TopId));
        if (ShortID is not null) isShort = IsItemShown(Pents, IndexOf(ShortID));
        if (dressId is not null) isDress = IsItemShown(Dress, IndexOf(dressId));
        if (HairId != -1) isHair = IsItemShown(Hairs, HairId);
        if (BraceletID != -1) isBracelets = IsItemShown(Bracelets, BraceletID);
        isRemoveAll = false;
    }

    /// <summary>
    /// An id outside the array closes every panel. Hiding Categories also tells the back key that a
    /// panel is open.
    /// </summary>
    public void ShowPanel(int id)
    {
        SetShown(Categories, false);
        for (var c = 0; c < panels.Length; c++) SetShown(panels[c], c == id);
    }

    public void HidePanel()
    {
        SetShown(Categories, true);
        foreach (var panel in panels) SetShown(panel, false);
    }

    private void TakeOffDress()
    {
        if (!isDress) return;
        isDress = false;
        TakeOff(Dress, dressId);
    }

    /// <summary>Hides the item a remembered button names, and the button's mark.</summary>
    private static void TakeOff(SceneNode? category, SceneNode? button)
    {
        if (button is null) return;
        SetShown(ItemAt(category, IndexOf(button)), false);
        SetShown(Mark(button), false);
    }

    private bool Toggle(int j, SceneNode? category, SceneNode[] buttons)
    {
        if (category is null) return false;
        itemClicked(j, category, buttons);
        // Read back after the flip, so an index with no child, such as the -1 IndexOf gives for a
        // non-numeric name, counts as not worn.
        return IsItemShown(category, j);
    }

    /// <summary>The item index a top, bottom or dress button carries in its name.</summary>
    private static int IndexOf(SceneNode button) =>
        int.TryParse(button.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var j) ? j : -1;

    /// <summary>
    /// Null for an index out of range, including -1; SetShown and IsItemShown both accept that, so
    /// callers need no check of their own.
    /// </summary>
    private static SceneNode? ItemAt(SceneNode? category, int j) =>
        category is not null && j >= 0 && j < category.ChildCount ? category.GetChild(j) : null;

    private static bool IsItemShown(SceneNode? category, int j) => ItemAt(category, j)?.ActiveSelf == true;

    private static SceneNode? Mark(SceneNode? button) => button is { ChildCount: > 0 } ? button.GetChild(0) : null;

    private static SceneNode? Mark(SceneNode[] buttons, int j) => j >= 0 && j < buttons.Length ? Mark(buttons[j]) : null;

    private static void SetShown(SceneNode? node, bool shown) => node?.SetActive(shown);
}
