/*
 * Speeds up ray and box queries on a mesh by storing its triangles in a binary tree of boxes laid
 * out in one array. Update must be called after the mesh changes and before a query, because the
 * tree keeps only indices and boxes, while vertex positions are read from the mesh during each
 * query. Build orders the triangles and splits them into nodes, then Refit fills in the boxes from
 * the leaves up; a change of positions alone needs only Refit. Both queries walk the nodes with a
 * small stack and skip subtrees whose box is missed.
 */
using System.Numerics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// A bounding-volume tree over a mesh's triangles in the mesh's own space. Built once per topology; when only
/// the positions change (a body being reshaped) the boxes are refitted in place.
/// </summary>
internal sealed class TriangleBvh
{
    private const int LeafSize = 4;
    /// <summary>
    /// Capacity of the traversal stack. Each level leaves at most one extra entry, and halving an
    /// int-sized triangle count reaches leaf size in about 30 levels.
    /// </summary>
    private const int MaxDepth = 64;

    private Node[] _nodes = [];
    private int _nodeCount;
    /// <summary>
    /// Vertex indices, three per triangle, in leaf order, so each leaf owns one contiguous run.
    /// </summary>
    private int[] _triangles = [];
    /// <summary>
    /// The mesh's index lists as last read, submeshes joined in order and unplaceable triangles
    /// included, kept only to detect a topology change.
    /// </summary>
    private int[] _source = [];
    private Mesh? _mesh;
    private int _version = -1;
    private int _vertexCount = -1;

    /// <summary>
    /// Count above zero marks a leaf covering Count triangles from Start, both counted in
    /// triangles, not indices. Count zero marks an inner node, whose left child is the next array
    /// element and whose right child is at Right.
    /// </summary>
    private struct Node
    {
        public Vector3 Min;
        public Vector3 Max;
        public int Start;
        public int Count;
        public int Right;
        public int Axis;
    }

    internal bool IsEmpty => _nodeCount == 0;
    /// <summary>
    /// Meaningful only while IsEmpty is false, since it reads the root node.
    /// </summary>
    internal Vector3 Min => _nodes[0].Min;
    internal Vector3 Max => _nodes[0].Max;

    internal bool IsCurrent(Mesh? mesh) => mesh == _mesh && (mesh is null || mesh.version == _version);

    /// <summary>Follows the mesh: a refit when only positions changed, a rebuild when triangles or vertex count did.</summary>
    internal void Update(Mesh? mesh)
    {
        if (IsCurrent(mesh)) return;
        // Must be decided before the fields below are overwritten, as it compares the new mesh
        // with the remembered one.
        var topologyKept = mesh == _mesh && mesh is not null && mesh.vertexCount == _vertexCount && SameTriangles(mesh);
        _mesh = mesh;
        _version = mesh?.version ?? -1;
        _vertexCount = mesh?.vertexCount ?? -1;
        if (mesh is null) _nodeCount = 0;
        else if (topologyKept) Refit(mesh.VerticesSpan);
        else Build(mesh);
    }

    private bool SameTriangles(Mesh mesh)
    {
        var offset = 0;
        for (var s = 0; s < mesh.subMeshCount; s++)
        {
            var tris = mesh.TrianglesSpan(s);
            if (offset + tris.Length > _source.Length || !tris.SequenceEqual(_source.AsSpan(offset, tris.Length))) return false;
            offset += tris.Length;
        }
        // Catches a list that became shorter yet matches the beginning of the old one.
        return offset == _source.Length;
    }

    private void Build(Mesh mesh)
    {
        var all = new List<int>();
        var kept = new List<int>();
        var vertices = mesh.VerticesSpan;
        for (var s = 0; s < mesh.subMeshCount; s++)
        {
            var tris = mesh.TrianglesSpan(s);
            for (var i = 0; i < tris.Length; i++) all.Add(tris[i]);
            // The bound drops an incomplete triple at the end of a submesh.
            for (var i = 0; i + 2 < tris.Length; i += 3)
            {
                // Triangles naming a missing vertex cannot be placed; they are left out of the tree.
                if ((uint)tris[i] >= (uint)vertices.Length || (uint)tris[i + 1] >= (uint)vertices.Length || (uint)tris[i + 2] >= (uint)vertices.Length) continue;
                kept.Add(tris[i]);
                kept.Add(tris[i + 1]);
                kept.Add(tris[i + 2]);
            }
        }
        _source = all.ToArray();
        var count = kept.Count / 3;
        var order = new int[count];
        var centroids = new Vector3[count];
        var keys = new float[count];
        for (var t = 0; t < count; t++)
        {
            order[t] = t;
            centroids[t] = (vertices[kept[3 * t]] + vertices[kept[3 * t + 1]] + vertices[kept[3 * t + 2]]) / 3f;
        }
        // A binary tree with at most one leaf per triangle has fewer than 2 · count nodes, so
        // BuildNode never has to grow the array.
        _nodes = new Node[Math.Max(1, 2 * count)];
        _nodeCount = 0;
        if (count > 0) BuildNode(0, count, order, centroids, keys);
        _triangles = new int[kept.Count];
        for (var t = 0; t < count; t++)
        {
            // Here order[t] is the original number of the triangle that the splits placed at
            // position t.
            _triangles[3 * t] = kept[3 * order[t]];
            _triangles[3 * t + 1] = kept[3 * order[t] + 1];
            _triangles[3 * t + 2] = kept[3 * order[t] + 2];
        }
        // Comes last because leaf boxes are computed through _triangles, which has only now been
        // filled.
        Refit(vertices);
    }

