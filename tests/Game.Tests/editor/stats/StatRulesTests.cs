/*
 * Checks the arithmetic and text rules behind the creature's record and its bars, with no scene or
 * harness. Each test hands plain numbers or strings to StatRules or an Achievement row and
 * compares the exact result, including the Russian labels.
 */
using Aquagenesis.Editor.Stats;

namespace Aquagenesis.Tests.Editor.Stats;

public sealed class StatRulesTests
{
    /// <summary>
    /// The result lists row indices from the highest level down: levels 1, 2, 3, 1, 1, 1 put row 2
    /// first, then row 1, then the tied rows 0, 3, 4, 5 in table order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 1, 1, 1 }, new[] { 2, 1, 0, 3, 4, 5 })]
    [InlineData(new[] { 2, 2, 2, 2, 2, 2 }, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 1, 1, 1, 1, 1, 4 }, new[] { 5, 0, 1, 2, 3, 4 })]
    public void RowsSortByLevelAndKeepTableOrderOnTies(int[] levels, int[] order) => Assert.Equal(order, StatRules.Order(levels));

    [Theory]
    [InlineData(1, 0, "Плотоядное")]
    [InlineData(1, 1, "Всеядное")]
    [InlineData(0, 2, "Травоядное")]
    [InlineData(0, 0, null)]
    [InlineData(-1, 0, null)]
    public void DietFollowsTheMouthsCounted(int plot, int trav, string? diet) => Assert.Equal(diet, StatRules.Diet(plot, trav));

    [Fact]
    public void ProgressAboveItsMaximumShowsTheTrueNumbersAndAFullBar()
    {
        // The fraction is cut off, not rounded: 75.6 shows as 75.
        Assert.Equal("75/70", StatRules.Progress(75.6f, 70f));
        Assert.Equal(1f, StatRules.Fill(75f, 70f));
    }

    [Theory]
    [InlineData(0, 1, 70f)]
    [InlineData(1, 2, 100f)]
    [InlineData(3, 1, 120f)]
    [InlineData(5, 3, 110f)]
    public void RowMaximaGrowPerLevel(int row, int level, float maximum) => Assert.Equal(maximum, Achievement.All[row].Maximum(level));

    /// <summary>
    /// A vitals bar uses the root of the level, 10 × √4 = 20.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 4, 20f)]
    [InlineData(false, 10, 3, 35f)]
    public void BarMaximumIsRootLevelOrNextLevel(bool vitals, int p0, int level, float maximum)
        => Assert.Equal(maximum, StatRules.BarMaximum(vitals, p0, level));

    /// <summary>
    /// Outer spaces, angle brackets and line breaks go, while the letters inside a tag stay. The
    /// alphabet is cut to 24 characters.
    /// </summary>
    [Theory]
    [InlineData("  Bubbles ", "Bubbles")]
    [InlineData("<b>Big</b>\n", "bBig/b")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOPQRSTUVWX")]
    public void NameIsPlainTextWithALimit(string typed, string kept) => Assert.Equal(kept, StatRules.CleanName(typed));
}
