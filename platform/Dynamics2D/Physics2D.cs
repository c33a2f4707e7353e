using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// The 2D physics world's settings and queries. Queries see every live collider at its current transform,
/// also ones made this frame, include triggers, and return colliders in creation order. Layer masks are
/// plain ints (bit n for layer n). The world steps after FixedUpdate in each physics step, so a time scale
/// of 0 stops it.
/// </summary>
public static class Physics2D
{
    /// <summary>Mask of the layer that queries skip by default (layer 2).</summary>
    public const int IgnoreRaycastLayer = 1 << 2;

    /// <summary>Every layer but layer 2: what queries look at unless told otherwise.</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    /// <summary>Every layer.</summary>
    public const int AllLayers = ~0;

    internal static PhysicsWorld2D World { get; } = new();

    internal static void Install()
    {
        if (Runtime.PhysicsSystems.Contains(World.Step)) return;
        Runtime.PhysicsSystems.Add(World.Step);
        Runtime.SceneUnloading.Add(World.Tracker.Forget);
        Runtime.StaticResetters.Add(World.Reset);
    }

    /// <summary>Acceleration on every dynamic body (times its gravity scale); zero, as the game is under water.</summary>
    public static Vector2 gravity
    {
        get => World.gravity;
        set => World.gravity = value;
    }

    /// <summary>The first collider (in creation order) overlapping the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        var found = Run(point, radius, layerMask);
        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>Every collider overlapping the circle, in creation order.</summary>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
        => Run(point, radius, layerMask).ToArray();

    /// <summary>Fills <paramref name="results"/> with the first overlapping colliders and returns how many.</summary>
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = DefaultRaycastLayers)
    {
        var found = Run(point, radius, layerMask);
        var n = Math.Min(found.Count, results.Length);
        found.CopyTo(0, results, 0, n);
        return n;
    }

    /// <summary>The first collider containing the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers)
        => OverlapCircle(point, 0f, layerMask);

    /// <summary>Stops (or restores) contacts between two layers, triggers included.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => World.Matrix.Set(layer1, layer2, ignore);

    /// <summary>True when contacts between the two layers are switched off.</summary>
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => World.Matrix.Ignores(layer1, layer2);

    private static List<Collider2D> Run(Vector2 point, float radius, int layerMask)
    {
        World.SyncForQuery();
        return World.Query.Run(World.Aether, point, radius, layerMask);
    }
}
