using System.Numerics;

namespace Aquagenesis.Editor.Panels;

/// <summary>Where the pickers put their buttons: on an arc around the panel's centre, in front of it.</summary>
public static class ArcLayout
{
    /// <summary>How far in front of its panel a button stands, so its 3D preview clears the panel.</summary>
    public const float Depth = -55f;

    /// <summary>Degrees a part button turns per radian along the arc (a round 60, not 180/π).</summary>
    public const float TurnPerRadian = 60f;

    /// <summary>The place of a button at <paramref name="angle"/> radians on an arc of radius <paramref name="r"/>.</summary>
    public static Vector3 Position(float r, float angle) => new(-r * MathF.Cos(angle), -r * MathF.Sin(angle), Depth);

    /// <summary>The local turn of a part button at <paramref name="angle"/> radians.</summary>
    public static Vector3 Turn(float angle) => new(0f, 0f, angle * TurnPerRadian);
}
