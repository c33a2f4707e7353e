using Aquagenesis.Abilities.Bubbles;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Tests.Abilities.Eyes;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Abilities.Bubbles;

public sealed class BubblePartTemplateTests
{
    // The clip's events come at 0.6 s and 1.8 s: at 2.5 s the second bubble is being blown and the first flies free.
    [Fact]
    public void TheCataloguedBubblePartBlowsBubblesOnItsClipEvents()
    {
        using var harness = new Harness();
        var bot = AbilityCreature.Root();
        var part = PartPlayTemplates.Place("Puzyr1", bot).GetComponentInChildren<BubbleContrl>()!;
        harness.Step();
        bot.GetComponent<Peredvig0>()!.animSpeed = 0.1f;

        harness.StepSeconds(2.5f);

        Assert.True(part.activ);
        Assert.NotNull(part.bubble);
        var released = GameObject.FindObjectsOfType<BubbleMove>();
        Assert.Contains(released, m => m.enabled && m.transform.parent is null);
    }
}
