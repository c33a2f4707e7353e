/*
 * Covers the placement maths of the deep background and the decal layers that scroll with the
 * followed creature. The static functions for start, heading and retirement take their random
 * numbers as arguments, so results can be given exactly. The decal cases need the frame loop,
 * because offsets are written to the material during a step. Offsets are compared with a small
 * tolerance, since they are sums and products of floats.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Background;

namespace Aquagenesis.Tests.Water.Background;

public sealed class DeepBackgroundTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The first number picks the edge and the second is the position along it: 0.9 with -50 gives
    /// x = -49 and y = -50, while 0.2 with 49 gives x = 49 and y = -49.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, -49f, 0f)] // from the left edge, level with the centre
    [InlineData(0.2f, 0, 0f, -49f)] // from the bottom edge
    [InlineData(0.9f, -50, -49f, -50f)]
    [InlineData(0.2f, 49, 49f, -49f)]
    public void CreatureStartsOnOneEdgeOfTheWindow(float u, int d, float rx, float ry)
        => Assert.Equal(new Vector2(rx, ry), DeepBackground.Start(1f, Vector2.Zero, u, d));

    /// <summary>
    /// The shift pushes the left edge further out, -(98 + 0.1) = -98.1, but is added along the
    /// edge, 6 + 0.2 = 6.2.
    /// </summary>
    [Fact]
    public void StartScalesWithTheWorldAndTheCentringShift()
        => Assert.Equal(new Vector2(-(2f * 49f + 0.1f), 2f * 3f + 0.2f), DeepBackground.Start(2f, new Vector2(0.1f, 0.2f), 0.9f, 3));

    /// <summary>
    /// At 0.5 the heading is the angle of the position plus 90 degrees: (1, 1) lies at 45 and gives
    /// 135. With a zero coordinate the passed heading, 77, comes back.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f, 135f)]
    [InlineData(1f, -1f, 0.5f, 45f)]
    [InlineData(-1f, 1f, 0.5f, 225f)]
    [InlineData(-1f, -1f, 0.5f, 315f)]
    [InlineData(0f, -49f, 0.5f, 77f)] // on an axis the heading stays
    public void HeadingTurnsToTheQuadrant(float rx, float ry, float u, float heading)
        => Assert.Equal(heading, DeepBackground.Heading(new Vector2(rx, ry), u, 77f), 4);

    /// <summary>
    /// Distance is measured per axis from the shifted centre (0.3, 0.3). An offset of 0.5 still
    /// counts as inside and 0.52 does not, in either direction.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, false)]
    [InlineData(0.52f, 0f, true)]
    [InlineData(0f, -0.52f, true)]
    public void CreatureIsRetiredOutsideTheWindow(float x, float y, bool retired)
        => Assert.Equal(retired, DeepBackground.Retired(new Vector2(0.3f + x, 0.3f + y), new Vector2(0.3f, 0.3f), 1f));

    [Fact]
    public void DecalsFollowTheFollowedPositionAtTheirParallax()
    {
        // With slot 0 the component disables itself in its first frame, so another slot is needed
        // to see offsets at once.
        Prefs.SetInt("Planet", -2);
        var material = new Material(Material.BackgroundShader);
        var plane = new GameObject("Plane");
        plane.AddComponent<MeshRenderer>().sharedMaterial = material;
        var followed = new GameObject("Monstr").transform;
        followed.position = new Vector3(10f, -20f, 0f);
        new GameObject("PlaneMove").AddComponent(new FonMove { fon = plane, mob = followed, koef = 0.01f, koef2 = 0.02f });
        // These start offsets are static and must be set before the step that reads them.
        FonMove.x01 = -0.3f;
        FonMove.x02 = 0.1f;
        _harness.Step();

        // x is -0.3 + 10 * 0.01 = -0.2 and y is -20 * 0.01 = -0.2. The next layer uses the second
        // start offset and factor: 0.1 + 10 * 0.02 = 0.3.
        Assert.Equal(new Vector2(-0.2f, -0.2f), material.GetTextureOffset("_DecalTex2"), Near);
        Assert.Equal(new Vector2(0.3f, -0.4f), material.GetTextureOffset("_DecalTex"), Near);
        Assert.Equal(new Vector2(1.45f, 0.75f), material.GetTextureOffset("_DecalTex0"), Near);
    }

    [Fact]
    public void DecalsWaitForTheSpawnerInSinglePlay()
    {
        Prefs.SetInt("Planet", 0);
        var decals = new GameObject("PlaneMove").AddComponent<FonMove>();
        _harness.Step();

        Assert.False(decals.enabled);
        decals.Start2();
        Assert.True(decals.enabled);
    }

    private static readonly IEqualityComparer<Vector2> Near = new NearComparer();

    private sealed class NearComparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Pairs equal within the tolerance must share a hash code, and a constant is the simple
        /// way to ensure it.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
