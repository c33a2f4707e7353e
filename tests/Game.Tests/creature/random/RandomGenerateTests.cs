/*
 * Tests the static random source RandomGenerate: seeding, keeping and restoring its stream, and
 * mapping a draw to floats and integers. Stream tests compare it with a separate MyRandom advanced
 * by the same number of draws, while mapping tests pass chosen draws straight to ToRange,
 * ToIntRange and ToValue. The stream is shared static state, so a test that draws seeds or resets
 * it first, and Dispose resets it afterwards.
 */
using Aquagenesis.Creature.Random;

namespace Aquagenesis.Tests.Creature.Random;

public sealed class RandomGenerateTests : IDisposable
{
    public void Dispose() => RandomGenerate.ResetState();

    [Fact]
    public void SetSeedWithTheCurrentSeedRestartsTheSequence()
    {
        RandomGenerate.SetSeed(42);
        var first = DrawValues(5);

        RandomGenerate.SetSeed(42);

        Assert.Equal(first, DrawValues(5));
    }

    /// <summary>
    /// Seed 0's first sample, 1559595546, scales to about 0.72624327 as a double and is then
    /// narrowed to float.
    /// </summary>
    [Fact]
    public void FirstValueOfSeedZeroIsTheNarrowedSample()
    {
        RandomGenerate.SetSeed(0);

        Assert.Equal(0.72624326f, RandomGenerate.Value());
    }

    /// <summary>
    /// The reference takes one sample to match the Value call, so its next Sample is the second
    /// draw of seed 9. The three draws under seed 1000 must leave the kept stream untouched.
    /// </summary>
    [Fact]
    public void KeptStreamContinuesWhereItStoppedAfterAnotherGeneration()
    {
        RandomGenerate.SetSeed(9);
        RandomGenerate.Value();
        var expected = new MyRandom(9);
        expected.InternalSample();
        var expectedNext = (float)expected.Sample();

        var kept = RandomGenerate.GetRandom();
        RandomGenerate.SetSeed(1000);
        DrawValues(3);
        RandomGenerate.SetRandom(kept);

        Assert.Equal(expectedNext, RandomGenerate.Value());
    }

    /// <summary>
    /// The ranges have no width, yet each call must still use up a draw, which puts the reference
    /// at its fifth. Skipping the draw for an empty range would shift the later values of a seeded
    /// sequence.
    /// </summary>
    [Fact]
    public void EveryOperationMakesExactlyOneDraw()
    {
        RandomGenerate.SetSeed(3);
        RandomGenerate.Value();
        RandomGenerate.Range(0f, 0f);
        RandomGenerate.Range(5, 5);
        RandomGenerate.IntRange(1f, 1f);
        var reference = new MyRandom(3);
        for (var i = 0; i < 4; i++) reference.InternalSample();

        Assert.Equal((float)reference.Sample(), RandomGenerate.Value());
    }

    /// <summary>
    /// After a reset the first value equals that of seed 0.
    /// </summary>
    [Fact]
    public void DrawBeforeAnySeedUsesTheStartingStream()
    {
        RandomGenerate.ResetState();

        Assert.Equal(0.72624326f, RandomGenerate.Value());
    }

    /// <summary>
    /// The upper end is exclusive, so 0 to 1 leaves only 0; equal ends give that value instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    [InlineData(-7, -7)]
    public void IntRangeWithNoRoomAlwaysGivesTheLowerEnd(int a, int b)
    {
        RandomGenerate.SetSeed(11);
        for (var i = 0; i < 200; i++) Assert.Equal(a, RandomGenerate.Range(a, b));
    }

    /// <summary>
    /// 4,000 draws over four values average 1,000 each; the fixed seed makes the counts the same on
    /// each run.
    /// </summary>
    [Fact]
    public void IntRangeCoversLowerToUpperMinusOne()
    {
        RandomGenerate.SetSeed(77);
        var seen = new int[4];
        for (var i = 0; i < 4000; i++) seen[RandomGenerate.Range(0, 4)]++;

        Assert.All(seen, count => Assert.InRange(count, 850, 1150));
    }

    /// <summary>
    /// IntRange rounds, so 0 collects only results up to 0.5 and 10 only those from 9.5, while 3
    /// collects a full cell from 2.5 to 3.5.
    /// </summary>
    [Fact]
    public void IntRangeToTenIncludesBothEndsAtHalfTheChance()
    {
        RandomGenerate.SetSeed(5);
        var seen = new int[11];
        for (var i = 0; i < 20_000; i++) seen[RandomGenerate.IntRange(0f, 10f)]++;

        // 20,000 draws over ten full-width cells: ends about 1,000, the rest about 2,000.
        Assert.InRange(seen[0], 850, 1150);
        Assert.InRange(seen[10], 850, 1150);
        for (var k = 1; k < 10; k++) Assert.InRange(seen[k], 1800, 2200);
    }

    /// <summary>
    /// The sum is truncated, not the scaled draw alone: -9 + 0.5 * 9 is -4.5 and gives -4. With a
    /// above b the range runs downward: 10 + 0.25 * -8 is 8.
    /// </summary>
    [Theory]
    [InlineData(0.5, -9, 0, -4)]
    [InlineData(0.5, 0, 10, 5)]
    [InlineData(0.99, 0, 10, 9)]
    [InlineData(0.0, -3, 3, -3)]
    [InlineData(0.25, 10, 2, 8)]
    public void IntRangeMappingTruncatesTowardZero(double draw, int a, int b, int expected)
    {
        Assert.Equal(expected, RandomGenerate.ToRange(draw, a, b));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4 and -7.5 gives -8. The 0.49999997f
    /// row yields 1, as 0.49999997f + 0.5f is exactly 1 in float arithmetic.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0f, 10f, 2)]
    [InlineData(0.35f, 0f, 10f, 4)]
    [InlineData(0.49999997f, 0f, 1f, 1)]
    [InlineData(0.25f, -10f, 0f, -8)]
    [InlineData(0.75f, -10f, 0f, -2)]
    [InlineData(0.5f, -5f, 0f, -2)]
    [InlineData(0.1f, -5f, 0f, -4)]
    [InlineData(0.05f, -5f, 0f, -5)]
    [InlineData(1f, 0f, 10f, 10)]
    public void IntRangeRoundsHalvesToEvenAndOthersToNearest(float value, float a, float b, int expected)
    {
        Assert.Equal(expected, RandomGenerate.ToIntRange(value, a, b));
    }

    [Theory]
    [InlineData(0.5, 2f, 4f, 3f)]
    [InlineData(0.25, -4f, 4f, -2f)]
    [InlineData(0.0, 1.5f, 1.5f, 1.5f)]
    public void FloatRangeScalesTheDraw(double draw, float a, float b, float expected)
    {
        Assert.Equal(expected, RandomGenerate.ToRange(draw, a, b));
    }

    /// <summary>
    /// 1 - 2^-25 lies halfway between 1 and the float below it and rounds to 1, so a value of
    /// exactly 1 is possible; 1 - 2^-23 is an exact float and stays below.
    /// </summary>
    [Fact]
    public void ValueOfADrawJustBelowOneNarrowsToOne()
    {
        Assert.Equal(1f, RandomGenerate.ToValue(1.0 - Math.Pow(2, -25)));
        Assert.True(RandomGenerate.ToValue(1.0 - Math.Pow(2, -23)) < 1f);
    }

    private static float[] DrawValues(int count)
    {
        var values = new float[count];
        for (var i = 0; i < count; i++) values[i] = RandomGenerate.Value();
        return values;
    }
}
