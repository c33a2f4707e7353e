using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>Device meshes: one per shared mesh, and one per skinned renderer for its posed copy.</summary>
internal sealed class GpuMeshes
{
    private readonly Dictionary<object, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private Matrix4x4[] _bones = new Matrix4x4[64];
    private Vector3[] _positions = [];
    private Vector3[] _normals = [];

    /// <summary>The device copy of a mesh, refreshed when its version changed.</summary>
    public GpuMesh Get(Mesh mesh)
    {
        var gpu = Entry(mesh);
        if (gpu.Version != mesh.version)
        {
            gpu.Write(mesh, mesh.VerticesSpan, MeshPacking.NormalsOf(mesh));
            gpu.Version = mesh.version;
        }
        return gpu;
    }

    /// <summary>The renderer's posed mesh for this frame, skinned once however many cameras draw it.</summary>
    public GpuMesh GetPosed(SkinnedMeshRenderer renderer, Mesh mesh)
    {
        if (!Skinning.CanSkin(renderer, mesh)) return Get(mesh);
        var gpu = Entry(renderer);
        if (gpu.PosedFrame == Time.frameCount && gpu.Version == mesh.version) return gpu;
        var n = mesh.vertexCount;
        if (_positions.Length < n)
        {
            _positions = new Vector3[n];
            _normals = new Vector3[n];
        }
        if (_bones.Length < renderer.BonesSpan.Length) _bones = new Matrix4x4[renderer.BonesSpan.Length];
        Skinning.Pose(renderer, mesh, _bones, _positions, _normals);
        if (gpu.Version == mesh.version) gpu.WritePose(mesh, _positions.AsSpan(0, n), _normals.AsSpan(0, n));
        else gpu.Write(mesh, _positions.AsSpan(0, n), _normals.AsSpan(0, n));
        gpu.Version = mesh.version;
        gpu.PosedFrame = Time.frameCount;
        return gpu;
    }

    public void ReleaseAll()
    {
        foreach (var gpu in _meshes.Values) gpu.Unload();
        _meshes.Clear();
    }

    private GpuMesh Entry(object key)
    {
        if (!_meshes.TryGetValue(key, out var gpu))
        {
            gpu = new GpuMesh();
            _meshes[key] = gpu;
        }
        return gpu;
    }
}
