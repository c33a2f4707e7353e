using System.Numerics;

namespace Aquagenesis.Water;

/// <summary>The far-away test shared by scenery and food: beyond the square around the player, in x or in y.</summary>
public static class SceneryCleanup
{
    /// <summary>Half the side of the kept square, in world units before the world's growth.</summary>
    public const float FarDistance = 50f;

    public static bool IsFar(Vector3 position, Vector3 player, float monstrRost)
    {
        var far = FarDistance * monstrRost;
        return MathF.Abs(position.X - player.X) > far || MathF.Abs(position.Y - player.Y) > far;
    }
}
