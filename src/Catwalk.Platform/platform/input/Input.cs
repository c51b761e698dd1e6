using System.Numerics;

namespace Catwalk.Platform;

/// <summary>
/// The player's input for this frame. The host (the window or a test) reports the raw state before
/// each tick; the engine turns it into press/release edges and pointer notices on the topmost control.
/// </summary>
public sealed class Input
{
    private readonly Engine engine;
    private readonly PointerDispatcher pointer;
    private bool held, wasHeld;
    private bool backQueued;
    private float wheelQueued;
    private string typedQueued = string.Empty;
    private bool submitQueued;

    internal Input(Engine engine)
    {
        this.engine = engine;
        pointer = new PointerDispatcher(engine);
    }

    // ---- what the game reads ----------------------------------------------------------------

    /// <summary>The pointer in world units.</summary>
    public Vector2 PointerPosition { get; private set; }
    /// <summary>The pointer went down this frame.</summary>
    public bool PressBegan { get; private set; }
    public bool PressHeld => held;
    /// <summary>The pointer went up this frame.</summary>
    public bool PressReleased { get; private set; }
    /// <summary>The device's back key (Escape) went down this frame.</summary>
    public bool BackPressed { get; private set; }
    public float WheelDelta { get; private set; }

    /// <summary>
    /// Something shown above every screen (the rewarded video) that takes the back key first: when it
    /// returns true it has used the press, and the screens beneath see no back key this frame.
    /// </summary>
    public Func<bool>? BackTaker { get; set; }

    // ---- what the host reports --------------------------------------------------------------

    public void SetPointer(Vector2 world, bool down)
    {
        PointerPosition = world;
        held = down;
    }

    public void PressBack() => backQueued = true;
    public void Scroll(float notches) => wheelQueued += notches;
    public void TypeText(string text) => typedQueued += text;
    public void Submit() => submitQueued = true;

    /// <summary>The topmost raycast target under a world point, or null.</summary>
    public SceneNode? Raycast(Vector2 world) => pointer.Raycast(world);

    /// <summary>The control (button, handler, input field) a press at this point would reach.</summary>
    public SceneNode? ControlAt(Vector2 world) => pointer.ControlAt(world);

    internal void Dispatch()
    {
        PressBegan = held && !wasHeld;
        PressReleased = !held && wasHeld;
        wasHeld = held;
        BackPressed = backQueued && BackTaker?.Invoke() != true;
        backQueued = false;
        WheelDelta = wheelQueued;
        wheelQueued = 0f;
        if (PressBegan || PressReleased || BackPressed || WheelDelta != 0f || typedQueued.Length > 0 || submitQueued) engine.MarkDrawnChange();
        pointer.Dispatch(this, engine.Time.UnscaledDeltaTime);
        if (typedQueued.Length > 0 || submitQueued)
        {
            pointer.Type(typedQueued, submitQueued);
            typedQueued = string.Empty;
            submitQueued = false;
        }
    }
}
