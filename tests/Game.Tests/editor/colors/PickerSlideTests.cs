/*
 * Checks the colour pickers in the opened editor scene: their resting place, their slide when a
 * colour tab is pressed, the swap between tabs, closing, and a pick by screen point. The tests
 * press a tab through Category, advance simulated time and then read positions from the
 * ChooseColorPerehod instance. Start positions must be read before the press, since the slide also
 * moves the stats and the camera.
 */
using System.Numerics;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Editor.Colors;

/// <summary>The colour pickers sliding in on the colour tabs, and picking on the camera canvas in the editor scene.</summary>
public sealed class PickerSlideTests : IDisposable
{
    private readonly Harness _harness;

    public PickerSlideTests()
    {
        // The scene gets two frames to start up before a test looks at it.
        _harness = OpenEditor.On();
        _harness.Step(2);
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Looked up on each use, so it follows the instance of the scene now open.
    /// </summary>
    private static ChooseColorPerehod Slide => ChooseColorPerehod.chooseColorPerehod!;

    private static Category Tab(string name) => GameObject.Find(name)!.GetComponent<Category>()!;

    /// <summary>
    /// Out of view means 400 to the right of the shown place, in local units.
    /// </summary>
    [Fact]
    public void BothPickersWaitOutOfViewUntilAColourTab()
    {
        var shown = Slide.posColors0;

        Assert.Equal(shown + new Vector3(400f, 0f, 0f), Slide.colors[0]!.localPosition);
        Assert.Equal(shown + new Vector3(400f, 0f, 0f), Slide.colors[1]!.localPosition);
        Assert.False(Slide.enabled);
    }

    //  0 s          0.33 s        0.5 s          0.52 s
    //  press ------ picker in --- panels out ---- camera aside, slide stops
    [Fact]
    public void TheBodyColourTabSlidesPickerZeroInAndEverythingStopsAtItsTarget()
    {
        var camera = Camera.main!.transform;
        var camStart = camera.position;
        var statsStart = Slide.stats[0]!.position;

        Tab("ColorTelo").CvetButt();
        // At 0.3 s the picker is still short of its target; the second wait ends at 0.6 s, after
        // the last stop at 0.52 s.
        _harness.StepSeconds(0.3f);
        Assert.True(Slide.enabled);
        Assert.NotEqual(Slide.posColors0, Slide.colors[0]!.localPosition);
        _harness.StepSeconds(0.3f);

        // Compared exactly, so the slide must land on its target and not merely come near it.
        // Stats and camera are compared by rounded world positions.
        Assert.Equal(Slide.posColors0, Slide.colors[0]!.localPosition);
        Assert.Equal(statsStart.X + 4f, Slide.stats[0]!.position.X, 2);
        Assert.Equal(camStart.X + 0.26f, camera.position.X, 4);
        Assert.Equal(camStart.Y, camera.position.Y, 4);
        Assert.False(Slide.enabled);
    }

    [Fact]
    public void SwitchingColourTabsSwapsThePickersAndTheCloseButtonSendsBothAway()
    {
        var camStart = Camera.main!.transform.position;
        Tab("ColorTelo").CvetButt();
        // One second is well past the end of a slide, so the next press starts from rest.
        _harness.StepSeconds(1f);

        Tab("ColorChasti").CvetButt();
        _harness.StepSeconds(1f);
        Assert.Equal(Slide.posColors0, Slide.colors[1]!.localPosition);
        Assert.Equal(Slide.posColors0.X + 400f, Slide.colors[0]!.localPosition.X);
        Assert.Equal(FirstGroup, Svoictva.svetNum);

        GameObject.Find("ColorsC")!.GetComponent<ColorGenerator>()!.Close();
        _harness.StepSeconds(1f);
        Assert.Equal(Slide.posColors0.X + 400f, Slide.colors[1]!.localPosition.X);
        // Closing must also bring the camera back exactly, with no offset left from the two
        // slides.
        Assert.Equal(camStart, Camera.main!.transform.position);
    }

    [Fact]
    public void APressOnTheSquareOfTheCameraCanvasPicksUnderThePointer()
    {
        var picker = GameObject.Find("ColorsM")!.GetComponent<ColorGenerator>()!;
        Tab("ColorTelo").CvetButt();
        // The corners are read after this wait, because the square moves with its picker until the
        // slide ends.
        _harness.StepSeconds(1f);
        // Slot 0 is chosen first so that the picked colour arrives in Color1.
        MonstrChange.colorNum = 0;
        var corners = new Vector3[4];
        picker.image!.rectTransform.GetScreenCorners(corners);

        // Just inside the top-right corner: the hue itself, red at the strip's start.
        picker.Cvet(new Vector2(corners[2].X - 0.5f, corners[2].Y - 0.5f));

        Assert.Equal(1f, picker.f1, 2);
        Assert.Equal(1f, picker.f2, 2);
        Assert.Equal(Color.red, MonstrChange.Color1);
    }

    private const int FirstGroup = 1;
}
