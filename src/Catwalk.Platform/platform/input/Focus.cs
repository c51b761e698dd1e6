using System.Numerics;

namespace Catwalk.Platform;

/// <summary>
/// The keyboard's focus: one control at a time. A control counts when a press at its centre would reach
/// it, so whatever a pop-up covers is out of reach and the focus stays inside the pop-up. A control in a
/// list that is only scrolled out of sight still counts, and the list scrolls to show it. Tab and
/// Shift+Tab go through the controls in reading order, the arrows to the nearest one that way; a focus
/// that went out of reach moves to the screen's main control (<see cref="FocusFirst"/>).
/// </summary>
public sealed class Focus
{
    /// <summary>Rows of controls whose centres lie closer than this (world units) read as one row.</summary>
    private const float RowTolerance = 0.3f;
    /// <summary>How far past a list's edge a control is scrolled in, so its whole face shows.</summary>
    private const float ScrollMargin = 0.08f;

    private readonly Engine engine;
    private readonly PointerDispatcher pointer;
    private readonly List<SceneNode> candidates = [];
    private readonly List<(SceneNode node, Vector2 at)> ordered = [];
    /// <summary>The focus was put on a stand-in (no main control was in reach): a main control that appears takes it.</summary>
    private bool provisional;
    private long keptVersion = -1;

    internal Focus(Engine engine, PointerDispatcher pointer)
    {
        this.engine = engine;
        this.pointer = pointer;
    }

    /// <summary>The focused control, or null. It may have gone out of reach since; <see cref="IsReachable"/> says.</summary>
    public SceneNode? Current { get; private set; }

    /// <summary>Whether the focus mark shows: from the first navigation key until the next press of the pointer.</summary>
    public bool Shown { get; private set; }

    /// <summary>Puts the focus on a control (a screen that wants its field focused calls this).</summary>
    /// <summary>A text field focused this way takes the typing with its whole text selected, so typing replaces it.</summary>
    public void Set(SceneNode? control)
    {
        var field = control?.GetComponent<InputField>();
        if (Current != control)
        {
            if (Current?.GetComponent<InputField>() is { } oldField && oldField != field) pointer.EndEditOf(oldField);
            Current = control;
            engine.MarkDrawnChange();
        }
        if (field is not null && !field.IsFocused) pointer.Edit(field, selectAll: true);
    }

    /// <summary>The pointer pressed a control: the focus follows it quietly.</summary>
    internal void Follow(SceneNode control)
    {
        provisional = false;
        if (Current == control) return;
        Current = control;
        engine.MarkDrawnChange();
    }

    internal void Hide()
    {
        if (!Shown) return;
        Shown = false;
        engine.MarkDrawnChange();
    }

    internal void Show()
    {
        if (Shown) return;
        Shown = true;
        engine.MarkDrawnChange();
    }

    /// <summary>Whether a press at the control's centre would reach it (or would once its list scrolled it into view).</summary>
    public bool IsReachable(SceneNode? node) => node is not null && IsControl(node) && (Hits(node) || HiddenByScroll(node) is not null);

    /// <summary>
    /// Keeps the focus on something reachable; when it went out of reach, moves it to the main control, and a
    /// stand-in gives way to a main control that came into reach. What is in reach changes only with what is
    /// drawn, so a frame in which nothing changed checks nothing.
    /// </summary>
    internal void Keep()
    {
        if (engine.DrawnVersion == keptVersion) return;
        if (!IsReachable(Current)) Set(Start());
        else if (provisional && Start() is { } start && start.GetComponent<FocusFirst>() is not null) Set(start);
        keptVersion = engine.DrawnVersion;
    }

    /// <summary>To the main control in reach, if there is one (a name confirmed with Enter leads to the panel's way on).</summary>
    internal void MoveToMain()
    {
        if (Start() is { } start && start.GetComponent<FocusFirst>() is not null) Set(start);
    }

    /// <summary>Tab (forward) or Shift+Tab (backward) in reading order, round the ends.</summary>
    internal void Step(bool backward)
    {
        Show();
        if (!IsReachable(Current)) { Set(Start()); Reveal(); return; }
        provisional = false;
        Order();
        var i = ordered.FindIndex(c => c.node == Current);
        if (ordered.Count == 0) return;
        var next = i < 0 ? 0 : (i + (backward ? ordered.Count - 1 : 1)) % ordered.Count;
        Set(ordered[next].node);
        Reveal();
    }

