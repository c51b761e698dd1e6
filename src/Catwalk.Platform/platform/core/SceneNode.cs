/*
 * Holds the tree that the engine draws and runs: a node sits either in its parent's child list or,
 * without a parent, in the engine's root list. Only local position, rotation and scale are stored;
 * world values are worked out on demand by walking the parent chain, so moving a parent moves its
 * subtree without touching the children. Changes made through the public members stamp the node
 * for redrawing, and switches of effective activity are passed to the engine's lifecycle. The
 * cloner builds copies through the silent methods at the end, then activates the finished tree
 * itself.
 */
using System.Numerics;

namespace Catwalk.Platform;

/// <summary>
/// One object of the scene tree: a transform (2D in practice: z rotation and x/y scale),
/// a parent, ordered children, a name and a tag, and components.
/// </summary>
public sealed class SceneNode
{
    private readonly List<SceneNode> children = new();
    private readonly List<Component> components = new();
    /// <summary>
    /// Null means this node is a root and is listed in Engine.Roots; otherwise the parent's child
    /// list holds it. Code that changes this field has to move the list entry too.
    /// </summary>
    private SceneNode? parent;
    private Vector3 localPosition;
    private Vector3 localEulerAngles;
    private Vector3 localScale = Vector3.One;
    private bool activeSelf = true;

    /// <summary>Creates a root node in the running engine's current scene.</summary>
    public SceneNode(string name = "Node") : this(Engine.Require(), name) { }

    /// <summary>
    /// A new node starts as a root, so the cloner takes each copy out of Engine.Roots again before
    /// placing it. Engine must be assigned before MarkPlaced, which uses it.
    /// </summary>
    public SceneNode(Engine engine, string name = "Node")
    {
        Engine = engine;
        Name = name;
        engine.Roots.Add(this);
        MarkPlaced();
    }

