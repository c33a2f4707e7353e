using System.Numerics;
using Aquagenesis.Platform.Mathematics;
using RlMesh = Raylib_cs.Mesh;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>Copies a mesh's arrays into a device mesh's memory, with defaults for missing channels.</summary>
internal static unsafe class MeshPacking
{
    [ThreadStatic] private static Vector3[]? _normals;

    /// <summary>The mesh's normals, or smooth ones worked out when it has none.</summary>
    public static ReadOnlySpan<Vector3> NormalsOf(Mesh mesh)
    {
        if (mesh.NormalsSpan.Length == mesh.vertexCount) return mesh.NormalsSpan;
        var copy = mesh.Copy();
        copy.RecalculateNormals();
        _normals = copy.normals;
        return _normals;
    }

    /// <summary>
    /// Fills positions, normals, both UV sets and colours. With <paramref name="corners"/> each device vertex is
    /// one triangle corner (unindexed drawing); otherwise device vertex i is mesh vertex i.
    /// The decal set falls back to the main UVs when the mesh has no second set.
    /// </summary>
    public static void Fill(RlMesh part, Mesh mesh, ReadOnlySpan<int> corners, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        var uv = mesh.UvSpan;
        var uv2 = mesh.Uv2Span.Length == mesh.vertexCount ? mesh.Uv2Span : uv;
        var colors = mesh.ColorsSpan;
        var hasUv = uv.Length == mesh.vertexCount;
        var hasColors = colors.Length == mesh.vertexCount;
        var hasNormals = normals.Length == mesh.vertexCount;
        FillPose(part, corners, positions, hasNormals ? normals : default);
        var count = part.VertexCount;
        for (var k = 0; k < count; k++)
        {
            var i = corners.IsEmpty ? k : corners[k];
            var t = hasUv ? uv[i] : Vector2.Zero;
            part.TexCoords[k * 2] = t.X;
            part.TexCoords[k * 2 + 1] = t.Y;
            var t2 = hasUv ? uv2[i] : Vector2.Zero;
            part.TexCoords2[k * 2] = t2.X;
            part.TexCoords2[k * 2 + 1] = t2.Y;
            var c = hasColors ? colors[i] : Color.white;
            part.Colors[k * 4] = ColorBytes.ToByte(c.r);
            part.Colors[k * 4 + 1] = ColorBytes.ToByte(c.g);
            part.Colors[k * 4 + 2] = ColorBytes.ToByte(c.b);
            part.Colors[k * 4 + 3] = ColorBytes.ToByte(c.a);
        }
    }

    /// <summary>Fills positions and normals only; missing normals point up.</summary>
    public static void FillPose(RlMesh part, ReadOnlySpan<int> corners, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        var count = part.VertexCount;
        for (var k = 0; k < count; k++)
        {
            var i = corners.IsEmpty ? k : corners[k];
            var p = positions[i];
            part.Vertices[k * 3] = p.X;
            part.Vertices[k * 3 + 1] = p.Y;
            part.Vertices[k * 3 + 2] = p.Z;
            var n = normals.IsEmpty ? Vector3.UnitY : normals[i];
            part.Normals[k * 3] = n.X;
            part.Normals[k * 3 + 1] = n.Y;
            part.Normals[k * 3 + 2] = n.Z;
        }
    }

    public static void FillIndices(RlMesh part, ReadOnlySpan<int> triangles)
    {
        var n = part.TriangleCount * 3;
        for (var i = 0; i < n; i++) part.Indices[i] = (ushort)triangles[i];
    }
}
