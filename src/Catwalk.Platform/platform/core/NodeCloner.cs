using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Catwalk.Platform;

/// <summary>
/// Copies a subtree. Fields of copied components that point at nodes or components inside the
/// subtree are pointed at their copies; lists and arrays are copied so the copy owns its own;
/// delegates bound to a copied component are rebound to the copy.
/// </summary>
internal static class NodeCloner
{
    /// <summary>What the cloner reads of a component type; <see cref="Component"/> carries it so the trimmer keeps it for every derived class.</summary>
    internal const DynamicallyAccessedMemberTypes CopiedFields = DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields;

    /// <summary>
    /// Filled by FieldsOf, so the reflection walk over a component type's hierarchy is not repeated
    /// for each copy.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static SceneNode Copy(Engine engine, SceneNode original, SceneNode? parent, bool worldPositionStays)
    {
        var map = new CloneMap();
        var copy = CopyTree(engine, original, map);
        var worldPos = original.Position;
        var copies = new List<Component>();
        CollectComponentCopies(original, map, copies);
        foreach (var c in copies) RemapFields(c, map);
        // A separate loop, so that OnCopied runs after the fields of all the copies have been
        // remapped, not just its own.
        foreach (var c in copies) c.CallOnCopied(map);

        // The SceneNode constructor registered the copy as a root; it must leave that list before
        // it can hang under a parent.
        engine.Roots.Remove(copy);
        if (parent is null) engine.Roots.Add(copy); else parent.AttachChildSilently(copy);
        // Otherwise the copied local position counts relative to the new parent. Rotation and
        // scale stay local either way.
        if (worldPositionStays) copy.Position = worldPos;
        // The silent attach calls sent no notifications, so activation has to be started here.
        if (copy.ActiveInHierarchy) engine.Lifecycle.ActivateTree(copy);
        return copy;
    }

    private static SceneNode CopyTree(Engine engine, SceneNode src, CloneMap map)
    {
        var dst = new SceneNode(engine, src.Name) { Tag = src.Tag };
        dst.CopyTransformAndActivity(src);
        map.Add(src, dst);
        foreach (var c in src.Components)
        {
            if (c.IsDestroyed) continue;
            var cc = c.CloneUnattached();
            map.Add(c, cc);
            dst.AttachComponentSilently(cc);
        }
        foreach (var child in src.Children)
        {
            // Destroyed children and components get no map entry, which is why
            // CollectComponentCopies tests Contains before using the map.
            if (child.IsDestroyed) continue;
            var childCopy = CopyTree(engine, child, map);
            engine.Roots.Remove(childCopy);
            dst.AttachChildSilently(childCopy);
        }
        return dst;
    }

    private static void CollectComponentCopies(SceneNode src, CloneMap map, List<Component> into)
    {
        foreach (var c in src.Components) if (map.Contains(c)) into.Add(map.Map(c));
        foreach (var child in src.Children) if (map.Contains(child)) CollectComponentCopies(child, map, into);
    }

    private static void RemapFields(Component copy, CloneMap map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var value = f.GetValue(copy);
            if (value is null) continue;
            var remapped = Remap(value, map);
            // Remap hands back the same object when nothing needs changing, including the box
            // around a plain number, so such fields are not written.
            if (!ReferenceEquals(remapped, value)) f.SetValue(copy, remapped);
        }
    }

    internal static object Remap(object value, CloneMap map)
    {
        switch (value)
        {
            case SceneNode or Component:
                return map.Map(value);
            case ICopyWithRemap custom:
                return custom.CopyWithRemap(map);
            case Delegate d:
                return RemapDelegate(d, map);
            case Array array when !array.GetType().GetElementType()!.IsValueType:
            {
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                    if (copy.GetValue(i) is { } e) copy.SetValue(Remap(e, map), i);
                return copy;
            }
            case Array valueArray:
                return valueArray.Clone();
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = ListCopies.New(value.GetType(), list.Count);
                foreach (var e in list) copy.Add(e is null ? null : Remap(e, map));
                return copy;
            }
            default:
                return value;
        }
    }

    internal static Delegate RemapDelegate(Delegate d, CloneMap map)
    {
        var parts = d.GetInvocationList();
        // A combined delegate has several targets, so each part is rebound alone and the parts are
        // joined again in their order.
        if (parts.Length > 1)
            return Delegate.Combine(parts.Select(p => RemapDelegate(p, map)).ToArray())!;
        if (d.Target is Component c && map.Contains(c))
            return Delegate.CreateDelegate(d.GetType(), map.Map(c), d.Method);
        // Static methods, closures and components outside the subtree keep their target.
        return d;
    }

    /// <summary>The instance fields of a component class and of its bases up to <see cref="Component"/>, cached per class.</summary>
    internal static FieldInfo[] FieldsOf([DynamicallyAccessedMembers(CopiedFields)] Type type)
    {
        if (FieldCache.TryGetValue(type, out var known)) return known;
        var fields = new List<FieldInfo>();
        for (var x = type; x is not null && x != typeof(Behaviour) && x != typeof(Component); x = BaseOf(x))
            fields.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly || !f.FieldType.IsValueType));
        return FieldCache.GetOrAdd(type, fields.ToArray());
    }

    // Every class between a component's own class and Component derives from Component, whose annotation
    // keeps the fields of all its subclasses, so each base's fields are there to be read.
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification = "Bases of a Component subclass are Component subclasses, whose fields the trimmer keeps.")]
    [return: DynamicallyAccessedMembers(CopiedFields)]
    private static Type? BaseOf(Type type) => type.BaseType;
}

/// <summary>A field value that knows how to copy itself when its owner's subtree is copied.</summary>
public interface ICopyWithRemap
{
    /// <summary>
    /// The returned object replaces the field's value in the copied component; use the map to
    /// translate references into the subtree.
    /// </summary>
    object CopyWithRemap(CloneMap map);
}
