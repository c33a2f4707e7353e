/*
 * Does arithmetic, blending and HSV conversion on float colours without limiting the channels, so
 * results may leave [0, 1]. The operators and both lerps treat alpha like the other channels,
 * whereas the HSV pair ignores it: HSVToRGB returns an opaque colour and RGBToHSV does not read
 * it. Both Equals methods defer to the == operator, which keeps the tolerance in one place.
 */
using System.Globalization;
using System.Numerics;

namespace Aquagenesis.Platform.Mathematics;

/// <summary>
/// Float RGBA colour, unclamped (fades go past 0 and 1); clamped only when drawn.
/// Two colours are equal when their squared distance is below 9.99999944e-11.
/// </summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static Color white => new(1f, 1f, 1f, 1f);
    public static Color black => new(0f, 0f, 0f, 1f);
    public static Color red => new(1f, 0f, 0f, 1f);
    public static Color green => new(0f, 1f, 0f, 1f);
    public static Color blue => new(0f, 0f, 1f, 1f);
    public static Color yellow => new(1f, 0.92156863f, 0.015686275f, 1f);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1f);
    public static Color clear => new(0f, 0f, 0f, 0f);

    /// <summary>
    /// The weights add up to 1, so white gives 1 and pure green 0.587; alpha has no part in it.
    /// </summary>
    public float grayscale => 0.299f * r + 0.587f * g + 0.114f * b;

    public static Color Lerp(Color a, Color b, float t)
    {
        // Only t is limited: 1.5 returns b, but channels of a and b outside [0, 1] pass through.
        t = Mathf.Clamp01(t);
        return new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    }

    /// <summary>
    /// Extrapolates when t is outside [0, 1]: a channel going from 0 to 1 reaches 1.5 at t = 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t)
        => new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);

    /// <summary>Hue, saturation and value in [0, 1] to an opaque colour.</summary>
    public static Color HSVToRGB(float h, float s, float v)
    {
        if (s == 0f) return new Color(v, v, v);
        // Dropping the whole part makes hue wrap, so 1.25 acts as 0.25 and -0.25 as 0.75; the rest
        // is scaled to six sectors.
        var hh = (h - MathF.Floor(h)) * 6f;
        var i = (int)MathF.Floor(hh);
        var f = hh - i;
        var p = v * (1f - s);
        var q = v * (1f - s * f);
        var t = v * (1f - s * (1f - f));
        // The sector decides which channel holds the maximum v, the minimum p and the ramp q or t.
        // Hue 0.5 with s = v = 1 gives hh = 3, f = 0, p = 0 and q = 1, so case 3 returns (0, 1,
        // 1), cyan.
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }

    public static void RGBToHSV(Color c, out float h, out float s, out float v)
    {
        var max = MathF.Max(c.r, MathF.Max(c.g, c.b));
        var min = MathF.Min(c.r, MathF.Min(c.g, c.b));
        var d = max - min;
        v = max;
        // Black has max 0, so saturation is set to 0 instead of dividing by it.
        s = max > 0f ? d / max : 0f;
        // Greys have no hue; returning 0 here also keeps d out of the divisions below.
        if (d == 0f)
        {
            h = 0f;
            return;
        }
        // Adding 6 keeps hues between magenta and red positive: (1, 0, 0.5) gives -0.5 + 6 = 5.5,
        // then 5.5 / 6, about 0.917.
        if (max == c.r) h = (c.g - c.b) / d + (c.g < c.b ? 6f : 0f);
        else if (max == c.g) h = (c.b - c.r) / d + 2f;
        else h = (c.r - c.g) / d + 4f;
        h /= 6f;
    }

    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
    public static Color operator -(Color x, Color y) => new(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    public static Color operator *(Color x, float f) => new(x.r * f, x.g * f, x.b * f, x.a * f);
    public static Color operator *(float f, Color x) => x * f;
    public static Color operator /(Color x, float f) => new(x.r / f, x.g / f, x.b / f, x.a / f);

    public static bool operator ==(Color x, Color y)
    {
        var dr = x.r - y.r;
        var dg = x.g - y.g;
        var db = x.b - y.b;
        var da = x.a - y.a;
        // Compares squares to avoid a root; the limit is a distance of about 0.00001, so one 8-bit
        // step (1/255) already makes colours unequal.
        return dr * dr + dg * dg + db * db + da * da < 9.99999944E-11f;
    }

    public static bool operator !=(Color x, Color y) => !(x == y);

    public readonly bool Equals(Color other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Color c && this == c;
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

    public readonly Vector4 ToVector4() => new(r, g, b, a);

    public override readonly string ToString()
        => string.Format(CultureInfo.InvariantCulture, "RGBA({0:F3}, {1:F3}, {2:F3}, {3:F3})", r, g, b, a);
}
