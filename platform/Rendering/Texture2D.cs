namespace Aquagenesis.Platform;

/// <summary>A texture made at run time from pixels. Row 0 is the bottom row.</summary>
public sealed class Texture2D : Texture
{
    private Color[] _pixels;

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        this.width = width;
        this.height = height;
        _pixels = new Color[width * height];
    }

    /// <summary>The pixel at (x, y), clamped or wrapped by <see cref="Texture.wrapMode"/>.</summary>
    public Color GetPixel(int x, int y) => _pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color c) => _pixels[Index(x, y)] = c;

    public Color[] GetPixels() => (Color[])_pixels.Clone();

    public ReadOnlySpan<Color> PixelsSpan => _pixels;

    public void SetPixels(Color[] pixels)
    {
        if (pixels.Length != _pixels.Length) throw new ArgumentException("Pixel count does not match the texture size.", nameof(pixels));
        _pixels = (Color[])pixels.Clone();
    }

    /// <summary>Bilinear sample at normalised coordinates.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        var x = u * width - 0.5f;
        var y = v * height - 0.5f;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        var bottom = Color.LerpUnclamped(GetPixel(x0, y0), GetPixel(x0 + 1, y0), fx);
        var top = Color.LerpUnclamped(GetPixel(x0, y0 + 1), GetPixel(x0 + 1, y0 + 1), fx);
        return Color.LerpUnclamped(bottom, top, fy);
    }

    /// <summary>A bilinear resampling of this texture to a new size.</summary>
    public Texture2D Resampled(int newWidth, int newHeight)
    {
        var result = new Texture2D(newWidth, newHeight) { wrapMode = TextureWrapMode.Clamp, filterMode = filterMode };
        var savedWrap = wrapMode;
        wrapMode = TextureWrapMode.Clamp;
        for (var y = 0; y < newHeight; y++)
            for (var x = 0; x < newWidth; x++)
                result._pixels[y * newWidth + x] = GetPixelBilinear((x + 0.5f) / newWidth, (y + 0.5f) / newHeight);
        wrapMode = savedWrap;
        result.wrapMode = savedWrap;
        result.Apply();
        return result;
    }

    /// <summary>Marks the pixels changed so the drawn copy follows.</summary>
    public void Apply() => version++;

    internal void ReplacePixels(Color[] pixels)
    {
        _pixels = pixels;
        version++;
    }

    private int Index(int x, int y)
    {
        if (wrapMode == TextureWrapMode.Clamp)
        {
            x = Math.Clamp(x, 0, width - 1);
            y = Math.Clamp(y, 0, height - 1);
        }
        else
        {
            x = ((x % width) + width) % width;
            y = ((y % height) + height) % height;
        }
        return y * width + x;
    }
}
