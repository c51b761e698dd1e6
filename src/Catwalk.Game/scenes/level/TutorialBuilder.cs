using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The tutorial overlay: a shade (its own image) over sixteen steps, step i being child i. Each step's
/// child 0 is its pointer group (a frame, the tap target, the hand as last child) and child 1 its hint.
/// A step's tap target does the taught action, then calls <see cref="ToutorailScript.ToutorailClick"/>.
/// Steps 14 and 15 are the gift pop-ups; the last one's button gives the shoes and, once their new-item
/// pop-up is closed, takes the look to the competition.
/// </summary>
public static class TutorialBuilder
{
    private static readonly string[] Hints =
    [
        "Let's get dressed! Open the tops.",
        "Pick this cute top.",
        "Tap the little i to see which styles an item suits and what it is worth.",
        "The judges add up the worth of what suits their styles. Now go back to the wardrobe.",
        "Changed your mind? Tap to undo.",
        "Now open the bottoms.",
        "This one goes well with your top.",
        "Back to the wardrobe.",
        "Every look needs shoes!",
        "Try these shoes on.",
        "Back to the wardrobe.",
        "Take a photo of your look!",
        "Your look is ready. Open the review.",
        "Tap the shoes to make them yours.",
        string.Empty,
        string.Empty,
    ];

    public static SceneNode Build(SceneNode parent, DressUpCheck script, TutorialControls controls)
    {
        var overlay = UiKit.Box(parent, "Toutorial", 0, 0, ScreenSize.Width * 1.2f, ScreenSize.Height * 1.2f, Palette.Shade.WithAlpha(0.42f), raycast: true).Node;
        var tour = overlay.AddComponent<ToutorailScript>();
        var c = controls;

        Step(overlay, 0, c.TopsButton, 0.62f, 0.62f, script.ShowPanel, 0, tour);
        Step(overlay, 1, c.TopItem, LevelLayout.ItemWidth, LevelLayout.ItemHeight, script.ToutItemClick, $"{c.TopItemIndex},0", tour);
        Step(overlay, 2, c.TopInfo, 0.42f, 0.42f, script.ShowCrieteria, c.TopItemIndex, tour);
        Step(overlay, 3, c.Back, 0.5f, 0.5f, script.HidePanel, tour);
        var undoStep = Step(overlay, 4, c.Undo, LevelLayout.RoundButton, LevelLayout.RoundButton, script.undo, tour);
        Step(overlay, 5, c.BottomsButton, 0.62f, 0.62f, script.ShowPanel, 1, tour);
        Step(overlay, 6, c.BottomItem, LevelLayout.ItemWidth, LevelLayout.ItemHeight, script.ToutItemClick, $"{c.BottomItemIndex},1", tour);
        Step(overlay, 7, c.Back, 0.5f, 0.5f, script.HidePanel, tour);
        Step(overlay, 8, c.ShoesButton, 0.62f, 0.62f, script.ShowPanel, 2, tour);
        Step(overlay, 9, c.ShoeItem, LevelLayout.ItemWidth, LevelLayout.ItemHeight, script.ToutItemClick, $"{TutorialControls.GiftItem},2", tour);
        Step(overlay, 10, c.Back, 0.5f, 0.5f, script.HidePanel, tour);
        var cameraStep = Step(overlay, 11, c.Camera, LevelLayout.RoundButton, LevelLayout.RoundButton, script.onCameraClick, tour);
        Step(overlay, 12, c.ReviewButton, 1.8f, 0.62f, script.Riview, tour);
        // Tapping the listed shoes closes the review: the gift pop-ups that follow give them.
        Step(overlay, 13, null, LevelLayout.ItemWidth, LevelLayout.ItemHeight, null, tour).GetChild(0).Find("TapTarget")!
            .GetComponent<Button>()!.onClick.AddListener(script.HideRiview);
        var claim = GiftStep(overlay, 14, "A GIFT FOR YOU", "These shoes are on the house!\nClaim them for your first look.", "CLAIM", out var claimFace);
        claim.onClick.AddListener(tour.ToutorailClick);
        var finish = GiftStep(overlay, 15, "WELL DONE!", "You know it all now.\nTime to hit the runway!", "LET'S GO", out var finishFace);
        finish.onClick.AddListener(script.HideRiview);
        finish.onClick.AddListener(script.PurchaseItemFree, finishFace);
        finish.onClick.AddListener(tour.ToutorailClick);
        // The tutorial's controls stay switched off for the rest of the visit, so the finished look goes on to
        // the competition by itself: as soon as the new-shoes pop-up is closed, never under it.
        finish.onClick.AddListener(script.CompeteAfterNewItem);

        // The picture of the undo button the step shows (its counter as child 0), and the redo look it turns into.
        var undoPointer = undoStep.GetChild(0);
        var undoFace = Face(undoPointer, "UndoFace", "ui/undo", "1");
        var redoLook = Face(undoPointer, "RedoLook", "ui/redo", "0");
        redoLook.Node.SetActive(false);

        var cameraPointer = cameraStep.GetChild(0);
        var cameraFace = Face(cameraPointer, "CameraFace", "ui/camera", null);

        // Where the criteria tag opens on the top, in the list so that it scrolls with it.
        var tout = UiKit.Node(c.TopItem.Parent?.Parent ?? c.TopItem, "Tout");
        tout.Position = c.TopItem.Position + new Vector3(-0.55f, 0.2f, 0f);

        tour.UndoTxt = Hint(undoStep);
        tour.CamText = Hint(cameraStep);
        tour.UndoBtn = undoFace.Node;
        tour.undoimg = redoLook;
        tour.CamBtn = cameraFace.Node;
        tour.topbtn = c.TopsButton;
        tour.topitem = c.TopItem;
        tour.QuirkItem = c.TopInfo;
        tour.topback = c.Back;
        tour.udobtn = c.Undo;
        tour.bottombtn = c.BottomsButton;
        tour.bottomiten = c.BottomItem;
        tour.shoesbtn = c.ShoesButton;
        tour.shoesite = c.ShoeItem;
        tour.camerabtn = c.Camera;
        tour.reviewbtn = c.ReviewButton;
        tour.Reivieperbtn = c.RiviewList;
        tour.ClaimBtn = claimFace;
        tour.Tout = tout;
        tour.Crieteria = c.CriteriaTag;
        overlay.SetActive(false);
        return overlay;
    }

