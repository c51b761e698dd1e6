using System.Collections.Concurrent;

namespace Catwalk.Platform;

/// <summary>
/// A local advert network. A requested video loads after <see cref="LoadSeconds"/> of real time, unless the
/// device has no network or <see cref="VideoAvailable"/> is off, in which case the load fails. Showing it
/// asks the game's presenter (<see cref="ShowRequested"/>) to play it; the presenter reports the reward
/// point (<see cref="ReachRewardPoint"/>) and the close (<see cref="Close"/>). Notices may be posted from any
/// thread; they wait in a queue until the frame thread calls <see cref="Pump"/>.
/// Everything except <see cref="Post"/> is called on the frame thread.
/// </summary>
public sealed class SimulatedAdNetwork : AdNetwork
{
    public const double RewardAmount = 1;
    public const string RewardType = "Reward";

    private readonly IDevice device;
    private readonly SimulatedRewardedVideo video;
    private readonly ConcurrentQueue<AdNotice> notices = new();
    private readonly List<string> loadRequests = new();
    private float loadRemaining;
    private bool rewardReached;

    public SimulatedAdNetwork(IDevice device)
    {
        this.device = device ?? throw new ArgumentNullException(nameof(device));
        video = new SimulatedRewardedVideo(this);
    }

    /// <summary>Whether the network has a video to give; a test turns it off to make every load fail.</summary>
    public bool VideoAvailable { get; set; } = true;

    /// <summary>Real seconds a load takes.</summary>
    public float LoadSeconds { get; set; } = 1.5f;

    /// <summary>Asked to put the video on screen; the game registers the overlay that plays it.</summary>
    public event Action? ShowRequested;

    public string? ApplicationId { get; private set; }
    public bool IsInitialized => ApplicationId is not null;
    public RewardedVideo RewardedVideo => video;
    public bool IsLoading { get; private set; }
    public bool HasLoadedVideo { get; private set; }
    public bool IsShowing { get; private set; }

    /// <summary>The ad unit of every load asked for, in order.</summary>
    public IReadOnlyList<string> LoadRequests => loadRequests;

    public void Initialize(string applicationId) => ApplicationId = applicationId ?? throw new ArgumentNullException(nameof(applicationId));

    /// <summary>Queues a notice; safe from any thread.</summary>
    public void Post(AdNotice notice) => notices.Enqueue(notice ?? throw new ArgumentNullException(nameof(notice)));

    public void Pump(float realSeconds)
    {
        if (IsLoading)
        {
            loadRemaining -= Math.Max(0f, realSeconds);
            if (loadRemaining <= 0f) FinishLoad();
        }
        while (notices.TryDequeue(out var notice)) video.Deliver(notice);
    }

    /// <summary>The presenter played the video up to its reward point.</summary>
    public void ReachRewardPoint()
    {
        if (!IsShowing || rewardReached) return;
        rewardReached = true;
        Post(AdNotice.Rewarded(RewardAmount, RewardType));
    }

    /// <summary>The player closed the video (with or without its reward point reached before).</summary>
    public void Close()
    {
        if (!IsShowing) return;
        IsShowing = false;
        Post(AdNotice.Closed());
    }

    internal void BeginLoad(string adUnitId)
    {
        loadRequests.Add(adUnitId);
        // Asking again never sets a player back: a loaded video stays loaded, a load under way keeps its time.
        if (HasLoadedVideo) { Post(AdNotice.Loaded()); return; }
        if (IsLoading) return;
        IsLoading = true;
        loadRemaining = LoadSeconds;
    }

    internal void BeginShow()
    {
        if (!HasLoadedVideo || IsShowing) return;
        HasLoadedVideo = false;
        IsShowing = true;
        rewardReached = false;
        Post(AdNotice.Opening());
        Post(AdNotice.Started());
        ShowRequested?.Invoke();
    }

    private void FinishLoad()
    {
        IsLoading = false;
        if (device.Reachability == NetworkReachability.NotReachable) Post(AdNotice.FailedToLoad("Network Error"));
        else if (!VideoAvailable) Post(AdNotice.FailedToLoad("No Fill"));
        else
        {
            HasLoadedVideo = true;
            Post(AdNotice.Loaded());
        }
    }
}
