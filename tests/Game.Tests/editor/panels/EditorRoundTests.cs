using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Platform;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;

namespace Aquagenesis.Tests.Editor.Panels;

/// <summary>The editor played through the pointer: a part from the wheel bought, placed, chosen, sized, upgraded and sold, and the tabs around it.</summary>
public sealed class EditorRoundTests : IDisposable
{
    private const int Eye = 2;
    // Beside the body's right flank, where a new part from the shop is let go.
    private static readonly Vector3 Flank = new(1.35f, -1.1f, 0f);
    private readonly Harness _harness;
    private readonly Vector3[] _corners = new Vector3[4];

    public EditorRoundTests()
    {
        _harness = new Harness();
        SceneList.RegisterAll();
        Prefs.SetInt("Planet", 0);
        _harness.LoadScene(EditorSceneBuilder.Index);
        _harness.StepSeconds(2f);
    }

    public void Dispose() => _harness.Dispose();

    private static Svoictva Panel => Svoictva.Find()!;

    private static Camera Cam => Camera.main!;

    private Vector2 ScreenPoint(GameObject widget)
    {
        widget.GetComponent<RectTransform>()!.GetScreenCorners(_corners);
        var c = (_corners[0] + _corners[2]) * 0.5f;
        return new Vector2(c.X, c.Y);
    }

    private static Vector2 ScreenPoint(Vector3 world)
    {
        var p = Cam.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private void Press(Vector2 at)
    {
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, true);
        _harness.Step();
    }

    private void Release(Vector2 at)
    {
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, false);
        _harness.Step();
    }

    private void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    private void Tap(string name) => Tap(ScreenPoint(GameObject.Find(name)!));

    private void Tap(string panel, string button) => Tap(ScreenPoint(GameObject.Find(panel)!.transform.Find(button)!.gameObject));

    private static bool OnScreen(Vector2 p) => p.X >= 0f && p.Y >= 0f && p.X <= Screen.width && p.Y <= Screen.height;

    /// <summary>The eye's wheel button, its shop preview pressed, the new part dragged beside the body and let go.</summary>
    private Cube BoughtEye()
    {
        Tap("Tab1");
        Tap("Page1", "name0");
        _harness.StepSeconds(0.5f);
        var preview = Panel.objChast0!;
        var grab = ScreenPoint(preview.transform.position);
        Press(grab);
        var part = Cube.lastSpawn!;
        var to = ScreenPoint(GameObject.Find(EditorNames.PartsRoot)!.transform.TransformPoint(Flank));
        for (var i = 1; i <= 20; i++)
        {
            Input.SimulateMousePosition(Vector2.Lerp(grab, to, i / 20f));
            _harness.Step();
        }
        // Held still a moment, the sweep turns it to face the body before it is let go.
        _harness.Step(40);
        Release(to);
        _harness.StepSeconds(2.5f);
        return part;
    }

    [Fact]
    public void AWheelPartIsBoughtPlacedChosenSizedUpgradedAndSold()
    {
        var price = Harness.Find("ChastiTela")!.GetComponent<ChastiTela>()!.obj[Eye].GetComponent<Cube>()!.dnk;
        var start = Spauwn.dnk;

        var part = BoughtEye();

        Assert.True(part.razmesh && part.byuing, "the eye was not placed and paid");
        Assert.Equal(start - price, Spauwn.dnk);
        Assert.True(part.Twin().Exists());

        Tap(ScreenPoint(part.transform.position));
        _harness.StepSeconds(0.5f);
        Assert.Same(part, Panel.obj);
        Assert.Equal(Category.Param2, Category.oldObj!.name);
        Assert.True(OnScreen(ScreenPoint(Panel.slR!.gameObject)), "the size slider is out of view");

        Panel.slR.value = 0.6f;
        Assert.Equal(new Vector3(0.6f), part.transform.localScale);
        Assert.Equal(0.6f, part.Twin()!.transform.localScale.Z, 5);

        Spauwn.dnk = 100f;
        Tap(EditorNames.Upgrade);
        Tap("PanelUpdt", "Yes");
        Assert.Equal(2, part.level);
        Assert.Equal(100f - part.dnkUpdt, Spauwn.dnk);

        // The panel slides out and back to show the new level.
        _harness.StepSeconds(0.5f);
        var afterUpgrade = Spauwn.dnk;
        Tap(EditorNames.Delete);
        Tap("PanelDelete", "Yes");
        _harness.Step();
        Assert.False(part.Exists());
        Assert.Equal(afterUpgrade + price + part.dnkUpdt, Spauwn.dnk);
    }

    [Theory]
    [InlineData("TabColors")]
    [InlineData("TabTelo")]
    public void AnotherTopTabTakesTheOpenPartSlidersOutOfView(string top)
    {
        Aquagenesis.Editor.Startup.AllObjects.objects[0].Select();
        _harness.StepSeconds(0.5f);
        Assert.True(OnScreen(ScreenPoint(Panel.slR!.gameObject)), "the part sliders did not come in");

        Tap(top);
        _harness.StepSeconds(0.5f);

        Assert.False(OnScreen(ScreenPoint(Panel.slR!.gameObject)), "the part sliders stayed in view");
    }

    [Fact]
    public void TheShapeSlidersLeaveTheViewWithTheirTopTab()
    {
        Tap("TabTelo");
        Tap(Aquagenesis.Editor.Shape.MonstrChange.ParamTab);
        var length = GameObject.Find(EditorNames.LengthSlider)!;
        Assert.True(OnScreen(ScreenPoint(length)));

        Tap("TabChasti");

        Assert.False(OnScreen(ScreenPoint(length)), "the shape sliders stayed over the parts wheel");
    }

    [Fact]
    public void APartColourTabChoosesItsGroupAndBringsThePartPickerIn()
    {
        Tap("TabColors");
        var tab = GameObject.Find("ColorChasti")!.GetComponent<Category>()!;
        tab.cvet = 2;

        Tap("ColorChasti");
        _harness.StepSeconds(1f);

        Assert.Equal(2, Svoictva.svetNum);
        Assert.True(OnScreen(ScreenPoint(GameObject.Find("ColorsC")!)), "the part picker did not come in");
    }

    [Fact]
    public void TheGroupButtonsShowTheChosenPartsMeshGroupsAndChooseOne()
    {
        var part = Aquagenesis.Editor.Startup.AllObjects.objects[0];
        part.Select();
        _harness.StepSeconds(0.5f);
        GameObject[][] groups = [part.meshs1, part.meshs2, part.meshs3];
        for (var g = 0; g < groups.Length; g++) Assert.Equal(groups[g].Length > 0, Panel.butt[g]!.activeSelf);
        var shown = Array.FindLastIndex(groups, m => m.Length > 0) + 1;
        Panel.SmenaCveta(0);

        Tap("Group" + shown);

        Assert.Equal(shown, Svoictva.svetNum);
    }

    [Fact]
    public void ChoosingAPartSendsTheBodyHandlesAwayAndChoosingTheBodySendsThePanelAway()
    {
        var body = GameObject.Find(CubePlacement.BodyName)!;
        var frame = GameObject.Find(EditorNames.HandleFrame)!;
        var part = BoughtEye();
        Tap(ScreenPoint(body.transform.position));
        _harness.StepSeconds(0.5f);
        Assert.True(OnScreen(ScreenPoint(frame.transform.position)), "the body's handles are not shown");
        Assert.Equal(Svoictva.Out, Svoictva.pos.X);

        part.Select();
        _harness.Step();

        Assert.Equal(Svoictva.HandlesAwayX, frame.transform.position.X);
    }
}
