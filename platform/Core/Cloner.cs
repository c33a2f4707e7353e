/*
 * Copies an object tree in two passes that share one CloneMap. CopyTree first creates the objects
 * with their bare components and records each source and copy pair; CopyComponents then fills in
 * the fields, turning references through the map. The passes can't be merged, because a field may
 * point to an object later in the tree. Only after both does Instantiate end construction, so
 * lifecycle work finds the fields filled.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;

namespace Aquagenesis.Platform.Core;

/// <summary>
/// Instantiate: a deep copy of an object tree. Public fields of components are copied (arrays, lists and
/// [Serializable] classes as new copies), private fields start at their defaults, references into the copied
/// tree point at the copies, and the copy's root is named like the source with "(Clone)" appended.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, Func<Component>> Factories = new();

    internal static T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        var sourceRoot = original switch
        {
            GameObject go => go,
            Component c => c.gameObject,
            _ => throw new ArgumentException("Only objects and components can be copied.", nameof(original)),
        };

        var map = new CloneMap();
        var tree = new List<GameObject>();
        // The parent alone decides this: a template copied without a parent, or under an ordinary
        // one, becomes a live object.
        var template = parent?.gameObject.isTemplate ?? false;
        var root = CopyTree(sourceRoot, parent, template, map, tree);
        root.name = sourceRoot.name + "(Clone)";

        // CopyTree copied local values, which mean something else once the source's parent is
        // gone. With a source at local (1, 0, 0) under an unrotated, unscaled parent at (5, 0, 0),
        // a parentless copy is moved from (1, 0, 0) to (6, 0, 0). Under a given parent the local
        // values stand unless a position is passed.
        if (position.HasValue) root.transform.position = position.Value;
        else if (parent is null) root.transform.position = sourceRoot.transform.position;
        if (rotation.HasValue) root.transform.rotation = rotation.Value;
        else if (parent is null) root.transform.rotation = sourceRoot.transform.rotation;

        CopyComponents(sourceRoot, map);
        // Copies under a template only leave the constructing state and skip FinishConstruction.
        if (!template) Lifecycle.FinishConstruction(root, tree);
        else foreach (var go in tree) go.constructing = false;

        // A component passed in comes back as its counterpart on the copy, found through the map.
        return original is GameObject ? (T)(object)root : (T)map.Remap((object)original);
    }

    private static GameObject CopyTree(GameObject source, Transform? parent, bool template, CloneMap map, List<GameObject> tree)
    {
        var copy = GameObject.CreateForClone(source.name, parent, template);
        copy.layer = source.layer;
        copy.tag = source.tag;
        copy.transform.CopyLocalFrom(source.transform);
        if (!source.activeSelf) copy.SetActiveSilently(false);
        map.Add(source, copy);
        map.Add(source.transform, copy.transform);
        // Parents are listed before their children: A with children B and D, and C below B, gives
        // A, B, C, D.
        tree.Add(copy);
        foreach (var c in source.components)
        {
            if (c.destroyed) continue;
            var cc = Factories.GetOrAdd(c.GetType(), MakeFactory)();
            // The enabled setter would call Lifecycle.EnabledChanged on a component that is not
            // attached yet.
            cc.SetEnabledSilently(c.enabled);
            copy.Attach(cc);
            map.Add(c, cc);
        }
        foreach (var child in source.transform.Children)
            if (!child.gameObject.destroyed) CopyTree(child.gameObject, copy.transform, template, map, tree);
        return copy;
    }

    private static void CopyComponents(GameObject source, CloneMap map)
    {
        foreach (var c in source.components)
        {
            if (c.destroyed || !map.TryGet(c, out var copyObj)) continue;
            var copy = (Component)copyObj;
            FieldCopier.Copy(c, copy, map);
            // Runs after the field copy, so an override sees the copied fields and has the last
            // word on them.
            copy.CopyFrom(c, map);
        }
        foreach (var child in source.transform.Children)
            if (!child.gameObject.destroyed) CopyComponents(child.gameObject, map);
    }

    /// <summary>A field value as the copy holds it.</summary>
    internal static object? CopyValue(object? value, CloneMap map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            // References leading out of the copied tree stay as they are, shared by source and
            // copy.
            case EngineObject or Transform:
                return map.Remap(value);
            case Array array when FieldCopier.IsPlain(array.GetType().GetElementType()!):
                return array.Clone();
            case Array array:
                var elementType = array.GetType().GetElementType()!;
                var newArray = Array.CreateInstance(elementType, array.Length);
                for (var i = 0; i < array.Length; i++) newArray.SetValue(CopyValue(array.GetValue(i), map), i);
                return newArray;
            // Matches List<T> itself only; a class derived from it falls through to the cases
            // below.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) newList.Add(CopyValue(item, map));
                return newList;
            case ICopyable copyable:
                return copyable.CopyFor(map);
        }
        var type = value.GetType();
        // The attribute is looked up without inheritance, so a subclass must carry it too.
        // Whatever fails this test, such as a dictionary, a delegate or a boxed struct, is
        // returned uncopied.
        if (type.IsClass && type.IsDefined(typeof(SerializableAttribute), false) && !type.FullName!.StartsWith("System.", StringComparison.Ordinal))
        {
            // Needs a public parameterless constructor. The copy isn't entered in the map, so two
            // fields sharing one instance get separate copies.
            var copy = Activator.CreateInstance(type)!;
            FieldCopier.Copy(value, copy, map);
            return copy;
        }
        return value;
    }

    /// <summary>
    /// Compiled once and cached by type, which spares later copies the reflection; non-public
    /// constructors are accepted too.
    /// </summary>
    private static Func<Component> MakeFactory(Type type)
    {
        var ctor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"{type.Name} needs a parameterless constructor to be copied.");
        return Expression.Lambda<Func<Component>>(Expression.Convert(Expression.New(ctor), typeof(Component))).Compile();
    }
}

/// <summary>A field value that knows how to copy itself into a cloned tree (events with bound targets).</summary>
public interface ICopyable
{
    object CopyFor(CloneMap map);
}
