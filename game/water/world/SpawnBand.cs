using System.Numerics;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.World;

/// <summary>Random points in a band ahead of and beside the player, in units of a fifth of the camera size.</summary>
public static class SpawnBand
{
    public const float UnitsPerCamera = 5f;

    /// <summary>
    /// Half the time a side band (x1 to x2 units to the left or right, 0 to y2 ahead), else a front band
    /// (up to x2 units sideways, y1 to y2 ahead). Upper bounds of the draws are excluded.
    /// </summary>
    public static Vector3 Point(Vector3 player, Vector2 heading, float camSize, int x1, int x2, int y1, int y2)
    {
        var unit = camSize / UnitsPerCamera;
        float lateral;
        float ahead;
        if (Random.Range(0, 2) == 1)
        {
            var a = Random.Range(x1, x2);
            var f = Random.Range(0, y2);
            lateral = unit * a * (Random.Range(0, 2) == 1 ? 1f : -1f);
            ahead = unit * f;
        }
        else
        {
            lateral = unit * Random.Range(-x2, x2);
            ahead = unit * Random.Range(y1, y2);
        }
        var right = new Vector2(heading.Y, -heading.X);
        return new Vector3(
            player.X + ahead * heading.X + lateral * right.X,
            player.Y + ahead * heading.Y + lateral * right.Y,
            player.Z);
    }
}
