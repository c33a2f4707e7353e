/*
 * Caches a box collider's world-space form and answers ray, swept-sphere and overlap queries
 * against it. Changing the centre or size only marks the shape stale; the base class's Refresh
 * later calls UpdateWorldShape to rebuild the cached box. The query methods read that cache
 * without refreshing it, so callers must call Refresh first, as Touches does.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>A box given by its centre and size in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;
    private OrientedBox _world;

    /// <summary>Centre of the box in local space.</summary>
    public Vector3 center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    /// <summary>Full size of the box in local space; the object's scale (even negative) applies on top.</summary>
    public Vector3 size
    {
        get => _size;
        set
        {
            _size = value;
            ShapeChanged();
        }
    }

    /// <summary>The box in world space now.</summary>
    public OrientedBox worldBox
    {
        get
        {
            Refresh();
            return _world;
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var box = (BoxCollider)source;
        // Going through the properties rather than the fields marks the shape stale, so the next
        // Refresh rebuilds the world box.
        center = box._center;
        size = box._size;
    }

    private protected override Bounds UpdateWorldShape(Matrix4x4 localToWorld)
    {
        _world = OrientedBox.FromLocal(_center, _size, localToWorld);
        return new Bounds(_world.Center, _world.Extents * 2f);
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        // A hit at exactly maxDistance still counts.
        if (!RayTests.RayBox(origin, direction, _world, out var t, out var normal) || t > maxDistance) return false;
        hit = new RaycastHit { point = origin + direction * t, normal = normal, distance = t, collider = this };
        return true;
    }

    internal override bool SphereCast(Vector3 origin, Vector3 direction, float radius, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        // A sphere already touching at its start reports no hit, as the base contract requires.
        if (OverlapTests.SphereOverlapsBox(origin, radius, _world)) return false;
        var sweep = new SphereSweep(origin, direction, radius, maxDistance);
        Span<Vector3> corners = stackalloc Vector3[8];
        // Bits 0, 1 and 2 of i pick the X, Y and Z side: i = 5 gives +X, -Y, +Z.
        for (var i = 0; i < 8; i++)
            corners[i] = _world.Center + ((i & 1) == 0 ? -_world.HalfX : _world.HalfX)
                         + ((i & 2) == 0 ? -_world.HalfY : _world.HalfY) + ((i & 4) == 0 ? -_world.HalfZ : _world.HalfZ);
        // Each face as two triangles: corner indices differ in one bit per face.
        ReadOnlySpan<int> faces = [0, 1, 3, 2, 4, 5, 7, 6, 0, 1, 5, 4, 2, 3, 7, 6, 0, 2, 6, 4, 1, 3, 7, 5];
        // Each group of four walks round its face's edge, so 0, 1, 3, 2 splits into triangles
        // 0-1-3 and 0-3-2; numeric order would leave part of the face uncovered.
        for (var f = 0; f < faces.Length; f += 4)
        {
            sweep.Visit(corners[faces[f]], corners[faces[f + 1]], corners[faces[f + 2]]);
            sweep.Visit(corners[faces[f]], corners[faces[f + 2]], corners[faces[f + 3]]);
        }
        return sweep.TryGetHit(this, out hit);
    }

    internal override bool OverlapsSphere(Vector3 center, float radius) => OverlapTests.SphereOverlapsBox(center, radius, _world);

    internal override bool OverlapsBox(in OrientedBox box) => OverlapTests.BoxesOverlap(_world, box);

    /// <summary>
    /// Passing the box to the other collider lets its type choose the test.
    /// </summary>
    internal override bool Overlaps(Collider other) => other.OverlapsBox(_world);
}
