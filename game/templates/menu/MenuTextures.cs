/*
 * Paints the menu's textures pixel by pixel from distance formulas. Each public method fills a
 * colour array, uploads it with SetPixels and returns a new texture, so a caller that needs a
 * picture repeatedly should keep the result. The round pictures use Polar to map pixels to a
 * square from -1 to 1 with y pointing up, which keeps their shapes independent of resolution.
 * Pixels that a loop skips keep the array's default, fully transparent.
 */
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates;

namespace Aquagenesis.Templates.Menu;

/// <summary>The menu's own pictures: glassy bubble buttons, their sheen, the emblem, the seabed and the tooltip card.</summary>
public static class MenuTextures
{
    /// <summary>
    /// Public because the bubble template divides by it to get its pixels per unit; texture and
    /// sprite rectangle must agree on this size.
    /// </summary>
    public const int BubblePixels = 192;
    private const int EmblemPixels = 256;

    /// <summary>A lit glass sphere tinted <paramref name="tint"/>: dark toward the rim, light pooled low, a bright edge.</summary>
    public static Texture2D Bubble(Color tint)
    {
        var t = new Texture2D(BubblePixels, BubblePixels) { name = "MenuBubble", wrapMode = TextureWrapMode.Clamp };
        var pixels = new Color[BubblePixels * BubblePixels];
        for (var y = 0; y < BubblePixels; y++)
            for (var x = 0; x < BubblePixels; x++)
            {
                var (dx, dy, d) = Polar(x, y, BubblePixels);
                if (d > 1f) continue;
                // Turns the distance to the rim into pixels (the radius is 96) and fades over the
                // last one: d = 0.995 gives 0.48.
                var edge = Mathf.Clamp01((1f - d) * BubblePixels * 0.5f);
                var body = 0.55f + 0.45f * (1f - d * d);
                // A glow centred at (0, -0.55) that reaches zero 0.625 away and adds at most 0.35.
                var pool = Mathf.Clamp01(1f - Distance(dx, dy + 0.55f) * 1.6f) * 0.35f;
                // A bright ring that peaks at d = 0.93 and fades out about 0.07 to either side.
                var rim = Mathf.Clamp01(1f - MathF.Abs(d - 0.93f) * 14f);
                var r = tint.r * body + pool + rim * 0.5f;
                var g = tint.g * body + pool + rim * 0.55f;
                var b = tint.b * body + pool + rim * 0.6f;
                // The sums can pass 1 where glow and rim meet a light tint, so each channel is
                // capped. Opacity rises from 0.82 inside to 1 on the rim.
                pixels[y * BubblePixels + x] = new Color(MathF.Min(r, 1f), MathF.Min(g, 1f), MathF.Min(b, 1f), edge * (0.82f + 0.18f * rim));
            }
        t.SetPixels(pixels);
        return t;
    }

    /// <summary>White shine over a bubble: a crescent highlight up and left and a small glint below right.</summary>
    public static Texture2D Sheen()
    {
        var t = new Texture2D(BubblePixels, BubblePixels) { name = "MenuBubbleSheen", wrapMode = TextureWrapMode.Clamp };
        var pixels = new Color[BubblePixels * BubblePixels];
        for (var y = 0; y < BubblePixels; y++)
            for (var x = 0; x < BubblePixels; x++)
            {
                var (dx, dy, d) = Polar(x, y, BubblePixels);
                if (d > 1f) continue;
                // Scaling x by 1.3 narrows the highlight, to about 0.30 across and 0.38 up from
                // its centre; squaring it below softens the edge.
                var spot = Mathf.Clamp01(1f - Distance((dx + 0.38f) * 1.3f, dy - 0.45f) * 2.6f);
                var glint = Mathf.Clamp01(1f - Distance(dx - 0.5f, dy + 0.52f) * 9f);
                var a = MathF.Min(spot * spot * 0.85f + glint * 0.6f, 1f);
                pixels[y * BubblePixels + x] = new Color(1f, 1f, 1f, a);
            }
        t.SetPixels(pixels);
        return t;
    }

