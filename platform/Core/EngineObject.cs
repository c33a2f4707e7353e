using System.Diagnostics.CodeAnalysis;

namespace Aquagenesis.Platform.Core;

/// <summary>
/// Base of everything the runtime owns: objects, components. A destroyed object stays a live C# reference,
/// so every kept reference is tested with <see cref="EngineObjectExtensions.Exists"/>.
/// </summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyQueued;

    /// <summary>The object's name; for a component, its object's name.</summary>
    public abstract string name { get; set; }

    /// <summary>True once the runtime has destroyed the object (end of the frame that asked for it).</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>Deep copy of a template; see <see cref="Cloner"/> for what is copied.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : EngineObject
        => Cloner.Instantiate(original, parent, null, null);

    /// <summary>Copy placed at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) where T : EngineObject
        => Cloner.Instantiate(original, parent, position, rotation);

    /// <summary>Destroys the object at the end of this frame, or after <paramref name="delay"/> seconds of scaled time.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f) => Runtime.Destruction.Request(obj, delay);

    /// <summary>Destroys the object now.</summary>
    public static void DestroyImmediate(EngineObject? obj) => Runtime.Destruction.DestroyNow(obj);

    /// <summary>Keeps a root object across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is not null) go.transform.root.gameObject.keptAcrossLoads = true;
    }

    public override string ToString() => name;
}

/// <summary>Null-safe liveness test for runtime objects.</summary>
public static class EngineObjectExtensions
{
    /// <summary>True when the reference is set and the object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.destroyed;

    /// <summary>True when the reference is set and its object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is not null && transform.gameObject.Exists();
}
