using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.UI;

/// <summary>Fires events when the pointer goes down on, comes up from, or clicks the widget it sits on.</summary>
public sealed class EventTrigger : Component, IPointerTarget
{
    public GameEvent onPointerDown = new();
    public GameEvent onPointerUp = new();
    public GameEvent onPointerClick = new();

    PointerEvents IPointerTarget.Handles => PointerEvents.Down | PointerEvents.Up | PointerEvents.Click;

    void IPointerTarget.OnPointer(PointerEvents kind, PointerEventData data)
    {
        switch (kind)
        {
            case PointerEvents.Down:
                onPointerDown.Invoke();
                break;
            case PointerEvents.Up:
                onPointerUp.Invoke();
                break;
            case PointerEvents.Click:
                onPointerClick.Invoke();
                break;
        }
    }
}
