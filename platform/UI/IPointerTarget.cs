namespace Aquagenesis.Platform.UI;

/// <summary>A component that takes pointer events; the router hands each event to the nearest taker above the widget hit.</summary>
internal interface IPointerTarget
{
    PointerEvents Handles { get; }

    void OnPointer(PointerEvents kind, PointerEventData data);
}