    public Engine Engine { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public bool IsDestroyed { get; internal set; }

    /// <summary>
    /// The engine's <see cref="Engine.DrawnVersion"/> when this node's own drawn state last changed: its
    /// transform, activity, parent or place among its siblings, a component added or removed, or a drawn
    /// field of one of its components. A window compares it to redraw only what changed.
    /// </summary>
    public long DrawnStamp { get; internal set; }

    /// <summary>
    /// The engine's <see cref="Engine.DrawnVersion"/> when this node was made, given a new parent or moved
    /// among its siblings: what changes the order its whole subtree is drawn in.
    /// </summary>
    public long PlacedStamp { get; private set; }

    /// <summary>
    /// The stamp is read after the change is marked, so PlacedStamp and DrawnStamp leave here
    /// equal.
    /// </summary>
    private void MarkPlaced()
    {
        Engine.MarkDrawnChange(this);
        PlacedStamp = DrawnStamp;
    }
    internal bool DestroyQueued { get; set; }
    internal bool SurvivesSceneChange { get; set; }
    internal bool AwakeDone { get; set; }

    public SceneNode? Parent => parent;
    public int ChildCount => children.Count;
    public SceneNode GetChild(int index) => children[index];
    /// <summary>
    /// This is the live list, not a snapshot: adding, removing or reordering children inside a
    /// foreach over it makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<SceneNode> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int SiblingIndex => parent is null ? Engine.Roots.IndexOf(this) : parent.children.IndexOf(this);

    // ---- activity -------------------------------------------------------------------

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// One inactive or destroyed node anywhere from here up to the root makes the result false.
    /// </summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var n = this; n is not null; n = n.parent)
                if (!n.activeSelf || n.IsDestroyed) return false;
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        // Effective activity is compared before and after the flip. Under an inactive parent both
        // are false, so the lifecycle hears nothing, though the change is still marked as drawn.
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        Engine.MarkDrawnChange(this);
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive) Engine.Lifecycle.HierarchyActivityChanged(this, isActive);
    }

    // ---- hierarchy ------------------------------------------------------------------

    public void SetParent(SceneNode? newParent, bool worldPositionStays = true)
    {
        // Asking for the current parent does nothing, so the node also keeps its place among its
        // siblings.
        if (newParent == parent) return;
        // The walk starts at the new parent itself, so it also rejects a node as its own parent.
        // It runs before anything is changed, because a cycle would make every walk up the chain
        // endless.
        for (var n = newParent; n is not null; n = n.parent)
            if (n == this) throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");
        var wasActive = ActiveInHierarchy;
        // World values depend on the parent chain, so they have to be read before the parent
        // changes.
        var world = Position;
        var worldScale = LossyScale;
        var worldRotation = WorldRotationZ;
        if (parent is null) Engine.Roots.Remove(this); else parent.children.Remove(this);
        parent = newParent;
        if (newParent is null) Engine.Roots.Add(this); else newParent.children.Add(this);
        MarkPlaced();
        if (worldPositionStays)
        {
            // Local values are recomputed against the new parent: world scale 2 under a parent of
            // scale 4 becomes 0.5, and world rotation 90 under a parent at 30 becomes 60.
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(SafeDiv(worldScale.X, parentScale.X), SafeDiv(worldScale.Y, parentScale.Y), SafeDiv(worldScale.Z, parentScale.Z));
            localEulerAngles.Z = worldRotation - (newParent?.WorldRotationZ ?? 0f);
            Position = world;
        }
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive) Engine.Lifecycle.HierarchyActivityChanged(this, isActive);
    }

    /// <summary>Moves this node to a given place among its siblings (later siblings draw on top).</summary>
    public void SetSiblingIndex(int index)
    {
        var list = parent is null ? Engine.Roots : parent.children;
        list.Remove(this);
        // The count is taken after removal: with three siblings it is 2, so int.MaxValue clamps to
        // 2 and appends, while a negative index goes first.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        MarkPlaced();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Direct child by name, or a path "a/b/c" of child names.</summary>
    public SceneNode? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            SceneNode? next = null;
            // The first child with the name is taken for good. If two children are called "a" and
            // only the second has a "b", "a/b" gives null.
            foreach (var c in node.children)
                if (c.Name == part) { next = c; break; }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>
    /// A node counts as a child of itself, since the walk begins here.
    /// </summary>
    public bool IsChildOf(SceneNode ancestor)
    {
        for (var n = this; n is not null; n = n.parent)
            if (n == ancestor) return true;
        return false;
    }

    // ---- transform ------------------------------------------------------------------

    public Vector3 LocalPosition { get => localPosition; set => SetTransform(ref localPosition, value); }
    public Vector3 LocalEulerAngles { get => localEulerAngles; set => SetTransform(ref localEulerAngles, value); }
    public Vector3 LocalScale { get => localScale; set => SetTransform(ref localScale, value); }

    /// <summary>
    /// Writing an equal value returns early, so it causes no redraw.
    /// </summary>
    private void SetTransform(ref Vector3 field, Vector3 value)
    {
        if (field == value) return;
        field = value;
        Engine.MarkDrawnChange(this);
    }

    /// <summary>World rotation about z, in degrees.</summary>
    public float WorldRotationZ => (parent?.WorldRotationZ ?? 0f) + localEulerAngles.Z;

    /// <summary>
    /// Only z is combined with the parents; x and y are passed through as local values.
    /// </summary>
    public Vector3 EulerAngles
    {
        get => new(localEulerAngles.X, localEulerAngles.Y, WorldRotationZ);
        set => SetTransform(ref localEulerAngles, new Vector3(value.X, value.Y, value.Z - (parent?.WorldRotationZ ?? 0f)));
    }

    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => parent is null ? localPosition : parent.TransformPoint(localPosition);
        set => SetTransform(ref localPosition, parent is null ? value : parent.InverseTransformPoint(value));
    }

    /// <summary>Maps a point from this node's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var p = local;
        for (var n = this; n is not null; n = n.parent)
            p = n.ApplyLocal(p);
        return p;
    }

    /// <summary>Maps a world point into this node's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Ancestors are undone first, from the root down, then this node's own steps in the
        // reverse order of ApplyLocal: position, rotation, scale.
        var p = parent is null ? world : parent.InverseTransformPoint(world);
        p -= localPosition;
        var (sin, cos) = MathF.SinCos(-localEulerAngles.Z * MathF.PI / 180f);
        p = new Vector3(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos, p.Z);
        return new Vector3(SafeDiv(p.X, localScale.X), SafeDiv(p.Y, localScale.Y), SafeDiv(p.Z, localScale.Z));
    }

    private Vector3 ApplyLocal(Vector3 p)
    {
        // Scale, then rotation, then position. With scale 2, rotation 90 and position (5, 0), the
        // point (1, 0) becomes (2, 0), then (0, 2), then (5, 2).
        p *= localScale;
        if (localEulerAngles.Z != 0f)
        {
            var (sin, cos) = MathF.SinCos(localEulerAngles.Z * MathF.PI / 180f);
            p = new Vector3(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos, p.Z);
        }
        return p + localPosition;
    }

    /// <summary>
    /// A zero scale gives 0 instead of infinity or NaN; the coordinate on that axis cannot be
    /// recovered.
    /// </summary>
    private static float SafeDiv(float a, float b) => b == 0f ? 0f : a / b;

    // ---- components -----------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>
    /// The component is attached and listed before the lifecycle is told, so it can already be
    /// found through its node by then.
    /// </summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.NodeOrNull is not null) throw new InvalidOperationException("The component is already attached.");
        component.Attach(this);
        components.Add(component);
        Engine.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>
    /// T may be an interface as well as a component class; the earliest added match that is not
    /// destroyed wins.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components) if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>
    /// Searches depth first, this node before its children, and stops at the first match. Unless
    /// inactive nodes are included, an inactive ancestor is enough to give null.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var c in children)
        {
            var found = c.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectComponents(list, includeInactive);
        return list;
    }

    /// <summary>
    /// Appends to one shared list in the same depth-first order. An inactive or destroyed node cuts
    /// off its whole subtree; ancestors of the starting node are not consulted.
    /// </summary>
    internal void CollectComponents<T>(List<T> into, bool includeInactive) where T : class
    {
        if (IsDestroyed || (!includeInactive && !activeSelf)) return;
        foreach (var c in components) if (c is T t && !c.IsDestroyed) into.Add(t);
        foreach (var child in children) child.CollectComponents(into, includeInactive);
    }

    internal void RemoveComponentEntry(Component c) => components.Remove(c);

    /// <summary>
    /// Only the list entry goes; the parent field keeps its value.
    /// </summary>
    internal void DetachFromParentList()
    {
        if (parent is null) Engine.Roots.Remove(this); else parent.children.Remove(this);
    }

    public override string ToString() => parent is null ? Name : parent + "/" + Name;

    // ---- used by the copier: no lifecycle calls while the copy is assembled ---------------

    internal void AttachChildSilently(SceneNode child)
    {
        // The child is not taken out of Engine.Roots here; the cloner does that, or the node would
        // be listed twice.
        child.parent = this;
        children.Add(child);
    }

    internal void AttachComponentSilently(Component c)
    {
        c.Attach(this);
        components.Add(c);
    }

    /// <summary>
    /// Writes the fields directly, so nothing is marked or announced. The values are local, which
    /// is why the cloner sets Position afterwards when the world position must stay.
    /// </summary>
    internal void CopyTransformAndActivity(SceneNode src)
    {
        localPosition = src.localPosition;
        localEulerAngles = src.localEulerAngles;
        localScale = src.localScale;
        activeSelf = src.activeSelf;
    }
}
