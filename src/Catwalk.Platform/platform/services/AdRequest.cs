namespace Catwalk.Platform;

/// <summary>A request for an advert. The game only ever sends the plain one: no targeting, no extras.</summary>
public sealed class AdRequest
{
    private AdRequest() { }

    public static AdRequest Plain { get; } = new();
}
