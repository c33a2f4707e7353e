/*
 * Paints the universe's textures pixel by pixel on the CPU, each public method returning a new
 * texture that nothing here caches. NormalMap works in two passes, heights first and slopes
 * second, while the others compute each pixel on its own. Apart from the normal map, the shape
 * lives in the alpha channel, and only Galaxy also varies the colour. Layered supplies the shared
 * noise and Pit carves craters into NormalMap's height array. The constants fix the seeds of the
 * other pictures, so equal sizes give equal results.
 */
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Universe;

/// <summary>The universe's procedural pictures: planet normal maps and clouds, star glows, nebula puffs and the meteor's streak.</summary>
public static class UniverseTextures
{
    /// <summary>A tiling normal map of layered noise; <paramref name="ridged"/> folds it into ridges, <paramref name="pits"/> adds craters.</summary>
    public static Texture2D NormalMap(int size, int cells, float strength, bool ridged, int pits, float seed)
    {
        // Heights are finished for the whole map before any slope is taken, because a slope reads
        // neighbouring pixels and a pit changes many of them.
        var heights = new float[size * size];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var h = Layered(x, y, size, cells, seed);
                // Folds the noise about its middle: 0.5 becomes 1, while 0 and 1 both become 0, so
                // mid-level contours turn into crests.
                if (ridged) h = 1f - MathF.Abs(h * 2f - 1f);
                heights[y * size + x] = h;
            }
        for (var p = 0; p < pits; p++) Pit(heights, size, seed + p * 7.31f);
        var t = new Texture2D(size, size) { name = "PlanetNormal" };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Neighbours wrap round the edge to keep the map tiling: at size 256, x = 0 reads
                // columns 1 and 255. Adding size - 1 avoids a negative remainder. The difference
                // is per pixel step, so a larger size with the same cells looks flatter unless
                // strength grows too.
                var dx = heights[y * size + (x + 1) % size] - heights[y * size + (x + size - 1) % size];
                var dy = heights[(y + 1) % size * size + x] - heights[(y + size - 1) % size * size + x];
                var nx = -dx * strength;
                var ny = -dy * strength;
                var length = MathF.Sqrt(nx * nx + ny * ny + 1f);
                // Packs each component from -1..1 into 0..1; level ground gives (0.5, 0.5, 1).
                t.SetPixel(x, y, new Color(nx / length * 0.5f + 0.5f, ny / length * 0.5f + 0.5f, 1f / length * 0.5f + 0.5f, 1f));
            }
        t.Apply();
        return t;
    }

    /// <summary>White cloud banks that wrap around the planet; the poles stay clear.</summary>
    public static Texture2D Clouds(int width, int height)
    {
        var t = new Texture2D(width, height) { name = "PlanetClouds" };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var v = (float)y / height;
                // Doubling y suits a texture twice as wide as high, where the rows then cover one
                // full noise period.
                var n = Layered(x, y * 2, width, 8, 41f);
                // The period of 16 equals the 16 cells across, so the left and right edges meet.
                var streak = ProceduralTextures.Noise(x * 16f / width, y * 3f / height + 5f, 16);
                // Acts as a threshold: n and streak both 0.5 give 0.55 - 0.56, clamped to clear
                // sky, while both 0.7 give 0.21 * 3.2 = 0.67.
                var cover = Mathf.Clamp01((n * 0.75f + streak * 0.35f - 0.56f) * 3.2f);
                var lat = MathF.Sin(MathF.PI * v);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, cover * cover * lat * 0.95f));
            }
        t.Apply();
        return t;
    }

    /// <summary>A star: a hot white core, a soft halo and four thin rays, tinted by its sprite.</summary>
    public static Texture2D StarGlow(int size)
    {
        var t = new Texture2D(size, size) { name = "StarGlow", wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Maps pixel centres to -1..1, so the picture is symmetric for odd and even sizes
                // alike.
                var dx = (x + 0.5f) / size * 2f - 1f;
                var dy = (y + 0.5f) / size * 2f - 1f;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                var core = MathF.Exp(-d * d * 90f);
                var halo = MathF.Exp(-d * d * 9f) * 0.45f;
                // Each term is bright along one axis; the factor 1 - d ends the rays at the
                // circle's edge, before the texture's border.
                var rays = (MathF.Exp(-MathF.Abs(dx) * 60f) + MathF.Exp(-MathF.Abs(dy) * 60f)) * MathF.Max(0f, 1f - d) * 0.5f;
                t.SetPixel(x, y, new Color(1f, 1f, 1f, Mathf.Clamp01(core + halo + rays)));
            }
        t.Apply();
        return t;
    }

    /// <summary>A soft, ragged puff of gas; many of them overlap into a nebula.</summary>
    public static Texture2D Puff(int size)
    {
        var t = new Texture2D(size, size) { name = "NebulaPuff", wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2f - 1f;
                var dy = (y + 0.5f) / size * 2f - 1f;
                // Clamping makes everything beyond the inscribed circle, corners included, fully
                // clear.
                var fall = Mathf.Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy));
                var ragged = 0.55f + 0.45f * Layered(x, y, size, 4, 13f);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, fall * fall * ragged * 0.3f));
            }
        t.Apply();
        return t;
    }

    /// <summary>A faint spiral of gas and dust, two arms around a warm core, fading out at the rim.</summary>
    public static Texture2D Galaxy(int size)
    {
        var t = new Texture2D(size, size) { name = "Galaxy", wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2f - 1f;
                var dy = (y + 0.5f) / size * 2f - 1f;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                var angle = MathF.Atan2(dy, dx);
                // The factor 2 gives two arms and also hides the jump of Atan2 from pi to -pi,
                // which becomes two whole turns. The 0.05 keeps the logarithm finite at r = 0,
                // which an odd size reaches.
                var arm = 0.5f + 0.5f * MathF.Cos(2f * (angle - 4.2f * MathF.Log(r + 0.05f)));
                var dust = Layered(x, y, size, 6, 71f);
                // Full strength up to r = 0.6, then down to 0 at r = 1.
                var rim = Mathf.Clamp01((1f - r) * 2.5f);
                var core = MathF.Exp(-r * r * 30f);
                var glow = (MathF.Pow(arm, 3f) * (0.35f + 0.65f * dust) * 0.5f + core) * rim;
                var warm = Mathf.Clamp01(core * 1.5f);
                var colour = Color.LerpUnclamped(new Color(0.55f, 0.65f, 1f), new Color(1f, 0.85f, 0.6f), warm);
                t.SetPixel(x, y, new Color(colour.r, colour.g, colour.b, Mathf.Clamp01(glow) * 0.55f));
            }
        t.Apply();
        return t;
    }

    /// <summary>A meteor: a bright head on the left, its tail thinning to the right.</summary>
    public static Texture2D Streak(int width, int height)
    {
        var t = new Texture2D(width, height) { name = "Streak", wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var u = (x + 0.5f) / width;
                var v = MathF.Abs((y + 0.5f) / height * 2f - 1f);
                // Falls from about 1 to 0.15 and so never reaches zero, which the division by it
                // below relies on.
                var thickness = 0.15f + 0.85f * (1f - u);
                var body = Mathf.Clamp01(1f - v / thickness) * MathF.Pow(1f - u, 1.6f);
                // Much steeper along the length (900) than across it (6), so the head is a short
                // upright glow centred at u = 0.04.
                var head = MathF.Exp(-((u - 0.04f) * (u - 0.04f) * 900f + v * v * 6f));
                t.SetPixel(x, y, new Color(1f, 1f, 1f, Mathf.Clamp01(body + head)));
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// Sums four octaves, each with twice the cells and half the weight of the last; cells = 8
    /// gives periods 8, 16, 32 and 64. Passing the period to the noise makes every octave repeat
    /// after size pixels. Dividing by the total weight, 0.9375, brings the sum back to the noise's
    /// own range.
    /// </summary>
    private static float Layered(int x, int y, int size, int cells, float seed)
    {
        var sum = 0f;
        var weight = 0.5f;
        var total = 0f;
        for (var octave = 0; octave < 4; octave++)
        {
            var period = cells << octave;
            sum += weight * ProceduralTextures.Noise((float)x / size * period, (float)y / size * period + seed, period);
            total += weight;
            weight *= 0.5f;
        }
        return sum / total;
    }

    /// <summary>
    /// Changes heights in place, so overlapping pits add up and may leave the starting range; only
    /// differences are read later. It scans the whole map for each pit.
    /// </summary>
    private static void Pit(float[] heights, int size, float seed)
    {
        var cx = ProceduralTextures.Noise(seed, 1.5f) * size;
        var cy = ProceduralTextures.Noise(seed, 7.5f) * size;
        var radius = size * (0.04f + 0.08f * ProceduralTextures.Noise(seed, 3.5f));
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Takes the shorter way round the edge: with size 256 and cx = 250, x = 4 is 10
                // away, not 246, so a pit on the seam continues on the other side.
                var dx = MathF.Min(MathF.Abs(x - cx), size - MathF.Abs(x - cx));
                var dy = MathF.Min(MathF.Abs(y - cy), size - MathF.Abs(y - cy));
                var d = MathF.Sqrt(dx * dx + dy * dy) / radius;
                // The bowl is 0.35 deep at the centre and rises to 0 at d = 1; a rim then starts
                // 0.12 high and fades out at 1.3.
                if (d < 1f) heights[y * size + x] -= 0.35f * (1f - d * d);
                else if (d < 1.3f) heights[y * size + x] += 0.12f * (1.3f - d) / 0.3f;
            }
    }
}
