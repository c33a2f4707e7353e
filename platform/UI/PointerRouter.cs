/*
 * Turns the polled state of the first touch or mouse button 0 into events for IPointerTarget
 * components. Route compares this frame's down state with the last one and runs Press, Hold or
 * Release. Press picks the press and drag targets, which stay in static fields until the release.
 * One Data object is refilled and passed with each event, so a handler that keeps it sees later
 * values.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// Hands the primary pointer's press, release, click, drag and wheel to the controls under it, once per frame
/// before any component runs. A drag taken by another control (a list scrolled from a button) cancels the click.
/// </summary>
internal static class PointerRouter
{
    private const float DragThreshold = 10f;
    private static readonly PointerEventData Data = new();
    private static Component? _press;
    private static Component? _drag;
    private static bool _dragging;
    private static bool _pointerDown;

    internal static void Route()
    {
        var down = PrimaryPointer(out var position);
        // Taken before the stored position is overwritten, or it would be zero.
        Data.delta = position - Data.position;
        Data.position = position;
        Data.scrollDelta = Input.mouseScrollDelta;

        if (down && !_pointerDown) Press();
        else if (down) Hold();
        else if (_pointerDown) Release();
        _pointerDown = down;

        if (Data.scrollDelta != Vector2.Zero)
        {
            var over = UiRaycaster.Raycast(position, out _);
            Send(Find(over, PointerEvents.Scroll), PointerEvents.Scroll);
        }
    }

    private static bool PrimaryPointer(out Vector2 position)
    {
        if (Input.touchSupported)
        {
            if (Input.touchCount > 0)
            {
                var t = Input.GetTouch(0);
                position = t.position;
                return t.phase is not (TouchPhase.Ended or TouchPhase.Canceled);
            }
            // With no touch left the last position stands, so a release lands where the finger was
            // last seen.
            position = Data.position;
            return false;
        }
        var m = Input.mousePosition;
        position = new Vector2(m.X, m.Y);
        return Input.GetMouseButton(0);
    }

    private static void Press()
    {
        Data.pressPosition = Data.position;
        // A new touch can land far from the last one; that jump must not count as movement.
        Data.delta = Vector2.Zero;
        var hit = UiRaycaster.Raycast(Data.position, out Data.pressCamera);
        // Searched separately, so a button can take the press while a list above it takes the
        // drag.
        _press = Find(hit, PointerEvents.Down | PointerEvents.Click);
        _drag = Find(hit, PointerEvents.Drag);
        _dragging = false;
        // Selecting something else, or nothing, is what makes a focused InputField end its edit in
        // its next Update.
        EventSystem.current.SetSelectedGameObject(_press is Selectable ? _press.gameObject : null);
        Send(_press, PointerEvents.Down);
        if (_drag is IPointerTarget target && (target.Handles & PointerEvents.ImmediateDrag) != 0) BeginDrag();
    }

    private static void Hold()
    {
        if (!_drag.Exists()) return;
        // Measured from the press point, not per frame: from (100, 100) to (106, 108) is exactly
        // 10 and starts the drag.
        if (!_dragging && Vector2.Distance(Data.position, Data.pressPosition) >= DragThreshold) BeginDrag();
        if (_dragging && Data.delta != Vector2.Zero) Send(_drag, PointerEvents.Drag);
    }

    private static void BeginDrag()
    {
        _dragging = true;
        Send(_drag, PointerEvents.BeginDrag);
        // A control that takes both keeps its press, so it can still be clicked after a drag.
        if (_drag == _press) return;
        // The drag belongs to another control: the press ends without a click.
        Send(_press, PointerEvents.Up);
        _press = null;
    }

    private static void Release()
    {
        var hit = UiRaycaster.Raycast(Data.position, out _);
        Send(_press, PointerEvents.Up);
        // Checked after Up, whose handler may have destroyed or disabled the control; the release
        // must also lead to the same component as the press.
        if (_press.Exists() && Find(hit, PointerEvents.Down | PointerEvents.Click) == _press) Send(_press, PointerEvents.Click);
        if (_dragging) Send(_drag, PointerEvents.EndDrag);
        _press = null;
        _drag = null;
        _dragging = false;
    }

    private static void Send(Component? target, PointerEvents kind)
    {
        // Callers need not check for null, disabled or uninterested targets. A handler's exception
        // is logged, so the rest of the routing still runs.
        if (!target.Exists() || !target.isActiveAndEnabled || target is not IPointerTarget t || (t.Handles & kind) == 0) return;
        try
        {
            t.OnPointer(kind, Data);
        }
        catch (Exception e)
        {
            Debug.LogException(e, target);
        }
    }

    /// <summary>The nearest enabled component at or above the widget that takes one of <paramref name="kinds"/>.</summary>
    private static Component? Find(Graphic? hit, PointerEvents kinds)
    {
        for (var t = hit?.transform; t is not null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IPointerTarget target && (target.Handles & kinds) != 0 && components[i].isActiveAndEnabled) return components[i];
        }
        return null;
    }

    internal static void Reset()
    {
        _press = null;
        _drag = null;
        _dragging = false;
        _pointerDown = false;
        Data.position = Data.delta = Data.pressPosition = Data.scrollDelta = Vector2.Zero;
        Data.pressCamera = null;
    }
}
