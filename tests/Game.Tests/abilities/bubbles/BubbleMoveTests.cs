/*
 * Follows a bubble after its part has let it go: it leaves the hierarchy, fades, destroys itself,
 * and grows by a factor taken from the swim speed. Released does the shared setup by blowing one
 * bubble and using the second event to free it. The tests then step time and read the mover's
 * alpha, scale target and growth rate.
 */
using Aquagenesis.Abilities.Bubbles;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Abilities.Bubbles;

public sealed class BubbleMoveTests
{
    // Released at alpha 0.5 with speedCol −1: the alpha falls below 0.01 after about 0.49 s.
    [Fact]
    public void AReleasedBubbleFadesOutAndIsDestroyed()
    {
        using var harness = new Harness();
        var move = Released(harness, 0.1f, out _);

        // Alpha falls from 0.5 at 1 per second, so 0.25 is left here. The next 0.3 s bring the
        // total to 0.55 s, past the end of the fade.
        harness.StepSeconds(0.25f);
        Assert.True(move.Exists());
        Assert.Equal(0.25f, move.a, 2);
        Assert.Equal(0.25f, move.mater!.color.a, 2);
        Assert.Null(move.transform.parent);

        harness.StepSeconds(0.3f);
        Assert.False(move.gameObject.Exists());
    }

    [Fact]
    public void ASleepingCreatureTakesItsBubblesWithIt()
    {
        using var harness = new Harness();
        var move = Released(harness, 0.1f, out var pered);
        harness.Step();

        // Only the swim driver is switched off. The bubble is no longer a child of the creature,
        // yet it has to notice and go.
        pered.enabled = false;
        harness.Step(2);

        Assert.False(move.gameObject.Exists());
    }

    // k = (0.1 / 1.6)^(1/4) = 0.5: the scale target and growth rate are divided by k² = 0.25.
    [Theory]
    [InlineData(1.6f, 4f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0f, 1f)]
    public void AFastSwimmerBlowsLargerBubbles(float animSpeed, float factor)
    {
        using var harness = new Harness();
        var move = Released(harness, animSpeed, out _);
        harness.Step();

        Assert.Equal(factor, move.sc.X, 4);
        // At speed 1.6 the factor is 1 / 0.25 = 4, so the template's growth rate of 0.5 becomes 2.
        Assert.Equal(0.5f * factor, move.speedSc, 4);
    }

    /// <summary>
    /// Returns the first bubble, already released. Its mover is read from bm before the second
    /// event, which puts a new bubble in the part, and the alpha is set to 0.5 before that event so
    /// the fade starts from a known value.
    /// </summary>
    private static BubbleMove Released(Harness harness, float animSpeed, out Peredvig0 pered)
    {
        var part = BubbleContrlTests.BubblePart(out pered);
        harness.Step();
        pered.animSpeed = animSpeed;
        part.NewBubble1();
        var first = part.bm!;
        part.a = 0.5f;
        part.NewBubble2();
        return first;
    }
}
