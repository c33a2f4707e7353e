/*
 * Checks the two calculations behind scaled hits without a scene: TryForDifficulty gives a pair of
 * factors for player and bots, and ForLevels gives one for a level gap.
 */
using Aquagenesis.Creature.Vitals;

namespace Aquagenesis.Tests.Creature.Vitals;

public sealed class DamageFactorsTests
{
    /// <summary>
    /// The step per level or difficulty grade; its square, 1.7689, is the factor for two steps.
    /// </summary>
    private const float K = 1.33f;

    [Theory]
    [InlineData(1, K * K, 1f / (K * K))]
    [InlineData(2, K, 1f / K)]
    [InlineData(3, 1f, 1f)]
    [InlineData(4, 1f / K, K)]
    [InlineData(5, 1f / (K * K), K * K)]
    public void DifficultyScalesThePlayersHitsAndTheBotsHitsOppositeWays(int difficulty, float toBots, float toMonstr)
    {
        // The two factors of a pair are reciprocals, so what one side gains the other loses; grade
        // 3 leaves both at 1.
        Assert.True(DamageFactors.TryForDifficulty(difficulty, K, out var bots, out var monstr));
        Assert.Equal(toBots, bots, 5);
        Assert.Equal(toMonstr, monstr, 5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-3)]
    public void DifficultyOutsideOneToFiveGivesNoFactors(int difficulty)
        => Assert.False(DamageFactors.TryForDifficulty(difficulty, K, out _, out _));

    /// <summary>
    /// Only the boost depends on the player: the attacker must be below the player's level, and
    /// with null there is no boost.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 9, 1f / 1.7689f)] // victim two above: softened
    [InlineData(3, 5, 9, 1.7689f)] // victim two below an attacker still below the player: boosted
    [InlineData(3, 5, 5, 1f)] // attacker at the player's level: no boost
    [InlineData(3, 5, null, 1f)] // no player: no boost
    [InlineData(4, 4, 9, 1f)]
    public void LevelGapScalesByOnePointThreeThreePerLevel(int victim, int attacker, int? player, float expected)
        => Assert.Equal(expected, DamageFactors.ForLevels(victim, attacker, player, K), 4);
}
