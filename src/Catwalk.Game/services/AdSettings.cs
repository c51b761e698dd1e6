namespace Catwalk.Game;

/// <summary>
/// The advert network's identifiers and the advert controller's switches: scene settings, kept here as
/// configuration rather than inside the controller's logic.
/// </summary>
public sealed record AdSettings
{
    /// <summary>The ad network's published test identifier for rewarded video.</summary>
    public const string PublishedTestRewardedVideoAdID = "ca-app-pub-3940256099942544/5224354917";

    /// <summary>The application's registration with the (local) network.</summary>
    public string AppID { get; init; } = "catwalk-desktop-app";

    /// <summary>The game's own rewarded-video unit.</summary>
    public string RewardedVideoAdID { get; init; } = "catwalk-rewarded-video";

    public string TestRewardedVideoAdID { get; init; } = PublishedTestRewardedVideoAdID;

    /// <summary>Use the test unit instead of the game's own.</summary>
    public bool IsShowTestAds { get; init; } = true;

    /// <summary>Write the advert and services lines to the debug log.</summary>
    public bool ShowDebugLogs { get; init; } = true;

    public static AdSettings Default { get; } = new();
}
