using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// What the prize windows ask of the main menu they sit in (<see cref="Menu.Instance"/>): its particle layer,
/// its wheel button, the coin prize it may double, its coin trail, its coin counter and its avatar panel.
/// Each call does nothing where no menu is running (the windows built on a bare canvas).
/// </summary>
internal static class PrizeMenu
{
    public static void SetParticles(bool shown) => Menu.Instance?.ParTicl?.SetActive(shown);

    public static void SetWheelButton(bool shown) => Menu.Instance?.SpinBtn?.SetActive(shown);

    public static void SetReward(int coins)
    {
        if (Menu.Instance is { } menu) menu.Reward = coins;
    }

    public static void StartTrail()
    {
        if (Menu.Instance is { IsActiveAndEnabled: true } menu) menu.StartCoroutine(menu.StartTrail());
    }

    public static void SpinWheelCheck() => Menu.Instance?.SpinWheelCheck();

    public static void ShowAvatars() => Menu.Instance?.ShowAvatars();

    public static void WatchVideoToDouble() => Menu.Instance?.WatchVideoToDouble();

    /// <summary>The menu's coin counter, where coin trails fly.</summary>
    public static SceneNode? CoinTarget => Menu.Instance?.Target;
}
