/*
 * Checks which renderers DrawList.Sees lets through for a camera, and that the world boxes from
 * RendererBounds really enclose what they stand for. Camera and Cube build the scene, and Seen
 * asks for one renderer against the camera's current frustum. Several tests ask, move something
 * and ask again, so the answer has to follow the change. The skinned box is also compared with the
 * vertices Skinning.Pose computes.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Drawing;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Rendering;

public sealed class CullingTests : IDisposable
{
    private readonly Harness _harness = new();
    /// <summary>
    /// Shared by the calls within a test, so a box wrongly kept from before a change would make the
    /// second answer fail.
    /// </summary>
    private readonly RendererBounds _bounds = new();

    public void Dispose() => _harness.Dispose();

    private static Camera Camera(bool orthographic)
    {
        var camera = new GameObject("Cam").AddComponent(new Camera { orthographic = orthographic, orthographicSize = 5f, fieldOfView = 60f });
        // Stands 10 units back, so the origin lies in view and anything below z = -10 is behind
        // the camera.
        camera.transform.position = new Vector3(0f, 0f, -10f);
        return camera;
    }

    private static MeshRenderer Cube(Vector3 position)
    {
        var go = new GameObject("Cube");
        go.transform.position = position;
        // Two opposite corners are enough for a box reaching 0.5 each way; no triangles are needed
        // to test visibility.
        go.AddComponent(new MeshFilter { sharedMesh = new Mesh { vertices = [new(-0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0.5f)] } });
        return go.AddComponent(new MeshRenderer { sharedMaterial = new Material() });
    }

    /// <summary>
    /// The frustum and the draw list are made anew for each question; just the bounds live on.
    /// </summary>
    private bool Seen(Camera camera, Renderer r) => new DrawList(_bounds).Sees(camera, Frustum.Of(camera), r);

    /// <summary>
    /// The cube reaches 0.5 to each side and counts as seen when any part touches the view. At x =
    /// 9 it begins at 8.5, inside the limit of 8.9; at 9.6 it begins at 9.1, outside. Upwards 5.4
    /// begins at 4.9 and 5.6 at 5.1, against a limit of 5. At z = -10.5 it ends at the camera's own
    /// plane and is not seen.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0f, 0f, true)]
    [InlineData(true, 9f, 0f, 0f, true)]
    [InlineData(true, 9.6f, 0f, 0f, false)]
    [InlineData(true, 0f, 5.4f, 0f, true)]
    [InlineData(true, 0f, 5.6f, 0f, false)]
    [InlineData(true, 0f, 0f, -9.5f, true)]
    [InlineData(true, 0f, 0f, -10.5f, false)]
    [InlineData(false, 0f, 0f, 0f, true)]
    [InlineData(false, 12f, 0f, 0f, false)]
    [InlineData(false, 0f, 0f, -12f, false)]
    [InlineData(false, 0f, 0f, 2000f, false)]
    public void OnlyBoxesReachingTheViewAreDrawn(bool orthographic, float x, float y, float z, bool seen)
    {
        // 16:9 by default: the orthographic view reaches 8.9 across and 5 up, the perspective 60 degrees.
        var camera = Camera(orthographic);

        Assert.Equal(seen, Seen(camera, Cube(new Vector3(x, y, z))));
    }

    [Fact]
    public void AScaledOrTurnedObjectIsCulledByItsWorldBox()
    {
        var camera = Camera(true);
        var cube = Cube(new Vector3(12f, 0f, 0f));
        Assert.False(Seen(camera, cube));

        // Unscaled, the cube spans 11.5 to 12.5, outside the view. Ten times as wide it spans 7 to
        // 17 and crosses the edge at 8.9, though its centre has not moved.
        cube.transform.localScale = new Vector3(10f, 1f, 1f);

        Assert.True(Seen(camera, cube));
    }

    [Fact]
    public void ASkinnedMeshIsSeenWhereItsBonesCarryIt()
    {
        var camera = Camera(true);
        var root = new GameObject("Body");
        root.transform.position = new Vector3(20f, 0f, 0f);
        var bone = new GameObject("Bone", root.transform).transform;
        // Both vertices follow the one bone with full weight. The bind pose leads from mesh space
        // to the world and on into the bone; System.Numerics applies the left matrix first. It is
        // taken while the bone still rests at the root, at x = 20.
        var mesh = new Mesh
        {
            vertices = [new(-0.5f, 0f, 0f), new(0.5f, 0f, 0f)],
            boneWeights = [new BoneWeight { boneIndex0 = 0, weight0 = 1f }, new BoneWeight { boneIndex0 = 0, weight0 = 1f }],
            bindposes = [root.transform.localToWorldMatrix * bone.worldToLocalMatrix],
        };
        var skinned = root.AddComponent(new SkinnedMeshRenderer { sharedMesh = mesh, bones = [bone], sharedMaterial = new Material() });
        Assert.False(Seen(camera, skinned));

        // The bone swings the whole mesh back into the view while the renderer's object stays outside.
        bone.position = Vector3.Zero;

        Assert.True(Seen(camera, skinned));
    }

    [Fact]
    public void PosedVerticesStayInsideTheSkinnedBox()
    {
        var root = new GameObject("Body");
        var a = new GameObject("A", root.transform).transform;
        var b = new GameObject("B", root.transform).transform;
        b.localPosition = new Vector3(0f, 0f, 2f);
        // Two vertices follow one bone each and two are blended, so the box must also hold for
        // points mixed from both bones. The bind poses are taken here, with B at z = 2.
        var mesh = new Mesh
        {
            vertices = [new(0f, 0f, 0f), new(0f, 0f, 2f), new(0f, 0.3f, 1f), new(0.2f, 0f, 1.5f)],
            boneWeights =
            [
                new BoneWeight { boneIndex0 = 0, weight0 = 1f },
                new BoneWeight { boneIndex0 = 1, weight0 = 1f },
                new BoneWeight { boneIndex0 = 0, weight0 = 0.5f, boneIndex1 = 1, weight1 = 0.5f },
                new BoneWeight { boneIndex0 = 0, weight0 = 0.2f, boneIndex1 = 1, weight1 = 0.8f },
            ],
            bindposes = [root.transform.localToWorldMatrix * a.worldToLocalMatrix, root.transform.localToWorldMatrix * b.worldToLocalMatrix],
        };
        var skinned = root.AddComponent(new SkinnedMeshRenderer { sharedMesh = mesh, bones = [a, b] });
        // Moved, turned and stretched after the bind poses were taken, so the pose differs from
        // the rest shape in all three ways.
        b.localPosition = new Vector3(1f, 3f, 1f);
        b.localEulerAngles = new Vector3(30f, 70f, 10f);
        b.localScale = new Vector3(2f, 1f, 1f);

        // The box comes back as a world centre and half sizes.
        Assert.True(_bounds.TryGet(skinned, out var center, out var extents));
        var positions = new Vector3[mesh.vertexCount];
        // Poses the vertices in the renderer's own space, hence the transform to the world below.
        // The matrix array has room for one entry per bone.
        Skinning.Pose(skinned, mesh, new Matrix4x4[2], positions, new Vector3[mesh.vertexCount]);
        foreach (var p in positions)
        {
            var world = Vector3.Transform(p, root.transform.localToWorldMatrix);
            // The box follows the world axes, so each axis is checked by itself; 1e-4 allows for
            // rounding.
            Assert.True(Vector3.Abs(world - center).X <= extents.X + 1e-4f, $"{world} outside {center} ± {extents}");
            Assert.True(Vector3.Abs(world - center).Y <= extents.Y + 1e-4f, $"{world} outside {center} ± {extents}");
            Assert.True(Vector3.Abs(world - center).Z <= extents.Z + 1e-4f, $"{world} outside {center} ± {extents}");
        }
    }

    [Fact]
    public void ParticlesAreSeenWhereTheyFlyNotWhereTheirSystemStands()
    {
        var camera = Camera(true);
        var system = new GameObject("Sparks").AddComponent(new ParticleSystem());
        system.transform.position = new Vector3(40f, 0f, 0f);
        system.main.startSize = 1f;
        // One particle is enough to give the system something to see; at x = 40 it is far beyond
        // the view's 8.9.
        system.Emit(1);
        Assert.False(Seen(camera, system));

        system.transform.position = Vector3.Zero;
        // Removes the particle emitted at the old place, so that the answer rests on the one
        // emitted at the origin.
        system.Clear();
        system.Emit(1);

        Assert.True(Seen(camera, system));
    }
}
