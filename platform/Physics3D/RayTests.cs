using System.Numerics;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// Ray intersection tests. Directions need not be unit length: distances come back in units of the direction,
/// so a ray carried into a scaled local space still reports world distances. A ray that starts inside a solid
/// (box, sphere) does not hit it.
/// </summary>
public static class RayTests
{
    // Below this |det| a ray runs along the triangle's plane and cannot hit it.
    private const float ParallelDeterminant = 1e-12f;

    /// <summary>Ray against a triangle; with <paramref name="frontOnly"/> only the side whose corners run clockwise toward the ray.</summary>
    public static bool RayTriangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, bool frontOnly, out float distance)
    {
        distance = 0f;
        Vector3 e1 = b - a, e2 = c - a;
        var p = Vector3.Cross(direction, e2);
        var det = Vector3.Dot(e1, p);
        // The front face's normal is Cross(e1, e2); det = -Dot(direction, normal), so a front hit has det > 0.
        if (frontOnly ? det <= ParallelDeterminant : MathF.Abs(det) <= ParallelDeterminant) return false;
        var inverse = 1f / det;
        var s = origin - a;
        var u = Vector3.Dot(s, p) * inverse;
        if (u < 0f || u > 1f) return false;
        var q = Vector3.Cross(s, e1);
        var v = Vector3.Dot(direction, q) * inverse;
        if (v < 0f || u + v > 1f) return false;
        distance = Vector3.Dot(e2, q) * inverse;
        return distance >= 0f;
    }

    /// <summary>
    /// Ray against an axis-aligned box given by its corners; <paramref name="inverseDirection"/> comes from
    /// <see cref="InverseDirection"/>. Passes when the ray is inside the box somewhere in [0, <paramref name="maxDistance"/>].
    /// </summary>
    public static bool RayAabb(Vector3 origin, Vector3 inverseDirection, Vector3 min, Vector3 max, float maxDistance)
    {
        var enter = 0f;
        var exit = maxDistance;
        return Slab(origin.X, inverseDirection.X, min.X, max.X, ref enter, ref exit)
               && Slab(origin.Y, inverseDirection.Y, min.Y, max.Y, ref enter, ref exit)
               && Slab(origin.Z, inverseDirection.Z, min.Z, max.Z, ref enter, ref exit);
    }

    /// <summary>Per-axis reciprocals for <see cref="RayAabb"/>; a zero axis gives an infinity.</summary>
    public static Vector3 InverseDirection(Vector3 d) => Vector3.One / d;

    // A ray parallel to a slab is inside it everywhere or nowhere; testing that apart avoids 0 · ∞ on its faces.
    private static bool Slab(float origin, float inverse, float min, float max, ref float enter, ref float exit)
    {
        if (float.IsInfinity(inverse)) return origin >= min && origin <= max;
        var t1 = (min - origin) * inverse;
        var t2 = (max - origin) * inverse;
        enter = MathF.Max(enter, MathF.Min(t1, t2));
        exit = MathF.Min(exit, MathF.Max(t1, t2));
        return enter <= exit;
    }

    /// <summary>Ray entering a sphere from outside.</summary>
    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out float distance)
    {
        distance = 0f;
        var m = origin - center;
        var c = Vector3.Dot(m, m) - radius * radius;
        if (c <= 0f) return false;
        var a = Vector3.Dot(direction, direction);
        var b = Vector3.Dot(m, direction);
        if (b >= 0f || a == 0f) return false;
        var discriminant = b * b - a * c;
        if (discriminant < 0f) return false;
        distance = (-b - MathF.Sqrt(discriminant)) / a;
        return true;
    }

    /// <summary>Ray entering a box from outside, with the outward normal of the face it crosses.</summary>
    public static bool RayBox(Vector3 origin, Vector3 direction, in OrientedBox box, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        if (!Matrix4x4.Invert(box.UnitCubeToWorld, out var toCube)) return false;
        var o = Vector3.Transform(origin, toCube);
        var d = Vector3.TransformNormal(direction, toCube);
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var face = -1;
        var faceSign = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis];
            if (da == 0f)
            {
                if (oa < -1f || oa > 1f) return false;
                continue;
            }
            var sign = da > 0f ? -1f : 1f;
            var tNear = (sign - oa) / da;
            var tFar = (-sign - oa) / da;
            if (tNear > enter)
            {
                enter = tNear;
                face = axis;
                faceSign = sign;
            }
            exit = MathF.Min(exit, tFar);
        }
        if (face < 0 || enter > exit || enter < 0f) return false;
        distance = enter;
        // A face normal is a covector: the cube's axis carried by the inverse's column.
        normal = Vector3.Normalize(new Vector3(toCube[0, face], toCube[1, face], toCube[2, face]) * faceSign);
        return true;
    }

    /// <summary>Normal of a local surface carried to world space by the inverse (world-to-local) matrix.</summary>
    public static Vector3 NormalToWorld(Vector3 localNormal, Matrix4x4 worldToLocal)
        => Vector3.Normalize(new Vector3(
            worldToLocal.M11 * localNormal.X + worldToLocal.M12 * localNormal.Y + worldToLocal.M13 * localNormal.Z,
            worldToLocal.M21 * localNormal.X + worldToLocal.M22 * localNormal.Y + worldToLocal.M23 * localNormal.Z,
            worldToLocal.M31 * localNormal.X + worldToLocal.M32 * localNormal.Y + worldToLocal.M33 * localNormal.Z));
}
