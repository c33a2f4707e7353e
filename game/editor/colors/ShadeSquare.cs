using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Editor.Colors;

/// <summary>
/// The picker's shade square for one hue: left column black to white, right column black to the hue, top row
/// white to the hue; row 0 is the bottom.
/// </summary>
public static class ShadeSquare
{
    /// <summary>Fills <paramref name="pixels"/> (a × a) in place, so a hue change rewrites the same texture.</summary>
    public static void Fill(Color[] pixels, int a, Color hue)
    {
        var edge = a - 1f;
        for (var t = 0; t < a; t++)
            for (var j = 0; j < a; j++)
            {
                var d = j / edge;
                var c = (hue * d + Color.white * (1f - d)) * (t / edge);
                c.a = 1f;
                pixels[j + t * a] = c;
            }
    }

    /// <summary>
    /// Fractions 0..1 of a screen point across the square's screen rectangle; a point outside picks the nearest
    /// edge and an empty rectangle picks its corner.
    /// </summary>
    public static Vector2 Fractions(Vector2 point, Vector2 lo, Vector2 hi)
    {
        var size = hi - lo;
        var fx = size.X != 0f ? (point.X - lo.X) / size.X : 0f;
        var fy = size.Y != 0f ? (point.Y - lo.Y) / size.Y : 0f;
        return new Vector2(Mathf.Clamp01(fx), Mathf.Clamp01(fy));
    }

    /// <summary>The pixel index a pick lands on: column and row rounded half to even.</summary>
    public static int Index(Vector2 fractions, int a)
    {
        var column = Mathf.RoundToInt(fractions.X * (a - 1));
        var row = Mathf.RoundToInt(fractions.Y * (a - 1));
        return column + row * a;
    }
}
