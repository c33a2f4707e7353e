/*
 * Paints textures pixel by pixel, uploads each with Apply and returns it; a call builds a new
 * texture, so a caller that needs it again keeps the result. The backdrops, the bubble and the
 * weed clamp at their borders, while spots, speckles and glints hand Noise their cell count as its
 * period so that opposite edges meet. Noise blends four lattice values from Hash, which depends on
 * nothing but its arguments, so equal inputs give equal pictures. The bubble and the weed are
 * plain geometry without noise.
 */
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates;

/// <summary>Textures painted in code from smooth value noise, so every run looks the same.</summary>
public static class ProceduralTextures
{
    /// <summary>A vertical blend from <paramref name="bottom"/> to <paramref name="top"/> with soft light shafts.</summary>
    public static Texture2D WaterBackdrop(int width, int height, Color bottom, Color top)
    {
        var t = new Texture2D(width, height) { wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // Dividing by height - 1 puts the last row at exactly 1; both sizes must therefore
                // be at least 2.
                var v = (float)y / (height - 1);
                var u = (float)x / (width - 1);
                // The second noise coordinate is fixed, so brightness varies only along u * 6 + v
                // * 1.5 and forms slanted bands. Noise below about 0.32 gives no light, and v * v
                // fades the bands out towards row 0. The strongest possible shaft adds 0.95² *
                // 0.35, about 0.32.
                var shafts = MathF.Pow(Mathf.Clamp01(Noise(u * 6f + v * 1.5f, 0.5f) * 1.4f - 0.45f), 2f) * v * v * 0.35f;
                var c = Color.Lerp(bottom, top, v * v) + new Color(shafts, shafts * 1.1f, shafts, 0f);
                // The blend carries the alpha of both input colours, so it is overwritten to keep
                // the backdrop opaque.
                c.a = 1f;
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// A stage backdrop with depth: a glow of <paramref name="glow"/> behind the middle fading to
    /// <paramref name="edge"/> at the rim, light rippling from above and a darker floor.
    /// </summary>
    public static Texture2D Glow(int width, int height, Color glow, Color edge)
    {
        var t = new Texture2D(width, height) { wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var u = (float)x / (width - 1);
                var v = (float)y / (height - 1);
                var dx = (u - 0.5f) * 1.6f;
                var dy = v - 0.55f;
                // The glow is full at (0.5, 0.55) and gone at a distance of 0.625. Because dx is
                // stretched by 1.6, that is about 0.39 of the width to either side.
                var k = Mathf.Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy) * 1.6f);
                var c = Color.Lerp(edge, glow, k * k * (3f - 2f * k));
                var ripple = MathF.Pow(Noise(u * 7f + v * 2f, v * 3f), 3f) * v * 0.12f;
                // Darkening starts below v = 0.22 and reaches 0.66 * 0.35, about 23 percent, at
                // row 0.
                var floor = Mathf.Clamp01((0.22f - v) * 3f) * 0.35f;
                c = new Color(c.r * (1f - floor) + ripple, c.g * (1f - floor) + ripple * 1.1f, c.b * (1f - floor) + ripple * 1.2f, 1f);
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    /// <summary>Soft round spots on clear, for a decal tinted by "_Color2".</summary>
    public static Texture2D Spots(int size, int cells)
    {
        var t = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // With cells as the period, the column just past the right edge would hash like
                // column 0, so the pattern tiles. The same holds for rows.
                var n = Noise(x / (float)size * cells, y / (float)size * cells, cells);
                // Noise up to 0.58 stays clear and turns opaque at about 0.72, which leaves
                // separate spots with soft edges.
                var a = Mathf.Clamp01((n - 0.58f) * 7f);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, a));
            }
        t.Apply();
        return t;
    }

    /// <summary>A light speckled pattern around white, for a main texture that keeps the colour.</summary>
    public static Texture2D Speckle(int size, int scale, float depth)
    {
        var t = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // The finer layer needs its own period of four times the scale, or it would not
                // meet at the edges.
                var fine = scale * 4;
                var n = Noise(x / (float)size * scale, y / (float)size * scale, scale) * 0.7f
                    + Noise(x / (float)size * fine, y / (float)size * fine, fine) * 0.3f;
                // The layer weights add up to 1, so v stays between 1 - depth and 1: a depth of
                // 0.2 gives 0.8 to 1.
                var v = 1f - depth + depth * n;
                t.SetPixel(x, y, new Color(v, v, v, 1f));
            }
        t.Apply();
        return t;
    }

    /// <summary>Soft glints of <paramref name="color"/> on clear, repeating seamlessly.</summary>
    public static Texture2D Glints(int size, int cells, Color color)
    {
        var t = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var n = Noise(x / (float)size * cells, y / (float)size * cells, cells);
                var k = Mathf.Clamp01((n - 0.55f) / 0.35f);
                var c = color;
                // Smoothstep scales the colour's own alpha, which is thus the peak opacity of a
                // glint.
                c.a *= k * k * (3f - 2f * k);
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    /// <summary>A bubble: clear inside, a bright rim and a highlight up and left.</summary>
    public static Texture2D Bubble(int size)
    {
        var t = new Texture2D(size, size) { wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Sampling at pixel centres keeps the disc symmetric; at size 64 the first column
                // lies at about -0.984 and the last at 0.984.
                var dx = (x + 0.5f) / size * 2f - 1f;
                var dy = (y + 0.5f) / size * 2f - 1f;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                // The rim peaks at radius 0.86 and fades out 1/9 to either side, so it ends inside
                // the unit circle.
                var rim = Mathf.Clamp01(1f - MathF.Abs(d - 0.86f) * 9f);
                var fill = d < 0.9f ? 0.12f + d * d * 0.25f : 0f;
                var hx = dx + 0.38f;
                var hy = dy - 0.38f;
                var spot = Mathf.Clamp01(1f - MathF.Sqrt(hx * hx + hy * hy) * 5f);
                var a = Mathf.Clamp01(MathF.Max(rim * 0.85f, fill) + spot);
                t.SetPixel(x, y, new Color(0.85f + spot * 0.15f, 0.95f, 1f, d > 1f ? 0f : a));
            }
        t.Apply();
        return t;
    }

    /// <summary>A frond of weed: a wavy tapering blade with a darker middle vein.</summary>
    public static Texture2D Weed(int width, int height, Color color)
    {
        var t = new Texture2D(width, height) { wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var v = (float)y / height;
                var centre = 0.5f + MathF.Sin(v * 9f) * 0.12f * v;
                // The half width never reaches zero, since the taper stays above 0.15 and the
                // ripple at or above 0.6; the division below relies on that.
                var half = 0.32f * (1f - v * 0.85f) * (0.8f + 0.2f * MathF.Sin(v * 23f));
                var u = ((float)x / width - centre) / half;
                var inside = Mathf.Clamp01((1f - MathF.Abs(u)) * 6f);
                // Shade rises from 0.75 near the middle to 1 at the blade's edge, with 0.2 taken
                // off inside the vein.
                var shade = 0.75f + 0.25f * MathF.Abs(u) - (MathF.Abs(u) < 0.12f ? 0.2f : 0f);
                t.SetPixel(x, y, new Color(color.r * shade, color.g * shade, color.b * shade, inside));
            }
        t.Apply();
        return t;
    }

    /// <summary>Smooth value noise in [0, 1], repeating every <paramref name="period"/> cells.</summary>
    public static float Noise(float x, float y, int period = 64)
    {
        // Floor, unlike a plain cast, rounds negative coordinates down, which keeps the fractions
        // in [0, 1).
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        // Smoothstep flattens the slope at lattice points, hiding creases between cells.
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        var bottom = Mathf.LerpUnclamped(Hash(x0, y0, period), Hash(x0 + 1, y0, period), fx);
        var top = Mathf.LerpUnclamped(Hash(x0, y0 + 1, period), Hash(x0 + 1, y0 + 1, period), fx);
        return Mathf.LerpUnclamped(bottom, top, fy);
    }

    /// <summary>
    /// Maps a lattice point to a fixed value in [0, 1]; the period must be positive. Point (0, 0)
    /// hashes to 0.
    /// </summary>
    private static float Hash(int x, int y, int period)
    {
        // The second modulo makes negatives wrap too: with period 8, both -1 and 7 give 7, and 8
        // gives 0.
        x = ((x % period) + period) % period;
        y = ((y % period) + period) % period;
        // The products overflow int early (x = 6 already does) and must wrap, so this needs
        // unchecked arithmetic.
        var h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }
}
