using System.Numerics;
using Aquagenesis.Platform.Core;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>
/// The device copy of one mesh (one device mesh per sub-mesh). Buffers are rewritten in place while the
/// vertex and index counts hold, and rebuilt when they change. Meshes over the 16-bit index range are
/// drawn with one device vertex per triangle corner.
/// </summary>
internal sealed unsafe class GpuMesh
{
    private const int MaxIndexedVertices = ushort.MaxValue;

    private RlMesh[] _parts = [];
    private int[] _indexCounts = [];
    private int _vertexCount = -1;

    public int Version { get; set; } = -1;

    /// <summary>The frame the posed vertices were last written, so several cameras skin once.</summary>
    public int PosedFrame { get; set; } = -1;

    public int PartCount => _parts.Length;

    public RlMesh Part(int i) => _parts[i];

    /// <summary>Writes the mesh, with <paramref name="positions"/>/<paramref name="normals"/> in place of its own when posed.</summary>
    public void Write(Mesh mesh, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        if (!CornersInRange(mesh))
        {
            // Drawn again once the mesh is whole: a caller may set triangles and vertices in either order.
            Unload();
            Debug.LogWarning($"Mesh {mesh.name} has triangle corners past its {mesh.vertexCount} vertices; it is not drawn.");
            return;
        }
        if (!Fits(mesh)) Rebuild(mesh);
        var expanded = mesh.vertexCount > MaxIndexedVertices;
        for (var s = 0; s < _parts.Length; s++)
        {
            var tris = mesh.TrianglesSpan(s);
            ref var part = ref _parts[s];
            MeshPacking.Fill(part, mesh, expanded ? tris : default, positions, normals);
            if (!expanded) MeshPacking.FillIndices(part, tris);
            Raylib.UpdateMeshBuffer(part, RlMesh.VboIdIndexVertices, part.Vertices, part.VertexCount * 12, 0);
            Raylib.UpdateMeshBuffer(part, RlMesh.VboIdIndexNormals, part.Normals, part.VertexCount * 12, 0);
            Raylib.UpdateMeshBuffer(part, RlMesh.VboIdIndexTexCoords, part.TexCoords, part.VertexCount * 8, 0);
            Raylib.UpdateMeshBuffer(part, RlMesh.VboIdIndexTexCoords2, part.TexCoords2, part.VertexCount * 8, 0);
            Raylib.UpdateMeshBuffer(part, RlMesh.VboIdIndexColors, part.Colors, part.VertexCount * 4, 0);
            if (!expanded) Raylib.UpdateMeshBuffer(part, RlMesh.VboIdIndexIndices, part.Indices, tris.Length * 2, 0);
        }
    }

    /// <summary>Rewrites only positions and normals of a mesh whose other channels did not change (a new pose).</summary>
    public void WritePose(Mesh mesh, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        var expanded = mesh.vertexCount > MaxIndexedVertices;
        for (var s = 0; s < _parts.Length; s++)
        {
            ref var part = ref _parts[s];
            MeshPacking.FillPose(part, expanded ? mesh.TrianglesSpan(s) : default, positions, normals);
            Raylib.UpdateMeshBuffer(part, RlMesh.VboIdIndexVertices, part.Vertices, part.VertexCount * 12, 0);
            Raylib.UpdateMeshBuffer(part, RlMesh.VboIdIndexNormals, part.Normals, part.VertexCount * 12, 0);
        }
    }

    public void Unload()
    {
        foreach (var part in _parts) Raylib.UnloadMesh(part);
        _parts = [];
        _indexCounts = [];
        _vertexCount = -1;
    }

    private static bool CornersInRange(Mesh mesh)
    {
        for (var s = 0; s < mesh.subMeshCount; s++)
            foreach (var index in mesh.TrianglesSpan(s))
                if ((uint)index >= (uint)mesh.vertexCount) return false;
        return true;
    }

    private bool Fits(Mesh mesh)
    {
        if (mesh.vertexCount != _vertexCount || mesh.subMeshCount != _parts.Length) return false;
        for (var s = 0; s < _parts.Length; s++)
            if (mesh.TrianglesSpan(s).Length != _indexCounts[s]) return false;
        return true;
    }

    private void Rebuild(Mesh mesh)
    {

        Unload();
        var expanded = mesh.vertexCount > MaxIndexedVertices;
        _vertexCount = mesh.vertexCount;
        _parts = new RlMesh[mesh.subMeshCount];
        _indexCounts = new int[mesh.subMeshCount];
        for (var s = 0; s < _parts.Length; s++)
        {
            var indexCount = mesh.TrianglesSpan(s).Length / 3 * 3;
            _indexCounts[s] = mesh.TrianglesSpan(s).Length;
            var vertices = expanded ? indexCount : mesh.vertexCount;
            var part = new RlMesh { VertexCount = vertices, TriangleCount = indexCount / 3 };
            part.Vertices = (float*)Raylib.MemAlloc((uint)(vertices * 12));
            part.Normals = (float*)Raylib.MemAlloc((uint)(vertices * 12));
            part.TexCoords = (float*)Raylib.MemAlloc((uint)(vertices * 8));
            part.TexCoords2 = (float*)Raylib.MemAlloc((uint)(vertices * 8));
            part.Colors = (byte*)Raylib.MemAlloc((uint)(vertices * 4));
            if (!expanded) part.Indices = (ushort*)Raylib.MemAlloc((uint)Math.Max(2, indexCount * 2));
            var tris = mesh.TrianglesSpan(s);
            MeshPacking.Fill(part, mesh, expanded ? tris : default, mesh.VerticesSpan, MeshPacking.NormalsOf(mesh));
            if (!expanded) MeshPacking.FillIndices(part, tris);
            Raylib.UploadMesh(ref part, true);
            _parts[s] = part;
        }
    }
}
