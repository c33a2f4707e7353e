using System.Numerics;
using Aquagenesis.Npc.Behaviour;

namespace Aquagenesis.Tests.Npc.Behaviour;

public sealed class BotSteeringTests
{
    // (cos1, sin1) heading, (cos2, sin2) target; +1 counter-clockwise. One or two rows per line of the table,
    // with cos = 0 counting as right-hand and sin1 · sin2 = 0 as same-side.
    [Theory]
    [InlineData(0.6f, 0.8f, 0.8f, 0.6f, -1)]
    [InlineData(0.8f, 0.6f, 0.6f, 0.8f, 1)]
    [InlineData(0f, 1f, 0.6f, 0.8f, -1)]
    [InlineData(-0.6f, 0.8f, -0.8f, 0.6f, 1)]
    [InlineData(-0.8f, 0.6f, -0.6f, 0.8f, -1)]
    [InlineData(-0.6f, 0.8f, 0.6f, 0.8f, -1)]
    [InlineData(-0.6f, -0.8f, 0.6f, -0.8f, 1)]
    [InlineData(-1f, 0f, 0.6f, 0.8f, -1)]
    [InlineData(-0.8f, -0.6f, 0.6f, 0.8f, -1)]
    [InlineData(-0.6f, -0.8f, 0.8f, 0.6f, 1)]
    [InlineData(-0.8f, 0.6f, 0.6f, -0.8f, 1)]
    [InlineData(-0.6f, 0.8f, 0.8f, -0.6f, -1)]
    [InlineData(0.6f, -0.8f, -0.6f, -0.8f, -1)]
    [InlineData(0.6f, 0.8f, -0.6f, 0.8f, 1)]
    [InlineData(0.8f, -0.6f, -0.6f, 0.8f, 1)]
    [InlineData(0.6f, -0.8f, -0.8f, 0.6f, -1)]
    [InlineData(0.8f, 0.6f, -0.6f, -0.8f, -1)]
    [InlineData(0.6f, 0.8f, -0.8f, -0.6f, 1)]
    public void TurnsTowardTheTargetByQuadrant(float cos1, float sin1, float cos2, float sin2, int side)
        => Assert.Equal(side, BotSteering.Turn(new Vector2(cos1, sin1), new Vector2(cos2, sin2)));

    // Heading (−sin z, cos z) with the rounded pi: a quarter turn is not quite level.
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(90f, -1f, 0.0007963f)]
    [InlineData(180f, -0.0015927f, -1f)]
    public void HeadingUsesTheRoundedPi(float z, float x, float y)
    {
        var h = BotSteering.Heading(z);
        Assert.Equal(x, h.X, 5);
        Assert.Equal(y, h.Y, 5);
    }

    [Theory]
    [InlineData(0.51f, 0.51f, false, false, true)]
    [InlineData(0.5f, 3f, false, false, false)]
    [InlineData(3f, 0.5f, false, false, false)]
    [InlineData(3f, 3f, true, false, false)]
    [InlineData(0f, 0f, true, true, true)]
    public void SteersOnlyWellAwayFromTheTargetOrWhileFollowingOne(float absA, float absB, bool new0, bool cel, bool steers)
        => Assert.Equal(steers, BotSteering.KeepSteering(absA, absB, new0, cel));

    // Mass 0.8: the cap is 6. With extra 2 a base thrust of 5 is cut to (6 − 2) × 0.98; 4 is kept.
    [Theory]
    [InlineData(5f, 2f, 3.92f)]
    [InlineData(4f, 2f, 4f)]
    [InlineData(1f, 7f, -0.98f)]
    public void BaseThrustIsCutToTheCapLessTheExtra(float fMax, float extra, float expected)
        => Assert.Equal(expected, BotSteering.CapThrust(fMax, extra, BotSteering.Cap(0.8f)), 5);

    // A level not set yet (0) counts as level 1 rather than dividing by zero.
    [Theory]
    [InlineData(3f, 16, 1.5f)]
    [InlineData(3f, 0, 6f)]
    [InlineData(0f, 0, 0f)]
    public void ExtraSpeedFallsWithTheRootOfTheLevel(float dopSpeed, int level, float expected)
        => Assert.Equal(expected, BotSteering.Extra(dopSpeed, 2f, level), 5);

    [Theory]
    [InlineData(0f, 1f, 0.6f, -0.8f, true)]
    [InlineData(0.6f, 0.8f, 0.6f, -0.8f, false)]
    [InlineData(0f, 1f, 0f, 1f, false)]
    public void TargetIsBehindOnTheOtherSideAndNotLevel(float cos1, float sin1, float cos2, float sin2, bool behind)
        => Assert.Equal(behind, BotSteering.Behind(new Vector2(cos1, sin1), new Vector2(cos2, sin2)));

    [Theory]
    [InlineData(4f, 0f, true)]
    [InlineData(4.01f, 0f, false)]
    [InlineData(0f, -4.01f, false)]
    public void StuckMeansAtMostTheDistanceOnBothAxes(float dx, float dy, bool stuck)
        => Assert.Equal(stuck, BotSteering.Stuck(new Vector2(10f, 10f), new Vector2(10f + dx, 10f + dy), 4f));
}
