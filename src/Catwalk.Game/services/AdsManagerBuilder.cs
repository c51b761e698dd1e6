using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The AdsManager node that every scene carries: the first one survives for the whole run, a later copy
/// removes itself. Its settings and remote-configuration records are scene content, set here.
/// </summary>
public static class AdsManagerBuilder
{
    public const string NodeName = "AdsManager";

    public static AdsManager Build(Engine engine) => Build(engine, AdSettings.Default);

    public static AdsManager Build(Engine engine, AdSettings settings)
    {
        var ads = engine.CreateNode(NodeName).AddComponent<AdsManager>();
        ads.AppID = settings.AppID;
        ads.RewardedVideoAdID = settings.RewardedVideoAdID;
        ads.TestRewardedVideoAdID = settings.TestRewardedVideoAdID;
        ads.IsShowTestAds = settings.IsShowTestAds;
        ads.ShowDebugLogs = settings.ShowDebugLogs;
        ads._FloatValues = [new FloatValues { Name = "video_countdown_seconds", defaultValue = VideoOverlay.CountdownSeconds, value = VideoOverlay.CountdownSeconds }];
        ads._StringValues = [new StringValues { Name = "video_title", defaultValue = VideoOverlayBuilder.Title, value = VideoOverlayBuilder.Title }];
        ads._BoleanValues = [new BoleanValues { Name = "coins_video_offer", defaultValue = true, value = true }];
        return ads;
    }
}
