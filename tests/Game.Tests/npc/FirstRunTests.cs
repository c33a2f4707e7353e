/*
 * Checks what the bot generator leaves in the spawner's pools after a first run: how many bots, at
 * which levels, in what order and at what price. A test opens a GenerationStage at some player
 * level, starts the run through BeginGeneration or by enabling the generator, then reads the
 * slots, counters and captured log. The stage swaps the static debug sink for its own log, and its
 * disposal at the end of the test puts the old sink back.
 */
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Editor;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Npc;

public sealed class FirstRunTests
{
    private static int LevelOf(GameObject bot) => bot.GetComponent<Specifications>()!.level;

    [Fact]
    public void FirstRunFillsThePoolLowestLevelFirstThenTheDecorativePool()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        stage.Generator.BeginGeneration();

        var g = stage.Generator;
        Assert.Equal(32, g.numMonstr);
        // Player level 5 gives levels 3 to 7, each with three designs in two copies: 5 * 3 * 2 =
        // 30 bots. The two slots in front of them bring numMonstr to 32.
        int[] expected = [3, 3, 3, 3, 3, 3, 4, 4, 4, 4, 4, 4, 5, 5, 5, 5, 5, 5, 6, 6, 6, 6, 6, 6, 7, 7, 7, 7, 7, 7];
        Assert.Equal(expected, stage.Bots.Select(LevelOf));
        Assert.Equal(6, g.numDecor);
        Assert.Equal([9, 9, 9, 10, 10, 10], stage.Spawner.decorBots.Select(b => LevelOf(b!)));
        Assert.All(stage.Spawner.decorBots, b => Assert.True(b!.GetComponent<ChangeMaterial>()!.decorBot));
        Assert.All(stage.Bots, b => Assert.False(b.activeSelf));
        Assert.All(stage.Bots, b => Assert.Equal(-500f, b.transform.position.Z));
        Assert.True(g.genEnd);
        Assert.False(g.enabled);
        Assert.True(stage.Spawner.enabled);
        Assert.False(stage.Decoration.enabled);
        Assert.Equal("Game", Prefs.GetString("Scene"));
        Assert.Empty(stage.Log);
    }

    [Fact]
    public void TheTwoCopiesOfABotAreIndependentAndItsTemplateGoesAtTheEndOfTheRun()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        stage.Generator.BeginGeneration();
        stage.Harness.Step(1);

        var bots = stage.Bots.ToList();
        Assert.NotSame(bots[0], bots[1]);
        Assert.Equal(GenerationStage.Describe(bots[0]), GenerationStage.Describe(bots[1]));
        Assert.Equal("Bot0(Clone)(Clone)", bots[0].name);
        // The step above lets the destruction of the templates take effect; the copies have to
        // outlive it.
        Assert.All(stage.Spawner.planet0, t => Assert.False(t.Exists()));
        Assert.Null(GameObject.Find("Bot0(Clone)"));
    }

    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(2, 1, 4)]
    [InlineData(5, 3, 7)]
    public void TheBandIsThePlayerLevelPlusOrMinusTwoAndNeverBelowOne(int player, int lowest, int highest)
    {
        using var stage = new GenerationStage(player);
        stage.Generator.BeginGeneration();

        var levels = stage.Bots.Select(LevelOf).Distinct().ToList();
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), levels);
        // Player level 1 keeps levels 1 to 3, so 2 + 2 * 3 * 3 = 20 slots; level 5 keeps five
        // levels and reaches 32.
        Assert.Equal(2 + 2 * 3 * levels.Count, stage.Generator.numMonstr);
        Assert.Equal([highest + 2, highest + 3], stage.Spawner.decorBots.Where(b => b is not null).Select(b => LevelOf(b!)).Distinct());
    }

    [Fact]
    public void EachBotSpendsExactlyItsBudgetAndBuysExtrasOnlyWhileItCanAffordThem()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        stage.Generator.BeginGeneration();
        var prices = stage.Prices();

        foreach (var bot in stage.Bots)
        {
            var vitals = bot.GetComponent<Specifications>()!;
            var parts = GenerationStage.PartsOf(bot).Where(p => !GenerationStage.IsTwin(p)).ToList();
            // A part costs its price once plus the upgrade price for each level above the first,
            // so level 3 costs Dnk + 2 * Upgrade. Twins are left out because a mirrored pair is
            // paid for as one part.
            var spent = parts.Sum(p => prices[GenerationStage.KindOf(p)].Dnk + (p.level - 1) * prices[GenerationStage.KindOf(p)].Upgrade);
            Assert.Equal(GenerationRules.Budget(vitals.level) - spent, vitals.freeDnk);
            // Three parts at level 1 are the starting set. A fourth part or a higher level means
            // something was bought, and a purchase must leave some DNK over.
            var bought = parts.Count > 3 || parts.Any(p => p.level > 1);
            if (bought) Assert.True(vitals.freeDnk > 0f, GenerationStage.Describe(bot));
            Assert.All(parts, p => Assert.InRange(p.level, 1, p.maxLevel));
        }
    }

    [Fact]
    public void EnablingTheGeneratorStartsOneFirstRunAndALevelUpChainIsNotRestartedByIt()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        var g = stage.Generator;
        g.enabled = true;
        stage.Harness.Step(1);
        Assert.Equal(32, g.numMonstr);

        stage.Player.level = 6;
        g.BeginGeneration();
        stage.Harness.Step(2);

        // The six level 3 bots are gone, 32 - 6 = 26, and their replacements still wait on the
        // pending call. A first run repeated by the enabled generator would show a full pool here.
        Assert.Equal(26, g.numMonstr);
        Assert.True(g.IsInvoking(GenerationMobs.NewBotCall));
        Assert.Empty(stage.Log);
    }

    [Fact]
    public void ASceneWithOtherThanThreeBotsPerLevelIsReportedAndStillKeptWithinItsPools()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        var g = stage.Generator;
        g.numLevel = 4;
        g.enabled = true;
        stage.Harness.Step(1);

        Assert.Contains(stage.Log, line => line.Contains("4 bots per level", StringComparison.Ordinal));
        // Four designs on five levels ask for 2 + 5 * 4 * 2 = 42 slots, but filling stops at 32.
        Assert.Contains(stage.Log, line => line.Contains("a first run fills 42", StringComparison.Ordinal));
        Assert.Equal(32, g.numMonstr);
        Assert.Equal(6, g.numDecor);
    }
}
