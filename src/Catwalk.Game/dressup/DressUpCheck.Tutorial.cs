namespace Catwalk.Game;

// The end of the tutorial when there is no gift left to give.
public sealed partial class DressUpCheck
{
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
}
