/*
 * Holds input in two layers: raw fields that may be written at any moment, and frame fields that
 * Advance fills from them for game code to query. Buttons, keys and pointers stay as last set in
 * the raw layer, while scroll and typed text are used up by each Advance. Presses and releases are
 * found by comparing the current arrays with the previous ones, so Advance must run once per
 * frame, after the raw writes. It finishes by rebuilding the touch list from the mouse or the
 * fingers.
 */
using System.Numerics;
using System.Text;

namespace Aquagenesis.Platform.Inputs;

/// <summary>
/// Device readings as they stand (raw, written by the window poll or a test) and the frame's view of them,
/// taken once at the start of each frame so every component of a frame sees the same input.
/// </summary>
internal sealed class InputState
{
    internal const int MouseButtons = 3;

    internal readonly PointerTrack mouse = new(0);
    internal readonly bool[] rawButtons = new bool[MouseButtons];
    internal Vector2 rawScroll;
    /// <summary>
    /// Indexed by the numeric key code, so every code used as a slot must be below KeyMap.Count.
    /// </summary>
    internal readonly bool[] rawKeys = new bool[KeyMap.Count];
    internal readonly StringBuilder rawChars = new();
    internal readonly List<PointerTrack> fingers = new();
    internal bool touchSupported;

    internal readonly bool[] buttons = new bool[MouseButtons];
    internal readonly bool[] previousButtons = new bool[MouseButtons];
    internal readonly bool[] keys = new bool[KeyMap.Count];
    internal readonly bool[] previousKeys = new bool[KeyMap.Count];
    internal Vector2 scroll;
    internal string typed = "";
    internal bool anyKeyDown;

    /// <summary>
    /// Reused buffer in which only the first _touchCount entries belong to this frame.
    /// </summary>
    private Touch[] _touches = new Touch[4];
    private Touch[] _exact = [];
    private int _touchCount;

    internal int TouchCount => _touchCount;
    internal Touch TouchAt(int i) => i >= 0 && i < _touchCount ? _touches[i] : throw new ArgumentOutOfRangeException(nameof(i));

    /// <summary>This frame's touches; a new array only when their number changes.</summary>
    internal Touch[] Touches => _exact;

    internal void Advance()
    {
        // Must come before mouse.Advance, or the mouse's touch would lag the button arrays by a
        // frame.
        mouse.rawDown = rawButtons[0];
        mouse.Advance();
        // The old view is saved before it is overwritten; in the other order both arrays would
        // match and no press or release would show.
        Array.Copy(buttons, previousButtons, MouseButtons);
        Array.Copy(rawButtons, buttons, MouseButtons);
        Array.Copy(keys, previousKeys, keys.Length);
        Array.Copy(rawKeys, keys, keys.Length);
        scroll = rawScroll;
        rawScroll = Vector2.Zero;
        typed = rawChars.Length == 0 ? "" : rawChars.ToString();
        rawChars.Clear();

        anyKeyDown = false;
        for (var i = 1; i < keys.Length && !anyKeyDown; i++) anyKeyDown = keys[i] && !previousKeys[i];
        for (var i = 0; i < MouseButtons && !anyKeyDown; i++) anyKeyDown = buttons[i] && !previousButtons[i];

        foreach (var f in fingers) f.Advance();
        // A finger lifted this frame still counts as touching through wasDown, so it is reported
        // once as Ended and dropped by the next Advance.
        fingers.RemoveAll(static f => !f.IsTouching && !f.rawDown);
        CollectTouches();
    }

    private void CollectTouches()
    {
        _touchCount = 0;
        if (!touchSupported)
        {
            if (mouse.IsTouching) Add(mouse.ToTouch());
            Publish();
            return;
        }
        foreach (var f in fingers)
            if (f.IsTouching) Add(f.ToTouch());
        Publish();
    }

    private void Publish()
    {
        // With an unchanged count the same array is refilled, so a caller that keeps it sees next
        // frame's touches in it.
        if (_exact.Length != _touchCount) _exact = new Touch[_touchCount];
        Array.Copy(_touches, _exact, _touchCount);
    }

    private void Add(Touch t)
    {
        if (_touchCount == _touches.Length) Array.Resize(ref _touches, _touches.Length * 2);
        _touches[_touchCount++] = t;
    }

    /// <summary>
    /// Finds the track or adds one that starts lifted; unless the caller sets rawDown, the next
    /// Advance removes it again.
    /// </summary>
    internal PointerTrack Finger(int fingerId)
    {
        foreach (var f in fingers)
            if (f.fingerId == fingerId) return f;
        var track = new PointerTrack(fingerId);
        fingers.Add(track);
        return track;
    }

    /// <summary>
    /// Clears both layers together, so a button held before the reset produces no release in the
    /// next frame.
    /// </summary>
    internal void Clear()
    {
        Array.Clear(rawButtons);
        Array.Clear(rawKeys);
        Array.Clear(buttons);
        Array.Clear(previousButtons);
        Array.Clear(keys);
        Array.Clear(previousKeys);
        rawScroll = scroll = Vector2.Zero;
        rawChars.Clear();
        typed = "";
        anyKeyDown = false;
        fingers.Clear();
        touchSupported = false;
        mouse.rawPosition = mouse.position = mouse.previousPosition = Vector2.Zero;
        mouse.rawDown = mouse.down = mouse.wasDown = false;
        _touchCount = 0;
        _exact = [];
    }
}
