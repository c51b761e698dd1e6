using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The splash panel of the main menu's scene: on the very first run it holds the privacy consent until
/// the player accepts; afterwards it goes straight to the loading bar.
/// </summary>
public sealed class Splash : Behaviour
{
    public SceneNode? Loading;
    public SceneNode? Privacy;
    /// <summary>The privacy statement's address (a setting; by default the page that ships with the game).</summary>
    public string PrivacyUrl = OutsidePages.PrivacyPage;

    protected override void Awake()
    {
        if (Prefs.GetInt(PrefKeys.PrivacyAccepted) == 0) return;
        Loading?.SetActive(true);
        Privacy?.SetActive(false);
    }

    /// <summary>The consent button.</summary>
    public void PP()
    {
        Loading?.SetActive(true);
        Privacy?.SetActive(false);
        Prefs.SetInt(PrefKeys.PrivacyAccepted, 1);
    }

    public void onPrivacyClick() => OutsidePages.Open(Engine, PrivacyUrl);
}
