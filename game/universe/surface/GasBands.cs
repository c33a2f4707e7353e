using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Universe.Surface;

/// <summary>A gas giant's mask: rows of alternating dark and light bands with half-tone rows between them.</summary>
public static class GasBands
{
    public const float Edge = 0.5f;
    public const float Dark = 0f;
    public const float Light = 1f;

    public static void Paint(Texture2D mask)
    {
        var w = mask.height;
        var y = 0;
        while (y < w)
        {
            var f = RandomGenerate.IntRange(2, 5);
            var e1 = y + f;
            if (e1 >= w) f = w - 1 - y;
            y = Band(mask, y, f, Dark);
            var g = RandomGenerate.Range(1, 3);
            var e2 = y + g;
            if (e2 >= w) g = w - 1 - y;
            y = Band(mask, y, g, Light);
            if (e1 >= w || e2 >= w) break;
        }
    }

    /// <summary>Row <paramref name="y"/> gets the half tone, the rows after it up to the band's length its shade.</summary>
    private static int Band(Texture2D mask, int y, int length, float shade)
    {
        Row(mask, y, Edge);
        for (var row = y + 1; row < y + length; row++) Row(mask, row, shade);
        return y + length;
    }

    private static void Row(Texture2D mask, int y, float red)
    {
        var c = new Color(red, 0f, 0f, 1f);
        for (var x = 0; x < mask.width; x++) mask.SetPixel(x, y, c);
    }
}
