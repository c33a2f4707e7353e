/*
 * Exercises the eye controller Glaz0, which puts a creature to sleep or wakes it by its distance
 * from a waker, keeps the list of objects in sight, and turns the look offset toward one of them.
 * Most tests call Update0 directly, after a first harness step, and read the controller's state.
 * The waker is held in the static Glaz0.monstr, so several tests check that a stale one is
 * replaced. The queue tests cover Ochered, which makes the Update0 calls for the controllers that
 * join it.
 */
using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Abilities.Tails;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Swimming;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Abilities.Eyes;

public sealed class Glaz0Tests
{
    /// <summary>
    /// Number under which a test registers its own stage and then loads it.
    /// </summary>
    private const int StageScene = 91;

    // With scaleKoef 1 and scale 1 the reach is 302 squared units: 17.37² = 301.7, 17.38² = 302.06.
    [Theory]
    [InlineData(17.37f, true)]
    [InlineData(17.38f, false)]
    [InlineData(40f, false)]
    public void SleepsAndWakesAtTheDistanceThreshold(float distance, bool awake)
    {
        using var harness = new Harness();
        var player = new GameObject("Monstr");
        var bot = AbilityCreature.Root(position: new Vector3(distance, 0f, 0f));
        harness.Step();
        // This scale is static, shared by all creatures, and the reach depends on it, so the test
        // fixes it before measuring.
        Specifications.scaleKoef = 1f;
        var eyes = bot.GetComponent<Glaz0>()!;

        eyes.Update0();
        Assert.Equal(awake, eyes.activ);

        // The waker moves to flip the state. A creature awake at 17.37 is left 82.63 away and
        // falls asleep, while a sleeping one finds the waker at distance 0 and wakes.
        player.transform.position = new Vector3(awake ? 100f : distance, 0f, 0f);
        eyes.Update0();
        Assert.Equal(!awake, eyes.activ);
    }

    [Fact]
    public void ASleepingCreatureStopsItsStrokesTailsAndSight()
    {
        using var harness = new Harness();
        new GameObject("Monstr").transform.position = new Vector3(100f, 0f, 0f);
        var bot = AbilityCreature.Root();
        var tail = new GameObject("Tail", bot.transform).AddComponent<Hvost>();
        harness.Step();
        var eyes = bot.GetComponent<Glaz0>()!;
        var pered = bot.GetComponent<Peredvig0>()!;
        // Speed and stroke start above zero, so the zeros checked below can only come from falling
        // asleep.
        pered.animSpeed = 0.8f;
        pered.a1 = new Vector2(0f, 1f);

        eyes.Update0();

        Assert.False(eyes.activ);
        Assert.Equal(0f, pered.a1.Y);
        Assert.False(pered.enabled);
        Assert.Equal(0f, pered.animSpeed);
        Assert.True(tail.ziro);
        Assert.Equal(0f, bot.GetComponent<Animator>()!.speed);
        Assert.False(eyes.objSled!.activeSelf);
        Assert.Equal(RigidbodyInterpolation2D.None, bot.GetComponent<Rigidbody2D>()!.interpolation);
    }

    [Fact]
    public void AWokenCreatureStartsWithAnEmptySightList()
    {
        using var harness = new Harness();
        var player = new GameObject("Monstr");
        player.transform.position = new Vector3(100f, 0f, 0f);
        var bot = AbilityCreature.Root();
        harness.Step();
        var eyes = bot.GetComponent<Glaz0>()!;
        // Puts the creature to sleep first. The stale entry is added during sleep, so an empty
        // list afterwards shows that waking clears it.
        eyes.Update0();
        eyes.gameObj.Add(new GameObject("Stale"));

        player.transform.position = Vector3.Zero;
        eyes.Update0();

        Assert.True(eyes.activ);
        Assert.Empty(eyes.gameObj);
        Assert.True(eyes.objSled!.activeSelf);
        Assert.True(bot.GetComponent<Peredvig0>()!.enabled);
        Assert.Equal(RigidbodyInterpolation2D.Interpolate, bot.GetComponent<Rigidbody2D>()!.interpolation);
    }

