/*
 * Pins the arithmetic behind bot generation: budget per level, extra part kind per random
 * fraction, and seed.
 */
using Aquagenesis.Npc;

namespace Aquagenesis.Tests.Npc;

public sealed class GenerationRulesTests
{
    [Theory]
    [InlineData(1, 15)]
    [InlineData(2, 40)]
    [InlineData(3, 70)]
    [InlineData(4, 247)]
    [InlineData(5, 346)]
    [InlineData(6, 465)]
    [InlineData(9, 935)]
    [InlineData(15, 2389)]
    public void BudgetJumpsAfterLevelThreeAndGrowsWithTheSquare(int level, int budget)
        => Assert.Equal(budget, GenerationRules.Budget(level));

    /// <summary>
    /// The results match rounding 1 + 3v: 0.5 gives 2.5, which goes to the even 2, while 0.51 gives
    /// 2.53 and so 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.16f, 1)]
    [InlineData(0.17f, 2)]
    [InlineData(0.5f, 2)]
    [InlineData(0.51f, 3)]
    [InlineData(0.83f, 3)]
    [InlineData(0.84f, 4)]
    [InlineData(0.999f, 4)]
    public void ExtraKindRoundsHalvesToEven(float v, int kind) => Assert.Equal(kind, GenerationRules.ExtraKind(v));

    [Fact]
    public void SeedDiffersBy33PerOrdinalAndWrapsInsteadOfFailing()
    {
        Assert.Equal(33, GenerationRules.Seed(100, 2, 5, 4) - GenerationRules.Seed(100, 1, 5, 4));
        Assert.Equal(1000 + 33 + 271 * 3 + 4, GenerationRules.Seed(1000, 1, 3, 4));
        // The sum passes int.MaxValue by 304; the first step over lands on int.MinValue, hence the
        // - 1.
        Assert.Equal(int.MinValue + 33 + 271 - 1, GenerationRules.Seed(int.MaxValue, 1, 1, 0));
    }
}
