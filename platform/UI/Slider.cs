/*
 * Turns a pointer position or a value set from code into one number, and shows it by moving the
 * anchors of the fill and the handle. A press or drag goes to Follow, which maps the screen point
 * to a fraction of the track and hands it to normalizedValue. That setter and the other property
 * setters end in Set, which stores the number, calls Place and only then notifies, so listeners
 * already see the new value and the moved handle.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, set by dragging along the slider or from
/// code. Every change, from code too, is clamped (and rounded for whole numbers) and fires
/// <see cref="onValueChanged"/>; setting the value it already has fires nothing.
/// </summary>
public sealed class Slider : Selectable, IPointerTarget
{
    private float _min;
    private float _max = 1f;
    private bool _wholeNumbers;
    private float _value;

    public GameEvent<float> onValueChanged = new();

    /// <summary>Stretched from the low end to the value.</summary>
    public RectTransform? fillRect { get; set; }

    /// <summary>Placed at the value.</summary>
    public RectTransform? handleRect { get; set; }

    public SliderDirection direction { get; set; } = SliderDirection.LeftToRight;

    public float minValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, true);
        }
    }

    public float maxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, true);
        }
    }

    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, true);
        }
    }

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float normalizedValue
    {
        // A range with no width gives 0 here, since a fraction of it would mean dividing by zero.
        get => Mathf.Approximately(_min, _max) ? 0f : Mathf.InverseLerp(_min, _max, _value);
        set => this.value = Mathf.Lerp(_min, _max, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    public override void Awake()
    {
        // The base finds the graphic and tints it. Place must follow because Set returns early for
        // an unchanged value, so a slider still at its starting value would otherwise not be laid
        // out.
        base.Awake();
        Place();
    }

    private void Set(float v, bool notify)
    {
        // The limits may be given in either order, so they are sorted before clamping: 10 and 0
        // still clamp to 0..10.
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        v = Mathf.Clamp(v, lo, hi);
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        if (_wholeNumbers) v = MathF.Round(v, MidpointRounding.ToEven);
        if (v == _value) return;
        _value = v;
        Place();
        if (notify) onValueChanged.Invoke(v);
    }

    private void Place()
    {
        var n = normalizedValue;
        var reversed = direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        var horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        if (fillRect.Exists())
        {
            // The low end is at anchor 0, or at 1 when reversed. With n = 0.25 the fill spans 0 to
            // 0.25, or 0.75 to 1 reversed, and the handle sits at 0.25 or 0.75.
            var from = reversed ? 1f - n : 0f;
            var to = reversed ? 1f : n;
            fillRect.anchorMin = horizontal ? new Vector2(from, 0f) : new Vector2(0f, from);
            fillRect.anchorMax = horizontal ? new Vector2(to, 1f) : new Vector2(1f, to);
        }
        if (handleRect.Exists())
        {
            var at = reversed ? 1f - n : n;
            handleRect.anchorMin = horizontal ? new Vector2(at, 0f) : new Vector2(0f, at);
            handleRect.anchorMax = horizontal ? new Vector2(at, 1f) : new Vector2(1f, at);
        }
    }

    PointerEvents IPointerTarget.Handles => PointerEvents.Down | PointerEvents.Up | PointerEvents.Drag | PointerEvents.ImmediateDrag;

    void IPointerTarget.OnPointer(PointerEvents kind, PointerEventData data)
    {
        // Handled before the interactable check, so a control disabled during a press still loses
        // its pressed state.
        if (kind == PointerEvents.Up)
        {
            Pressed = false;
            return;
        }
        if (!IsInteractable()) return;
        if (kind == PointerEvents.Down) Pressed = true;
        if (kind is PointerEvents.Down or PointerEvents.Drag) Follow(data);
    }

    /// <summary>Moves the value to the pointer's place along the track (the handle's or fill's area, else the slider itself).</summary>
    private void Follow(PointerEventData data)
    {
        var track = handleRect?.transform.parent?.gameObject.GetComponent<RectTransform>()
            ?? fillRect?.transform.parent?.gameObject.GetComponent<RectTransform>()
            ?? GetComponent<RectTransform>();
        if (track is null) return;
        var quad = ScreenQuad.Of(track.transform, data.pressCamera);
        if (!quad.TryToLocal(data.position, out var local)) return;
        var r = track.rect;
        var horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var t = horizontal ? Mathf.InverseLerp(r.xMin, r.xMax, local.X) : Mathf.InverseLerp(r.yMin, r.yMax, local.Y);
        // The fraction is measured from the left or bottom, so reversed directions flip it: on a
        // track from -50 to 50, local 25 gives 0.75, or 0.25 for RightToLeft.
        if (direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) t = 1f - t;
        normalizedValue = t;
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (Slider)source;
        // Fields are written directly, not through the properties, so copying neither clamps
        // against half-copied limits nor fires the event.
        _min = s._min;
        _max = s._max;
        _wholeNumbers = s._wholeNumbers;
        _value = s._value;
        direction = s.direction;
        fillRect = map.Remap(s.fillRect);
        handleRect = map.Remap(s.handleRect);
    }
}
