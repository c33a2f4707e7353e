/*
 * Pins the colour each level gets and the stepping of one colour toward another.
 */
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Tests.Creature.Vitals;

public sealed class LevelTintTests
{
    /// <summary>
    /// Up to level 15 the channels fit 0.36 + 0.04 × level and alpha 1 + (level - 1) / 15, so level
    /// 6 gives 0.6 and 1.3333.
    /// </summary>
    [Theory]
    [InlineData(1, 0.4f, 1f)]
    [InlineData(6, 0.6f, 1.3333334f)]
    [InlineData(15, 0.96f, 1.9333333f)]
    [InlineData(16, 1f, 1f)]
    [InlineData(40, 1f, 1f)]
    public void BrightensWithTheLevelAndTurnsWhitePastFifteen(int level, float channel, float alpha)
    {
        var tint = LevelTint.For(level);

        Assert.Equal(channel, tint.r, 5);
        Assert.Equal(channel, tint.g, 5);
        Assert.Equal(channel, tint.b, 5);
        Assert.Equal(alpha, tint.a, 5);
    }

    [Fact]
    public void MoveColorStepsEachChannelAndKeepsTheFirstAlpha()
    {
        // Blue is only 0.05 from its target, less than the step, so it stops there without
        // overshooting.
        var moved = LevelTint.MoveColor(new Color(0f, 1f, 0.5f, 0.3f), new Color(1f, 0f, 0.55f, 1f), 0.1f);

        Assert.Equal(new Color(0.1f, 0.9f, 0.55f, 0.3f), moved);
    }
}
