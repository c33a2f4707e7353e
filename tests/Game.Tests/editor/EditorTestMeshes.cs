/*
 * Builds a closed ellipsoid mesh for colliders from rows of vertices running from the top pole to
 * the bottom one, joined by two triangles per cell. The defaults give 17 rows of 24, so 408
 * vertices and 768 triangles.
 */
using System.Numerics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Tests.Editor;

/// <summary>A closed ellipsoid body with its faces wound for outward rays.</summary>
internal static class EditorTestMeshes
{
    public static Mesh Ellipsoid(Vector3 radii, int rings = 16, int sides = 24)
    {
        var vertices = new List<Vector3>();
        for (var r = 0; r <= rings; r++)
        {
            // Row 0 gives y 1 and the last row y -1; all vertices of a pole row fall on about the
            // same point.
            var lat = MathF.PI * r / rings;
            for (var s = 0; s < sides; s++)
            {
                var lon = 2f * MathF.PI * s / sides;
                var unit = new Vector3(MathF.Sin(lat) * MathF.Cos(lon), MathF.Cos(lat), MathF.Sin(lat) * MathF.Sin(lon));
                vertices.Add(unit * radii);
            }
        }
        var triangles = new List<int>();
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < sides; s++)
            {
                // The remainder closes the seam: with 24 sides, the cell at s 23 takes its
                // neighbour from s 0 of the same row.
                int a = r * sides + s, b = r * sides + (s + 1) % sides, c = a + sides, d = b + sides;
                triangles.AddRange([a, b, c, b, d, c]);
            }
        var mesh = new Mesh { vertices = vertices.ToArray(), triangles = triangles.ToArray() };
        mesh.RecalculateNormals();
        return mesh;
    }
}
