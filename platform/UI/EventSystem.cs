using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;

namespace Aquagenesis.Platform.UI;

/// <summary>The widgets' side of the pointer: what is under it and which control is selected.</summary>
public sealed class EventSystem
{
    private EventSystem()
    {
    }

    public static EventSystem current { get; } = new();

    /// <summary>The control selected by the last press (an input field being edited), or null.</summary>
    public GameObject? currentSelectedGameObject { get; private set; }

    /// <summary>True when the pointer (the first touch on a touch screen, else the mouse) is over a widget that takes the pointer.</summary>
    public bool IsPointerOverGameObject()
    {
        var point = Input.touchSupported && Input.touchCount > 0 ? Input.GetTouch(0).position : new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        return IsOver(point);
    }

    /// <summary>True when the finger (the mouse is finger 0 on the desktop) is over a widget that takes the pointer.</summary>
    public bool IsPointerOverGameObject(int pointerId)
        => pointerId < 0 ? IsPointerOverGameObject() : Input.TryGetFinger(pointerId, out var point) && IsOver(point);

    public void SetSelectedGameObject(GameObject? selected) => currentSelectedGameObject = selected;

    private static bool IsOver(Vector2 point) => UiRaycaster.Raycast(point, out _) is not null;

    internal void Reset() => currentSelectedGameObject = null;
}
