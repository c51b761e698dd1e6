using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Developer poses of the start-up screens, the menu and level selection, for pictures: the pose writes
/// the progress it needs, opens its screen afresh and, once the menu's opening is over, opens a panel.
/// </summary>
public static class MenuPoses
{
    public static readonly string[] Names = ["consent", "menu", "avatars", "settings", "shop", "exit", "selection"];

    /// <summary>Stars of the first levels in the selection pose (level 8 is the newest open one).</summary>
    public static readonly int[] PosedStars = [3, 2, 3, 1, 3, 2, 0];

    public static bool Apply(Engine engine, string name)
    {
        if (Array.IndexOf(Names, name) < 0) return false;
        var prefs = engine.Prefs;
        prefs.SetInt(PrefKeys.PrivacyAccepted, name == "consent" ? 0 : 1);
        if (name == "selection")
        {
            var change = new PrefChange().SetInt(PrefKeys.Level, PosedStars.Length + 1);
            for (var i = 0; i < PosedStars.Length; i++) change.SetInt(PrefKeys.Stars(i), PosedStars[i]);
            prefs.Commit(change);
            engine.Scenes.LoadScene(CatwalkGame.SelectionScene);
            return true;
        }
        // A fresh save would show the daily reward over the menu: these pictures are of a player who claimed it an hour ago.
        if (name != "consent" && !prefs.HasKey(PrefKeys.RewardTime))
        {
            prefs.Commit(new PrefChange()
                .SetString(PrefKeys.RewardTime, PackedLocalDate.PackText(engine.Clock.LocalNow().AddHours(-1), engine.Clock))
                .SetInt(PrefKeys.Day, 1));
        }
        if (name is "avatars" or "settings" or "shop" or "exit")
        {
            var runner = engine.CreateNode("MenuPose");
            engine.DontDestroyOnLoad(runner);
            runner.AddComponent<MenuPoseRunner>().Pose = name;
        }
        engine.Scenes.LoadScene(CatwalkGame.MenuScene);
        return true;
    }

    internal static IEnumerator Run(string pose)
    {
        yield return new WaitUntil(() => Menu.Instance is { isstart: true });
        var menu = Menu.Instance!;
        switch (pose)
        {
            case "avatars": menu.ShowAvatars(); break;
            case "settings": menu.ShowSetting(); break;
            case "shop": menu.ShowShop(); break;
            case "exit": menu.Exit?.SetActive(true); menu.ParTicl?.SetActive(false); break;
        }
        menu.Engine.Log.Write($"The pose {pose} is up.");
    }
}

/// <summary>Opens a menu pose's panel once the menu has settled.</summary>
public sealed class MenuPoseRunner : Behaviour
{
    public string Pose = string.Empty;

    protected override void Start() => StartCoroutine(MenuPoses.Run(Pose));
}
