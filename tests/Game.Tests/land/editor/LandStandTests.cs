/*
 * Follows LandStand.Settle, which turns a part's dragged position and two surface angles into its
 * final stance. Depending on the distance from the centre line, it either snaps the part to x = 0
 * or keeps a mirrored twin linked to it. Settle runs again after each move on the same part, so
 * the tests also check what it does with a twin left from the call before.
 */
using System.Numerics;
using Aquagenesis.Land.Editor;

namespace Aquagenesis.Tests.Land.Editor;

/// <summary>A dragged part settling on or off the centre line, with or without a twin, and legs.</summary>
public sealed class LandStandTests
{
    private static LandPart At(float x, float y = 0.5f) => new(1) { Pos = new Vector3(x, y, -0.3f) };

    [Theory]
    [InlineData(0.19f)]
    [InlineData(-0.19f)]
    public void InsideTheBandAPartStandsAtZeroWithNoTwin(float x)
    {
        var part = At(x);

        LandStand.Settle(part, 20f, 120f, foot: false, koefFoot: 0.1f);

        Assert.Equal(new Vector3(0f, 0.5f, -0.3f), part.Pos);
        // The given yaw of 120 is past a right angle, so the centred part is turned to 180; the
        // pitch of 20 passes through.
        Assert.Equal(new Vector3(20f, 180f, 0f), part.Euler);
        Assert.Null(part.Zerkalo);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(-0.2f)]
    public void AtTheBandsEdgeAPartGetsATwinAcrossTheLine(float x)
    {
        var part = At(x);

        LandStand.Settle(part, 20f, 70f, foot: false, koefFoot: 0.1f);

        var twin = Assert.IsType<LandPart>(part.Zerkalo);
        // The link runs both ways, and the dragged part stays the master.
        Assert.Same(part, twin.Zerkalo);
        Assert.False(twin.Boss);
        Assert.Equal(new Vector3(-x, 0.5f, -0.3f), twin.Pos);
        Assert.Equal(new Vector3(20f, -70f, 0f), twin.Euler);
    }

    [Fact]
    public void ATwinIsMadeOnceAndDiesBackInTheBand()
    {
        var part = At(0.5f);
        LandStand.Settle(part, 0f, 90f, foot: false, koefFoot: 0.1f);
        // Kept in a local because the part drops its reference once it is back in the band, and
        // the twin's own state is checked after that.
        var twin = part.Zerkalo;

        part.Pos = new Vector3(0.8f, 0.5f, -0.3f);
        LandStand.Settle(part, 0f, 90f, foot: false, koefFoot: 0.1f);
        Assert.Same(twin, part.Zerkalo);

        part.Pos = new Vector3(0.1f, 0.5f, -0.3f);
        LandStand.Settle(part, 0f, 90f, foot: false, koefFoot: 0.1f);
        Assert.Null(part.Zerkalo);
        Assert.False(twin!.Alive);
    }

    [Theory]
    [InlineData(-2f, 0f)]
    [InlineData(3f, 0.2f)]
    public void ALegAndItsTwinHangStraightWithTheirLengthFromHeight(float y, float scaleY)
    {
        var leg = At(0.6f, y);

        LandStand.Settle(leg, 35f, 60f, foot: true, koefFoot: 0.1f);

        foreach (var side in new[] { leg, leg.Zerkalo! })
        {
            // Legs ignore the surface angles 35 and 60, and the twin's yaw is 90 as well, not the
            // mirrored -90.
            Assert.Equal(new Vector3(0f, 90f, 0f), side.Euler);
            Assert.Equal(scaleY, side.Scale.Y, 0.0001f);
            Assert.Equal(0.4f, side.Scale.X);
        }
    }
}
