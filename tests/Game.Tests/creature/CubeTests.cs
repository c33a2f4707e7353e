/*
 * Covers the life of a part's Cube: what a clone keeps, what its start corrects and how its idle
 * clip runs. Instantiate already copies the record and enables the clip, while the start waits for
 * the next harness step, so checks before and after Step look at different stages. The last test
 * watches the same clip in the running editor.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Tests.Editor;

namespace Aquagenesis.Tests.Creature;

public sealed class CubeTests
{
    [Fact]
    public void StartReadsLevelZeroAsOneAndRollZeroAsNinety()
    {
        using var scene = new CreatureScene();
        var template = GameObject.CreateTemplate("Part");
        // Zero stands for an unset level and roll here; the start turns them into 1 and 90 on the
        // clone.
        template.AddComponent(new Cube { level = 0, pow = 0f });

        var placed = EngineObject.Instantiate(template).GetComponent<Cube>()!;
        scene.Harness.Step();

        Assert.Equal(1, placed.level);
        Assert.Equal(90f, placed.pow);
        Assert.Same(scene.Catalogue, placed.chasti);
    }

    [Fact]
    public void CloneKeepsTheRecordAndStartsTheShownStateAfresh()
    {
        using var scene = new CreatureScene();
        var source = new GameObject("Part").AddComponent(new Cube { nameChast = "Rot", velichina = [3f], level = 2, loo = 8, bro = true, red = true, pow = 30f });

        // No step follows, so the values checked below come from cloning alone and not from the
        // start.
        var copy = EngineObject.Instantiate(source.gameObject).GetComponent<Cube>()!;

        Assert.Equal(("Rot", 2, 30f), (copy.nameChast, copy.level, copy.pow));
        Assert.Equal([3f], copy.velichina);
        // The clone needs its own array, or changing one part's values would change the other's.
        Assert.NotSame(source.velichina, copy.velichina);
        // These were 8, true and true on the source: selection-like state is not carried over,
        // unlike the record above.
        Assert.Equal((-1, false, false), (copy.loo, copy.bro, copy.red));
        Assert.True(copy.glav && copy.byuing && copy.good);
        Assert.Equal(3, copy.maxLvl);
    }

    // Enabled at 0.1 from the start of the clip; started at the part's own pace from a random point, or held.
    [Theory]
    [InlineData(false, 0.4f, 0.4f)]
    [InlineData(true, 0.4f, 0f)]
    public void APartsIdleClipPlaysFromItsEnablingAndTakesItsPaceWhenItStarts(bool held, float pace, float started)
    {
        using var scene = new CreatureScene();
        var template = GameObject.CreateTemplate("Part");
        var model = new GameObject("Model", template.transform);
        // With automatic play off, a running clip must have been started by the Cube's own
        // enabling.
        var player = template.AddComponent(new Animation { playAutomatically = false });
        // The clip lasts two seconds and takes the model's scale from 1 to 2 and back.
        player.clip = new AnimationClip("Idle", WrapMode.Loop).Scale("Model", (0f, Vector3.One), (1f, new Vector3(2f)), (2f, Vector3.One));
        template.AddComponent(new Cube { anim0 = player, speed = pace, animControl = held, child = model });

        var part = EngineObject.Instantiate(template).GetComponent<Cube>()!;

        // The reference must lead to the clone's own player, not to the template's.
        Assert.Same(part.GetComponent<Animation>(), part.anim0);
        Assert.Equal((Cube.EnabledSpeed, 0f), (part.anim!.speed, part.anim.time));
        Assert.True(part.anim.enabled);
        scene.Harness.Step();
        Assert.Equal(started, part.anim.speed);
        Assert.InRange(part.anim.time, 0f, 1f + pace);

        // Enabling again rewinds the clip and returns it to the enabling speed. The pace is not
        // applied again, because the start runs only once.
        part.gameObject.SetActive(false);
        part.gameObject.SetActive(true);
        Assert.Equal((Cube.EnabledSpeed, 0f), (part.anim.speed, part.anim.time));
    }

    [Fact]
    public void APartWithoutAnIdleClipStartsWithoutOne()
    {
        using var scene = new CreatureScene();
        var template = GameObject.CreateTemplate("Part");
        template.AddComponent(new Cube());

        var part = EngineObject.Instantiate(template).GetComponent<Cube>()!;
        // The step must also pass without an exception when there is no clip to set a pace on.
        scene.Harness.Step();

        Assert.Null(part.anim);
    }

    [Fact]
    public void EditorPartsBreatheAtATenthOfTheirClipsPace()
    {
        using var harness = OpenEditor.On();
        // Gives the editor's parts time to appear and start before the clip time is sampled.
        harness.StepSeconds(0.5f);
        var part = AllObjects.objects[0];
        var mesh = part.child!.transform.GetChild(0);
        var before = part.anim!.time;
        var sizes = new List<float>();

        for (var f = 0; f < 180; f++)
        {
            harness.Step();
            sizes.Add(mesh.localScale.X);
        }

        Assert.Equal(0.1f, part.anim.speed);
        // 180 frames at 60 per second are 3 s, which at speed 0.1 move the clip on by 0.3 s.
        Assert.Equal(before + 180 * 0.1f / 60f, part.anim.time, 3);
        Assert.InRange(sizes.Max() - sizes.Min(), 0.03f, 0.06f);
    }
}