    /// <summary>An arrow: the nearest reachable control whose centre lies that way; nothing when there is none.</summary>
    internal void Move(Vector2 direction)
    {
        Show();
        if (!IsReachable(Current)) { Set(Start()); Reveal(); return; }
        provisional = false;
        var from = Centre(Current!);
        Collect();
        SceneNode? best = null;
        var bestScore = float.MaxValue;
        foreach (var c in candidates)
        {
            if (c == Current) continue;
            var d = Centre(c) - from;
            var along = Vector2.Dot(d, direction);
            if (along <= 0.01f) continue;
            var across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            // Within about 60° of the arrow; nearer and straighter wins.
            if (across > along * 1.8f) continue;
            var score = along + 2f * across;
            if (score < bestScore) { bestScore = score; best = c; }
        }
        if (best is null) return;
        Set(best);
        Reveal();
    }

    /// <summary>
    /// Where Enter or Space should press: the focused control's centre. With nothing reachable focused, the
    /// main control is focused and pressed; without one, the first control is focused and nothing is pressed.
    /// </summary>
    internal Vector2? PressPoint()
    {
        if (!IsReachable(Current))
        {
            Set(Start());
            if (provisional) return null;
        }
        else if (provisional && Start() is { } start && start.GetComponent<FocusFirst>() is not null) Set(start);
        provisional = false;
        Reveal();
        return Current is { } c && Hits(c) ? Centre(c) : null;
    }

    // ---- finding controls -----------------------------------------------------------------------

    /// <summary>The first main control in reach in reading order (a list of items marks each), else the first control.</summary>
    private SceneNode? Start()
    {
        Order();
        provisional = true;
        foreach (var (node, _) in ordered)
        {
            if (node.GetComponent<FocusFirst>() is null) continue;
            provisional = false;
            return node;
        }
        return ordered.Count > 0 ? ordered[0].node : null;
    }

    private void Collect()
    {
        candidates.Clear();
        var roots = engine.RootNodes;
        for (var i = 0; i < roots.Count; i++) Gather(roots[i]);
    }

    private void Gather(SceneNode node)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        if (IsControl(node) && (Hits(node) || HiddenByScroll(node) is not null)) candidates.Add(node);
        var kids = node.Children;
        for (var i = 0; i < kids.Count; i++) Gather(kids[i]);
    }

    private void Order()
    {
        Collect();
        ordered.Clear();
        foreach (var c in candidates) ordered.Add((c, Centre(c)));
        ordered.Sort((a, b) => b.at.Y.CompareTo(a.at.Y));
        // Rows: a control within the tolerance of its row's first control reads in that row, left to right.
        var rowStart = 0;
        for (var i = 1; i <= ordered.Count; i++)
        {
            if (i < ordered.Count && ordered[rowStart].at.Y - ordered[i].at.Y <= RowTolerance) continue;
            ordered.Sort(rowStart, i - rowStart, Comparer<(SceneNode node, Vector2 at)>.Create((a, b) => a.at.X.CompareTo(b.at.X)));
            rowStart = i;
        }
    }

    private static bool IsControl(SceneNode node)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed || node.GetComponent<UiRect>() is null) return false;
        var comps = node.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Button b when b.Interactable: return true;
                case InputField f when f.Interactable: return true;
                case TouchArea { Enabled: true }: return true;
                case Behaviour { IsActiveAndEnabled: true } and (IPointerClickHandler or IPointerDownHandler or IPointerUpHandler): return true;
            }
        }
        return false;
    }

    private bool Hits(SceneNode node)
    {
        var at = Centre(node);
        return pointer.ControlAt(at) == node || pointer.Raycast(at) == node;
    }

    /// <summary>The list that has scrolled this control out of its window, when the list itself is in reach.</summary>
    private ScrollView? HiddenByScroll(SceneNode node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            if (n.GetComponent<ScrollView>() is not { Clip: true } view) continue;
            var (x, y, w, h) = n.Rect().WorldBounds();
            var at = Centre(node);
            if (at.Y >= y && at.Y <= y + h) return null;
            var inside = new Vector2(Math.Clamp(at.X, x, x + w), Math.Clamp(at.Y, y + ScrollMargin, y + h - ScrollMargin));
            var hit = pointer.Raycast(inside);
            return hit is not null && (hit == n || hit.IsChildOf(n)) ? view : null;
        }
        return null;
    }

    /// <summary>Scrolls the focused control's list so that it shows.</summary>
    private void Reveal()
    {
        if (Current is not { } node || HiddenByScroll(node) is not { } view) return;
        var (_, y, _, h) = view.Node.Rect().WorldBounds();
        var (_, cy, _, ch) = node.Rect().WorldBounds();
        view.Velocity = 0f;
        if (cy < y) view.ScrollBy(y - cy + ScrollMargin);
        else if (cy + ch > y + h) view.ScrollBy(-(cy + ch - (y + h) + ScrollMargin));
    }

    private static Vector2 Centre(SceneNode node)
    {
        var (x, y, w, h) = node.Rect().WorldBounds();
        return new Vector2(x + w / 2f, y + h / 2f);
    }
}
