/*
 * Guards the determinism of bot generation: a planet slot and a level must lead to the same random
 * draws and so to the same bots. Results are compared as text from GenerationStage, either against
 * pinned strings or between two separate stages. Adding, removing or reordering a draw shifts the
 * ones after it and breaks the pinned cases.
 */
using Aquagenesis.Editor;
using Aquagenesis.Npc;

namespace Aquagenesis.Tests.Npc;

public sealed class ReproducibilityTests
{
    /// <summary>
    /// One group is seven draws: one texture, then three for each of two colours.
    /// </summary>
    private const string Part = "part texture,part colour 2×3,part colour 3×3";

    [Theory]
    [InlineData(0, "dl 0.7190 col 0.884 0.951 0.696 free 8 | Rot1Game L1, Ship1Gamex2 L1, Glaz1Game L1, Hvost1Game L1, Strela1Gamex2 L1")]
    [InlineData(4, "dl 0.5637 col 0.796 0.980 0.976 free 2 | ChelustV1Game L1, ChelustV1Game L1, Glaz1Game L2, Uskoritel1Game L1, Glaz1Gamex2 L1")]
    [InlineData(9, "dl 0.7697 col 0.949 0.840 0.800 free 8 | ChelustV1Game L1, Chelust1Game L1, Glaz1Game L1, Glaz2Game L1, Hvost1Game L1")]
    public void TheFirstBotOfAPlanetIsPinned(int slot, string summary)
    {
        using var stage = new GenerationStage(playerLevel: 5, slot);
        stage.Generator.BeginGeneration();

        Assert.Equal(summary, GenerationStage.Summary(stage.Spawner.bots[2]!));
    }

    [Fact]
    public void TheDrawsOfOneBotFollowTheBuildOrder()
    {
        using var stage = new GenerationStage(playerLevel: 5, slot: 4);
        BotDraws.trace = new List<string>();
        stage.Generator.BeginGeneration();

        var first = BotDraws.trace.TakeWhile(step => step != "between bots");
        var fourGroups = string.Join(",", Enumerable.Repeat(Part, 4));
        string[] expected =
        [
            "skip×4,length,force×6,texture,colour×3,second colour×3",
            "mouth list,mouth position,mouth angle,mouth scale," + fourGroups,
            "eye position,eye offset,eye angle,eye scale,part texture×3",
            "tail list,tail position,tail angle,tail scale," + fourGroups,
            "kind,mouth list,extra position,extra angle,extra scale," + fourGroups,
            "kind,eye list,extra position,extra offset,extra angle,part texture×3",
            "upgrade×30",
        ];
        // For this planet the 30 upgrade draws leave just one part above level 1, as the slot 4
        // summary shows. An extra eye, unlike the first one, draws no scale.
        Assert.Equal(string.Join(",", expected), GenerationStage.Compact(first));
    }

    [Fact]
    public void TheSamePlanetAndLevelGiveTheSameBotsOnEveryVisit()
    {
        List<string> Visit()
        {
            using var stage = new GenerationStage(playerLevel: 5);
            stage.Generator.BeginGeneration();
            // ToList reads the bots while the stage is still open; a lazy query would run after
            // its disposal.
            return stage.Bots.Concat(stage.Spawner.decorBots.Select(b => b!)).Select(GenerationStage.Describe).ToList();
        }

        var first = Visit();
        Assert.Equal(first, Visit());
        // The 30 pool bots are 15 designs in two equal copies, and the 6 decorative ones all
        // differ: 15 + 6 = 21.
        Assert.Equal(21, first.Distinct().Count());
    }

    [Fact]
    public void AnotherPlanetGivesOtherBots()
    {
        using var a = new GenerationStage(playerLevel: 5, slot: 4);
        a.Generator.BeginGeneration();
        var first = a.Bots.Select(GenerationStage.Describe).ToList();
        // The first stage closes before the second opens, since both use the same static sink and
        // preferences.
        a.Dispose();
        using var b = new GenerationStage(playerLevel: 5, slot: 5);
        b.Generator.BeginGeneration();

        Assert.NotEqual(first, b.Bots.Select(GenerationStage.Describe));
    }
}
