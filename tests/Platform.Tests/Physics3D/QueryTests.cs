/*
 * Exercises the sphere cast, sphere overlap and ray queries against box, sphere and mesh
 * colliders. Each test places its colliders through At and queries at once, without stepping the
 * harness, so the answers must come from the current transforms and collider settings. The
 * expected distances follow from the geometry. The harness is created with the test instance and
 * disposed after it.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Physics3D;

public sealed class QueryTests : IDisposable
{
    private const float Tolerance = 1e-4f;
    private readonly Harness _h = new(0.02f);

    public void Dispose() => _h.Dispose();

    private static GameObject At(string name, Vector3 position, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        return go;
    }

    // A sphere of radius 0.5 cast along +z from the origin; targets centred on z = 5.
    [Theory]
    [InlineData("ball", 0f, 3.5f)]
    [InlineData("box", 0f, 3.5f)]
    [InlineData("box", 1.3f, 3.6f)]
    [InlineData("box", 1.6f, -1f)]
    [InlineData("quad", 0f, 4.5f)]
    [InlineData("quad", 1.4f, 4.7f)]
    public void SphereCastMeetsFacesAndEdges(string target, float offsetX, float expected)
    {
        // The target moves sideways while the cast stays on the z axis. For the box at offset 1.3
        // the nearest edge lies at x = -0.3, so contact comes sqrt(0.25 - 0.09) = 0.4 before its
        // near face at z = 4, giving 3.6. At offset 1.6 the edge is 0.6 away, beyond the radius,
        // and the expected -1 marks a miss.
        var go = At(target, new Vector3(-offsetX, 0f, 5f));
        switch (target)
        {
            case "ball":
                go.AddComponent(new SphereCollider { radius = 1f });
                break;
            case "box":
                go.AddComponent(new BoxCollider { size = new Vector3(2f) });
                break;
            default:
                go.AddComponent(new MeshCollider { sharedMesh = TestMeshes.Quad() });
                break;
        }

        var hit = Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, out var info, 10f);

        Assert.Equal(expected >= 0f, hit);
        if (!hit) return;
        Assert.Equal(expected, info.distance, 1e-3f);
        // The contact point must lie on the surface of the moved sphere, whose centre is at z =
        // info.distance when it touches.
        Assert.Equal(0.5f, Vector3.Distance(info.point, new Vector3(0f, 0f, info.distance)), 1e-3f);
    }

    [Fact]
    public void SphereCastPassesWhatItStartsInAndStopsAtMaxDistance()
    {
        At("around", Vector3.Zero).AddComponent(new BoxCollider { size = new Vector3(1f) });
        At("far", new Vector3(0f, 0f, 5f)).AddComponent(new SphereCollider { radius = 1f });

        // The far ball is touched after 5 - 1 - 0.5 = 3.5, between the two limits. The box round
        // the origin overlaps the sphere from the start and must not be reported.
        Assert.False(Physics.SphereCast(new Ray(Vector3.Zero, Vector3.UnitZ), 0.5f, out _, 3.4f));
        Assert.True(Physics.SphereCast(new Ray(Vector3.Zero, Vector3.UnitZ), 0.5f, out var hit, 3.6f));
        Assert.Equal("far", hit.collider.name);
        Assert.Equal(-Vector3.UnitZ, hit.normal);
    }

    [Theory]
    [InlineData(1.5f, Physics.AllLayers, "box,ball,wall")]
    [InlineData(0.99f, Physics.AllLayers, "box")]
    [InlineData(1.5f, 1 << 4, "ball")]
    [InlineData(1.5f, ~(1 << 4), "box,wall")]
    public void OverlapSphereFindsWhatItReachesInJoiningOrder(float radius, int mask, string expected)
    {
        // From the origin: the box's face at 0.5, the ball's surface at 1.5, the wall at 1.5.
        At("box", Vector3.Zero).AddComponent(new BoxCollider { isTrigger = true });
        At("ball", new Vector3(0f, 2.5f, 0f), 4).AddComponent(new SphereCollider { radius = 1f });
        At("wall", new Vector3(0f, 0f, 1.5f)).AddComponent(new MeshCollider { sharedMesh = TestMeshes.Quad() });

        // Touching at exactly radius 1.5 counts, and the trigger box is found like a solid one.
        // The ball alone is on layer 4, which is what the two masks select and leave out.
        var found = Physics.OverlapSphere(Vector3.Zero, radius, mask);

        Assert.Equal(expected, string.Join(",", Array.ConvertAll(found, c => c.name)));
    }

    [Fact]
    public void QueriesSeeCollidersWhereTheyAreNow()
    {
        var go = At("mover", new Vector3(10f, 0f, 0f));
        var box = go.AddComponent(new BoxCollider());
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 1f));

        go.transform.position = Vector3.Zero;
        Assert.Single(Physics.OverlapSphere(Vector3.Zero, 1f));

        box.size = new Vector3(0.1f);
        // Half the new size is 0.05, so the near face is at 3 - 0.05 = 2.95.
        box.center = new Vector3(3f, 0f, 0f);
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 1f));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal(2.95f, hit.distance, Tolerance);

        var parent = new GameObject("parent");
        go.transform.SetParent(parent.transform, false);
        // Only now does the mover shift, since its parent sat at the origin until here. Its box
        // then reaches 0.05 either side of z = 1, which leaves the ray along z = 0 with nothing to
        // hit.
        parent.transform.position = new Vector3(0f, 0f, 1f);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX));
        Assert.True(Physics.Raycast(new Vector3(0f, 0f, 1f), Vector3.UnitX));
    }

    [Fact]
    public void ScaledSphereGrowsWithItsLargestAxis()
    {
        var go = At("ball", new Vector3(0f, 0f, 5f));
        go.transform.localScale = new Vector3(1f, 3f, -2f);
        var ball = go.AddComponent(new SphereCollider { radius = 1f });

        // The radius takes the largest scale by magnitude, here 3, on every axis. The ball stays
        // round, and its near surface is at 5 - 3 = 2.
        Assert.Equal(new Vector3(3f), ball.bounds.extents);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(2f, hit.distance, Tolerance);
    }
}
