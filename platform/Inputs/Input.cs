using System.Numerics;
using Aquagenesis.Platform.UI;
using Raylib_cs;

namespace Aquagenesis.Platform.Inputs;

/// <summary>
/// Pointer, touch and keyboard state of the current frame, taken once at its start. Positions are pixels with
/// y up from the bottom left. On the desktop there is no touch screen: the mouse is finger 0 of the touch API.
/// Headless runs feed it through the Simulate methods; the new state shows from the next frame.
/// </summary>
public static class Input
{
    private static readonly InputState State = new();

    /// <summary>Whether the device has a touch screen (false on the desktop).</summary>
    public static bool touchSupported => State.touchSupported;

    public static int touchCount => State.TouchCount;

    public static Touch GetTouch(int index) => State.TouchAt(index);

    /// <summary>This frame's touches; the same array until their number changes.</summary>
    public static Touch[] touches => State.Touches;

    public static Vector3 mousePosition => new(State.mouse.position, 0f);

    /// <summary>Wheel movement this frame; y is positive when the wheel turns away from the user.</summary>
    public static Vector2 mouseScrollDelta => State.scroll;

    public static bool GetMouseButton(int button) => InRange(button) && State.buttons[button];
    public static bool GetMouseButtonDown(int button) => InRange(button) && State.buttons[button] && !State.previousButtons[button];
    public static bool GetMouseButtonUp(int button) => InRange(button) && !State.buttons[button] && State.previousButtons[button];

    public static bool GetKey(KeyCode key) => State.keys[Slot(key)];
    public static bool GetKeyDown(KeyCode key) => State.keys[Slot(key)] && !State.previousKeys[Slot(key)];
    public static bool GetKeyUp(KeyCode key) => !State.keys[Slot(key)] && State.previousKeys[Slot(key)];

    /// <summary>True in the frame any key or mouse button went down.</summary>
    public static bool anyKeyDown => State.anyKeyDown;

    /// <summary>Characters typed this frame; '\b' for a backspace, '\n' for Enter.</summary>
    public static string inputString => State.typed;

    /// <summary>Reads the window's devices and starts the input frame; the runtime calls it once per frame while a window exists.</summary>
    public static void Poll()
    {
        DeviceReader.Read(State);
        State.Advance();
    }

    /// <summary>Starts the input frame from the raw state: the window's poll when one exists, else what tests simulated.</summary>
    internal static void BeginFrame()
    {
        if (Raylib.IsWindowReady()) Poll();
        else State.Advance();
    }

    /// <summary>Puts the mouse at a screen point (pixels, y up).</summary>
    public static void SimulateMousePosition(Vector2 position) => State.mouse.rawPosition = position;

    /// <summary>Holds or releases a mouse button (0 primary, 1 secondary, 2 middle).</summary>
    public static void SimulateMouseButton(int button, bool down)
    {
        if (InRange(button)) State.rawButtons[button] = down;
    }

    public static void SimulateScroll(Vector2 delta) => State.rawScroll += delta;

    /// <summary>Holds or releases a key; <see cref="KeyCode.Menu"/> and <see cref="KeyCode.F1"/> are one key.</summary>
    public static void SimulateKey(KeyCode key, bool down) => State.rawKeys[Slot(key)] = down;

    /// <summary>Types text in the next frame ('\b' deletes, '\n' ends an edit).</summary>
    public static void SimulateTyping(string text) => State.rawChars.Append(text);

    /// <summary>Turns on a touch screen: touches then come from simulated fingers, not the mouse.</summary>
    public static void SimulateTouchScreen(bool supported) => State.touchSupported = supported;

    /// <summary>Puts a finger down at, moves it to, or lifts it from a screen point.</summary>
    public static void SimulateFinger(int fingerId, Vector2 position, bool down)
    {
        var track = State.Finger(fingerId);
        track.rawPosition = position;
        track.rawDown = down;
    }

    /// <summary>The position of a finger this frame (the mouse for finger 0 on the desktop); false when it is not touching.</summary>
    internal static bool TryGetFinger(int fingerId, out Vector2 position)
    {
        for (var i = 0; i < State.TouchCount; i++)
        {
            var t = State.TouchAt(i);
            if (t.fingerId != fingerId) continue;
            position = t.position;
            return true;
        }
        position = State.mouse.position;
        return !State.touchSupported && fingerId == 0;
    }

    internal static void Reset() => State.Clear();

    private static int Slot(KeyCode key) => (int)KeyMap.Physical(key);

    private static bool InRange(int button) => button >= 0 && button < InputState.MouseButtons;
}
