namespace Catwalk.Platform;

/// <summary>
/// One running game: the scene tree, its clock, input, tweens, timed sequences, delayed calls,
/// scenes and services. The window and the headless harness both drive it through <see cref="Tick"/>.
/// </summary>
public sealed class Engine
{
    [ThreadStatic] private static Engine? current;

    private readonly List<SceneNode> destroyQueue = new();
    private readonly List<(SceneNode node, double at)> delayedDestroys = new();
    private readonly Dictionary<Type, object> classWide = new();

    public Engine(EngineServices services)
    {
        Services = services;
        Prefs = services.Prefs;
        Random = services.Random;
        Clock = services.Clock;
        Device = services.Device;
        Log = services.Log;
        Audio = services.Audio;
        Lifecycle = new Lifecycle(this);
        Sequences = new SequenceRunner(this);
        Invokes = new InvokeRunner(this);
        Tweens = new TweenRunner(this);
        Input = new Input(this);
        Scenes = new SceneManager(this);
        current = this;
    }

    /// <summary>The engine running on this thread (the one last created or ticked here).</summary>
    public static Engine? Current => current;

    internal static Engine Require() =>
        current ?? throw new InvalidOperationException("No engine is running on this thread.");

    /// <summary>
    /// The engine of the calling thread, for <paramref name="user"/> (a class-wide field, say), which has no
    /// meaning outside a running game: throws, naming it, when no engine is current here.
    /// </summary>
    public static Engine RequireCurrent(string user) =>
        current ?? throw new InvalidOperationException(
            $"{user} was used on a thread where no game is current. Use it from the game's own frame (a behaviour, " +
            "a handler, a timed sequence), or tick the game or call MakeCurrent on this thread first.");

    public EngineServices Services { get; }
    public PrefStore Prefs { get; }
    public IRandom Random { get; }
    public IClock Clock { get; }
    public IDevice Device { get; }
    public ILog Log { get; }
    public IAudioOutput Audio { get; }
    public GameTime Time { get; } = new();
    public Input Input { get; }
    public SceneManager Scenes { get; }
    public Lifecycle Lifecycle { get; }
    internal SequenceRunner Sequences { get; }
    internal InvokeRunner Invokes { get; }
    public TweenRunner Tweens { get; }
    internal List<SceneNode> Roots { get; } = new();

    /// <summary>Top-level nodes in drawing order.</summary>
    public IReadOnlyList<SceneNode> RootNodes => Roots;

    /// <summary>Makes this engine the current one of the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>When this engine is the current one of the calling thread, no engine is current afterwards.</summary>
    public void ReleaseCurrent()
    {
        if (current == this) current = null;
    }

    /// <summary>
    /// Class-wide fields of the game's controllers live here, so two games (two tests) never share them.
    /// </summary>
    public T? GetClassWide<T>() where T : class => classWide.TryGetValue(typeof(T), out var v) ? (T)v : null;

    public void SetClassWide<T>(T? value) where T : class
    {
        if (value is null) classWide.Remove(typeof(T)); else classWide[typeof(T)] = value;
    }

    /// <summary>
    /// Goes up whenever something that is drawn changes: a node made, destroyed, moved in the tree, turned
    /// on or off, its transform, a component added, an image's sprite, colour or fill, a text, a pressed
    /// button, a focused field (tweens, animations and timed sequences change these through the same
    /// setters), and the pointer's presses, the wheel and typing. A window may skip drawing a frame in
    /// which it did not move (materials' values are counted apart, in <see cref="Material.Changes"/>).
    /// </summary>
    public long DrawnVersion { get; private set; }

    /// <summary>
    /// Goes up with <see cref="DrawnVersion"/> except for what decoration changes: an endless tween, a
    /// looping clip, a behaviour that is an <see cref="IDecoration"/> (its updates and timed sequences).
    /// A window may draw frames in which only decoration moved at a pace of its own.
    /// </summary>
    public long PacedVersion { get; private set; }

    /// <summary>Above 0 while decoration runs (see <see cref="PacedVersion"/>).</summary>
    internal int DecorationDepth;

    /// <summary>Counts a drawn change; <paramref name="node"/>, when given, is stamped as the one whose own drawn state changed.</summary>
    internal void MarkDrawnChange(SceneNode? node = null)
    {
        DrawnVersion++;
        if (DecorationDepth == 0) PacedVersion++;
        if (node is not null) node.DrawnStamp = DrawnVersion;
    }

    /// <summary>Runs <paramref name="step"/> counting its drawn changes as decoration's.</summary>
    internal void Decorate<T>(T state, Action<T> step)
    {
        DecorationDepth++;
        try { step(state); }
        finally { DecorationDepth--; }
    }

    /// <summary>
    /// The player asked for less motion: decoration holds still. Looping animator clips stay on their first
    /// frame and tweens without end on their start; motion that tells something (a tween with an end) goes on.
    /// </summary>
    public bool LessMotion { get; set; }

