using System.Diagnostics.CodeAnalysis;

namespace Catwalk.Platform;

/// <summary>A piece of data or behaviour attached to a <see cref="SceneNode"/>.</summary>
// The cloner reads and writes the fields of every component class when a subtree is copied: the trimmer
// keeps them for every class derived from this one.
[DynamicallyAccessedMembers(NodeCloner.CopiedFields)]
public abstract class Component
{
    private SceneNode? node;

    /// <summary>The node this component lives on.</summary>
    public SceneNode Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
    internal SceneNode? NodeOrNull => node;
    public Engine Engine => Node.Engine;
    public bool IsDestroyed { get; internal set; }

    public string name => Node.Name;
    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    internal void Attach(SceneNode owner)
    {
        node = owner;
        owner.Engine.MarkDrawnChange(owner);
    }

    /// <summary>Sets a field that changes what is drawn; only a real change counts (see <see cref="Engine.DrawnVersion"/>).</summary>
    protected void SetDrawn<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        node?.Engine.MarkDrawnChange(node);
    }

    /// <summary>A memberwise copy with no engine state, before its references are remapped.</summary>
    internal Component CloneUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.node = null;
        copy.IsDestroyed = false;
        copy.CallResetRuntimeState();
        return copy;
    }

    /// <summary>Clears what the engine keeps on a live component (used when a subtree is copied).</summary>
    protected virtual void ResetRuntimeState() { }
    internal void CallResetRuntimeState() => ResetRuntimeState();

    /// <summary>Called on a copy after every field pointing into the copied subtree was remapped.</summary>
    protected virtual void OnCopied(CloneMap map) { }
    internal void CallOnCopied(CloneMap map) => OnCopied(map);
}
