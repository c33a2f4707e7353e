/*
 * Steps the game frame by frame without a window and checks what slot 0 holds after a visit to the
 * water stage. The constructor registers the scenes and writes the slot and steering preferences
 * before a test loads anything. One test lets the editor write the creature, the other writes a
 * SavedCreature itself and loads the stage directly. Both then leave through asddf and Red, wait
 * for the editor's parts root and read the progress back from Prefs.
 */
using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Scenes;
using Aquagenesis.Templates.Food;
using Aquagenesis.Water.Fade;

namespace Aquagenesis.Tests.Window;

/// <summary>The main road headless on slot 0: editor, water stage, editor again; and a stage visit in which the creature eats.</summary>
public sealed class WaterStageRoadTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public WaterStageRoadTests()
    {
        SceneList.RegisterAll();
        Prefs.SetInt("Planet", 0);
        Prefs.SetInt("ControllChange", 1);
    }

    public void Dispose() => _harness.Dispose();

    private static AllObjects Finishing() => GameObject.Find(EditorSceneContent.CameraName)!.GetComponent<AllObjects>()!;

    /// <summary>
    /// The condition is tried before each step, so one that already holds costs no frame, and again
    /// after the loop, so one met on the last step still passes. At 0.02 s a frame, 5 s allow about
    /// 250 steps.
    /// </summary>
    private void StepUntil(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds && !done(); t += _harness.FrameTime) _harness.Step();
        Assert.True(done(), "did not happen within " + seconds + " s");
    }

    [Fact]
    public void EditorSavesTheCreatureTheStageBuildsItLevelsAndGoesBack()
    {
        // The slot has to start empty, or finding the same key after Go would prove nothing about
        // the editor's save.
        Assert.False(Prefs.HasKey("DlinaS.0"));
        _harness.LoadScene(3);
        _harness.StepSeconds(2f);
        // Headless, the starter parts do not find the body and stay red; the road is taken without them.
        foreach (var p in AllObjects.objects) EngineObject.DestroyImmediate(p.gameObject);
        Finishing().noRotCont = true;

        Finishing().Go();
        StepUntil(() => GameObject.Find("Resp") is not null, 5f);
        _harness.Step(2);

        Assert.True(Prefs.HasKey("DlinaS.0"));
        var player = GameObject.Find("Monstr")!.GetComponent<Specifications>()!;
        Assert.Equal(0.5f, player.dl);
        Assert.Equal((1, 15f), (player.level, player.dnk));

        _harness.StepSeconds(3f);
        // The 16 points raise DNK from 15 to 31 and carry the creature into level 2 with 1 point
        // of experience left over, which are the three values read from the slot below.
        player.Exper(16f);
        Assert.Equal(2, player.level);

        GameObject.Find("Canvas")!.GetComponent<Bddg>()!.asddf();
        StepUntil(() => GameObject.Find("DnkBonus")!.GetComponent<Text>()!.text.Length > 0, 4f);
        // Red is called only once the offer's text is filled, and it leads to the editor without a
        // bonus, so DNK stays at 31.
        GameObject.Find("Resp")!.GetComponent<StageFade>()!.Red();
        StepUntil(() => GameObject.Find(CreatureNames.PartsRoot) is not null, 5f);

        Assert.Equal(2, Prefs.GetInt("level.0"));
        Assert.Equal(31f, Prefs.GetFloat("dnk.0"));
        Assert.Equal(1f, Prefs.GetFloat("exp.0"));
        Assert.Equal(1f, Time.timeScale);
    }

    // The universe opens the stage for a slot that holds a creature; this one has the starter mouth.
    [Fact]
    public void CreatureWithAMouthEatsGrassAndTheEditorKeepsItsGain()
    {
        var saved = new SavedCreature { Length = 0.5f };
        saved.Parts.Add(new SavedPart { Id = 1, Position = new Vector3(0f, -1.35f, 0f), Angles = new Vector3(270f, 90f, 0f), Scale = new Vector3(0.5f) });
        saved.Write(0, 15f);
        _harness.LoadScene(2);
        _harness.StepSeconds(1f);
        var player = GameObject.Find("Monstr")!.GetComponent<Specifications>()!;
        var mouth = player.GetComponentInChildren<Hobotok>()!;
        Assert.Equal((1, 0f, 15f), (player.level, player.exp, player.dnk));
        Assert.Equal(1f, Time.timeScale);

        var grass = EngineObject.Instantiate(FoodTemplates.Trava(1)).GetComponent<Trava>()!;
        grass.transform.position = mouth.pointTransform!.position;
        StepUntil(() => player.exp > 0f, 4f);

        // Eaten food is flagged first and destroyed after its fade, so either state counts.
        Assert.True(grass.deleted || !grass.Exists(), "the grass at the mouth was the one eaten");
        Assert.Equal((1, 1f, 16f), (player.level, player.exp, player.dnk));
        // Read before the way out begins, so the gain was saved during play and not on leaving.
        Assert.Equal(1f, Prefs.GetFloat("exp.0"));

        GameObject.Find("Canvas")!.GetComponent<Bddg>()!.asddf();
        StepUntil(() => GameObject.Find("DnkBonus")!.GetComponent<Text>()!.text.Length > 0, 4f);
        GameObject.Find("Resp")!.GetComponent<StageFade>()!.Red();
        StepUntil(() => GameObject.Find(CreatureNames.PartsRoot) is not null, 5f);

        Assert.Equal(16f, Prefs.GetFloat("dnk.0"));
        Assert.Equal(1, Prefs.GetInt("level.0"));
    }
}