    // Median split on the widest spread of centroids keeps the tree balanced whatever the mesh.
    private void BuildNode(int start, int count, int[] order, Vector3[] centroids, float[] keys)
    {
        // Taking the slot before recursing puts a parent ahead of its children and the left child
        // directly after it, which Refit and both queries depend on.
        var index = _nodeCount++;
        _nodes[index] = new Node { Start = start, Count = count };
        if (count <= LeafSize) return;
        Vector3 min = centroids[order[start]], max = min;
        for (var i = start; i < start + count; i++)
        {
            min = Vector3.Min(min, centroids[order[i]]);
            max = Vector3.Max(max, centroids[order[i]]);
        }
        var spread = max - min;
        var axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        for (var i = start; i < start + count; i++) keys[i] = centroids[order[i]][axis];
        // Sorts order by centroid within this node's range only; keys is scratch space shared by
        // all calls.
        Array.Sort(keys, order, start, count);
        var half = count / 2;
        _nodes[index].Count = 0;
        _nodes[index].Axis = axis;
        BuildNode(start, half, order, centroids, keys);
        // Known only once the whole left subtree is stored. Ten triangles split 5 and 5, then each
        // 5 into 2 and 3: the left subtree takes nodes 1 to 3, so the root's Right is 4.
        _nodes[index].Right = _nodeCount;
        BuildNode(start + half, count - half, order, centroids, keys);
    }

    /// <summary>
    /// Recomputes boxes while leaving the splits alone. After a large reshaping boxes may overlap
    /// more, which costs query time but loses no triangle.
    /// </summary>
    private void Refit(ReadOnlySpan<Vector3> vertices)
    {
        // Children always follow their parent, so a backward pass sees them first.
        for (var n = _nodeCount - 1; n >= 0; n--)
        {
            ref var node = ref _nodes[n];
            if (node.Count == 0)
            {
                ref readonly var left = ref _nodes[n + 1];
                ref readonly var right = ref _nodes[node.Right];
                node.Min = Vector3.Min(left.Min, right.Min);
                node.Max = Vector3.Max(left.Max, right.Max);
                continue;
            }
            // Inverted limits, so the first vertex replaces both.
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            for (var i = 3 * node.Start; i < 3 * (node.Start + node.Count); i++)
            {
                min = Vector3.Min(min, vertices[_triangles[i]]);
                max = Vector3.Max(max, vertices[_triangles[i]]);
            }
            node.Min = min;
            node.Max = max;
        }
    }

    /// <summary>Nearest front-face hit closer than <paramref name="best"/>; the ray is in the mesh's space.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, ref float best, out Vector3 normal)
    {
        normal = Vector3.Zero;
        if (_mesh is null || _nodeCount == 0) return false;
        var vertices = _mesh.VerticesSpan;
        var inverse = RayTests.InverseDirection(direction);
        Span<int> stack = stackalloc int[MaxDepth];
        var top = 0;
        stack[top++] = 0;
        var found = false;
        while (top > 0)
        {
            var n = stack[--top];
            ref readonly var node = ref _nodes[n];
            // Tested when popped, not when pushed, so a hit found in the meantime can still rule
            // the node out.
            if (!RayTests.RayAabb(origin, inverse, node.Min, node.Max, best)) continue;
            if (node.Count == 0)
            {
                // The left child holds the lower centroids: visit first the side the ray reaches first.
                var leftFirst = direction[node.Axis] >= 0f;
                // The last push is popped first, so the nearer child goes on second; an early hit
                // there shrinks best and prunes the farther one.
                stack[top++] = leftFirst ? node.Right : n + 1;
                stack[top++] = leftFirst ? n + 1 : node.Right;
                continue;
            }
            for (var i = 3 * node.Start; i < 3 * (node.Start + node.Count); i += 3)
            {
                Vector3 a = vertices[_triangles[i]], b = vertices[_triangles[i + 1]], c = vertices[_triangles[i + 2]];
                if (!RayTests.RayTriangle(origin, direction, a, b, c, true, out var t) || t > best) continue;
                best = t;
                // Left unnormalised and in mesh space; its direction follows the winding a, b, c.
                normal = Vector3.Cross(b - a, c - a);
                found = true;
            }
        }
        return found;
    }

    /// <summary>Visits the triangles whose boxes meet the box [<paramref name="min"/>, <paramref name="max"/>]; true when the visitor stopped.</summary>
    internal bool AnyTriangle<T>(Vector3 min, Vector3 max, ref T visitor) where T : struct, ITriangleVisitor
    {
        if (_mesh is null || _nodeCount == 0) return false;
        var vertices = _mesh.VerticesSpan;
        Span<int> stack = stackalloc int[MaxDepth];
        var top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            var n = stack[--top];
            ref readonly var node = ref _nodes[n];
            // Boxes that merely touch still count as meeting.
            if (node.Min.X > max.X || node.Max.X < min.X || node.Min.Y > max.Y || node.Max.Y < min.Y || node.Min.Z > max.Z || node.Max.Z < min.Z) continue;
            if (node.Count == 0)
            {
                stack[top++] = node.Right;
                stack[top++] = n + 1;
                continue;
            }
            // Triangles in a reached leaf are passed on without a box check of their own, so the
            // visitor may see some outside the query box and must do the exact test itself.
            for (var i = 3 * node.Start; i < 3 * (node.Start + node.Count); i += 3)
                if (visitor.Visit(vertices[_triangles[i]], vertices[_triangles[i + 1]], vertices[_triangles[i + 2]])) return true;
        }
        return false;
    }
}
