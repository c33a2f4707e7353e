using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// A triangle mesh collider. Rays meet only front faces (corners clockwise as seen from outside), so a ray
/// from inside a closed mesh passes out. The tree over the triangles is built once per mesh topology and
/// refitted when the mesh is reshaped, so a body whose vertices change every frame stays cheap to query.
/// </summary>
public sealed class MeshCollider : Collider
{
    private readonly TriangleBvh _tree = new();
    private Mesh? _sharedMesh;
    private Matrix4x4 _toWorld;
    private Matrix4x4 _toLocal;
    private bool _solid;

    /// <summary>The mesh collided with, shared with whoever else holds it.</summary>
    public Mesh? sharedMesh
    {
        get => _sharedMesh;
        set
        {
            _sharedMesh = value;
            ShapeChanged();
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        sharedMesh = ((MeshCollider)source)._sharedMesh;
    }

    private protected override bool ContentCurrent() => _tree.IsCurrent(_sharedMesh);

    private protected override Bounds UpdateWorldShape(Matrix4x4 localToWorld)
    {
        _tree.Update(_sharedMesh);
        _toWorld = localToWorld;
        _solid = !_tree.IsEmpty && Matrix4x4.Invert(localToWorld, out _toLocal);
        if (!_solid) return new Bounds(localToWorld.Translation, Vector3.Zero);
        var local = OrientedBox.FromLocal((_tree.Min + _tree.Max) * 0.5f, _tree.Max - _tree.Min, localToWorld);
        return new Bounds(local.Center, local.Extents * 2f);
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!_solid) return false;
        var best = maxDistance;
        var localOrigin = Vector3.Transform(origin, _toLocal);
        var localDirection = Vector3.TransformNormal(direction, _toLocal);
        if (!_tree.Raycast(localOrigin, localDirection, ref best, out var localNormal)) return false;
        hit = new RaycastHit
        {
            point = origin + direction * best,
            normal = RayTests.NormalToWorld(localNormal, _toLocal),
            distance = best,
            collider = this,
        };
        return true;
    }

    internal override bool SphereCast(Vector3 origin, Vector3 direction, float radius, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!_solid || OverlapsSphere(origin, radius)) return false;
        // Past the far side of the bounds nothing more can be met, which keeps an endless cast finite.
        var b = bounds;
        var reach = MathF.Min(maxDistance, Vector3.Distance(origin, b.center) + b.extents.Length() + radius);
        var end = origin + direction * reach;
        var swept = SphereBoxInLocal(origin, radius);
        var sweptEnd = SphereBoxInLocal(end, radius);
        var sweep = new SphereSweep(origin, direction, radius, reach, _toWorld, Vector3.TransformNormal(direction, _toLocal), true);
        _tree.AnyTriangle(Vector3.Min(swept.min, sweptEnd.min), Vector3.Max(swept.max, sweptEnd.max), ref sweep);
        return sweep.TryGetHit(this, out hit);
    }

    internal override bool OverlapsSphere(Vector3 center, float radius)
    {
        if (!_solid) return false;
        var box = SphereBoxInLocal(center, radius);
        var visitor = new SphereTouch(center, radius, _toWorld);
        return _tree.AnyTriangle(box.min, box.max, ref visitor);
    }

    internal override bool OverlapsBox(in OrientedBox box)
    {
        if (!_solid) return false;
        var local = box.Transformed(_toLocal);
        var visitor = new BoxTouch(local);
        return _tree.AnyTriangle(local.Center - local.Extents, local.Center + local.Extents, ref visitor);
    }

    internal override bool Overlaps(Collider other) => other is not MeshCollider && other.Overlaps(this);

    // A world sphere seen in the mesh's space is an ellipsoid; these are the half sizes of its box.
    private (Vector3 min, Vector3 max) SphereBoxInLocal(Vector3 center, float radius)
    {
        var m = _toLocal;
        var half = radius * new Vector3(
            MathF.Sqrt(m.M11 * m.M11 + m.M21 * m.M21 + m.M31 * m.M31),
            MathF.Sqrt(m.M12 * m.M12 + m.M22 * m.M22 + m.M32 * m.M32),
            MathF.Sqrt(m.M13 * m.M13 + m.M23 * m.M23 + m.M33 * m.M33));
        var c = Vector3.Transform(center, m);
        return (c - half, c + half);
    }

    private readonly struct SphereTouch(Vector3 center, float radius, Matrix4x4 toWorld) : ITriangleVisitor
    {
        public bool Visit(Vector3 a, Vector3 b, Vector3 c) => OverlapTests.SphereOverlapsTriangle(
            center, radius, Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld));
    }

    private readonly struct BoxTouch(OrientedBox box) : ITriangleVisitor
    {
        public bool Visit(Vector3 a, Vector3 b, Vector3 c) => OverlapTests.BoxOverlapsTriangle(box, a, b, c);
    }
}
