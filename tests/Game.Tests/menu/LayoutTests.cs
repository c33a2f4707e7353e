/*
 * Tests the on-screen control editor, with its taps, drags and ways out, and the two helpers that
 * fit the canvas to a screen. Layout builds two controls and opens layout mode, after which a test
 * reaches a control's handle through Mover and plays a gesture with Press. Gestures depend on
 * order: the pointer is placed and a step runs before Down, then the pointer moves and another
 * step runs before Up. The held state is a static flag shared by the handles.
 */
using System.Numerics;
using Aquagenesis.Menu.Layout;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Menu;
using Aquagenesis.Water.Pause;

namespace Aquagenesis.Tests.Menu;

public sealed class LayoutTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose() => _harness.Dispose();

    private static RectTransform Control(Transform parent, string name, Vector2 at)
    {
        var control = new GameObject(name, parent).AddComponent(new RectTransform { sizeDelta = new Vector2(100f, 100f) });
        control.position = new Vector3(at, 0f);
        return control;
    }

    /// <summary>
    /// Returns with layout mode already open; a test that needs to watch it open must close it
    /// first.
    /// </summary>
    private (SetupUI Setup, RectTransform First, RectTransform Second) Layout()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var pause = new GameObject("Pause").AddComponent<Pause>();
        var first = Control(canvas.transform, "First", new Vector2(200f, 200f));
        var second = Control(canvas.transform, "Second", new Vector2(600f, 200f));
        var setup = LayoutEditorTemplate.Build(canvas.transform, pause, [first, second], [], []);
        _harness.Step();
        setup.SetupActive();
        _harness.Step();
        return (setup, first, second);
    }

    private static UIButtonControll Mover(RectTransform control) => control.transform.Find(LayoutEditorTemplate.HandleName)!.gameObject.GetComponent<UIButtonControll>()!;

    private void Press(RectTransform control, Vector2 from, Vector2 to)
    {
        // The start point is stepped in before Down, so movement is measured from there and not
        // from where an earlier gesture ended.
        Input.SimulateMousePosition(from);
        _harness.Step();
        Mover(control).Down();
        Input.SimulateMousePosition(to);
        _harness.Step();
        Mover(control).Up();
    }

    [Fact]
    public void TapsGrowTheControlByTenthsAndWrapToHalfPastDouble()
    {
        var (_, first, _) = Layout();
        var scales = new List<float>();

        for (var i = 0; i < 12; i++)
        {
            // The shift of 3 and -4 still counts as a tap, while 5 along one axis is a drag in the
            // test below. Both are 5 long, so the limit applies to each axis on its own.
            Press(first, new Vector2(200f, 200f), new Vector2(203f, 196f));
            scales.Add(MathF.Round(first.localScale.X, 4));
        }

        // Reaching 2.0 wraps to 0.5 instead, so the tenth tap after 1.9 shrinks the control.
        Assert.Equal([1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f, 1.7f, 1.8f, 1.9f, 0.5f, 0.6f, 0.7f], scales);
    }

    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(0f, 5f)]
    [InlineData(40f, -30f)]
    public void ADragMovesTheControlAndKeepsItsSize(float dx, float dy)
    {
        var (_, first, _) = Layout();

        // Grabbed 10 units off its centre, the control must move by the pointer's shift and not
        // jump to the pointer.
        Press(first, new Vector2(210f, 190f), new Vector2(210f + dx, 190f + dy));

        Assert.Equal(new Vector3(200f + dx, 200f + dy, 0f), first.position);
        Assert.Equal(Vector3.One, first.localScale);
    }

    [Fact]
    public void WhileOneControlIsHeldAnotherDoesNotMove()
    {
        var (_, first, second) = Layout();
        Input.SimulateMousePosition(new Vector2(200f, 200f));
        _harness.Step();
        Mover(first).Down();

        // Pressed while the first is held, so this handle must take no part in the gesture, and
        // its release must not end the first one's hold: the shared flag stays true.
        Mover(second).Down();
        Input.SimulateMousePosition(new Vector2(300f, 260f));
        _harness.Step();
        Mover(second).Up();

        Assert.Equal(new Vector3(600f, 200f, 0f), second.position);
        Assert.Equal(new Vector3(300f, 260f, 0f), first.position);
        Assert.True(UIButtonControll.enTouch);
    }

    [Fact]
    public void LayoutModeShowsTheHandlesAndBarAndPutsThePauseBack()
    {
        var (setup, first, _) = Layout();
        var handle = first.transform.Find(LayoutEditorTemplate.HandleName)!.gameObject;
        Assert.True(handle.activeSelf);
        Assert.True(setup.Deustv!.gameObject.activeInHierarchy);
        Assert.False(setup.pause!.enabled);

        setup.DontSave();

        Assert.False(handle.activeSelf);
        Assert.False(setup.Deustv.gameObject.activeInHierarchy);
        Assert.True(setup.pause.enabled);
    }

    [Fact]
    public void AnItemHiddenWhenLayoutModeFirstOpensStaysHiddenOnEveryWayOut()
    {
        var (setup, _, _) = Layout();
        // Closes the mode that Layout opened, so the items below are in place before it opens
        // again.
        setup.Save();
        var shown = new GameObject("Shown").AddComponent<RectTransform>();
        var hidden = new GameObject("Hidden").AddComponent<RectTransform>();
        hidden.gameObject.SetActive(false);
        setup.Deustv0 = [shown, hidden];
        // Both flags start as true although one item is inactive. They end as true and false,
        // which shows they are taken from the items' real state and survive a second opening.
        setup.posDeustv0 = [true, true];

        setup.SetupActive();
        Assert.True(hidden.gameObject.activeSelf);
        setup.Save();
        Assert.Equal((true, false), (shown.gameObject.activeSelf, hidden.gameObject.activeSelf));
        setup.SetupActive();
        setup.DontSave();

        Assert.False(hidden.gameObject.activeSelf);
        Assert.Equal([true, false], setup.posDeustv0);
    }

    /// <summary>
    /// The rows fit width / height / 1.7, capped at 1: 1024 / 768 / 1.7 is 0.78431, and wider
    /// screens stay at full size.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0.78431f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(2560, 1080, 1f)]
    public void NarrowScreensShrinkTheCanvas(int w, int h, float scale)
        => Assert.Equal(scale, MyScaleCanvas.GetCanvasScale(w, h), 5);

    [Fact]
    public void TheWholeScreenAsSafeAreaLeavesTheItemsScaleAndAResizeNeverCompoundsIt()
    {
        var item = new GameObject("Item").AddComponent<RectTransform>();
        // A starting scale other than 1 shows that the safe area multiplies the item's own scale
        // instead of replacing it.
        item.localScale = new Vector3(0.8f);
        var panel = new GameObject("Panel");
        panel.AddComponent<RectTransform>();
        panel.SetActive(false);
        var bounds = panel.AddComponent(new SetCanvasBounds { scale = [item] });
        panel.SetActive(true);
        _harness.Step();
        Assert.Equal((Vector2.Zero, Vector2.One), (bounds.Panel!.anchorMin, bounds.Panel.anchorMax));
        Assert.Equal(0.8f, item.localScale.X, 5);

        bounds.ApplySafeArea(new Rect(0f, 72f, 1280f, 576f));
        // Repeated on purpose: the area is 0.8 of the screen height, so 0.8 * 0.8 = 0.64 must hold
        // after both calls, where compounding would give 0.512.
        bounds.ApplySafeArea(new Rect(0f, 72f, 1280f, 576f));

        Assert.Equal(0.64f, item.localScale.X, 5);
        Assert.Equal(new Vector2(0f, 0.1f), bounds.Panel.anchorMin);
    }
}
