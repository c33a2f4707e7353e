using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering;

/// <summary>
/// A triangle mesh editable from code: positions, normals, two UV sets, colours, sub-meshes, bone weights.
/// Setting the vertices bumps <see cref="version"/>, which drawing and collision caches watch.
/// Arrays are copied in and out, as the engine's mesh does.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    private Vector2[] _uv2 = [];
    private Color[] _colors = [];
    private int[][] _subMeshes = [[]];
    private BoneWeight[] _boneWeights = [];
    private Matrix4x4[] _bindposes = [];

    public string name { get; set; } = "Mesh";

    /// <summary>Bumped on every change of positions or triangles.</summary>
    public int version { get; private set; }

    public Bounds bounds { get; set; }

    public int vertexCount => _vertices.Length;

    public Vector3[] vertices
    {
        get => (Vector3[])_vertices.Clone();
        set
        {
            _vertices = (Vector3[])value.Clone();
            version++;
        }
    }

    /// <summary>The positions without a copy, for hot paths that only read.</summary>
    public ReadOnlySpan<Vector3> VerticesSpan => _vertices;

    public Vector3[] normals
    {
        get => (Vector3[])_normals.Clone();
        set
        {
            _normals = (Vector3[])value.Clone();
            version++;
        }
    }

    public ReadOnlySpan<Vector3> NormalsSpan => _normals;

    public Vector2[] uv
    {
        get => (Vector2[])_uv.Clone();
        set
        {
            _uv = (Vector2[])value.Clone();
            version++;
        }
    }

    public ReadOnlySpan<Vector2> UvSpan => _uv;

    public Vector2[] uv2
    {
        get => (Vector2[])_uv2.Clone();
        set
        {
            _uv2 = (Vector2[])value.Clone();
            version++;
        }
    }

    public ReadOnlySpan<Vector2> Uv2Span => _uv2;

    public Color[] colors
    {
        get => (Color[])_colors.Clone();
        set
        {
            _colors = (Color[])value.Clone();
            version++;
        }
    }

    public ReadOnlySpan<Color> ColorsSpan => _colors;

    public BoneWeight[] boneWeights
    {
        get => (BoneWeight[])_boneWeights.Clone();
        set
        {
            _boneWeights = (BoneWeight[])value.Clone();
            version++;
        }
    }

    public ReadOnlySpan<BoneWeight> BoneWeightsSpan => _boneWeights;

    public Matrix4x4[] bindposes
    {
        get => (Matrix4x4[])_bindposes.Clone();
        set
        {
            _bindposes = (Matrix4x4[])value.Clone();
            version++;
        }
    }

    public ReadOnlySpan<Matrix4x4> BindposesSpan => _bindposes;

    public int subMeshCount
    {
        get => _subMeshes.Length;
        set
        {
            var next = new int[Math.Max(1, value)][];
            for (var i = 0; i < next.Length; i++) next[i] = i < _subMeshes.Length ? _subMeshes[i] : [];
            _subMeshes = next;
            version++;
        }
    }

    /// <summary>All triangles of sub-mesh 0 (one index triple per triangle).</summary>
    public int[] triangles
    {
        get => GetTriangles(0);
        set
        {
            _subMeshes = [(int[])value.Clone()];
            version++;
        }
    }

    public int[] GetTriangles(int subMesh) => (int[])_subMeshes[subMesh].Clone();

    public ReadOnlySpan<int> TrianglesSpan(int subMesh) => _subMeshes[subMesh];

    public void SetTriangles(int[] triangles, int subMesh)
    {
        if (subMesh >= _subMeshes.Length) subMeshCount = subMesh + 1;
        _subMeshes[subMesh] = (int[])triangles.Clone();
        version++;
    }

    /// <summary>Smooth normals from the triangles, averaged by face area.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        foreach (var tris in _subMeshes)
        {
            for (var i = 0; i + 2 < tris.Length; i += 3)
            {
                int a = tris[i], b = tris[i + 1], c = tris[i + 2];
                // Clockwise front faces in the left-handed frame.
                var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
                n[a] += face;
                n[b] += face;
                n[c] += face;
            }
        }
        // Any scale: the creature body is a few hundredths of a unit across, so its face sums are tiny.
        for (var i = 0; i < n.Length; i++)
        {
            var length = n[i].Length();
            n[i] = length > 0f ? n[i] / length : Vector3.Zero;
        }
        _normals = n;
        version++;
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            bounds = default;
            return;
        }
        Vector3 min = _vertices[0], max = _vertices[0];
        foreach (var v in _vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        var b = new Bounds();
        b.SetMinMax(min, max);
        bounds = b;
    }

    /// <summary>A full copy (Instantiate of a mesh).</summary>
    public Mesh Copy() => new()
    {
        name = name,
        _vertices = (Vector3[])_vertices.Clone(),
        _normals = (Vector3[])_normals.Clone(),
        _uv = (Vector2[])_uv.Clone(),
        _uv2 = (Vector2[])_uv2.Clone(),
        _colors = (Color[])_colors.Clone(),
        _subMeshes = Array.ConvertAll(_subMeshes, s => (int[])s.Clone()),
        _boneWeights = (BoneWeight[])_boneWeights.Clone(),
        _bindposes = (Matrix4x4[])_bindposes.Clone(),
        bounds = bounds,
    };

    public void Clear()
    {
        _vertices = [];
        _normals = [];
        _uv = [];
        _uv2 = [];
        _colors = [];
        _subMeshes = [[]];
        _boneWeights = [];
        version++;
    }
}
