/*
 * Turns a rectangle of a screenshot into a number a test can compare with a threshold: a count, a
 * mean colour, a brightness range or a sharpness. The methods scan the pixels afresh on each call
 * and keep no state. The rectangle must lie inside the image, since nothing here clips it.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>Measures over a rectangle of a screenshot (pixels from the top left).</summary>
public readonly record struct PixelRegion(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// Right and bottom edges are exclusive, so a region of width 10 at X 5 reads columns 5 to 14.
    /// </summary>
    public int Count(PngImage image, Func<(float r, float g, float b), bool> test)
    {
        var n = 0;
        for (var y = Y; y < Y + Height; y++)
            for (var x = X; x < X + Width; x++)
                if (test(image.Pixel(x, y))) n++;
        return n;
    }

    public (float r, float g, float b) Mean(PngImage image)
    {
        float r = 0f, g = 0f, b = 0f;
        for (var y = Y; y < Y + Height; y++)
            for (var x = X; x < X + Width; x++)
            {
                var p = image.Pixel(x, y);
                r += p.r;
                g += p.g;
                b += p.b;
            }
        // An empty region would divide zero by zero and give NaN, which fails any threshold
        // comparison.
        var n = Width * Height;
        return (r / n, g / n, b / n);
    }

    /// <summary>Brightest minus darkest luminance among pixels passing <paramref name="test"/>.</summary>
    public float LuminanceSpread(PngImage image, Func<(float r, float g, float b), bool> test)
    {
        // The limits start reversed so the first passing pixel replaces both. With none passing,
        // max - min is -1, which the final clamp turns into 0.
        float min = 1f, max = 0f;
        for (var y = Y; y < Y + Height; y++)
            for (var x = X; x < X + Width; x++)
            {
                var p = image.Pixel(x, y);
                if (!test(p)) continue;
                var l = 0.299f * p.r + 0.587f * p.g + 0.114f * p.b;
                min = MathF.Min(min, l);
                max = MathF.Max(max, l);
            }
        return MathF.Max(0f, max - min);
    }

    /// <summary>The largest colour step between neighbouring pixels: small in a blurred picture, large across a sharp edge.</summary>
    public float SharpestStep(PngImage image)
    {
        var max = 0f;
        for (var y = Y; y < Y + Height; y++)
            for (var x = X; x + 1 < X + Width; x++)
            {
                var a = image.Pixel(x, y);
                var b = image.Pixel(x + 1, y);
                // Channel differences are summed, so the result runs from 0 to 3; black beside
                // white gives 3.
                max = MathF.Max(max, MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b));
            }
        return max;
    }

    public static float Distance((float r, float g, float b) a, (float r, float g, float b) b)
        => MathF.Sqrt((a.r - b.r) * (a.r - b.r) + (a.g - b.g) * (a.g - b.g) + (a.b - b.b) * (a.b - b.b));
}
