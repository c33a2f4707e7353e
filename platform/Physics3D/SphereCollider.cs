/*
 * Keeps a sphere collider's local centre and radius beside a world-space copy, and answers ray,
 * sweep and overlap queries from that copy alone. UpdateWorldShape derives the copy from the
 * transform matrix, so a query is right only once it has run for the current shape and pose; the
 * setters call ShapeChanged to report an edit. Ray and sphere casts share one routine, a ray being
 * a sweep of radius zero.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>A sphere given by its centre and radius in the object's local space; the radius scales with the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private Vector3 _worldCenter;
    private float _worldRadius;

    /// <summary>Centre of the sphere in local space.</summary>
    public Vector3 center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    /// <summary>Radius in local space.</summary>
    public float radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var sphere = (SphereCollider)source;
        // Assigned through the properties, not the fields, so that ShapeChanged runs for this
        // collider too.
        center = sphere._center;
        radius = sphere._radius;
    }

    private protected override Bounds UpdateWorldShape(Matrix4x4 localToWorld)
    {
        _worldCenter = Vector3.Transform(_center, localToWorld);
        // The first three rows are the transformed local axes; comparing squared lengths leaves a
        // single square root. Scale (1, 2, 3) with radius 0.5 gives a world radius of 1.5.
        var scale = MathF.Max(
            new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13).LengthSquared(),
            MathF.Max(new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23).LengthSquared(),
                new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33).LengthSquared()));
        _worldRadius = MathF.Abs(_radius) * MathF.Sqrt(scale);
        return new Bounds(_worldCenter, new Vector3(2f * _worldRadius));
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
        => Cast(origin, direction, 0f, maxDistance, out hit);

    internal override bool SphereCast(Vector3 origin, Vector3 direction, float radius, float maxDistance, out RaycastHit hit)
        => Cast(origin, direction, radius, maxDistance, out hit);

    // A sphere swept against a sphere is a ray against the sum of the radii.
    private bool Cast(Vector3 origin, Vector3 direction, float radius, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!RayTests.RaySphere(origin, direction, _worldCenter, _worldRadius + radius, out var t) || t > maxDistance) return false;
        // The normal points from this centre to the caster's centre at contact. With world radius
        // 1 at the origin, a sphere of radius 0.5 cast from x = -5 along +X gives t = 3.5 and
        // touches at x = -1.
        var normal = Vector3.Normalize(origin + direction * t - _worldCenter);
        hit = new RaycastHit { point = _worldCenter + normal * _worldRadius, normal = normal, distance = t, collider = this };
        return true;
    }

    internal override bool OverlapsSphere(Vector3 center, float radius)
        => Vector3.DistanceSquared(center, _worldCenter) <= (radius + _worldRadius) * (radius + _worldRadius);

    internal override bool OverlapsBox(in OrientedBox box) => OverlapTests.SphereOverlapsBox(_worldCenter, _worldRadius, box);

    /// <summary>
    /// Passes the world sphere to the other collider, whose own shape then decides the test.
    /// </summary>
    internal override bool Overlaps(Collider other) => other.OverlapsSphere(_worldCenter, _worldRadius);
}
