/*
 * Checks tab switching in the opened editor by calling the tabs' own methods, then the wheel
 * pages, shop previews and swatch arcs laid out from templates. Category0 is the upper row of tabs
 * and Category the row below it; each keeps its open panel and its highlight in static members,
 * and a switch parks the old panel and brings the new one to the origin. The RotetionC on the
 * canvas holds the page that the wheel turns, which some tabs replace and others leave alone. The
 * last arc tests create their own small objects, so their expected numbers do not depend on the
 * scene's layout.
 */
using System.Numerics;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor.Panels;

/// <summary>The editor's top tabs, sub tabs and their highlights, the wheel's part pages, and the colour pickers' slide.</summary>
public sealed class TabTests : IDisposable
{
    private readonly Harness _harness;

    public TabTests()
    {
        _harness = OpenEditor.On();
        _harness.Step(2);
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Requires both the object and the component to exist; a missing one fails the test at its
    /// first use.
    /// </summary>
    private static T On<T>(string name) where T : Component => GameObject.Find(name)!.GetComponent<T>()!;

    private static GameObject Named(string name) => GameObject.Find(name)!;

    [Fact]
    public void TheEditorOpensOnTheFirstPartPageWithItsTabsMarked()
    {
        var parts = On<Category0>("TabChasti");
        var page = On<Category>("Tab0").obj!;

        Assert.Same(parts.obj, Category0.oldObj);
        Assert.Same(page, Category.oldObj);
        // The highlight belongs to a tab by being its child, so its parent tells which tab is
        // marked.
        Assert.Same(parts.transform, Named("Plashka2").transform.parent);
        Assert.Same(On<Category>("Tab0").transform, Named("Plashka3").transform.parent);
        Assert.Equal(Vector3.Zero, page.transform.localPosition);
        Assert.Same(page.GetComponent<RectTransform>(), On<RotetionC>("Canvas").rod);
    }

    [Fact]
    public void ATopTabSwitchesTheOtherPanelsOffAndParksTheOpenPage()
    {
        var colors = On<Category0>("TabColors");
        var parts = On<Category0>("TabChasti");
        var page = Category.oldObj!;
        // The list includes the tab's own panel, which must stay on while the others are switched
        // off.
        colors.panels = [parts.obj, colors.obj, On<Category0>("TabTelo").obj];

        colors.Butt();

        Assert.True(colors.obj!.activeSelf);
        Assert.False(parts.obj!.activeSelf);
        Assert.Equal(TabMoves.Parked, parts.obj.transform.localPosition);
        // The open sub page is parked as well as the panel above it, otherwise it would remain on
        // screen under the new tab.
        Assert.Equal(TabMoves.Parked, page.transform.localPosition);
        Assert.Equal(Vector3.Zero, colors.obj.transform.localPosition);
        Assert.Equal(-90f, colors.obj.transform.localEulerAngles.Z, 3);
        Assert.Same(colors.transform, Category0.plashka!.transform.parent);
        Assert.Equal(TabMoves.Away, Category0.plashka3!.transform.localPosition);
        Assert.Equal(Vector3.One, colors.transform.parent!.localScale);
    }

    [Fact]
    public void APartSubTabOpensItsPageUprightOnTheWheelAndShrinksTheStrips()
    {
        var tab = On<Category>("Tab3");

        tab.Butt();

        Assert.Equal(Vector3.Zero, tab.obj!.transform.localPosition);
        // Part pages open at 0 degrees, unlike the colour and shape panels, which are expected at
        // -90.
        Assert.Equal(0f, tab.obj.transform.localEulerAngles.Z, 3);
        Assert.Equal(TabMoves.Parked, On<Category>("Tab0").obj!.transform.localPosition);
        Assert.False(On<Category>("Tab0").obj!.activeSelf);
        Assert.True(tab.obj.activeSelf);
        Assert.Same(tab.obj.GetComponent<RectTransform>(), tab.rot!.rod);
        Assert.Equal(new Vector3(0.75f), tab.transform.parent!.localScale);
        Assert.Equal(new Vector3(0.75f), tab.category0!.transform.parent!.localScale);
        // The image gets 1.2 times the strip's scale: 0.75 * 1.2 = 0.9.
        Assert.Equal(0.9f, tab.category0.image!.localScale.X, 5);
        Assert.Same(tab.transform, Category.plashka!.transform.parent);
        Assert.Equal(new Vector3(TabMoves.SubMarkScale), Category.plashka.transform.localScale);
    }

    [Fact]
    public void TheShapeTabKeepsTheWheelOnTheLastPageAndSendsThePickersAway()
    {
        On<Category0>("TabTelo").Butt();
        // Remembered before the shape tab opens, because the wheel must go on holding this page
        // although another panel is now the open one.
        var page = On<RotetionC>("Canvas").rod;
        var shape = On<Category>(Aquagenesis.Editor.Shape.MonstrChange.ParamTab);

        shape.ButtPar();

        Assert.Equal(Category.Param, shape.obj!.name);
        Assert.Same(page, shape.rot!.rod);
        Assert.Same(shape.obj, Category.oldObj);
        Assert.Equal(-90f, shape.obj.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void ResizeScalesTheStripAndItsImageALittleMore()
    {
        var tab = On<Category0>("TabChasti");

        tab.Resize(1.5f);

        Assert.Equal(new Vector3(1.5f), tab.transform.parent!.localScale);
        // The same factor of 1.2 as on opening a page: 1.5 * 1.2 = 1.8.
        Assert.Equal(1.8f, tab.image!.localScale.X, 5);
    }

    [Fact]
    public void PartButtonsCarryStillPreviewsThatAreNoParts()
    {
        var page = On<ChastiView>("Page0");
        var chasti = On<ChastiTela>("ChastiTela");

        for (var i = 0; i < page.chasti.Length; i++)
        {
            var button = page.transform.Find("name" + i)!.gameObject.GetComponent<ButtonObj>()!;
            var preview = button.obj!;
            // The button stores the part's catalogue number taken from the page's list, not its
            // place on the page.
            Assert.Equal(page.chasti[i], button.num);
            Assert.Equal("111", preview.name);
            Assert.Same(button.transform, preview.transform.parent);
            // Without the part, body and placement components the preview is only a picture: it
            // cannot be taken for a creature part or collide as one.
            Assert.Null(preview.GetComponent<Cube>());
            Assert.Null(preview.GetComponent<Rigidbody>());
            Assert.Null(preview.GetComponent<CubePlacement>());
            Assert.Empty(preview.GetComponentsInChildren<BoxCollider>());
            Assert.NotNull(preview.GetComponentInChildren<Renderer>());
        }
        // All pages together must hold as many entries as the catalogue, so a part added there
        // without a place on a page fails here.
        Assert.Equal(chasti.obj.Length, PagesHold());
    }

    [Fact]
    public void APartButtonMakesTheShopPreviewAndTakesTheHighlight()
    {
        var button = On<ChastiView>("Page0").transform.Find("name1")!.gameObject.GetComponent<ButtonObj>()!;

        button.Button();
        _harness.Step();

        Assert.Same(button.transform, ButtonObj.plashka!.transform.parent);
        Assert.NotNull(GameObject.FindObjectOfType<Aquagenesis.Editor.Shop.Spawn>());
    }

    [Fact]
    public void SwatchArcsHoldEveryMaterialAndTheirPreviewsTurnSlowly()
    {
        var chasti = On<ChastiTela>("ChastiTela");
        var body = On<MonstrColors>("MaterTelo");
        var part = On<MonstrColors>("MaterChasti");
        Assert.Equal(chasti.materialTelo.Length, body.transform.childCount);
        Assert.Equal(chasti.materialChasti.Length, part.transform.childCount);
        var swatch = body.transform.Find("name2")!.gameObject.GetComponent<ButtonObj>()!;
        // Swatch 2 sits two angle steps along the arc, computed with the arc's own radius and
        // step.
        Assert.Equal(ArcLayout.Position(body.r, body.ugl * 2f), swatch.transform.localPosition);
        var before = swatch.ugl.Y;

        _harness.StepSeconds(1f);

        // The preview turns by about 20 degrees per second; the half degree either way allows for
        // the length of the steps.
        Assert.InRange(swatch.ugl.Y - before, 19.5f, 20.5f);
        Assert.StartsWith(chasti.materialTelo[2].name, swatch.obj!.GetComponentInChildren<Renderer>()!.sharedMaterial!.name);
    }

    [Fact]
    public void AColourTopTabOpensItsPanelWithoutSwitchingTheOthersAndChoosesItsGroup()
    {
        var colors = On<Category0>("TabColors");
        var parts = On<Category0>("TabChasti");
        // Chosen by hand, so the group checked at the end must come from this tab.
        colors.cvet = 2;

        colors.CvetButt();

        // Unlike Butt, CvetButt leaves the other panel active and only parks it out of the way.
        Assert.True(parts.obj!.activeSelf);
        Assert.Equal(TabMoves.Parked, parts.obj.transform.localPosition);
        Assert.Equal(Vector3.Zero, colors.obj!.transform.localPosition);
        Assert.Equal(2, Svoictva.svetNum);
        Assert.Same(colors.transform, Category0.plashka!.transform.parent);
    }

    // Three parts, angle step 0.5 rad from 0: on the arc at 0, 0.5 and 1 rad, turned by 0, 30 and 60 degrees.
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.5f)]
    [InlineData(2, 1f)]
    public void APagePutsItsButtonsOnAnArcTurnedSixtyDegreesPerRadian(int i, float angle)
    {
        var template = GameObject.CreateTemplate("Button");
        template.AddComponent(new RectTransform());
        var page = new GameObject("Page").AddComponent(new ChastiView { chasti = [0, 1, 2], obj0 = template, r = 100f, ugl = 0.5f });

        var button = page.transform.Find("name" + i)!;

        // For the middle button, at 0.5 rad, this gives about (-87.76, -47.94, -55).
        Assert.Equal(new Vector3(-100f * MathF.Cos(angle), -100f * MathF.Sin(angle), -55f), button.localPosition);
        // The turn is 60 degrees per radian rather than the exact 57.3, so 0.5 rad gives 30
        // degrees and not 28.6.
        Assert.Equal(angle * 60f, button.localEulerAngles.Z, 3);
    }

    /// <summary>
    /// Two shaders are too few, so the picks are ignored. With three, picks 2 and 0 give the first
    /// swatch Shell and the second Flat. A pick of 5 lies outside the list and leaves the first
    /// swatch without a shader, and the second has no pick at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Flat", "Glow" }, new[] { 1, 0 }, null, null)]
    [InlineData(new[] { "Flat", "Glow", "Shell" }, new[] { 2, 0 }, "Shell", "Flat")]
    [InlineData(new[] { "Flat", "Glow", "Shell" }, new[] { 5 }, null, null)]
    public void SwatchesTakeTheirShaderOnlyFromAnArcOfThreeOrMore(string[] shaders, int[] picks, string? first, string? second)
    {
        var template = GameObject.CreateTemplate("Swatch");
        template.AddComponent(new RectTransform());
        template.AddComponent(new ButtonObj { cvet = true });
        var arc = new GameObject("Arc").AddComponent(new MonstrColors { color0 = template, shader = shaders, shaderNum = picks, monstr = true });

        Assert.Equal(first, arc.transform.Find("name0")!.gameObject.GetComponent<ButtonObj>()!.sh);
        Assert.Equal(second, arc.transform.Find("name1")!.gameObject.GetComponent<ButtonObj>()!.sh);
    }

    private static int PagesHold()
    {
        var count = 0;
        // Tabs are numbered without gaps from 0, so the first name not found ends the count; a gap
        // would leave the later pages uncounted.
        for (var p = 0; GameObject.Find("Tab" + p) is { } tab; p++) count += tab.GetComponent<Category>()!.obj!.GetComponent<ChastiView>()!.chasti.Length;
        return count;
    }

    [Fact]
    public void TheShapeTabOpensTheBodyTabFirstWhenAnotherIsOpen()
    {
        var body = On<Category0>("TabTelo");

        // Called while the parts tab is still open from the start, so the body tab has to be
        // opened on the way, parking the parts panel.
        On<Category>(Aquagenesis.Editor.Shape.MonstrChange.ParamTab).ButtPar();

        Assert.Same(body.obj, Category0.oldObj);
        Assert.Equal(Vector3.Zero, body.obj!.transform.localPosition);
        Assert.Equal(TabMoves.Parked, On<Category0>("TabChasti").obj!.transform.localPosition);
        // The lower highlight must end on the shape tab, even though opening the body tab on its
        // own moves it away.
        Assert.Same(Category0.plashka3!.transform.parent, GameObject.Find(Aquagenesis.Editor.Shape.MonstrChange.ParamTab)!.transform);
    }
}
