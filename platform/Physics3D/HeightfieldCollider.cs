using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// Ground shaped by a <see cref="Heightfield"/> whose (0, 0) corner sits at its object's position (rotation and
/// scale are not applied). Rays meet the surface from above; a straight-down ray is answered from the cell under
/// it, any other ray by stepping along it half a cell at a time and refining the crossing. Bodies pushed onto it
/// come to rest on it, as on a mesh.
/// </summary>
public sealed class HeightfieldCollider : Collider
{
    private const float StepCells = 0.5f;
    private const int CrossingBisections = 12;

    private Heightfield? _heightfield;
    private int _heightsVersion = -1;
    private Vector3 _corner;

    /// <summary>The heights collided with, shared with whoever else holds them.</summary>
    public Heightfield? heightfield
    {
        get => _heightfield;
        set
        {
            _heightfield = value;
            ShapeChanged();
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        heightfield = ((HeightfieldCollider)source)._heightfield;
    }

    private protected override bool ContentCurrent() => _heightfield is null || _heightfield.version == _heightsVersion;

    private protected override Bounds UpdateWorldShape(Matrix4x4 localToWorld)
    {
        _corner = localToWorld.Translation;
        if (_heightfield is not { } field) return new Bounds(_corner, Vector3.Zero);
        _heightsVersion = field.version;
        var size = new Vector3(field.size, field.heightScale, field.size);
        return new Bounds(_corner + size * 0.5f, size);
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
        => Cast(origin, direction, 0f, maxDistance, out hit);

    /// <summary>The sphere is followed by its lowest point: it meets the ground where that point would.</summary>
    internal override bool SphereCast(Vector3 origin, Vector3 direction, float radius, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        return !OverlapsSphere(origin, radius) && Cast(origin, direction, radius, maxDistance, out hit);
    }

    internal override bool OverlapsSphere(Vector3 center, float radius)
    {
        if (_heightfield is not { } field) return false;
        var local = center - _corner;
        if (!field.Covers(local.X, local.Z)) return false;
        return local.Y - radius <= field.SampleHeight(local.X, local.Z, out _);
    }

    /// <summary>A box touches the ground when its centre or a corner over the grid lies at or below the surface.</summary>
    internal override bool OverlapsBox(in OrientedBox box)
    {
        if (Below(box.Center)) return true;
        for (var i = 0; i < 8; i++)
        {
            var corner = box.Center
                + ((i & 1) == 0 ? box.HalfX : -box.HalfX)
                + ((i & 2) == 0 ? box.HalfY : -box.HalfY)
                + ((i & 4) == 0 ? box.HalfZ : -box.HalfZ);
            if (Below(corner)) return true;
        }
        return false;
    }

    internal override bool Overlaps(Collider other) => other is not (MeshCollider or HeightfieldCollider) && other.Overlaps(this);

    private bool Below(Vector3 point) => OverlapsSphere(point, 0f);

    private bool Cast(Vector3 origin, Vector3 direction, float lift, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (_heightfield is not { } field) return false;
        var local = origin - _corner;
        var across = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        if (across * maxDistance < field.cell * 1e-3f || across < 1e-6f)
            return DownCast(field, origin, local, direction, lift, maxDistance, ref hit);

        var step = field.cell * StepCells / across;
        var previous = 0f;
        if (Clearance(field, local, lift) <= 0f) return false;
        for (var t = step; previous < maxDistance; t += step)
        {
            var at = MathF.Min(t, maxDistance);
            var p = local + direction * at;
            if (field.Covers(p.X, p.Z) && Clearance(field, p, lift) <= 0f)
            {
                var low = previous;
                var high = at;
                for (var i = 0; i < CrossingBisections; i++)
                {
                    var mid = 0.5f * (low + high);
                    if (Clearance(field, local + direction * mid, lift) <= 0f) high = mid;
                    else low = mid;
                }
                return Hit(origin + direction * high, high, ref hit);
            }
            previous = at;
        }
        return false;
    }

    // A ray with next to no sideways travel: the cell under the origin answers.
    private bool DownCast(Heightfield field, Vector3 origin, Vector3 local, Vector3 direction, float lift, float maxDistance, ref RaycastHit hit)
    {
        if (direction.Y >= 0f || !field.Covers(local.X, local.Z)) return false;
        var above = local.Y - lift - field.SampleHeight(local.X, local.Z, out _);
        if (above < 0f) return false;
        var distance = above / -direction.Y;
        return distance <= maxDistance && Hit(origin + direction * distance, distance, ref hit);
    }

    private static float Clearance(Heightfield field, Vector3 local, float lift)
        => !field.Covers(local.X, local.Z) ? float.PositiveInfinity : local.Y - lift - field.SampleHeight(local.X, local.Z, out _);

    private bool Hit(Vector3 at, float distance, ref RaycastHit hit)
    {
        var local = at - _corner;
        var height = _heightfield!.SampleHeight(local.X, local.Z, out var normal);
        hit = new RaycastHit
        {
            point = new Vector3(at.X, _corner.Y + height, at.Z),
            normal = normal,
            distance = distance,
            collider = this,
        };
        return true;
    }
}
