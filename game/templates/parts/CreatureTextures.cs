using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using static Aquagenesis.Templates.Parts.PatternNoise;

namespace Aquagenesis.Templates.Parts;

/// <summary>
/// The authored creature textures. They are colour masks: red, green and blue weigh the material's main,
/// second and third colour, and their sum carries the shading (see MaterialProperties).
/// </summary>
internal static class CreatureTextures
{
    private const int Size = 64;

    /// <summary>Body patterns over the body's second texture set: u 0 to 0.5 spans the width, v one unit the length.</summary>
    public static readonly (string Name, Func<float, float, float> SecondShare)[] BodyPatterns =
    [
        ("Gladkaya", (u, v) => SmoothStep(0.24f, 0.04f, MathF.Abs(u - 0.25f)) * 0.6f),
        ("Cheshuya", (u, v) => Edge(Cells(u, v, 8, 11), 0.12f)),
        ("Pyatna", (u, v) => SmoothStep(0.36f, 0.3f, Cells(u, v, 6, 23).X)),
        ("Polosy", (u, v) => SmoothStep(0.45f, 0.55f, Wave(v * 5f + 0.6f * Fractal(u, v, 2, 5)))),
        ("Lenty", (u, v) => SmoothStep(0.4f, 0.6f, Wave(u * 6f))),
        ("Rozetki", (u, v) => Ring(Cells(u, v, 5, 31).X, 0.28f, 0.1f)),
        ("Setka", (u, v) => Edge(Cells(u, v, 5, 41), 0.09f)),
        ("Pestraya", (u, v) => SmoothStep(0.45f, 0.65f, Fractal(u, v, 4, 53))),
    ];

    /// <summary>Part patterns over a part's own texture set: u around it, v from its base to its tip.</summary>
    public static readonly (string Name, Func<float, float, (float Main, float Second, float Third)> Shares)[] PartPatterns =
    [
        ("Osnova", (u, v) => Blend(SmoothStep(0.55f, 0.95f, v), 0f)),
        ("Kolca", (u, v) => Blend(SmoothStep(0.4f, 0.6f, Wave(v * 6f)), SmoothStep(0.85f, 1f, v))),
        ("Krapinki", (u, v) => Blend(SmoothStep(0.3f, 0.24f, Cells(u, v, 6, 61).X), 0f)),
        ("Cheshuiki", (u, v) => Blend(Edge(Cells(u, v, 7, 71), 0.14f), 0f)),
        ("Perehod", (u, v) => Blend(SmoothStep(0.2f, 0.6f, v), SmoothStep(0.7f, 1f, v))),
        ("Prozhilki", (u, v) => Blend(SmoothStep(0.42f, 0.5f, Wave(u * 8f + 0.3f * Fractal(u, v, 2, 81))), 0f)),
        ("Vtoroy", (u, v) => (0.05f, 0.95f, 0f)),
        ("Tretiy", (u, v) => (0f, 0.1f, 0.9f)),
        ("Zrachok", (u, v) => Pupil(u, v)),
    ];

    [BuiltOnce]
    private static readonly Dictionary<string, Texture2D> Built = new(StringComparer.Ordinal);

    public static Texture2D Body(int index)
    {
        var (name, second) = BodyPatterns[index];
        return Cached("Telo" + name, (u, v) =>
        {
            float g = second(u, v);
            float shade = Shade(u, v, index);
            return new Color((1f - g) * shade, g * shade, 0f, 1f);
        });
    }

    public static Texture2D Part(int index)
    {
        var (name, shares) = PartPatterns[index];
        return Cached("Chast" + name, (u, v) =>
        {
            var (main, second, third) = shares(u, v);
            float shade = Shade(u, v, 100 + index);
            return new Color(main * shade, second * shade, third * shade, 1f);
        });
    }

    /// <summary>The decal laid over part groups that carry it: dark eye-spots with soft rims, clear elsewhere.</summary>
    public static Texture2D Decal() => Cached("Decal", (u, v) =>
    {
        var d = Cells(u, v, 3, 97).X;
        float spot = SmoothStep(0.3f, 0.22f, d);
        float rim = Ring(d, 0.3f, 0.05f);
        float alpha = Math.Max(spot * 0.85f, rim * 0.6f);
        float light = rim > spot ? 0.95f : 0.08f;
        return new Color(light, light, light * 0.9f, alpha);
    });

    private static Texture2D Cached(string name, Func<float, float, Color> pixel)
    {
        if (Built.TryGetValue(name, out var texture)) return texture;
        texture = new Texture2D(Size, Size) { name = name, wrapMode = TextureWrapMode.Repeat };
        var pixels = new Color[Size * Size];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                pixels[y * Size + x] = pixel((x + 0.5f) / Size, (y + 0.5f) / Size);
        texture.SetPixels(pixels);
        texture.Apply();
        Built[name] = texture;
        return texture;
    }

    /// <summary>Soft brightness variation so flat colour areas read as skin.</summary>
    private static float Shade(float u, float v, int seed) => 0.82f + 0.18f * Fractal(u, v, 4, seed);

    private static (float, float, float) Blend(float second, float third)
    {
        third = Math.Clamp(third, 0f, 1f);
        second = Math.Clamp(second, 0f, 1f) * (1f - third);
        return (MathF.Max(0f, 1f - second - third), second, third);
    }

    /// <summary>A streaked ring of the second colour closing into a black centre, for irises, throats and nozzles.</summary>
    private static (float, float, float) Pupil(float u, float v)
    {
        float dark = SmoothStep(0.55f, 0.68f, v);
        float streak = 0.75f + 0.25f * Wave(u * 16f);
        float light = 1f - dark * 0.96f;
        return (0.1f * light, 0.9f * streak * light, 0f);
    }

    private static float Edge(System.Numerics.Vector2 cells, float width) => SmoothStep(width, width * 0.4f, cells.Y - cells.X);

    private static float Ring(float d, float radius, float width) => SmoothStep(width, 0f, MathF.Abs(d - radius));

    private static float Wave(float x) => 0.5f + 0.5f * MathF.Sin(x * MathF.Tau);
}
