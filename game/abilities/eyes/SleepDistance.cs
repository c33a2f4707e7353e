using System.Numerics;

namespace Aquagenesis.Abilities.Eyes;

/// <summary>The distance test that wakes a creature near the player and puts a far one to sleep.</summary>
public static class SleepDistance
{
    private const float PlayerScaleReach = 290f;
    private const float OwnScaleReach = 12f;

    /// <summary>Squared distance over x and y only: depth plays no part in who is near.</summary>
    public static float SquaredDistance(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X;
        float dy = a.Y - b.Y;
        return dx * dx + dy * dy;
    }

    // The squared distance is compared with a linear sum, not its square: the reach the game is tuned to.
    public static bool IsNear(float squaredDistance, float scaleKoef, float ownScaleX)
        => squaredDistance < scaleKoef * PlayerScaleReach + ownScaleX * OwnScaleReach;
}
