using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.Controls;

/// <summary>
/// Screen areas where a tap sets no mark, given as corner pairs: element 2k is the lower-left, 2k + 1 the
/// upper-right corner of area k. An area counts only while its lower-left corner's parent is active.
/// </summary>
public static class ExcludedAreas
{
    public static bool Contains<T>(T?[]? corners, Vector2 tap) where T : Component
    {
        if (corners is null) return false;
        for (var k = 0; 2 * k < corners.Length - 1; k++)
        {
            var lowerLeft = corners[2 * k];
            var upperRight = corners[2 * k + 1];
            if (!lowerLeft.Exists() || !upperRight.Exists()) continue;
            var owner = lowerLeft.transform.parent?.gameObject ?? lowerLeft.gameObject;
            if (!owner.activeInHierarchy) continue;
            if (Inside(lowerLeft.transform.position, upperRight.transform.position, tap)) return true;
        }
        return false;
    }

    /// <summary>Strictly inside, in screen pixels: a tap on an edge is outside.</summary>
    public static bool Inside(Vector3 lowerLeft, Vector3 upperRight, Vector2 tap)
        => lowerLeft.X < tap.X && lowerLeft.Y < tap.Y && tap.X < upperRight.X && tap.Y < upperRight.Y;
}
