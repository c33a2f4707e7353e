/*
 * Computes repeatable noise from integer lattice points, with no stored state, so equal arguments
 * give equal results. Value blends the hashes of four surrounding lattice points, Fractal sums
 * Value at three doubling scales, and Cells uses the hashes to shift cell centres. Tiling rests on
 * Wrap, which folds lattice indices into one period before they are hashed.
 */
using System.Numerics;

namespace Aquagenesis.Templates.Parts;

/// <summary>Deterministic noise for authored textures: hashed value noise and jittered cells, tileable over a period.</summary>
internal static class PatternNoise
{
    /// <summary>A repeatable value in [0, 1) for a lattice point.</summary>
    public static float Hash(int x, int y, int seed)
    {
        // The products are meant to overflow and wrap, even if the project is built with overflow
        // checks.
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            // Keeps 24 bits, which a float holds exactly, so the largest result is
            // 16777215/16777216 and 1 is never reached.
            return (h & 0xFFFFFF) / 16777216f;
        }
    }

    /// <summary>Smooth value noise tiling every <paramref name="period"/> lattice cells.</summary>
    public static float Value(float x, float y, int period, int seed)
    {
        // Floor, unlike a plain cast, rounds down below zero: -0.3 gives cell -1 and fraction 0.7.
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        float a = Lattice(x0, y0, period, seed), b = Lattice(x0 + 1, y0, period, seed);
        float c = Lattice(x0, y0 + 1, period, seed), d = Lattice(x0 + 1, y0 + 1, period, seed);
        // Bilinear blend multiplied out; with fx and fy both 1 the terms cancel to d.
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Three octaves of value noise in [0, 1].</summary>
    public static float Fractal(float u, float v, int period, int seed)
    {
        float sum = 0f, weight = 0.5f, total = 0f;
        for (var octave = 0; octave < 3; octave++)
        {
            // Period 4 gives scales 4, 8 and 16. Since u is multiplied by the same number that
            // Value wraps at, the octaves all repeat when u grows by 1.
            var scale = period << octave;
            sum += weight * Value(u * scale, v * scale, scale, seed + octave);
            total += weight;
            weight *= 0.5f;
        }
        // The weights add up to 0.875, so dividing by them restores the full range.
        return sum / total;
    }

    /// <summary>Distances to the nearest and second-nearest jittered cell centre, in cell units, tiling every <paramref name="cells"/>.</summary>
    public static Vector2 Cells(float u, float v, int cells, int seed)
    {
        float x = u * cells, y = v * cells;
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        // No centre in the 3 by 3 search is farther than about 2.6, so both starting values are
        // always replaced.
        float nearest = 9f, second = 9f;
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                int gx = cx + dx, gy = cy + dy;
                // The hash takes the wrapped index but the position keeps the unwrapped one. With
                // 4 cells, neighbour -1 borrows the jitter of cell 3 yet stays just left of cell
                // 0, which makes the seam match.
                int wx = Wrap(gx, cells), wy = Wrap(gy, cells);
                // Jitter keeps a centre between 0.15 and 0.85 of its cell.
                float px = gx + 0.15f + 0.7f * Hash(wx, wy, seed);
                float py = gy + 0.15f + 0.7f * Hash(wx, wy, seed + 17);
                float d = MathF.Sqrt((px - x) * (px - x) + (py - y) * (py - y));
                if (d < nearest)
                {
                    // The old nearest must move down before it is overwritten.
                    second = nearest;
                    nearest = d;
                }
                else if (d < second) second = d;
            }
        }
        return new Vector2(nearest, second);
    }

    /// <summary>
    /// The edges must differ, as their difference is the divisor. Passing the larger edge first
    /// gives a falling curve.
    /// </summary>
    public static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static float Lattice(int x, int y, int period, int seed) => Hash(Wrap(x, period), Wrap(y, period), seed);

    /// <summary>
    /// The remainder of a negative number is negative in C#, hence the second step: -1 with period
    /// 4 goes to -1, then 3, then 3.
    /// </summary>
    private static int Wrap(int i, int period) => ((i % period) + period) % period;

    /// <summary>
    /// The slope is zero at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
