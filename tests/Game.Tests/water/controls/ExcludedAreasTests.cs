/*
 * Checks the rule that keeps taps on screen controls from counting as taps on the water. Corners
 * come as a flat array in which two neighbours span one rectangle, low corner first. The helpers
 * at the end build such pairs under a parent, whose active state decides whether the area counts.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Tests.Water.Controls;

public sealed class ExcludedAreasTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// A point on the border is outside: x = 100 lies on the low corner and y = 200 on the high
    /// one.
    /// </summary>
    [Theory]
    [InlineData(150f, 150f, true)]
    [InlineData(100f, 150f, false)]
    [InlineData(150f, 200f, false)]
    [InlineData(99f, 150f, false)]
    [InlineData(150f, 201f, false)]
    public void InsideIsStrict(float x, float y, bool inside)
        => Assert.Equal(inside, ExcludedAreas.Inside(new Vector3(100f, 100f, 0f), new Vector3(200f, 200f, 0f), new Vector2(x, y)));

    [Fact]
    public void AreaCountsOnlyWhileTheCornerParentIsActive()
    {
        var panel = new GameObject("Panel");
        var corners = Area(panel, 100f, 200f);
        var tap = new Vector2(150f, 150f);

        Assert.True(ExcludedAreas.Contains(corners, tap));

        // Only the parent is switched off; the corners keep their own active flag.
        panel.SetActive(false);

        Assert.False(ExcludedAreas.Contains(corners, tap));
    }

    [Fact]
    public void EveryPairIsTestedAndAnOddLastCornerIgnored()
    {
        var first = Area(new GameObject("A"), 0f, 10f);
        var second = Area(new GameObject("B"), 100f, 200f);
        var stray = new GameObject("Stray").AddComponent<Probe>();
        // Pairs are indexes 0-1 and 2-3, and index 4 has no partner.
        Probe?[] corners = [first[0], first[1], second[0], second[1], stray];

        Assert.True(ExcludedAreas.Contains(corners, new Vector2(150f, 150f)));
        // (50, 50) lies between the corners at 10 and 100, so it would match if pairs overlapped
        // instead of starting at even indexes.
        Assert.False(ExcludedAreas.Contains(corners, new Vector2(50f, 50f)));
    }

    [Fact]
    public void MissingOrDestroyedCornersSkipTheirArea()
    {
        var corners = Area(new GameObject("Panel"), 100f, 200f);
        // Taken before the destruction, so the null is the only defect of this array.
        Probe?[] withHole = [null, corners[1]];
        // Takes effect within the call, so no frame has to pass.
        EngineObject.DestroyImmediate(corners[0]!.gameObject);

        Assert.False(ExcludedAreas.Contains(withHole, new Vector2(150f, 150f)));
        Assert.False(ExcludedAreas.Contains(corners, new Vector2(150f, 150f)));
        // A bare null gives the compiler nothing to infer from, hence the explicit type argument.
        Assert.False(ExcludedAreas.Contains<Probe>(null, new Vector2(150f, 150f)));
    }

    private static Probe?[] Area(GameObject parent, float low, float high)
        => [Corner(parent, low), Corner(parent, high)];

    private static Probe Corner(GameObject parent, float at)
    {
        var corner = new GameObject("Corner", parent.transform);
        corner.transform.position = new Vector3(at, at, 0f);
        return corner.AddComponent<Probe>();
    }

    private sealed class Probe : Component;
}
