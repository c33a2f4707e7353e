using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Aquagenesis.Tests.Conventions;

/// <summary>
/// Gives every assignable static a value a fresh process would not have, so a reset that forgets one shows
/// even when no scene touched it; <see cref="Restore"/> puts the values from before back. Read-only
/// collections are left to the scene: most are scratch lists emptied after each use.
/// </summary>
internal sealed class StaticDirt
{
    private readonly List<(FieldInfo Field, object? Value)> _saved = [];

    public StaticDirt(IEnumerable<FieldInfo> fields)
    {
        foreach (var field in fields)
        {
            if (field.IsInitOnly) continue;
            var value = field.GetValue(null);
            if (!Changed(field.FieldType, value, out var dirty)) continue;
            _saved.Add((field, value));
            field.SetValue(null, dirty);
        }
    }

    public void Restore()
    {
        foreach (var (field, value) in _saved) field.SetValue(null, value);
    }

    private static bool Changed(Type type, object? value, out object? dirty)
    {
        dirty = null;
        if (type == typeof(bool)) dirty = !(bool)value!;
        else if (type == typeof(string)) dirty = (string?)value + "~";
        else if (type.IsEnum) dirty = Enum.ToObject(type, Convert.ToInt64(value, null) + 1);
        else if (type.IsPrimitive) dirty = Convert.ChangeType(Convert.ToDouble(value, null) + 1d, type, null);
        else if (type.IsValueType) dirty = Nudged(value!);
        else if (type.IsArray) dirty = Array.CreateInstance(type.GetElementType()!, value is Array a ? a.Length + 1 : 1);
        else if (value is IList { IsFixedSize: false } && !type.IsAbstract && !type.IsInterface)
        {
            var list = (IList)Activator.CreateInstance(type)!;
            list.Add(DefaultItem(type));
            dirty = list;
        }
        else if (type.IsClass && !type.IsAbstract && !typeof(Delegate).IsAssignableFrom(type))
            dirty = RuntimeHelpers.GetUninitializedObject(type);
        return dirty is not null;
    }

    /// <summary>A copy of a struct with its first number or flag changed.</summary>
    private static object? Nudged(object value)
    {
        var field = value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault(f => f.FieldType.IsPrimitive);
        if (field is null || !Changed(field.FieldType, field.GetValue(value), out var part)) return null;
        field.SetValue(value, part);
        return value;
    }

    private static object? DefaultItem(Type listType)
    {
        var item = listType.GetInterfaces()
            .FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IList<>))?.GetGenericArguments()[0];
        return item is { IsValueType: true } ? Activator.CreateInstance(item) : null;
    }
}
