using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The luck box's parts the meter panel hands to the card panel.</summary>
public sealed record StarMeterParts(SceneNode Panel, BoxClick Box);

/// <summary>
/// The star meter panel: child 0 the luck box (with <see cref="BoxClick"/>, a sway and a touch area; its child
/// 0 the open box, child 1 the key), child 1 the meter (child 0 the bar with <see cref="StarBar"/> and the fill
/// as its child 0; children 1 to 5 the flying stars' places, each with its star at child 0), child 2 the
/// message, child 3 the title, child 4 the continue control.
/// </summary>
public static class StarMeterBuilder
{
    public const float Y = -3.55f, Width = 5.4f, Height = 2.55f, BarWidth = 3.2f;

    public static StarMeterParts Build(SceneNode page, CompetetionScene scene)
    {
        var panel = UiKit.Image(page, "RewardBox", 0, Y, Width, Height, "ui/panel", raycast: true);
        panel.PreserveAspect = false;
        var node = panel.Node;

        var box = UiKit.Image(node, "LuckBox", -1.85f, 0.05f, 1.4f, 1.4f, "ui/luckbox");
        UiKit.Image(box.Node, "Open", 0, 0, 1.4f, 1.4f, "ui/luckbox_open").Node.SetActive(false);
        var key = UiKit.Image(box.Node, "Key", 0.3f, 0.1f, 0.75f, 0.75f, "ui/key");
        CompetitionKit.Once(key.Node, "Turn", 0.9f, AnimatedProperty.RotationZ, new Keyframe(0f, 0f), new Keyframe(0.5f, -100f), new Keyframe(0.9f, -90f));
        key.Node.SetActive(false);
        var click = UiKit.Main(box.Node.AddComponent<BoxClick>());
        click.Box = box.Node;
        click.Key = key.Node;
        CompetitionKit.Sway(box.Node, 6f, 1.2f, enabled: true);
        box.Node.AddComponent<TouchArea>().Enabled = false;

        var meter = UiKit.Node(node, "Meter", 0.55f, 0.38f);
        var back = UiKit.Image(meter, "Bar", 0, 0, BarWidth, 0.44f, "ui/progress_bg");
        back.PreserveAspect = false;
        var fill = UiKit.Image(back.Node, "Fill", 0, 0, BarWidth, 0.44f, "ui/progress_fill");
        fill.PreserveAspect = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var bar = back.Node.AddComponent<StarBar>();
        bar.cooldown = fill;
        bar.waitTime = 0.5f;
        for (var k = 1; k <= CompetetionScene.StarsPerBox; k++)
        {
            var x = -BarWidth / 2f + BarWidth * (k - 0.5f) / CompetetionScene.StarsPerBox;
            var place = UiKit.Node(meter, "Place" + k, x, 0);
            UiKit.Image(place, "Star", 0, 0, 0.62f, 0.62f, "ui/star").Node.SetActive(false);
        }

        var message = UiKit.Label(node, "Message", 0.55f, -0.3f, 3.4f, 0.62f, string.Empty, 0.22f, Palette.Ink, bold: true);
        message.Node.SetActive(false);
        UiKit.Label(node, "Title", 0.55f, 0.92f, 3.4f, 0.4f, "STAR METER", 0.26f, Palette.DeepPink, bold: true);
        var next = UiKit.Main(LevelKit.WideButton(node, "Continue", 0.55f, -0.86f, "ui/button_teal", "CONTINUE", scene.ShowSummary, w: 2.1f, h: 0.62f));
        next.Node.SetActive(false);
        node.SetActive(false);
        return new StarMeterParts(node, click);
    }
}