    private static SceneNode Step(SceneNode overlay, int i, SceneNode? control, float w, float h, Action? action, ToutorailScript tour)
    {
        var step = StepNode(overlay, i, control, w, h, out var target);
        if (action is not null) target.onClick.AddListener(action);
        target.onClick.AddListener(tour.ToutorailClick);
        return step;
    }

    private static SceneNode Step<T>(SceneNode overlay, int i, SceneNode? control, float w, float h, Action<T> action, T argument, ToutorailScript tour)
    {
        var step = StepNode(overlay, i, control, w, h, out var target);
        target.onClick.AddListener(action, argument);
        target.onClick.AddListener(tour.ToutorailClick);
        return step;
    }

    private static SceneNode StepNode(SceneNode overlay, int i, SceneNode? control, float w, float h, out Button target)
    {
        // The review entry of step 13 is found when the review opens; its hint goes under the review window.
        Vector2? hintAt = control is null ? new Vector2(0f, -4.2f) : null;
        var step = UiKit.Node(overlay, $"Step{i:00}");
        var at = control?.Position ?? Vector3.Zero;
        var pointer = UiKit.Node(step, "Pointer");
        pointer.Position = at;
        Frame(pointer, w + 0.14f, h + 0.14f);
        var tap = UiKit.Box(pointer, "TapTarget", 0, 0, w + 0.1f, h + 0.1f, LevelColors.Clear, raycast: true);
        target = UiKit.Main(tap.Node.AddComponent<Button>());
        Hand(pointer, w, h);
        HintCard(step, Hints[i], at, hintAt);
        step.SetActive(false);
        return step;
    }

    /// <summary>A bright frame around the control to tap (four bars, so the control shows through).</summary>
    private static void Frame(SceneNode pointer, float w, float h)
    {
        const float t = 0.05f;
        var frame = UiKit.Node(pointer, "Frame");
        var ink = Color.White.WithAlpha(0.95f);
        UiKit.Box(frame, "Top", 0, h / 2f, w + t, t, ink, t / 2f);
        UiKit.Box(frame, "Bottom", 0, -h / 2f, w + t, t, ink, t / 2f);
        UiKit.Box(frame, "Left", -w / 2f, 0, t, h + t, ink, t / 2f);
        UiKit.Box(frame, "Right", w / 2f, 0, t, h + t, ink, t / 2f);
    }

