using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Aquagenesis.Platform.Core;

/// <summary>
/// The compiled copy of a type's public fields for <see cref="Cloner"/>: plain values are assigned directly,
/// everything else goes through <see cref="Cloner.CopyValue"/>. Copies run often (pools, spawners), so no
/// reflection is left on that path.
/// </summary>
internal static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, Action<object, object, CloneMap>> Copiers = new();
    private static readonly ConcurrentDictionary<Type, bool> Plain = new();
    private static readonly MethodInfo CopyValue = typeof(Cloner).GetMethod(nameof(Cloner.CopyValue), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo HoldsReferences = typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!;

    /// <summary>Copies the public fields of <paramref name="source"/> into <paramref name="copy"/> of the same type.</summary>
    public static void Copy(object source, object copy, CloneMap map) => Copiers.GetOrAdd(source.GetType(), Compile)(source, copy, map);

    /// <summary>True for values that a copy may share as they are: numbers, enums, strings, reference-free structs.</summary>
    public static bool IsPlain(Type type)
        => Plain.GetOrAdd(type, static t => t == typeof(string) || (t.IsValueType && !(bool)HoldsReferences.MakeGenericMethod(t).Invoke(null, null)!));

    /// <summary>The public, writable, serialised fields of a type and its bases below the runtime's own classes.</summary>
    public static List<FieldInfo> FieldsOf(Type type)
    {
        var list = new List<FieldInfo>();
        for (var x = type; x is not null && x != typeof(Component) && x != typeof(EngineObject) && x != typeof(object); x = x.BaseType)
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly && !f.IsLiteral && f.GetCustomAttribute<NonSerializedAttribute>() is null) list.Add(f);
        return list;
    }

    private static Action<object, object, CloneMap> Compile(Type type)
    {
        var source = Expression.Parameter(typeof(object), "source");
        var copy = Expression.Parameter(typeof(object), "copy");
        var map = Expression.Parameter(typeof(CloneMap), "map");
        var typedSource = Expression.Variable(type, "s");
        var typedCopy = Expression.Variable(type, "c");
        var body = new List<Expression>
        {
            Expression.Assign(typedSource, Expression.Convert(source, type)),
            Expression.Assign(typedCopy, Expression.Convert(copy, type)),
        };
        foreach (var f in FieldsOf(type))
        {
            Expression read = Expression.Field(typedSource, f);
            var value = IsPlain(f.FieldType)
                ? read
                : Expression.Convert(Expression.Call(CopyValue, Expression.Convert(read, typeof(object)), map), f.FieldType);
            body.Add(Expression.Assign(Expression.Field(typedCopy, f), value));
        }
        body.Add(Expression.Empty());
        var block = Expression.Block([typedSource, typedCopy], body);
        return Expression.Lambda<Action<object, object, CloneMap>>(block, source, copy, map).Compile();
    }
}
