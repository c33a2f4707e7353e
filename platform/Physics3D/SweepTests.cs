/*
 * Computes when a moving sphere first meets a triangle, trying the cheapest conclusive answer
 * first. An overlap at the start or a contact inside the face returns at once; otherwise three
 * edges and three corners compete, each lowering the shared best distance. The direction must have
 * unit length, since the edge equation relies on it and results are read as distances.
 */
using System.Numerics;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// A sphere swept along a unit direction against triangles: the face, then its edges as capsules, then its
/// corners. A sphere that already touches the triangle reports distance 0.
/// </summary>
public static class SweepTests
{
    /// <summary>First contact of the moving sphere with the triangle within <paramref name="maxDistance"/>.</summary>
    public static bool SweepSphereTriangle(Vector3 origin, Vector3 direction, float radius, Vector3 a, Vector3 b, Vector3 c,
        float maxDistance, out float distance, out Vector3 point)
    {
        point = OverlapTests.ClosestPointOnTriangle(origin, a, b, c);
        distance = 0f;
        // Returned before maxDistance is looked at, so a touching start counts even for a sweep of
        // length zero.
        if (Vector3.DistanceSquared(point, origin) <= radius * radius) return true;

        var best = maxDistance;
        var found = false;
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() > 0f)
        {
            normal = Vector3.Normalize(normal);
            var height = Vector3.Dot(origin - a, normal);
            // Turns the normal toward the sphere's side, so both sides of the triangle are handled
            // alike and height is not negative.
            if (height < 0f)
            {
                normal = -normal;
                height = -height;
            }
            var approach = -Vector3.Dot(direction, normal);
            if (approach > 0f)
            {
                // With height 5, radius 1 and approach 0.5 the sphere travels 8 before touching
                // the plane. The whole triangle lies in that plane, so no edge or corner can be
                // met earlier and the face contact is final.
                var t = (height - radius) / approach;
                var contact = origin + direction * t - normal * radius;
                if (t >= 0f && t <= best && InsideTriangle(contact, a, b, c, normal))
                {
                    distance = t;
                    point = contact;
                    return true;
                }
            }
        }
        // The compound operator does not short-circuit, so all six tests run, each limited by the
        // best distance left by those before it.
        found |= SweepEdge(origin, direction, radius, a, b, ref best, ref point);
        found |= SweepEdge(origin, direction, radius, b, c, ref best, ref point);
        found |= SweepEdge(origin, direction, radius, c, a, ref best, ref point);
        found |= SweepCorner(origin, direction, radius, a, ref best, ref point);
        found |= SweepCorner(origin, direction, radius, b, ref best, ref point);
        found |= SweepCorner(origin, direction, radius, c, ref best, ref point);
        distance = best;
        return found;
    }

    private static bool InsideTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
    {
        var ab = Vector3.Dot(Vector3.Cross(b - a, p - a), normal) >= 0f;
        var bc = Vector3.Dot(Vector3.Cross(c - b, p - b), normal) >= 0f;
        var ca = Vector3.Dot(Vector3.Cross(a - c, p - c), normal) >= 0f;
        // Equal signs suffice, because the caller may have flipped the normal, which makes all
        // three tests negative for an inside point.
        return ab == bc && bc == ca;
    }

    private static bool SweepCorner(Vector3 origin, Vector3 direction, float radius, Vector3 corner, ref float best, ref Vector3 point)
    {
        if (!RayTests.RaySphere(origin, direction, corner, radius, out var t) || t > best) return false;
        best = t;
        point = corner;
        return true;
    }

    // The ray against the infinite cylinder round the edge, kept where the contact falls between the ends.
    private static bool SweepEdge(Vector3 origin, Vector3 direction, float radius, Vector3 p, Vector3 q, ref float best, ref Vector3 point)
    {
        var edge = q - p;
        var length = edge.Length();
        if (length == 0f) return false;
        var axis = edge / length;
        var m = origin - p;
        float md = Vector3.Dot(m, axis), dd = Vector3.Dot(direction, axis);
        // Squared part of the direction across the edge. Near zero the sweep runs along the edge,
        // and the corner tests cover its ends.
        var a = 1f - dd * dd;
        if (a <= 1e-9f) return false;
        var b = Vector3.Dot(m, direction) - md * dd;
        // Together these form a·t² + 2b·t + c = 0 for the distance to the axis. Starting 3 above
        // the edge, moving straight down with radius 1: a = 1, b = -3, c = 8, so t = 3 - 1 = 2.
        var c = Vector3.Dot(m, m) - md * md - radius * radius;
        var discriminant = b * b - a * c;
        if (discriminant < 0f) return false;
        var t = (-b - MathF.Sqrt(discriminant)) / a;
        if (t < 0f || t > best) return false;
        var along = md + t * dd;
        // Past either end the infinite cylinder no longer stands for the edge; the corner spheres
        // take over there.
        if (along < 0f || along > length) return false;
        best = t;
        point = p + axis * along;
        return true;
    }
}
