/*
 * Checks how PlayPose computes a part's play angles and derives the mirrored twin's position,
 * angles and scale.
 */
using System.Numerics;
using Aquagenesis.Creature.Builder;

namespace Aquagenesis.Tests.Creature.Builder;

public sealed class PlayPoseTests
{
    /// <summary>
    /// Both outcomes shift the X angle of 10 by 60; the sign flips between x 0.1 and 0.2, and
    /// grad90 reverses it.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false, 70f)]
    [InlineData(0.05f, true, -50f)]
    [InlineData(0.1f, false, 70f)]
    [InlineData(0.2f, false, -50f)]
    [InlineData(0.2f, true, 70f)]
    [InlineData(-0.3f, false, 70f)]
    public void RollFoldsIntoTheXAngleBySide(float x, bool grad90, float angleX)
    {
        var angles = PlayPose.Angles(new Vector3(x, 0f, 0f), new Vector3(10f, 20f, 30f), 30f, grad90);

        Assert.Equal(new Vector3(angleX, 20f, 30f), angles);
    }

    /// <summary>
    /// The twin negates position X and angle Y and adds 180 to angle Z, 30 becoming 210; scale Y
    /// flips only with invers.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, -0.5f)]
    public void TwinMirrorsPlaceAnglesAndOnlyInvertedScale(bool invers, float scaleY)
    {
        Assert.Equal(new Vector3(-0.3f, 0.1f, -0.2f), PlayPose.TwinPosition(new Vector3(0.3f, 0.1f, -0.2f)));
        Assert.Equal(new Vector3(40f, -20f, 210f), PlayPose.TwinAngles(new Vector3(40f, 20f, 30f)));
        Assert.Equal(new Vector3(0.5f, scaleY, 0.5f), PlayPose.TwinScale(new Vector3(0.5f, 0.5f, 0.5f), invers));
    }
}
