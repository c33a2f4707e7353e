using System.Numerics;

namespace Aquagenesis.Platform.Rendering;

/// <summary>
/// A square grid of heights over a rectangle in the xz plane: sample [row, column] sits at local
/// (column × cell, height × <see cref="heightScale"/>, row × cell), rows along +z, columns along +x. Heights are
/// fractions of the height range, kept to [0, 1]. Each cell is two triangles split along its (0, 0)–(1, 1)
/// diagonal, the surface both the drawn mesh and the collider use.
/// </summary>
public sealed class Heightfield
{
    private readonly float[] _heights;

    public Heightfield(int resolution, float size, float heightScale)
    {
        if (resolution < 2) throw new ArgumentOutOfRangeException(nameof(resolution), "a heightfield needs at least 2 samples a side");
        this.resolution = resolution;
        this.size = size;
        this.heightScale = heightScale;
        cell = size / (resolution - 1);
        _heights = new float[resolution * resolution];
    }

    /// <summary>Samples per side.</summary>
    public int resolution { get; }

    /// <summary>Side length in local units.</summary>
    public float size { get; }

    /// <summary>Local height of a sample at 1.</summary>
    public float heightScale { get; }

    /// <summary>Distance between neighbouring samples.</summary>
    public float cell { get; }

    /// <summary>Rises on every change of heights, so meshes and colliders built from it know to follow.</summary>
    public int version { get; private set; }

    public float this[int row, int column] => _heights[row * resolution + column];

    /// <summary>Takes every height from a [row, column] array of the same resolution, clamped to [0, 1].</summary>
    public void SetHeights(float[,] heights)
    {
        if (heights.GetLength(0) != resolution || heights.GetLength(1) != resolution)
            throw new ArgumentException("the array must match the heightfield's resolution", nameof(heights));
        for (var row = 0; row < resolution; row++)
            for (var column = 0; column < resolution; column++)
                _heights[row * resolution + column] = Math.Clamp(heights[row, column], 0f, 1f);
        version++;
    }

    /// <summary>True when the local point (x, z) lies over the grid, edges included.</summary>
    public bool Covers(float x, float z) => x >= 0f && z >= 0f && x <= size && z <= size;

    /// <summary>Local surface height and upward unit normal at a local point over the grid (clamped onto it).</summary>
    public float SampleHeight(float x, float z, out Vector3 normal)
    {
        var last = resolution - 1;
        var gx = Math.Clamp(x / cell, 0f, last);
        var gz = Math.Clamp(z / cell, 0f, last);
        var column = Math.Min((int)gx, last - 1);
        var row = Math.Min((int)gz, last - 1);
        float fx = gx - column, fz = gz - row;
        var h00 = this[row, column];
        var h01 = this[row, column + 1];
        var h10 = this[row + 1, column];
        var h11 = this[row + 1, column + 1];
        float slopeX, slopeZ, h;
        if (fx >= fz)
        {
            slopeX = h01 - h00;
            slopeZ = h11 - h01;
            h = h00 + fx * slopeX + fz * slopeZ;
        }
        else
        {
            slopeZ = h10 - h00;
            slopeX = h11 - h10;
            h = h00 + fz * slopeZ + fx * slopeX;
        }
        var scale = heightScale / cell;
        normal = Vector3.Normalize(new Vector3(-slopeX * scale, 1f, -slopeZ * scale));
        return h * heightScale;
    }
}
