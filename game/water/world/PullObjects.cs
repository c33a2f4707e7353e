using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.World;

/// <summary>Idle copies of one template, reused last-in-first-out so short-lived scenery is not made again.</summary>
public sealed class PullObjects
{
    public readonly GameObject obj0;
    public readonly List<GameObject> freeObjects = new();

    // Membership of the free list, so an object already waiting is never put back a second time.
    private readonly HashSet<GameObject> _idle = new();

    public PullObjects(GameObject obj0) => this.obj0 = obj0;

    /// <summary>The most recently returned object, or a new copy of the template when none waits.</summary>
    public GameObject Get()
    {
        // An idle object destroyed elsewhere is simply gone: skip it rather than hand it out.
        for (var last = freeObjects.Count - 1; last >= 0; last--)
        {
            var obj = freeObjects[last];
            freeObjects.RemoveAt(last);
            _idle.Remove(obj);
            if (obj.Exists()) return obj;
        }
        return EngineObject.Instantiate(obj0);
    }

    /// <summary>Returns an object for reuse; false when it already waits here, so its life ends only once.</summary>
    public bool Put(GameObject obj)
    {
        if (!_idle.Add(obj)) return false;
        freeObjects.Add(obj);
        return true;
    }

    public bool IsIdle(GameObject obj) => _idle.Contains(obj);
}
