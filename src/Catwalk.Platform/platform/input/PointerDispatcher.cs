/*
 * Turns one frame's pointer state into presses, drags and clicks on scene nodes, and tracks which
 * text field is being edited. Input calls Dispatch each frame once its press edges are set, and
 * Tap when a key presses a control; both go through Down and Up, with Held covering the frames
 * between. Down picks the pressed control and the scroll view around it, and the later steps rely
 * on those until Up clears them. Lookups by point start with Raycast's walk of the scene tree; a
 * control or scroll view is then found by climbing parents from the hit.
 */
using System.Numerics;

namespace Catwalk.Platform;

/// <summary>
/// Hit-testing and pointer notices: the topmost raycast target under the pointer takes the press;
/// the nearest control at or above it gets down, up, click and exit; a drag over a scroll view scrolls it.
/// </summary>
internal sealed class PointerDispatcher(Engine engine)
{
    /// <summary>
    /// In world units and compared strictly: after a press at (1, 1), a pointer at (1.05, 1.06) is
    /// about 0.078 away and does not drag, while (1.06, 1.06) is about 0.085 away and does.
    /// </summary>
    private const float DragThreshold = 0.08f;

    private readonly PointerEventData data = new();
    private SceneNode? pressed;
    private ScrollView? dragCandidate;
    /// <summary>
    /// Stays set after the release until the next Down, because Up reads it to withhold the click.
    /// </summary>
    private bool dragging;
    private bool exited;
    /// <summary>
    /// Can still name a field that has ended its own edit, so Editing checks its state before
    /// handing it out.
    /// </summary>
    private InputField? focused;
    private SceneNode? hit;

    public void Dispatch(Input input, float dt)
    {
        var pos = input.PointerPosition;
        var delta = pos - data.Position;
        data.Position = pos;
        if (input.WheelDelta != 0f) ScrollViewAt(pos)?.Wheel(input.WheelDelta);
        // A press on scroll content without a control still has a drag candidate, so either one
        // keeps Held running. On the release frame Held is skipped and only Up runs.
        if (input.PressBegan) Down(pos);
        else if (input.PressHeld && pressed is not null) Held(pos, delta, dt);
        else if (input.PressHeld && dragCandidate is not null) Held(pos, delta, dt);
        if (input.PressReleased) Up(pos);
    }

    /// <summary>
    /// Set by Input after construction, because Focus is itself built with this dispatcher.
    /// </summary>
    public Focus? Focus { get; set; }

    /// <summary>The field that takes typing now, or null.</summary>
    public InputField? Editing => focused is { IsFocused: true, IsDestroyed: false } f && f.Node.ActiveInHierarchy ? f : null;

    /// <summary>Gives a field the typing (ending another field's edit first).</summary>
    public void Edit(InputField field, bool selectAll)
    {
        // The other field's edit ends even when the new field is not interactable and so gets no
        // typing.
        if (focused is not null && focused != field) { focused.EndEdit(); focused = null; }
        if (!field.Interactable) return;
        if (!field.IsFocused) field.Focus(selectAll);
        focused = field;
    }

    /// <summary>Ends a field's edit when the focus leaves it.</summary>
    public void EndEditOf(InputField field)
    {
        if (focused != field) return;
        field.EndEdit();
        focused = null;
    }

    /// <summary>A press and a release at one point in one frame: what Enter does to the focused control.</summary>
    public void Tap(Vector2 at)
    {
        // Restored after the tap so the next frame's delta is measured from the real pointer, not
        // from the tapped point.
        var before = data.Position;
        data.Position = at;
        Down(at);
        Up(at);
        data.Position = before;
    }

    private void Down(Vector2 pos)
    {
        var target = Raycast(pos);
        data.PressPosition = pos;
        dragging = false;
        exited = false;
        dragCandidate = target is null ? null : Ancestor<ScrollView>(target);
        pressed = target is null ? null : ControlOf(target);
        data.PointerPress = pressed;

        var field = pressed?.GetComponent<InputField>();
        // A press on anything but the edited field, empty space included, ends the edit, since
        // field is then null or another one.
        if (focused is not null && focused != field) { focused.EndEdit(); focused = null; }
        if (field is not null && field.Interactable) { field.Focus(); focused = field; }
        if (pressed is not null) Focus?.Follow(pressed);

        // Looked for on the hit node itself and before the null check, so a touch area responds
        // even with no control at or above it.
        if (target?.GetComponent<TouchArea>() is { Enabled: true } area) Touch(target, area);
        if (pressed is null) return;
        if (pressed.GetComponent<Button>() is { } b && b.Interactable) b.IsPressed = true;
        Notify<IPointerDownHandler>(pressed, h => h.OnPointerDown(data));
    }

