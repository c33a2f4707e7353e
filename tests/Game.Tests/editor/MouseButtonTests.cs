/*
 * Checks the pointer state that MouseButton publishes through static members. The constructor puts
 * a camera, the MouseButton, a box at the centre of the view and a reader in the scene; tests
 * simulate mouse or finger input, step one frame and compare what the reader copied. A press and a
 * touch are separate answers: push needs an object with a collider under the pointer, while
 * IsTouch needs a press that begins off the interface.
 */
using System.Numerics;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor;

public sealed class MouseButtonTests : IDisposable
{
    // The default screen is 1280x720; an orthographic camera of half height 3 looks along +z from z -10.
    private static readonly Vector2 Centre = new(640f, 360f);
    /// <summary>
    /// One pixel is 6 / 720 of a unit, so this point lies 4.5 units to the side of the view's
    /// centre, well clear of the 0.5 box.
    /// </summary>
    private static readonly Vector2 Empty = new(100f, 100f);

    private readonly Harness _harness = new();
    private readonly GameObject _part;
    private readonly Pointer _readings;

    public MouseButtonTests()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent(new Camera { orthographic = true, orthographicSize = 3f });
        cam.transform.position = new Vector3(0f, 0f, -10f);
        new GameObject("MouseButton").AddComponent<MouseButton>();
        _part = new GameObject("part");
        _part.AddComponent(new BoxCollider { size = new Vector3(0.5f) });
        // The tests need this reader to update after MouseButton, since they expect push in the
        // same step that delivers the press.
        _readings = new GameObject("reader").AddComponent<Pointer>();
        _harness.Step();
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void PressOnACollidersObjectIsSeenForOneFrameByLaterSteps()
    {
        Mouse(Centre, true);
        Assert.True(_readings.push);
        Assert.True(_readings.touch);
        Assert.Same(_part, MouseButton.obj);

        _harness.Step();
        // The button is still down, so push marks the start of a press and not its length; the
        // target outlasts it.
        Assert.False(_readings.push);
        Assert.Same(_part, MouseButton.obj);

        Mouse(Empty, false);
        Assert.True(_readings.up);
        _harness.Step();
        Assert.False(_readings.up);
    }

    [Fact]
    public void PressOnNothingClearsTheLastTarget()
    {
        // A target is planted first so that the null check proves the press cleared it.
        MouseButton.obj = _part;
        Mouse(Empty, true);
        Assert.False(_readings.push);
        Assert.True(_readings.touch);
        Assert.Null(MouseButton.obj);
    }

    [Fact]
    public void MousePressOverAWidgetIsNoPressOffTheInterface()
    {
        // The widget covers the part, yet the part is still hit: push stays true and only touch is
        // refused.
        Button(Centre);
        Mouse(Centre, true);
        Assert.True(_readings.push);
        Assert.False(_readings.touch);
    }

    [Fact]
    public void TouchCountsOnlyForAFingerBeginningOffTheInterface()
    {
        Button(Centre);
        Input.SimulateTouchScreen(true);
        Input.SimulateFinger(1, Centre, true);
        _harness.Step();
        Assert.False(_readings.touch);

        Input.SimulateFinger(2, Empty, true);
        _harness.Step();
        Assert.True(_readings.touch);

        // Both fingers are still down, but neither begins in this frame.
        _harness.Step();
        Assert.False(_readings.touch);
    }

    private void Mouse(Vector2 at, bool down)
    {
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, down);
        _harness.Step();
    }

    private static void Button(Vector2 at)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var widget = new GameObject("Button", canvas.transform);
        // The anchor is measured from the screen's centre, so the Centre point becomes (0, 0).
        widget.AddComponent(new RectTransform { anchoredPosition = at - Centre, sizeDelta = new Vector2(100f, 50f) });
        widget.AddComponent<Image>();
        widget.AddComponent<Button>();
    }

    /// <summary>What a part would read from the pointer state in its own step.</summary>
    private sealed class Pointer : Component
    {
        public bool push, up, touch;

        public override void Update()
        {
            // The values are copied during the frame because the test can only look after the step
            // has ended.
            push = MouseButton.push;
            up = MouseButton.up;
            touch = MouseButton.IsTouch();
        }
    }
}
