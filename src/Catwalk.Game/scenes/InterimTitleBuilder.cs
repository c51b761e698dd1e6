using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The title card that stands in for the main menu and level selection until those screens are built:
/// the backdrop, the logo and one button that opens the newest open level.
/// </summary>
public static class InterimTitleBuilder
{
    public static void Build(Engine engine, string name, string buttonLabel)
    {
        var root = engine.CreateNode(name);
        UiKit.Image(root, "Backdrop", 0, 0, ScreenSize.Width, ScreenSize.Height, "bg/menu");
        UiKit.Image(root, "Logo", 0, 1.6f, 3.2f, 3.2f, "ui/splash_logo");
        UiKit.Label(root, "Title", 0, -0.5f, 5f, 1f, "Catwalk", 0.8f, Palette.DeepPink, bold: true).Outline = Color.White;
        UiKit.Label(root, "Tagline", 0, -1.25f, 5f, 0.5f, "Dress up, strike a pose, win the runway", 0.26f, Palette.Ink);
        var play = UiKit.Button(root, "PlayBtn", 0, -2.6f, 2.8f, 0.95f, "ui/button_pink", label: buttonLabel, labelSize: 0.4f);
        play.onClick.AddListener(root.AddComponent<InterimTitle>().Play);
        UiKit.SnackBar(root);
    }
}

/// <summary>Opens the newest open level, with the first-run coins a new player gets.</summary>
public sealed class InterimTitle : Behaviour
{
    protected override void Start()
    {
        if (Prefs.GetInt(PrefKeys.IsFirst) != 0) return;
        Prefs.SetInt(PrefKeys.Spin, PrefKeys.FirstRunSpins);
        Prefs.SetInt(PrefKeys.Coins, PrefKeys.FirstRunCoins);
        Prefs.SetInt(PrefKeys.IsFirst, 1);
    }

    public void Play()
    {
        CatwalkGame.ChooseLevel(Math.Clamp(Prefs.ReadLevel(), 1, LevelContent.LevelCount));
        Engine.Scenes.LoadScene(CatwalkGame.LevelScene);
    }
}
