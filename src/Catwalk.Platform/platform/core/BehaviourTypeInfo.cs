/*
 * Finds by reflection whether a behaviour type replaces the empty frame callbacks, and keeps the
 * answer per type so that later calls to Of only read the cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Catwalk.Platform;

/// <summary>Which frame callbacks a behaviour type overrides, so idle behaviours cost nothing per frame.</summary>
internal sealed class BehaviourTypeInfo
{
    /// <summary>
    /// Static, so engines on different threads share it.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, BehaviourTypeInfo> Cache = new();

    public bool HasUpdate { get; }
    public bool HasLateUpdate { get; }

    private BehaviourTypeInfo(Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
    }

    public static BehaviourTypeInfo Of(Type type) => Cache.GetOrAdd(type, static t => new BehaviourTypeInfo(t));

    private static bool Overrides(Type type, string method)
    {
        // The empty parameter list keeps an overload such as Update(float) from matching.
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override inherited from a class between counts too, since its declaring type is that
        // class.
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}
