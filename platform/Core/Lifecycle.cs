/*
 * Turns changes of the active and enabled flags into Awake, OnEnable and OnDisable calls, and
 * queues Start with Runtime.Phases. Activate and Deactivate walk the tree from parent to child,
 * updating each object's cached state before its callbacks. Flags on the component keep the calls
 * in order: Awake runs once, and OnEnable and OnDisable alternate. Callbacks run through Guard, so
 * an exception is logged and the walk goes on.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Aquagenesis.Platform.Core;

/// <summary>Applies activation changes and runs the guarded callbacks of components.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// Failed lookups are cached too, as null.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    internal static void ComponentAdded(Component c)
    {
        var go = c.gameObject;
        if (!go.activeInHierarchyCache) return;
        Wake(c);
        // Read after Wake, so an Awake that clears enabled prevents OnEnable.
        if (c.enabled) Enable(c);
    }

    internal static void EnabledChanged(Component c)
    {
        // Before Awake the change sends nothing; ComponentAdded or Activate reads the flag when
        // the component wakes.
        if (c.gameObjectField is null || c.destroyed || !c.gameObjectField.activeInHierarchyCache || !c.awoken) return;
        if (c.enabled) Enable(c);
        else Disable(c);
    }

    /// <summary>Recomputes activeInHierarchy below <paramref name="go"/> and sends the callbacks of what changed.</summary>
    internal static void RefreshActivation(GameObject go)
    {
        if (go.constructing) return;
        var now = go.ComputeActiveInHierarchy();
        if (now == go.activeInHierarchyCache)
            return;
        if (now) Activate(go);
        else Deactivate(go);
    }

    private static void Activate(GameObject go)
    {
        // Checked again because a callback earlier in the walk may have switched off this object
        // or its parent.
        if (!go.ComputeActiveInHierarchy()) return;
        go.activeInHierarchyCache = true;
        var comps = go.components;
        // Indexing against the live count lets callbacks add components during the loop; those
        // already woken and enabled are passed over by their flags.
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.destroyed) continue;
            Wake(c);
            if (c.enabled && go.activeInHierarchyCache) Enable(c);
        }
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            if (child.activeSelf && !child.activeInHierarchyCache) Activate(child);
        }
    }

    internal static void Deactivate(GameObject go)
    {
        if (!go.activeInHierarchyCache) return;
        go.activeInHierarchyCache = false;
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.destroyed && c.enabledCallbackDone) Disable(c);
            // Stops routines of disabled components too, since disabling a component alone does
            // not stop them.
            Runtime.Scheduler.StopAllOf(c);
        }
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++) Deactivate(children[i].gameObject);
    }

    /// <summary>Runs the deferred Awake/OnEnable pass of a freshly cloned tree, parents before children.</summary>
    internal static void FinishConstruction(GameObject root, List<GameObject> tree)
    {
        // The whole tree is reset before the first callback, so an Awake on the root meets no
        // child still under construction. The caches must be false or Activate would skip the
        // children.
        foreach (var go in tree)
        {
            go.constructing = false;
            go.activeInHierarchyCache = false;
        }
        Activate(root);
    }

    private static void Wake(Component c)
    {
        if (c.awoken) return;
        // Set before the call, so an Awake that triggers another activation is not run twice. A
        // throwing Awake still counts as done.
        c.awoken = true;
        Guard(c, static x => x.Awake());
    }

    private static void Enable(Component c)
    {
        if (c.enabledCallbackDone || c.destroyed) return;
        c.enabledCallbackDone = true;
        Guard(c, static x => x.OnEnable());
        // Switching off and on again before Start does not queue it twice. OnEnable may have
        // destroyed the component, hence the last test.
        if (!c.started && !c.startPending && !c.destroyed)
        {
            c.startPending = true;
            Runtime.Phases.QueueStart(c);
        }
    }

    internal static void Disable(Component c)
    {
        if (!c.enabledCallbackDone) return;
        c.enabledCallbackDone = false;
        Guard(c, static x => x.OnDisable());
    }

    internal static void Guard(Component c, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Debug.LogException(e, c);
        }
    }

    /// <summary>
    /// Passing the argument separately lets the callback be a static lambda with no captured state.
    /// </summary>
    internal static void Guard<TArg>(Component c, Action<Component, TArg> call, TArg arg)
    {
        try
        {
            call(c, arg);
        }
        catch (Exception e)
        {
            Debug.LogException(e, c);
        }
    }

    /// <summary>Calls a method by name with no argument or one argument, as delayed calls, messages and events do.</summary>
    internal static void CallByName(Component c, string methodName, object? argument)
    {
        // A null argument selects the method without parameters, so a one-parameter method cannot
        // be called with null this way.
        var method = Find(c.GetType(), methodName, argument is null ? 0 : 1);
        if (method is null) return;
        try
        {
            method.Invoke(c, argument is null ? null : [argument]);
        }
        catch (TargetInvocationException e)
        {
            // Reflection wraps what the method threw; the inner exception is the useful one to
            // log.
            Debug.LogException(e.InnerException ?? e, c);
        }
    }

    internal static MethodInfo? Find(Type type, string name, int arity)
        => Methods.GetOrAdd((type, name + "/" + arity), key =>
        {
            var flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            // Climbs the bases by hand because reflection on a derived type leaves out private
            // methods of its bases. The most derived match wins.
            for (var t = key.Item1; t is not null; t = t.BaseType)
                foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
                    if (m.Name == name && m.GetParameters().Length == arity) return m;
            return null;
        });
}
