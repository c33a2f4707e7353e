using System.Numerics;
using Aquagenesis.Creature.Body;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;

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
        for (var i = 0; i < _corners.Length; i += 3) best = MathF.Min(best, Vector3.Distance(p, OverlapTests.ClosestPointOnTriangle(p, _corners[i], _corners[i + 1], _corners[i + 2])));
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
}
