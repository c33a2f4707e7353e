using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// A choice among <see cref="options"/>: a click opens the list, a click on a row chooses it. Setting
/// <see cref="value"/> clamps it to the options and fires <see cref="onValueChanged"/> when it changes.
/// </summary>
public sealed class Dropdown : Selectable, IPointerTarget
{
    private int _value;
    private GameObject? _blocker;
    private GameObject? _list;

    public List<OptionData> options = new();
    public GameEvent<int> onValueChanged = new();

    /// <summary>Shows the chosen option's text.</summary>
    public Text? captionText { get; set; }

    public int value
    {
        get => _value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    /// <summary>True while the list is open.</summary>
    public bool IsExpanded => _list.Exists();

    /// <summary>Shows the chosen option in the caption.</summary>
    public void RefreshShownValue()
    {
        if (captionText.Exists()) captionText.text = _value >= 0 && _value < options.Count ? options[_value].text : "";
    }

    public void ClearOptions()
    {
        options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void AddOptions(List<string> texts)
    {
        foreach (var t in texts) options.Add(new OptionData(t));
        RefreshShownValue();
    }

    public void AddOptions(List<OptionData> entries)
    {
        options.AddRange(entries);
        RefreshShownValue();
    }

    public void Show()
    {
        if (IsExpanded || !IsInteractable() || options.Count == 0) return;
        (_blocker, _list) = DropdownList.Open(this);
    }

    public void Hide()
    {
        if (_blocker.Exists()) Destroy(_blocker);
        if (_list.Exists()) Destroy(_list);
        _blocker = null;
        _list = null;
    }

    public override void Start() => RefreshShownValue();

    public override void OnDisable() => Hide();

    private void Set(int v, bool notify)
    {
        v = Math.Clamp(v, 0, Math.Max(0, options.Count - 1));
        if (v == _value)
        {
            RefreshShownValue();
            return;
        }
        _value = v;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(v);
    }

    PointerEvents IPointerTarget.Handles => PointerEvents.Down | PointerEvents.Up | PointerEvents.Click;

    void IPointerTarget.OnPointer(PointerEvents kind, PointerEventData data)
    {
        if (!TrackClick(kind)) return;
        if (IsExpanded) Hide();
        else Show();
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (Dropdown)source;
        _value = s._value;
        captionText = map.Remap(s.captionText);
    }
}
