/*
 * Drives the menu's creature generator through its part picker and through a whole build, counting
 * the random draws it makes. The constructor sets up the parts catalogue, a camera and the
 * generator, then points the static BotDraws.trace at a list that Count reads. Creatures are built
 * only when the harness steps, so a test first replaces the catalogue or the part lists and then
 * calls Step. Direct calls to GetChast need no step.
 */
using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Menu;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Npc;

/// <summary>The menu's five background creatures: how the generator picks parts and how long it keeps adding them.</summary>
public sealed class GenerationMobsForMainMenuTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly List<string> _trace = new();
    private readonly ChastiTela _chasti;
    private readonly GenerationMobsForMainMenu _generator;

    public GenerationMobsForMainMenuTests()
    {
        _chasti = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        _generator = MenuCreaturesTemplate.Create();
        _generator.chasti = _chasti;
        BotDraws.trace = _trace;
    }

    public void Dispose()
    {
        // The trace is static, so leaving it set would let later tests go on writing into this
        // instance's list.
        BotDraws.trace = null;
        _harness.Dispose();
    }

    private static GameObject Part(int monstrLevel, int dnk)
    {
        var part = GameObject.CreateTemplate("Fixture");
        // The tests vary only the level a part demands and its price; a demand of 5 is accepted
        // for these creatures and 9 is refused.
        part.AddComponent(new ChangeMaterial { monstrLevel = monstrLevel, dnk = dnk, maxLevel = 3 });
        return part;
    }

    private int Count(string step) => _trace.Count(s => s == step);

    [Fact]
    public void APartNoLevelFiveCreatureMayCarryTakesTwentyOneDrawsAndFallsBackToTheFirst()
    {
        _chasti.obj = [Part(9, 10), Part(9, 10)];

        var picked = _generator.GetChast([1, 0]);

        // The result is a catalogue index taken from the list, not a position in it: the first
        // entry of [1, 0] is 1.
        Assert.Equal(1, picked);
        Assert.Equal(21, Count("part pick"));
    }

    [Fact]
    public void AnAllowedPartIsTakenAtTheFirstDraw()
    {
        _chasti.obj = [Part(5, 10)];

        Assert.Equal(0, _generator.GetChast([0]));
        Assert.Equal(1, Count("part pick"));
    }

    [Fact]
    public void AnEmptyListGivesNoPartAndTakesNoDraw()
    {
        Assert.Equal(-1, _generator.GetChast([]));
        Assert.Empty(_trace);
    }

    [Fact]
    public void FiveLevelFiveCreaturesAreBuiltInTheFirstFrame()
    {
        _harness.Step();

        for (var i = 0; i < 5; i++)
        {
            var bot = GameObject.Find("Bot" + i);
            Assert.NotNull(bot);
            Assert.Equal(5, bot.GetComponent<Specifications>()!.level);
            Assert.True(bot.GetComponent<BotMoveMenu>()!.enabled);
            Assert.False(bot.GetComponent<BotMove>()!.enabled);
        }
        Assert.Null(GameObject.Find("Bot5"));
        Assert.False(_generator.enabled);
    }

    [Fact]
    public void WithNothingToPlaceTheExtrasStopAtFortyEightTurns()
    {
        _generator.chelusti = _generator.glaza = _generator.hvosti = _generator.zashita = [];

        _harness.Step();

        // No list offers a part, so nothing is spent or placed and only the turn limit ends the
        // loop, at 48 for each of the five creatures.
        Assert.Equal(5 * 48, Count("kind"));
    }

    [Fact]
    public void ABudgetSpentOnTheFirstPartsLeavesNoExtrasAndNoUpgrades()
    {
        // A price of 400 exceeds the 346 that GenerationRules.Budget gives level five, yet the
        // first parts are still placed.
        _chasti.obj = [Part(1, 400)];
        _generator.chelusti = _generator.glaza = [0];
        _generator.hvosti = _generator.zashita = [];

        _harness.Step();

        Assert.Equal(0, Count("kind"));
        Assert.Equal(0, Count("upgrade"));
        // The search includes the bot object itself, so only a count above one proves that a part
        // hangs below it.
        Assert.True(GameObject.Find("Bot0")!.GetComponentsInChildren<ChangeMaterial>(true).Length > 1);
    }

    [Fact]
    public void FreePartsFillThirteenRowsAndNoMore()
    {
        _chasti.obj = [Part(1, 0)];
        _generator.chelusti = _generator.glaza = _generator.hvosti = _generator.zashita = [0];

        _harness.Step();

        // The exact name matches parts copied once from the template; a twin would carry a second
        // "(Clone)" and is not counted.
        var rows = GameObject.Find("Bot0")!.GetComponentsInChildren<ChangeMaterial>(true).Count(c => c.gameObject.name == "Fixture(Clone)");
        Assert.Equal(13, rows);
        // Fewer draws than the turn limit allows show that the full rows ended the loop.
        Assert.True(Count("kind") < 5 * 48);
    }
}
