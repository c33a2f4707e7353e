/*
 * Checks the pure arithmetic behind bubble blowing: growth by swim speed, blowing pace, and the
 * test for a texture that has reached its end.
 */
using Aquagenesis.Abilities.Bubbles;

namespace Aquagenesis.Tests.Abilities.Bubbles;

public sealed class BubbleRatesTests
{
    // k = (min(0.1 / speed, 1))^(1/4); 1.6 gives (1/16)^(1/4) = 0.5, so the scale targets grow four times.
    [Theory]
    [InlineData(1.6f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.05f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(-1f, 1f)]
    public void GrowthFactorFromTheSwimSpeed(float animSpeed, float k)
    {
        Assert.Equal(k, BubbleRates.GrowthK(animSpeed), 5);
    }

    /// <summary>
    /// The pace is the speed divided by the resting 0.1, so 0.5 gives 5. A negative speed gives 0
    /// and not a negative pace.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f)]
    [InlineData(0.5f, 5f)]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 0f)]
    public void BlowingPaceFollowsTheSwimSpeed(float animSpeed, float factor)
    {
        Assert.Equal(factor, BubbleRates.BlowFactor(animSpeed), 5);
    }

    /// <summary>
    /// The end is offset 0. From −1, an offset of −0.011 is still too far away, while −0.01 already
    /// counts as arrived.
    /// </summary>
    [Theory]
    [InlineData(-1f, -0.5f, false)]
    [InlineData(-1f, -0.011f, false)]
    [InlineData(-1f, -0.01f, true)]
    [InlineData(1f, 0f, true)]
    public void TextureArrivesWithinAHundredthOfItsEnd(float start, float offset, bool arrived)
    {
        Assert.Equal(arrived, BubbleRates.TextureArrived(start, offset));
    }
}
