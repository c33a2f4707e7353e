using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// A one-line text box: a press focuses it, typed characters are added up to <see cref="characterLimit"/>,
/// backspace deletes, and Enter or a press elsewhere ends the edit with <see cref="onEndEdit"/>.
/// </summary>
public sealed class InputField : Selectable, IPointerTarget
{
    private const float CaretBlink = 0.5f;
    private string _text = "";
    private int _limit;
    private bool _focused;

    public GameEvent<string> onValueChanged = new();
    public GameEvent<string> onEndEdit = new();

    /// <summary>Shows the text.</summary>
    public Text? textComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder { get; set; }

    /// <summary>Most characters (UTF-16 units) the text may hold; 0 for no limit.</summary>
    public int characterLimit
    {
        get => _limit;
        set
        {
            _limit = Math.Max(0, value);
            text = _text;
        }
    }

    /// <summary>The text; set from code it is cut to the limit and fires <see cref="onValueChanged"/> when it changes.</summary>
    public string text
    {
        get => _text;
        set
        {
            var v = value ?? "";
            if (_limit > 0 && v.Length > _limit) v = v[.._limit];
            if (v == _text) return;
            _text = v;
            Show();
            onValueChanged.Invoke(v);
        }
    }

    public bool isFocused => _focused;

    /// <summary>Starts editing, as a press on the field does.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        _focused = true;
        EventSystem.current.SetSelectedGameObject(gameObject);
    }

    /// <summary>Ends editing and fires <see cref="onEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!_focused) return;
        _focused = false;
        if (EventSystem.current.currentSelectedGameObject == gameObjectField) EventSystem.current.SetSelectedGameObject(null);
        Show();
        onEndEdit.Invoke(_text);
    }

    public override void Awake()
    {
        base.Awake();
        Show();
    }

    public override void Update()
    {
        if (!_focused) return;
        if (EventSystem.current.currentSelectedGameObject != gameObjectField || !IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        var typed = Input.inputString;
        foreach (var c in typed)
        {
            if (c == '\b')
            {
                if (_text.Length > 0) text = _text[..(char.IsLowSurrogate(_text[^1]) && _text.Length > 1 ? _text.Length - 2 : _text.Length - 1)];
            }
            else if (c is '\n' or '\r')
            {
                DeactivateInputField();
                return;
            }
            else if (_limit == 0 || _text.Length < _limit)
            {
                text = _text + c;
            }
        }
        if (textComponent.Exists()) textComponent.caretVisible = Time.unscaledTime % (2f * CaretBlink) < CaretBlink;
    }

    public override void OnDisable() => DeactivateInputField();

    private void Show()
    {
        if (textComponent.Exists())
        {
            textComponent.text = _text;
            textComponent.caretVisible = false;
        }
        if (placeholder.Exists()) placeholder.shownAlpha = _text.Length == 0 ? 1f : 0f;
    }

    PointerEvents IPointerTarget.Handles => PointerEvents.Down;

    void IPointerTarget.OnPointer(PointerEvents kind, PointerEventData data) => ActivateInputField();

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (InputField)source;
        _text = s._text;
        _limit = s._limit;
        textComponent = map.Remap(s.textComponent);
        placeholder = map.Remap(s.placeholder);
    }
}
