using System.Numerics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Tests.Platform.Physics3D;

/// <summary>Small meshes with outward front faces: corners clockwise seen from outside.</summary>
internal static class TestMeshes
{
    /// <summary>A square of side 2 at the origin in the xy plane, its front facing -z.</summary>
    public static Mesh Quad() => Build([Face(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY)]);

    /// <summary>A closed cube of side 2 round the origin.</summary>
    public static Mesh Cube() => Build([
        Face(Vector3.UnitX, Vector3.UnitX, Vector3.UnitY), Face(-Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY),
        Face(Vector3.UnitY, Vector3.UnitY, Vector3.UnitZ), Face(-Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ),
        Face(Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitY), Face(-Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY)]);

    /// <summary>An open tube along z of <paramref name="rings"/> rings by <paramref name="sides"/> sides, radius 1, facing out.</summary>
    public static Mesh Tube(int rings, int sides)
    {
        var vertices = new Vector3[rings * sides];
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < sides; s++)
            {
                var angle = 2f * MathF.PI * s / sides;
                vertices[r * sides + s] = new Vector3(MathF.Cos(angle), MathF.Sin(angle), r * 4f / (rings - 1) - 2f);
            }
        var triangles = new List<int>();
        for (var r = 0; r + 1 < rings; r++)
            for (var s = 0; s < sides; s++)
            {
                int a = r * sides + s, b = r * sides + (s + 1) % sides, c = a + sides, d = b + sides;
                triangles.AddRange([a, b, c, b, d, c]);
            }
        return new Mesh { vertices = vertices, triangles = triangles.ToArray() };
    }

    /// <summary>The four corners of a square of side 2 round <paramref name="center"/> facing <paramref name="normal"/>.</summary>
    private static Vector3[] Face(Vector3 center, Vector3 normal, Vector3 up)
    {
        var u = up;
        var v = Vector3.Cross(normal, u);
        return [center - u - v, center + u - v, center + u + v, center - u + v];
    }

    private static Mesh Build(Vector3[][] faces)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var face in faces)
        {
            var first = vertices.Count;
            vertices.AddRange(face);
            triangles.AddRange([first, first + 1, first + 3, first + 1, first + 2, first + 3]);
        }
        return new Mesh { vertices = vertices.ToArray(), triangles = triangles.ToArray() };
    }
}
