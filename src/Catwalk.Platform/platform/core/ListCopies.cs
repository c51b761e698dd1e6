using System.Collections;
using System.Collections.Concurrent;

namespace Catwalk.Platform;

/// <summary>
/// How the cloner makes a new list of a component field's list type, without reflection (a trimmed,
/// ahead-of-time compiled build cannot make a <c>List&lt;T&gt;</c> of a type it has not seen). The engine
/// registers the lists of plain values and of nodes; a game registers the lists its components hold.
/// </summary>
public static class ListCopies
{
    private static readonly ConcurrentDictionary<Type, Func<int, IList>> Factories = new();

    static ListCopies()
    {
        Register<int>();
        Register<float>();
        Register<bool>();
        Register<string>();
        Register<(int, int)>();
        Register<SceneNode>();
        Register<Component>();
        Register<System.Numerics.Vector3>();
    }

    /// <summary>Lets fields of type <c>List&lt;T&gt;</c> be copied with their component.</summary>
    public static void Register<T>() => Factories.TryAdd(typeof(List<T>), static capacity => new List<T>(capacity));

    public static bool IsRegistered(Type listType) => Factories.ContainsKey(listType);

    /// <summary>An empty list of <paramref name="listType"/>; fails naming the type when nobody registered it.</summary>
    internal static IList New(Type listType, int capacity) =>
        Factories.TryGetValue(listType, out var make) ? make(capacity)
            : throw new InvalidOperationException(
                $"A component holds a {listType} that cannot be copied with it: register it with {nameof(ListCopies)}.{nameof(Register)}<{string.Join(", ", listType.GetGenericArguments().Select(a => a.Name))}>().");
}
