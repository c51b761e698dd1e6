using System.Globalization;

namespace Catwalk.Game;

// Whether the look may go to the review: the must-haves counter and the review button's ready mark.
public sealed partial class DressUpCheck
{
    /// <summary>
    /// The must-haves counter ("n/m": n of the level's m required categories worn) and the review button's
    /// ready mark (she wears something, and every must-have) are set together, on every change of what she
    /// wears: item taps, undo and redo, remove-all, the tutorial's taps, and the screen's start. The review
    /// button's hint reads the same mark, so the three never disagree. The look's worth per criterion follows.
    /// </summary>
    private void ShowReadiness()
    {
        var required = LevelMustHaves();
        RequirementCount = 0;
        foreach (var r in required)
            if (IsWorn(r)) RequirementCount++;
        if (RequirementTxt is not null)
            RequirementTxt.text = RequirementCount.ToString(CultureInfo.InvariantCulture) + "/" + required.Length.ToString(CultureInfo.InvariantCulture);
        SetShown(ReviewTick, WearsAnything() && RequirementCount == required.Length);
        ShowWorth();
    }

    /// <summary>The categories the level asks for (an entry listed twice counts twice); none outside the list.</summary>
    private int[] LevelMustHaves()
    {
        var level = Game.Level;
        return level >= 0 && level < RequiredItems.Count ? RequiredItems[level].requiredItemsIds : [];
    }

    /// <summary>
    /// Whether she has anything on: an item shown on her, not a category remembered by remove-all for undo.
    /// </summary>
    public bool WearsAnything()
    {
        for (var c = 0; c < Item.Count; c++)
            if (IsWorn(c)) return true;
        return false;
    }

    private bool IsWorn(int c) => c >= 0 && c < Item.Count && Item[c].isEnable && ItemNode(c, Item[c].CurrentId)?.ActiveSelf == true;
}
