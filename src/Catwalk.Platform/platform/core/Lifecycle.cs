/*
 * Turns changes in node activity, component state and destruction into Awake, OnEnable, Start,
 * OnDisable and OnDestroy calls, and runs the per-frame updates. Notifications from nodes and
 * components end in Activate or Deactivate, where flags kept on each behaviour stop a callback
 * from being repeated. Activation queues Start instead of calling it; RunStarts drains that queue
 * later. During BuildSuspended notifications are dropped, and the new roots are activated as whole
 * trees once the builder returns.
 */
namespace Catwalk.Platform;

/// <summary>Calls behaviours' lifecycle callbacks and keeps the per-frame call lists.</summary>
public sealed class Lifecycle
{
    private readonly Engine engine;
    private readonly BehaviourList updates = new(b => ref b.UpdateSlot);
    private readonly BehaviourList lateUpdates = new(b => ref b.LateUpdateSlot);
    private readonly List<Behaviour> startQueue = new();
    private readonly List<Behaviour> startBatch = new();

    /// <summary>
    /// Above zero while a scene builder runs; activity notifications arriving then are discarded,
    /// not stored for later.
    /// </summary>
    private int suspended;

    internal Lifecycle(Engine engine) => this.engine = engine;

    /// <summary>
    /// Runs a scene builder with no lifecycle calls until the whole scene exists, so that every
    /// <c>Awake</c> sees its fields wired; then activates what is active.
    /// </summary>
    public void BuildSuspended(Action build)
    {
        var before = new HashSet<SceneNode>(engine.Roots);
        suspended++;
        try { build(); }
        finally { suspended--; }
        // Loops over a snapshot because Awake and OnEnable may add or remove roots. If the builder
        // throws, this step is skipped but the counter has already been restored.
        foreach (var root in engine.Roots.ToArray())
            if (!before.Contains(root) && root.ActiveInHierarchy) ActivateTree(root);
    }

    internal void ComponentAdded(Component c)
    {
        if (suspended > 0) return;
        if (c is Behaviour b && c.Node.ActiveInHierarchy) Activate(b);
    }

    internal void HierarchyActivityChanged(SceneNode node, bool active)
    {
        if (suspended > 0) return;
        if (active) ActivateTree(node); else DeactivateTree(node);
    }

    internal void BehaviourEnabledChanged(Behaviour b)
    {
        if (suspended > 0) return;
        if (!b.Node.ActiveInHierarchy) return;
        // Switching off just the behaviour leaves its coroutines running; switching off its node
        // stops them.
        if (b.Enabled) Activate(b); else Deactivate(b, stopSequences: false);
    }

    internal void ActivateTree(SceneNode node)
    {
        var comps = node.Components;
        // Count is read afresh on each pass, as callbacks may add components. One already
        // activated through ComponentAdded is met again here, and its flags make the second visit
        // do nothing.
        for (var i = 0; i < comps.Count; i++)
        {
            if (!node.ActiveInHierarchy) return; // a callback switched the node off again
            if (comps[i] is Behaviour b && !b.IsDestroyed) Activate(b);
        }
        var kids = node.Children;
        for (var i = 0; i < kids.Count; i++)
        {
            var child = kids[i];
            if (child.ActiveSelf && node.ActiveInHierarchy) ActivateTree(child);
            // With children [A, B], if A leaves during its own activation the list becomes [B];
            // stepping i back makes the next pass visit B instead of skipping it.
            if (i < kids.Count && kids[i] != child) i--; // the child moved away (a survivor going to the top level)
        }
    }

    internal void DeactivateTree(SceneNode node)
    {
        var comps = node.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && !b.IsDestroyed) Deactivate(b, stopSequences: true);
        var kids = node.Children;
        for (var i = 0; i < kids.Count; i++)
            if (kids[i].ActiveSelf) DeactivateTree(kids[i]);
    }

    private void Activate(Behaviour b)
    {
        // Awake comes before the Enabled test, so a disabled behaviour on an active node still
        // gets it, once.
        if (!b.AwakeCalled)
        {
            b.AwakeCalled = true;
            b.CallAwake();
            if (b.IsDestroyed || !b.Node.ActiveInHierarchy) return;
        }
        if (!b.Enabled || b.EnableCalled) return;
        // Set before the callback so that a behaviour disabling itself inside OnEnable passes the
        // check in Deactivate and gets its OnDisable.
        b.EnableCalled = true;
        b.CallOnEnable();
        if (!b.EnableCalled) return; // disabled from inside OnEnable
        // StartQueued prevents a second entry when a behaviour is disabled and enabled again
        // before the queue is drained.
        if (!b.StartCalled && !b.StartQueued) { b.StartQueued = true; startQueue.Add(b); }
        var type = BehaviourTypeInfo.Of(b.GetType());
        if (type.HasUpdate) updates.Add(b);
        if (type.HasLateUpdate) lateUpdates.Add(b);
    }

    private void Deactivate(Behaviour b, bool stopSequences)
    {
        // Must precede the EnableCalled check: a behaviour disabled earlier may still have
        // coroutines running.
        if (stopSequences) b.StopAllCoroutines();
        if (!b.EnableCalled) return;
        b.EnableCalled = false;
        updates.Remove(b);
        lateUpdates.Remove(b);
        b.CallOnDisable();
    }

    internal void Destroyed(Behaviour b)
    {
        Deactivate(b, stopSequences: true);
        engine.Invokes.Cancel(b, null);
        if (b.AwakeCalled) b.CallOnDestroy();
    }

    /// <summary>Runs <c>Start</c> of every behaviour enabled since the last call, in enabling order.</summary>
    internal void RunStarts()
    {
        while (startQueue.Count > 0)
        {
            // Moving the queue into a batch lets a Start enable further behaviours without
            // disturbing the loop; the outer while starts those in the same call.
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            foreach (var b in startBatch)
            {
                b.StartQueued = false;
                // A behaviour disabled while waiting loses its place, but StartQueued is already
                // cleared, so enabling it again queues it anew.
                if (b.StartCalled || b.IsDestroyed || !b.IsActiveAndEnabled) continue;
                b.StartCalled = true;
                b.CallStart();
            }
            startBatch.Clear();
        }
    }

    internal void RunUpdates() => updates.ForEach(static b => b.CallUpdate());
    internal void RunLateUpdates() => lateUpdates.ForEach(static b => b.CallLateUpdate());
}
