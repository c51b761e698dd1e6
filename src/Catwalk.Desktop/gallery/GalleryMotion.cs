/*
 * Fills a scroll view with one moving dot for each Ease value, then adds a row for a restarting
 * loop and one for a scale pulse. Build sizes the content from the row count; Row places a lane by
 * its index and returns the dot for Build to animate. The tweens are given only an end value, so
 * where Row leaves the dot decides where its movement starts.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>A scrolling list (wheel or drag) with a dot for every ease, going to and fro, and rows for the other loop kinds.</summary>
internal static class GalleryMotion
{
    private const float RowHeight = 0.3f;
    private const float ViewWidth = 5.3f, ViewHeight = 1.85f, ViewY = -0.2f;
    private const float LaneLeft = -0.85f, LaneRight = 2.45f;
    private static readonly Color[] DotColors = [Palette.DeepPink, Palette.DeepTeal, Palette.DeepLilac, Palette.Caramel];

    public static void Build(SceneNode root)
    {
        var section = UiKit.Node(root, "Tweens");
        GalleryScene.Heading(section, 0.9f, "Tweens of every ease and loop (scroll with the wheel or drag)");
        var viewport = UiKit.Box(section, "List", 0, ViewY, ViewWidth, ViewHeight, Palette.Lilac.WithAlpha(0.22f), 0.1f, raycast: true).Node;
        var scroll = viewport.AddComponent<ScrollView>();

        var eases = Enum.GetValues<Ease>();
        var rows = eases.Length + 2;
        // The height is 0.3 for each row plus 0.1, which leaves 0.05 above the first row and below
        // the last.
        var content = UiKit.Node(viewport, "Content", 0, ViewHeight / 2f, ViewWidth, rows * RowHeight + 0.1f);
        // With the pivot on the top edge, the list starts at the viewport's top and its rows run
        // down at negative y.
        content.Rect().Pivot = new Vector2(0.5f, 1f);
        scroll.Content = content;

        for (var i = 0; i < eases.Length; i++)
        {
            var dot = Row(content, i, eases[i].ToString());
            Tween.MoveLocalX(dot, LaneRight, 1.6f).SetEase(eases[i]).SetLoops(-1, LoopType.PingPong);
        }
        var restart = Row(content, eases.Length, "Restart loop");
        Tween.MoveLocalX(restart, LaneRight, 1.6f).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Restart);
        var pulse = Row(content, eases.Length + 1, "Scale ping-pong");
        // The middle of the lane, (-0.85 + 2.45) / 2 = 0.8, as this dot grows in place instead of
        // travelling.
        pulse.LocalPosition = pulse.LocalPosition with { X = (LaneLeft + LaneRight) / 2f };
        Tween.Scale(pulse, new Vector3(1.8f, 1.8f, 1f), 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.PingPong);
    }

    /// <summary>A labelled lane; returns its dot, resting at the lane's left end.</summary>
    private static SceneNode Row(SceneNode content, int index, string name)
    {
        // The centre of the row: index 0 gives -0.2 and index 1 gives -0.5.
        var y = -0.05f - (index + 0.5f) * RowHeight;
        var row = UiKit.Node(content, name, 0, y);
        UiKit.Label(row, "Name", -1.85f, 0, 1.5f, RowHeight, name, 0.15f, Palette.Ink, TextAnchor.MiddleLeft);
        UiKit.Box(row, "Lane", (LaneLeft + LaneRight) / 2f, 0, LaneRight - LaneLeft, 0.03f, Palette.Ink.WithAlpha(0.2f));
        // The colours repeat after the last one, so index 4 has the colour of index 0.
        return UiKit.Box(row, "Dot", LaneLeft, 0, 0.15f, 0.15f, DotColors[index % DotColors.Length], 0.075f).Node;
    }
}
