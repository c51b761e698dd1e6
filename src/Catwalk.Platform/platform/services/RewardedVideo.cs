namespace Catwalk.Platform;

/// <summary>The shared rewarded-video object of an <see cref="AdNetwork"/> and its seven notices.</summary>
public interface RewardedVideo
{
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
    event Action? OnAdOpening;
    event Action? OnAdStarted;
    /// <summary>The reward point: the amount and the type the network names.</summary>
    event Action<double, string>? OnAdRewarded;
    event Action? OnAdClosed;
    event Action? OnAdLeavingApplication;

    /// <summary>Starts loading a video for an ad unit.</summary>
    void LoadAd(AdRequest request, string adUnitId);

    bool IsLoaded();

    /// <summary>Shows the loaded video; does nothing when none is loaded.</summary>
    void Show();
}
