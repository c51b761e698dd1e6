/*
 * Drives SimulatedAdNetwork alone, with no game around it: a test asks for videos with LoadAd,
 * moves time on with Pump and compares the notices gathered in order by the two handlers.
 */
using Catwalk.Platform;

namespace Catwalk.Tests.Services;

public sealed class NetworkLoadTests
{
    private static (SimulatedAdNetwork network, List<string> notices) Network()
    {
        var network = new SimulatedAdNetwork(new HeadlessDevice(Path.GetTempPath()));
        var notices = new List<string>();
        network.RewardedVideo.OnAdLoaded += () => notices.Add("loaded");
        network.RewardedVideo.OnAdFailedToLoad += m => notices.Add("failed: " + m);
        return (network, notices);
    }

    [Fact]
    public void Asking_again_while_a_video_loads_does_not_start_the_wait_over()
    {
        var (network, notices) = Network();
        network.RewardedVideo.LoadAd(AdRequest.Plain, "unit");
        network.Pump(1.0f);
        network.RewardedVideo.LoadAd(AdRequest.Plain, "unit");
        // This makes 1.6 s since the first request but only 0.6 s since the second, which tells a
        // kept wait from a restarted one.
        network.Pump(0.6f);
        // A pump of zero length adds no waiting time but still lets a pending notice be delivered.
        network.Pump(0f);
        Assert.Equal(["loaded"], notices);
        Assert.True(network.RewardedVideo.IsLoaded());
    }

    [Fact]
    public void Asking_for_a_video_already_loaded_keeps_it_and_says_so_again()
    {
        var (network, notices) = Network();
        network.RewardedVideo.LoadAd(AdRequest.Plain, "unit");
        network.Pump(2f);
        network.Pump(0f);
        network.RewardedVideo.LoadAd(AdRequest.Plain, "unit");
        network.Pump(0f);
        Assert.Equal(["loaded", "loaded"], notices);
        Assert.True(network.RewardedVideo.IsLoaded());
    }
}
