/*
 * Checks the generated swim clips and the weights that tie body vertices to bones. Swings plays a
 * clip over bare bones and measures how far each one moves sideways, and the tests compare those
 * widths along the body and between body lengths. The skin test needs no scene, since Weigh works
 * from a height and the bone heights alone.
 */
using Aquagenesis.Creature.Body;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Tests.Templates.Parts;

public sealed class BodySwimClipsTests
{
    private static readonly string[] Bones = ["Kost1", "Kost2", "Kost3", "Kost4", "Kost5", "Kost6"];
    /// <summary>
    /// Runs parallel to Bones, from head to tail and falling by 0.5, so index 0 is the top bone in
    /// both arrays.
    /// </summary>
    private static readonly float[] Heights = [1f, 0.5f, 0f, -0.5f, -1f, -1.5f];

    /// <summary>The widest sideways place each bone reaches over one beat of state <paramref name="n"/>.</summary>
    private static float[] Swings(int n)
    {
        using var harness = new Harness();
        var root = new GameObject("Root");
        var bones = Bones.Select(name => new GameObject(name, root.transform).transform).ToArray();
        var clip = BodySwimClips.Swim(n, Bones, Heights);
        var swings = new float[bones.Length];
        // Forty-one samples cover the beat from 0 to its full length, both ends included.
        for (var k = 0; k <= 40; k++)
        {
            clip.SampleAnimation(root.transform, clip.length * k / 40f);
            // The absolute value lets a swing to either side count, and the maximum keeps the
            // widest.
            for (var b = 0; b < bones.Length; b++) swings[b] = MathF.Max(swings[b], MathF.Abs(bones[b].localPosition.X));
        }
        for (var b = 0; b < bones.Length; b++) Assert.Equal(Heights[b], bones[b].localPosition.Y, 4);
        return swings;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void TheWaveGrowsFromTheHeadToTheTail(int n)
    {
        var swings = Swings(n);

        for (var b = 1; b < swings.Length; b++) Assert.True(swings[b] > swings[b - 1], $"bone {b} swings {swings[b]:F3}, the one above {swings[b - 1]:F3}");
        Assert.True(swings[0] < 0.3f * swings[^1]);
    }

    [Fact]
    public void LongerBodiesBeatSlowerAndWider()
    {
        var shortest = BodySwimClips.Swim(1, Bones, Heights);
        var longest = BodySwimClips.Swim(5, Bones, Heights);

        Assert.True(longest.length > shortest.length);
        Assert.True(Swings(5)[^1] > Swings(1)[^1]);
        Assert.Equal("telo5", longest.name);
    }

    /// <summary>
    /// A height of 0.75 lies midway between bones at 1 and 0.5, so each gets half. Heights on the
    /// top bone or beyond either end follow one bone with full weight.
    /// </summary>
    [Theory]
    [InlineData(2f, 0, 1f, -1, 0f)]
    [InlineData(1f, 0, 1f, -1, 0f)]
    [InlineData(0.75f, 0, 0.5f, 1, 0.5f)]
    [InlineData(-0.25f, 2, 0.5f, 3, 0.5f)]
    [InlineData(-1.25f, 4, 0.5f, 5, 0.5f)]
    [InlineData(-3f, 5, 1f, -1, 0f)]
    public void AVertexFollowsTheTwoBonesAroundIt(float y, int first, float firstWeight, int second, float secondWeight)
    {
        var w = BodySkin.Weigh(y, Heights);

        Assert.Equal((first, firstWeight), (w.boneIndex0, w.weight0));
        // A second of -1 means no second bone is expected; then only its zero weight matters, not
        // its index.
        if (second >= 0) Assert.Equal((second, secondWeight), (w.boneIndex1, w.weight1));
        else Assert.Equal(0f, w.weight1);
    }
}
