using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering;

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

    /// <summary>
    /// Copies the pixels under <paramref name="source"/> (pixels, y up) of <see cref="RenderTexture.active"/>, or
    /// of the screen when none is active, into this texture with its lower-left corner at (destX, destY); call
    /// <see cref="Apply"/> after. Without a drawing device the texture is left as it is.
    /// </summary>
    public void ReadPixels(Rect source, int destX, int destY)
    {
        var device = Graphics.Device;
        if (device is null) return;
        var from = RenderTexture.active;
        var area = RectInt.Covering(source, from?.width ?? Screen.width, from?.height ?? Screen.height);
        if (area.width == 0 || area.height == 0) return;
        var read = device.ReadPixels(from, area);
        if (read is null) return;
        for (var y = 0; y < area.height; y++)
        {
            var ty = destY + y;
            if (ty < 0 || ty >= height) continue;
            for (var x = 0; x < area.width; x++)
            {
                var tx = destX + x;
                if (tx >= 0 && tx < width) _pixels[ty * width + tx] = read[y * area.width + x];
            }
        }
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
