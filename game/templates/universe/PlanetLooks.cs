using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Universe;

/// <summary>What planets are made of: ground and hot-ground palettes and the normal maps ground and ice draw from.</summary>
public static class PlanetLooks
{
    public static Color[] Ground() =>
    [
        new(0.48f, 0.38f, 0.26f),
        new(0.56f, 0.47f, 0.33f),
        new(0.42f, 0.40f, 0.37f),
        new(0.60f, 0.42f, 0.28f),
        new(0.38f, 0.33f, 0.27f),
        new(0.66f, 0.56f, 0.40f),
    ];

    public static Color[] Hot() =>
    [
        new(0.62f, 0.26f, 0.14f),
        new(0.52f, 0.32f, 0.24f),
        new(0.72f, 0.42f, 0.18f),
        new(0.46f, 0.38f, 0.34f),
        new(0.78f, 0.50f, 0.26f),
    ];

    /// <summary>Rolling hills, sharp ridges and a cratered plain, each with the tiling it reads best at.</summary>
    public static (Texture[] maps, float[] tiling) GroundNormals()
    {
        Texture[] maps =
        [
            UniverseTextures.NormalMap(128, 4, 3f, false, 0, 3f),
            UniverseTextures.NormalMap(128, 3, 2.5f, true, 0, 11f),
            UniverseTextures.NormalMap(128, 5, 3f, false, 9, 23f),
        ];
        return (maps, [5f, 4f, 6f]);
    }

    public static Texture2D Waves() => UniverseTextures.NormalMap(128, 8, 1.5f, false, 0, 57f);
}
