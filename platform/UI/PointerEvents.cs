namespace Aquagenesis.Platform.UI;

/// <summary>The pointer events a control takes.</summary>
[Flags]
internal enum PointerEvents
{
    None = 0,
    Down = 1,
    Up = 2,
    Click = 4,
    BeginDrag = 8,
    Drag = 16,
    EndDrag = 32,
    Scroll = 64,

    /// <summary>Dragging starts at the press, without waiting for the pointer to travel (sliders).</summary>
    ImmediateDrag = 128,
}
