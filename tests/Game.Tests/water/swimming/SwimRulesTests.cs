/*
 * Checks the swimming arithmetic of SwimRules without a scene: top speed, facing, the reverse
 * direction and turning. Angles are in degrees, counter-clockwise from up for a facing, while
 * wanted directions come as a cosine and sine measured from the right. TopSpeed also rewrites the
 * base speed passed by reference, so its result feeds the next frame.
 */
using System.Numerics;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Water.Swimming;

public sealed class SwimRulesTests
{
    /// <summary>
    /// TailShare gives 3 / 2 = 1.5 at level 4. A sum up to 6 is left alone; above it the base fits
    /// 0.98 × (6 - share), so 5.5 gives 0.49 and a top of 5.99, and 12 gives -5.88 and 6.12.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 1f, 1f)]
    [InlineData(3f, 4, 1f, 2.5f)]
    [InlineData(5f, 1, 1f, 6f)]
    [InlineData(5.5f, 1, 0.49f, 5.99f)]
    [InlineData(12f, 1, -5.88f, 6.12f)]
    public void TopSpeedIsCappedJustUnderSix(float maxSpeedDob, int level, float baseAfter, float top)
    {
        var maxSpeed0 = 1f;

        var sp = SwimRules.TopSpeed(ref maxSpeed0, SwimRules.TailShare(maxSpeedDob, level));

        Assert.Equal(baseAfter, maxSpeed0, 4);
        Assert.Equal(top, sp, 4);
    }

    /// <summary>
    /// For share 12 the sum 6.12 is over the limit again, yet yields the same -5.88, so speed does
    /// not drift from frame to frame.
    /// </summary>
    [Theory]
    [InlineData(5.5f)]
    [InlineData(12f)]
    public void CappedBaseKeepsItsValueOnTheNextFrame(float share)
    {
        var maxSpeed0 = 1f;
        var first = SwimRules.TopSpeed(ref maxSpeed0, share);
        var kept = maxSpeed0;

        Assert.Equal(first, SwimRules.TopSpeed(ref maxSpeed0, share));
        Assert.Equal(kept, maxSpeed0);
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(90f, -1f, 0f)]
    [InlineData(180f, 0f, -1f)]
    [InlineData(270f, 1f, 0f)]
    public void FacingTurnsCounterClockwiseFromUp(float z, float x, float y)
    {
        var facing = SwimRules.Facing(z);

        Assert.Equal(x, facing.X, 2);
        Assert.Equal(y, facing.Y, 2);
    }

    /// <summary>
    /// The comparison is exact: with 3.14 the sine is slightly under 1, so switching to MathF.PI
    /// fails here.
    /// </summary>
    [Fact]
    public void FacingUsesThreePointOneFourForPi()
        => Assert.Equal(-MathF.Sin(90f * 3.14f / 180f), SwimRules.Facing(90f).X);

    /// <summary>
    /// Rows give the sine first, the call takes the cosine first. Behind fits a negative dot
    /// product with the facing; exactly sideways, at 0, does not count.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0.001f, true)]
    [InlineData(0f, -0.6f, 0.8f, true)]
    [InlineData(0f, 1f, 0.001f, false)]
    [InlineData(0f, 0f, 1f, false)]
    [InlineData(45f, -0.6f, 0.8f, true)]
    [InlineData(45f, -0.6f, -0.8f, false)]
    public void WantedDirectionBehindTheFacing(float z, float sin, float cos, bool behind)
        => Assert.Equal(behind, SwimRules.IsBehind(cos, sin, SwimRules.Facing(z)));

    [Fact]
    public void ReversePointsAgainstTheFacing()
    {
        var reverse = SwimRules.Reverse(0f);

        Assert.Equal(0f, reverse.X, 2);
        Assert.Equal(-1f, reverse.Y, 3);
    }

    [Theory]
    [InlineData(250f, 100f)]
    [InlineData(100f, 100f)]
    [InlineData(-99f, -99f)]
    [InlineData(-400f, -100f)]
    public void TurnRateIsClampedToAHundredDegrees(float rate, float clamped)
        => Assert.Equal(clamped, SwimRules.ClampTurnRate(rate));

    // Every pair of facing and wanted angles off the axes, away from the tie at opposition, turns through the
    // smaller angle.
    [Fact]
    public void TurnSignTakesTheSmallerAngle()
    {
        for (var facing = 2; facing < 360; facing += 5)
        {
            for (var wanted = 3; wanted < 360; wanted += 5)
            {
                // Brings the difference into -180 to 179, and adding 540 keeps the remainder
                // positive. Facing 352 and wanted 3 give -349, then 191, then 11: a short
                // counter-clockwise turn.
                var delta = ((wanted - facing) % 360 + 540) % 360 - 180;
                if (delta == 0 || Math.Abs(delta) > 170) continue;
                var f = Unit(facing);
                var w = Unit(wanted);

                var sign = SwimRules.TurnSign(w.X, w.Y, f.X, f.Y);

                Assert.True(Math.Sign(delta) == sign, $"facing {facing}, wanted {wanted}: {sign}");
            }
        }
    }

    private static Vector2 Unit(int degrees)
        => new(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));
}
