using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// 3D scene queries against every active, enabled collider, triggers included, at their current transforms.
/// Layer masks select by <see cref="GameObject.layer"/>. Casts report the nearest hit; ties go to the collider
/// that joined the world first.
/// </summary>
public static class Physics
{
    /// <summary>The layer that rays skip unless a mask names it.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>Every layer but <see cref="IgnoreRaycastLayer"/>: the mask casts use by default.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    /// <summary>Every layer: the mask overlap queries use by default.</summary>
    public const int AllLayers = ~0;

    private static readonly List<Collider> Found = new();

    /// <summary>Casts a ray; the direction need not be unit length. A ray starting inside a box or sphere does not hit it.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Cast(origin, direction, 0f, maxDistance, layerMask, out hitInfo);

    /// <summary>Casts a ray given as origin and direction.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Cast(ray.origin, ray.direction, 0f, maxDistance, layerMask, out hitInfo);

    /// <summary>Whether a ray hits anything, without the details.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Cast(origin, direction, 0f, maxDistance, layerMask, out _);

    /// <summary>Sweeps a sphere along a direction; colliders the sphere already touches at the start are passed by.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Cast(origin, direction, MathF.Max(radius, 0f), maxDistance, layerMask, out hitInfo);

    /// <summary>Sweeps a sphere along a ray.</summary>
    public static bool SphereCast(Ray ray, float radius, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Cast(ray.origin, ray.direction, MathF.Max(radius, 0f), maxDistance, layerMask, out hitInfo);

    /// <summary>Every collider that reaches into the sphere, in the order they joined the world.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers)
    {
        Found.Clear();
        var colliders = PhysicsWorld3D.Colliders;
        var reach = new Bounds(position, new Vector3(2f * radius));
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (InMask(c, layerMask) && c.bounds.Intersects(reach) && c.OverlapsSphere(position, radius)) Found.Add(c);
        }
        return Found.ToArray();
    }

    private static bool Cast(Vector3 origin, Vector3 direction, float radius, float maxDistance, int layerMask, out RaycastHit hitInfo)
    {
        hitInfo = default;
        var length = direction.Length();
        if (length == 0f || !(maxDistance >= 0f)) return false;
        direction /= length;
        var inverse = RayTests.InverseDirection(direction);
        var best = maxDistance;
        var found = false;
        var colliders = PhysicsWorld3D.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!InMask(c, layerMask)) continue;
            var b = c.bounds;
            var pad = new Vector3(radius);
            if (!RayTests.RayAabb(origin, inverse, b.min - pad, b.max + pad, best)) continue;
            var hit = radius > 0f
                ? c.SphereCast(origin, direction, radius, best, out var h)
                : c.Raycast(origin, direction, best, out h);
            if (!hit || (found && h.distance >= best)) continue;
            hitInfo = h;
            best = h.distance;
            found = true;
        }
        return found;
    }

    private static bool InMask(Collider c, int layerMask) => (layerMask & (1 << c.gameObject.layer)) != 0;
}
