using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Aquagenesis.Tests.Conventions;

/// <summary>
/// The game assembly's process state: every static field that can change (assignable, or a collection whose
/// contents can), and the values a fresh process starts with, read from a second copy of the game loaded
/// into its own load context.
/// </summary>
internal static class StaticFields
{
    private const int Depth = 4;
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<FieldInfo> Mutable(Assembly assembly) =>
        assembly.GetTypes()
            .Where(t => !t.ContainsGenericParameters && !IsGenerated(t))
            .SelectMany(t => t.GetFields(Statics))
            .Where(f => !f.IsLiteral && !IsGenerated(f) && (!f.IsInitOnly || IsCollection(f.FieldType)))
            .Where(f => !f.IsDefined(typeof(BuiltOnceAttribute)));

    /// <summary>Each mutable static whose value here differs from the one in a fresh copy of the assembly.</summary>
    public static List<string> ChangedSinceStart(Assembly assembly)
    {
        var fresh = new FreshContext(assembly.Location);
        try
        {
            var copy = fresh.LoadFromAssemblyPath(assembly.Location);
            var changed = new List<string>();
            foreach (var field in Mutable(assembly))
            {
                var type = field.DeclaringType!;
                var twin = copy.GetType(type.FullName!, true)!.GetField(field.Name, Statics)!;
                RuntimeHelpers.RunClassConstructor(twin.DeclaringType!.TypeHandle);
                if (!Same(field.GetValue(null), twin.GetValue(null), 0))
                    changed.Add($"{type.FullName}.{field.Name}");
            }
            return changed;
        }
        finally
        {
            fresh.Unload();
        }
    }

    private static bool IsGenerated(Type type) =>
        type.Name.Contains('<', StringComparison.Ordinal) || type.IsDefined(typeof(CompilerGeneratedAttribute));

    // Lambdas cache their delegates in generated fields; an auto-property's backing field is kept.
    private static bool IsGenerated(FieldInfo field) => field.Name.StartsWith("<>", StringComparison.Ordinal);

    private static bool IsCollection(Type type) => type.IsArray || typeof(ICollection).IsAssignableFrom(type)
        || type.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>));

    /// <summary>The two values look alike: the same type name, and the same simple values, counts and fields.</summary>
    private static bool Same(object? a, object? b, int depth)
    {
        if (a is null || b is null) return a is null && b is null;
        var type = a.GetType();
        if (type.FullName != b.GetType().FullName) return false;
        if (type.IsPrimitive || type.IsEnum || a is string or decimal)
            return Convert.ToString(a, CultureInfo.InvariantCulture) == Convert.ToString(b, CultureInfo.InvariantCulture);
        if (a is Delegate || depth >= Depth) return true;
        if (a is IEnumerable first && b is IEnumerable second) return SameItems(first, second, depth);
        foreach (var f in type.GetFields(Instance))
            if (!Same(f.GetValue(a), Twin(f, b), depth + 1))
                return false;
        return true;
    }

    private static object? Twin(FieldInfo field, object other) =>
        other.GetType().GetField(field.Name, Instance)?.GetValue(other);

    private static bool SameItems(IEnumerable a, IEnumerable b, int depth)
    {
        var left = a.GetEnumerator();
        var right = b.GetEnumerator();
        while (true)
        {
            var more = left.MoveNext();
            if (more != right.MoveNext()) return false;
            if (!more) return true;
            if (!Same(left.Current, right.Current, depth + 1)) return false;
        }
    }

    /// <summary>A load context that takes the game and the runtime from the test's folder, everything else from the default.</summary>
    private sealed class FreshContext(string gamePath) : AssemblyLoadContext(isCollectible: true)
    {
        private readonly string _folder = Path.GetDirectoryName(gamePath)!;

        protected override Assembly? Load(AssemblyName name)
        {
            if (name.Name is not ("Aquagenesis.Game" or "Aquagenesis.Platform")) return null;
            return LoadFromAssemblyPath(Path.Combine(_folder, name.Name + ".dll"));
        }
    }
}
