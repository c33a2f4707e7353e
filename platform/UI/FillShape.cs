/*
 * Computes the outline of a partly filled rectangle for drawing as a triangle fan. Build writes
 * the points into the caller's span, which needs room for MaxPoints, and returns how many it
 * wrote, 0 when nothing is filled. Straight fills go through Box as a smaller rectangle; radial
 * ones go through Radial, which joins the centre, the two points where the sweep's end rays leave
 * the rectangle, and the corners between them.
 */
using System.Numerics;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>The visible part of a filled image as a convex fan of points (the first is the fan's centre) in local units.</summary>
internal static class FillShape
{
    /// <summary>Enough for a radial sweep: centre, start, four corners, end.</summary>
    internal const int MaxPoints = 7;

    /// <summary>
    /// Where a clockwise sweep begins, in degrees counter-clockwise from +X, indexed in Corner's
    /// order: from the lower left corner it runs from 90 down to 0.
    /// </summary>
    private static readonly float[] Start90 = [90f, 0f, -90f, 180f];
    /// <summary>
    /// Indexed in EdgeMiddle's order: from the bottom middle the sweep runs from 180 through 90 to
    /// 0.
    /// </summary>
    private static readonly float[] Start180 = [180f, 90f, 0f, -90f];
    /// <summary>
    /// Origins here run bottom, right, top, left, unlike EdgeMiddle's bottom, left, top, right.
    /// </summary>
    private static readonly float[] Start360 = [-90f, 0f, 90f, 180f];

    internal static int Build(Rect r, FillMethod method, int origin, bool clockwise, float amount, Span<Vector2> fan)
    {
        amount = Mathf.Clamp01(amount);
        if (amount <= 0f) return 0;
        origin = Math.Clamp(origin, 0, method is FillMethod.Horizontal or FillMethod.Vertical ? 1 : 3);
        switch (method)
        {
            case FillMethod.Horizontal:
                var w = r.width * amount;
                return Box(origin == 0 ? new Rect(r.x, r.y, w, r.height) : new Rect(r.xMax - w, r.y, w, r.height), fan);
            case FillMethod.Vertical:
                var h = r.height * amount;
                return Box(origin == 0 ? new Rect(r.x, r.y, r.width, h) : new Rect(r.x, r.yMax - h, r.width, h), fan);
            case FillMethod.Radial90:
                return Radial(r, Corner(r, origin), Start90[origin], 90f, clockwise, amount, fan);
            case FillMethod.Radial180:
                return Radial(r, EdgeMiddle(r, origin), Start180[origin], 180f, clockwise, amount, fan);
            default:
                return Radial(r, r.center, Start360[origin], 360f, clockwise, amount, fan);
        }
    }

    private static int Box(Rect r, Span<Vector2> fan)
    {
        fan[0] = r.min;
        fan[1] = new Vector2(r.xMin, r.yMax);
        fan[2] = r.max;
        fan[3] = new Vector2(r.xMax, r.yMin);
        return 4;
    }

    private static int Radial(Rect r, Vector2 centre, float cwStart, float span, bool clockwise, float amount, Span<Vector2> fan)
    {
        // A clockwise sweep turns towards lower angles; a counter-clockwise one covers the same span from its other end.
        var sign = clockwise ? -1f : 1f;
        // Radial90 from the lower left starts at 90 clockwise, but at 90 - 90 = 0
        // counter-clockwise.
        var start = clockwise ? cwStart : cwStart - span;
        var sweep = span * amount;
        var n = 0;
        fan[n++] = centre;
        fan[n++] = Exit(r, centre, start);
        Span<float> cornerAngles = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[4];
        var count = 0;
        for (var i = 0; i < 4; i++)
        {
            var c = Corner(r, i);
            var d = c - centre;
            if (d.LengthSquared() < 1e-10f) continue;
            // The turn from the start to this corner, measured in the sweep's direction. For a
            // square half filled clockwise from the top, the right corners give 45 and 135, inside
            // the sweep of 180; the left ones give 225 and 315 and drop out.
            var rel = Mathf.Repeat(sign * (MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg - start), 360f);
            // A corner at either end of the sweep is already supplied by Exit and would double
            // that point.
            if (rel <= 1e-3f || rel >= sweep - 1e-3f) continue;
            // Sorted insertion: corners are visited in index order, but the fan must follow the
            // sweep.
            var k = count++;
            while (k > 0 && cornerAngles[k - 1] > rel)
            {
                cornerAngles[k] = cornerAngles[k - 1];
                corners[k] = corners[k - 1];
                k--;
            }
            cornerAngles[k] = rel;
            corners[k] = c;
        }
        for (var i = 0; i < count; i++) fan[n++] = corners[i];
        fan[n++] = Exit(r, centre, start + sign * sweep);
        return n;
    }

    /// <summary>Where a ray from a point inside (or on the edge of) the rectangle leaves it.</summary>
    private static Vector2 Exit(Rect r, Vector2 from, float angle)
    {
        var a = angle * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        // The nearest side the ray faces wins; an axis it barely moves along is skipped to avoid
        // dividing by almost zero.
        var t = float.MaxValue;
        if (d.X > 1e-6f) t = MathF.Min(t, (r.xMax - from.X) / d.X);
        else if (d.X < -1e-6f) t = MathF.Min(t, (r.xMin - from.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (r.yMax - from.Y) / d.Y);
        else if (d.Y < -1e-6f) t = MathF.Min(t, (r.yMin - from.Y) / d.Y);
        return from + d * MathF.Max(t, 0f);
    }

    private static Vector2 Corner(Rect r, int i) => i switch
    {
        0 => r.min,
        1 => new Vector2(r.xMin, r.yMax),
        2 => r.max,
        _ => new Vector2(r.xMax, r.yMin),
    };

    private static Vector2 EdgeMiddle(Rect r, int i) => i switch
    {
        0 => new Vector2(r.center.X, r.yMin),
        1 => new Vector2(r.xMin, r.center.Y),
        2 => new Vector2(r.center.X, r.yMax),
        _ => new Vector2(r.xMax, r.center.Y),
    };
}
