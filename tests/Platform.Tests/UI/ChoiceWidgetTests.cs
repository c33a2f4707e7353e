/*
 * Drives a Dropdown and a Toggle inside a UiFixture, with simulated clicks and wheel turns, and
 * checks the value, what is shown and the events raised. MakeDropdown builds the three-option
 * dropdown that the dropdown tests share and wires its change event to a list owned by the test.
 * Comparing that whole list at the end also catches events that should not have been raised.
 * Pointer positions are screen pixels with y up, so rows further down the open list have smaller
 * y.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class ChoiceWidgetTests
{
    private static Dropdown MakeDropdown(UiFixture ui, List<int> changes)
    {
        // 200x40 at the centre: x 540..740, y 340..380; the open list hangs below it, 40 per row.
        var go = ui.Widget("Difficulty", Vector2.Zero, new Vector2(200f, 40f));
        go.AddComponent<Image>();
        var caption = UiFixture.Widget("Label", go.transform, Vector2.Zero, new Vector2(200f, 40f)).AddComponent<Text>();
        var dropdown = go.AddComponent(new Dropdown { captionText = caption });
        dropdown.AddOptions(["Easy", "Normal", "Hard"]);
        // The listener goes on after the options, so the list holds only changes made by the test
        // itself.
        dropdown.onValueChanged.AddListener(changes.Add);
        return dropdown;
    }

    [Theory]
    [InlineData(1, 1, "Normal")]
    [InlineData(5, 2, "Hard")]
    [InlineData(-1, 0, "Easy")]
    public void DropdownValueIsClampedToTheOptions(int set, int expected, string caption)
    {
        using var ui = new UiFixture();
        var changes = new List<int>();
        var dropdown = MakeDropdown(ui, changes);

        dropdown.value = set;

        Assert.Equal(expected, dropdown.value);
        Assert.Equal(caption, dropdown.captionText!.text);
        // The dropdown starts at 0, so -1, clamped to 0, changes nothing and must raise no event;
        // 5 is reported as the clamped 2.
        Assert.Equal(expected == 0 ? [] : new[] { expected }, changes);
    }

    [Fact]
    public void RefreshShownValueShowsRenamedOptions()
    {
        using var ui = new UiFixture();
        var dropdown = MakeDropdown(ui, new List<int>());
        dropdown.value = 2;

        dropdown.options[2].text = "Difficile";
        dropdown.RefreshShownValue();

        Assert.Equal("Difficile", dropdown.captionText!.text);
    }

    [Fact]
    public void ClickingARowOfTheOpenListChoosesIt()
    {
        using var ui = new UiFixture();
        var changes = new List<int>();
        var dropdown = MakeDropdown(ui, changes);

        ui.Click(UiFixture.ScreenCentre);
        Assert.True(dropdown.IsExpanded);
        // Row i is centred at y = 340 - 40 * (i + 0.5), so 2.5 rows down gives y 240, the middle
        // of row 2, "Hard".
        ui.Click(new Vector2(640f, 340f - 40f * 2.5f));

        Assert.Equal(2, dropdown.value);
        Assert.Equal([2], changes);
        Assert.False(dropdown.IsExpanded);
    }

    // 30 options with the 21st chosen: the list opens as a window of seven rows, 18th to 24th, and the wheel moves it.
    [Fact]
    public void ALongListOpensOnTheChosenRowAndScrolls()
    {
        using var ui = new UiFixture();
        var changes = new List<int>();
        var dropdown = MakeDropdown(ui, changes);
        // The 27 rows join the three existing options, and numbering from 3 makes each added label
        // match its index.
        dropdown.AddOptions([.. Enumerable.Range(3, 27).Select(i => "Row " + i)]);
        // Chosen silently, so that the events compared at the end come from the two clicks alone.
        dropdown.SetValueWithoutNotify(20);
        var firstRow = new Vector2(640f, 340f - 40f * 0.5f);

        ui.Click(UiFixture.ScreenCentre);
        var list = GameObject.Find("Dropdown List")!.GetComponent<RectTransform>()!;
        Assert.Equal(40f * 7, list.sizeDelta.Y);
        ui.Click(firstRow);
        Assert.Equal(17, dropdown.value);

        // With 17 now chosen, the list reopens on rows 14 to 20. Scrolling by -2 moves it two rows
        // down, so the same screen point then chooses 16.
        ui.Click(UiFixture.ScreenCentre);
        ui.MoveTo(firstRow);
        Input.SimulateScroll(new Vector2(0f, -2f));
        // The wheel turn has to be handled in a frame before the click, or the click would land on
        // the unscrolled row.
        ui.harness.Step();
        ui.Click(firstRow);

        Assert.Equal([17, 16], changes);
    }

    [Fact]
    public void ClickingBesideTheOpenListClosesItUnchanged()
    {
        using var ui = new UiFixture();
        var changes = new List<int>();
        var dropdown = MakeDropdown(ui, changes);

        ui.Click(UiFixture.ScreenCentre);
        ui.Click(new Vector2(100f, 600f));
        ui.harness.Step();

        Assert.False(dropdown.IsExpanded);
        Assert.Null(GameObject.Find("Dropdown List"));
        Assert.Empty(changes);
    }

    [Fact]
    public void ToggleFiresOnlyOnChange()
    {
        using var ui = new UiFixture();
        var go = ui.Widget("Economy", Vector2.Zero, new Vector2(40f, 40f));
        go.AddComponent<Image>();
        var mark = UiFixture.Widget("Mark", go.transform, Vector2.Zero, new Vector2(30f, 30f)).AddComponent<Image>();
        var toggle = go.AddComponent(new Toggle { graphic = mark });
        var changes = new List<bool>();
        toggle.onValueChanged.AddListener(changes.Add);

        // The toggle starts off, so this assignment is silent, as is the second true below. Only
        // the first true and the click are recorded.
        toggle.isOn = false;
        toggle.isOn = true;
        toggle.isOn = true;
        Assert.Equal(1f, mark.shownAlpha);
        ui.Click(UiFixture.ScreenCentre);

        Assert.False(toggle.isOn);
        Assert.Equal(0f, mark.shownAlpha);
        Assert.Equal([true, false], changes);
    }
}
