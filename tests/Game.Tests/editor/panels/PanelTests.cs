/*
 * Checks the properties panel by calling its methods and those of the parts directly, without
 * pointer input. Choosing a part starts a slide that the harness must step through: the panel
 * moves out, swaps its texts while away and comes back, so the tests read it at chosen moments of
 * that trip. The remaining tests cover the shop preview, the colours and materials applied to a
 * part's mesh group, the colour slots and the picker texture.
 */
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor.Panels;

/// <summary>The editor's properties panel, colour slots and picker texture in the editor scene.</summary>
public sealed class PanelTests : IDisposable
{
    private readonly Harness _harness;

    public PanelTests()
    {
        _harness = OpenEditor.On();
        // Gives the freshly opened editor time to settle, so that positions read at the start of a
        // test are resting ones.
        _harness.StepSeconds(2f);
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Looks the panel up again on each use and so holds no reference between calls; it requires
    /// the editor scene to be open.
    /// </summary>
    private static Svoictva Panel => Svoictva.Find()!;

    [Fact]
    public void ThePanelWaitsOutOfViewUntilAPartIsChosen()
    {
        var part = AllObjects.objects[0];
        var away = Panel.transform.localPosition;

        part.Svoistva();
        _harness.StepSeconds(1f);

        // The waiting spot lies to the right, so coming into view means a smaller X, here by more
        // than the refresh threshold.
        Assert.True(Panel.transform.localPosition.X < away.X - Svoictva.RefreshPast);
        Assert.Equal(part.name0, Panel.nameText!.text);
    }

    [Fact]
    public void ChoosingAnotherPartSlidesThePanelOutRefreshesItThenBringsItBack()
    {
        var first = AllObjects.objects[0];
        var part = AllObjects.objects[1];
        first.Svoistva();
        _harness.StepSeconds(1.5f);
        // The slide must have finished by now, because this position is the reference for both the
        // way out and the return.
        var home = Panel.transform.localPosition;

        part.Svoistva();
        // Two steps are enough to carry the panel over 100 units to the right but not to refresh
        // it, so the first part's name must still be showing.
        _harness.Step(2);
        Assert.True(Panel.transform.localPosition.X > home.X + 100f);
        Assert.Equal(first.name0, Panel.nameText!.text);

        _harness.StepSeconds(0.5f);
        Assert.Equal(part.name0, Panel.nameText!.text);
        Assert.Same(part, Panel.obj0);
        _harness.StepSeconds(1f);
        Assert.InRange(Panel.transform.localPosition.X, home.X - 1f, home.X + 1f);
    }

    [Fact]
    public void ChoosingTheShownPartAgainCausesNoSlide()
    {
        var part = AllObjects.objects[0];
        part.Svoistva();
        _harness.StepSeconds(1.5f);
        var home = Panel.transform.localPosition;

        part.Svoistva();
        _harness.Step(3);

        // Exact equality works here because the panel is at rest; a slide begun by the second call
        // would show within three steps.
        Assert.Equal(home, Panel.transform.localPosition);
        Assert.False(Panel.smena);
    }

    [Fact]
    public void AShopPreviewShowsTheTemplatesTextsAndNoPartControls()
    {
        var body = GameObject.Find("Monstr0")!.GetComponent<Aquagenesis.Editor.Shape.MonstrChange>()!;
        var preview = body.Button(2)!;
        _harness.StepSeconds(1f);

        Assert.Null(preview.GetComponent<Cube>());
        Assert.Null(preview.GetComponent<Rigidbody>());
        Assert.NotNull(preview.GetComponent<SphereCollider>());
        // The preview has no Cube of its own, so the name is expected from the Cube on the
        // template that its obj field points to.
        Assert.Equal(preview.obj!.GetComponent<Cube>()!.name0, Panel.nameText!.text);
        Assert.Equal(PanelSpots.UpgradeAway, Panel.upgt!.transform.localPosition);
        Assert.Equal(PanelSpots.DeleteAway, Panel.delete!.transform.localPosition);
        Assert.InRange(preview.transform.position.Z, -8.21f, -8.19f);
    }

    [Theory]
    [InlineData(0, "_Color2")]
    [InlineData(1, "_Color3")]
    public void APickedPartColourBecomesTheGroupsMaterialColour(int slot, string property)
    {
        var part = AllObjects.objects[1];
        part.Svoistva();
        _harness.StepSeconds(1.5f);
        // Picks which material property receives the colour: 0 leads to _Color2 and 1 to _Color3,
        // while _Color must keep the body's first colour.
        Cube.numCol = slot;
        var blue = new Color(0f, 0f, 1f);

        Panel.SmenaMainCveta00(blue);

        var look = part.meshs1[0].GetComponent<Renderer>()!.sharedMaterial!;
        // No group was chosen in this test, so the colour is expected on group 1, whose meshes are
        // in meshs1.
        Assert.Equal(1, Svoictva.svetNum);
        Assert.Equal(blue, look.GetColor(property));
        Assert.Equal(Aquagenesis.Editor.Shape.MonstrChange.Color1, look.GetColor("_Color"));
    }

    [Fact]
    public void APartMaterialSwatchChangesTheGroupsMaterial()
    {
        var part = AllObjects.objects[1];
        part.Svoistva();
        _harness.StepSeconds(1.5f);

        Panel.SmenaMater0(2);

        // Group 1 keeps its material number at index 0 of the array.
        Assert.Equal(2, part.MaterialNum[0]);
        // Only the start of the name is compared, which allows the renderer's material to carry a
        // suffix after the swatch's name.
        Assert.StartsWith(part.chasti!.materialChasti[2].name, part.meshs1[0].GetComponent<Renderer>()!.sharedMaterial!.name);
    }

    [Fact]
    public void ASlotButtonMarksItselfAndRestoresItsPartner()
    {
        var first = GameObject.Find("SlotsTelo")!.transform.Find("Slot0")!.gameObject.GetComponent<NumColorInRedactor>()!;
        var second = GameObject.Find("SlotsTelo")!.transform.Find("Slot1")!.gameObject.GetComponent<NumColorInRedactor>()!;

        second.SetNumColorTeloWater();

        Assert.Equal(1, Aquagenesis.Editor.Shape.MonstrChange.colorNum);
        // The chosen slot is marked by half its own colour, and its partner goes back to the full
        // one.
        Assert.Equal(second.col0 * 0.5f, second.GetComponent<Image>()!.color);
        Assert.Equal(first.col0, first.GetComponent<Image>()!.color);
    }

    [Fact]
    public void AHueChangeRewritesTheSameSquareTexture()
    {
        var picker = GameObject.Find("ColorsM")!.GetComponent<ColorGenerator>()!;
        var texture = picker.image!.sprite!.texture;
        // Taken before the change, because the texture object stays the same and only its version
        // tells that the pixels were rewritten.
        var version = ((Texture2D)texture).version;

        picker.ChangeText(0.5f);

        Assert.Same(texture, picker.image.sprite!.texture);
        Assert.True(((Texture2D)texture).version > version);
        // Hue 0.5 is halfway round the colour circle, which is cyan: no red, full green and blue.
        Assert.Equal(new Color(0f, 1f, 1f), ((Texture2D)texture).GetPixel(15, 15));
    }
}
