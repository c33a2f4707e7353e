using System.Numerics;

namespace Aquagenesis.Editor;

/// <summary>The dial's pointer angle around a centre, in the dial's own degrees (π taken as 22/7).</summary>
public static class DialAngle
{
    private const float DegreesPerRadian = -7f * 180f / 22f;
    private const float Tiny = 0.001f;

    public static float Of(Vector2 point, Vector2 centre)
    {
        var dx = point.X - centre.X;
        var dy = point.Y - centre.Y;
        var r = MathF.Sqrt(dx * dx + dy * dy);
        if (r == 0f) r = Tiny;
        var s = dy / r;
        var c = dx / r;
        if (c == 0f) c = Tiny;
        return MathF.Atan2(c, s) * DegreesPerRadian;
    }
}