    /// <summary>One frame: <paramref name="deltaSeconds"/> of real time have passed since the last.</summary>
    public void Tick(float deltaSeconds)
    {
        current = this;
        Time.Advance(deltaSeconds);
        Lifecycle.RunStarts();
        Input.Dispatch();
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Invokes.Run();
        Sequences.Run();
        Tweens.Run();
        Lifecycle.RunLateUpdates();
        EndOfFrame();
    }

    private void EndOfFrame()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].at > Time.Time + 1e-6) continue;
            Destroy(delayedDestroys[i].node);
            delayedDestroys.RemoveAt(i);
        }
        FlushDestroyQueue();
        Scenes.EndOfFrame();
        FlushDestroyQueue(); // duplicates a new scene removes while waking are gone before its first frame
    }

    private void FlushDestroyQueue()
    {
        for (var i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    // ---- creation and destruction -----------------------------------------------------------

    public SceneNode CreateNode(string name, SceneNode? parent = null)
    {
        var node = new SceneNode(this, name);
        if (parent is not null) node.SetParent(parent, worldPositionStays: false);
        return node;
    }

    /// <summary>Deep-copies a subtree with its components; references into the subtree point into the copy.</summary>
    public SceneNode Instantiate(SceneNode original, SceneNode? parent = null, bool worldPositionStays = false)
    {
        if (original.IsDestroyed) throw new InvalidOperationException($"Cannot copy destroyed node '{original.Name}'.");
        return NodeCloner.Copy(this, original, parent, worldPositionStays);
    }

    /// <summary>Removes a node and its subtree at the end of the frame (or after a delay in scaled time).</summary>
    public void Destroy(SceneNode? node, float delay = 0f)
    {
        if (node is null || node.IsDestroyed || node.DestroyQueued) return;
        if (delay > 0f) { delayedDestroys.Add((node, Time.Time + delay)); return; }
        node.DestroyQueued = true;
        destroyQueue.Add(node);
    }

    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed) return;
        component.IsDestroyed = true;
        if (component is Behaviour b) Lifecycle.Destroyed(b);
        if (component.NodeOrNull is { } node)
        {
            node.RemoveComponentEntry(component);
            MarkDrawnChange(node);
        }
    }

    /// <summary>Destroys at once; used for scene swaps and by the end of frame.</summary>
    internal void DestroyNow(SceneNode node)
    {
        if (node.IsDestroyed) return;
        MarkDrawnChange(node);
        if (node.ActiveInHierarchy) Lifecycle.DeactivateTree(node);
        MarkDestroyed(node);
        node.DetachFromParentList();
    }

    private void MarkDestroyed(SceneNode node)
    {
        foreach (var c in node.Components)
        {
            if (c.IsDestroyed) continue;
            if (c is Behaviour b) Lifecycle.Destroyed(b);
            c.IsDestroyed = true;
        }
        node.IsDestroyed = true;
        foreach (var child in node.Children) MarkDestroyed(child);
    }

    /// <summary>
    /// Keeps a node (and its subtree) alive across scene changes. A node below another is first moved
    /// to the top level, where it keeps its place on screen, so only it survives and not its parents.
    /// </summary>
    public void DontDestroyOnLoad(SceneNode node)
    {
        if (node.Parent is not null) node.SetParent(null, worldPositionStays: true);
        node.SurvivesSceneChange = true;
    }

    // ---- look-ups -------------------------------------------------------------------------

    /// <summary>The first node with this name, depth first; inactive ones only when asked.</summary>
    public SceneNode? FindNode(string name, bool includeInactive = false)
    {
        foreach (var root in Roots)
        {
            var found = FindIn(root, n => n.Name == name, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public SceneNode? FindWithTag(string tag, bool includeInactive = false)
    {
        foreach (var root in Roots)
        {
            var found = FindIn(root, n => n.Tag == tag, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<SceneNode> FindAllWithTag(string tag, bool includeInactive = false)
    {
        var list = new List<SceneNode>();
        foreach (var root in Roots) CollectNodes(root, n => n.Tag == tag, includeInactive, list);
        return list;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in Roots) root.CollectComponents(list, includeInactive);
        return list;
    }

    private static SceneNode? FindIn(SceneNode node, Func<SceneNode, bool> match, bool includeInactive)
    {
        if (node.IsDestroyed || (!includeInactive && !node.ActiveSelf)) return null;
        if (match(node)) return node;
        foreach (var child in node.Children)
        {
            var found = FindIn(child, match, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    private static void CollectNodes(SceneNode node, Func<SceneNode, bool> match, bool includeInactive, List<SceneNode> into)
    {
        if (node.IsDestroyed || (!includeInactive && !node.ActiveSelf)) return;
        if (match(node)) into.Add(node);
        foreach (var child in node.Children) CollectNodes(child, match, includeInactive, into);
    }

    internal void DestroyAllExceptSurvivors()
    {
        for (var i = Roots.Count - 1; i >= 0; i--)
        {
            var root = Roots[i];
            if (!root.SurvivesSceneChange) DestroyNow(root);
        }
        delayedDestroys.RemoveAll(d => d.node.IsDestroyed);
    }
}
