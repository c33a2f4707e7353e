using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Universe;

/// <summary>On the main camera: ranged draws of the shared stream for the star systems, and the star map's decor templates.</summary>
public sealed class GenerationPlanet : Component
{
    public float ff;
    public GameObject? decorStar;
    public GameObject? decorStar2;

    /// <summary>A number from <paramref name="a"/> to <paramref name="b"/>, one draw; kept in <see cref="ff"/>.</summary>
    public float r(float a, float b)
    {
        ff = (b - a) * RandomGenerate.Value() + a;
        return ff;
    }
}
