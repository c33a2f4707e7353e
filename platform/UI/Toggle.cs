using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.UI;

/// <summary>An on/off control: a click flips <see cref="isOn"/>; its mark graphic shows while on.</summary>
public sealed class Toggle : Selectable, IPointerTarget
{
    private bool _isOn;

    /// <summary>Fired with the new state whenever it changes, from a click or from code.</summary>
    public GameEvent<bool> onValueChanged = new();

    /// <summary>The mark shown while on.</summary>
    public Graphic? graphic { get; set; }

    public bool isOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            ShowMark();
            onValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without firing <see cref="onValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        ShowMark();
    }

    public override void Awake()
    {
        base.Awake();
        ShowMark();
    }

    PointerEvents IPointerTarget.Handles => PointerEvents.Down | PointerEvents.Up | PointerEvents.Click;

    void IPointerTarget.OnPointer(PointerEvents kind, PointerEventData data)
    {
        if (TrackClick(kind)) isOn = !isOn;
    }

    private void ShowMark()
    {
        if (graphic.Exists()) graphic.shownAlpha = _isOn ? 1f : 0f;
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (Toggle)source;
        _isOn = s._isOn;
        graphic = map.Remap(s.graphic);
    }
}
