/*
 * Puts the menu scene together in one pass, then hands the Menu component the nodes it works with.
 * The component is created first because the home, panel and splash builders take it as an
 * argument. The splash's loading bar receives both the home content and the switched-off script
 * node. The component's fields are filled last, from what the builders returned.
 */
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Scene 0: the main menu (its home screen, panels and prize windows) with the splash, the privacy
/// consent and the loading bar on top; the menu's controller wakes when the bar is full.
/// </summary>
public static class MenuSceneBuilder
{
    public const string Tune = "music/menu";

    public static void Build(Engine engine)
    {
        var root = engine.CreateNode("Menu");
        engine.CreateNode("GameManager").AddComponent<GameManager>();
        AdsManagerBuilder.Build(engine);
        SceneAudio.Build(root, Tune);

        var scriptNode = UiKit.Node(root, "MenuScript");
        var menu = scriptNode.AddComponent<Menu>();
        // Off while the fields set at the end of this method are still empty; the splash passes
        // this node to its loading bar as LevelScrpt.
        scriptNode.SetActive(false);

        var freeStyle = engine.Scenes.IsRegistered(CatwalkGame.FreeStyleScene);
        var home = MenuHomeBuilder.Build(root, menu, freeStyle);
        var prizes = MenuPrizesBuilder.Build(root);
        var effects = UiKit.Node(root, "Effects");
        var panels = MenuPanelsBuilder.Build(root, menu, home.CoinIcon, effects);
        var selectionMenu = LoadingOverlayBuilder.Build(root);
        selectionMenu.Name = "SelectionMenu";
        // The panels builder needs this node, so it is created before them and moved behind them
        // here; the splash is built afterwards, so it still comes later.
        effects.SetAsLastSibling();
        MenuSplashBuilder.Build(root, home.Content, scriptNode, menu);
        UiKit.SnackBar(root);

        var sounds = UiKit.Node(root, "Sounds");
        SceneAudio.TapAll(root, SceneAudio.Effect(sounds, "Tap", SceneAudio.TapClip));
        menu.CoinSound = SceneAudio.Effect(sounds, "CoinsSound", "sfx/coins");

        menu.Name = panels.Name;
        menu.Setting = panels.Setting;
        menu.ParTicl = home.Particles;
        menu.DailyRew = prizes.DailyRew;
        menu.Exit = panels.Exit;
        menu.Buttons = home.Buttons;
        menu.LeaveHint = home.LeaveHint;
        menu.Title = home.Title;
        menu.DailyReward = prizes.DailyReward;
        menu.StarsBlink = home.StarsBlink;
        menu.AvatarMenu = panels.AvatarMenu;
        menu.Shop = panels.Shop;
        menu.Avatars = panels.Avatars;
        // Keeps the order of AvatarSprites, so both share one index.
        menu.Selected = MenuHomeBuilder.AvatarSprites.Select(UiKit.Sprite).ToArray();
        menu.myImg = panels.BigAvatar;
        menu.SpinWheel = prizes.SpinWheel;
        menu.SpinBtn = home.SpinBtn;
        menu.SelectionMenu = selectionMenu;
        menu.CoinPar = home.CoinPar;
        menu.Target = home.CoinIcon;
        menu.RewardPopUp = prizes.RewardPopUp;
        menu.FreeStyleBtn = home.FreeStyleBtn;
        menu.GameSound = Tune;
    }
}
