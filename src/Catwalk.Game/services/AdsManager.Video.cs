/*
 * Carries a rewarded video from load to payout. Start calls AttachVideo, which subscribes the
 * handlers, and then requests the first load. An offer calls ResetAllCheck, sets its flag and
 * calls a ShowRewardedVideo overload; the network answers through the Handle methods. The reward
 * notice only sets isVideoCompleted, and the close notice reads it to start
 * OnRewardedVideoComplete or log a skip. Each close also requests the next load.
 */
using System.Globalization;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The rewarded video: loading, show requests and the network's notices.</summary>
public sealed partial class AdsManager
{
    private const float RetryAfterFailureSeconds = 5f;

    /// <summary>Clears every pending-reward flag; each offer calls it before setting its own.</summary>
    public void ResetAllCheck()
    {
        // Clearing asked matters as much as the flags: GrantPendingReward looks at it first, so a
        // leftover would be paid in place of the new offer's reward. Clearing rewardWaiting also
        // gives up a reward still waiting for its screen.
        var gm = GameManager.Instance;
        gm.isFreeSpin = false;
        gm.isCoinsRev = false;
        gm.isDouble = false;
        gm.isDoubleCoin = false;
        rewardWaiting = false;
        asked = null;
    }

    /// <summary>The show request of an offer that hands over what the video pays (its flag set as well, as ever).</summary>
    public void ShowRewardedVideo(VideoReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        // Assigning asked after Show is early enough, because the dispatch waits 0.1 s after the
        // close before reading it. It is assigned even when no video could be shown.
        Show();
        asked = reward;
    }

    /// <summary>Starts loading the next video.</summary>
    public void RequestRewardedVideoAd()
    {
        // Stays false until the loaded notice arrives. With no video attached, the request is only
        // logged.
        isRewardedVideoAdLoaded = false;
        if (rewardedVideo is { } video) Guard(() => video.LoadAd(AdRequest.Plain, RewardedVideoAdID));
        DebugLog("Requested Rewarded Video Ad");
    }

    /// <summary>The show request of every offer: the video if the network has one, else a message in the snack bar.</summary>
    public void ShowRewardedVideo()
    {
        Show();
        asked = null;
    }

    private void Show()
    {
        // Reset so that an earlier video's completion cannot pay for this one if it is closed
        // early.
        isVideoCompleted = false;
        if (NetworkHasVideo())
        {
            LogEvent(AnalyticsEvents.RewardedVideoShowed);
            Guard(() => rewardedVideo!.Show());
            return;
        }
        if (IsConnectedToInternet())
        {
            // Online but without a video: a load starts now, so a later try may succeed, and the
            // player gets a message meanwhile.
            RequestRewardedVideoAd();
            VideoMessages.Show(Engine, VideoMessages.NotLoaded);
        }
        else if (InappButtons.instance is { } shop)
        {
            shop.ShowSnackBar();
        }
        else
        {
            VideoMessages.Show(Engine, VideoMessages.NoInternet);
        }
        DebugLog("Video Not Loaded");
    }

    /// <summary>A show request that trusts the loaded flag (for a scene button).</summary>
    public void ShowRewardedVideoAd()
    {
        isVideoCompleted = false;
        if (!isRewardedVideoAdLoaded)
        {
            RequestRewardedVideoAd();
            return;
        }
        if (rewardedVideo is { } video) Guard(video.Show);
        LogEvent(AnalyticsEvents.RewardedShowed);
    }

    public void HandleRewardBasedVideoLoaded()
    {
        isRewardedVideoAdLoaded = true;
        DebugLog("HandleRewardBasedVideoLoaded event received");
    }

    public void HandleRewardBasedVideoFailedToLoad(string message)
    {
        isRewardedVideoAdLoaded = false;
        // Cancelling first leaves one retry pending however many failures arrive; it runs 5 s
        // after the latest.
        CancelInvoke(RequestRewardedVideoAd);
        Invoke(RequestRewardedVideoAd, RetryAfterFailureSeconds);
        DebugLog("HandleRewardBasedVideoFailedToLoad event received with message: " + message);
    }

    public void HandleRewardBasedVideoOpened()
    {
        DebugLog("HandleRewardBasedVideoOpened event received");
        LogEvent(AnalyticsEvents.RewardedClicked);
    }

    public void HandleRewardBasedVideoStarted() => DebugLog("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoRewarded(double amount, string type)
    {
        isVideoCompleted = true;
        DebugLog("HandleRewardBasedVideoRewarded event received for " + amount.ToString(CultureInfo.InvariantCulture) + " " + type);
    }

    public void HandleRewardBasedVideoClosed()
    {
        isRewardedVideoAdLoaded = false;
        RequestRewardedVideoAd();
        if (isVideoCompleted)
        {
            // Ends a dispatch or retry still in its 0.1 s wait, so that two of them do not both
            // reach GrantPendingReward.
            StopAllCoroutines();
            StartCoroutine(OnRewardedVideoComplete());
        }
        else
        {
            OnRewardedVideoSkipped();
        }
        DebugLog("HandleRewardBasedVideoClosed event received");
    }

    public void HandleRewardBasedVideoLeftApplication() => DebugLog("HandleRewardBasedVideoLeftApplication event received");

    public void OnRewardedVideoSkipped() => DebugLog("On Rewarded Video Skipped");

    private bool NetworkHasVideo()
    {
        if (rewardedVideo is null) return false;
        try
        {
            return rewardedVideo.IsLoaded();
        }
        catch (Exception e)
        {
            // An error counts as no video, so Show goes on to its message branches.
            ReportError(e);
            return false;
        }
    }

    /// <summary>
    /// The shop's answer is used when there is a shop; otherwise the device is asked directly.
    /// </summary>
    private bool IsConnectedToInternet() =>
        InappButtons.instance?.isCoonectedToInternet() ?? InappButtons.IsReachable(Engine.Device);

    private void AttachVideo()
    {
        if (network is null) return;
        Guard(() =>
        {
            var video = network.RewardedVideo;
            video.OnAdLoaded += HandleRewardBasedVideoLoaded;
            video.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
            video.OnAdOpening += HandleRewardBasedVideoOpened;
            video.OnAdStarted += HandleRewardBasedVideoStarted;
            video.OnAdRewarded += HandleRewardBasedVideoRewarded;
            video.OnAdClosed += HandleRewardBasedVideoClosed;
            video.OnAdLeavingApplication += HandleRewardBasedVideoLeftApplication;
            // Assigned last: if a subscription throws, the field stays null and the other methods
            // treat the video as absent.
            rewardedVideo = video;
        });
        if (network is SimulatedAdNetwork simulated) VideoOverlayBuilder.Build(Engine, simulated);
    }

    /// <summary>
    /// Must mirror AttachVideo handler for handler; one left subscribed would keep calling this
    /// controller after it is destroyed.
    /// </summary>
    private void DetachVideo()
    {
        if (rewardedVideo is not { } video) return;
        video.OnAdLoaded -= HandleRewardBasedVideoLoaded;
        video.OnAdFailedToLoad -= HandleRewardBasedVideoFailedToLoad;
        video.OnAdOpening -= HandleRewardBasedVideoOpened;
        video.OnAdStarted -= HandleRewardBasedVideoStarted;
        video.OnAdRewarded -= HandleRewardBasedVideoRewarded;
        video.OnAdClosed -= HandleRewardBasedVideoClosed;
        video.OnAdLeavingApplication -= HandleRewardBasedVideoLeftApplication;
        rewardedVideo = null;
    }
}
