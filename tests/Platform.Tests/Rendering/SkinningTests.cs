/*
 * Checks that Skinning.Pose moves vertices and normals with their weighted bones and gives results
 * in the renderer's own space. TwoBoneStrip builds a body with two bones and three vertices, and
 * records the bind poses while the bones are at rest. A test then moves a bone or the body and
 * calls the local Pose helper, which returns freshly filled arrays.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Drawing;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Rendering;

public sealed class SkinningTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Vertex 0 sits on the still bone, vertex 1 on the moving bone at z 2, and vertex 2 halfway
    /// between with half a weight on each. The body stands at x 5, so a result left in world space
    /// would show up as an offset.
    /// </summary>
    private static (SkinnedMeshRenderer renderer, Mesh mesh, Transform bone) TwoBoneStrip()
    {
        var root = new GameObject("Body");
        root.transform.position = new Vector3(5f, 0f, 0f);
        var still = new GameObject("Still", root.transform).transform;
        var moving = new GameObject("Moving", root.transform).transform;
        moving.localPosition = new Vector3(0f, 0f, 2f);
        var mesh = new Mesh
        {
            vertices = [new(0f, 0f, 0f), new(0f, 0f, 2f), new(0f, 0f, 1f)],
            normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            boneWeights =
            [
                new BoneWeight { boneIndex0 = 0, weight0 = 1f },
                new BoneWeight { boneIndex0 = 1, weight0 = 1f },
                new BoneWeight { boneIndex0 = 0, weight0 = 0.5f, boneIndex1 = 1, weight1 = 0.5f },
            ],
            bindposes = [root.transform.localToWorldMatrix * still.worldToLocalMatrix, root.transform.localToWorldMatrix * moving.worldToLocalMatrix],
        };
        // Bone order must match the bone indices in the weights and the order of the bind poses.
        // Each bind pose reads left to right: mesh to world, then world to bone.
        var renderer = root.AddComponent(new SkinnedMeshRenderer { sharedMesh = mesh, bones = [still, moving] });
        return (renderer, mesh, moving);
    }

    private static (Vector3[] positions, Vector3[] normals) Pose(SkinnedMeshRenderer r, Mesh mesh)
    {
        var positions = new Vector3[mesh.vertexCount];
        var normals = new Vector3[mesh.vertexCount];
        // The matrix array is working space with one entry per bone, so a rig with more bones
        // needs a longer one.
        Skinning.Pose(r, mesh, new Matrix4x4[2], positions, normals);
        return (positions, normals);
    }

    [Fact]
    public void TheBindPoseReproducesTheModelledMesh()
    {
        var (renderer, mesh, _) = TwoBoneStrip();

        var (positions, _) = Pose(renderer, mesh);

        for (var i = 0; i < positions.Length; i++)
            Assert.True(Vector3.Distance(mesh.VerticesSpan[i], positions[i]) < 1e-4f);
    }

    [Fact]
    public void VerticesFollowTheirBonesByWeight()
    {
        var (renderer, mesh, bone) = TwoBoneStrip();
        bone.localPosition += new Vector3(0f, 2f, 0f);
        bone.localEulerAngles = new Vector3(0f, 0f, 90f);

        var (positions, normals) = Pose(renderer, mesh);

        Assert.Equal(Vector3.Zero, positions[0]);
        Assert.True(Vector3.Distance(new Vector3(0f, 2f, 2f), positions[1]) < 1e-4f);
        // Vertex 2 lies on the bone's z axis, so the turn does not shift it. The moving bone puts
        // it at (0, 2, 1), the still one at (0, 0, 1), and half of each gives (0, 1, 1).
        Assert.True(Vector3.Distance(new Vector3(0f, 1f, 1f), positions[2]) < 1e-4f);
        Assert.Equal(1f, normals[1].Length(), 4);
        // A quarter turn about z lays the upward normal along the x axis, so its y part vanishes
        // while its length stays 1.
        Assert.True(MathF.Abs(normals[1].Y) < 1e-4f);
    }

    [Fact]
    public void MovingTheWholeBodyMovesNoVertexInItsOwnSpace()
    {
        var (renderer, mesh, _) = TwoBoneStrip();
        // Both bones are children of the body and move along with it, so the shift cancels out in
        // the body's space.
        renderer.transform.position = new Vector3(-3f, 7f, 1f);

        var (positions, _) = Pose(renderer, mesh);

        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 2f), positions[1]) < 1e-4f);
    }

    [Fact]
    public void AMeshWithoutWeightsIsNotSkinned()
    {
        var (renderer, mesh, _) = TwoBoneStrip();
        mesh.boneWeights = [];

        Assert.False(Skinning.CanSkin(renderer, mesh));
    }
}
