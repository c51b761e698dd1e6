using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Developer poses of the level screen for pictures: the host calls <see cref="Apply"/> once the game has
/// booted; the pose writes the saved progress it needs, opens the level screen afresh, and makes its taps
/// once the screen's entrance is over (about 3 s of game time).
/// </summary>
public static class ScreenPoses
{
    public const float EntranceOver = 3.2f;
    public static readonly string[] Names = ["dressup", "item_panel", "review", "tutorial", "photo", "competition"];

    /// <summary>Sets the level screen up for the pose; false for an unknown name.</summary>
    public static bool Apply(Engine engine, string name)
    {
        if (Array.IndexOf(Names, name) < 0) return false;
        var prefs = engine.Prefs;
        prefs.SetInt(PrefKeys.IsTutorial, name == "tutorial" ? 0 : 1);
        if (!prefs.HasKey(PrefKeys.Coins)) prefs.SetInt(PrefKeys.Coins, PrefKeys.FirstRunCoins);
        prefs.SetInt(PrefKeys.Level, name == "tutorial" ? 1 : Math.Max(5, prefs.ReadLevel()));
        // The screen reads the saved progress when it starts, so it starts again with the pose's progress.
        var runner = engine.CreateNode("ScreenPose");
        engine.DontDestroyOnLoad(runner);
        runner.AddComponent<ScreenPoseRunner>().Pose = name;
        engine.Scenes.LoadScene(CatwalkGame.LevelScene);
        return true;
    }

    internal static IEnumerator Run(string pose)
    {
        yield return new WaitForSeconds(EntranceOver);
        if (DressUpCheck.Instance is not { } screen) yield break;
        switch (pose)
        {
            case "dressup":
            case "photo":
                FullLook(screen);
                if (pose == "photo") screen.onCameraClick();
                break;
            case "item_panel":
                FullLook(screen);
                screen.ShowPanel(WardrobeRules.Tops);
                screen.ButtonClicked(screen.Item[WardrobeRules.Tops].StartIndToPurchase, WardrobeRules.Tops);
                break;
            case "review":
                screen.ButtonClicked(1, WardrobeRules.Hair);
                screen.ButtonClicked(screen.Item[WardrobeRules.Dresses].itemBtn.Length - 5, WardrobeRules.Dresses);
                screen.ButtonClicked(screen.Item[WardrobeRules.Shoes].StartIndToPurchase + 1, WardrobeRules.Shoes);
                screen.ButtonClicked(screen.Item[WardrobeRules.Bags].StartIndToPurchase, WardrobeRules.Bags);
                screen.Riview();
                break;
            case "tutorial":
                PressStep(screen, 0);
                break;
            case "competition":
                FullLook(screen);
                screen.Complete();
                break;
        }
        yield return new WaitForSeconds(0.8f);
    }

    /// <summary>A finished look of free and owned pieces: hair, top, bottom, shoes, earrings, a necklace, a bag.</summary>
    private static void FullLook(DressUpCheck screen)
    {
        screen.ButtonClicked(2, WardrobeRules.Hair);
        screen.ButtonClicked(1, WardrobeRules.Tops);
        screen.ButtonClicked(0, WardrobeRules.Bottoms);
        screen.ButtonClicked(1, WardrobeRules.Shoes);
        screen.ButtonClicked(0, WardrobeRules.Earrings);
        screen.ButtonClicked(1, WardrobeRules.Necklaces);
        screen.ButtonClicked(0, WardrobeRules.Bags);
    }

    private static void PressStep(DressUpCheck screen, int step)
    {
        if (screen.Toutorial is not { } overlay || step >= overlay.ChildCount) return;
        var pointer = overlay.GetChild(step).GetChild(0);
        pointer.Find("TapTarget")?.GetComponent<Button>()?.Press();
    }
}

/// <summary>Runs a developer pose's taps once the level screen has settled.</summary>
public sealed class ScreenPoseRunner : Behaviour
{
    public string Pose = string.Empty;

    protected override void Start() => StartCoroutine(ScreenPoses.Run(Pose));
}
