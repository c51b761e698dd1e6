using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>Lists the sprites a scene will show, hidden panels included, at the size they would be drawn now.</summary>
internal static class ArtPrewarm
{
    public static List<(Sprite sprite, int px)> FromTree(Engine engine, float pixelsPerUnit)
    {
        var wanted = new List<(Sprite, int)>();
        foreach (var root in engine.RootNodes) Collect(root, pixelsPerUnit, wanted);
        return wanted;
    }

    private static void Collect(SceneNode node, float ppu, List<(Sprite, int)> into)
    {
        if (node.IsDestroyed) return;
        if (node.GetComponent<Image>() is { Sprite: { } sprite } && node.GetComponent<UiRect>() is { } rect)
        {
            var scale = node.LossyScale;
            var px = MathF.Max(rect.Width * MathF.Abs(scale.X), rect.Height * MathF.Abs(scale.Y)) * ppu;
            if (px >= 1f) into.Add((sprite, (int)MathF.Ceiling(px)));
        }
        foreach (var child in node.Children) Collect(child, ppu, into);
    }
}