    [Fact]
    public void InAMatchSleepLeavesTheSwimAnimationRunning()
    {
        using var harness = new Harness();
        new GameObject("Monstr").transform.position = new Vector3(100f, 0f, 0f);
        var bot = AbilityCreature.Root();
        harness.Step();
        // With this flag, sleep still ends the activity and hides the sight object, but the swim
        // driver stays enabled, unlike in an ordinary sleep.
        bot.GetComponent<Specifications>()!.multiplayer = true;
        var eyes = bot.GetComponent<Glaz0>()!;

        eyes.Update0();

        Assert.False(eyes.activ);
        Assert.False(eyes.objSled!.activeSelf);
        Assert.True(bot.GetComponent<Peredvig0>()!.enabled);
    }

    [Fact]
    public void AWakerLeftFromThePreviousSceneIsLookedUpAgain()
    {
        using var harness = new Harness();
        var oldPlayer = new GameObject("Monstr");
        // The static keeps pointing at a destroyed object, as it can after a scene change.
        Glaz0.monstr = oldPlayer.transform;
        EngineObject.DestroyImmediate(oldPlayer);
        var bot = AbilityCreature.Root();
        harness.Step();
        var eyes = bot.GetComponent<Glaz0>()!;

        // With no Monstr in the scene the controller stays awake. Once one appears 100 units away,
        // the next call finds it and the creature sleeps.
        eyes.Update0();
        Assert.True(eyes.activ);

        var player = new GameObject("Monstr");
        player.transform.position = new Vector3(100f, 0f, 0f);
        eyes.Update0();
        Assert.Same(player.transform, Glaz0.monstr);
        Assert.False(eyes.activ);
    }

    [Fact]
    public void ACameraKeptAcrossTheLoadNoLongerWakesTheNextScenesCreatures()
    {
        using var harness = new Harness();
        SceneManager.Register(StageScene, "stage", static () => new GameObject("Monstr").transform.position = new Vector3(100f, 0f, 0f));
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        // The camera survives the load, so the static still refers to a live object and a check
        // for destroyed wakers alone would not replace it.
        EngineObject.DontDestroyOnLoad(camera);
        Glaz0.monstr = camera.transform;

        harness.LoadScene(StageScene);
        var bot = AbilityCreature.Root();
        harness.Step();
        bot.GetComponent<Glaz0>()!.Update0();

        // Camera and creature both stand at the origin, so the old waker would have kept the
        // creature awake. Sleep proves that the distance is now taken from the stage's Monstr.
        Assert.Same(GameObject.Find("Monstr")!.transform, Glaz0.monstr);
        Assert.False(bot.GetComponent<Glaz0>()!.activ);
    }

    [Fact]
    public void AMenuCreatureIsWokenByTheMainCamera()
    {
        using var harness = new Harness();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 0f, -10f);
        var bot = AbilityCreature.Root(position: new Vector3(100f, 0f, 15f));
        var eyes = bot.GetComponent<Glaz0>()!;
        // Set before the first step, because the waker is already chosen there: the assertion on
        // the camera comes before any Update0 call.
        eyes.menu = true;
        harness.Step();

