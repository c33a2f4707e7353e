/*
 * Finds the first contact of a moving sphere by testing each triangle handed to Visit and keeping
 * the nearest result. The sweep runs in world space, while triangles arrive in mesh space and are
 * transformed first. State builds up in the struct, so it must be passed by reference during the
 * walk and read with TryGetHit afterwards.
 */
using System.Numerics;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>Keeps the nearest contact of one swept sphere over the triangles it is shown.</summary>
internal struct SphereSweep : ITriangleVisitor
{
    private readonly Vector3 _origin;
    private readonly Vector3 _direction;
    private readonly float _radius;
    private readonly Matrix4x4 _toWorld;
    private readonly Vector3 _localDirection;
    private readonly bool _frontOnly;
    /// <summary>
    /// Starts as the cast's maximum distance and becomes the distance of the nearest contact so
    /// far.
    /// </summary>
    private float _best;
    private Vector3 _point;
    private bool _found;

    /// <summary>A sweep over world-space triangles from both sides.</summary>
    internal SphereSweep(Vector3 origin, Vector3 direction, float radius, float maxDistance)
        : this(origin, direction, radius, maxDistance, Matrix4x4.Identity, Vector3.Zero, false)
    {
    }

    /// <summary>A sweep over a mesh's local triangles, meeting only their front faces.</summary>
    internal SphereSweep(Vector3 origin, Vector3 direction, float radius, float maxDistance, Matrix4x4 toWorld, Vector3 localDirection, bool frontOnly)
    {
        _origin = origin;
        _direction = direction;
        _radius = radius;
        _best = maxDistance;
        _toWorld = toWorld;
        _localDirection = localDirection;
        _frontOnly = frontOnly;
    }

    public bool Visit(Vector3 a, Vector3 b, Vector3 c)
    {
        // Tested before the transform, so winding and direction are both in mesh space. Edge-on
        // and zero-area triangles give 0 and are skipped as well.
        if (_frontOnly && Vector3.Dot(Vector3.Cross(b - a, c - a), _localDirection) >= 0f) return false;
        a = Vector3.Transform(a, _toWorld);
        b = Vector3.Transform(b, _toWorld);
        c = Vector3.Transform(c, _toWorld);
        if (!SweepTests.SweepSphereTriangle(_origin, _direction, _radius, a, b, c, _best, out var t, out var point)) return false;
        _best = t;
        _point = point;
        _found = true;
        // False even after a hit, because a later triangle may be nearer and true would end the
        // walk.
        return false;
    }

    internal readonly bool TryGetHit(Collider collider, out RaycastHit hit)
    {
        hit = default;
        if (!_found) return false;
        // The sphere's centre at the moment of contact; the normal runs from the contact point to
        // it.
        var center = _origin + _direction * _best;
        hit = new RaycastHit { point = _point, normal = Vector3.Normalize(center - _point), distance = _best, collider = collider };
        return true;
    }
}
