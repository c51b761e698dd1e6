using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>The screen buttons (hidden during the photo view) and the photo button that stays.</summary>
public sealed record ScreenButtons(SceneNode UIBtns, SceneNode Undo, Text UndoCount, SceneNode RemoveAll, SceneNode Review,
    SceneNode ReviewTick, Text Requirement, SceneNode Camera);

/// <summary>
/// The bottom row: photo, undo (with its counter), remove-all, the must-haves counter and the review button
/// with its ready mark. The group slides in with a short entrance clip when the screen starts.
/// </summary>
public static class ScreenButtonsBuilder
{
    public static ScreenButtons Build(SceneNode page, DressUpCheck script, int requiredCount)
    {
        var group = UiKit.Node(page, "UIBtns");
        var y = LevelLayout.BottomRowY;

        var undo = LevelKit.RoundButton(group, "UndoBtn", -1.6f, y, "ui/undo");
        undo.onClick.AddListener(script.undo);
        var badge = UiKit.Box(undo.Node, "Badge", 0.24f, 0.24f, 0.28f, 0.28f, Palette.DeepPink, 0.14f);
        var count = UiKit.Label(badge.Node, "Count", 0, 0, 0.26f, 0.24f, "0", 0.17f, Color.White, bold: true);

        var removeAll = LevelKit.RoundButton(group, "RemoveAll", -0.85f, y, "ui/remove_all");
        removeAll.onClick.AddListener(script.removeAll);

        var must = LevelKit.Card(group, "MustHaves", 0.24f, y, 0.86f, 0.46f, Palette.Cream, LevelColors.PanelBorder, 0.23f, 0.04f);
        UiKit.Image(must.Node, "Star", -0.24f, 0, 0.32f, 0.32f, "ui/star");
        var requirement = UiKit.Label(must.Node, "Count", 0.12f, 0, 0.46f, 0.34f, "0/" + requiredCount, 0.2f, Palette.Ink, bold: true);

        var review = LevelKit.WideButton(group, "ReviewBtn", 1.72f, y, "ui/button_gold", "REVIEW", w: 1.8f, h: 0.62f);
        review.onClick.AddListener(script.Riview);
        var tick = UiKit.Image(review.Node, "Ready", 0.8f, 0.24f, 0.42f, 0.42f, "ui/ready_mark");
        tick.Node.SetActive(false);

        var entrance = group.AddComponent<Animator>();
        entrance.Clip = new AnimationClip("Entrance", 0.45f, false,
            new AnimationTrack(AnimatedProperty.Scale, new AnimationCurve(new Keyframe(0f, 0.9f), new Keyframe(0.3f, 1.03f), new Keyframe(0.45f, 1f))));
        group.SetActive(false);

        var camera = LevelKit.RoundButton(page, "CameraBtn", -2.35f, y, "ui/camera");
        camera.onClick.AddListener(script.onCameraClick);
        return new ScreenButtons(group, undo.Node, count, removeAll.Node, review.Node, tick.Node, requirement, camera.Node);
    }
}
