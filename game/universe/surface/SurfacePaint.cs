using System.Numerics;
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Universe.Surface;

/// <summary>The colours and normal maps a planet surface's material gets after its relief.</summary>
public static class SurfacePaint
{
    public const float Tint = 0.4f;
    public const float TilingBase = 0.8f;
    public const float TilingSpread = 0.4f;
    public const float WaterTilingU = 30f;
    public const float WaterTilingV = 7.5f;
    public const float SwapChance = 0.5f;

    /// <summary>
    /// Water, grass and ground colours from a stream of their own seeded with the planet's id, so they depend on
    /// the id and the hot flag alone; the shared stream is put back as it was.
    /// </summary>
    public static void Colours(Material material, int seed, bool hot, Color[] waterColor, Color[] travaColor, Color[] groundColor, Color[] hotColor)
    {
        var kept = RandomGenerate.GetRandom();
        RandomGenerate.SetSeed(seed);
        material.SetColor(UniverseNames.WaterColor, Pick(waterColor));
        material.SetColor(UniverseNames.TravaColor, Pick(travaColor));
        material.SetColor(UniverseNames.GroundColor, Pick(hot ? hotColor : groundColor));
        RandomGenerate.SetRandom(kept);
    }

    /// <summary>Ground, water and ice normal maps with their tilings; the ice map never takes entry 0.</summary>
    public static void NormalMaps(Material material, Texture[] groundNormals, float[] offsetsGroundNormals)
    {
        var g = RandomGenerate.Range(0, groundNormals.Length);
        material.SetTexture(UniverseNames.GroundNormal, groundNormals[g]);
        var s = TilingBase + TilingSpread * RandomGenerate.Value();
        material.SetTextureScale(UniverseNames.GroundNormal, new Vector2(s * offsetsGroundNormals[g], s * offsetsGroundNormals[g]));
        var s2 = TilingBase + TilingSpread * RandomGenerate.Value();
        material.SetTextureScale(UniverseNames.WaterNormal, new Vector2(WaterTilingU * s2, WaterTilingV * s2));
        var i = RandomGenerate.Range(1, groundNormals.Length);
        material.SetTexture(UniverseNames.IceNormal, groundNormals[i]);
    }

    /// <summary>Half the gas giants bring one band colour nearer the other; none has a ground map.</summary>
    public static void Gas(Material material)
    {
        if (RandomGenerate.Value() > SwapChance)
        {
            if (RandomGenerate.Value() <= SwapChance)
                material.SetColor(UniverseNames.GroundColor, material.GetColor(UniverseNames.TravaColor) * SphereTest.RandColor(Tint));
            else
                material.SetColor(UniverseNames.TravaColor, material.GetColor(UniverseNames.GroundColor) * SphereTest.RandColor(Tint));
        }
        material.SetTexture(UniverseNames.GroundNormal, null);
    }

    /// <summary>The palette index is drawn before the tint.</summary>
    private static Color Pick(Color[] palette)
    {
        var c = palette[RandomGenerate.Range(0, palette.Length)];
        return c * SphereTest.RandColor(Tint);
    }
}
