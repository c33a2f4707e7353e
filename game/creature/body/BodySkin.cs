using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Creature.Body;

/// <summary>
/// Skins the body mesh to the creature's bones, so the body bends when the swim clips move them: each vertex
/// follows the two bones whose heights enclose it. Bound again whenever the body takes a new length, since the
/// length reshapes the mesh and moves the body; the bones' rest places are their heights on the creature root.
/// </summary>
public sealed class BodySkin : Component
{
    public SkinnedMeshRenderer? skin;
    public NewBehaviourScript1? body;
    public Transform[] bones = [];
    public float[] heights = [];

    private float _boundLength = float.NaN;

    public override void LateUpdate()
    {
        if (!body.Exists() || body.dl == _boundLength) return;
        Bind();
    }

    /// <summary>Bone weights, bind poses and bones for the mesh as it is now; nothing without a mesh or bones.</summary>
    public void Bind()
    {
        if (!skin.Exists() || skin.sharedMesh is not { } mesh || bones.Length == 0 || heights.Length != bones.Length) return;
        // The bones stand on the creature root; their heights are their rest places there.
        if (bones[0].parent is not { } root) return;
        _boundLength = body.Exists() ? body.dl : _boundLength;
        var toRoot = skin.transform.localToWorldMatrix * root.worldToLocalMatrix;
        var vertices = mesh.VerticesSpan;
        var weights = new BoneWeight[vertices.Length];
        for (var v = 0; v < vertices.Length; v++) weights[v] = Weigh(Vector3.Transform(vertices[v], toRoot).Y, heights);
        var binds = new Matrix4x4[bones.Length];
        for (var i = 0; i < binds.Length; i++) binds[i] = toRoot * Matrix4x4.CreateTranslation(0f, -heights[i], 0f);
        mesh.boneWeights = weights;
        mesh.bindposes = binds;
        skin.bones = bones;
    }

    /// <summary>The two bones around <paramref name="y"/> (heights head first, falling), shared by nearness; past either end the end bone alone.</summary>
    public static BoneWeight Weigh(float y, IReadOnlyList<float> heights)
    {
        if (y >= heights[0]) return new BoneWeight { boneIndex0 = 0, weight0 = 1f };
        for (var i = 0; i + 1 < heights.Count; i++)
        {
            if (y < heights[i + 1]) continue;
            var t = (heights[i] - y) / (heights[i] - heights[i + 1]);
            return new BoneWeight { boneIndex0 = i, weight0 = 1f - t, boneIndex1 = i + 1, weight1 = t };
        }
        return new BoneWeight { boneIndex0 = heights.Count - 1, weight0 = 1f };
    }
}
