/*
 * Checks the labels PartTexts builds for a part's abilities, sale, upgrade and level. Expected
 * strings take their words from the same XML texts through T, so only the layout and numbers are
 * fixed here. One template part serves the tests, and xUnit builds a fresh instance per case, so
 * changes to it do not leak.
 */
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Editor;

public sealed class PartTextsTests : IDisposable
{
    /// <summary>
    /// Initialisers run in order, so the harness exists before the part is created.
    /// </summary>
    private readonly Harness _harness = new();
    private readonly Cube _part = GameObject.CreateTemplate("part").AddComponent(new Cube
    {
        sposob = ["Speed", "Bite"],
        velichina = [2f, -1f],
        deltaVelichina = [0.5f, 0f],
        razm = "m/s",
        level = 3,
        dnk = 10,
        dnkUpdt = 5,
    });

    public void Dispose() => _harness.Dispose();

    private static string T(string key) => XmlIO.ReadString("texts", key, "text");

    /// <summary>
    /// Speed at level 3 is 2 + 0.5 × 2 = 3, while Bite's −1 prints no value.
    /// </summary>
    [Fact]
    public void AbilitiesShowTheirValueAtTheLevelOnlyWhenTheyHaveOne()
        => Assert.Equal(T("Способности") + ":\n- Speed (3 m/s)\n- Bite\n", PartTexts.Abilities(_part));

    [Fact]
    public void SellShowsTheRefundOfAPaidPartOnly()
    {
        // With a blank lookup the comparisons below could pass without any label.
        Assert.NotEmpty(T("Удалить"));
        // The refund is 10 + 5 × (3 − 1) = 20.
        Assert.Equal(T("Удалить") + " (+20)", PartTexts.Sell(_part));
        Assert.Equal(T("Улучшить") + " (-5)", PartTexts.Upgrade(_part));
        _part.byuing = false;
        Assert.Equal(T("Удалить"), PartTexts.Sell(_part));
    }

    /// <summary>
    /// Either flag alone is enough to show a level; a null expectation stands for the refusal text.
    /// Level 0 is shown as 1.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, "1")]
    [InlineData(false, true, 2, "2")]
    [InlineData(true, false, 3, "3")]
    [InlineData(false, false, 3, null)]
    public void LevelTextSaysWhenThePartCannotBeBought(bool byuing, bool good, int level, string? shown)
    {
        _part.byuing = byuing;
        _part.good = good;
        _part.level = level;
        Assert.Equal(shown is null ? T("Невозможно купить деталь") : T("Уровень") + ": " + shown, PartTexts.Level(_part));
    }
}
