using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.UI;

/// <summary>A control that fires <see cref="onClick"/> when pressed and released over it; tinted while held.</summary>
public sealed class Button : Selectable, IPointerTarget
{
    /// <summary>Fired on a click while the button is interactable.</summary>
    public GameEvent onClick = new();

    PointerEvents IPointerTarget.Handles => PointerEvents.Down | PointerEvents.Up | PointerEvents.Click;

    void IPointerTarget.OnPointer(PointerEvents kind, PointerEventData data)
    {
        if (TrackClick(kind)) onClick.Invoke();
    }
}