        Assert.Same(camera.transform, Glaz0.monstr);
        eyes.Update0();
        Assert.False(eyes.activ);
    }

    [Fact]
    public void EyesTurnToTheNextObjectInSightAndNeverToTheCreatureItself()
    {
        using var harness = new Harness();
        _ = new GameObject("Monstr");
        var bot = AbilityCreature.Root();
        harness.Step();
        var eyes = bot.GetComponent<Glaz0>()!;
        var first = new GameObject("First");
        var second = new GameObject("Second");

        // The creature's own root is ignored, so it does not become a target.
        eyes.Enter(bot);
        Assert.False(eyes.sled);
        eyes.Enter(first);
        eyes.Enter(second);
        // The first object to enter stays the target while others wait. Its exit hands the gaze to
        // the next, and the last exit leaves a zero offset.
        Assert.Same(first, eyes.sledObj);

        eyes.Exit(first);
        Assert.Same(second, eyes.sledObj);

        eyes.Exit(second);
        Assert.False(eyes.sled);
        Assert.Equal(Vector3.Zero, eyes.sdvig0);
    }

    [Fact]
    public void APupilFollowsTheTargetAndRestsWhenItSitsOnTheEye()
    {
        using var harness = new Harness();
        _ = new GameObject("Monstr");
        var bot = AbilityCreature.Root();
        // Zero values keep the eye part from adding health, which this test does not look at.
        var pupil = AbilityCreature.EyePart(bot, new ChangeMaterial { velichina = [0f, 0f], updateVel = [0f, 0f] });
        harness.Step();
        var eyes = bot.GetComponent<Glaz0>()!;
        var target = new GameObject("Food");
        target.transform.position = new Vector3(0f, 5f, 0f);
        eyes.Enter(target);

        StepQueued(harness, eyes, 30);

        // The offset has a fixed length of 0.08 whatever the distance: a target 5 units straight
        // up gives (0, 0.08, 0). The pupil moves by that offset times its own r.
        Assert.Equal(new Vector3(0f, 0.08f, 0f), eyes.sdvig);
        var socket = pupil.trans0!.position;
        Assert.Equal(socket.Y + 0.08f * pupil.r, pupil.transform.position.Y, 5);

        // A target on the creature's own position has no direction, so offset and pupil must
        // return to rest instead of dividing by a zero length.
        target.transform.position = bot.transform.position;
        StepQueued(harness, eyes, 30);

        Assert.Equal(Vector3.Zero, eyes.sdvig);
        Assert.Equal(socket, pupil.transform.position);
    }

    [Fact]
    public void ADestroyedTargetEndsTheFollowing()
    {
        using var harness = new Harness();
        _ = new GameObject("Monstr");
        var bot = AbilityCreature.Root();
        harness.Step();
        var eyes = bot.GetComponent<Glaz0>()!;
        var target = new GameObject("Food");
        eyes.Enter(target);

        // Destroyed without a call to Exit, so Update0 has to notice by itself that the target is
        // gone.
        EngineObject.DestroyImmediate(target);
        eyes.Update0();

        Assert.False(eyes.sled);
    }

    /// <summary>
    /// The name of the object in rod0 decides: a controller that refers to Bot0(Clone) stays out of
    /// the queue.
    /// </summary>
    [Theory]
    [InlineData("Monstr", 1)]
    [InlineData("Bot0(Clone)", 0)]
    public void AControllerJoinsTheQueueOnceUnlessItRefersToTheGeneratorsCopy(string reference, int entries)
    {
        using var harness = new Harness();
        var queue = new GameObject("Ochered").AddComponent<Ochered>();
        Ochered.ochered = queue;
        var bot = AbilityCreature.Root();
        bot.GetComponent<Glaz0>()!.rod0 = new GameObject(reference);
        harness.Step();

        // Switching the creature off and on again must not add a second entry for the same
        // controller.
        bot.SetActive(false);
        bot.SetActive(true);

        Assert.Equal(entries, queue.glaz02.Count);
    }

    [Fact]
    public void TheQueueStepsADisabledControllerAndDropsOneWhoseCreatureIsInactive()
    {
        using var harness = new Harness();
        new GameObject("Ochered").AddComponent<Ochered>();
        new GameObject("Monstr").transform.position = new Vector3(100f, 0f, 0f);
        var disabled = AbilityCreature.Root("Disabled");
        var parked = AbilityCreature.Root("Parked");
        harness.Step();
        // A disabled component still gets its turns, since the queue calls it directly. An
        // inactive creature object, in contrast, is dropped.
        disabled.GetComponent<Glaz0>()!.enabled = false;
        parked.SetActive(false);

        // Nothing here calls Update0, so the sleep asserted below can only be the queue's work.
        harness.Step(4);

        Assert.False(disabled.GetComponent<Glaz0>()!.activ);
        Assert.Equal([disabled.GetComponent<Glaz0>()!], Ochered.ochered!.glaz02);
    }

    /// <summary>
    /// Plays the queue's part for one controller: an Update0 and then a frame, repeated so the
    /// pupil has time to reach its place.
    /// </summary>
    private static void StepQueued(Harness harness, Glaz0 eyes, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            eyes.Update0();
            harness.Step();
        }
    }
}
