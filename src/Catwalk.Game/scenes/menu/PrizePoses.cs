using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Developer poses of the prize windows and the free-style screen for pictures: "wheel" (the window open),
/// "wheel_turn" (mid-turn), "wheel_prize" (an item won), "daily" (the calendar on day 3) and "freestyle"
/// (a look put together, the tops open). Each writes the progress it needs and opens its screen afresh.
/// </summary>
public static class PrizePoses
{
    public static readonly string[] Names = ["wheel", "wheel_turn", "wheel_prize", "daily", "freestyle"];

    public static bool Apply(Engine engine, string name)
    {
        if (Array.IndexOf(Names, name) < 0) return false;
        var prefs = engine.Prefs;
        var now = engine.Clock.LocalNow();
        var change = new PrefChange()
            .SetInt(PrefKeys.IsFirst, 1)
            .SetInt(PrefKeys.PrivacyAccepted, 1)
            .SetInt(PrefKeys.IsTutorial, 1)
            .SetInt(PrefKeys.Level, Math.Max(6, prefs.ReadLevel()))
            .SetInt(PrefKeys.Spin, 1)
            .SetInt(PrefKeys.IsAvatar, 1);
        if (!prefs.HasKey(PrefKeys.Coins)) change.SetInt(PrefKeys.Coins, PrefKeys.FirstRunCoins);
        // The daily pop-up stays away from the wheel's pictures; the calendar's picture is on its third day.
        var lastClaim = name == "daily" ? now.AddHours(-30) : now.AddHours(-3);
        change.SetString(PrefKeys.RewardTime, PackedLocalDate.PackText(lastClaim, engine.Clock));
        change.SetInt(PrefKeys.Day, name == "daily" ? 2 : 0);
        prefs.Commit(change);

        var runner = engine.CreateNode("PrizePose");
        engine.DontDestroyOnLoad(runner);
        runner.AddComponent<PrizePoseRunner>().Pose = name;
        engine.Scenes.LoadScene(name == "freestyle" ? CatwalkGame.FreeStyleScene : CatwalkGame.MenuScene);
        return true;
    }

    internal static IEnumerator Run(string pose)
    {
        yield return null;
        var engine = Engine.Current!;
        if (pose == "freestyle")
        {
            yield return new WaitForSeconds(0.3f);
            if (engine.FindObjectOfType<DressUp>() is { } screen) FreeStyleLook(screen);
            yield break;
        }
        // The menu's opening shows the daily reward by itself when one is due.
        yield return new WaitUntil(() => Menu.Instance is { isstart: true });
        if (pose == "daily")
        {
            engine.Log.Write(ShownLine(pose));
            yield break;
        }
        var menu = Menu.Instance!;
        menu.ShowSpinWheel();
        if (menu.SpinWheel?.GetComponent<FortuneWheelManager>() is not { } wheel) yield break;
        yield return new WaitForSeconds(0.5f);
        if (pose == "wheel_turn") wheel.BtnOnWheelClick();
        else if (pose == "wheel_prize")
        {
            wheel.Owe(1);
            wheel.StartCoroutine(wheel.AddReward(1));
        }
        engine.Log.Write(ShownLine(pose));
    }

    /// <summary>The log line that says a pose's moment has come (a test that stops the game waits for it).</summary>
    public static string ShownLine(string pose) => "The pose " + pose + " is shown.";

    private static void FreeStyleLook(DressUp screen)
    {
        screen.HairClick(4);
        screen.ShirtClick(screen.ShirtBtn[5]);
        screen.BottomClick(screen.PentBtn[3]);
        screen.BraceletsClick(1);
        screen.ShowPanel(DressUp.TopsCategory);
    }
}

/// <summary>Runs a prize pose's steps once its screen has started.</summary>
public sealed class PrizePoseRunner : Behaviour
{
    public string Pose = string.Empty;

    protected override void Start() => StartCoroutine(PrizePoses.Run(Pose));
}
