/*
 * Checks which parts generated bots carry and where these hang: on bones, in mirrored pairs, and
 * on a separate layer for decorative bots. Each test runs a full generation on a GenerationStage
 * and then inspects the finished objects, inactive ones included. Part lists and the draw trace
 * must be set before BeginGeneration, because the bots are built within that call.
 */
using Aquagenesis.Editor;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Tests.Npc;

public sealed class PartLayoutTests
{
    [Fact]
    public void BotsWhosePartListsAreEmptyAreBuiltWithoutThoseParts()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        var g = stage.Generator;
        g.hobotoki = g.chelustiPlot = g.chelustiTrav = g.chelustVseyad = [];
        g.glaza = [];

        g.BeginGeneration();

        Assert.Equal(32, g.numMonstr);
        foreach (var bot in stage.Bots)
        {
            var kinds = GenerationStage.PartsOf(bot).Select(GenerationStage.KindOf).ToList();
            // KindOf strips the copy suffixes, so these are template names; the prefixes cover the
            // kinds emptied above.
            Assert.DoesNotContain(kinds, k => k.StartsWith("Rot", StringComparison.Ordinal) || k.StartsWith("Chelust", StringComparison.Ordinal) || k.StartsWith("Hobotok", StringComparison.Ordinal));
            Assert.DoesNotContain("Glaz1Game", kinds);
        }
        Assert.Empty(stage.Log);
    }

    [Fact]
    public void ALevelOneBotWithItsThreePartsDrawsNoExtraKind()
    {
        using var stage = new GenerationStage(playerLevel: 1);
        BotDraws.trace = new List<string>();
        stage.Generator.BeginGeneration();

        // The trace covers the whole run, and the first "between bots" closes the draws of the bot
        // in slot 2, the lowest filled slot.
        var first = BotDraws.trace.TakeWhile(step => step != "between bots").ToList();
        Assert.Equal(3, GenerationStage.PartsOf(stage.Spawner.bots[2]!).Count(p => !GenerationStage.IsTwin(p)));
        Assert.DoesNotContain("kind", first);
    }

    [Fact]
    public void PartsHangFromBonesAndOffCentrePartsHaveMirroredTwins()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        stage.Generator.BeginGeneration();

        foreach (var bot in stage.Bots)
        {
            var parts = GenerationStage.PartsOf(bot).ToList();
            Assert.All(parts, p => Assert.StartsWith("Kost", p.transform.parent!.name, StringComparison.Ordinal));
            foreach (var twin in parts.Where(GenerationStage.IsTwin))
            {
                // Single fails both when a twin has no partner and when two parts could be its
                // partner, so the match must be unique.
                var part = parts.Single(p => !GenerationStage.IsTwin(p) && p.two && Mirrors(p.transform, twin.transform));
                Assert.Same(part.transform.parent, twin.transform.parent);
            }
        }
    }

    [Fact]
    public void DecorativeBotsAreDrawnOnTheirOwnLayer()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        stage.Generator.BeginGeneration();

        var decor = stage.Spawner.decorBots[0]!;
        // The layer is checked on each renderer, since body and parts are separate objects with a
        // layer of their own.
        Assert.All(decor.GetComponentsInChildren<Renderer>(true), r => Assert.Equal(GenerationMobs.DecorLayer, r.gameObject.layer));
        Assert.All(GenerationStage.PartsOf(decor), p => Assert.True(p.decorBot));
    }

    /// <summary>
    /// Offsets from each root must cancel out in X, such as 0.3 and -0.3, and heights must agree.
    /// Subtracting the root keeps the bot's place in the world out of it.
    /// </summary>
    private static bool Mirrors(Transform a, Transform b)
        => MathF.Abs(a.position.X - a.root.position.X + (b.position.X - b.root.position.X)) < 1e-3f && MathF.Abs(a.position.Y - b.position.Y) < 1e-3f;
}
