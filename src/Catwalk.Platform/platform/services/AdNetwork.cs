namespace Catwalk.Platform;

/// <summary>
/// The advertising network (rewarded video only). Its notices may arise on any thread; they are queued
/// and reach the game only from <see cref="Pump"/>, which the frame thread calls once a frame.
/// </summary>
public interface AdNetwork
{
    /// <summary>Registers the application with the network; no completion is needed.</summary>
    void Initialize(string applicationId);

    /// <summary>The network's one shared rewarded-video object.</summary>
    RewardedVideo RewardedVideo { get; }

    /// <summary>
    /// Frame thread only: lets <paramref name="realSeconds"/> of real time pass for the network and
    /// delivers every queued notice to the rewarded-video object's subscribers.
    /// </summary>
    void Pump(float realSeconds);
}
