using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>Where a ray or a swept sphere first met a collider.</summary>
public struct RaycastHit
{
    /// <summary>The contact point in world space.</summary>
    public Vector3 point { get; internal set; }

    /// <summary>The surface normal at the contact, pointing back toward the caster.</summary>
    public Vector3 normal { get; internal set; }

    /// <summary>Distance travelled along the cast from its origin to the contact.</summary>
    public float distance { get; internal set; }

    /// <summary>The collider that was hit.</summary>
    public Collider collider { get; internal set; }

    /// <summary>The hit collider's transform.</summary>
    public readonly Transform transform => collider.transform;
}
