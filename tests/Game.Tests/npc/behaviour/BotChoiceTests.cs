/*
 * Checks the rules a bot decides by: whether to fight an attacker, where to flee, what counts as
 * prey and when a place is far off. Each test passes plain values straight to BotChoice, so no
 * scene, clock or harness is involved. Rows sit close on both sides of the limits, so a strict
 * comparison turned inclusive, or the reverse, shows up as a failing row.
 */
using System.Numerics;
using Aquagenesis.Npc.Behaviour;

namespace Aquagenesis.Tests.Npc.Behaviour;

/// <summary>
/// In the fight rows 2 of 10 HP is too little to be brave while 2.01 is enough, and an attacker at
/// 4.99 of 10 counts as weak while one at 5 does not. Level 5 against 3 rules the fight out even
/// with the attacker at 1 HP.
/// </summary>
public sealed class BotChoiceTests
{
    // Me: max HP 10, level 3. Attacker: max HP 10.
    [Theory]
    [InlineData(2.01f, 10f, 4, true)]
    [InlineData(2f, 10f, 4, false)]
    [InlineData(2f, 4.99f, 4, true)]
    [InlineData(2f, 5f, 3, false)]
    [InlineData(10f, 10f, 5, false)]
    [InlineData(10f, 1f, 5, false)]
    public void FightsWhenHealthyOrTheAttackerIsWeakAndAtMostOneLevelAbove(float hp, float attackerHp, int attackerLevel, bool fights)
        => Assert.Equal(fights, BotChoice.Fights(hp, 10f, 3, attackerHp, 10f, attackerLevel));

    /// <summary>
    /// The offset from attacker to bot is (2, −1); ten times that is (20, −10), and adding the
    /// bot's own (1, 0) gives (21, −10).
    /// </summary>
    [Fact]
    public void FleePointIsTenAttackerDistancesAway()
        => Assert.Equal(new Vector2(21f, -10f), BotChoice.FleePoint(new Vector2(1f, 0f), new Vector2(-1f, 1f)));

    // Hunter at level 3.
    [Theory]
    [InlineData(false, true, null, false, false, true)]
    [InlineData(false, false, 4, false, false, true)]
    [InlineData(false, false, 5, false, false, false)]
    [InlineData(false, false, null, false, false, false)]
    [InlineData(true, false, 3, false, false, false)]
    [InlineData(false, false, 2, true, false, true)]
    [InlineData(false, false, 2, true, true, false)]
    public void PreyIsMeatOrACreatureAtMostOneLevelAbove(bool self, bool meat, int? level, bool player, bool gamerSpecies, bool takes)
        => Assert.Equal(takes, BotChoice.PreyQualifies(self, meat, level, 3, player, gamerSpecies));

    // The square's half side is 50 × the growth factor, each axis on its own.
    [Theory]
    [InlineData(50f, 0f, 1f, false)]
    [InlineData(50.01f, 0f, 1f, true)]
    [InlineData(0f, -75.01f, 1.5f, true)]
    [InlineData(74f, 74f, 1.5f, false)]
    public void FarMeansBeyondFiftyGrowthFactorsOnEitherAxis(float dx, float dy, float monstrRost, bool far)
        => Assert.Equal(far, BotChoice.IsFar(new Vector2(5f + dx, 5f + dy), new Vector2(5f, 5f), monstrRost));
}
