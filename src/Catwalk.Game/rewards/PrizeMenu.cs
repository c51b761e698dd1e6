namespace Catwalk.Game;

/// <summary>
/// What the prize windows ask of the main menu they sit in: its particle layer, its wheel button, the coin
/// prize it may double, its coin trail and its avatar panel. Each call does nothing without a menu.
/// </summary>
internal static class PrizeMenu
{
    public static void SetParticles(bool shown) { }

    public static void SetWheelButton(bool shown) { }

    public static void SetReward(int coins) { }

    public static void StartTrail() { }

    public static void SpinWheelCheck() { }

    public static void ShowAvatars() { }

    public static void WatchVideoToDouble() { }
}
