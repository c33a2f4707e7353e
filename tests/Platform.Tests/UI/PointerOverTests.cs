/*
 * Checks when EventSystem reports the pointer as being over a widget, and that clicks reach
 * buttons only there. Most tests put one Panel at the centre of the fixture's screen, move a mouse
 * or fingers, and then ask by pointer id or without one. The rest change what can be hit: the
 * raycast flag, the position, a canvas group, an inactive canvas, or a canvas shown through a
 * camera.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class PointerOverTests
{
    // The panel spans x 540..740 and y 310..410 on the 1280x720 screen (y up).
    private static Image Panel(UiFixture ui) => ui.Widget("Panel", Vector2.Zero, new Vector2(200f, 100f)).AddComponent<Image>();

    [Theory]
    [InlineData(640f, 360f, true)]
    [InlineData(541f, 311f, true)]
    [InlineData(739f, 409f, true)]
    [InlineData(640f, 420f, false)]
    [InlineData(530f, 360f, false)]
    [InlineData(640f, 300f, false)]
    public void HitsWidgetsWithYUp(float x, float y, bool over)
    {
        using var ui = new UiFixture();
        Panel(ui);

        ui.MoveTo(new Vector2(x, y));

        Assert.Equal(over, EventSystem.current.IsPointerOverGameObject());
        // With a mouse, id 0 must give the same answer as the call without an id.
        Assert.Equal(over, EventSystem.current.IsPointerOverGameObject(0));
    }

    [Fact]
    public void FingersOfATouchScreenAreAskedByTheirIds()
    {
        using var ui = new UiFixture();
        var clicks = 0;
        var panel = Panel(ui);
        panel.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
        // Switched on before any finger is placed, so that the ids below are looked up as fingers
        // and not as the mouse.
        Input.SimulateTouchScreen(true);

        Input.SimulateFinger(2, UiFixture.ScreenCentre, true);
        Input.SimulateFinger(5, new Vector2(100f, 100f), true);
        ui.harness.Step();
        Assert.True(EventSystem.current.IsPointerOverGameObject(2));
        Assert.False(EventSystem.current.IsPointerOverGameObject(5));
        // No finger has id 0, so the answer is false even though finger 2 is on the panel.
        Assert.False(EventSystem.current.IsPointerOverGameObject(0));

        // Lifting the finger over the button it pressed completes the click. Finger 5 is still
        // down and must not add one.
        Input.SimulateFinger(2, UiFixture.ScreenCentre, false);
        ui.harness.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void IgnoresWidgetsThatTakeNoPointer()
    {
        using var ui = new UiFixture();
        var panel = Panel(ui);
        // The panel still covers the screen centre; only its flag keeps the pointer from hitting
        // it.
        panel.raycastTarget = false;

        ui.MoveTo(UiFixture.ScreenCentre);

        Assert.False(EventSystem.current.IsPointerOverGameObject());
    }

    [Fact]
    public void PanelMovedOffScreenTakesNoInput()
    {
        using var ui = new UiFixture();
        var panel = Panel(ui);
        var clicks = 0;
        var button = panel.gameObject.AddComponent<Button>();
        button.onClick.AddListener(() => clicks++);

        // This puts the panel's centre at x 5640, far off the 1280-pixel screen, while its button
        // stays active.
        panel.transform.localPosition = new Vector3(5000f, 0f, 0f);
        ui.Click(UiFixture.ScreenCentre);

        Assert.False(EventSystem.current.IsPointerOverGameObject());
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void HiddenCanvasOrGroupTakesNoInput()
    {
        using var ui = new UiFixture();
        var panel = Panel(ui);
        ui.MoveTo(UiFixture.ScreenCentre);
        Assert.True(EventSystem.current.IsPointerOverGameObject());

        // The group sits on the canvas and so governs the panel below it. No step or pointer move
        // follows, so the answer must reflect the current state, not one kept from the last frame.
        ui.canvas.gameObject.AddComponent(new CanvasGroup { blocksRaycasts = false });
        Assert.False(EventSystem.current.IsPointerOverGameObject());

        // The group is opened again first, so that the inactive canvas alone has to account for
        // the next false.
        ui.canvas.GetComponent<CanvasGroup>()!.blocksRaycasts = true;
        ui.canvas.gameObject.SetActive(false);
        Assert.False(EventSystem.current.IsPointerOverGameObject());
        Assert.True(panel.Exists());
    }

    [Fact]
    public void CameraCanvasWidgetsAreHitWhereTheCameraShowsThem()
    {
        using var ui = new UiFixture();
        var camGo = new GameObject("Camera");
        // With the camera at z -10 and a plane distance of 10, the canvas lies at z 0, which is
        // checked below.
        camGo.transform.position = new Vector3(0f, 0f, -10f);
        var cam = camGo.AddComponent<Camera>();
        ui.canvas.renderMode = RenderMode.ScreenSpaceCamera;
        ui.canvas.worldCamera = cam;
        ui.canvas.planeDistance = 10f;
        // 200 canvas units to the right of centre and 100 up: on screen 200 px right and 100 px up at scale 1.
        ui.Widget("Button", new Vector2(200f, 100f), new Vector2(40f, 40f)).AddComponent<Image>();
        ui.harness.Step();

        var widget = GameObject.Find("Button")!;
        Assert.Equal(0f, widget.transform.position.Z, 3);
        var onScreen = cam.WorldToScreenPoint(widget.transform.position);
        // The screen centre is (640, 360), so the offset of (200, 100) gives (840, 460).
        Assert.Equal(840f, onScreen.X, 1);
        Assert.Equal(460f, onScreen.Y, 1);

        ui.MoveTo(new Vector2(840f, 460f));
        Assert.True(EventSystem.current.IsPointerOverGameObject());
        // The button spans x 820 to 860, so 800 misses it by 20 pixels.
        ui.MoveTo(new Vector2(800f, 460f));
        Assert.False(EventSystem.current.IsPointerOverGameObject());
    }
}
