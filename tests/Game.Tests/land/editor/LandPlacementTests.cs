/*
 * Checks the pure geometry in LandPlacement by calling its static functions with hand-picked
 * numbers, so no scene, saved state or call order is involved. The cases sit on the limits where a
 * result switches: the edge of the centre band, the right angle in the yaw, and the sign changes
 * of the surface normal. A change to a constant or to a comparison there shows up as a failed row.
 */
using System.Numerics;
using Aquagenesis.Land.Editor;

namespace Aquagenesis.Tests.Land.Editor;

/// <summary>How a land part stands on the body: angles from the normal, the centre band, twins, tilt and legs.</summary>
public sealed class LandPlacementTests
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The band is open at both ends: 0.19 is inside on either side, while exactly 0.2 is already
    /// out.
    /// </summary>
    [Theory]
    [InlineData(0.19f, true)]
    [InlineData(-0.19f, true)]
    [InlineData(0f, true)]
    [InlineData(0.2f, false)]
    [InlineData(-0.2f, false)]
    [InlineData(1.5f, false)]
    public void OnlyPartsInsideTheBandStandOnTheCentreLine(float x, bool onCentre)
        => Assert.Equal(onCentre, LandPlacement.OnCentre(x));

    [Fact]
    public void ATwinStandsAcrossTheCentreLineWithItsYawTurned()
    {
        var (position, euler) = LandPlacement.Mirror(new Vector3(0.2f, 1f, -0.5f), 30f, 70f);

        Assert.Equal(new Vector3(-0.2f, 1f, -0.5f), position);
        Assert.Equal(new Vector3(30f, -70f, 0f), euler);
    }

    /// <summary>
    /// The sign of the angle is ignored and the limit is inclusive: 90 and -90 still give yaw 0,
    /// while 90.5 and -91 flip to 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(90f, 0f)]
    [InlineData(-90f, 0f)]
    [InlineData(90.5f, 180f)]
    [InlineData(-91f, 180f)]
    public void ACentredPartFacesBackOnlyPastARightAngle(float ugly, float yaw)
        => Assert.Equal(yaw, LandPlacement.CentreYaw(ugly));

    [Fact]
    public void HalfTheSliderTiltsTheMasterAndItsTwinOppositeWays()
    {
        var partEuler = new Vector3(5f, 70f, 0f);
        var twinEuler = new Vector3(5f, -70f, 0f);

        // Half the slider adds 60 degrees to the master, 70 to 130, and takes 60 from the twin,
        // -70 to -130, so the pair stays mirrored.
        var (part, twin) = LandPlacement.Tilt(0f, 0.5f, boss: true, partEuler, twinEuler);

        Assert.Equal(new Vector3(5f, 130f, 0f), part);
        Assert.Equal(new Vector3(5f, -130f, 0f), twin);
    }

    [Fact]
    public void GrabbingTheTwinTurnsTheTiltSign()
    {
        var (part, twin) = LandPlacement.Tilt(0.25f, 0.5f, boss: false, Vector3.Zero, Vector3.Zero);

        Assert.Equal(new Vector3(-30f, -60f, 0f), part);
        Assert.Equal(new Vector3(-30f, 60f, 0f), twin);
    }

    /// <summary>
    /// The rows fit 0.4 * (y + 2) * koefFoot: at y = 3 that is 0.4 * 5 * 0.1 = 0.2, and at y = -2
    /// the leg has no length.
    /// </summary>
    [Theory]
    [InlineData(-2f, 0.1f, 0f)]
    [InlineData(3f, 0.1f, 0.2f)]
    [InlineData(0f, 0.5f, 0.4f)]
    public void ALegGrowsWithItsHeightAboveTheGround(float y, float koefFoot, float scaleY)
    {
        var scale = LandPlacement.LegScale(y, koefFoot);

        Assert.Equal(0.4f, scale.X);
        Assert.Equal(scaleY, scale.Y, Tolerance);
        Assert.Equal(0.4f, scale.Z);
    }

    // The four sign cases of the surface normal, and straight sideways normals.
    [Theory]
    [InlineData(0.6f, 0f, 0.8f, 36.87f)]
    [InlineData(0.6f, 0f, -0.8f, 143.13f)]
    [InlineData(-0.6f, 0f, 0.8f, 143.13f)]
    [InlineData(-0.6f, 0f, -0.8f, 36.87f)]
    [InlineData(1f, 0f, 0f, 90f)]
    [InlineData(0f, 0f, 1f, 180f)]
    [InlineData(0f, 0f, -1f, 180f)]
    public void TheYawFollowsTheNormalsFourCases(float x, float y, float z, float ugly)
        => Assert.Equal(ugly, LandPlacement.Angles(new Vector3(x, y, z)).ugly, 0.05f);

    [Theory]
    [InlineData(-1f, 0f, 0f, 0f)]
    [InlineData(0f, -1f, 0f, -90f)]
    [InlineData(0f, 1f, 0f, 90f)]
    public void ThePitchFollowsTheNormalAroundTheBody(float x, float y, float z, float uglx)
        => Assert.Equal(uglx, LandPlacement.Angles(new Vector3(x, y, z)).uglx, 0.05f);

    /// <summary>
    /// The tolerance is tight enough to tell the two apart: with the exact pi, 22/7 radians would
    /// give about 180.07.
    /// </summary>
    [Fact]
    public void RadiansTurnToDegreesWithPiAsTwentyTwoSevenths()
        => Assert.Equal(180f, LandPlacement.Degrees(22f / 7f), 0.0001f);

    [Fact]
    public void ThePlacementRayReachesTenUnits() => Assert.Equal(10f, LandPlacement.RayLength);
}
