using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// Where a widget's local rectangle lands on the screen: an affine map from local units to screen pixels
/// (y up), exact for widgets facing the camera and close enough for the small tilts of a camera canvas.
/// </summary>
internal readonly struct ScreenQuad(Vector2 origin, Vector2 axisX, Vector2 axisY, bool visible)
{
    /// <summary>Screen point of local (0, 0).</summary>
    internal readonly Vector2 origin = origin;
    internal readonly Vector2 axisX = axisX;
    internal readonly Vector2 axisY = axisY;

    /// <summary>False when the widget is behind its camera.</summary>
    internal readonly bool visible = visible;

    internal Vector2 ToScreen(Vector2 local) => origin + axisX * local.X + axisY * local.Y;

    internal bool TryToLocal(Vector2 screen, out Vector2 local)
    {
        var det = axisX.X * axisY.Y - axisX.Y * axisY.X;
        if (!visible || MathF.Abs(det) < 1e-12f)
        {
            local = default;
            return false;
        }
        var d = screen - origin;
        local = new Vector2((d.X * axisY.Y - d.Y * axisY.X) / det, (axisX.X * d.Y - axisX.Y * d.X) / det);
        return true;
    }

    /// <summary>The screen-aligned box around the local rectangle.</summary>
    internal Rect Bounds(Rect r)
    {
        var a = ToScreen(r.min);
        var b = ToScreen(new Vector2(r.xMax, r.yMin));
        var c = ToScreen(r.max);
        var d = ToScreen(new Vector2(r.xMin, r.yMax));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The map for an object's local plane, seen by a camera or, for an overlay (null), in screen pixels.</summary>
    internal static ScreenQuad Of(Transform t, Camera? cam)
    {
        var o = t.TransformPoint(Vector3.Zero);
        var x = t.TransformPoint(Vector3.UnitX);
        var y = t.TransformPoint(Vector3.UnitY);
        if (cam is null) return new ScreenQuad(new Vector2(o.X, o.Y), new Vector2(x.X - o.X, x.Y - o.Y), new Vector2(y.X - o.X, y.Y - o.Y), true);
        var so = cam.WorldToScreenPoint(o);
        var sx = cam.WorldToScreenPoint(x);
        var sy = cam.WorldToScreenPoint(y);
        var visible = cam.orthographic || so.Z > 0f;
        return new ScreenQuad(new Vector2(so.X, so.Y), new Vector2(sx.X - so.X, sx.Y - so.Y), new Vector2(sy.X - so.X, sy.Y - so.Y), visible);
    }
}
