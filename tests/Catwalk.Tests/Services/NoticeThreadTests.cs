/*
 * Posts notices straight to the simulated network and checks when, where and in what order the
 * game handles them. Post only queues a notice; the next frame runs the handlers, and the payment
 * follows shortly after the close.
 */
using Catwalk.Platform;

namespace Catwalk.Tests.Services;

/// <summary>The network's notices may arise on any thread; the game handles them only on its frame thread.</summary>
public sealed class NoticeThreadTests
{
    [Fact]
    public void Notices_posted_from_a_worker_thread_wait_for_the_next_frame_and_run_on_the_frame_thread()
    {
        using var stage = VideoStage.Open(coins: 50);
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();
        var frameThread = Environment.CurrentManagedThreadId;
        var handledOn = new List<int>();
        // These handlers record the thread that runs them, one entry for each notice.
        stage.Network.RewardedVideo.OnAdRewarded += (_, _) => handledOn.Add(Environment.CurrentManagedThreadId);
        stage.Network.RewardedVideo.OnAdClosed += () => handledOn.Add(Environment.CurrentManagedThreadId);

        var worker = new Thread(() =>
        {
            stage.Network.Post(AdNotice.Rewarded(1, "Reward"));
            stage.Network.Post(AdNotice.Closed());
        });
        worker.Start();
        // Joining the worker proves that both notices are already posted, so the empty list below
        // means they are waiting for a frame, not that they are late.
        worker.Join();

        Assert.Empty(handledOn);
        Assert.False(stage.Ads.isVideoCompleted);
        stage.Game.Frame();
        Assert.Equal([frameThread, frameThread], handledOn);
        Assert.True(stage.Ads.isVideoCompleted);
        // The payment comes a moment after the close, not in the same frame, hence the extra 0.2 s
        // before 50 + 100 = 150 is checked.
        stage.Game.Advance(0.2f);
        Assert.Equal(150, stage.Coins);
    }

    [Fact]
    public void A_close_without_a_rewarded_notice_before_it_pays_nothing()
    {
        using var stage = VideoStage.Open(coins: 50);
        stage.WaitForVideo();
        stage.OpenShop();
        stage.WatchOffer();

        // The order is the point here: the close is handled first and settles the video as
        // skipped, so the rewarded notice behind it comes too late to pay.
        stage.Network.Post(AdNotice.Closed());
        stage.Network.Post(AdNotice.Rewarded(1, "Reward"));
        stage.Game.Advance(1f);

        Assert.Equal(50, stage.Coins);
        Assert.True(stage.Game.Log.Contains("On Rewarded Video Skipped"));
    }
}
