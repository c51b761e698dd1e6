using System.Numerics;

namespace Catwalk.Platform;

/// <summary>
/// The player's input for this frame. The host (the window or a test) reports the raw state before
/// each tick; the engine turns it into press/release edges and pointer notices on the topmost control,
/// and the keyboard's strokes, in the order they came, into text for the edited field, moves of the
/// <see cref="Focus"/> and presses of the focused control (a tap at its centre).
/// </summary>
public sealed class Input
{
    private readonly Engine engine;
    private readonly PointerDispatcher pointer;
    private readonly List<KeyStroke> strokes = [];
    private bool held, wasHeld;
    private bool backQueued;
    private float wheelQueued;
    private Vector2 hostPointer;

    internal Input(Engine engine)
    {
        this.engine = engine;
        pointer = new PointerDispatcher(engine);
        Focus = new Focus(engine, pointer);
        pointer.Focus = Focus;
    }

    // ---- what the game reads ----------------------------------------------------------------

    /// <summary>The pointer in world units (for a frame in which a key pressed a control, that control's centre).</summary>
    public Vector2 PointerPosition { get; private set; }
    /// <summary>The pointer went down this frame (a key's press of a control counts).</summary>
    public bool PressBegan { get; private set; }
    public bool PressHeld => held;
    /// <summary>The pointer went up this frame.</summary>
    public bool PressReleased { get; private set; }
    /// <summary>The device's back key (Escape) went down this frame.</summary>
    public bool BackPressed { get; private set; }
    public float WheelDelta { get; private set; }
    /// <summary>The keyboard's focus.</summary>
    public Focus Focus { get; }

    /// <summary>
    /// Something shown above every screen (the rewarded video) that takes the back key first: when it
    /// returns true it has used the press, and the screens beneath see no back key this frame.
    /// </summary>
    public Func<bool>? BackTaker { get; set; }

    // ---- what the host reports --------------------------------------------------------------

    public void SetPointer(Vector2 world, bool down)
    {
        hostPointer = world;
        held = down;
    }

    public void PressBack() => backQueued = true;
    public void Scroll(float notches) => wheelQueued += notches;

    /// <summary>A keyboard stroke; strokes are handled in the order given.</summary>
    public void Stroke(KeyStroke stroke) => strokes.Add(stroke);

    /// <summary>Typed letters, in order; "\b" is Backspace, other control characters are dropped.</summary>
    public void TypeText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        foreach (var rune in text.EnumerateRunes())
            Stroke(rune.Value == '\b' ? KeyStroke.Down(Key.Backspace) : KeyStroke.Typed(rune));
    }

    /// <summary>Enter.</summary>
    public void Submit() => Stroke(KeyStroke.Down(Key.Enter));

    /// <summary>The topmost raycast target under a world point, or null.</summary>
    public SceneNode? Raycast(Vector2 world) => pointer.Raycast(world);

    /// <summary>The control (button, handler, input field) a press at this point would reach.</summary>
    public SceneNode? ControlAt(Vector2 world) => pointer.ControlAt(world);

    internal void Dispatch()
    {
        PointerPosition = hostPointer;
        PressBegan = held && !wasHeld;
        PressReleased = !held && wasHeld;
        wasHeld = held;
        BackPressed = backQueued && BackTaker?.Invoke() != true;
        backQueued = false;
        WheelDelta = wheelQueued;
        wheelQueued = 0f;
        if (PressBegan || PressReleased || BackPressed || WheelDelta != 0f || strokes.Count > 0) engine.MarkDrawnChange();
        if (PressBegan) Focus.Hide();
        pointer.Dispatch(this, engine.Time.UnscaledDeltaTime);
        if (strokes.Count > 0) HandleStrokes();
        if (Focus.Shown) Focus.Keep();
    }

    /// <summary>
    /// The frame's strokes in order. At most one press of a control a frame: strokes after it wait for
    /// the next frame, so a burst of Enters presses once a frame, as quick clicks would.
    /// </summary>
    private void HandleStrokes()
    {
        var done = 0;
        while (done < strokes.Count)
        {
            var stroke = strokes[done++];
            if (pointer.Editing is { } field && field.Handle(stroke))
            {
                // Enter ended the edit: the focus moves on to the panel's main control, so Enter after Enter goes forward.
                if (stroke.Key == Key.Enter && !field.IsFocused) Focus.MoveToMain();
                continue;
            }
            if (Navigate(stroke)) break;
        }
        strokes.RemoveRange(0, done);
    }

    /// <summary>Moves or presses the focus; true when a control was pressed.</summary>
    private bool Navigate(KeyStroke stroke)
    {
        if (stroke.IsLetter || stroke.Pasted is not null)
        {
            // Typing while a field has the focus mark edits it.
            if (Focus.Current?.GetComponent<InputField>() is { } f && Focus.IsReachable(Focus.Current))
            {
                pointer.Edit(f, selectAll: false);
                f.Handle(stroke);
            }
            return false;
        }
        if (stroke.Alt || (stroke.Ctrl && stroke.Key != Key.Tab)) return false;
        switch (stroke.Key)
        {
            case Key.Tab: Focus.Step(backward: stroke.Shift); return false;
            case Key.Up: Focus.Move(Vector2.UnitY); return false;
            case Key.Down: Focus.Move(-Vector2.UnitY); return false;
            case Key.Left: Focus.Move(-Vector2.UnitX); return false;
            case Key.Right: Focus.Move(Vector2.UnitX); return false;
            case Key.Enter or Key.Space when !stroke.Repeat && !held:
                Focus.Show();
                if (Focus.PressPoint() is not { } at) return false;
                Tap(at);
                return true;
            default: return false;
        }
    }

    /// <summary>A press and release at a point within this frame, as a quick click there.</summary>
    private void Tap(Vector2 at)
    {
        PointerPosition = at;
        PressBegan = PressReleased = true;
        pointer.Tap(at);
    }
}
