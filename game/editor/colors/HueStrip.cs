using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Editor.Colors;

/// <summary>
/// The picker's hue strip: two identical rows of <c>w</c> columns in six segments running red, magenta, blue,
/// cyan, green, yellow and back towards red.
/// </summary>
public static class HueStrip
{
    public const int Rows = 2;
    public const int Segments = 6;

    public static Color[] Build(int w)
    {
        var pixels = new Color[w * Rows];
        var s = Mathf.RoundToInt(w / (float)Segments);
        for (var column = 0; column < w; column++)
        {
            var c = Column(column, s);
            for (var row = 0; row < Rows; row++) pixels[column + row * w] = c;
        }
        return pixels;
    }

    /// <summary>The hue a slider value picks: index v × w (half to even), held inside the strip.</summary>
    public static int Index(float v, int w) => Math.Clamp(Mathf.RoundToInt(v * w), 0, w * Rows - 1);

    private static Color Column(int column, int s)
    {
        var segment = Math.Min(column / s, Segments - 1);
        var f = (column - segment * s) / (float)s;
        return segment switch
        {
            0 => new Color(1f, 0f, f),
            1 => new Color(1f - f, 0f, 1f),
            2 => new Color(0f, f, 1f),
            3 => new Color(0f, 1f, 1f - f),
            4 => new Color(f, 1f, 0f),
            _ => new Color(1f, 1f - f, 0f),
        };
    }
}
