/*
 * Checks a slider's value, its change events and its fill, both when code sets the value and when
 * the mouse does. MakeSlider places a 400 unit track at the screen centre and records each value
 * the slider reports. Pointer tests go through the fixture, whose press and move calls step a
 * frame, so the value can be read straight after them.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class SliderTests
{
    private static (Slider slider, List<float> changes) MakeSlider(UiFixture ui, float min, float max, bool whole = false)
    {
        // The track spans x 440..840 at the screen's middle height.
        var go = ui.Widget("Slider", Vector2.Zero, new Vector2(400f, 20f));
        go.AddComponent<Image>();
        var slider = go.AddComponent(new Slider { minValue = min, maxValue = max, wholeNumbers = whole });
        var changes = new List<float>();
        slider.onValueChanged.AddListener(changes.Add);
        return (slider, changes);
    }

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. Values outside the range
    /// end at its nearer end, as 0 does at 0.1 in the last case.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, 0.25f, 0.25f)]
    [InlineData(0f, 1f, false, -3f, 0f)]
    [InlineData(0f, 1f, false, 7f, 1f)]
    [InlineData(0f, 10f, true, 2.5f, 2f)]
    [InlineData(0f, 10f, true, 3.5f, 4f)]
    [InlineData(0f, 10f, true, 3.4f, 3f)]
    [InlineData(0.1f, 2f, false, 0f, 0.1f)]
    public void ValueFromCodeIsClampedAndRounded(float min, float max, bool whole, float set, float expected)
    {
        using var ui = new UiFixture();
        var (slider, changes) = MakeSlider(ui, min, max, whole);
        var before = slider.value;

        slider.value = set;

        Assert.Equal(expected, slider.value);
        // An event is due only if the clamped result differs from the value held before. A slider
        // already at 0 that is set to -3 stays at 0 and reports nothing.
        Assert.Equal(expected == before ? [] : new[] { expected }, changes);
    }

    [Fact]
    public void SettingTheSameValueFiresNothing()
    {
        using var ui = new UiFixture();
        var (slider, changes) = MakeSlider(ui, 0f, 1f);
        slider.value = 0.5f;
        slider.value = 0.5f;
        slider.value = 2f;
        slider.value = 1f;
        slider.SetValueWithoutNotify(0.2f);

        // The repeated 0.5 is silent, 2 is clamped to 1 and reported as 1, setting 1 again changes
        // nothing, and the last call moves the value without an event.
        Assert.Equal([0.5f, 1f], changes);
        Assert.Equal(0.2f, slider.value);
    }

    [Fact]
    public void NarrowedRangeClampsTheValueAndTellsListeners()
    {
        using var ui = new UiFixture();
        var (slider, changes) = MakeSlider(ui, 0f, 10f);
        slider.value = 8f;

        // Lowering the maximum below the held 8 pulls the value to 5, and that counts as a change
        // for listeners.
        slider.maxValue = 5f;

        Assert.Equal(5f, slider.value);
        Assert.Equal([8f, 5f], changes);
    }

    [Fact]
    public void PressAndDragMoveTheValue()
    {
        using var ui = new UiFixture();
        var (slider, _) = MakeSlider(ui, 0f, 100f);

        // 100 of the track's 400 pixels from the left give 25 of 100. The later moves give 300 /
        // 400, then a point far past the end, which holds at the maximum while the drag goes on.
        ui.Press(new Vector2(540f, 360f));
        Assert.Equal(25f, slider.value, 3);
        ui.MoveTo(new Vector2(740f, 365f));
        Assert.Equal(75f, slider.value, 3);
        ui.MoveTo(new Vector2(2000f, 360f));
        Assert.Equal(100f, slider.value);
        ui.Release(new Vector2(2000f, 360f));
    }

    // The track spans x 440..840 and, turned upright below, y 160..560.
    [Theory]
    [InlineData(SliderDirection.RightToLeft, 540f, 360f, 75f)]
    [InlineData(SliderDirection.BottomToTop, 640f, 260f, 25f)]
    [InlineData(SliderDirection.TopToBottom, 640f, 260f, 75f)]
    public void DirectionSetsWhichEndIsHigh(SliderDirection direction, float x, float y, float expected)
    {
        using var ui = new UiFixture();
        var (slider, _) = MakeSlider(ui, 0f, 100f);
        slider.direction = direction;
        // The vertical cases need a tall track: 400 units centred on y 360 put y 260 a quarter of
        // the way up, so 25 counted from the bottom and 75 from the top.
        if (direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom) slider.GetComponent<RectTransform>()!.sizeDelta = new Vector2(20f, 400f);

        ui.Press(new Vector2(x, y));

        Assert.Equal(expected, slider.value, 3);
    }

    [Fact]
    public void FillFollowsTheValue()
    {
        using var ui = new UiFixture();
        var (slider, _) = MakeSlider(ui, 0f, 4f);
        var fill = UiFixture.Widget("Fill", slider.transform, Vector2.Zero, Vector2.Zero).GetComponent<RectTransform>()!;
        slider.fillRect = fill;

        slider.value = 1f;

        Assert.Equal(new Vector2(0.25f, 1f), fill.anchorMax);
        // The fill has no size of its own, so its width comes from its anchors alone: a quarter of
        // the 400 unit track.
        Assert.Equal(100f, fill.rect.width);
    }

    [Fact]
    public void CopyKeepsRangeAndValue()
    {
        using var ui = new UiFixture();
        var (slider, _) = MakeSlider(ui, 0f, 10f, true);
        slider.value = 6f;

        var copy = EngineObject.Instantiate(slider.gameObject, ui.canvas.transform).GetComponent<Slider>()!;

        Assert.Equal((0f, 10f, true, 6f), (copy.minValue, copy.maxValue, copy.wholeNumbers, copy.value));
    }
}
