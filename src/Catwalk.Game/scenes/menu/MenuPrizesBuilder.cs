using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The main menu's two prize windows, built inactive under the menu's canvas.</summary>
public sealed record MenuPrizes(
    SceneNode SpinWheel,    // "Fortune Wheel Window", carries FortuneWheelManager
    SceneNode RewardPopUp,  // the wheel's prize pop-up
    SceneNode DailyReward,  // carries DailyRewardsScript; the menu activates it after its opening
    SceneNode DailyRew)     // the daily-reward pop-up
{
    public FortuneWheelManager Wheel => SpinWheel.GetComponent<FortuneWheelManager>()!;
    public DailyRewardsScript Daily => DailyReward.GetComponent<DailyRewardsScript>()!;
}

/// <summary>
/// Builds the fortune wheel window with its prize pop-up, and the daily reward, under the menu's canvas.
/// The daily reward's coin trail flies to the given coin target (the menu's coin counter) when given.
/// </summary>
public static class MenuPrizesBuilder
{
    public static MenuPrizes Build(SceneNode canvas, SceneNode? coinTarget = null)
    {
        var wheel = FortuneWheelBuilder.Build(canvas);
        var daily = DailyRewardBuilder.Build(canvas, coinTarget);
        wheel.Window.SetActive(false);
        wheel.RewardPopUp.SetActive(false);
        daily.DailyReward.SetActive(false);
        daily.DailyRew.SetActive(false);
        return new MenuPrizes(wheel.Window, wheel.RewardPopUp, daily.DailyReward, daily.DailyRew);
    }
}
