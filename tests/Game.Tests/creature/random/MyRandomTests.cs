/*
 * Pins the integer sequence of MyRandom, so that whatever is generated from a seed keeps coming
 * out the same. Fixed samples check the seeding, paired generators check repeatability, and a long
 * run checks the sample range and the table positions. TakeSamples draws through InternalSample,
 * which advances the generator it is given.
 */
using Aquagenesis.Creature.Random;

namespace Aquagenesis.Tests.Creature.Random;

public sealed class MyRandomTests
{
    // Worked out from the generator's definition; a port with 64-bit or checked arithmetic differs in the
    // int.MaxValue row (third value 1649316166) or throws.
    [Theory]
    [InlineData(0, 1559595546, 1755192844, 1649316166, 1198642031)]
    [InlineData(42, 1434747710, 302596119, 269548474, 1122627734)]
    [InlineData(5, 726643700, 610783965, 564707973, 1342984399)]
    [InlineData(-5, 726643700, 610783965, 564707973, 1342984399)]
    [InlineData(int.MaxValue, 1559595546, 1755192844, 1649316172, 1198642031)]
    [InlineData(int.MinValue, 1559595546, 1755192844, 1649316172, 1198642031)]
    public void FirstSamplesOfSeedAreFixed(int seed, int first, int second, int third, int fourth)
    {
        var random = new MyRandom(seed);

        Assert.Equal(new[] { first, second, third, fourth }, TakeSamples(random, 4));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-123456)]
    public void SameSeedGivesSameLongSequence(int seed)
    {
        Assert.Equal(TakeSamples(new MyRandom(seed), 500), TakeSamples(new MyRandom(seed), 500));
    }

    /// <summary>
    /// The sign of a seed makes no difference; int.MinValue, whose magnitude does not fit in an
    /// int, is paired with int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(5, -5)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void SeedsOfEqualMagnitudeShareTheSequence(int seed, int twin)
    {
        Assert.Equal(TakeSamples(new MyRandom(seed), 200), TakeSamples(new MyRandom(twin), 200));
    }

    /// <summary>
    /// 10,000 steps take the table positions round 1 to 55 more than 180 times, so an index that
    /// failed to wrap would leave the range.
    /// </summary>
    [Fact]
    public void SamplesStayWithinTheModulusOverManyStepsAndWrapTheTable()
    {
        var random = new MyRandom(int.MaxValue);
        for (var i = 0; i < 10_000; i++)
        {
            var sample = random.InternalSample();
            Assert.InRange(sample, 0, MyRandom.MBIG - 1);
        }
        Assert.InRange(random.inext, 1, 55);
        Assert.InRange(random.inextp, 1, 55);
    }

    /// <summary>
    /// Each call makes one draw: NextDouble scales seed 0's first sample, 1559595546, and Sample
    /// its second, 1755192844, by about 1/int.MaxValue.
    /// </summary>
    [Fact]
    public void SampleScalesTheStepIntoUnitRange()
    {
        var random = new MyRandom(0);

        Assert.Equal(0.7262432699679598, random.NextDouble(), 15);
        Assert.Equal(1755192844 * 4.656612875245797e-10, random.Sample(), 15);
    }

    private static int[] TakeSamples(MyRandom random, int count)
    {
        var samples = new int[count];
        for (var i = 0; i < count; i++) samples[i] = random.InternalSample();
        return samples;
    }
}
