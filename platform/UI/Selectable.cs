using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.UI;

/// <summary>Base of controls: whether they take input, the graphic they tint, and the pressed state.</summary>
public abstract class Selectable : Component
{
    private bool _interactable = true;
    private bool _pressed;

    public bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            Tint();
        }
    }

    /// <summary>The graphic tinted by the control's state; the graphic on the same object by default.</summary>
    public Graphic? targetGraphic { get; set; }

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    public override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
        Tint();
    }

    /// <summary>True when the control and every canvas group above it allow input.</summary>
    public bool IsInteractable()
    {
        if (!_interactable) return false;
        for (var t = gameObjectField?.transform; t is not null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group is not null && group.enabled && !group.interactable) return false;
        }
        return true;
    }

    internal bool Pressed
    {
        get => _pressed;
        set
        {
            _pressed = value;
            Tint();
        }
    }

    /// <summary>Follows a press for the tint; true when the event is a click on an interactable control.</summary>
    private protected bool TrackClick(PointerEvents kind)
    {
        var live = IsInteractable();
        switch (kind)
        {
            case PointerEvents.Down:
                Pressed = live;
                return false;
            case PointerEvents.Up:
                Pressed = false;
                return false;
            default:
                return kind == PointerEvents.Click && live;
        }
    }

    private protected void Tint()
    {
        if (!targetGraphic.Exists()) return;
        var c = colors;
        targetGraphic.tint = !_interactable ? c.disabledColor : _pressed ? c.pressedColor : c.normalColor;
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Selectable)source;
        _interactable = s._interactable;
        targetGraphic = map.Remap(s.targetGraphic);
        colors = s.colors;
    }
}
