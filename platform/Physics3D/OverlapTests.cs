using System.Numerics;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// Overlap tests between boxes, triangles and spheres. Box tests use separating axes; touching counts as
/// overlapping.
/// </summary>
public static class OverlapTests
{
    // Cross products shorter than this share of their factors' lengths are too close to parallel to separate.
    private const float ParallelTolerance = 1e-6f;

    /// <summary>True when two boxes share at least one point.</summary>
    public static bool BoxesOverlap(in OrientedBox a, in OrientedBox b)
    {
        ReadOnlySpan<Vector3> ea = [a.HalfX, a.HalfY, a.HalfZ];
        ReadOnlySpan<Vector3> eb = [b.HalfX, b.HalfY, b.HalfZ];
        var d = b.Center - a.Center;
        for (var i = 0; i < 3; i++)
        {
            if (SeparatesBoxes(ea[(i + 1) % 3], ea[(i + 2) % 3], d, a, b)) return false;
            if (SeparatesBoxes(eb[(i + 1) % 3], eb[(i + 2) % 3], d, a, b)) return false;
        }
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
                if (SeparatesBoxes(ea[i], eb[j], d, a, b)) return false;
        return true;
    }

    /// <summary>True when a box and a triangle share at least one point.</summary>
    public static bool BoxOverlapsTriangle(in OrientedBox box, Vector3 a, Vector3 b, Vector3 c)
    {
        // Work relative to the box centre so the box projects symmetrically about zero.
        a -= box.Center;
        b -= box.Center;
        c -= box.Center;
        ReadOnlySpan<Vector3> edges = [box.HalfX, box.HalfY, box.HalfZ];
        ReadOnlySpan<Vector3> sides = [b - a, c - b, a - c];
        for (var i = 0; i < 3; i++)
            if (SeparatesTriangle(edges[(i + 1) % 3], edges[(i + 2) % 3], box, a, b, c)) return false;
        if (SeparatesTriangle(sides[0], sides[1], box, a, b, c)) return false;
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
                if (SeparatesTriangle(edges[i], sides[j], box, a, b, c)) return false;
        return true;
    }

    /// <summary>True when a sphere reaches into a box.</summary>
    public static bool SphereOverlapsBox(Vector3 center, float radius, in OrientedBox box)
        => Vector3.DistanceSquared(ClosestPointOnBox(box, center), center) <= radius * radius;

    /// <summary>True when a sphere reaches a triangle.</summary>
    public static bool SphereOverlapsTriangle(Vector3 center, float radius, Vector3 a, Vector3 b, Vector3 c)
        => Vector3.DistanceSquared(ClosestPointOnTriangle(center, a, b, c), center) <= radius * radius;

    /// <summary>The box's point nearest to <paramref name="p"/>, taking its edges as orthogonal.</summary>
    public static Vector3 ClosestPointOnBox(in OrientedBox box, Vector3 p)
    {
        var d = p - box.Center;
        return box.Center + ClampAlong(box.HalfX, d) + ClampAlong(box.HalfY, d) + ClampAlong(box.HalfZ, d);
    }

    /// <summary>The triangle's point nearest to <paramref name="p"/>, found by the Voronoi region it lies in.</summary>
    public static Vector3 ClosestPointOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0f && d2 <= 0f) return a;

        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0f && d4 <= d3) return b;

        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f) return a + ab * (d1 / (d1 - d3));

        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0f && d5 <= d6) return c;

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f) return a + ac * (d2 / (d2 - d6));

        var va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f) return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));

        var denominator = va + vb + vc;
        if (denominator <= 0f) return a;
        return a + ab * (vb / denominator) + ac * (vc / denominator);
    }

    private static Vector3 ClampAlong(Vector3 half, Vector3 d)
    {
        var lengthSquared = half.LengthSquared();
        if (lengthSquared == 0f) return Vector3.Zero;
        return half * Math.Clamp(Vector3.Dot(d, half) / lengthSquared, -1f, 1f);
    }

    private static bool TryAxis(Vector3 u, Vector3 v, out Vector3 axis)
    {
        axis = Vector3.Cross(u, v);
        return axis.LengthSquared() > ParallelTolerance * ParallelTolerance * u.LengthSquared() * v.LengthSquared();
    }

    private static bool SeparatesBoxes(Vector3 u, Vector3 v, Vector3 d, in OrientedBox a, in OrientedBox b)
        => TryAxis(u, v, out var axis) && MathF.Abs(Vector3.Dot(d, axis)) > a.RadiusAlong(axis) + b.RadiusAlong(axis);

    private static bool SeparatesTriangle(Vector3 u, Vector3 v, in OrientedBox box, Vector3 a, Vector3 b, Vector3 c)
    {
        if (!TryAxis(u, v, out var axis)) return false;
        float pa = Vector3.Dot(a, axis), pb = Vector3.Dot(b, axis), pc = Vector3.Dot(c, axis);
        var r = box.RadiusAlong(axis);
        return MathF.Min(pa, MathF.Min(pb, pc)) > r || MathF.Max(pa, MathF.Max(pb, pc)) < -r;
    }
}
