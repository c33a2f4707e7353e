/*
 * Pins the lengths at which BodyAnimation.StateFor changes state, including 2 as the last telo5
 * length and the return to telo1 above it.
 */
using Aquagenesis.Creature.Vitals;

namespace Aquagenesis.Tests.Creature.Vitals;

public sealed class BodyAnimationTests
{
    [Theory]
    [InlineData(0f, "telo1")]
    [InlineData(0.36f, "telo1")]
    [InlineData(0.37f, "telo2")]
    [InlineData(0.52f, "telo3")]
    [InlineData(0.68f, "telo4")]
    [InlineData(0.84f, "telo5")]
    [InlineData(2f, "telo5")]
    [InlineData(2.01f, "telo1")]
    public void BodyLengthPicksTheState(float dl, string state) => Assert.Equal(state, BodyAnimation.StateFor(dl));
}
