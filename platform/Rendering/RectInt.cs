namespace Aquagenesis.Platform.Rendering;

/// <summary>A rectangle of whole pixels by its lower-left corner and size (y up).</summary>
public readonly record struct RectInt(int x, int y, int width, int height)
{
    /// <summary>The pixels a float rectangle covers, cut to a surface of <paramref name="w"/> by <paramref name="h"/>.</summary>
    public static RectInt Covering(Rect r, int w, int h)
    {
        var x0 = Math.Clamp((int)MathF.Floor(r.x), 0, w);
        var y0 = Math.Clamp((int)MathF.Floor(r.y), 0, h);
        var x1 = Math.Clamp((int)MathF.Ceiling(r.xMax), x0, w);
        var y1 = Math.Clamp((int)MathF.Ceiling(r.yMax), y0, h);
        return new RectInt(x0, y0, x1 - x0, y1 - y0);
    }
}
