using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Catwalk.Platform;

/// <summary>Which frame callbacks a behaviour type overrides, so idle behaviours cost nothing per frame.</summary>
internal sealed class BehaviourTypeInfo
{
    /// <summary>What the look-up reads of a behaviour type; <see cref="Behaviour"/> carries it so the trimmer keeps it for every derived class.</summary>
    internal const DynamicallyAccessedMemberTypes FrameCallbacks = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    /// <summary>
    /// Static, so engines on different threads share it.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, BehaviourTypeInfo> Cache = new();

    public bool HasUpdate { get; }
    public bool HasLateUpdate { get; }

    private BehaviourTypeInfo([DynamicallyAccessedMembers(FrameCallbacks)] Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
    }

    public static BehaviourTypeInfo Of([DynamicallyAccessedMembers(FrameCallbacks)] Type type)
    {
        if (Cache.TryGetValue(type, out var known)) return known;
        return Cache.GetOrAdd(type, new BehaviourTypeInfo(type));
    }

    private static bool Overrides([DynamicallyAccessedMembers(FrameCallbacks)] Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}
