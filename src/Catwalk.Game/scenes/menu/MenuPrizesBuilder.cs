using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The main menu's two prize windows, built inactive under the menu's canvas.</summary>
public sealed record MenuPrizes(
    SceneNode SpinWheel,    // "Fortune Wheel Window", carries FortuneWheelManager
    SceneNode RewardPopUp,  // the wheel's prize pop-up
    SceneNode DailyReward,  // carries DailyRewardsScript; the menu activates it after its opening
    SceneNode DailyRew);    // the daily-reward pop-up

/// <summary>Builds the fortune wheel window and the daily reward (placeholders until they are built).</summary>
public static class MenuPrizesBuilder
{
    public static MenuPrizes Build(SceneNode canvas)
    {
        var wheel = UiKit.Node(canvas, "Fortune Wheel Window");
        wheel.AddComponent<FortuneWheelManager>();
        var popUp = UiKit.Node(wheel, "RewardPopUp");
        var daily = UiKit.Node(canvas, "DailyReward");
        daily.AddComponent<DailyRewardsScript>();
        var dailyPopUp = UiKit.Node(daily, "DailyRew");
        foreach (var node in new[] { wheel, popUp, daily, dailyPopUp })
            node.SetActive(false);
        return new MenuPrizes(wheel, popUp, daily, dailyPopUp);
    }
}
