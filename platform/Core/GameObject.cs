/*
 * Holds an object's name, flags and component list, and answers component searches up and down the
 * tree. Its own active flag is kept apart from a cached state for the whole hierarchy; SetActive
 * and parent changes hand over to Lifecycle, which compares the two, updates the cache and sends
 * callbacks. Objects outside templates are also registered with Runtime.Scene, as roots when they
 * have no parent and in its index. Clones are built with callbacks held back until
 * Lifecycle.FinishConstruction.
 */
namespace Aquagenesis.Platform.Core;

/// <summary>
/// A named object in the scene tree with a transform, a layer and components. Objects under a template root
/// are inert: they take no callbacks and are never found by name.
/// </summary>
public sealed class GameObject : EngineObject
{
    private string _name;
    private bool _activeSelf = true;
    /// <summary>
    /// The state the callbacks were last sent for. Lifecycle compares it with
    /// ComputeActiveInHierarchy to see whether anything changed, so writing it elsewhere would
    /// swallow or repeat callbacks.
    /// </summary>
    internal bool activeInHierarchyCache;
    internal bool isTemplate;
    internal bool keptAcrossLoads;
    /// <summary>
    /// While set, AddComponent and RefreshActivation send no callbacks;
    /// Lifecycle.FinishConstruction clears it once the clone's tree is complete.
    /// </summary>
    internal bool constructing;
    internal readonly List<Component> components = new();
    internal readonly long serial;
    private static long _nextSerial;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        _name = name;
        serial = _nextSerial++;
        transform = new Transform(this);
        // Taken from the parent before attaching, because OnParentChanged and
        // ComputeActiveInHierarchy both read it. A child created under a template is therefore a
        // template too and stays out of the scene.
        isTemplate = parent?.gameObject.isTemplate ?? false;
        if (parent is not null) transform.SetParent(parent, false);
        else if (!isTemplate) Runtime.Scene.AddRoot(this);
        if (!isTemplate) Runtime.Scene.Index(this);
        activeInHierarchyCache = ComputeActiveInHierarchy();
    }

    /// <summary>
    /// Does not register the object with the scene. CreateForClone does that itself, and a template
    /// must stay unregistered.
    /// </summary>
    private GameObject(string name, Transform? parent, bool template)
    {
        _name = name;
        serial = _nextSerial++;
        transform = new Transform(this);
        isTemplate = template;
        if (parent is not null) transform.SetParent(parent, false);
        activeInHierarchyCache = ComputeActiveInHierarchy();
    }

    /// <summary>Makes an inert template root: cloned by <see cref="EngineObject.Instantiate{T}(T, Transform?)"/>, never run itself.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null, true);

    internal static GameObject CreateForClone(string name, Transform? parent, bool template)
    {
        // The parent is withheld from the constructor because the initializer sets constructing
        // only after the constructor has run. Attaching afterwards means that RefreshActivation
        // already sees the flag and sends nothing for a half-built clone.
        var go = new GameObject(name, null, template) { constructing = true };
        if (parent is not null) go.transform.SetParent(parent, false);
        else if (!template) Runtime.Scene.AddRoot(go);
        if (!template) Runtime.Scene.Index(go);
        return go;
    }

    public Transform transform { get; }

    public override string name
    {
        get => _name;
        set
        {
            if (_name == value) return;
            // The index entry is taken out while the old name is still set and put back under the
            // new one, so both steps must stay around the assignment.
            if (!isTemplate && !destroyed) Runtime.Scene.Unindex(this);
            _name = value;
            if (!isTemplate && !destroyed) Runtime.Scene.Index(this);
        }
    }

    /// <summary>Render and physics layer, 0 to 31.</summary>
    public int layer { get; set; }

    public string tag { get; set; } = "Untagged";
    public bool CompareTag(string t) => tag == t;

    public bool activeSelf => _activeSelf;

    /// <summary>True when this object and all its ancestors are active (never for template objects).</summary>
    public bool activeInHierarchy => activeInHierarchyCache;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || destroyed) return;
        _activeSelf = value;
        // Under an inactive parent only the flag changes: the computed state is false before and
        // after, so no callback runs until the parent becomes active.
        Lifecycle.RefreshActivation(this);
    }

    /// <summary>First active object with this name, in creation order.</summary>
    public static GameObject? Find(string name) => Runtime.Scene.Find(name);

    /// <summary>Every live, active object whose component of type T is enabled or not.</summary>
    public static T? FindObjectOfType<T>() where T : class => Runtime.Scene.FindObjectOfType<T>();

    public static List<T> FindObjectsOfType<T>() where T : class => Runtime.Scene.FindObjectsOfType<T>();

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component built with an object initializer; Awake and OnEnable run now if the object is active.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        // A destroyed component is refused as well, since destruction leaves gameObjectField set.
        if (component.gameObjectField is not null) throw new InvalidOperationException("The component already belongs to an object.");
        Attach(component);
        if (!constructing) Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>
    /// Only links the two, without Awake or OnEnable; AddComponent sends those afterwards, when the
    /// component can already be found on its object.
    /// </summary>
    internal void Attach(Component component)
    {
        component.gameObjectField = this;
        components.Add(component);
    }

    /// <summary>
    /// Returns the first match in the order of attachment, disabled components included. T may be
    /// an interface, as the constraint only asks for a reference type.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // The out value is null when the result is false, despite its non-null type.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // The caller's list is emptied first, so one list can be reused between calls without
        // allocating.
        results.Clear();
        foreach (var c in components)
            if (c is T t && !c.destroyed) results.Add(t);
    }

    /// <summary>First match on this object or a descendant, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object hides its whole subtree from the search. Templates are exempt because
        // their activeInHierarchy is always false and they could otherwise be searched only with
        // includeInactive.
        if (!includeInactive && !activeInHierarchy && !isTemplate) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        Collect(this, includeInactive, results);
    }

    /// <summary>
    /// Appends to one list shared by the whole recursion, which is why the clearing is left to the
    /// caller.
    /// </summary>
    private static void Collect<T>(GameObject go, bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !go.activeInHierarchy && !go.isTemplate) return;
        if (go.destroyed) return;
        foreach (var c in go.components)
            if (c is T t && !c.destroyed) results.Add(t);
        foreach (var child in go.transform.Children) Collect(child.gameObject, includeInactive, results);
    }

    /// <summary>
    /// Starts at this object and climbs to the root, nearest match first; inactive ancestors count
    /// too.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInParent<T>() where T : class
    {
        var list = new List<T>();
        for (var t = transform; t is not null; t = t.parent)
            foreach (var c in t.gameObject.components)
                if (c is T found && !c.destroyed) list.Add(found);
        return list.ToArray();
    }

    /// <summary>Calls a public or private method by name on every component that has it.</summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        // Iterates over a snapshot because the called method may add or remove components. The
        // destroyed test is made just before each call, so a component destroyed by an earlier one
        // is skipped.
        foreach (var c in components.ToArray())
            if (!c.destroyed) Lifecycle.CallByName(c, methodName, argument);
    }

    /// <summary>
    /// Leaves activeInHierarchyCache as it was and sends no callbacks; the change shows only at the
    /// next activation pass.
    /// </summary>
    internal void SetActiveSilently(bool value) => _activeSelf = value;

    /// <summary>
    /// Reads the parent's cache instead of climbing to the root, so a parent must be updated before
    /// its children. With an active grandparent, an inactive parent and an active child, the
    /// parent's false cache alone makes the child false.
    /// </summary>
    internal bool ComputeActiveInHierarchy()
    {
        if (isTemplate || destroyed || !_activeSelf) return false;
        var p = transform.parent;
        return p is null || p.gameObject.activeInHierarchyCache;
    }

    internal void OnParentChanged(bool wasRoot)
    {
        if (isTemplate || destroyed) return;
        // The root list is brought up to date before RefreshActivation, so callbacks run with the
        // object in its new place.
        if (wasRoot) Runtime.Scene.RemoveRoot(this);
        if (transform.parent is null) Runtime.Scene.AddRoot(this);
        Lifecycle.RefreshActivation(this);
    }

    internal int RootIndex() => Runtime.Scene.RootIndex(this);
}
