using System.Numerics;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Universe.Surface;

/// <summary>
/// The planet mask the shader reads: alpha marks land over water, red ground over grass, green ice. A temperate
/// planet's texels come from the heights of the vertices that fall in them.
/// </summary>
public static class SurfaceMask
{
    public const float WaterAtOrBelow = 0.00000001f;
    public const float GroundAbove = 0.05f;
    public const float IceAbove = 0.15f;

    /// <summary>Texels at each end that the pole fix-ups overwrite; the mask needs this many plus three.</summary>
    public const int PoleTexels = 50;
    public const int SmallestTexelCount = PoleTexels + 3;

    public static readonly Color Water = new(0f, 0f, 0f, 0f);
    public static readonly Color Hot = new(1f, 0f, 0f, 1f);
    public static readonly Color Frost = new(1f, 1f, 0f, 1f);

    /// <summary>Side of the mask for a mesh of <paramref name="vertexCount"/> vertices.</summary>
    public static int Size(int vertexCount) => (int)(0.5f * MathF.Sqrt(vertexCount));

    public static Color Texel(float height)
    {
        if (height <= WaterAtOrBelow) return Water;
        return new Color(height > GroundAbove ? 1f : 0f, height > IceAbove ? 1f : 0f, 0f, 1f);
    }

    /// <summary>A texel index for a texture coordinate; 1 itself falls on the last column or row, not past it.</summary>
    public static int Cell(float coordinate, int size) => Math.Clamp((int)(coordinate * size), 0, size - 1);

    /// <summary>Every vertex writes its texel in index order, later ones over earlier; then both poles are evened out.</summary>
    public static void PaintHeights(Texture2D mask, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<float> high)
    {
        var w = mask.width;
        for (var j = 0; j < uvs.Length; j++)
            mask.SetPixel(Cell(uvs[j].X, w), Cell(uvs[j].Y, w), Texel(high[j]));
        var count = w * mask.height;
        for (var t = 0; t < PoleTexels; t++) Set(mask, t, Get(mask, 3));
        for (var t = count - PoleTexels; t < count; t++) Set(mask, t, Get(mask, count - 3));
    }

    public static void Fill(Texture2D mask, Color c)
    {
        for (var y = 0; y < mask.height; y++)
            for (var x = 0; x < mask.width; x++) mask.SetPixel(x, y, c);
    }

    private static Color Get(Texture2D mask, int texel) => mask.GetPixel(texel % mask.width, texel / mask.width);

    private static void Set(Texture2D mask, int texel, Color c) => mask.SetPixel(texel % mask.width, texel / mask.width, c);
}
