namespace Catwalk.Game;

/// <summary>
/// What a rewarded video pays, handed over by the screen that offered it with
/// <see cref="AdsManager.ShowRewardedVideo(VideoReward)"/>: the dispatch pays this request and nothing else
/// (never what a stale flag or a node found by name would select), and pays it at most once.
/// </summary>
public sealed class VideoReward
{
    private readonly Func<bool> pay;

    /// <param name="missing">What is missing when it cannot pay, for the log ("no shop on this screen").</param>
    /// <param name="pay">Pays; false when it cannot now (its screen is gone), so the reward waits.</param>
    public VideoReward(string missing, Func<bool> pay)
    {
        Missing = missing;
        this.pay = pay;
    }

    public string Missing { get; }
    public bool IsPaid { get; private set; }

    /// <summary>Pays unless paid already; false when it has to wait.</summary>
    internal bool TryPay()
    {
        if (IsPaid) return true;
        if (!pay()) return false;
        IsPaid = true;
        return true;
    }
}
