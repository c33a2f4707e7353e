using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Universe;

namespace Aquagenesis.Water.World;

/// <summary>The water stage's colours: generated once per planet from its number, then read back from the save.</summary>
public static class PlanetColours
{
    /// <summary>Below this on every channel the water colour counts as never saved.</summary>
    public const float UnsavedBelow = 0.1f;

    /// <summary>How far a palette colour may be darkened per channel when a planet picks it.</summary>
    public const float TintSpread = 0.4f;

    public const int FullBrightnessLevel = 16;
    public const float MinBrightness = 0.4f;
    public const float BrightnessGain = 0.6f;
    public const float BrightnessLevels = 10f;
    public const float GrassGain = 2f;
    public const float GrassAlpha = 0.8f;

    public static bool IsUnsaved(Color water) => water.r < UnsavedBelow && water.g < UnsavedBelow && water.b < UnsavedBelow;

    /// <summary>
    /// Draws the planet's water and grass colours from a stream seeded with the slot, so a planet looks the same
    /// on every device; the shared stream is put back afterwards and continues as if nothing had been drawn.
    /// </summary>
    public static (Color water, Color grass) Generate(int slot, IReadOnlyList<Color> waterColor, IReadOnlyList<Color> travaColor)
    {
        var kept = RandomGenerate.GetRandom();
        RandomGenerate.SetSeed(slot);
        var water = waterColor[RandomGenerate.Range(0, waterColor.Count)] * SphereTest.RandColor(TintSpread);
        var grass = travaColor[RandomGenerate.Range(0, travaColor.Count)] * SphereTest.RandColor(TintSpread);
        RandomGenerate.SetRandom(kept);
        return (water, grass);
    }

    /// <summary>Strict comparisons: any tie between the largest channels gives blue.</summary>
    public static LevelChannel Dominant(Color water)
    {
        if (water.r > water.g && water.r > water.b) return LevelChannel.Red;
        if (water.g > water.r && water.g > water.b) return LevelChannel.Green;
        return LevelChannel.Blue;
    }

    public static Color LevelColor(LevelChannel c) => Pick(c, 1f, 0f);

    public static Color Tint(LevelChannel c) => Pick(c, 1f, 0.5f);

    public static Color Background(LevelChannel c) => Pick(c, 1f, 0.75f);

    /// <summary>The water's brightness for a saved level: dim at level 1, full from level 11 on.</summary>
    public static float Brightness(int level)
    {
        if (level >= FullBrightnessLevel) return 1f;
        return MathF.Min(1f, MinBrightness + BrightnessGain * (level - 1) / BrightnessLevels);
    }

    /// <summary>The saved grass colour doubled per channel, capped at 1.</summary>
    public static Color Grass(Color saved, float alpha)
        => new(MathF.Min(1f, GrassGain * saved.r), MathF.Min(1f, GrassGain * saved.g), MathF.Min(1f, GrassGain * saved.b), alpha);

    private static Color Pick(LevelChannel c, float main, float other) => c switch
    {
        LevelChannel.Red => new Color(main, other, other, 1f),
        LevelChannel.Green => new Color(other, main, other, 1f),
        _ => new Color(other, other, main, 1f),
    };
}
