/*
 * Checks rotation conventions and how poses and active state pass from parent to child. Expected
 * values are worked out by hand or by trigonometry, and most are compared with a tolerance because
 * they pass through quaternions. The exact comparisons cover values that are stored as set or come
 * from simple sums.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Core;

public sealed class TransformTests : IDisposable
{
    private readonly Harness _h = new();

    public void Dispose() => _h.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(240f)]
    public void EulerZThenXThenYTurnsForwardAsTheGameExpects(float theta)
    {
        var t = new GameObject("t").transform;
        // X turns before Y here. At theta 0, forward (0, 0, 1) is turned by Y to (1, 0, 0); at 90,
        // X first tips it to (0, -1, 0), which the Y turn leaves alone.
        t.localEulerAngles = new Vector3(theta, 90f, 0f);
        var f = t.forward;
        var rad = theta * Mathf.Deg2Rad;
        Assert.Equal(MathF.Cos(rad), f.X, 4);
        Assert.Equal(-MathF.Sin(rad), f.Y, 4);
        Assert.Equal(0f, f.Z, 4);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 5f, 181f)]
    [InlineData(45f, 300f, 0f)]
    public void EulerAnglesRoundTripNormalised(float x, float y, float z)
    {
        var back = Quat.ToEuler(Quat.Euler(x, y, z));
        var again = Quat.Euler(back);
        // Compares rotations, not angles, because different Euler triples can describe the same
        // rotation.
        Assert.True(Quat.Angle(Quat.Euler(x, y, z), again) < 0.01f);
        Assert.InRange(back.X, 0f, 360f);
    }

    [Fact]
    public void AnglesSetAreReadBackAsSet()
    {
        var t = new GameObject("t").transform;
        t.localEulerAngles = new Vector3(0f, 0f, -30f);
        Assert.Equal(new Vector3(0f, 0f, -30f), t.localEulerAngles);
        // Not a no-op: assigning a rotation discards the angles remembered from the setter, so
        // they are derived again and -30 reads back as 330.
        t.localRotation = t.localRotation;
        Assert.Equal(330f, t.localEulerAngles.Z, 3);
    }

    [Fact]
    public void WorldPoseFollowsParentsAndReparentingKeepsIt()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(5f, 0f, 0f);
        parent.localScale = new Vector3(2f, 2f, 2f);
        var child = new GameObject("c", parent).transform;
        child.localPosition = new Vector3(1f, 0f, 0f);
        // The parent's scale applies to the local offset: 5 + 2 x 1 = 7.
        Assert.Equal(new Vector3(7f, 0f, 0f), child.position);

        // A quarter turn about Z swings the scaled offset from (2, 0) to (0, 2), putting the child
        // at (5, 2).
        parent.localEulerAngles = new Vector3(0f, 0f, 90f);
        Assert.Equal(5f, child.position.X, 4);
        Assert.Equal(2f, child.position.Y, 4);

        child.SetParent(null);
        Assert.Equal(5f, child.position.X, 4);
        Assert.Equal(2f, child.position.Y, 4);
        // Detaching keeps the world pose, so the child's own scale takes over the parent's factor
        // of 2.
        Assert.Equal(2f, child.localScale.X, 4);
    }

    [Fact]
    public void ParentingUnderAnInactiveObjectDeactivatesInHierarchy()
    {
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        var child = new GameObject("Monstr");
        // The child was active and findable until this call; reparenting must update both without
        // any SetActive on the child.
        child.transform.SetParent(hidden.transform);
        Assert.False(child.activeInHierarchy);
        Assert.Null(GameObject.Find("Monstr"));
    }
}
