using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Land;

/// <summary>Builds a cone for its own object: an apex at the origin and a fan to <see cref="len"/> rim points one unit back.</summary>
public sealed class GenerMesh : Component
{
    public const string MeshName = "Cone";
    private const float FullTurn = 6.28f;

    public int len = 16;
    public List<Vector3> v = new();

    public override void Start()
    {
        var mesh = Triangle(0f);
        var filter = GetComponent<MeshFilter>() ?? gameObject.AddComponent(new MeshFilter());
        filter.sharedMesh = mesh;
    }

    /// <summary>The cone; the argument plays no part. Three vertices per rim point are made, the unused ones at the origin.</summary>
    public Mesh Triangle(float r)
    {
        var a = FullTurn / len;
        v = new List<Vector3>(new Vector3[3 * len]);
        for (var j = 1; j <= len; j++) v[j] = new Vector3(MathF.Cos(a * (j - 1)), MathF.Sin(a * (j - 1)), -1f);
        var triangles = new int[3 * len];
        for (var j = 2; j <= len; j++)
        {
            triangles[3 * (j - 2)] = 0;
            triangles[3 * (j - 2) + 1] = j - 1;
            triangles[3 * (j - 2) + 2] = j;
        }
        triangles[3 * (len - 1)] = 0;
        triangles[3 * (len - 1) + 1] = len;
        triangles[3 * (len - 1) + 2] = 1;
        var vertices = v.ToArray();
        var uv = new Vector2[vertices.Length];
        for (var i = 0; i < vertices.Length; i++) uv[i] = new Vector2(vertices[i].X, vertices[i].Y);
        var mesh = new Mesh { name = MeshName, vertices = vertices, uv = uv, triangles = triangles };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }
}
