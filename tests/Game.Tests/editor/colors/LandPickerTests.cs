/*
 * Checks where a ColorGenerator sends a picked colour and how slot buttons record the chosen slot.
 * A small recording hub stands in for the land editor, so a test can compare the exact calls and
 * colours. The slot buttons write to static fields of LandColorSlots, which are read back
 * directly.
 */
using Aquagenesis.Editor.Colors;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor.Colors;

/// <summary>The colour picker and slot buttons serving the land editor, through the hub's two colour calls.</summary>
public sealed class LandPickerTests
{
    /// <summary>
    /// Keeps the calls in order with their colours, so a wrong, missing or repeated call shows up.
    /// </summary>
    private sealed class Hub : IRedactorLandControl
    {
        public readonly List<(string call, Color c)> calls = new();
        public void SmenaCveta(Color c) => calls.Add((nameof(SmenaCveta), c));
        public void SmenaCvetaChasti(Color c) => calls.Add((nameof(SmenaCvetaChasti), c));
    }

    /// <summary>
    /// The flags are tested in the order monstr, waterRedactorTelo, waterRedactorChast, so the
    /// first row goes to the land body although all three are set. With none set the colour goes to
    /// the land part.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, ColorTarget.LandBody)]
    [InlineData(false, true, true, ColorTarget.EditorBody)]
    [InlineData(false, false, true, ColorTarget.EditorPart)]
    [InlineData(false, false, false, ColorTarget.LandPart)]
    public void TheFirstModeFlagSetDecidesWhereAColourGoes(bool monstr, bool telo, bool chast, ColorTarget target)
    {
        using var harness = new Harness();
        var picker = new GameObject("Picker").AddComponent(new ColorGenerator { monstr = monstr, waterRedactorTelo = telo, waterRedactorChast = chast });

        Assert.Equal(target, picker.Target);
    }

    [Theory]
    [InlineData(true, "SmenaCveta")]
    [InlineData(false, "SmenaCvetaChasti")]
    public void ALandPickerHandsThePickedShadeToTheHub(bool monstr, string call)
    {
        using var harness = new Harness();
        var hub = new Hub();
        var picker = new GameObject("Picker").AddComponent(new ColorGenerator { monstr = monstr, control = hub });

        // The marked shade is the square's top-right corner: the hue itself, blue at the strip's middle.
        picker.ChangeText(1f / 3f);

        Assert.Equal([(call, new Color(0f, 0f, 1f))], hub.calls);
    }

    [Fact]
    public void LandSlotButtonsChooseTheBodyAndPartSlots()
    {
        using var harness = new Harness();
        var a = new GameObject("A").AddComponent(new Image());
        // The button shares its object with the image, which ends at half of col0 once the slot is
        // chosen.
        var slot = a.gameObject.AddComponent(new NumColorInRedactor { numColor = 2 });

        slot.SetNumColor();
        Assert.Equal(2, LandColorSlots.colorNum);
        // The same numColor goes to a separate field here, so body and part choices are kept
        // apart.
        slot.SetNumColorChast();
        Assert.Equal(2, LandColorSlots.colorNumChast);
        Assert.Equal(slot.col0 * 0.5f, a.color);
    }
}
