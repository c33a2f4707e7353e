/*
 * Compares the shop's panel texts and requirement lines with exact strings, built from a sample
 * part and a fake translator, so that layout and refund arithmetic are checked without a scene.
 */
using Aquagenesis.Editor.Shop;

namespace Aquagenesis.Tests.Editor.Shop;

public sealed class PanelTextsTests
{
    /// <summary>
    /// Brackets the key instead of translating it, so the expected strings show which pieces pass
    /// through translation.
    /// </summary>
    private static string T(string key) => "<" + key + ">";

    private static PartFigures Jaw(int level) => new(
        "Jaw", "Bites", "hp", ["Bite", "Grip"], [5f, 0f], [2.5f, 1f], 20, 10, level);

    [Fact]
    public void UpgradePanelColumnsLineUp()
    {
        // Grip's base of 0 drops it from the names and steps and leaves its value line blank, even
        // at level 2. Bite reads 5 + 2.5 = 7.5 there.
        var p = Jaw(1);

        Assert.Equal("Bite\n", PanelTexts.Names(p));
        Assert.Equal("5hp\n\n", PanelTexts.Values(p, 1));
        Assert.Equal("7.5hp\n\n", PanelTexts.Values(p, 2));
        Assert.Equal("+2.5\n", PanelTexts.Steps(p));
        Assert.Equal("<Цена>: 10", PanelTexts.UpgradePrice(p, T));
    }

    [Fact]
    public void SellPanelAndLabelsShowTheRefundInAdvance()
    {
        // At level 3 two upgrades are paid for: 20 + 2 × 10 = 40 back, and Bite stands at 5 + 2 ×
        // 2.5 = 10.
        var p = Jaw(3);

        Assert.Equal("<Будет получено>: 40", PanelTexts.SellRefund(p, T));
        Assert.Equal("<Способности>:\n Bite(10hp)\n Grip\n", PanelTexts.SellAbilities(p, T));
    }

    [Fact]
    public void RequirementLinesPackWithoutGaps()
    {
        // Requirements of 0 yield no line, so the price is followed directly by entries 4 and 6.
        // The flag tells whether a line is met: 3 reaches 2, but 0 falls short of 1.
        var needs = new Requirements(0, 0, 0, 0, 2, 0, 1);

        var lines = RequirementLines.Build(15, 20f, needs, 0, i => i == 4 ? 3 : 0, T);

        Assert.Equal(3, lines.Count);
        Assert.Equal(new RequirementLine("<Недостаточно очков 1>15<Недостаточно очков 2>20", true), lines[0]);
        Assert.Equal(new RequirementLine("<Необходим уровень 1>2<Необходим уровень 2>3", true), lines[1]);
        Assert.Equal(
            new RequirementLine("<Необходимо достижение 1><Травоядное> <ур.>1<Необходимо достижение 2><Травоядное> <ур.>0", false),
            lines[2]);
    }

    [Fact]
    public void MultiplayerSlotShowsOnlyThePriceLine()
    {
        var lines = RequirementLines.Build(15, 10f, new Requirements(3, 3, 3, 3, 3, 3, 3), -2, _ => 0, T);

        Assert.Equal([new RequirementLine("<Недостаточно очков 1>15<Недостаточно очков 2>10", false)], lines);
    }
}
