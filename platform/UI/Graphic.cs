using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// Base of drawn widgets: a colour (unclamped, clamped when drawn), whether the pointer can hit it, and the
/// rectangle it fills. Widgets draw in hierarchy order, later ones on top.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? _rectTransform;

    public Color color { get; set; } = Color.white;

    /// <summary>Whether the widget catches the pointer (and counts for <see cref="EventSystem.IsPointerOverGameObject()"/>).</summary>
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => _rectTransform.Exists() ? _rectTransform : _rectTransform = GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The state colour of the control that owns it (pressed, disabled), multiplied in when drawn.</summary>
    internal Color tint = Color.white;

    /// <summary>Visibility set by an owning control (a toggle's mark, an empty field's placeholder) without touching <see cref="color"/>.</summary>
    internal float shownAlpha = 1f;

    public override void Awake() => _ = rectTransform;

    /// <summary>Draws the widget; only called while a window exists.</summary>
    internal abstract void Draw(in UiDrawItem item);

    /// <summary>The colour as drawn: tinted, faded by groups, clamped.</summary>
    internal Color FinalColor(float groupAlpha)
    {
        var c = color;
        var a = Mathf.Clamp01(c.a * tint.a * shownAlpha * groupAlpha);
        return new Color(Mathf.Clamp01(c.r * tint.r), Mathf.Clamp01(c.g * tint.g), Mathf.Clamp01(c.b * tint.b), a);
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Graphic)source;
        color = s.color;
        raycastTarget = s.raycastTarget;
        tint = s.tint;
        shownAlpha = s.shownAlpha;
    }
}
