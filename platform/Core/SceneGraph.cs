/*
 * Keeps the live root objects in a list and indexes objects by name, so that Find is a lookup
 * while the type searches walk down from the roots. It neither creates nor destroys objects:
 * callers keep it in step through AddRoot, RemoveRoot, Index and Unindex.
 */
namespace Aquagenesis.Platform.Core;

/// <summary>The live scene: root objects in creation order and the name index behind <see cref="GameObject.Find"/>.</summary>
internal sealed class SceneGraph
{
    private readonly List<GameObject> _roots = new();
    private readonly Dictionary<string, List<GameObject>> _byName = new(StringComparer.Ordinal);

    /// <summary>
    /// A live view, so code that destroys roots while going through them needs a copy, as
    /// Runtime.DestroyScene takes.
    /// </summary>
    internal IReadOnlyList<GameObject> Roots => _roots;

    internal void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go)) _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void Index(GameObject go)
    {
        if (!_byName.TryGetValue(go.name, out var list))
        {
            list = new List<GameObject>(1);
            _byName[go.name] = list;
        }
        // Keep creation order so the first match is stable.
        var i = list.Count;
        while (i > 0 && list[i - 1].serial > go.serial) i--;
        // With serials 3 and 7 listed, 5 goes to index 1.
        list.Insert(i, go);
    }

    internal void Unindex(GameObject go)
    {
        // Looks under the current name, so a rename has to call this before the name changes and
        // Index after it.
        if (_byName.TryGetValue(go.name, out var list)) list.Remove(go);
    }

    internal GameObject? Find(string name)
    {
        if (!_byName.TryGetValue(name, out var list)) return null;
        // Inactive and destroyed matches are passed over, so a later object of the same name can
        // be the result.
        foreach (var go in list)
            if (go.activeInHierarchyCache && !go.destroyed) return go;
        return null;
    }

    internal T? FindObjectOfType<T>() where T : class
    {
        foreach (var root in _roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal List<T> FindObjectsOfType<T>() where T : class
    {
        var results = new List<T>();
        var scratch = new List<T>();
        foreach (var root in _roots)
        {
            root.GetComponentsInChildren(false, scratch);
            results.AddRange(scratch);
        }
        return results;
    }

    internal void Clear()
    {
        _roots.Clear();
        _byName.Clear();
    }
}
