using Catwalk.Game;

namespace Catwalk.Desktop;

/// <summary>
/// How far the pictures queued for preparation have come: the share done since the queue was last empty.
/// Made before the window (the game's boot takes it), told the window's pictures once they exist.
/// </summary>
internal sealed class ArtProgress : IPreparationProgress
{
    private int peak;

    public ArtCache? Art { get; set; }

    public float Progress
    {
        get
        {
            if (Art is not { } art) return 0f;
            var pending = art.Pending;
            if (pending == 0) { peak = 0; return 1f; }
            peak = Math.Max(peak, pending);
            return 1f - pending / (float)peak;
        }
    }
}
