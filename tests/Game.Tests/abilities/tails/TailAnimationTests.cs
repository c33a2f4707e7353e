/*
 * Checks the tail's two formulas as plain functions: playback is the speed capped at 1, and the
 * trail rate is twice that, or 0 for a slow tail or with particles off.
 */
using Aquagenesis.Abilities.Tails;

namespace Aquagenesis.Tests.Abilities.Tails;

public sealed class TailAnimationTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.1f, 0.1f, 0f)]
    [InlineData(0.15f, 0.15f, 0.3f)]
    [InlineData(0.5f, 0.5f, 1f)]
    [InlineData(3f, 1f, 2f)]
    public void SpeedGivesPlaybackAndTrail(float sp, float playback, float rate)
    {
        Assert.Equal(playback, TailAnimation.PlaybackSpeed(sp), 5);
        Assert.Equal(rate, TailAnimation.TrailRate(sp, particlesOn: true), 5);
    }

    [Fact]
    public void NoTrailWithParticlesSwitchedOff()
    {
        Assert.Equal(0f, TailAnimation.TrailRate(3f, particlesOn: false));
    }
}
