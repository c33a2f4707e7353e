using System.Numerics;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;

namespace Aquagenesis.Tests.Platform.Physics3D;

public sealed class OverlapTestsTests
{
    private static OrientedBox UnitBox(float x, float y, float z, float pitch = 0f, float yaw = 0f, float roll = 0f)
        => OrientedBox.FromLocal(Vector3.Zero, Vector3.One,
            Matrix4x4.CreateFromQuaternion(Quat.Euler(new Vector3(pitch, yaw, roll))) * Matrix4x4.CreateTranslation(x, y, z));

    // Unit cubes; a 45° turn puts a ridge at 0.7071 from the centre. The last two pairs are ridge across
    // ridge (z-ridge against y-ridge), separated only by the cross product of their edges.
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 0f, true)]
    [InlineData(1.001f, 0f, 0f, 0f, 0f, false)]
    [InlineData(0.999f, 0.999f, 0.999f, 0f, 0f, true)]
    [InlineData(1.001f, 0.5f, 0.5f, 0f, 0f, false)]
    [InlineData(1.2f, 0f, 0f, 0f, 45f, true)]
    [InlineData(1.215f, 0f, 0f, 0f, 45f, false)]
    [InlineData(1.40f, 0f, 0f, 45f, 45f, true)]
    [InlineData(1.43f, 0f, 0f, 45f, 45f, false)]
    public void BoxesOverlapAtTheirEdges(float x, float y, float z, float yawB, float rollA, bool expected)
    {
        var a = UnitBox(0f, 0f, 0f, roll: rollA);
        var b = UnitBox(x, y, z, yaw: yawB);
        Assert.Equal(expected, OverlapTests.BoxesOverlap(a, b));
        Assert.Equal(expected, OverlapTests.BoxesOverlap(b, a));
    }

    // The sheared box leans toward +x as y grows; its left edge runs x = c.x - 0.5 + 0.6 (y - c.y).
    [Theory]
    [InlineData(1.2f, 0f, true)]
    [InlineData(1.2f, 0.99f, true)]
    [InlineData(1.2f, -0.9f, false)]
    public void MirroredAndShearedBoxesMeetOnlyWhereTheyReallyDo(float cx, float cy, bool expected)
    {
        var mirrored = OrientedBox.FromLocal(Vector3.Zero, Vector3.One, Matrix4x4.CreateScale(-1f, 1f, 1f));
        var sheared = new OrientedBox(new Vector3(cx, cy, 0f), new Vector3(0.5f, 0f, 0f), new Vector3(0.3f, 0.5f, 0f), new Vector3(0f, 0f, 0.5f));
        Assert.Equal(expected, OverlapTests.BoxesOverlap(mirrored, sheared));
    }

    // A large triangle in the plane z = zPlane against the unit cube.
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.501f, false)]
    [InlineData(-0.5f, true)]
    [InlineData(-0.501f, false)]
    public void TriangleFacingTheBoxTouchesAtItsFace(float zPlane, bool expected)
    {
        var box = UnitBox(0f, 0f, 0f);
        Assert.Equal(expected, OverlapTests.BoxOverlapsTriangle(box, new Vector3(-2f, -2f, zPlane), new Vector3(0f, 2f, zPlane), new Vector3(2f, -2f, zPlane)));
    }

    // The sliver's edge along y crosses the z-ridge of a cube turned 45° about z, which sits at x = 0.7071.
    [Theory]
    [InlineData(0.70f, true)]
    [InlineData(0.72f, false)]
    public void TriangleEdgeAcrossATurnedBoxRidge(float x, bool expected)
    {
        var box = UnitBox(0f, 0f, 0f, roll: 45f);
        Assert.Equal(expected, OverlapTests.BoxOverlapsTriangle(box, new Vector3(x, -1f, 0f), new Vector3(x, 1f, 0f), new Vector3(2f, 0f, 0f)));
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 0.5f, true)]
    [InlineData(1.01f, 0f, 0f, 0.5f, false)]
    [InlineData(1f, 1f, 0f, 0.7f, false)]
    [InlineData(1f, 1f, 0f, 0.71f, true)]
    public void SphereReachesABoxAtFaceAndEdge(float x, float y, float z, float radius, bool expected)
        => Assert.Equal(expected, OverlapTests.SphereOverlapsBox(new Vector3(x, y, z), radius, UnitBox(0f, 0f, 0f)));

    [Theory]
    [InlineData(0.2f, 0.2f, 1f, 0.2f, 0.2f, 0f)]
    [InlineData(-1f, -1f, 0f, 0f, 0f, 0f)]
    [InlineData(2f, 2f, 0f, 0.5f, 0.5f, 0f)]
    [InlineData(0.5f, -1f, 3f, 0.5f, 0f, 0f)]
    public void ClosestPointOnTriangleFindsFaceCornerAndEdge(float px, float py, float pz, float ex, float ey, float ez)
    {
        var closest = OverlapTests.ClosestPointOnTriangle(new Vector3(px, py, pz), Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
        Assert.True(Vector3.Distance(new Vector3(ex, ey, ez), closest) < 1e-5f, closest.ToString());
    }
}
