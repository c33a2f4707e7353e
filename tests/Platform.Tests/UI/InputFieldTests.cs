/*
 * Checks how an InputField takes typed text, when an edit ends and which events it raises.
 * MakeField builds the field and returns it with two lists that its listeners keep filling while
 * the test runs. Typing is simulated input that the field reads during a harness step, and only
 * while it is focused, so tests click the field first, type, then step before asserting.
 */
using System.Numerics;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class InputFieldTests
{
    private static (InputField field, List<string> ends, List<string> changes) MakeField(UiFixture ui, int limit)
    {
        var go = ui.Widget("Name", Vector2.Zero, new Vector2(300f, 40f));
        go.AddComponent<Image>();
        var label = UiFixture.Widget("Text", go.transform, Vector2.Zero, new Vector2(300f, 40f)).AddComponent<Text>();
        // The label and limit are set before the component is added. A limit of 0 means no limit.
        var field = go.AddComponent(new InputField { textComponent = label, characterLimit = limit });
        var ends = new List<string>();
        var changes = new List<string>();
        field.onEndEdit.AddListener(ends.Add);
        field.onValueChanged.AddListener(changes.Add);
        return (field, ends, changes);
    }

    /// <summary>
    /// A backspace removes the last character kept so far: "Shark" becomes "Shar" and takes the k
    /// again, while "Sha" loses two letters and ends as "Srk".
    /// </summary>
    [Theory]
    [InlineData(0, "Акула", "Акула")]
    [InlineData(4, "Акула", "Акул")]
    [InlineData(3, "상어야!", "상어야")]
    [InlineData(5, "Shark\bk", "Shark")]
    [InlineData(10, "Sha\b\brk", "Srk")]
    public void TypingKeepsToTheLimit(int limit, string typed, string expected)
    {
        using var ui = new UiFixture();
        var (field, _, _) = MakeField(ui, limit);

        ui.Click(UiFixture.ScreenCentre);
        Input.SimulateTyping(typed);
        ui.harness.Step(2);

        Assert.True(field.isFocused);
        Assert.Equal(expected, field.text);
        Assert.Equal(expected, field.textComponent!.text);
    }

    [Fact]
    public void EnterEndsTheEdit()
    {
        using var ui = new UiFixture();
        var (field, ends, _) = MakeField(ui, 0);

        ui.Click(UiFixture.ScreenCentre);
        // The line break ends the edit, so "more" must not reach the text even though it arrives
        // in the same input.
        Input.SimulateTyping("Rex\nmore");
        ui.harness.Step(2);

        Assert.False(field.isFocused);
        Assert.Equal("Rex", field.text);
        Assert.Equal(["Rex"], ends);
    }

    [Fact]
    public void PressElsewhereEndsTheEdit()
    {
        using var ui = new UiFixture();
        var (field, ends, _) = MakeField(ui, 0);
        ui.Click(UiFixture.ScreenCentre);
        Input.SimulateTyping("Nemo");
        ui.harness.Step();

        // The field spans x 490 to 790 and y 340 to 380, so this press lands well outside it.
        ui.Click(new Vector2(50f, 50f));

        Assert.False(field.isFocused);
        Assert.Equal(["Nemo"], ends);
    }

    [Fact]
    public void TextFromCodeIsCutAndReportedButDoesNotEndAnEdit()
    {
        using var ui = new UiFixture();
        var (field, ends, changes) = MakeField(ui, 3);

        field.text = "Kraken";
        // The first assignment was already cut to "Kra", so this one changes nothing and raises no
        // second event.
        field.text = "Kra";

        Assert.Equal("Kra", field.text);
        Assert.Equal(["Kra"], changes);
        Assert.Empty(ends);
    }

    [Fact]
    public void UnfocusedFieldIgnoresTyping()
    {
        using var ui = new UiFixture();
        var (field, _, _) = MakeField(ui, 0);

        // No click comes first, so the field never has the focus.
        Input.SimulateTyping("abc");
        ui.harness.Step(2);

        Assert.Equal("", field.text);
    }
}
