/*
 * Builds a small scene for the tutorial script and offers short ways to drive and inspect it.
 * Start is the way in: it creates the engine, lets Build lay out controls, overlay and script,
 * then runs one frame so that the script sets itself up. Tests then tap through the script
 * directly or press through the engine's input, and let time pass with Run. The helpers find steps
 * and hands by child position, so the order in which Build creates nodes matters.
 */
using System.Numerics;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests.Tutorial;

/// <summary>
/// The tutorial overlay alone: sixteen steps, each with a pointer group (an arrow and, last, the hand),
/// over a row of stand-in controls of the dress-up screen, each at its own place with a button.
/// </summary>
internal sealed class TutorialFixture
{
    public const int Steps = 16;

    /// <summary>
    /// Private because an instance is unusable until Build has filled the properties that start as
    /// null.
    /// </summary>
    private TutorialFixture(Engine engine) => Engine = engine;

    public Engine Engine { get; }
    public ToutorailScript Script { get; private set; } = null!;
    public SceneNode Overlay { get; private set; } = null!;
    public SceneNode Criteria { get; private set; } = null!;
    public SceneNode Tout { get; private set; } = null!;
    public SceneNode ReviewEntry { get; private set; } = null!;
    public Dictionary<string, SceneNode> Controls { get; } = new();

    public static TutorialFixture Start(int steps = Steps)
    {
        var engine = TestEngine.Create();
        var fixture = new TutorialFixture(engine);
        fixture.Build(steps);
        // Without this frame the pointers would not yet stand at their controls when a test looks.
        engine.Frames();
        return fixture;
    }

    public void Frames(int count = 1) => Engine.Frames(count);
    public void Run(float seconds) => Engine.Run(seconds);

    public SceneNode Step(int i) => Overlay.GetChild(i);
    public SceneNode Pointer(int i) => Step(i).GetChild(0);
    /// <summary>
    /// The hand is taken as the last child, so a node added to the pointer after it would be
    /// mistaken for it.
    /// </summary>
    public SceneNode Hand(int i) => Pointer(i).GetChild(Pointer(i).ChildCount - 1);
    public bool Shows(int i) => Step(i).ActiveSelf;
    public bool OverlayImageOn => Overlay.GetComponent<Image>()!.Enabled;
    public string UndoHint => Script.UndoTxt!.text;
    public string CameraHint => Script.CamText!.text;
    public bool Interactable(string control) => Controls[control].GetComponent<Button>()!.Interactable;

    /// <summary>A press that begins and ends, as a tap anywhere on the screen.</summary>
    public void PressAnywhere()
    {
        // This point lies to the right of and below all the controls, so the press lands on none
        // of them.
        var at = new Vector2(2.6f, -4.6f);
        Engine.Input.SetPointer(at, true);
        // The press needs a frame of its own; setting the release straight away would overwrite it
        // before the engine saw it.
        Frames();
        Engine.Input.SetPointer(at, false);
        Frames();
    }

    /// <summary>Taps the current step's target <paramref name="times"/> times, letting any delayed step come.</summary>
    public void TapThrough(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // Calls the script directly, so the tap works even while a step is hidden and does not
            // test the pointer's target.
            Script.ToutorailClick();
            // 1.2 s is 72 frames, more than the roughly one second the camera step takes to come
            // back.
            Run(1.2f);
        }
    }

    private void Build(int steps)
    {
        var e = Engine;
        var root = e.CreateNode("Level");
        string[] names = ["topbtn", "topitem", "QuirkItem", "topback", "udobtn", "bottombtn", "bottomiten", "shoesbtn", "shoesite", "camerabtn", "reviewbtn", "ClaimBtn"];
        for (var i = 0; i < names.Length; i++)
        {
            var control = e.CreateNode(names[i], root);
            // The places run diagonally so that no two match: control 4 lies at (-0.6, -1). A
            // pointer at the wrong control therefore fails the position check.
            control.LocalPosition = new Vector3(-2f + 0.35f * i, -3f + 0.5f * i, 0);
            control.AddComponent<Button>();
            Controls[names[i]] = control;
        }
        var group = e.CreateNode("ReviewControls", root);
        group.LocalPosition = new Vector3(0.3f, 1.1f, 0);
        // The script is given only the group and finds the entry beneath it. Its offset adds to
        // the group's, which puts it at (0.5, 1.2).
        ReviewEntry = e.CreateNode("Entry", group);
        ReviewEntry.LocalPosition = new Vector3(0.2f, 0.1f, 0);
        ReviewEntry.AddComponent<Button>();
        // The review step hides the child at index 6, so at least seven are needed.
        for (var i = 0; i < 7; i++) e.CreateNode("Part " + i, ReviewEntry);
        // The tag keeps its default place, apart from TagPlace, so that moving it there can be
        // noticed.
        Criteria = e.CreateNode("ItemTag", root);
        Tout = e.CreateNode("TagPlace", root);
        Tout.LocalPosition = new Vector3(0.5f, 2.5f, 0);

        // This is the picture and caption that change to redo, separate from the udobtn control
        // that the pointer aims at. The caption has to be its first child, where the tests read
        // it.
        var undoButton = e.CreateNode("UndoPicture", root);
        undoButton.AddComponent<Image>().Sprite = new Sprite("ui/undo");
        Label(e.CreateNode("Label", undoButton), "UNDO");
        var redoLook = e.CreateNode("RedoLook", root);
        var redoImage = redoLook.AddComponent<Image>();
        redoImage.Sprite = new Sprite("ui/redo");
        Label(e.CreateNode("Label", redoLook), "REDO");
        var camButton = e.CreateNode("CamPicture", root);

        Overlay = e.CreateNode("Toutorial", root);
        Overlay.AddComponent<Image>();
        for (var i = 0; i < steps; i++)
        {
            var step = e.CreateNode("Step " + i, Overlay);
            var pointer = e.CreateNode("Pointer", step);
            e.CreateNode("Arrow", pointer);
            // Created after the arrow to be the last child; the offset sets it apart from the
            // pointer's own place.
            e.CreateNode("Hand", pointer).LocalPosition = new Vector3(0.1f, -0.2f, 0);
            // Only the first step starts visible, as the script's counter starts at 0.
            step.SetActive(i == 0);
        }

        // Attached last and with its fields already filled, so the script meets a complete layout
        // whenever it first reads it.
        Script = Overlay.AddComponent(new ToutorailScript
        {
            topbtn = Controls["topbtn"],
            topitem = Controls["topitem"],
            QuirkItem = Controls["QuirkItem"],
            topback = Controls["topback"],
            udobtn = Controls["udobtn"],
            bottombtn = Controls["bottombtn"],
            bottomiten = Controls["bottomiten"],
            shoesbtn = Controls["shoesbtn"],
            shoesite = Controls["shoesite"],
            camerabtn = Controls["camerabtn"],
            reviewbtn = Controls["reviewbtn"],
            ClaimBtn = Controls["ClaimBtn"],
            Reivieperbtn = group,
            Tout = Tout,
            Crieteria = Criteria,
            UndoBtn = undoButton,
            undoimg = redoImage,
            CamBtn = camButton,
            UndoTxt = Label(e.CreateNode("UndoHint", root), "Tap to undo your selection"),
            CamText = Label(e.CreateNode("CamHint", root), "Tap to take a photo"),
        });
    }

    private static Text Label(SceneNode node, string text)
    {
        var label = node.AddComponent<Text>();
        label.text = text;
        return label;
    }
}
