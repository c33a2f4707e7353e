using System.Numerics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates;

/// <summary>Meshes built from code: bodies of revolution, fins, quads and ground. Front faces wind clockwise.</summary>
public static class ProceduralMeshes
{
    /// <summary>
    /// A body of revolution along local z from -length/2 (t = 0) to +length/2 (t = 1), radius from
    /// <paramref name="radius"/>(t), cross-section squeezed in x by <paramref name="widthFactor"/>.
    /// </summary>
    public static Mesh Lathe(int rings, int segments, float length, Func<float, float> radius, float widthFactor = 1f)
    {
        var vertices = new Vector3[rings * segments];
        var uv = new Vector2[vertices.Length];
        for (var i = 0; i < rings; i++)
        {
            var t = i / (rings - 1f);
            var r = radius(t);
            for (var j = 0; j < segments; j++)
            {
                // The seam runs along the belly, out of sight.
                var a = -MathF.PI / 2f + MathF.Tau * j / segments;
                vertices[i * segments + j] = new Vector3(MathF.Cos(a) * r * widthFactor, MathF.Sin(a) * r, (t - 0.5f) * length);
                uv[i * segments + j] = new Vector2(t, (float)j / segments);
            }
        }
        var tris = new List<int>(rings * segments * 6);
        for (var i = 0; i + 1 < rings; i++)
            for (var j = 0; j < segments; j++)
            {
                int a = i * segments + j, b = (i + 1) * segments + j;
                int c = i * segments + (j + 1) % segments, d = (i + 1) * segments + (j + 1) % segments;
                tris.AddRange([a, c, b, b, c, d]);
            }
        return Finish("Lathe", vertices, uv, tris);
    }

    /// <summary>A two-sided fin in the local y-z plane: base along z from 0 to <paramref name="length"/>, rising to <paramref name="height"/>.</summary>
    public static Mesh Fin(int steps, float length, float height)
    {
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        for (var side = 0; side < 2; side++)
            for (var k = 0; k <= steps; k++)
            {
                var t = (float)k / steps;
                var h = height * MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(t, 0.7f)), 0.8f);
                var sweep = length * 0.35f * (h / height);
                vertices.Add(new Vector3(0f, 0f, t * length));
                vertices.Add(new Vector3(0f, h, t * length - sweep));
                uv.Add(new Vector2(t, 0f));
                uv.Add(new Vector2(t, 1f));
            }
        var tris = new List<int>();
        var back = (steps + 1) * 2;
        for (var k = 0; k < steps; k++)
        {
            int a = k * 2, c = k * 2 + 1, b = k * 2 + 2, d = k * 2 + 3;
            tris.AddRange([a, c, b, b, c, d]);
            tris.AddRange([back + a, back + b, back + c, back + b, back + d, back + c]);
        }
        return Finish("Fin", [.. vertices], [.. uv], tris);
    }

    /// <summary>A quad in the local x-y plane facing -z (towards a camera looking along +z).</summary>
    public static Mesh Quad(float width, float height)
    {
        float w = width / 2f, h = height / 2f;
        Vector3[] vertices = [new(-w, -h, 0f), new(w, -h, 0f), new(w, h, 0f), new(-w, h, 0f)];
        Vector2[] uv = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];
        return Finish("Quad", vertices, uv, [0, 3, 1, 1, 3, 2]);
    }

    /// <summary>Rolling ground in the x-z plane facing up, with <paramref name="height"/>(x, z) on top of y 0.</summary>
    public static Mesh Ground(int cellsX, int cellsZ, float sizeX, float sizeZ, Func<float, float, float> height)
    {
        var vertices = new Vector3[(cellsX + 1) * (cellsZ + 1)];
        var uv = new Vector2[vertices.Length];
        for (var j = 0; j <= cellsZ; j++)
            for (var i = 0; i <= cellsX; i++)
            {
                var x = (i / (float)cellsX - 0.5f) * sizeX;
                var z = (j / (float)cellsZ - 0.5f) * sizeZ;
                vertices[j * (cellsX + 1) + i] = new Vector3(x, height(x, z), z);
                uv[j * (cellsX + 1) + i] = new Vector2(i / (float)cellsX, j / (float)cellsZ);
            }
        var tris = new List<int>();
        for (var j = 0; j < cellsZ; j++)
            for (var i = 0; i < cellsX; i++)
            {
                int a = j * (cellsX + 1) + i, b = a + 1, c = a + cellsX + 1, d = c + 1;
                tris.AddRange([a, c, b, b, c, d]);
            }
        return Finish("Ground", vertices, uv, tris);
    }

    private static Mesh Finish(string name, Vector3[] vertices, Vector2[] uv, List<int> triangles)
    {
        var mesh = new Mesh { name = name, vertices = vertices, uv = uv, triangles = [.. triangles] };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }
}
