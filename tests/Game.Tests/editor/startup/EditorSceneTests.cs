/*
 * Covers the editor scene from opening a slot to leaving it: starter parts, rebuilding a saved
 * creature, and the conditions under which finishing saves. Tests open a slot through Open,
 * optionally arranging preferences first, and trigger the finish by calling Go on the AllObjects
 * component. Parts return only after a wait, so most tests step a few seconds before acting. The
 * key DlinaS.0 is written by a finish, so its absence is the sign that nothing was saved.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Scenes;

namespace Aquagenesis.Tests.Editor.Startup;

public sealed class EditorSceneTests
{
    /// <summary>
    /// Steps one frame so that scene start-up has run, which is too early for saved parts to be
    /// back. The caller owns the harness and must dispose of it.
    /// </summary>
    private static Harness Open(int slot, Action? arrange = null)
    {
        var harness = OpenEditor.On(slot, arrange);
        harness.Step();
        return harness;
    }

    private static AllObjects Finishing() => GameObject.Find(EditorSceneContent.CameraName)!.GetComponent<AllObjects>()!;

    private static Text TextOf(string name) => GameObject.Find(name)!.GetComponent<Text>()!;

    [Fact]
    public void NewSlotGetsTheStarterCreatureAndFifteenDnk()
    {
        using var harness = Open(0, Aquagenesis.Ads.AdsManager.ShowBunner);

        Assert.Equal(15f, Spauwn.dnk);
        Assert.Equal("15", TextOf("DNK").text);
        Assert.Equal(15f, Prefs.GetFloat("dnk.0"));
        Assert.Equal(1, Prefs.GetInt("level.0"));
        Assert.Equal("Editor", Prefs.GetString("Scene"));
        // A banner asked for before consent is settled is forgotten: the editor has none.
        Assert.False(Aquagenesis.Ads.AdsManager.cacheBannerView);
        // Ids come in list order: the starter tail, 2, is registered ahead of the mouth, 1.
        Assert.Equal([2, 1], LiveIds());
        Assert.All(AllObjects.objects, p => Assert.True(p.byuing));
        Assert.Equal(Color.green, MonstrChange.Color1);
        Assert.Equal(Color.white, MonstrChange.Color2);
        // Health 2 × level + 8 with the starter mouth's 0.5 on it; the starter tail's 1 on speed.
        Assert.Equal(10.5f, GameObject.Find("HpObj")!.GetComponent<RamVelichina>()!.p);
        Assert.Equal(1f, GameObject.Find("SpeedObj")!.GetComponent<RamVelichina>()!.p);
        var look = GameObject.Find("Monstr")!.GetComponent<Renderer>()!.sharedMaterial!;
        Assert.Equal(Color.green, look.GetColor("_Color"));
        Assert.Equal(Color.white, look.GetColor("_DopColor"));
    }

    [Fact]
    public void StarterPartsAttachToTheBodyAndTheSavedCreatureComesBackAsItWasLeft()
    {
        using var harness = Open(0);
        harness.StepSeconds(3f);
        var starters = LiveParts();
        Assert.Equal([2, 1], Ids(starters));
        Assert.All(starters, p => Assert.True(p.telo && !p.red, p.nameChast + " is not valid on the body"));
        // Poses are copied before the scene is reloaded, and keyed by id because the parts come
        // back in the opposite order.
        var poses = new Dictionary<int, (Vector3 position, Vector3 scale)>();
        foreach (var p in starters) poses[p.id] = (p.transform.localPosition, p.transform.localScale);

        Finishing().Go();

        Assert.True(Finishing().end);
        Assert.Equal(0.5f, Prefs.GetFloat("DlinaS.0"));
        Assert.Equal(1, Prefs.GetInt("t1.0"));
        Assert.Equal(1, Prefs.GetInt("t2.0"));

        harness.LoadScene(EditorSceneBuilder.Index);
        harness.StepSeconds(5f);
        var back = LiveParts();
        Assert.Equal([1, 2], Ids(back));
        foreach (var p in back)
        {
            Assert.True(p.telo && !p.red, p.nameChast + " came back invalid");
            // Position gets a small tolerance because the part settles on the body afresh; the
            // scale below must match exactly, or it would drift with each visit.
            Assert.True(Vector3.Distance(poses[p.id].position, p.transform.localPosition) < 0.05f, p.nameChast + " moved from where it was saved");
            // Resting against the body it was rebuilt on does not shrink it.
            Assert.Equal(poses[p.id].scale, p.transform.localScale);
        }
    }

    [Fact]
    public void FinishWaitsUntilTheSavedPartsAreBack()
    {
        using var harness = Open(0);

        // One frame in, the parts are not back yet. A save now would store a creature without
        // them, so Go must write nothing and the component stays disabled until they return.
        Finishing().Go();
        harness.Step();

        Assert.False(Prefs.HasKey("DlinaS.0"));
        Assert.False(Finishing().enabled);
        harness.StepSeconds(2f);
        Assert.True(Finishing().enabled);
    }

    [Fact]
    public void FinishRefusesAnUnattachedPartAndSelectsIt()
    {
        using var harness = Open(0);
        harness.StepSeconds(2f);
        var part = AllObjects.objects[0];
        // Moves the part far off the body, so it no longer counts as attached. Go then has to
        // point MouseButton.obj at it instead of saving.
        part.transform.localPosition = new System.Numerics.Vector3(0f, 30f, 0f);

        Finishing().Go();

        Assert.Same(part.gameObject, MouseButton.obj);
        Assert.False(Prefs.HasKey("DlinaS.0"));
        Assert.False(Finishing().end);
    }

    [Fact]
    public void FinishingSavesOnceThenFadesOutIntoTheWaterStage()
    {
        using var harness = Open(0);
        harness.StepSeconds(2f);
        RemoveParts();
        // With the mouth removed, finishing would stop at the no-mouth warning; this flag answers
        // it in advance.
        Finishing().noRotCont = true;

        Finishing().Go();
        // Plants a marker between the two calls: a second save would overwrite 99 with the real
        // balance.
        Prefs.SetFloat("dnk.0", 99f);
        Finishing().Go();
        harness.StepSeconds(2f);

        Assert.Equal(99f, Prefs.GetFloat("dnk.0"));
        Assert.Equal(0.5f, Prefs.GetFloat("DlinaS.0"));
        Assert.Equal(0, Prefs.GetInt("t1.0"));
        Assert.Equal(6, Prefs.GetInt("maxSphere.0"));
        // The editor's parts root is gone and the next stage's object exists, which shows that the
        // scene really changed after the fade.
        Assert.Null(GameObject.Find(CreatureNames.PartsRoot));
        Assert.NotNull(GameObject.Find("Resp"));
    }

    [Fact]
    public void ASavedCreatureComesBackAfterTheWaitWithoutStarterParts()
    {
        using var again = Open(0, () =>
        {
            var saved = new SavedCreature { Length = 0.8f };
            saved.Parts.Add(new SavedPart { Id = 3, Position = new System.Numerics.Vector3(0.5f, 0f, -0.6f), Scale = new System.Numerics.Vector3(0.4f), Level = 2 });
            saved.Write(0, 12.5f);
        });

        // Empty for two reasons: the saved part is still waiting to be rebuilt, and a slot with a
        // save gets no starters.
        Assert.Empty(LiveIds());
        // The balance loads as a whole number, 12 from 12.5, while the stored value keeps its
        // fraction until something saves again.
        Assert.Equal(12f, Spauwn.dnk);
        Assert.Equal(0.8f, GameObject.Find("SliderSphereDl")!.GetComponent<Slider>()!.value);
        again.StepSeconds(2f);
        Assert.Equal([3], LiveIds());
        Assert.Equal(2, AllObjects.objects[0].level);
        Assert.Equal(12.5f, Prefs.GetFloat("dnk.0"));
    }

    [Fact]
    public void BackOnTheNoMouthWarningSavesNothing()
    {
        using var harness = Open(0);
        harness.StepSeconds(2f);
        RemoveParts();
        var warning = Finishing().NoRotObj!;

        Finishing().Go();
        Assert.True(warning.activeSelf);
        Finishing().CanselNoRot();

        Assert.False(warning.activeSelf);
        Assert.False(Prefs.HasKey("DlinaS.0"));
    }

    /// <summary>
    /// Destroys at once, so a Go in the same frame already finds the parts gone. The loop walks the
    /// live list, which therefore must not lose entries while it runs.
    /// </summary>
    private static void RemoveParts()
    {
        foreach (var p in AllObjects.objects) EngineObject.DestroyImmediate(p.gameObject);
    }

    private static int[] LiveIds() => Ids(LiveParts());

    /// <summary>
    /// The list can still hold destroyed parts, so these are filtered out with Exists before
    /// anything is counted.
    /// </summary>
    private static Cube[] LiveParts()
    {
        var parts = new List<Cube>();
        foreach (var p in AllObjects.objects)
            if (p.Exists()) parts.Add(p);
        return parts.ToArray();
    }

    private static int[] Ids(Cube[] parts) => Array.ConvertAll(parts, p => p.id);
}
