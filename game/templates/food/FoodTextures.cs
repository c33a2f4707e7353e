/*
 * Paints the two food pictures pixel by pixel into new square textures. Both methods skip the
 * pixels outside the shape, work out shading and a soft alpha edge for the rest, and upload with
 * Apply after the last pixel. The shapes come from fixed formulas without random numbers, so each
 * call repeats the same picture.
 */
using System.Numerics;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Food;

/// <summary>Procedural food pictures: a tuft of curved, shaded grass blades and a marbled, lit piece of meat.</summary>
internal static class FoodTextures
{
    public const int Size = 64;
    private const int Blades = 7;

    /// <summary>White to pale green, so the sprite colour (the planet's grass colour) tints it.</summary>
    public static Texture2D Grass()
    {
        var tex = new Texture2D(Size, Size) { name = "TravaTex" };
        for (var b = 0; b < Blades; b++)
        {
            // Spreads the roots evenly from 0.2 to 0.8 of the width. Blades must stay above 1, as
            // the divisor is Blades - 1.
            float baseX = 0.2f + 0.6f * b / (Blades - 1);
            // Integer division makes the middle index 3, so leans run from -0.15 to 0.15 and blade
            // 3 stands straight.
            float lean = (b - Blades / 2) * 0.05f;
            float height = 0.65f + 0.3f * MathF.Abs(MathF.Sin(b * 1.7f));
            for (var y = 0; y < Size; y++)
            {
                float t = y / (float)Size;
                if (t > height) break;
                float along = t / height;
                float centre = baseX + lean * along * along;
                // Half the blade's width, from 0.049 at the root to 0.004 at the tip; the constant
                // keeps the division below away from zero.
                float half = 0.045f * (1f - along) + 0.004f;
                for (var x = 0; x < Size; x++)
                {
                    float d = MathF.Abs(x / (float)Size - centre) / half;
                    if (d > 1f) continue;
                    // A lit rib down the blade, darker edges and a darker root.
                    float shade = (0.55f + 0.45f * along) * (1f - 0.35f * d * d);
                    // Opaque up to d = 0.8, then fading to clear at the edge: d = 0.9 gives alpha
                    // 0.5.
                    var c = new Color(0.75f * shade + 0.2f, shade + 0.05f, 0.7f * shade + 0.15f, 1f - MathF.Max(d - 0.8f, 0f) * 5f);
                    tex.SetPixel(x, y, c);
                }
            }
        }
        tex.Apply();
        return tex;
    }

    public static Texture2D Meat()
    {
        var tex = new Texture2D(Size, Size) { name = "MiasoTex" };
        var light = Vector2.Normalize(new Vector2(-0.6f, 0.8f));
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var p = new Vector2(x, y) / (Size * 0.5f) - Vector2.One;
                float angle = MathF.Atan2(p.Y, p.X);
                // A lumpy outline: the radius wobbles with the angle.
                float edge = 0.82f + 0.08f * MathF.Sin(angle * 3f) + 0.05f * MathF.Sin(angle * 7f + 1f);
                // The outline stays between 0.69 and 0.95, so the lumps never touch the picture's
                // border.
                float r = p.Length() / edge;
                if (r > 1f) continue;
                // Height of a hemisphere over this pixel; the skip above keeps the root's argument
                // from going negative.
                float dome = MathF.Sqrt(1f - r * r);
                float lit = 0.45f + 0.55f * MathF.Max(Vector2.Dot(p, light) * 0.6f + dome * 0.7f, 0f);
                // Only sine values above 0.75 leave a streak, stretched back to the range 0 to 1.
                float fat = MathF.Max(MathF.Sin(p.X * 9f + p.Y * 4f + MathF.Sin(p.Y * 6f) * 2f) - 0.75f, 0f) * 4f;
                var c = new Color((0.72f + 0.28f * fat) * lit, (0.16f + 0.7f * fat) * lit, (0.18f + 0.6f * fat) * lit, MathF.Min((1f - r) * 12f, 1f));
                tex.SetPixel(x, y, c);
            }
        }
        tex.Apply();
        return tex;
    }
}
