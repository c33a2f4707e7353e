/*
 * Paints textures pixel by pixel on the CPU, mixing simple falloff curves with procedural noise.
 * Each method maps a pixel to normalised coordinates, computes alpha and shade from them, and
 * calls Apply once after the loops. Row 0 is the bottom of the picture, which the column's cap and
 * the band's direction rely on.
 */
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Runner;

/// <summary>The runner's painted pieces: coral columns, the glow of a score gate, the sand and the surface.</summary>
public static class RunnerTextures
{
    /// <summary>A knobbly coral column, rounded and lighter at its top end, shaded across like a cylinder.</summary>
    public static Texture2D Column(int width, int height, Color color)
    {
        var t = new Texture2D(width, height) { name = "CoralColumn", wrapMode = TextureWrapMode.Clamp };
        var cap = width * 0.5f;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // Measured at pixel centres, so it stays symmetric: at width 64 it runs from
                // -0.984 to 0.984.
                var u = (x + 0.5f) / width * 2f - 1f;
                var bumps = 0.08f * ProceduralTextures.Noise(y * 0.15f, 3f, 32);
                var edge = 0.86f + bumps;
                var top = height - cap;
                // Since cap is half the width, the end narrows along a circular arc: halfway up
                // the cap the edge is multiplied by sqrt(1 - 0.25), about 0.87.
                if (y > top) edge *= MathF.Sqrt(Mathf.Clamp01(1f - MathF.Pow((y - top) / cap, 2f)));
                // Multiplying by half the width turns the distance to the edge into pixels, so
                // alpha ramps over one pixel and the outline is antialiased.
                var inside = Mathf.Clamp01((edge - MathF.Abs(u)) * width * 0.5f);
                var pores = ProceduralTextures.Noise(x * 0.6f, y * 0.6f, 64) > 0.72f ? 0.7f : 1f;
                var shade = (0.55f + 0.45f * MathF.Sqrt(Mathf.Clamp01(1f - u * u)) - 0.15f * u) * pores;
                // Brightening starts one column width below the cap and reaches its full 0.14
                // where the cap begins.
                var lift = 0.14f * Mathf.Clamp01((y - (top - 2f * cap)) / (2f * cap));
                t.SetPixel(x, y, new Color(Mathf.Clamp01(color.r * shade + lift), Mathf.Clamp01(color.g * shade + lift), Mathf.Clamp01(color.b * shade + lift), inside));
            }
        t.Apply();
        return t;
    }

    /// <summary>A soft vertical glow, brightest at its middle line.</summary>
    public static Texture2D Glow(int width, int height, Color color)
    {
        var t = new Texture2D(width, height) { name = "GateGlow", wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var u = (x + 0.5f) / width * 2f - 1f;
                var v = (y + 0.5f) / height * 2f - 1f;
                // Falls off as a Gaussian across, to about 0.0025 at the sides, and as a parabola
                // along the height, reaching zero at both ends.
                var a = MathF.Exp(-u * u * 6f) * (1f - v * v) * color.a;
                t.SetPixel(x, y, new Color(color.r, color.g, color.b, a));
            }
        t.Apply();
        return t;
    }

    /// <summary>A strip that fades from <paramref name="color"/> at its bottom to clear, rippled by noise.</summary>
    public static Texture2D Band(int width, int height, Color color, bool solidAtBottom)
    {
        var t = new Texture2D(width, height) { name = "RunnerBand", wrapMode = TextureWrapMode.Repeat };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // Needs a height of at least 2, since the divisor is height - 1.
                var v = (float)y / (height - 1);
                var depth = solidAtBottom ? 1f - v : v;
                var ripple = 0.2f * ProceduralTextures.Noise(x * 0.25f, y * 0.1f, 32);
                // Without ripple, alpha is zero up to depth 0.1875 and full from 0.8125; the
                // ripple shifts that ramp from pixel to pixel.
                var a = Mathf.Clamp01(depth * 1.6f - 0.3f + ripple);
                var shade = 0.8f + 0.4f * ProceduralTextures.Noise(x * 0.9f, y * 0.9f, 64);
                t.SetPixel(x, y, new Color(Mathf.Clamp01(color.r * shade), Mathf.Clamp01(color.g * shade), Mathf.Clamp01(color.b * shade), a * color.a));
            }
        t.Apply();
        return t;
    }
}
