/*
 * Checks how the pool changes when BeginGeneration is called again after a first run. On a
 * level-up the lowest level leaves, the other bots move down, and the new top level arrives
 * through delayed calls, two copies of one design at a time. Tests therefore raise the player's
 * level, call BeginGeneration and advance the harness by multiples of timeDelta. The last test
 * covers the runner, which replaces a single bot on each call.
 */
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Editor;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Tests.Npc;

public sealed class RegenerationTests
{
    private static int LevelOf(GameObject bot) => bot.GetComponent<Specifications>()!.level;

    [Fact]
    public void ALevelUpDropsTheLowestLevelAndAddsTheNewTopLevelOneBotPerDelay()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        var g = stage.Generator;
        g.BeginGeneration();
        // A copy is needed because the call below rearranges the slots.
        var before = stage.Spawner.bots.ToArray();
        stage.Player.level = 6;

        g.BeginGeneration();
        Assert.Equal(26, g.numMonstr);
        // Slots 2 to 7 held level 3. Once they are dropped, the 24 bots from slot 8 on start at
        // slot 2, and numMonstr falls to 26.
        Assert.Equal(before[8..32], stage.Spawner.bots[2..26]);
        stage.Harness.Step(1);
        Assert.All(before[2..8], dropped => Assert.False(dropped.Exists()));

        stage.Harness.StepSeconds(g.timeDelta + 0.1f);
        Assert.Equal(28, g.numMonstr);
        // Builds fall at one, two and three delays, taking the count from 26 to 28, 30 and 32. The
        // extra 0.1 seconds above keeps the checks clear of the exact moments.
        stage.Harness.StepSeconds(2f * g.timeDelta);
        Assert.Equal(32, g.numMonstr);
        Assert.Equal([8, 8, 8, 8, 8, 8], stage.Spawner.bots[26..32].Select(b => LevelOf(b!)));
        Assert.False(g.enabled);
        Assert.All(stage.Spawner.planet0, t => Assert.False(t.Exists()));
        Assert.Empty(stage.Log);
    }

    [Fact]
    public void ABotInPlayWhenItsSlotIsDroppedKeepsSwimming()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        stage.Generator.BeginGeneration();
        // Slot 2 belongs to the lowest level, so the level-up drops it; being active is what
        // spares this bot from destruction.
        var swimming = stage.Spawner.bots[2]!;
        swimming.SetActive(true);
        stage.Player.level = 6;

        stage.Generator.BeginGeneration();
        stage.Harness.Step(1);

        Assert.True(swimming.Exists());
        Assert.DoesNotContain(swimming, stage.Spawner.bots);
    }

    [Fact]
    public void RegeneratedTopLevelBotsEqualThoseAFirstRunBuildsAtThatLevel()
    {
        var regenerated = new List<string>();
        using (var stage = new GenerationStage(playerLevel: 5))
        {
            stage.Generator.BeginGeneration();
            stage.Player.level = 6;
            stage.Generator.BeginGeneration();
            // Three builds are needed for six bots, and half a delay more makes sure the third has
            // run.
            stage.Harness.StepSeconds(3.5f * stage.Generator.timeDelta);
            regenerated.AddRange(stage.Spawner.bots[26..32].Select(b => GenerationStage.Describe(b!)));
        }
        using var fresh = new GenerationStage(playerLevel: 6);
        fresh.Generator.BeginGeneration();

        Assert.Equal(fresh.Spawner.bots[26..32].Select(b => GenerationStage.Describe(b!)), regenerated);
    }

    [Fact]
    public void TwoLevelUpsInQuickSuccessionStayWithinThePool()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        var g = stage.Generator;
        g.BeginGeneration();
        stage.Player.level = 6;
        g.BeginGeneration();
        stage.Harness.StepSeconds(g.timeDelta + 0.1f);
        stage.Player.level = 7;

        g.BeginGeneration();
        stage.Harness.StepSeconds(10f * g.timeDelta);

        Assert.Equal(32, g.numMonstr);
        var levels = stage.Spawner.bots[2..32].Select(b => LevelOf(b!)).ToList();
        // One build of level 8 finished before the second level-up. Two builds of level 9 then
        // fill slots 28 to 31, and a further one would not fit, which the log reports.
        Assert.Equal(2, levels.Count(l => l == 8));
        Assert.Equal(4, levels.Count(l => l == 9));
        Assert.DoesNotContain(10, levels);
        Assert.False(g.IsInvoking(GenerationMobs.NewBotCall));
        Assert.False(g.enabled);
        Assert.Contains(stage.Log, line => line.Contains("past the pool", StringComparison.Ordinal));
    }

    [Fact]
    public void TheRunnerBuildsOneChaserPerRetryWithoutGrowingItsPool()
    {
        using var stage = new GenerationStage(playerLevel: 4, slot: -3);
        var g = stage.Generator;
        g.BeginGeneration();

        Assert.Equal(3, g.numMonstr);
        Assert.Equal(2, LevelOf(stage.Spawner.bots[2]!));
        Assert.Equal(0, g.numDecor);
        Assert.False(g.genEnd);
        Assert.False(g.enabled);
        Assert.False(stage.Spawner.enabled);
        // The reference is kept because the next run puts a new template in this same slot.
        var firstTemplate = stage.Spawner.planet0[1]!;
        Assert.False(firstTemplate.activeSelf);

        g.BeginGeneration();
        stage.Harness.Step(1);
        Assert.Equal(3, g.numMonstr);
        Assert.False(firstTemplate.Exists());
        Assert.True(stage.Spawner.planet0[1].Exists());
    }
}
