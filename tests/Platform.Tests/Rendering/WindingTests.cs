/*
 * Checks when a transform's world matrix reverses the winding of triangles. An odd number of
 * negative scale axes mirrors the shape and flips it; an even number amounts to no mirroring.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering.Drawing;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Rendering;

public sealed class WindingTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose() => _harness.Dispose();

    [Theory]
    [InlineData(1f, 1f, 1f, false)]
    [InlineData(-1f, 1f, 1f, true)]
    [InlineData(1f, 1f, -2f, true)]
    [InlineData(-1f, -1f, 1f, false)]
    [InlineData(-1f, -1f, -1f, true)]
    public void MirroringScalesFlipTheWinding(float x, float y, float z, bool flips)
    {
        var go = new GameObject("Fin");
        go.transform.localScale = new Vector3(x, y, z);
        // A rotation does not mirror, so these angles must not affect the answer.
        go.transform.localEulerAngles = new Vector3(30f, 45f, 10f);

        Assert.Equal(flips, ViewMath.FlipsWinding(go.transform.localToWorldMatrix));
    }

    [Fact]
    public void AMirroredChildOfAMirroredParentWindsAsModelled()
    {
        var parent = new GameObject("Twin");
        parent.transform.localScale = new Vector3(-1f, 1f, 1f);
        var child = new GameObject("Part", parent.transform);
        child.transform.localScale = new Vector3(-1f, 1f, 1f);

        Assert.True(ViewMath.FlipsWinding(parent.transform.localToWorldMatrix));
        // The child's world matrix includes its parent's scale: -1 times -1 on x is 1, so the two
        // mirrorings cancel.
        Assert.False(ViewMath.FlipsWinding(child.transform.localToWorldMatrix));
    }
}
