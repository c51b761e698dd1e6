namespace Catwalk.Game;

// The end of the tutorial: with the gift, the first match waits for its new-item pop-up; without it, the gift
// pop-ups stay closed.
public sealed partial class DressUpCheck
{
    private bool competeWhenNewItemCloses;

    /// <summary>
    /// The tutorial is over without its gift (the player owns the gift already, so the review had nothing to
    /// list and the look went on as it was): it is not shown again, and its gift pop-ups stay closed.
    /// </summary>
    public void EndToutorialWithoutGift()
    {
        Prefs.SetInt(PrefKeys.IsTutorial, 1);
        SetShown(Child(Toutorial, 14), false);
        SetShown(Child(Toutorial, 15), false);
    }

    /// <summary>
    /// The tutorial's last control: the finished look goes to the competition once the gift's new-item pop-up
    /// is closed, so that the pop-up never lies over the first match. With no pop-up open it goes at once.
    /// </summary>
    public void CompeteAfterNewItem()
    {
        if (IsShown(Reward))
        {
            competeWhenNewItemCloses = true;
            return;
        }
        Complete();
    }

    /// <summary>True once, when the new-item pop-up that closed was the one the first match waited for.</summary>
    private bool TakeCompeteAfterNewItem()
    {
        var waiting = competeWhenNewItemCloses;
        competeWhenNewItemCloses = false;
        return waiting;
    }
}
