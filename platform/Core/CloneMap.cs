namespace Aquagenesis.Platform.Core;

/// <summary>Maps the objects, transforms and components of a copied tree to their copies.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object source, object copy) => _map[source] = copy;

    /// <summary>The copy of a reference inside the copied tree, else the reference itself.</summary>
    public T Remap<T>(T value) where T : class?
        => value is not null && _map.TryGetValue(value, out var copy) ? (T)copy : value;

    internal bool TryGet(object source, out object copy) => _map.TryGetValue(source, out copy!);
}
