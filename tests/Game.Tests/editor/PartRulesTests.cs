/*
 * Checks the arithmetic and choices behind editor parts: PartStats for stat amounts, bars, refunds
 * and ability values, PartRelease for a part being let go. The calls need no scene or harness.
 * Rows go straight into one call and are compared exactly.
 */
using System.Numerics;
using Aquagenesis.Editor;

namespace Aquagenesis.Tests.Editor;

public sealed class PartRulesTests
{
    /// <summary>
    /// For Health the delta counts times the level: 3 × 2 = 6, and 1 × 2 = 2 with the base of 5
    /// left out. An empty delta array is accepted.
    /// </summary>
    public static TheoryData<float[], float[], int, StatBar, float> Contributions => new()
    {
        { [0f, 0f], [0f, 3f], 2, StatBar.Health, 6f },
        { [5f], [1f], 2, StatBar.Health, 2f },
        { [0f, 2f], [0.5f], 3, StatBar.Speed, 3f },
        { [4f, 9f], [0f, 1f], 1, StatBar.Damage, 4f },
        { [4f], [], 3, StatBar.Defence, 4f },
        { [4f], [2f], 1, StatBar.None, 0f },
    };

    [Theory]
    [MemberData(nameof(Contributions))]
    public void ContributionTakesTheFirstSetSlot(float[] velichina, float[] delta, int level, StatBar bar, float amount)
        => Assert.Equal(amount, PartStats.Contribution(bar, velichina, delta, level));

    /// <summary>
    /// Order decides, not size: dam at 0.02 wins over def at 1. A value of 0.01 is still too small.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 0f, StatBar.Speed)]
    [InlineData(0.01f, 1f, 1f, 0f, StatBar.Health)]
    [InlineData(0f, 0f, 0.02f, 1f, StatBar.Damage)]
    [InlineData(0f, 0f, 0f, 0.5f, StatBar.Defence)]
    [InlineData(0.01f, 0.01f, 0.01f, 0.01f, StatBar.None)]
    public void FirstSelectorAboveTheThresholdPicksTheBar(float speed, float hp, float dam, float def, StatBar bar)
        => Assert.Equal(bar, PartStats.Bar(speed, hp, dam, def));

    /// <summary>
    /// Upgrades are counted from level 1, so level 3 gives 10 + 5 × 2 = 20.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 1, 10)]
    [InlineData(10, 4, 2, 14)]
    [InlineData(10, 5, 3, 20)]
    public void RefundGivesBackPriceAndUpgrades(int price, int upgrade, int level, int refund)
        => Assert.Equal(refund, PartStats.Refund(price, upgrade, level));

    /// <summary>
    /// Level 0 counts as level 1; level 3 gives 2 + 0.5 × 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 2f)]
    [InlineData(3, 3f)]
    public void AbilityValueGrowsPerLevelFromOne(int level, float value)
        => Assert.Equal(value, PartStats.AbilityValue([2f], [0.5f], 0, level));

    /// <summary>
    /// A zero in either X or Y of the pose means none was recorded.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 1f, true, ReleaseOutcome.Settle)]
    [InlineData(true, 1f, 1f, true, ReleaseOutcome.GoBack)]
    [InlineData(true, 0f, 1f, true, ReleaseOutcome.Park)]
    [InlineData(true, 1f, 0f, true, ReleaseOutcome.Park)]
    [InlineData(true, 1f, 1f, false, ReleaseOutcome.Park)]
    public void RedPartGoesBackOnlyToARecordedPoseNearTheBody(bool red, float x, float y, bool bodyFound, ReleaseOutcome outcome)
        => Assert.Equal(outcome, PartRelease.OnRelease(red, new Vector3(x, y, -1f), bodyFound));
}
