using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Universe;

/// <summary>A planet's surface colouring: the palettes its water and grass are drawn from, and the tint that varies them.</summary>
public sealed class SphereTest : Component
{
    public Color[] waterColor = [];
    public Color[] travaColor = [];

    /// <summary>A darkening tint from three draws of the shared stream, red first; each channel loses up to <paramref name="a"/>.</summary>
    public static Color RandColor(float a)
    {
        var r = 1f - RandomGenerate.Value() * a;
        var g = 1f - RandomGenerate.Value() * a;
        var b = 1f - RandomGenerate.Value() * a;
        return new Color(r, g, b, 1f);
    }
}
