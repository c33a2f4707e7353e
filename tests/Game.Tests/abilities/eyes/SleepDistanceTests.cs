/*
 * Pins the sleep check to exact numbers: the reach is compared strictly, so a squared distance
 * equal to it already counts as far, and with a reach of zero nothing is near.
 */
using System.Numerics;
using Aquagenesis.Abilities.Eyes;

namespace Aquagenesis.Tests.Abilities.Eyes;

public sealed class SleepDistanceTests
{
    // Reach = scaleKoef × 290 + own scale × 12, against the squared distance.
    [Theory]
    [InlineData(301.9f, 1f, 1f, true)]
    [InlineData(302f, 1f, 1f, false)]
    [InlineData(597.9f, 2f, 1.5f, true)]
    [InlineData(598f, 2f, 1.5f, false)]
    [InlineData(0f, 0f, 0f, false)]
    public void WakesBelowTheReachAndSleepsFromIt(float squaredDistance, float scaleKoef, float ownScale, bool near)
    {
        Assert.Equal(near, SleepDistance.IsNear(squaredDistance, scaleKoef, ownScale));
    }

    [Fact]
    public void DepthDoesNotCountInTheDistance()
    {
        // 3² + 4² = 25; the gap of 515 in z is left out.
        Assert.Equal(25f, SleepDistance.SquaredDistance(new Vector3(3f, 4f, -500f), new Vector3(0f, 0f, 15f)));
    }
}
