using System.Globalization;

namespace Catwalk.Game;

/// <summary>Every analytics event the game logs through <see cref="AdsManager.LogEvent"/>, by its exact name.</summary>
public static class AnalyticsEvents
{
    public const string MainMenu = "main_menu";
    public const string LevelSelection = "level_selection";
    public const string DressUpScene = "dressup_scene";
    public const string CompetitionScene = "competition_scene";
    public const string PlayerWin = "player_win";
    public const string PlayerLoss = "player_loss";
    public const string RewardedVideoShowed = "rewarded_video_showed";
    public const string RewardedShowed = "rewarded_showed";
    public const string RewardedClicked = "rewarded_clicked";

    /// <summary>The player picked level <paramref name="level"/> (counted from 1): level_3_clicked.</summary>
    public static string LevelClicked(int level) => "level_" + level.ToString(CultureInfo.InvariantCulture) + "_clicked";
}
