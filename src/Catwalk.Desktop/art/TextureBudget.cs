namespace Catwalk.Desktop;

/// <summary>
/// The cap on the pictures held as textures. Above it, the ones unused longest are let go first (the disk
/// cache keeps them, so one that shows again is loaded back); a picture drawn in the last few frames is
/// never let go, so a screen that needs more than the cap still draws whole.
/// </summary>
internal static class TextureBudget
{
    /// <summary>Bytes of textures held before the least recently drawn are let go.</summary>
    public const long DefaultBytes = 48L << 20;

    /// <summary>Frames within which a drawn picture counts as in use.</summary>
    public const int InUseFrames = 3;

    /// <summary>Which of the held pictures (by index) to let go to bring their total under the budget, oldest first.</summary>
    public static List<int> ToRelease(IReadOnlyList<(long bytes, int lastUsed)> held, long budget, int frame)
    {
        var total = held.Sum(h => h.bytes);
        var release = new List<int>();
        if (total <= budget) return release;
        foreach (var i in Enumerable.Range(0, held.Count).OrderBy(i => held[i].lastUsed))
        {
            if (total <= budget || frame - held[i].lastUsed < InUseFrames) break;
            release.Add(i);
            total -= held[i].bytes;
        }
        return release;
    }
}
