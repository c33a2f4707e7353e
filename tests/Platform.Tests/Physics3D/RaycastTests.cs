/*
 * Exercises Physics.Raycast against mesh, box and sphere colliders: distance limits, layer masks,
 * back faces, scaling, parenting and colliders that have been switched off or removed. Wall builds
 * the mesh targets, and the rays are cast without stepping the harness, so each change to a mesh,
 * transform or collider has to show in the very next query. The last test compares the mesh
 * raycast with BruteForce, which tries the triangles one by one. A negative expected distance in
 * the test data stands for a miss.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Physics3D;

public sealed class RaycastTests : IDisposable
{
    private const float Tolerance = 1e-4f;
    private readonly Harness _h = new(0.02f);

    public void Dispose() => _h.Dispose();

    private static MeshCollider Wall(Mesh mesh, Vector3 position, int layer = 0)
    {
        var go = new GameObject("wall") { layer = layer };
        go.transform.position = position;
        return go.AddComponent(new MeshCollider { sharedMesh = mesh });
    }

    // The quad spans x, y in [-1, 1] at z = 5 and faces the origin.
    [Theory]
    [InlineData(0f, 0f, 1f, float.PositiveInfinity, Physics.DefaultRaycastLayers, 5f)]
    [InlineData(0.5f, -0.5f, 1f, 10f, Physics.DefaultRaycastLayers, 5f)]
    [InlineData(0f, 0f, 1f, 5f, Physics.DefaultRaycastLayers, 5f)]
    [InlineData(0f, 0f, 1f, 4.99f, Physics.DefaultRaycastLayers, -1f)]
    [InlineData(0f, 0f, 1f, 10f, 1 << 3, -1f)]
    [InlineData(0f, 0f, -1f, 10f, Physics.DefaultRaycastLayers, -1f)]
    [InlineData(1.01f, 0f, 1f, 10f, Physics.DefaultRaycastLayers, -1f)]
    public void RayMeetsAQuadWithinDistanceAndMask(float x, float y, float dirZ, float maxDistance, int mask, float expected)
    {
        Wall(TestMeshes.Quad(), new Vector3(0f, 0f, 5f));

        // The limit is inclusive: a quad at distance 5 is hit with maxDistance 5 and missed with
        // 4.99. The mask 1 << 3 misses because the wall is on layer 0.
        var hit = Physics.Raycast(new Vector3(x, y, 0f), new Vector3(0f, 0f, dirZ), out var info, maxDistance, mask);

        Assert.Equal(expected >= 0f, hit);
        if (hit) Assert.Equal(expected, info.distance, Tolerance);
    }

    [Fact]
    public void BackFaceIsPassedThrough()
    {
        Wall(TestMeshes.Quad(), new Vector3(0f, 0f, 5f));
        // The quad's front faces -z, so a ray coming down from z = 10 reaches its back and must go
        // through.
        Assert.False(Physics.Raycast(new Vector3(0f, 0f, 10f), -Vector3.UnitZ, out _));
    }

    [Fact]
    public void ReshapedMeshIsHitWhereItIsNow()
    {
        var mesh = TestMeshes.Quad();
        var wall = Wall(mesh, new Vector3(0f, 0f, 5f));
        var origin = new Vector3(3f, 0f, 0f);
        // This query comes before the reshaping on purpose: a shape kept from the first cast would
        // make the second one miss as well.
        Assert.False(Physics.Raycast(origin, Vector3.UnitZ, out _));

        // Stretch the quad to x in [-1, 5] and push it back by 2: same triangles, new positions.
        var v = mesh.vertices;
        for (var i = 0; i < v.Length; i++) v[i] = new Vector3(v[i].X > 0f ? 5f : -1f, v[i].Y, 2f);
        mesh.vertices = v;

        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out var hit));
        // The wall stands at z = 5 and the vertices now lie at local z = 2, so the hit is at 7.
        Assert.Equal(7f, hit.distance, Tolerance);
        Assert.Equal(new Vector3(3f, 0f, 7f), hit.point);
        Assert.Equal(-Vector3.UnitZ, hit.normal);
        Assert.Same(wall, hit.collider);
        Assert.Same(wall.transform, hit.transform);
    }

    [Fact]
    public void ChangedTrianglesAreRebuilt()
    {
        var mesh = TestMeshes.Quad();
        Wall(mesh, new Vector3(0f, 0f, 5f));
        Assert.True(Physics.Raycast(new Vector3(0.5f, 0.5f, 0f), Vector3.UnitZ, out _));

        // Keep only the lower-left half: its hypotenuse runs from (1, -1) to (-1, 1).
        mesh.triangles = [0, 1, 3];

        // The hypotenuse is the line x + y = 0. The point (0.5, 0.5) lies on the side that was
        // removed, and (-0.5, -0.5) on the side that is left.
        Assert.False(Physics.Raycast(new Vector3(0.5f, 0.5f, 0f), Vector3.UnitZ, out _));
        Assert.True(Physics.Raycast(new Vector3(-0.5f, -0.5f, 0f), Vector3.UnitZ, out _));
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 4f)]
    [InlineData(-1f, 1f, 1f, 4f)]
    [InlineData(1f, -1f, -1f, 4f)]
    [InlineData(2f, 2f, 2f, 3f)]
    public void ScaledAndMirroredMeshIsHitFromOutsideWithItsOutwardNormal(float sx, float sy, float sz, float expected)
    {
        var wall = Wall(TestMeshes.Cube(), new Vector3(0f, 0f, 5f));
        // A single negative axis reverses the winding of the triangles, while two amount to a half
        // turn and keep it. Either way the near side must count as a front face with its normal
        // toward the ray's origin. The cube reaches 1 from its centre, so it is met at 5 - 1 = 4,
        // or at 5 - 2 = 3 when doubled.
        wall.transform.localScale = new Vector3(sx, sy, sz);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(expected, hit.distance, Tolerance);
        Assert.Equal(-Vector3.UnitZ, hit.normal);
    }

    [Fact]
    public void RotatedParentCarriesTheMesh()
    {
        var root = new GameObject("root");
        root.transform.localEulerAngles = new Vector3(0f, 90f, 0f);
        var wall = Wall(TestMeshes.Quad(), Vector3.Zero);
        wall.transform.SetParent(root.transform, false);
        // Set after parenting, so it is measured in the turned frame and puts the wall at world
        // (5, 0, 0). The quad's front turns with it from -z to -x, facing the ray.
        wall.transform.localPosition = new Vector3(0f, 0f, 5f);

        // Turned 90° about y, local +z points along world +x.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal(5f, hit.distance, Tolerance);
        Assert.Equal(-1f, hit.normal.X, Tolerance);
    }

    [Fact]
    public void RaysFromInsideSolidsPassOut()
    {
        // Three nested solids share the origin: a cube reaching 1, a box reaching 2 and a ball of
        // radius 3. A ray starting inside them hits none, while one from z = -10 meets the
        // outermost first, after 10 - 3 = 7.
        Wall(TestMeshes.Cube(), Vector3.Zero);
        new GameObject("box").AddComponent(new BoxCollider { size = new Vector3(4f) });
        new GameObject("ball").AddComponent(new SphereCollider { radius = 3f });

        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        Assert.True(Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, out var hit));
        Assert.Equal(7f, hit.distance, Tolerance);
        Assert.Equal("ball", hit.collider.name);
    }

    [Theory]
    [InlineData("box", 4f, 0f, 0f, -1f)]
    [InlineData("ball", 4f, 0f, 0f, -1f)]
    public void PrimitivesReportPointAndNormal(string shape, float distance, float nx, float ny, float nz)
    {
        var go = new GameObject(shape);
        go.transform.position = new Vector3(0f, 0f, 5f);
        if (shape == "box") go.AddComponent(new BoxCollider { size = new Vector3(2f) });
        else go.AddComponent(new SphereCollider { radius = 1f });

        // The direction has length 2, yet the distance must still be 4: it is measured in world
        // units, not in multiples of the direction.
        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, new Vector3(0f, 0f, 2f)), out var hit));
        Assert.Equal(distance, hit.distance, Tolerance);
        Assert.Equal(new Vector3(0f, 0f, distance), hit.point);
        Assert.Equal(new Vector3(nx, ny, nz), hit.normal);
    }

    [Fact]
    public void NearestColliderWinsTriggersIncluded()
    {
        Wall(TestMeshes.Quad(), new Vector3(0f, 0f, 5f));
        var near = new GameObject("near");
        near.transform.position = new Vector3(0f, 0f, 3f);
        near.AddComponent(new BoxCollider { isTrigger = true });

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("near", hit.collider.name);
        // The trigger box is centred on z = 3 and reaches 0.5 toward the origin, well in front of
        // the quad at 5.
        Assert.Equal(2.5f, hit.distance, Tolerance);
    }

    [Fact]
    public void DefaultMaskSkipsTheIgnoreLayer()
    {
        // The constant is used here as a layer index, not as a mask. The call without a mask
        // leaves that layer out, and AllLayers brings it back.
        Wall(TestMeshes.Quad(), new Vector3(0f, 0f, 5f), Physics.IgnoreRaycastLayer);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10f, Physics.AllLayers));
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("inactive")]
    [InlineData("template")]
    [InlineData("destroyed")]
    public void OnlyActiveEnabledCollidersAreHit(string state)
    {
        var go = state == "template" ? GameObject.CreateTemplate("t") : new GameObject("g");
        go.transform.position = new Vector3(0f, 0f, 5f);
        // The box is added before the state changes, so three of the cases check that a collider
        // already in place drops out. The template case differs: its object is never made an
        // ordinary one.
        var box = go.AddComponent(new BoxCollider());
        if (state == "disabled") box.enabled = false;
        if (state == "inactive") go.SetActive(false);
        if (state == "destroyed") EngineObject.DestroyImmediate(go);

        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ));
    }

    [Fact]
    public void ReenabledColliderIsHitAgain()
    {
        var wall = Wall(TestMeshes.Quad(), new Vector3(0f, 0f, 5f));
        // Both changes happen with no step or query between them, so the collider must be found
        // again without waiting for a frame.
        wall.enabled = false;
        wall.enabled = true;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ));
    }

    [Fact]
    public void TreeAgreesWithEveryTriangleBeforeAndAfterReshaping()
    {
        var mesh = TestMeshes.Tube(20, 24);
        var wall = Wall(mesh, Vector3.Zero);
        // Round 0 casts at the tube as built, and round 1 at the shape left by the end of round 0.
        // Round 1 reshapes it once more, which matters for the bounds checked after the loop.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 200; i++)
            {
                // Rays from a ring round the tube toward points spread over its length.
                var angle = i * 2.39996f;
                // The start lies 3 from the axis, outside the tube, which reaches 1 at first and
                // about 1.4 in round 1.
                var origin = new Vector3(3f * MathF.Cos(angle), 3f * MathF.Sin(angle), i % 7 - 3f);
                var target = new Vector3(0.3f * MathF.Sin(i), 0.2f * MathF.Cos(i), (i % 11 - 5f) * 0.4f);
                var direction = Vector3.Normalize(target - origin);
                // BruteForce works in the mesh's own coordinates. Its distances match the world
                // ones only because the wall sits at the origin, unturned and unscaled.
                var expected = BruteForce(mesh, origin, direction);
                var hit = Physics.Raycast(origin, direction, out var info);
                Assert.True((expected < float.PositiveInfinity) == hit, $"ray {i} of round {round}");
                if (hit) Assert.Equal(expected, info.distance, Tolerance);
            }
            var v = mesh.vertices;
            for (var i = 0; i < v.Length; i++) v[i] *= new Vector3(1f + 0.4f * MathF.Sin(v[i].Z), 1f, 1f);
            mesh.vertices = v;
        }
        // Z is untouched by the reshaping, so the same factor applies both times. Where sin(z) is
        // near 1 it is about 1.4, and 1.4 · 1.4 = 1.96.
        Assert.Equal(1.96f, wall.bounds.extents.X, 0.01f);
    }

    /// <summary>
    /// Keeps the smallest distance over the triangles, three indices at a time, and returns
    /// positive infinity when none is met, which the caller reads as a miss.
    /// </summary>
    private static float BruteForce(Mesh mesh, Vector3 origin, Vector3 direction)
    {
        var best = float.PositiveInfinity;
        var v = mesh.VerticesSpan;
        var t = mesh.TrianglesSpan(0);
        for (var i = 0; i < t.Length; i += 3)
            if (RayTests.RayTriangle(origin, direction, v[t[i]], v[t[i + 1]], v[t[i + 2]], true, out var d))
                best = MathF.Min(best, d);
        return best;
    }
}