    /// <summary>The game's emblem: a little swimmer curling round a drop of water, with a fin, an eye and a trail of bubbles.</summary>
    public static Texture2D Emblem()
    {
        const int n = EmblemPixels;
        var t = new Texture2D(n, n) { name = "MenuEmblem", wrapMode = TextureWrapMode.Clamp };
        var pixels = new Color[n * n];
        var body = new Color(1f, 0.72f, 0.32f, 1f);
        var belly = new Color(1f, 0.9f, 0.6f, 1f);
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var (dx, dy, _) = Polar(x, y, n);
                var c = new Color(0f, 0f, 0f, 0f);
                // The swimmer: an ellipse body tilted up, a forked tail behind it, a dorsal fin on top.
                var bx = (dx + 0.05f) * 0.92f + (dy + 0.05f) * 0.39f;
                // Together bx and by are the point in the swimmer's own axes, turned by about 23
                // degrees, so the shapes below can be written as if it lay level.
                var by = -(dx + 0.05f) * 0.39f + (dy + 0.05f) * 0.92f;
                // Below 1 inside an ellipse with half-axes of about 0.45 and 0.23.
                var inBody = bx * bx / 0.2f + by * by / 0.055f;
                // The outer bound widens the tail backwards and the inner bound cuts the fork: at
                // bx = -0.58 it covers heights from 0.03 to 0.18 on both sides of the axis.
                var tail = bx < -0.38f && bx > -0.72f && MathF.Abs(by) < (-0.38f - bx) * 0.9f && MathF.Abs(by) > (-0.38f - bx) * 0.25f - 0.02f;
                var fin = by > 0.15f && by < 0.36f && bx > -0.2f && bx < 0.12f && by < 0.36f - (bx + 0.2f) * 0.65f;
                if (inBody < 1f || tail || fin)
                {
                    var shade = inBody < 1f ? Color.Lerp(belly, body, by * 2.5f + 0.6f) : body * 0.85f;
                    // Replaces the alpha that the shading produced: the body softens just inside
                    // its outline, while tail and fin are opaque.
                    c = shade with { a = inBody < 1f ? Mathf.Clamp01((1f - inBody) * 30f) : 1f };
                }
                var eye = Distance(bx - 0.24f, by - 0.05f);
                // Later shapes overwrite earlier ones, so the order must stay body, eye, glint,
                // bubbles.
                if (eye < 0.055f) c = new Color(0.06f, 0.1f, 0.18f, 1f);
                if (Distance(bx - 0.255f, by - 0.065f) < 0.018f) c = Color.white;
                foreach (var (ox, oy, r) in TrailBubbles)
                {
                    var d = Distance(dx - ox, dy - oy);
                    // Keeps the outer 30 percent of the radius, which draws a ring instead of a
                    // disc.
                    if (d < r && d > r * 0.7f) c = new Color(0.85f, 0.97f, 1f, 0.9f);
                }
                pixels[y * n + x] = c;
            }
        t.SetPixels(pixels);
        return t;
    }

    /// <summary>A band of sand under a ridge of rocks and weed tufts, lighter where the light reaches.</summary>
    public static Texture2D Seabed(int width, int height)
    {
        var t = new Texture2D(width, height) { name = "MenuSeabed", wrapMode = TextureWrapMode.Clamp };
        var pixels = new Color[width * height];
        for (var x = 0; x < width; x++)
        {
            var u = x / (float)width;
            // Computed once per column, hence x in the outer loop. The two sines alone keep the
            // ridge between 0.67 and 0.83 of the height.
            var ridge = 0.75f + 0.05f * MathF.Sin(u * 13f) + 0.03f * MathF.Sin(u * 31f + 1.3f) + 0.03f * ProceduralTextures.Noise(u * 16f, 0.5f, 16);
            for (var y = 0; y < height; y++)
            {
                var v = y / (float)height;
                if (v > ridge) continue;
                var grain = 0.9f + 0.1f * ProceduralTextures.Noise(x * 0.25f, y * 0.25f, 64);
                var light = 0.45f + 0.55f * v / ridge;
                // Fades the top two pixels under the ridge so that its outline is not jagged.
                var edge = Mathf.Clamp01((ridge - v) * height * 0.5f);
                pixels[y * width + x] = new Color(0.62f * light * grain, 0.55f * light * grain, 0.48f * light * grain, edge);
            }
        }
        t.SetPixels(pixels);
        return t;
    }

    /// <summary>The tooltip's card: a dark rounded plate with a soft light rim.</summary>
    public static Texture2D Card(int width, int height)
    {
        var t = new Texture2D(width, height) { name = "MenuTooltip", wrapMode = TextureWrapMode.Clamp };
        var pixels = new Color[width * height];
        var r = height * 0.35f;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // How far the pixel centre lies outside the span between the corner centres; zero
                // in the middle, so straight edges and corners share one formula.
                var dx = MathF.Max(0f, MathF.Max(r - x - 0.5f, x + 0.5f - (width - r)));
                var dy = MathF.Max(0f, MathF.Max(r - y - 0.5f, y + 0.5f - (height - r)));
                // Depth inside the border in pixels. With height 100, r is 35: the left edge at
                // mid-height gives 0.5, and the corner pixel about -13.8, which is transparent.
                var inside = r - MathF.Sqrt(dx * dx + dy * dy);
                var alpha = Mathf.Clamp01(inside + 0.5f);
                var rim = inside < 3f ? 0.35f : 0f;
                // Runs from 0.12 in the first row to 0.2 in the last, and needs a height of at
                // least 2.
                var light = 0.12f + 0.08f * y / (height - 1f);
                pixels[y * width + x] = new Color(light * 0.5f + rim, light + rim, light * 1.6f + rim, alpha * 0.92f);
            }
        t.SetPixels(pixels);
        return t;
    }

    private static readonly (float X, float Y, float R)[] TrailBubbles = [(0.62f, 0.55f, 0.09f), (0.78f, 0.78f, 0.06f), (0.52f, 0.82f, 0.045f)];

    private static (float Dx, float Dy, float D) Polar(int x, int y, int size)
    {
        // The half pixel samples pixel centres, which keeps the picture symmetric: at size 192 the
        // ends are -0.995 and 0.995.
        var dx = (x + 0.5f) / size * 2f - 1f;
        var dy = (y + 0.5f) / size * 2f - 1f;
        return (dx, dy, MathF.Sqrt(dx * dx + dy * dy));
    }

    private static float Distance(float x, float y) => MathF.Sqrt(x * x + y * y);
}
