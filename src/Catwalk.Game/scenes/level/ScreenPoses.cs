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
    public static readonly string[] Names =
        ["dressup", "item_panel", "review", "final_review", "reward", "no_coins", "level_shop", "criteria", "tutorial", "photo", "competition",
         .. MatchPoses.Names];

    /// <summary>Every pose the game knows, the menu's and the prizes' first; each name is taken once.</summary>
    public static IEnumerable<string> Every => MenuPoses.Names.Concat(PrizePoses.Names).Concat(Names);

    /// <summary>Sets the level screen up for the pose; false for an unknown name.</summary>
    public static bool Apply(Engine engine, string name)
    {
        if (MenuPoses.Apply(engine, name)) return true;
        if (PrizePoses.Apply(engine, name)) return true;
        if (Array.IndexOf(Names, name) < 0 && TutorialStep(name) is null) return false;
        var prefs = engine.Prefs;
        var tutorial = name.StartsWith("tutorial", StringComparison.Ordinal);
        prefs.SetInt(PrefKeys.IsTutorial, tutorial ? 0 : 1);
        if (!prefs.HasKey(PrefKeys.Coins)) prefs.SetInt(PrefKeys.Coins, PrefKeys.FirstRunCoins);
        prefs.SetInt(PrefKeys.Level, tutorial ? 1 : Math.Max(5, prefs.ReadLevel()));
        if (Array.IndexOf(MatchPoses.Names, name) >= 0) MatchPoses.Prepare(prefs, name);
        // The screen reads the saved progress when it starts, so it starts again with the pose's progress.
        var runner = engine.CreateNode("ScreenPose");
        engine.DontDestroyOnLoad(runner);
        runner.AddComponent<ScreenPoseRunner>().Pose = name;
        engine.Scenes.LoadScene(CatwalkGame.LevelScene);
        return true;
    }

    /// <summary>
    /// "tutorial7" poses the tutorial at step 7 (taps through the steps before it; "tutorial16" also taps the
    /// last one); null for other names.
    /// </summary>
    public static int? TutorialStep(string name) =>
        name.StartsWith("tutorial", StringComparison.Ordinal) && int.TryParse(name.AsSpan("tutorial".Length), out var step) && step is >= 0 and <= 16
            ? step
            : null;

    internal static IEnumerator Run(string pose)
    {
        yield return new WaitForSeconds(EntranceOver);
        if (DressUpCheck.Instance is not { } screen) yield break;
        if (Array.IndexOf(MatchPoses.Names, pose) >= 0)
        {
            yield return MatchPoses.Run(screen, pose);
            yield break;
        }
        if (TutorialStep(pose) is { } target)
        {
            var tour = screen.Toutorial?.GetComponent<ToutorailScript>();
            for (var guard = 0; tour is not null && tour.count < target && guard < 40; guard++)
            {
                PressShownStep(screen);
                yield return new WaitForSeconds(1.3f);
            }
            yield break;
        }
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
            case "final_review":
                // The level's must-haves (shoes and hair on level 2) and a top without a bottom: the outfit row is crossed.
                screen.ButtonClicked(1, WardrobeRules.Hair);
                screen.ButtonClicked(1, WardrobeRules.Tops);
                screen.ButtonClicked(1, WardrobeRules.Shoes);
                screen.Riview();
                break;
            case "reward":
                FullLook(screen);
                screen.PurchaseItem(screen.Item[WardrobeRules.Bags].StartIndToPurchase, WardrobeRules.Bags,
                    screen.Item[WardrobeRules.Bags].itemBtn[screen.Item[WardrobeRules.Bags].StartIndToPurchase]);
                break;
            case "no_coins":
                screen.Engine.Prefs.SetInt(PrefKeys.Coins, 0);
                screen.PurchaseItem(screen.Item[WardrobeRules.Tops].StartIndToPurchase, WardrobeRules.Tops,
                    screen.Item[WardrobeRules.Tops].itemBtn[screen.Item[WardrobeRules.Tops].StartIndToPurchase]);
                break;
            case "level_shop":
                screen.OnShopClick();
                break;
            case "criteria":
                FullLook(screen);
                screen.ShowPanel(WardrobeRules.Dresses);
                // An owned dress that suits one of the level's styles, so the tag shows what it is worth here.
                var dresses = screen.Item[WardrobeRules.Dresses];
                var judged = Enumerable.Range(0, dresses.StartIndToPurchase)
                    .FirstOrDefault(j => GameManager.Instance.Riview.Any(k => dresses.item!.GetChild(j).GetComponent<Points>()!.Point[k].isTrue), 1);
                screen.ShowCrieteria(judged);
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
        screen.CheckRequiredItems(0);
    }

    private static void PressStep(DressUpCheck screen, int step)
    {
        if (screen.Toutorial is not { } overlay || step >= overlay.ChildCount) return;
        var pointer = overlay.GetChild(step).GetChild(0);
        (pointer.Find("TapTarget") ?? pointer.Find("Button"))?.GetComponent<Button>()?.Press();
    }

    private static void PressShownStep(DressUpCheck screen)
    {
        if (screen.Toutorial is not { } overlay) return;
        for (var i = 0; i < overlay.ChildCount; i++)
            if (overlay.GetChild(i).ActiveSelf) { PressStep(screen, i); return; }
    }
}

/// <summary>Runs a developer pose's taps once the level screen has settled.</summary>
public sealed class ScreenPoseRunner : Behaviour
{
    public string Pose = string.Empty;

    protected override void Start() => StartCoroutine(ScreenPoses.Run(Pose));
}
