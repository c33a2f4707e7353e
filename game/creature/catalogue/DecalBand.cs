using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Creature.Catalogue;

/// <summary>
/// A copy of a part texture with a band of a creature colour across its bottom rows fading up into the picture.
/// Row 0 is the bottom row.
/// </summary>
public static class DecalBand
{
    /// <summary>
    /// The banded copy: sources narrower than <paramref name="min"/> or wider than <paramref name="max"/> are first
    /// resampled to a square of that size. <paramref name="k1"/> is the solid band height and <paramref name="k2"/>
    /// the fade length, both as fractions of the height; a fade of no length ends at the band.
    /// </summary>
    public static Texture2D Paint(Texture2D text, Color dop, float k1, float k2, int min, int max)
    {
        var source = Fitted(text, min, max);
        int w = source.width, h = source.height;
        var result = new Texture2D(w, h) { wrapMode = source.wrapMode, filterMode = source.filterMode };
        result.SetPixels(source.GetPixels());
        var solid = new Color(dop.r, dop.g, dop.b, 1f);
        var band = Math.Min((int)(k1 * h), h);
        float fade = k2 * h;
        for (var x = 0; x < w; x++)
        {
            for (var y = 0; y < band; y++) result.SetPixel(x, y, solid);
            if (fade <= 0f) continue;
            for (var d = 0; band + d < h; d++)
            {
                float a = 1f - d / fade;
                if (a < 0f) break;
                var tint = new Color(dop.r, dop.g, dop.b, a);
                result.SetPixel(x, band + d, source.GetPixel(x, band + d) * (1f - a) + tint * a);
            }
        }
        result.Apply();
        return result;
    }

    private static Texture2D Fitted(Texture2D text, int min, int max)
    {
        if (text.width < min) return text.Resampled(min, min);
        if (text.width > max) return text.Resampled(max, max);
        return text;
    }
}
