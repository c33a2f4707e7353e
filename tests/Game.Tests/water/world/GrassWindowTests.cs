/*
 * Checks the level arithmetic behind grass growth: the shift applied to templates, the window of
 * allowed levels, the odds of acceptance and the resulting size. The functions are called
 * directly, the random one after a fixed seed so that results repeat.
 */
using Aquagenesis.Water.World;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Tests.Water.World;

public sealed class GrassWindowTests
{
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 10)]
    [InlineData(19, 10)]
    [InlineData(23, 20)]
    public void LevelShiftMovesInWholeTensFromLevelEleven(int level, int shift)
        => Assert.Equal(shift, GrassWindow.Shift(level));

    [Theory]
    [InlineData(3, 10, false)]
    [InlineData(6, 10, true)]
    [InlineData(15, 10, true)]
    [InlineData(20, 10, true)]
    [InlineData(21, 10, false)]
    [InlineData(21, 23, true)]
    public void GrassGrowsOnlyWithinTheLevelWindow(int grass, int level, bool inside)
        => Assert.Equal(inside, GrassWindow.InWindow(grass, level));

    [Fact]
    public void GrassAtOrBelowThePlayerIsAlwaysAccepted()
    {
        Random.InitState(1);
        for (var i = 0; i < 50; i++) Assert.True(GrassWindow.Accept(6, 10));
    }

    [Fact]
    public void GrassAboveThePlayerGrowsWithOddsOneInTheGapPlusOne()
    {
        Random.InitState(2);
        var accepted = 0;
        for (var i = 0; i < 6000; i++)
            if (GrassWindow.Accept(15, 10)) accepted++;

        // The gap is 5, so the odds are one in six and about 1000 of 6000 tries pass; the band
        // leaves 150 either side.
        Assert.InRange(accepted, 850, 1150);
    }

    /// <summary>
    /// From a base of 0.4 times rost, size falls by 0.8 per level below and rises by 1.25 per level
    /// above: 0.4 * 0.8^2 = 0.256 and 0.4 * 1.25^2 = 0.625.
    /// </summary>
    [Theory]
    [InlineData(21, 23, 1f, 0.256f)]
    [InlineData(10, 10, 1.5f, 0.6f)]
    [InlineData(12, 10, 1f, 0.625f)]
    public void SizeGrowsAboveAndShrinksBelowThePlayer(int grass, int level, float rost, float size)
        => Assert.Equal(size, GrassWindow.Size(grass, level, rost), 4);
}
