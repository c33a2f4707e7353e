using System.Numerics;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>
/// A mesh's boxes at one version: the whole mesh as modelled, and per bone the vertices it moves, both in the
/// bone's bind space and as modelled, plus the vertices no bone moves.
/// </summary>
internal sealed class MeshBoxes
{
    public int Version { get; private init; }
    public Box Whole { get; private init; }
    public Box Unweighted { get; private init; }
    public Box[] Bound { get; private init; } = [];
    public Box[] Modelled { get; private init; } = [];

    public static MeshBoxes Of(Mesh mesh)
    {
        var vertices = mesh.VerticesSpan;
        var whole = Box.Empty;
        foreach (var v in vertices) whole = whole.With(v);
        var weights = mesh.BoneWeightsSpan;
        var bind = mesh.BindposesSpan;
        var bound = new Box[bind.Length];
        var modelled = new Box[bind.Length];
        Array.Fill(bound, Box.Empty);
        Array.Fill(modelled, Box.Empty);
        var unweighted = Box.Empty;
        if (weights.Length == vertices.Length && bind.Length > 0)
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                var w = weights[i];
                if (w.weight0 + w.weight1 + w.weight2 + w.weight3 <= 0f)
                {
                    unweighted = unweighted.With(vertices[i]);
                    continue;
                }
                Add(w.boneIndex0, w.weight0, vertices[i], bind, bound, modelled);
                Add(w.boneIndex1, w.weight1, vertices[i], bind, bound, modelled);
                Add(w.boneIndex2, w.weight2, vertices[i], bind, bound, modelled);
                Add(w.boneIndex3, w.weight3, vertices[i], bind, bound, modelled);
            }
        }
        return new MeshBoxes { Version = mesh.version, Whole = whole, Unweighted = unweighted, Bound = bound, Modelled = modelled };
    }

    private static void Add(int bone, float weight, Vector3 v, ReadOnlySpan<Matrix4x4> bind, Box[] bound, Box[] modelled)
    {
        if (weight == 0f) return;
        // Skinning reads an index out of range as bone 0.
        var b = (uint)bone < (uint)bind.Length ? bone : 0;
        bound[b] = bound[b].With(Vector3.Transform(v, bind[b]));
        modelled[b] = modelled[b].With(v);
    }
}
