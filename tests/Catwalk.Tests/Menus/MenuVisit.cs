using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Menus;

/// <summary>Boots the game into its menu the way a player meets it, and reaches the menu's parts.</summary>
internal static class MenuVisit
{
    /// <summary>The bar and the whole opening, with a little to spare.</summary>
    public const float UntilSettled = MenuSplashBuilder.WaitTime + Menu.OpeningSeconds + 0.7f;

    /// <summary>
    /// A player who has accepted the privacy terms before (and played before, unless told otherwise: a
    /// returning player has also claimed today's daily reward an hour ago, so its pop-up stays away).
    /// </summary>
    public static HeadlessGame Returning(Dictionary<string, object>? saved = null, bool firstRun = false)
    {
        var keys = new Dictionary<string, object> { [PrefKeys.PrivacyAccepted] = 1 };
        if (!firstRun)
        {
            var start = new HeadlessOptions().StartUtc;
            keys[PrefKeys.IsFirst] = 1;
            keys[PrefKeys.IsAvatar] = 1;
            keys[PrefKeys.Day] = 1;
            keys[PrefKeys.RewardTime] = PackedLocalDate.PackText(start.AddHours(-1), new FakeClock(start));
        }
        foreach (var (k, v) in saved ?? new Dictionary<string, object>()) keys[k] = v;
        return HeadlessGame.Boot(new HeadlessOptions { Saved = keys });
    }

    /// <summary>A returning player whose menu has finished its opening.</summary>
    public static HeadlessGame Settled(Dictionary<string, object>? saved = null)
    {
        var game = Returning(saved);
        Assert.True(game.RunUntil(() => MenuOf(game) is { isstart: true }, UntilSettled), "The menu never finished its opening.");
        game.Advance(0.6f);
        return game;
    }

    public static Menu? MenuOf(HeadlessGame game)
    {
        game.Engine.MakeCurrent();
        return Menu.Instance;
    }

    public static Menu MenuScreen(this HeadlessGame game) => MenuOf(game) ?? throw new InvalidOperationException("No menu is running.");

    /// <summary>Clicks a button that opens a panel and waits until the panel's window has sprung into place.</summary>
    public static void Open(this HeadlessGame game, string button)
    {
        game.Click(button);
        game.Advance(0.6f);
    }

    public static bool Shows(this HeadlessGame game, SceneNode? node) => node is { ActiveInHierarchy: true };

    /// <summary>Runs until the scene with this index is the one showing.</summary>
    public static void WaitForScene(this HeadlessGame game, int scene, float seconds = 5f) =>
        Assert.True(game.RunUntil(() => game.Engine.Scenes.ActiveSceneIndex == scene, seconds), $"Scene {scene} never opened (still {game.Engine.Scenes.ActiveSceneIndex}).");
}
