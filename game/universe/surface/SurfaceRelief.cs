using System.Numerics;
using Aquagenesis.Creature.Random;

namespace Aquagenesis.Universe.Surface;

/// <summary>Raises and sinks a planet's vertices with round bumps drawn from the shared stream.</summary>
public static class SurfaceRelief
{
    public const float HotRadiusFactor = 1.5f;
    public const float HotHeightLowFactor = 0.5f;
    public const float BandTop = 0.25f;
    public const float HotBandBottom = -0.25f;

    private const float RadiusSpread = 0.3f;
    private const float RadiusBase = 0.7f;

    /// <summary>
    /// Temperate planets grow land in the band 0 to 0.25; hot and frozen ones are cratered up and down with wider
    /// bumps. Two draws per bump here (centre vertex, height factor) and one inside <see cref="Bump"/>.
    /// </summary>
    public static void Raise(ReadOnlySpan<Vector3> vec0, Span<Vector3> vec, Span<float> high, int count, float radius, float a0, float a1, bool rough)
    {
        for (var n = 0; n < count; n++)
        {
            var i = RandomGenerate.Range(0, vec0.Length);
            if (rough)
            {
                var h = RandomGenerate.Range(HotHeightLowFactor * a0, a1 + a1);
                Bump(vec0, vec, high, i, HotRadiusFactor * radius, h, HotBandBottom, BandTop);
            }
            else
            {
                var h = RandomGenerate.Range(a0, a1);
                Bump(vec0, vec, high, i, radius, h, 0f, BandTop);
            }
        }
    }

    /// <summary>
    /// One bump around vertex <paramref name="i"/>: vertices closer than its radius move by the bump's profile
    /// unless their height would leave the band (ends included). A height factor of 0 would divide by zero: such a
    /// bump still takes its radius draw, so the stream stays in step, and changes nothing.
    /// </summary>
    public static void Bump(ReadOnlySpan<Vector3> vec0, Span<Vector3> vec, Span<float> high, int i, float a, float h, float bandLow, float bandHigh)
    {
        var bumpRadius = (RadiusSpread * RandomGenerate.Value() + RadiusBase) * a;
        if (h == 0f) return;
        var k = a * h / bumpRadius;
        if (k < 1f) k = -1f / k;
        var centre = vec0[i];
        var reach = bumpRadius * bumpRadius;
        for (var j = 0; j < vec0.Length; j++)
        {
            var d2 = Vector3.DistanceSquared(centre, vec0[j]);
            if (d2 >= reach) continue;
            var f = MathF.Sqrt(bumpRadius - MathF.Sqrt(d2));
            var g = k * f + high[j];
            if (g < bandLow || g > bandHigh) continue;
            high[j] = g;
            vec[j] *= k * f + 1f;
        }
    }
}
