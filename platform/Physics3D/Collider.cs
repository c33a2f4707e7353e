using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// A 3D collision shape for queries and triggers. It takes part while its object is active and it is enabled;
/// its world shape follows the transform (and, for meshes, the mesh) at the moment of each query.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private bool _shapeChanged = true;
    private int _poseVersion;
    private Bounds _bounds;

    /// <summary>A trigger reports overlaps through the trigger callbacks and blocks no motion; it may be switched at any time.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set => _isTrigger = value;
    }

    /// <summary>World-space box around the shape.</summary>
    public Bounds bounds
    {
        get
        {
            Refresh();
            return _bounds;
        }
    }

    /// <summary>The rigid body on this object or the nearest ancestor, if any.</summary>
    public Rigidbody? attachedRigidbody => gameObject.GetComponentInParent<Rigidbody>();

    public override void OnEnable() => PhysicsWorld3D.Add(this);

    public override void OnDisable() => PhysicsWorld3D.Remove(this);

    protected internal override void CopyFrom(Component source, CloneMap map) => _isTrigger = ((Collider)source)._isTrigger;

    /// <summary>Marks the shape's own settings (centre, size, mesh) as changed.</summary>
    private protected void ShapeChanged() => _shapeChanged = true;

    /// <summary>Brings the world shape up to date with the transform and the shape's settings.</summary>
    internal void Refresh()
    {
        var t = transform;
        if (!_shapeChanged && t.version == _poseVersion && ContentCurrent()) return;
        var localToWorld = t.localToWorldMatrix;
        _poseVersion = t.version;
        _shapeChanged = false;
        _bounds = UpdateWorldShape(localToWorld);
    }

    /// <summary>False when content the shape reads (a mesh) changed since the last refresh.</summary>
    private protected virtual bool ContentCurrent() => true;

    /// <summary>Recomputes the cached world shape and returns its bounds.</summary>
    private protected abstract Bounds UpdateWorldShape(Matrix4x4 localToWorld);

    /// <summary>First hit of a unit-direction ray from outside, within <paramref name="maxDistance"/>.</summary>
    internal abstract bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit);

    /// <summary>First contact of a swept sphere that does not already touch the shape.</summary>
    internal abstract bool SphereCast(Vector3 origin, Vector3 direction, float radius, float maxDistance, out RaycastHit hit);

    internal abstract bool OverlapsSphere(Vector3 center, float radius);

    internal abstract bool OverlapsBox(in OrientedBox box);

    /// <summary>True when the two shapes share a point now; mesh against mesh is not tested and reads as apart.</summary>
    internal bool Touches(Collider other)
    {
        Refresh();
        other.Refresh();
        return Overlaps(other);
    }

    /// <summary>Shape against shape, both refreshed.</summary>
    internal abstract bool Overlaps(Collider other);
}
