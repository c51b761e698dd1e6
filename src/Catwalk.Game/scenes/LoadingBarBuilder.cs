using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>A timed loading bar: a label and a rounded bar that fills; plain shapes only, so it costs little to draw.</summary>
public static class LoadingBarBuilder
{
    public const float Width = 3.6f;
    public const float Height = 0.3f;

    public static Loading Build(SceneNode parent, float y, float waitTime, string label = "Loading...")
    {
        var node = UiKit.Node(parent, "Loading", 0, y, Width, 1f);
        UiKit.Label(node, "Label", 0, 0.38f, Width, 0.4f, label, 0.28f, Palette.DeepLilac, bold: true);
        LevelKit.Card(node, "BarBack", 0, -0.1f, Width + 0.12f, Height + 0.12f, Palette.Sand, Color.White, radius: (Height + 0.12f) / 2f, borderWidth: 0.06f);
        var fill = UiKit.Box(node, "BarFill", 0, -0.1f, Width - 0.02f, Height - 0.04f, Palette.DeepPink, radius: Height / 2f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var loading = node.AddComponent<Loading>();
        loading.cooldown = fill;
        loading.waitTime = waitTime;
        return loading;
    }
}
