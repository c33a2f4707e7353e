/*
 * Pins the level-up and health arithmetic: a gain raises one level when experience exceeds level ×
 * 10 + 5, and the rest carries over.
 */
using Aquagenesis.Creature.Vitals;

namespace Aquagenesis.Tests.Creature.Vitals;

public sealed class LevelRulesTests
{
    [Theory]
    [InlineData(1, 15f, false, 1, 15f)] // exactly the threshold: no level
    [InlineData(1, 15.5f, true, 2, 0.5f)] // just above: the excess carries
    [InlineData(1, 40f, true, 2, 25f)] // worth two levels: one only
    [InlineData(2, 25f, false, 2, 25f)] // the carry waits for the next gain
    [InlineData(2, 26f, true, 3, 1f)]
    [InlineData(14, 146f, true, 15, 1f)]
    public void ExperienceAboveLevelTimesTenPlusFiveRaisesOneLevel(int level, float exp, bool raised, int newLevel, float newExp)
    {
        Assert.Equal(raised, LevelRules.TryLevelUp(ref level, ref exp));
        Assert.Equal(newLevel, level);
        Assert.Equal(newExp, exp, 4);
    }

    [Fact]
    public void NotANumberNeverLevelsUp()
    {
        // Ordered comparisons with NaN are false, so a rule that returned early on exp <=
        // threshold would let NaN through to the level-up.
        var level = 1;
        var exp = float.NaN;

        Assert.False(LevelRules.TryLevelUp(ref level, ref exp));
        Assert.Equal(1, level);
    }

    /// <summary>
    /// The life value counts less one point: 5 + (10 - 1) + 2 × (4 - 1) = 20 in the second row.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 2f, 1, 14f)]
    [InlineData(5f, 10f, 2f, 4, 20f)]
    [InlineData(0f, 12f, 3f, 3, 17f)]
    public void MaxHpAddsTheLifeValueAndItsIncreasePerLevel(float template, float life, float increase, int level, float expected)
        => Assert.Equal(expected, LevelRules.MaxHp(template, life, increase, level));
}
