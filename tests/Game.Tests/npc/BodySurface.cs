using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Platform;

namespace Aquagenesis.Tests.Npc;

/// <summary>A shaped creature body as triangles in its root's frame: how far a point lies from its skin, and on which side.</summary>
internal sealed class BodySurface
{
    private readonly Vector3[] _corners;

    public BodySurface(NewBehaviourScript1 body, Transform root)
    {
        var toRoot = body.transform.localToWorldMatrix * root.worldToLocalMatrix;
        var mesh = body.GetComponent<SkinnedMeshRenderer>()!.sharedMesh!;
        var triangles = mesh.triangles;
        var vertices = mesh.vertices;
        _corners = new Vector3[triangles.Length];
        for (var i = 0; i < triangles.Length; i++) _corners[i] = Vector3.Transform(vertices[triangles[i]], toRoot);
    }

    /// <summary>Distance to the skin, negative inside the body.</summary>
    public float SignedDistance(Vector3 p)
    {
        var best = float.MaxValue;
        for (var i = 0; i < _corners.Length; i += 3) best = MathF.Min(best, Vector3.Distance(p, Closest(p, _corners[i], _corners[i + 1], _corners[i + 2])));
        return Inside(p) ? -best : best;
    }

    /// <summary>Crossings of a ray along x counted both ways: odd inside a closed skin.</summary>
    private bool Inside(Vector3 p)
    {
        var crossings = 0;
        var direction = Vector3.Normalize(new Vector3(1f, 0.013f, 0.007f));
        for (var i = 0; i < _corners.Length; i += 3)
            if (RayTests.RayTriangle(p, direction, _corners[i], _corners[i + 1], _corners[i + 2], false, out _)) crossings++;
        return crossings % 2 == 1;
    }

    private static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0f && d2 <= 0f) return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0f && d4 <= d3) return b;
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f) return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0f && d5 <= d6) return c;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f) return a + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f) return b + (c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6));
        float denom = 1f / (va + vb + vc);
        return a + ab * (vb * denom) + ac * (vc * denom);
    }
}
