using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>
/// Lists the sprites a scene will show at the size they would be drawn now: hidden panels included, or
/// (<c>shownOnly</c>) only what is on screen at once.
/// </summary>
internal static class ArtPrewarm
{
    public static List<(Sprite sprite, int px)> FromTree(Engine engine, float pixelsPerUnit, bool shownOnly = false)
    {
        var wanted = new List<(Sprite, int)>();
        foreach (var root in engine.RootNodes) Collect(root, pixelsPerUnit, shownOnly, wanted);
        return wanted;
    }

    private static void Collect(SceneNode node, float ppu, bool shownOnly, List<(Sprite, int)> into)
    {
        if (node.IsDestroyed || (shownOnly && !node.ActiveSelf)) return;
        if (node.GetComponent<Image>() is { Sprite: { } sprite } && node.GetComponent<UiRect>() is { } rect)
        {
            var scale = node.LossyScale;
            var px = MathF.Max(rect.Width * MathF.Abs(scale.X), rect.Height * MathF.Abs(scale.Y)) * ppu;
            if (px >= 1f) into.Add((sprite, (int)MathF.Ceiling(px)));
        }
        foreach (var child in node.Children) Collect(child, ppu, shownOnly, into);
    }
}
