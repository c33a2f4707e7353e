/*
 * Covers the life of food: joining the queue, being checked against the player's distance, fading
 * and leaving the counters. Tests copy a template, step one frame so the copy starts, then call
 * Update0, Delete or Use directly and look at the result. The player is found by name, and the
 * growth factor, the counters and the held player are static, so a test sets those it relies on.
 * Delete flags the food at once, while its object goes only in later frames.
 */
using System.Numerics;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Abilities;

public sealed class FoodTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    // The square's half side is 50 × the growth factor; each axis on its own.
    [Theory]
    [InlineData(50.01f, 0f, 1f, true)]
    [InlineData(0f, -50.01f, 1f, true)]
    [InlineData(49f, 49f, 1f, false)]
    [InlineData(74f, -74f, 1.5f, false)]
    [InlineData(75.01f, 0f, 1.5f, true)]
    [InlineData(0f, 75.01f, 1.5f, true)]
    public void FoodFarFromThePlayerOnEitherAxisIsDeleted(float dx, float dy, float monstrRost, bool deleted)
    {
        // The player stands off the origin, so the check must use the difference in position. At
        // (49, 49) the food is about 69 away in a straight line and still stays, because neither
        // axis passes 50; with growth 1.5 the limit is 75.
        new GameObject(CreatureNames.Monstr).transform.position = new Vector3(10f, 20f, 0f);
        var meat = AbilityScene.Food<Myaso>(FoodTemplates.Miaso(), new Vector2(10f + dx, 20f + dy));
        _harness.Step();
        Respaun.monstrRost = monstrRost;

        meat.Update0();

        Assert.Equal(deleted, meat.deleted);
    }

    [Fact]
    public void FoodJoinsTheQueueWhichChecksItAndForgetsItOnceGone()
    {
        var queue = new GameObject("Ochered").AddComponent<Ochered>();
        _ = new GameObject(CreatureNames.Monstr);
        Respaun.monstrRost = 1f;
        var near = AbilityScene.Food<Myaso>(FoodTemplates.Miaso(), new Vector2(10f, 0f));
        var far = AbilityScene.Food<Myaso>(FoodTemplates.Miaso(), new Vector2(60f, 0f));
        _harness.Step();
        Assert.Equal([near, far], queue.eda);

        // Fifty frames leave time for the queue to reach the far piece, for its fade and for the
        // queue to drop it.
        _harness.StepSeconds(1f);

        Assert.False(near.deleted);
        Assert.False(far.Exists());
        Assert.Equal([near], queue.eda);
    }

    [Fact]
    public void MeatIsAlsoSceneryThatTheFarCleanUpRemovesWithoutCountingIt()
    {
        _ = new GameObject(CreatureNames.Monstr);
        Respaun.monstrRost = 1f;
        Respaun.num_bubble = Respaun.num_backDecor = 3;
        var far = AbilityScene.Food<Myaso>(FoodTemplates.Miaso(), new Vector2(60f, 0f));
        var scenery = far.GetComponent<Bubble>()!;
        _harness.Step();
        Assert.True(scenery.myaso);

        // The call goes to the Bubble on the same object, not to the food. One frame then removes
        // it, and the counters keep their 3 because meat was not counted as scenery.
        scenery.Update0();
        _harness.Step();

        Assert.False(far.Exists());
        Assert.Equal((3, 3), (Respaun.num_bubble, Respaun.num_backDecor));
    }

    // Delete ─ frame 1 reads alpha 0.9 ─ frames 1..13 fade by 0.07 ─ frame 14 destroys.
    [Fact]
    public void FadeLowersAlphaAndShrinksThenDestroys()
    {
        var grass = AbilityScene.Food<Trava>(FoodTemplates.Trava(), Vector2.Zero);
        _harness.Step();

        grass.Delete();
        _harness.Step(6);

        // Six frames take alpha from 0.9 to 0.48. X and Y end 0.012 below Z, which is 0.002 a
        // frame, and Z is left alone.
        Assert.Equal(0.9f - 6 * 0.07f, grass.r!.material.color.a, 4);
        var scale = grass.transform.localScale;
        Assert.Equal((0.488f, 0.488f, 0.5f), (MathF.Round(scale.X, 4), MathF.Round(scale.Y, 4), scale.Z));
        // A second Delete during the fade must not restart it: 6 + 7 = 13 frames bring alpha to
        // -0.01 with the object still there, and the next frame destroys it.
        grass.Delete();
        _harness.Step(7);
        Assert.True(grass.Exists());
        _harness.Step();
        Assert.False(grass.Exists());
    }

    [Fact]
    public void FoodAtAlphaZeroGoesTheFrameAfterDelete()
    {
        var meat = AbilityScene.Food<Myaso>(FoodTemplates.Miaso(), Vector2.Zero);
        _harness.Step();
        // With nothing left to fade, the first frame after Delete already destroys the object.
        meat.r!.material.color = Color.clear;

        meat.Delete();
        Assert.True(meat.Exists());
        _harness.Step();

        Assert.False(meat.Exists());
    }

    [Fact]
    public void DeletingOneTuftTakesTheWholeClusterAndItsCount()
    {
        var cluster = EngineObject.Instantiate(FoodTemplates.TravaCluster());
        var tufts = cluster.GetComponentsInChildren<Trava>();
        _harness.Step();
        Assert.Equal(3, Respaun.num_trav);

        tufts[1].Delete();

        // Checked before any step: the flags and the count change within the Delete call, and only
        // the objects wait for the fade.
        Assert.All(tufts, t => Assert.True(t.deleted));
        Assert.Equal(0, Respaun.num_trav);
        _harness.StepSeconds(0.5f);
        Assert.All(tufts, t => Assert.False(t.Exists()));
    }

    [Fact]
    public void MeatIsAlwaysRichAndTurnedAtRandom()
    {
        var template = FoodTemplates.Miaso();
        // The template says false, so the true found on both copies was set by the food itself.
        template.GetComponent<Myaso>()!.highProfit = false;
        var a = AbilityScene.Food<Myaso>(template, Vector2.Zero);
        var b = AbilityScene.Food<Myaso>(template, Vector2.One);
        _harness.Step();

        Assert.True(a.highProfit && b.highProfit);
        Assert.NotEqual(a.transform.localEulerAngles, b.transform.localEulerAngles);
    }

    [Fact]
    public void GrassColouredOnTheTemplateKeepsThePlanetColourInEveryCopy()
    {
        var template = FoodTemplates.TravaCluster();
        CamContrl.travaColor = new Color(0.2f, 0.6f, 0.4f);

        // SetColor runs on the template only; the copy carries the colour with no call and no
        // frame of its own.
        foreach (var grass in template.GetComponentsInChildren<Trava>()) grass.SetColor();
        var copy = EngineObject.Instantiate(template);

        Assert.All(copy.GetComponentsInChildren<SpriteRenderer>(), s => Assert.Equal(new Color(0.2f, 0.6f, 0.4f), s.color));
    }

    [Fact]
    public void UseStopsTheBodyAndTheCollider()
    {
        var meat = AbilityScene.Food<Myaso>(FoodTemplates.Miaso(), Vector2.Zero);
        _harness.Step();

        meat.Use();

        Assert.False(meat.rig!.simulated);
        Assert.False(meat.col!.enabled);
    }

    [Fact]
    public void ARepeatedNetworkDeletionRunsOnce()
    {
        var template = FoodTemplates.Trava();
        // The network view and the flag go on the template first, so the copy starts with both.
        template.AddComponent<NetView>();
        template.GetComponent<Trava>()!.multiplayer = true;
        var grass = AbilityScene.Food<Trava>(template, Vector2.Zero);
        _harness.Step();
        Assert.Equal(1, Respaun.num_trav);

        grass.Delete();
        // Stands for the deletion arriving again: the count must stop at 0 and not drop to -1.
        grass.DeleteMulti();

        Assert.True(grass.deleted);
        Assert.Equal(0, Respaun.num_trav);
    }

    [Fact]
    public void ThePlayerIsFoundAgainOnceTheOneHeldIsGone()
    {
        var first = new GameObject(CreatureNames.Monstr);
        AbilityScene.Food<Myaso>(FoodTemplates.Miaso(), Vector2.Zero);
        _harness.Step();
        Assert.Same(first, Eda.gamerObject);

        EngineObject.Destroy(first);
        // Destroy takes effect with the frame, so the step must come before a second object of the
        // same name is made.
        _harness.Step();
        var second = new GameObject(CreatureNames.Monstr);
        second.transform.position = new Vector3(100f, 0f, 0f);
        // The meat lies exactly where the second player is and 100 from where the first one stood,
        // so it stays only if distance is measured to the new player.
        var meat = AbilityScene.Food<Myaso>(FoodTemplates.Miaso(), new Vector2(100f, 0f));
        _harness.Step();
        meat.Update0();

        Assert.Same(second, Eda.gamerObject);
        Assert.False(meat.deleted);
    }
}
