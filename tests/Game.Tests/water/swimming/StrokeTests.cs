/*
 * Exercises the stroke cycle on a live creature: the end of a clip calls Stop on the part, which
 * may push the body, stops the part's animation and releases bubbles. StrokeFixture builds the
 * creature, and its Pushes property turns the body's velocity back into a number of pushes. A
 * harness step is needed after a push before the velocity shows it. Player cases also set the
 * static Joy, Input and Settings values that the creature reads.
 */
using System.Numerics;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Templates.Water.Controls;
using Aquagenesis.Water.Controls;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Water.Swimming;

public sealed class StrokeTests
{
    /// <summary>
    /// The fixture's part gives 2 × (3 + 0.5 × 2) = 8, halved as a twin and halved again at level
    /// 4, hence 2.
    /// </summary>
    [Fact]
    public void PushForceComesFromThePartStateAndTheCreatureLevel()
    {
        using var stage = new StrokeFixture(level: 4);

        Assert.Equal(2f, stage.jet.f, 4);
        Assert.Same(stage.per, stage.jet.per);
        Assert.Contains(stage.jet, stage.per.usk);
    }

    //  time  0 ...... 1.0 ........ 1.5 ..... 1.8
    //  push  start    end: push    end: -    end: push
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.8f, 2)]
    public void OnePushPerStrokeWindow(float apart, int pushes)
    {
        using var stage = new StrokeFixture();
        stage.body.mass = 0.8f;
        // The window also runs from the creature's start, so a second must pass before the first
        // Stop can push.
        stage.harness.StepSeconds(1f);

        stage.jet.Stop();
        stage.harness.StepSeconds(apart);
        stage.jet.Stop();
        stage.harness.Step();

        Assert.Equal(pushes, stage.Pushes, 2);
        Assert.Equal(0f, stage.body.velocity.X, 4);
    }

    [Fact]
    public void PushStopsEveryStrokeAndMenuCreaturesNeverPush()
    {
        using var stage = new StrokeFixture();
        stage.harness.StepSeconds(1f);

        stage.jet.Stop();

        Assert.Equal(0f, stage.jet.animSpeed);
        Assert.Equal(0f, stage.per.a1.Y);

        // The window is open again after this second, so only the menu flag can hold back the
        // second push; the total stays at 1.
        stage.per.menu = true;
        stage.harness.StepSeconds(1f);
        stage.jet.Stop();
        stage.harness.Step();

        Assert.Equal(1f, stage.Pushes, 2);
    }

    [Fact]
    public void ForcedPushIgnoresTheWindowButNotDeath()
    {
        using var stage = new StrokeFixture();

        // Only the fixture's single step has run, so an ordinary Stop would still be inside the
        // window.
        stage.per.StopPerForce();
        stage.harness.Step();
        stage.vitals.hp = 0f;
        stage.per.StopPerForce();
        stage.harness.Step();

        Assert.Equal(1f, stage.Pushes, 2);
    }

    // Ends at 0.6 s (inside the first window) and 1.2 s (a push).
    [Fact]
    public void StrokeEndOnAChildObjectReachesThePart()
    {
        using var stage = new StrokeFixture();
        var fin = new GameObject("Fin", stage.jet.transform);
        _ = new GameObject("Model", fin.transform);
        // DubUsk sits on the child that plays the clip and hands the stroke end up to the jet,
        // whose push is what Pushes counts.
        fin.AddComponent<DubUsk>();
        StrokeClips.Add(fin, "Model").Play();

        stage.harness.StepSeconds(1.3f);

        Assert.Equal(1f, stage.Pushes, 2);
    }

    [Fact]
    public void DeadCreatureStopsItsStrokes()
    {
        using var stage = new StrokeFixture(clip: true);
        stage.jet.AnimSpeed(1f, 0f);
        stage.vitals.hp = 0f;

        stage.harness.Step();

        Assert.Equal(0f, stage.jet.animSpeed);
        Assert.True(stage.jet.ziro);
        Assert.Equal(0.1f, stage.per.animSpeed);
    }

    [Fact]
    public void PlayerTailsEaseTowardsTheSteeringSpeed()
    {
        using var stage = new StrokeFixture("Monstr", level: 4, player: true);
        stage.creature.GetComponent<Move>()!.maxSpeedDob = 4f;
        Joy.r0 = 60f;
        Joy.r = 30f;
        Joy.down = true;

        stage.harness.Step();

        Assert.Equal(0.14f, stage.per.animSpeed, 4);

        // The tail moves 0.04 per step. Three more steps from 0.14 would reach 0.26, so the value
        // must stop at the target of 0.25 instead of overshooting.
        stage.harness.Step(3);

        Assert.Equal(0.25f, stage.per.animSpeed, 4);

        Joy.r = 0f;
        stage.harness.Step();

        Assert.Equal(0.21f, stage.per.animSpeed, 4);
    }

    [Fact]
    public void StrokeEndReleasesAOneFrameBurstOfBubbles()
    {
        using var stage = new StrokeFixture(dressed: true);
        var bubbles = stage.jet.part!;

        stage.jet.Stop();

        Assert.True(bubbles.gameObject.activeSelf);
        Assert.Equal(1500f, bubbles.emission.rateOverTime);

        // One frame later only the rate falls to 0. The object must stay active, or the bubbles
        // just released would vanish with it.
        stage.harness.Step();

        Assert.True(bubbles.gameObject.activeSelf);
        Assert.Equal(0f, bubbles.emission.rateOverTime);

        stage.per.enabled = false;
        stage.per.StopPerForce();

        Assert.False(bubbles.gameObject.activeSelf);
    }

    [Fact]
    public void NoBubblesWithParticlesSwitchedOff()
    {
        using var stage = new StrokeFixture(dressed: true);
        Settings.partOn = false;

        stage.jet.Stop();

        Assert.False(stage.jet.part!.gameObject.activeSelf);
        Assert.Equal(0f, stage.jet.part.emission.rateOverTime);
    }

    [Fact]
    public void RunnerTailsKeepWavingAtRest()
    {
        using var stage = new StrokeFixture("Monstr", player: true);
        stage.creature.AddComponent<MoveRunner>();
        // The fixture's own Peredvig0 was set up before MoveRunner existed and stays a non-runner,
        // so a second one is added afterwards to pick it up.
        var runner = stage.creature.AddComponent<Peredvig0>();
        stage.creature.GetComponent<Move>()!.maxSpeedDob = 4f;

        stage.harness.Step();

        Assert.True(runner.runner);
        Assert.False(stage.per.runner);
        Assert.Equal(1f, runner.animSpeed, 4);
    }

    [Theory]
    [InlineData(100f, true)]
    [InlineData(1000f, false)]
    public void PlayerStrokesOnlyWithTheStickOnTheLeftHalf(float pointerX, bool strokes)
    {
        using var stage = new StrokeFixture("Monstr", clip: true, player: true);
        Input.SimulateMousePosition(new Vector2(pointerX, 300f));
        Input.SimulateMouseButton(0, true);
        Joy.down = true;
        Joy.r0 = Joy.r = 60f;
        // The stick points up and to the left, about 37 degrees off straight up, at full
        // deflection; the pointer's side of the screen is then the only difference between the
        // rows.
        Joy.sin = 0.8f;
        Joy.cos = -0.6f;
        var start = stage.per.time;

        stage.harness.StepSeconds(4f);

        Assert.Equal(strokes, stage.per.time > start);
    }

    /// <summary>
    /// Private to this class, so the game code can recognise it only by its name; renaming it would
    /// break the runner test.
    /// </summary>
    private sealed class MoveRunner : Component;
}
