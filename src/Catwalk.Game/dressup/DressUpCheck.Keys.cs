namespace Catwalk.Game;

// The screen's per-frame input: a tap closes the criteria tag, the back key closes what is open.
public sealed partial class DressUpCheck
{
    protected override void Update()
    {
        if (!Input.PressBegan && !Input.BackPressed) return;
        // A video on top takes the keys and taps; the screen below waits for it to close.
        if (Engine.FindObjectOfType<VideoOverlay>() is { IsPlaying: true }) return;
        if (Input.PressBegan && IsShown(ItemTag) && Prefs.GetInt(PrefKeys.IsTutorial) == 1)
        {
            DimInfoIcon();
            SetShown(ItemTag, false);
        }
        if (Input.BackPressed && Prefs.ReadLevel() != 1) Back();
    }

    /// <summary>The back key closes, in order of priority, the shop, the review panels or the open item panel.</summary>
    private void Back()
    {
        if (IsShown(Shop))
        {
            HideShop();
        }
        else if (IsShown(Review) || IsShown(Review2))
        {
            HideRiview2();
            HideRiview();
        }
        else if (!IsShown(Categories))
        {
            HidePanel();
        }
    }
}
