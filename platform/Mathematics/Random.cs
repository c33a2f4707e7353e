using System.Numerics;

namespace Aquagenesis.Platform.Mathematics;

/// <summary>
/// The unseeded play-time random source (spawn points, blinking, odds). Generated content uses the game's
/// own seeded stream instead. Tests may seed it through <see cref="InitState"/>.
/// </summary>
public static class Random
{
    private static System.Random _source = new();

    /// <summary>Uniform in [0, 1].</summary>
    public static float value => (float)_source.NextDouble();

    /// <summary>Uniform float in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)_source.NextDouble();

    /// <summary>Uniform int in [min, max); returns min when max is not above it.</summary>
    public static int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    public static Vector2 insideUnitCircle
    {
        get
        {
            var angle = (float)_source.NextDouble() * MathF.PI * 2f;
            var radius = MathF.Sqrt((float)_source.NextDouble());
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    public static Vector3 insideUnitSphere
    {
        get
        {
            Vector3 v;
            do
            {
                v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            }
            while (v.LengthSquared() > 1f);
            return v;
        }
    }

    public static void InitState(int seed) => _source = new System.Random(seed);
}
