/*
 * Gives the game the events and calls of the rewarded video while keeping no playback state of its
 * own; that lives in SimulatedAdNetwork. LoadAd and Show pass to the network, which queues
 * notices, and its Pump hands them one by one to Deliver, which raises the matching event.
 * Subscribers are therefore not called from inside LoadAd or Show.
 */
namespace Catwalk.Platform;

/// <summary>The simulated network's shared rewarded-video object: it forwards to the network and raises the notices it is handed.</summary>
public sealed class SimulatedRewardedVideo : RewardedVideo
{
    private readonly SimulatedAdNetwork network;

    internal SimulatedRewardedVideo(SimulatedAdNetwork network) => this.network = network;

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdStarted;
    public event Action<double, string>? OnAdRewarded;
    public event Action? OnAdClosed;
    public event Action? OnAdLeavingApplication;

    public void LoadAd(AdRequest request, string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(adUnitId);
        network.BeginLoad(adUnitId);
    }

    /// <summary>
    /// Turns true just before OnAdLoaded is raised in the same Pump, and false as soon as a show
    /// begins.
    /// </summary>
    public bool IsLoaded() => network.HasLoadedVideo;

    public void Show() => network.BeginShow();

    /// <summary>Raises one notice to the subscribers (on the thread that pumps the network).</summary>
    internal void Deliver(AdNotice notice)
    {
        // A notice that a handler causes here is delivered within the same Pump, which drains
        // until the queue is empty.
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded: OnAdLoaded?.Invoke(); break;
            case AdNoticeKind.FailedToLoad: OnAdFailedToLoad?.Invoke(notice.Message); break;
            case AdNoticeKind.Opening: OnAdOpening?.Invoke(); break;
            case AdNoticeKind.Started: OnAdStarted?.Invoke(); break;
            case AdNoticeKind.Rewarded: OnAdRewarded?.Invoke(notice.Amount, notice.RewardType); break;
            case AdNoticeKind.Closed: OnAdClosed?.Invoke(); break;
            case AdNoticeKind.LeftApplication: OnAdLeavingApplication?.Invoke(); break;
        }
    }
}