    /// <summary>The pointing hand on the control's lower right, bobbing gently towards it.</summary>
    private static void Hand(SceneNode pointer, float w, float h)
    {
        var hand = UiKit.Node(pointer, "Hand", MathF.Min(w / 4f, 0.3f), -MathF.Min(h / 4f, 0.32f));
        var finger = UiKit.Image(hand, "Finger", 0.1f, -0.15f, 0.62f, 0.62f, "ui/hand");
        var bob = finger.Node.AddComponent<Animator>();
        bob.Clip = new AnimationClip("Bob", 0.9f, true,
            new AnimationTrack(AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, 0.1f), new Keyframe(0.45f, 0.02f), new Keyframe(0.9f, 0.1f))),
            new AnimationTrack(AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, -0.15f), new Keyframe(0.45f, -0.07f), new Keyframe(0.9f, -0.15f))));
    }

    /// <summary>
    /// The hint (child 1 of the step): in the lower left beside the wardrobe for the wardrobe's controls,
    /// across the screen above the bottom row for the screen buttons, or where the step says.
    /// </summary>
    private static void HintCard(SceneNode step, string text, Vector3 at, Vector2? place)
    {
        var low = at.Y < -3.5f;
        var spot = place ?? (low ? new Vector2(0f, -3.15f) : new Vector2(-1.35f, -2.85f));
        var hint = UiKit.Node(step, "Hint", spot.X, spot.Y);
        if (text.Length == 0) return;
        var w = low || place is not null ? 4.4f : 2.6f;
        var card = LevelKit.Card(hint, "Card", 0, 0, w, 1.0f, Palette.Cream, Palette.DeepPink, 0.25f, 0.05f);
        UiKit.Label(card.Node, "Text", 0, 0, w - 0.3f, 0.85f, text, 0.2f, Palette.Ink, bold: true).BestFit = true;
    }

    /// <summary>A bright copy of a round control inside a pointer group, under its tap target.</summary>
    private static Image Face(SceneNode pointer, string name, string sprite, string? count)
    {
        var face = UiKit.Image(pointer, name, 0, 0, LevelLayout.RoundButton, LevelLayout.RoundButton, sprite);
        face.Node.SetSiblingIndex(1);
        if (count is not null)
            UiKit.Label(face.Node, "Count", 0.24f, 0.24f, 0.3f, 0.26f, count, 0.2f, Color.White, bold: true).Outline = Palette.DeepPink;
        return face;
    }

    private static Text? Hint(SceneNode step) => step.GetChild(1).GetComponentInChildren<Text>(includeInactive: true);

    /// <summary>
    /// A pop-up step: its pointer group holds the window, the button's face at the group's own place (a
    /// picture, so switching the tutorial's controls off leaves it bright), the tap target over it and the hand.
    /// </summary>
    private static Button GiftStep(SceneNode overlay, int i, string title, string message, string label, out SceneNode face)
    {
        const float w = 4.4f, h = 4.6f, buttonY = -1.5f, bw = 2.2f, bh = 0.72f;
        var step = UiKit.Node(overlay, $"Step{i:00}");
        var pointer = UiKit.Node(step, "Pointer", 0, buttonY);
        // Its own shade: the overlay's is off while the gift pop-ups show.
        UiKit.Box(pointer, "Shade", 0, -buttonY, ScreenSize.Width * 1.2f, ScreenSize.Height * 1.2f, Palette.Shade, raycast: true);
        var window = UiKit.Image(pointer, "Window", 0, -buttonY, w, h, "ui/popup");
        window.PreserveAspect = false;
        LevelKit.WindowTitle(window.Node, title, h, w);
        UiKit.Image(window.Node, "Gift", 0, 0.55f, 1.4f, 1.4f, "ui/gift");
        UiKit.Label(window.Node, "Message", 0, -0.55f, 3.8f, 0.8f, message, 0.22f, Palette.Ink, bold: true);
        var faceImage = UiKit.Image(pointer, "ButtonFace", 0, 0, bw, bh, "ui/button_pink");
        faceImage.PreserveAspect = false;
        UiKit.Label(faceImage.Node, "Label", 0, 0, bw * 0.9f, bh * 0.8f, label, 0.27f, Color.White, bold: true);
        face = faceImage.Node;
        var tap = UiKit.Box(pointer, "Button", 0, 0, bw, bh, LevelColors.Clear, raycast: true);
        var button = UiKit.Main(tap.Node.AddComponent<Button>());
        var hand = UiKit.Node(pointer, "Hand", 0.75f, -0.3f);
        UiKit.Image(hand, "Finger", 0.1f, -0.15f, 0.62f, 0.62f, "ui/hand");
        UiKit.Node(step, "Hint");
        step.SetActive(false);
        return button;
    }
}
