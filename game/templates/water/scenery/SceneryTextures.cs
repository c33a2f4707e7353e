/*
 * Paints the scenery's textures pixel by pixel and wraps them as sprites. The painters here share
 * one scheme: Centre turns a pixel into coordinates around the middle, the distance d shapes the
 * alpha, and noise adds detail before Apply uploads the result. They keep no cache, so each call
 * paints a new texture; build a template once and copy it rather than calling again.
 */
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Water.Scenery;

/// <summary>Painted-in-code looks of the water's scenery; a template holds one and every copy shares it.</summary>
internal static class SceneryTextures
{
    public const int Size = 64;

    public static Sprite Bubble() => Round(ProceduralTextures.Bubble(Size));
    public static Sprite Spot() => Round(LightSpot(Size));
    public static Sprite Stone() => Round(Pebble(Size));
    public static Sprite Fan() => Round(SeaFan(Size));
    public static Sprite Mote() => Round(Glow(16));

    /// <summary>
    /// At 64 pixels to the unit the 64 by 256 texture stands 1 unit wide and 4 tall. The pivot at
    /// the bottom middle makes the weed grow up from its position and turn about its foot.
    /// </summary>
    public static Sprite Weed(Color color) => Sprite.Create(
        ProceduralTextures.Weed(Size, Size * 4, color), new Rect(0f, 0f, Size, Size * 4), new System.Numerics.Vector2(0.5f, 0f), Size);

    /// <summary>
    /// Using the width as pixels per unit makes the sprite one unit wide at any resolution, so a
    /// 16-pixel mote and a 64-pixel stone start at the same size.
    /// </summary>
    private static Sprite Round(Texture2D t)
        => Sprite.Create(t, new Rect(0f, 0f, t.width, t.height), new System.Numerics.Vector2(0.5f, 0.5f), t.width);

    /// <summary>A soft patch of sunlight with rippled caustic lines, white so the water colour can tint it.</summary>
    private static Texture2D LightSpot(int size)
    {
        var t = new Texture2D(size, size) { wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var (dx, dy, d) = Centre(x, y, size);
                var fall = Mathf.Clamp01(1f - d);
                var ripple = ProceduralTextures.Noise(dx * 3f + 8f, dy * 3f + 8f, 16);
                // Bright lines appear where the noise passes through 0.5 and vanish once it is 1/9
                // away from it.
                var caustic = Mathf.Clamp01(1f - MathF.Abs(ripple - 0.5f) * 9f);
                // Squaring the falloff softens the rim, and 0.35 keeps some light between the
                // lines. At d = 0.5 the alpha is 0.25 on a line and about 0.09 off it.
                t.SetPixel(x, y, new Color(1f, 1f, 1f, fall * fall * (0.35f + 0.65f * caustic)));
            }
        t.Apply();
        return t;
    }

    /// <summary>A rounded stone lit from above left, with mossy speckles.</summary>
    private static Texture2D Pebble(int size)
    {
        var t = new Texture2D(size, size) { wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var (dx, dy, d) = Centre(x, y, size);
                // Noise sampled by direction gives each angle its own radius, which makes the
                // outline uneven.
                var edge = 0.82f + 0.12f * ProceduralTextures.Noise(MathF.Atan2(dy, dx) * 2f + 7f, 3f, 16);
                // The factor 20 takes alpha from 1 to 0 within 0.05 of d, about a pixel and a half
                // at size 64: a smooth but firm edge.
                var inside = Mathf.Clamp01((edge - d) * 20f);
                // Up and left brightens, and the d * d term darkens the rim. At (-0.5, 0.5) the
                // light is 0.775, at (0.5, -0.5) only 0.46.
                var light = 0.55f + 0.35f * Mathf.Clamp01(0.6f - dx * 0.5f + dy * 0.5f) - 0.25f * d * d;
                var moss = ProceduralTextures.Noise(x * 0.3f, y * 0.3f, 32) > 0.62f ? 0.12f : 0f;
                t.SetPixel(x, y, new Color(light * 0.8f, light * 0.82f + moss, light * 0.78f, inside));
            }
        t.Apply();
        return t;
    }

    /// <summary>A sea fan: a lace of branches spreading up from a short stem.</summary>
    private static Texture2D SeaFan(int size)
    {
        var t = new Texture2D(size, size) { wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Shifting by a third of the height lowers the fan's centre: at size 64, dy turns
                // positive at row 11, leaving the rows below for the stem.
                var (dx, dy, d) = Centre(x, y + size / 3, size);
                var fan = dy > 0f && d < 1.05f ? 1f : 0f;
                var lace = ProceduralTextures.Noise(x * 0.35f, y * 0.35f, 32);
                var vein = Mathf.Clamp01(1f - MathF.Abs(lace - 0.5f) * 6f);
                var stem = MathF.Abs(dx) < 0.07f && dy < 0.1f && dy > -0.35f ? 1f : 0f;
                // The larger of the two wins, so the stem stays solid where it overlaps the lace.
                // The fan's rim fades from d = 0.925 to 1.05.
                var a = MathF.Max(fan * (0.25f + 0.75f * vein) * Mathf.Clamp01((1.05f - d) * 8f), stem);
                t.SetPixel(x, y, new Color(0.95f, 0.7f + 0.2f * vein, 0.75f, a));
            }
        t.Apply();
        return t;
    }

    private static Texture2D Glow(int size)
    {
        var t = new Texture2D(size, size) { wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = Centre(x, y, size).d;
                var a = Mathf.Clamp01(1f - d);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, a * a));
            }
        t.Apply();
        return t;
    }

    private static (float dx, float dy, float d) Centre(int x, int y, int size)
    {
        // The half pixel samples pixel centres, keeping the picture symmetric: at size 64 the ends
        // are -0.984 and 0.984. In the corners d exceeds 1, which is why callers clamp.
        var dx = (x + 0.5f) / size * 2f - 1f;
        var dy = (y + 0.5f) / size * 2f - 1f;
        return (dx, dy, MathF.Sqrt(dx * dx + dy * dy));
    }
}
