namespace Catwalk.Game;

/// <summary>The analytics session settings, the same for every player.</summary>
public sealed record AnalyticsSettings
{
    /// <summary>The analytics service's standard user property for the sign-up method.</summary>
    public const string SignUpMethodProperty = "sign_up_method";

    public string SignUpMethod { get; init; } = "catwalk_local";
    public string UserId { get; init; } = "uber_user_510";
    public TimeSpan MinimumSessionDuration { get; init; } = TimeSpan.FromSeconds(10);
    public TimeSpan SessionTimeout { get; init; } = TimeSpan.FromMinutes(30);

    public static AnalyticsSettings Default { get; } = new();
}
