using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>Box-filtered smaller copies of a texture for the quality's texture limit.</summary>
internal static class TextureReduction
{
    /// <summary>Textures this small or smaller are kept whole: halving them would only blur icons and masks.</summary>
    public const int MinSide = 8;

    /// <summary>The size after halving <paramref name="limit"/> times, never below <see cref="MinSide"/> on a side.</summary>
    public static (int Width, int Height) Size(int width, int height, int limit)
    {
        var w = width;
        var h = height;
        for (var i = 0; i < limit && w / 2 >= MinSide && h / 2 >= MinSide; i++)
        {
            w /= 2;
            h /= 2;
        }
        return (w, h);
    }

    /// <summary>Each target pixel is the mean of the source block it covers.</summary>
    public static Color[] Reduce(ReadOnlySpan<Color> pixels, int width, int height, int toWidth, int toHeight)
    {
        var result = new Color[toWidth * toHeight];
        var bx = width / toWidth;
        var by = height / toHeight;
        var weight = 1f / (bx * by);
        for (var y = 0; y < toHeight; y++)
        {
            for (var x = 0; x < toWidth; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (var j = 0; j < by; j++)
                {
                    var row = (y * by + j) * width + x * bx;
                    for (var i = 0; i < bx; i++)
                    {
                        var c = pixels[row + i];
                        r += c.r;
                        g += c.g;
                        b += c.b;
                        a += c.a;
                    }
                }
                result[y * toWidth + x] = new Color(r * weight, g * weight, b * weight, a * weight);
            }
        }
        return result;
    }
}
