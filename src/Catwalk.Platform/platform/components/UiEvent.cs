namespace Catwalk.Platform;

/// <summary>
/// A list of operations a control calls (a button's press handlers). Listeners bound to a component's
/// method follow that component when its subtree is copied.
/// </summary>
public sealed class UiEvent : ICopyWithRemap
{
    private readonly List<Delegate> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action operation) => listeners.Add(operation);
    public void RemoveListener(Action operation) => listeners.Remove(operation);
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Binds an operation that takes an argument, the argument fixed in the scene.</summary>
    public void AddListener<T>(Action<T> operation, T argument) => listeners.Add(new BoundCall<T>(operation, argument).Invoke);

    public void AddListener<T1, T2>(Action<T1, T2> operation, T1 first, T2 second) =>
        listeners.Add(new BoundCall<T1, T2>(operation, first, second).Invoke);

    public void Invoke()
    {
        // A handler may change the list (a screen rebinding its buttons); call the ones present now.
        var count = listeners.Count;
        if (count == 1) { ((Action)listeners[0])(); return; }
        foreach (var l in listeners.ToArray()) ((Action)l)();
    }

    public object CopyWithRemap(CloneMap map)
    {
        var copy = new UiEvent();
        foreach (var l in listeners)
            copy.listeners.Add(l.Target is IBoundCall bound ? bound.Remap(map) : NodeCloner.RemapDelegate(l, map));
        return copy;
    }

    private interface IBoundCall
    {
        Action Remap(CloneMap map);
    }

    private sealed class BoundCall<T>(Action<T> operation, T argument) : IBoundCall
    {
        public void Invoke() => operation(argument);

        public Action Remap(CloneMap map) => new BoundCall<T>(
            (Action<T>)NodeCloner.RemapDelegate(operation, map),
            argument is object o ? (T)NodeCloner.Remap(o, map) : argument).Invoke;
    }

    private sealed class BoundCall<T1, T2>(Action<T1, T2> operation, T1 first, T2 second) : IBoundCall
    {
        public void Invoke() => operation(first, second);

        public Action Remap(CloneMap map) => new BoundCall<T1, T2>(
            (Action<T1, T2>)NodeCloner.RemapDelegate(operation, map),
            first is object a ? (T1)NodeCloner.Remap(a, map) : first,
            second is object b ? (T2)NodeCloner.Remap(b, map) : second).Invoke;
    }
}

/// <summary>A list of operations that take one value (an input field's end of edit).</summary>
public sealed class UiEvent<T> : ICopyWithRemap
{
    private readonly List<Action<T>> listeners = new();
    public void AddListener(Action<T> operation) => listeners.Add(operation);
    public void RemoveAllListeners() => listeners.Clear();
    public void Invoke(T value) { foreach (var l in listeners.ToArray()) l(value); }

    public object CopyWithRemap(CloneMap map)
    {
        var copy = new UiEvent<T>();
        foreach (var l in listeners) copy.listeners.Add((Action<T>)NodeCloner.RemapDelegate(l, map));
        return copy;
    }
}
