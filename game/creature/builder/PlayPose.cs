using System.Numerics;

namespace Aquagenesis.Creature.Builder;

/// <summary>How a play builder poses a saved part and its mirror twin.</summary>
public static class PlayPose
{
    private const float RollBase = 90f;

    /// <summary>Parts further right than this turn their roll the other way.</summary>
    private const float RightSide = 0.1f;

    private const float TwinTurn = 180f;

    /// <summary>The roll is folded into the x angle: v = 90 - roll, negated on the right side.</summary>
    public static Vector3 Angles(Vector3 position, Vector3 angles, float roll, bool grad90)
    {
        var v = RollBase - roll;
        if (position.X > RightSide) v = -v;
        return new Vector3(grad90 ? angles.X - v : angles.X + v, angles.Y, angles.Z);
    }

    public static Vector3 TwinPosition(Vector3 position) => new(-position.X, position.Y, position.Z);

    /// <summary>From the part's play angles, already folded with its roll.</summary>
    public static Vector3 TwinAngles(Vector3 angles) => new(angles.X, -angles.Y, angles.Z + TwinTurn);

    /// <summary>Parts with the inversion flag mirror their y scale.</summary>
    public static Vector3 TwinScale(Vector3 scale, bool invers) => invers ? new Vector3(scale.X, -scale.Y, scale.Z) : scale;
}
