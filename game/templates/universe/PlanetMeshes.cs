using System.Numerics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Universe;

/// <summary>The planet sphere: a grid of rings from pole to pole along z, its texture seam listed as vertex pairs.</summary>
public static class PlanetMeshes
{
    public const int Segments = 128;
    public const int Rings = 64;

    /// <summary>
    /// A sphere of <paramref name="radius"/> with u around the axis and v from the -z pole (0) to the +z pole (1).
    /// The first and last column of every ring lie at one place; <paramref name="seam"/> pairs them.
    /// </summary>
    public static Mesh Sphere(float radius, out List<int> seam, int segments = Segments, int rings = Rings)
    {
        var columns = segments + 1;
        var vertices = new Vector3[columns * (rings + 1)];
        var uvs = new Vector2[vertices.Length];
        seam = new List<int>(2 * (rings + 1));
        for (var j = 0; j <= rings; j++)
        {
            var v = (float)j / rings;
            var polar = MathF.PI * v;
            var ring = MathF.Sin(polar);
            var z = -MathF.Cos(polar);
            for (var i = 0; i <= segments; i++)
            {
                var u = (float)i / segments;
                // The last column closes the ring exactly on the first.
                var around = i == segments ? 0f : 2f * MathF.PI * u;
                vertices[j * columns + i] = new Vector3(MathF.Cos(around) * ring, MathF.Sin(around) * ring, z) * radius;
                uvs[j * columns + i] = new Vector2(u, v);
            }
            seam.Add(j * columns);
            seam.Add(j * columns + segments);
        }
        var triangles = new List<int>(segments * rings * 6);
        for (var j = 0; j < rings; j++)
            for (var i = 0; i < segments; i++)
            {
                var a = j * columns + i;
                var b = a + 1;
                var c = a + columns;
                var d = c + 1;
                if (j > 0) triangles.AddRange([a, b, d]);
                if (j < rings - 1) triangles.AddRange([a, d, c]);
            }
        var mesh = new Mesh { name = "PlanetSphere", vertices = vertices, uv = uvs, triangles = [.. triangles] };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }
}