    private void Held(Vector2 pos, Vector2 delta, float dt)
    {
        if (!dragging && dragCandidate is not null && Vector2.Distance(pos, data.PressPosition) > DragThreshold)
        {
            dragging = true;
            dragCandidate.IsDragging = true;
            if (pressed?.GetComponent<Button>() is { } b) b.IsPressed = false;
        }
        // The frame that crosses the threshold scrolls by its own delta only; earlier movement is
        // not added.
        if (dragging && dragCandidate is not null) dragCandidate.Drag(delta, dt);
        if (pressed is null || exited) return;
        // A drag counts as leaving even while the pointer is still over the control. The exit is
        // sent once per press; coming back does not set IsPressed again, but a release there
        // without a drag still clicks.
        if (!dragging && ControlAt(pos) == pressed) return;
        exited = true;
        if (pressed.GetComponent<Button>() is { } button) button.IsPressed = false;
        Notify<IPointerExitHandler>(pressed, h => h.OnPointerExit(data));
    }

    private void Up(Vector2 pos)
    {
        if (dragCandidate is not null) dragCandidate.IsDragging = false;
        var control = pressed;
        pressed = null;
        dragCandidate = null;
        if (control is null || control.IsDestroyed) return;
        if (control.GetComponent<Button>() is { } b) b.IsPressed = false;
        Notify<IPointerUpHandler>(control, h => h.OnPointerUp(data));
        // Hit-tested again after the up handlers, so a control they have hidden or covered gets no
        // click.
        if (dragging || ControlAt(pos) != control) return;
        Notify<IPointerClickHandler>(control, h => h.OnPointerClick(data));
        control.GetComponent<Button>()?.Press();
    }

    private static void Touch(SceneNode node, TouchArea area)
    {
        area.onPress.Invoke();
        foreach (var c in node.Components)
            if (c is ITouchHandler t && c is not Behaviour { IsActiveAndEnabled: false }) t.OnTouchDown();
    }

    private static void Notify<T>(SceneNode node, Action<T> call) where T : class
    {
        // Iterates a copy so a handler may add or remove components; the destroyed check runs per
        // component because an earlier handler may have destroyed a later one.
        foreach (var c in node.Components.ToArray())
            if (c is T h && !c.IsDestroyed && c is not Behaviour { IsActiveAndEnabled: false }) call(h);
    }

    // ---- hit-testing ------------------------------------------------------------------------

    public SceneNode? ControlAt(Vector2 pos)
    {
        var target = Raycast(pos);
        return target is null ? null : ControlOf(target);
    }

    public SceneNode? Raycast(Vector2 pos)
    {
        hit = null;
        var roots = engine.RootNodes;
        // The last match wins: if root A, its child A1 and a later root B all contain the point,
        // the visits go A, A1, B and the result is B.
        for (var i = 0; i < roots.Count; i++) Visit(roots[i], pos);
        var result = hit;
        hit = null;
        return result;
    }

    private void Visit(SceneNode node, Vector2 pos)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var comps = node.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is Graphic { Enabled: true, RaycastTarget: true } || c is TouchArea { Enabled: true })
            {
                if (node.GetComponent<UiRect>() is { } r && r.Contains(pos)) hit = node;
                break;
            }
        }
        // Outside a clipping view its children are skipped, as they are cut off there; without
        // clipping, children are tested even beyond their parent's rectangle.
        if (node.GetComponent<ScrollView>() is { Clip: true } view && !view.Node.Rect().Contains(pos)) return;
        var kids = node.Children;
        for (var i = 0; i < kids.Count; i++) Visit(kids[i], pos);
    }

    /// <summary>The nearest node at or above the hit that reacts to the pointer.</summary>
    private static SceneNode? ControlOf(SceneNode target)
    {
        for (var n = target; n is not null; n = n.Parent)
        {
            var comps = n.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Button or InputField or IPointerDownHandler or IPointerUpHandler or IPointerClickHandler or IPointerExitHandler)
                    return n;
            // The climb stops at a scroll view that is not itself a control, so a press on its
            // content never reaches a control wrapped around it.
            if (n.GetComponent<ScrollView>() is not null) return null;
        }
        return null;
    }

    private static T? Ancestor<T>(SceneNode node) where T : class
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n.GetComponent<T>() is { } t) return t;
        return null;
    }

    private ScrollView? ScrollViewAt(Vector2 pos)
    {
        var target = Raycast(pos);
        return target is null ? null : Ancestor<ScrollView>(target);
    }
}
