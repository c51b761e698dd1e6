using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Catwalk.Platform;

/// <summary>
/// A controller attached to a node, driven by the engine: <c>Awake</c> once when its node is
/// first active, <c>OnEnable</c> on every activation, <c>Start</c> before its first <c>Update</c>,
/// <c>Update</c>/<c>LateUpdate</c> every frame while active and enabled, then <c>OnDisable</c>
/// and <c>OnDestroy</c>.
/// </summary>
// The engine looks up which frame callbacks a class overrides, and the cloner reads its fields: both
// are kept by the trimmer for every class derived from this one.
[DynamicallyAccessedMembers(BehaviourTypeInfo.FrameCallbacks | NodeCloner.CopiedFields)]
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool AwakeCalled;
    internal bool EnableCalled;
    internal bool StartCalled;
    internal bool StartQueued;
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    internal List<TimedSequence>? Sequences;

    /// <summary>Whether the engine runs this behaviour's frame callbacks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (NodeOrNull is { } n && !IsDestroyed) n.Engine.Lifecycle.BehaviourEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && NodeOrNull is { } n && n.ActiveInHierarchy && !IsDestroyed;

    protected GameTime Time => Engine.Time;
    protected Input Input => Engine.Input;
    protected IRandom Random => Engine.Random;
    protected PrefStore Prefs => Engine.Prefs;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate()
    {
        if (this is IDecoration { Decorates: true }) Engine.Decorate(this, static b => b.Update());
        else Update();
    }
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();

    protected override void ResetRuntimeState()
    {
        AwakeCalled = EnableCalled = StartCalled = StartQueued = false;
        UpdateSlot = LateUpdateSlot = -1;
        Sequences = null;
    }

    // ---- timed sequences --------------------------------------------------------------

    /// <summary>Starts a timed sequence; it runs at once up to its first wait.</summary>
    public TimedSequence StartCoroutine(IEnumerator routine) => Engine.Sequences.Start(this, routine);

    public void StopCoroutine(TimedSequence? sequence) => sequence?.Stop();

    public void StopAllCoroutines()
    {
        if (Sequences is null) return;
        for (var i = Sequences.Count - 1; i >= 0; i--) Sequences[i].Stop();
        Sequences.Clear();
    }

    // ---- delayed calls ----------------------------------------------------------------

    /// <summary>Calls <paramref name="operation"/> after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Invoke(Action operation, float delay) => Engine.Invokes.Schedule(this, operation, delay, -1f);

    public void InvokeRepeating(Action operation, float delay, float repeatRate) =>
        Engine.Invokes.Schedule(this, operation, delay, repeatRate);

    public void CancelInvoke(Action operation) => Engine.Invokes.Cancel(this, operation);
    public void CancelInvoke() => Engine.Invokes.Cancel(this, null);
    public bool IsInvoking(Action operation) => Engine.Invokes.IsPending(this, operation);

    // ---- object helpers ---------------------------------------------------------------

    public SceneNode Instantiate(SceneNode original, SceneNode? parent = null, bool worldPositionStays = false) =>
        Engine.Instantiate(original, parent, worldPositionStays);

    public void Destroy(SceneNode target, float delay = 0f) => Engine.Destroy(target, delay);
    public void Destroy(Component target) => Engine.Destroy(target);
}
