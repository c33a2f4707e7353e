using Aquagenesis.Editor;
using Aquagenesis.Npc;

namespace Aquagenesis.Tests.Npc;

/// <summary>Generated parts stand on the shaped body: neither sunk into it nor hanging in front of it.</summary>
public sealed class PartFitTests
{
    // The placer pulls a part back from the skin by a fifth of its scale, and scales stay at or below 1.
    private const float Farthest = 0.3f;

    [Fact]
    public void EveryPartOfABandOfBotsStandsJustOutsideItsBody()
    {
        using var stage = new GenerationStage(playerLevel: 5);
        stage.Generator.BeginGeneration();

        foreach (var bot in stage.Bots)
        {
            var surface = new BodySurface(bot.GetComponent<BotSpawn>()!.telo!, bot.transform);
            foreach (var part in GenerationStage.PartsOf(bot))
            {
                var at = bot.transform.InverseTransformPoint(part.transform.position);
                var gap = surface.SignedDistance(at);
                Assert.True(gap > 0f && gap < Farthest, $"{part.gameObject.name} at {at} stands {gap:F2} off its body");
            }
        }
    }

    // The mouth that decides the diet sits on the head end, the first tail below the stalk.
    [Fact]
    public void TheMandatoryMouthCrownsTheHeadAndTheTailEndsTheStalk()
    {
        using var stage = new GenerationStage(playerLevel: 3);
        stage.Generator.BeginGeneration();

        foreach (var bot in stage.Bots)
        {
            var parts = GenerationStage.PartsOf(bot).Select(p => bot.transform.InverseTransformPoint(p.transform.position)).ToList();
            var reach = GenerationRules.Reach(bot.GetComponent<Aquagenesis.Creature.Vitals.Specifications>()!.dl);
            Assert.Contains(parts, p => MathF.Abs(p.X) < 1e-4f && p.Y > 0.5f * reach);
            Assert.Contains(parts, p => MathF.Abs(p.X) < 1e-4f && p.Y < -0.5f * reach);
        }
    }
}
