using System.Numerics;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>CPU skinning into the renderer's own space, so its world matrix still decides winding and culling.</summary>
internal static class Skinning
{
    /// <summary>True when the renderer has what skinning needs; otherwise the mesh is drawn as modelled.</summary>
    public static bool CanSkin(SkinnedMeshRenderer renderer, Mesh mesh)
        => renderer.BonesSpan.Length > 0 && mesh.BoneWeightsSpan.Length == mesh.vertexCount
           && mesh.BindposesSpan.Length >= renderer.BonesSpan.Length;

    /// <summary>Fills <paramref name="positions"/> and <paramref name="normals"/> with the posed mesh.</summary>
    public static void Pose(SkinnedMeshRenderer renderer, Mesh mesh, Span<Matrix4x4> boneMatrices, Span<Vector3> positions, Span<Vector3> normals)
    {
        var bones = renderer.BonesSpan;
        var bind = mesh.BindposesSpan;
        var toRenderer = renderer.transform.worldToLocalMatrix;
        for (var i = 0; i < bones.Length; i++)
            boneMatrices[i] = bones[i] is { } bone ? bind[i] * bone.localToWorldMatrix * toRenderer : Matrix4x4.Identity;

        var source = mesh.VerticesSpan;
        var sourceNormals = mesh.NormalsSpan;
        var weights = mesh.BoneWeightsSpan;
        var hasNormals = sourceNormals.Length == source.Length;
        var kept = QualitySettings.skinWeights;
        for (var v = 0; v < source.Length; v++)
        {
            var w = weights[v];
            var m = Blend(boneMatrices, w, kept);
            positions[v] = Vector3.Transform(source[v], m);
            normals[v] = hasNormals ? Vector3.Normalize(Vector3.TransformNormal(sourceNormals[v], m)) : Vector3.UnitY;
        }
    }

    /// <summary>The first <paramref name="kept"/> weights (the strongest come first), renormalised.</summary>
    private static Matrix4x4 Blend(Span<Matrix4x4> bones, in BoneWeight w, int kept)
    {
        var w1 = kept > 1 ? w.weight1 : 0f;
        var w2 = kept > 2 ? w.weight2 : 0f;
        var w3 = kept > 3 ? w.weight3 : 0f;
        var total = w.weight0 + w1 + w2 + w3;
        if (total <= 0f) return Matrix4x4.Identity;
        var m = bones[Clamp(w.boneIndex0, bones.Length)] * (w.weight0 / total);
        if (w1 > 0f) m += bones[Clamp(w.boneIndex1, bones.Length)] * (w1 / total);
        if (w2 > 0f) m += bones[Clamp(w.boneIndex2, bones.Length)] * (w2 / total);
        if (w3 > 0f) m += bones[Clamp(w.boneIndex3, bones.Length)] * (w3 / total);
        return m;
    }

    private static int Clamp(int index, int count) => (uint)index < (uint)count ? index : 0;
}
