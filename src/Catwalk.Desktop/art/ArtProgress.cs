using Catwalk.Game;

namespace Catwalk.Desktop;

/// <summary>How far the pictures queued for preparation have come: the share done since the queue was last empty.</summary>
internal sealed class ArtProgress(ArtCache art) : IPreparationProgress
{
    private int peak;

    public float Progress
    {
        get
        {
            var pending = art.Pending;
            if (pending == 0) { peak = 0; return 1f; }
            peak = Math.Max(peak, pending);
            return 1f - pending / (float)peak;
        }
    }
}
