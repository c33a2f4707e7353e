using System.Numerics;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Water.Hud;

/// <summary>
/// Sprites of the stage's widgets, drawn at each widget's own size so corners stay round: a soft rounded
/// rectangle lit from the top with a thin bright rim. White, so the image's colour tints it.
/// </summary>
public static class StageSprites
{
    private const float Radius = 14f;
    [BuiltOnce]
    private static readonly Dictionary<(int, int), Sprite> Cache = new();

    public static Sprite Rounded(Vector2 size)
    {
        var w = Math.Max(2, (int)size.X);
        var h = Math.Max(2, (int)size.Y);
        if (Cache.TryGetValue((w, h), out var sprite)) return sprite;
        var texture = new Texture2D(w, h) { name = "Rounded", wrapMode = TextureWrapMode.Clamp };
        var r = MathF.Min(Radius, MathF.Min(w, h) * 0.5f);
        var pixels = new Color[w * h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var dx = MathF.Max(0f, MathF.Max(r - x - 0.5f, x + 0.5f - (w - r)));
                var dy = MathF.Max(0f, MathF.Max(r - y - 0.5f, y + 0.5f - (h - r)));
                var inside = r - MathF.Sqrt(dx * dx + dy * dy);
                var alpha = Math.Clamp(inside + 0.5f, 0f, 1f);
                var light = 0.82f + 0.18f * y / (h - 1f);
                var rim = inside < 2f ? 1.18f : 1f;
                var v = MathF.Min(1f, light * rim);
                pixels[y * w + x] = new Color(v, v, v, alpha);
            }
        }
        texture.SetPixels(pixels);
        sprite = Sprite.Create(texture, new Rect(0f, 0f, w, h), new Vector2(0.5f, 0.5f));
        Cache[(w, h)] = sprite;
        return sprite;
    }

    /// <summary>White that is clear in the middle and thickens toward the edges, for full-screen flashes.</summary>
    public static Sprite Vignette { get; } = Edges(64, 36);

    private static Sprite Edges(int w, int h)
    {
        var texture = new Texture2D(w, h) { name = "Vignette", wrapMode = TextureWrapMode.Clamp };
        var pixels = new Color[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var dx = (x + 0.5f) / w * 2f - 1f;
                var dy = (y + 0.5f) / h * 2f - 1f;
                var d = Math.Clamp((MathF.Sqrt(dx * dx + dy * dy) - 0.3f) / 0.8f, 0f, 1f);
                pixels[y * w + x] = new Color(1f, 1f, 1f, 0.12f + 0.88f * d * d);
            }
        texture.SetPixels(pixels);
        return Sprite.Create(texture, new Rect(0f, 0f, w, h), new Vector2(0.5f, 0.5f));
    }

    /// <summary>A plain white pixel for full-screen images.</summary>
    public static Sprite White { get; } = Solid();

    private static Sprite Solid()
    {
        var texture = new Texture2D(2, 2) { name = "White" };
        texture.SetPixels([Color.white, Color.white, Color.white, Color.white]);
        return Sprite.Create(texture, new Rect(0f, 0f, 2f, 2f), new Vector2(0.5f, 0.5f));
    }
}
