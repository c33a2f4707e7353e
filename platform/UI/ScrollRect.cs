using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// A scrolled list: its content moves under the viewport (its own rectangle unless set) by dragging or the
/// mouse wheel, stays within the viewport's edges, and is clipped to the viewport.
/// </summary>
public sealed class ScrollRect : Component, IPointerTarget
{
    /// <summary>The moved rectangle; a child of the viewport.</summary>
    public RectTransform? content { get; set; }

    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; }
    public bool vertical { get; set; } = true;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float scrollSensitivity { get; set; } = 20f;

    /// <summary>0 shows the bottom of the content, 1 its top.</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            if (!Extents(out var min, out var max, out var viewMin, out var viewMax)) return 1f;
            var overflow = (max.Y - min.Y) - (viewMax.Y - viewMin.Y);
            return overflow <= 0f ? 1f : Mathf.Clamp01((viewMin.Y - min.Y) / overflow);
        }
        set
        {
            if (!Extents(out var min, out var max, out var viewMin, out var viewMax)) return;
            var overflow = (max.Y - min.Y) - (viewMax.Y - viewMin.Y);
            if (overflow <= 0f) return;
            var target = viewMin.Y - Mathf.Clamp01(value) * overflow;
            Move(new Vector2(0f, target - min.Y));
        }
    }

    private RectTransform View => viewport.Exists() ? viewport : GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    public override void LateUpdate() => Move(Vector2.Zero);

    /// <summary>The viewport's box on the screen, seen through <paramref name="camera"/> (null for an overlay).</summary>
    internal Rect ViewportBox(Camera? camera)
    {
        var view = View;
        return ScreenQuad.Of(view.transform, camera).Bounds(view.rect);
    }

    PointerEvents IPointerTarget.Handles => PointerEvents.BeginDrag | PointerEvents.Drag | PointerEvents.EndDrag | PointerEvents.Scroll;

    void IPointerTarget.OnPointer(PointerEvents kind, PointerEventData data)
    {
        if (kind == PointerEvents.Scroll)
        {
            Move(new Vector2(-data.scrollDelta.X, -data.scrollDelta.Y) * scrollSensitivity);
            return;
        }
        if (kind != PointerEvents.Drag) return;
        var quad = ScreenQuad.Of(View.transform, data.pressCamera);
        if (quad.TryToLocal(data.position, out var now) && quad.TryToLocal(data.position - data.delta, out var before)) Move(now - before);
    }

    /// <summary>Moves the content by <paramref name="delta"/> in viewport units along the scrolled axes, then keeps it within the edges.</summary>
    private void Move(Vector2 delta)
    {
        if (!content.Exists() || !Extents(out var min, out var max, out var viewMin, out var viewMax)) return;
        var shift = Vector2.Zero;
        if (horizontal) shift.X = Keep(min.X + delta.X, max.X + delta.X, viewMin.X, viewMax.X, false) + delta.X;
        if (vertical) shift.Y = Keep(min.Y + delta.Y, max.Y + delta.Y, viewMin.Y, viewMax.Y, true) + delta.Y;
        if (shift != Vector2.Zero) content.anchoredPosition += shift;
    }

    /// <summary>The correction that keeps a span inside the view: a shorter span is held at the start (top or left).</summary>
    private static float Keep(float min, float max, float viewMin, float viewMax, bool fromTop)
    {
        if (max - min <= viewMax - viewMin) return fromTop ? viewMax - max : viewMin - min;
        if (max < viewMax) return viewMax - max;
        if (min > viewMin) return viewMin - min;
        return 0f;
    }

    /// <summary>The content's and the viewport's extents in the viewport's local units.</summary>
    private bool Extents(out Vector2 min, out Vector2 max, out Vector2 viewMin, out Vector2 viewMax)
    {
        min = max = viewMin = viewMax = default;
        if (!content.Exists()) return false;
        var view = View;
        var r = content.rect;
        var t = content.transform;
        var a = view.transform.InverseTransformPoint(t.TransformPoint(new Vector3(r.min, 0f)));
        var b = view.transform.InverseTransformPoint(t.TransformPoint(new Vector3(r.max, 0f)));
        min = new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
        max = new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        var vr = view.rect;
        viewMin = vr.min;
        viewMax = vr.max;
        return true;
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (ScrollRect)source;
        content = map.Remap(s.content);
        viewport = map.Remap(s.viewport);
        horizontal = s.horizontal;
        vertical = s.vertical;
        scrollSensitivity = s.scrollSensitivity;
    }
}
