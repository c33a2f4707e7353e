/*
 * Places each of three catalogued tail parts on a test creature and checks that the tail joins the
 * creature's Peredvig0 list, plays its clip and gives off bubbles at swim speed 0.5.
 */
using Aquagenesis.Abilities.Tails;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Tests.Abilities.Eyes;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Abilities.Tails;

public sealed class TailTemplateTests
{
    [Theory]
    [InlineData("Hvost1")]
    [InlineData("Hvost2")]
    [InlineData("Hvost3")]
    public void ACataloguedTailWavesAndTrailsBubblesAtTheSwimPace(string partName)
    {
        using var harness = new Harness();
        var bot = AbilityCreature.Root();
        var tail = PartPlayTemplates.Place(partName, bot).GetComponent<Hvost>()!;
        harness.Step();

        Assert.Contains(tail, bot.GetComponent<Peredvig0>()!.hvost);
        Assert.True(tail.anim0!.isPlaying);
        tail.AnimSpeed(0.5f);
        // At a rate of 1, two seconds are enough for particles to appear.
        harness.StepSeconds(2f);

        Assert.Equal(1f, tail.part!.emission.rateOverTime);
        Assert.True(tail.part.particleCount > 0);
    }
}
