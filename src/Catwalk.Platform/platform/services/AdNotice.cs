/*
 * Carries what happens to the rewarded video from the thread that posts it, through the network's
 * queue, to SimulatedRewardedVideo.Deliver, which picks the event to raise by Kind; a new kind
 * needs a case there, or its notice is dequeued without raising anything.
 */
namespace Catwalk.Platform;

public enum AdNoticeKind { Loaded, FailedToLoad, Opening, Started, Rewarded, Closed, LeftApplication }

/// <summary>One notice of the rewarded video, as it waits in the network's queue.</summary>
public sealed record AdNotice(AdNoticeKind Kind, string Message = "", double Amount = 0, string RewardType = "")
{
    public static AdNotice Loaded() => new(AdNoticeKind.Loaded);
    public static AdNotice FailedToLoad(string message) => new(AdNoticeKind.FailedToLoad, message);
    public static AdNotice Opening() => new(AdNoticeKind.Opening);
    public static AdNotice Started() => new(AdNoticeKind.Started);
    public static AdNotice Rewarded(double amount, string type) => new(AdNoticeKind.Rewarded, Amount: amount, RewardType: type);
    public static AdNotice Closed() => new(AdNoticeKind.Closed);
    public static AdNotice LeftApplication() => new(AdNoticeKind.LeftApplication);
}
