/*
 * Covers the Input state that scripts read each frame: mouse, touches, keys, typed text and wheel,
 * and the mapping of key codes to window keys. Tests feed it through the Simulate methods and then
 * step a Harness, which turns the simulated state into that frame's values. Held buttons, keys and
 * fingers last until they are released, while down and up edges, text and scroll last one frame.
 * Input is static, so each test makes its own Harness and disposes it.
 */
using System.Numerics;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Testing;
using Raylib_cs;

namespace Aquagenesis.Tests.Platform.Inputs;

public sealed class InputTests
{
    // frame:   1        2        3          4        5
    // mouse:   down@A   held@A   held@B     up@B     -
    // touch:   Began    Station. Moved      Ended    (none)
    [Fact]
    public void MouseActsAsFingerZeroAcrossFrames()
    {
        using var h = new Harness();
        var a = new Vector2(100f, 200f);
        var b = new Vector2(130f, 160f);
        var seen = new List<(TouchPhase phase, Vector2 position, Vector2 delta)>();

        // Plays one frame and records the touch if there is one. The fifth frame has none and adds
        // nothing, which is why four entries are expected.
        void Frame(Vector2 at, bool down)
        {
            Input.SimulateMousePosition(at);
            Input.SimulateMouseButton(0, down);
            h.Step();
            if (Input.touchCount == 1)
            {
                var t = Input.GetTouch(0);
                Assert.Equal(0, t.fingerId);
                seen.Add((t.phase, t.position, t.deltaPosition));
            }
        }

        Frame(a, true);
        Assert.True(Input.GetMouseButtonDown(0));
        Frame(a, true);
        Frame(b, true);
        Assert.True(Input.GetMouseButton(0));
        Frame(b, false);
        Assert.True(Input.GetMouseButtonUp(0));
        Frame(b, false);

        // The mouse is reported as a finger, but that does not make the device count as having a
        // touch screen.
        Assert.False(Input.touchSupported);
        Assert.Equal(0, Input.touchCount);
        Assert.Empty(Input.touches);
        // The delta is the movement since the frame before: b - a is (30, -40) in the third frame,
        // and zero in the last because the button goes up where the mouse already was.
        Assert.Equal(
            [(TouchPhase.Began, a, Vector2.Zero), (TouchPhase.Stationary, a, Vector2.Zero), (TouchPhase.Moved, b, b - a), (TouchPhase.Ended, b, Vector2.Zero)],
            seen);
    }

    [Fact]
    public void ButtonEdgesLastOneFrame()
    {
        using var h = new Harness();
        Input.SimulateMouseButton(1, true);
        h.Step();
        Assert.True(Input.GetMouseButtonDown(1));
        // A mouse button counts for anyKeyDown too, and like the button's own edge it is gone in
        // the next frame although the button is still held.
        Assert.True(Input.anyKeyDown);
        h.Step();
        Assert.False(Input.GetMouseButtonDown(1));
        Assert.True(Input.GetMouseButton(1));
        Assert.False(Input.anyKeyDown);
        Assert.False(Input.GetMouseButton(0));
    }

    /// <summary>
    /// F1 and Menu stand for the same desktop key, so pressing either answers for both. Escape and
    /// Home answer for themselves.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.F1, KeyCode.Menu)]
    [InlineData(KeyCode.Menu, KeyCode.F1)]
    [InlineData(KeyCode.Escape, KeyCode.Escape)]
    [InlineData(KeyCode.Home, KeyCode.Home)]
    public void DeviceKeysMapToDesktopKeys(KeyCode pressed, KeyCode asked)
    {
        using var h = new Harness();
        Input.SimulateKey(pressed, true);
        h.Step();
        Assert.True(Input.GetKeyDown(asked));
        Assert.True(Input.GetKey(asked));
        h.Step();
        Assert.False(Input.GetKeyDown(asked));
        // A simulated key stays down until it is released here, and the up edge shows in the step
        // after that.
        Input.SimulateKey(pressed, false);
        h.Step();
        Assert.True(Input.GetKeyUp(asked));
    }

    /// <summary>
    /// Menu and F1 both lead to the F1 key. The other rows sample keys whose names differ between
    /// the two enums, such as Return and Enter, and some whose names agree.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Menu, KeyboardKey.F1)]
    [InlineData(KeyCode.F1, KeyboardKey.F1)]
    [InlineData(KeyCode.Escape, KeyboardKey.Escape)]
    [InlineData(KeyCode.Home, KeyboardKey.Home)]
    [InlineData(KeyCode.Return, KeyboardKey.Enter)]
    [InlineData(KeyCode.UpArrow, KeyboardKey.Up)]
    [InlineData(KeyCode.Alpha3, KeyboardKey.Three)]
    [InlineData(KeyCode.Z, KeyboardKey.Z)]
    [InlineData(KeyCode.F12, KeyboardKey.F12)]
    public void WindowKeysBehindKeyCodes(KeyCode key, KeyboardKey desktop) => Assert.Equal(desktop, KeyMap.ToRaylib(key));

    [Fact]
    public void MenuIsNotEscape()
    {
        using var h = new Harness();
        Input.SimulateKey(KeyCode.Menu, true);
        h.Step();
        // Menu is reached through F1 alone, so a script that listens for Escape or Home must not
        // react to it.
        Assert.False(Input.GetKeyDown(KeyCode.Escape));
        Assert.False(Input.GetKey(KeyCode.Home));
    }

    [Fact]
    public void TypedTextAndWheelLastOneFrame()
    {
        using var h = new Harness();
        Input.SimulateTyping("Ёж");
        Input.SimulateScroll(new Vector2(0f, 2f));
        h.Step();
        Assert.Equal("Ёж", Input.inputString);
        Assert.Equal(new Vector2(0f, 2f), Input.mouseScrollDelta);
        // Nothing new is simulated before this step, so text and scroll must be empty again
        // without being reset by the test.
        h.Step();
        Assert.Equal("", Input.inputString);
        Assert.Equal(Vector2.Zero, Input.mouseScrollDelta);
    }

    [Fact]
    public void TouchScreenFingersKeepTheirIds()
    {
        using var h = new Harness();
        Input.SimulateTouchScreen(true);
        Input.SimulateFinger(3, new Vector2(10f, 10f), true);
        Input.SimulateFinger(7, new Vector2(900f, 10f), true);
        h.Step();
        // A lifted finger is still listed for one frame as Ended, so the count stays at 2. In the
        // step after that it is gone and finger 7 moves to index 0, which is why a finger has to
        // be followed by its id and not by its index.
        Input.SimulateFinger(3, new Vector2(10f, 10f), false);
        h.Step();

        Assert.True(Input.touchSupported);
        Assert.Equal(2, Input.touchCount);
        Assert.Equal((3, TouchPhase.Ended), (Input.touches[0].fingerId, Input.touches[0].phase));
        Assert.Equal((7, TouchPhase.Stationary), (Input.touches[1].fingerId, Input.touches[1].phase));
        h.Step();
        Assert.Equal(1, Input.touchCount);
        Assert.Equal(7, Input.GetTouch(0).fingerId);
    }

    [Fact]
    public void HarnessStartsWithNothingHeld()
    {
        // The inner block disposes this Harness with button and key still down. The next one must
        // start without them although Input is static.
        using (var h = new Harness())
        {
            Input.SimulateMouseButton(0, true);
            Input.SimulateKey(KeyCode.Space, true);
            h.Step();
        }
        using var fresh = new Harness();
        fresh.Step();
        Assert.False(Input.GetMouseButton(0));
        Assert.False(Input.GetKey(KeyCode.Space));
    }
}
