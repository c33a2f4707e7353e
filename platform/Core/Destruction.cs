/*
 * Requests wait in two lists, one for the end of this frame and one with due times, until Flush
 * moves the due entries over and tears down the queue. DestroyNow is the shared path for queued
 * and immediate destruction, and it does nothing for an object already destroyed. A GameObject
 * goes in passes over its tree: deactivation, OnDestroy, then the destroyed marks.
 */
namespace Aquagenesis.Platform.Core;

/// <summary>Deferred destruction: objects asked for go at the end of the frame, delayed ones when due.</summary>
internal sealed class Destruction
{
    private readonly List<EngineObject> _queue = new();
    private readonly List<(EngineObject obj, float due)> _delayed = new();

    internal void Request(EngineObject? obj, float delay)
    {
        if (obj is null || obj.destroyed) return;
        // A delayed request leaves destroyQueued unset, so a later request without delay still
        // takes effect at the next Flush.
        if (delay > 0f)
        {
            _delayed.Add((obj, Time.time + delay));
            return;
        }
        if (obj.destroyQueued) return;
        obj.destroyQueued = true;
        _queue.Add(obj);
    }

    /// <summary>Runs at the end of each frame.</summary>
    internal void Flush()
    {
        // Walks backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = _delayed.Count - 1; i >= 0; i--)
        {
            if (Time.time < _delayed[i].due) continue;
            var obj = _delayed[i].obj;
            _delayed.RemoveAt(i);
            if (!obj.destroyed && !obj.destroyQueued)
            {
                obj.destroyQueued = true;
                _queue.Add(obj);
            }
        }
        // Destroying can queue more (OnDestroy handlers); those go in the same flush.
        for (var i = 0; i < _queue.Count; i++) DestroyNow(_queue[i]);
        _queue.Clear();
    }

    internal void Clear()
    {
        _queue.Clear();
        _delayed.Clear();
    }

    internal void DestroyNow(EngineObject? obj)
    {
        switch (obj)
        {
            case null:
                return;
            case GameObject go:
                DestroyObject(go);
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    private static void DestroyObject(GameObject go)
    {
        if (go.destroyed) return;
        // The marks come last, so Exists still holds for the tree while OnDisable and OnDestroy
        // run.
        Lifecycle.Deactivate(go);
        CallOnDestroy(go);
        go.transform.parent?.Children.Remove(go.transform);
        if (go.transform.parent is null && !go.isTemplate) Runtime.Scene.RemoveRoot(go);
        MarkDestroyed(go);
    }

    private static void CallOnDestroy(GameObject go)
    {
        foreach (var c in go.components.ToArray())
        {
            // Deactivate returns early for an inactive object, so routines its components still
            // hold are stopped here.
            Runtime.Scheduler.StopAllOf(c);
            if (c.awoken && !c.destroyed) Lifecycle.Guard(c, static x => x.OnDestroy());
        }
        foreach (var child in go.transform.Children.ToArray()) CallOnDestroy(child.gameObject);
    }

    private static void MarkDestroyed(GameObject go)
    {
        if (!go.isTemplate) Runtime.Scene.Unindex(go);
        go.destroyed = true;
        foreach (var c in go.components) c.destroyed = true;
        foreach (var child in go.transform.Children) MarkDestroyed(child.gameObject);
    }

    private static void DestroyComponent(Component c)
    {
        if (c.destroyed) return;
        // OnDisable comes before OnDestroy, and a component that never woke gets neither.
        if (c.enabledCallbackDone) Lifecycle.Disable(c);
        Runtime.Scheduler.StopAllOf(c);
        if (c.awoken) Lifecycle.Guard(c, static x => x.OnDestroy());
        c.destroyed = true;
        c.gameObjectField?.components.Remove(c);
    }
}
