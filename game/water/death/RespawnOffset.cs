using System.Numerics;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.Death;

/// <summary>Where the player comes back: 95 to 114 growth units from its death place on each axis, diagonally.</summary>
public static class RespawnOffset
{
    public const int MinUnits = 95;

    /// <summary>Exclusive upper bound of the whole-number draw.</summary>
    public const int MaxUnits = 115;

    /// <summary>The draws in the runtime's order: the two signs, then the two distances.</summary>
    public static Vector3 Draw(float growth)
    {
        var sx = (Random.value - 0.5f > 0f ? 1f : -1f) * growth;
        var sy = (Random.value - 0.5f > 0f ? 1f : -1f) * growth;
        var a = Random.Range(MinUnits, MaxUnits);
        var b = Random.Range(MinUnits, MaxUnits);
        return new Vector3(sx * a, sy * b, 0f);
    }
}
