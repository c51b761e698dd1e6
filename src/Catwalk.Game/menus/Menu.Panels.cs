using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The menu's panels: a panel that covers the menu hides the particle layer, closing it brings the layer back.</summary>
public sealed partial class Menu
{
    /// <summary>The play button: on to level selection, through the loading panel that loads it.</summary>
    public void onPlayClick()
    {
        GameManager.Instance.isFromMenu = true;
        SelectionMenu?.SetActive(true);
    }

    public void ShowSetting() => Cover(Setting);
    public void HideSetting() => Uncover(Setting, unlessDailyReward: true);
    public void ShowAvatars() => Cover(AvatarMenu);
    public void HideAvatars() => Uncover(AvatarMenu, unlessDailyReward: true);
    public void ShowShop() => Cover(Shop);
    public void HideShop() => Uncover(Shop, unlessDailyReward: false);
    /// <summary>The shop closing after its coins-for-video reward.</summary>
    public void HideShopVideo() => Uncover(Shop, unlessDailyReward: false);
    public void HideExit() => Uncover(Exit, unlessDailyReward: false);

    /// <summary>The exit panel's "yes": the game ends as when its window is closed.</summary>
    public void ExitClick() => Engine.Device.Quit();

    public void ShowSpinWheel()
    {
        SpinBtn?.SetActive(false);
        SpinWheel?.SetActive(true);
    }

    /// <summary>The wheel button is offered while fewer than 90 wardrobe items have been won or bought.</summary>
    public void SpinWheelCheck() => SpinBtn?.SetActive(Prefs.GetInt(PrefKeys.PurchasedItem) < 90);

    /// <summary>The free dress-up screen, once the game has it.</summary>
    public void onFreeStyleClick()
    {
        if (Engine.Scenes.IsRegistered(CatwalkGame.FreeStyleScene)) Engine.Scenes.LoadScene(CatwalkGame.FreeStyleScene);
    }

    private void Cover(SceneNode? panel)
    {
        ParTicl?.SetActive(false);
        panel?.SetActive(true);
    }

    private void Uncover(SceneNode? panel, bool unlessDailyReward)
    {
        panel?.SetActive(false);
        if (!unlessDailyReward || !Shows(DailyRew)) ParTicl?.SetActive(true);
    }
}
