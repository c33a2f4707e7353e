/*
 * Exercises the editor's body controls against the live scene. xUnit builds a fresh instance for
 * each test, so the constructor opens the editor and lets two seconds pass before any input, and
 * Dispose closes it afterwards. Tests act through the static MouseButton state or the scene's
 * sliders, then read the outcome from MonstrChange, BodyModelParamaters and the stored
 * preferences. Presses take effect at once, while slider moves need stepped frames.
 */
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor.Shape;

/// <summary>The body in the editor scene: handles, widths to forces, length to the saved length, material.</summary>
public sealed class BodyShapeTests : IDisposable
{
    private readonly Harness _harness;

    public BodyShapeTests()
    {
        _harness = OpenEditor.On();
        _harness.StepSeconds(2f);
    }

    public void Dispose() => _harness.Dispose();

    private static MonstrChange Body => GameObject.Find("Monstr0")!.GetComponent<MonstrChange>()!;
    private static Slider SliderOf(string name) => GameObject.Find(name)!.GetComponent<Slider>()!;

    /// <summary>
    /// Calls LateUpdate by hand, so the press is handled without stepping a frame. The static push
    /// flag has to drop again, or the next stepped frame would see the same press once more.
    /// </summary>
    private static void Press(GameObject? hit)
    {
        MouseButton.push = true;
        MouseButton.obj = hit;
        Body.LateUpdate();
        MouseButton.push = false;
    }

    [Fact]
    public void PressingTheBodyShowsTheHandlesAndSelectsHandleFour()
    {
        Press(GameObject.Find("Monstr"));

        Assert.Equal(0f, Body.skelet!.transform.localPosition.X);
        Assert.Equal(4, Body.numSk);
        Assert.Equal(HandleLayers.Selected, Body.sk[4].layer);
        Assert.Equal(HandleLayers.Handle, Body.sk[0].layer);
        Assert.Equal("Param", Aquagenesis.Editor.Panels.Category.oldObj!.name);
        Assert.Equal("ContentTelo", Aquagenesis.Editor.Panels.Category0.oldObj!.name);
    }

    [Fact]
    public void AWidthHandleTakesTheSliderAndItsForceFollowsNextFrame()
    {
        Press(GameObject.Find("Monstr"));
        // Needs the body press before it: that one shows the handles with 4 selected, and this one
        // moves the selection to 1, the width the slider then drives.
        Press(Body.sk[1]);
        SliderOf("SliderSphere").value = 1.6f;
        _harness.Step();

        Assert.Equal(1, Body.numSk);
        Assert.Equal(1.6f, BodyModelParamaters.modelParam!.force[1]);
        Assert.Equal(1.6f, Body.sk[1].transform.localScale.X);
        Assert.Equal(1f, BodyModelParamaters.modelParam.force[0]);
    }

    [Fact]
    public void PressingElsewhereHidesTheHandles()
    {
        Press(GameObject.Find("Monstr"));
        Press(AllObjects().gameObject);

        Assert.Equal(90000f, Body.skelet!.transform.localPosition.X);
        Assert.All(Body.sk, h => Assert.Equal(HandleLayers.Handle, h.layer));
    }

    [Fact]
    public void TheLengthSliderMovesTheBodyAtItsPaceAndIsWhatFinishingSaves()
    {
        SliderOf("SliderSphereDl").value = 1f;
        _harness.StepSeconds(0.5f);
        // The length starts at 0.5 and moves about 0.3 a second, so half a second brings it to
        // roughly 0.65. The remaining 1.5 s is more than enough to reach 1.
        Assert.InRange(Body.dl0, 0.63f, 0.67f);
        _harness.StepSeconds(1.5f);

        Assert.Equal(1f, Body.dl0);
        Assert.Equal(1f, MonstrChange.SavedLength());
        Assert.Equal(new System.Numerics.Vector3(0f, 2.5f, 0f), GameObject.Find("Sphere1")!.transform.localPosition);
    }

    [Fact]
    public void ANewBodyMaterialIsStoredAtOnce()
    {
        Body.SmenaMateriala(3);
        // An index out of range changes neither the stored nor the current material, so both still
        // read 3 below.
        Body.SmenaMateriala(99);

        Assert.Equal(3, Prefs.GetInt("Mater.0"));
        Assert.Equal(3, MonstrChange.numMater);
        Assert.False(Prefs.HasKey("DlinaS.0"));
    }

    private static Cube AllObjects() => Aquagenesis.Editor.Startup.AllObjects.objects[0];

    [Fact]
    public void TheShownLengthAppliesAtOnceAndSettlingIsReportedUntilTheTargetsAreReached()
    {
        Body.dl0 = 0.9f;
        Body.dl = 0.9f;
        Body.Dlina02();
        Assert.Equal(0.9f, Body.o!.GetComponent<NewBehaviourScript1>()!.dl);

        Body.r[2] = 1.5f;
        Assert.True(Body.Proverka(2));
        _harness.Step(2);
        Assert.False(Body.Proverka(2));

        // The length counts as unsettled whichever width is asked about: width 0 is untouched, but
        // the target 0.5 now differs from the shown 0.9.
        Body.dl = 0.5f;
        Assert.True(Body.Proverka(0));
    }

    [Fact]
    public void TheNormalsChoiceIsKeptForTheSlot()
    {
        Body.SmenaNormals(2);

        Assert.Equal(2, Prefs.GetInt("Normals.0"));
    }
}
