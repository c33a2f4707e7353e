/*
 * Taps the editor's tabs and buttons through an EditorPlayer, then checks where controls land on
 * screen and which mesh group or scale the tap leaves behind. xUnit builds a new instance for each
 * test case, so each one starts with its own player and disposes it afterwards. Controls that
 * slide are given simulated time through the player's harness before their position is judged,
 * while scales and mark sizes are read straight after the tap.
 */
using System.Numerics;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Tests.Editor.Panels.EditorPlayer;

namespace Aquagenesis.Tests.Editor.Panels;

/// <summary>The editor's tabs and panel controls tapped through the pointer: what stays in view and what they choose.</summary>
public sealed class EditorScreenTests : IDisposable
{
    private readonly EditorPlayer _player = new();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("TabColors")]
    [InlineData("TabTelo")]
    public void AnotherTopTabTakesTheOpenPartSlidersOutOfView(string top)
    {
        AllObjects.objects[0].Select();
        _player.Harness.StepSeconds(0.5f);
        // Proves the sliders really came in, since the final check would also pass if they had
        // stayed out of view from the start.
        Assert.True(OnScreen(_player.ScreenPoint(Panel.slR!.gameObject)), "the part sliders did not come in");

        _player.Tap(top);
        _player.Harness.StepSeconds(0.5f);

        Assert.False(OnScreen(_player.ScreenPoint(Panel.slR!.gameObject)), "the part sliders stayed in view");
    }

    [Fact]
    public void TheShapeSlidersLeaveTheViewWithTheirTopTab()
    {
        _player.Tap("TabTelo");
        _player.Tap(Aquagenesis.Editor.Shape.MonstrChange.ParamTab);
        var length = GameObject.Find(EditorNames.LengthSlider)!;
        Assert.True(OnScreen(_player.ScreenPoint(length)));

        _player.Tap("TabChasti");

        Assert.False(OnScreen(_player.ScreenPoint(length)), "the shape sliders stayed over the parts wheel");
    }

    [Fact]
    public void TheWideShapeTabIsMarkedOverItsWholeWidth()
    {
        _player.Tap("TabTelo");
        var tab = GameObject.Find(Aquagenesis.Editor.Shape.MonstrChange.ParamTab)!;

        _player.Tap(Aquagenesis.Editor.Shape.MonstrChange.ParamTab);

        Assert.Equal(tab.GetComponent<RectTransform>()!.sizeDelta, Category.plashka!.GetComponent<RectTransform>()!.sizeDelta);
    }

    [Fact]
    public void APartColourTabChoosesItsGroupAndBringsThePartPickerIn()
    {
        _player.Tap("TabColors");
        // Set by hand so that the group number found after the tap can be traced to this tab's own
        // field.
        GameObject.Find("ColorChasti")!.GetComponent<Category>()!.cvet = 2;

        _player.Tap("ColorChasti");
        _player.Harness.StepSeconds(1f);

        Assert.Equal(2, Svoictva.svetNum);
        Assert.True(OnScreen(_player.ScreenPoint(GameObject.Find("ColorsC")!)), "the part picker did not come in");
    }

    [Fact]
    public void TheGroupButtonsShowTheChosenPartsMeshGroupsAndChooseOne()
    {
        var part = AllObjects.objects[0];
        part.Select();
        _player.Harness.StepSeconds(0.5f);
        GameObject[][] groups = [part.meshs1, part.meshs2, part.meshs3];
        for (var g = 0; g < groups.Length; g++) Assert.Equal(groups[g].Length > 0, Panel.butt[g]!.activeSelf);
        // The zero-based index of the last non-empty group plus one gives the button's number:
        // with meshes in the first two groups only, index 1 leads to Group2.
        var shown = Array.FindLastIndex(groups, m => m.Length > 0) + 1;
        Panel.SmenaCveta(0);

        _player.Tap("Group" + shown);

        Assert.Equal(shown, Svoictva.svetNum);
    }

    [Fact]
    public void TheSizeButtonEnlargesTheTopStripUntilTheNextTabPress()
    {
        var strip = GameObject.Find("TabColors")!.transform.parent!;
        var enlarger = GameObject.Find("ResizeTabs")!;

        _player.Tap("ResizeTabs");
        Assert.Equal(new Vector3(ResizeRedactorButton.Enlarged), strip.localScale);
        Assert.False(OnScreen(_player.ScreenPoint(enlarger)), "the size button stayed after its one use");

        // One press of another tab both ends the enlargement and restores scale one, with no time
        // step in between.
        _player.Tap("TabColors");
        Assert.Equal(Vector3.One, strip.localScale);
    }
}
