/*
 * Plays the whole runner scene headless: taps go in through ResetVel, deaths come from Damage0 or
 * from the chaser, and frames advance through the harness. The constructor registers the scenes,
 * selects planet -3 and loads the runner, so each test starts on a freshly loaded scene. The
 * static properties look the creature up again at each use, and Pilot keeps it flying where a test
 * needs a live run. Score, speed and chaser distance are static, so the restart tests check that
 * they are reset or kept.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Runner;
using Aquagenesis.Scenes;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Runner;

/// <summary>Scene 5 built headless on the runner's slot, flown by taps.</summary>
public sealed class RunnerSceneTests : IDisposable
{
    private readonly Harness _harness = new();

    public RunnerSceneTests()
    {
        SceneList.RegisterAll();
        // Set before loading; the run's credit is later read back under the key dnk.-3, which
        // carries this planet number.
        Prefs.SetInt("Planet", -3);
        _harness.LoadScene(RunnerScene.Index);
        _harness.Step(3);
    }

    public void Dispose() => _harness.Dispose();

    private static GameObject Monstr => GameObject.Find(CreatureNames.Monstr)!;
    private static MoveRunner Mover => Monstr.GetComponent<MoveRunner>()!;
    private static Specifications Vitals => Monstr.GetComponent<Specifications>()!;

    /// <summary>
    /// Filters by name and by being active in the scene, so the creature, which has Specifications
    /// too, and any inactive chasers are left out.
    /// </summary>
    private static IEnumerable<GameObject> Chasers => GameObject.FindObjectsOfType<Specifications>().Select(s => s.gameObject).Where(o => o.name == "Bot0(Clone)(Clone)" && o.activeInHierarchy);

    /// <summary>Counts the physics steps of the frame it is read in.</summary>
    private sealed class StepCounter : Component
    {
        public int steps;
        /// <summary>
        /// The largest number of physics steps seen in one frame. FixedUpdate raises it and Update,
        /// which comes after a frame's physics steps, clears only the running count: two steps then
        /// an Update leave most at 2 and steps at 0.
        /// </summary>
        public int most;

        public override void FixedUpdate() => most = Math.Max(most, ++steps);

        public override void Update() => steps = 0;
    }

    /// <summary>Taps whenever the creature sinks below the gap ahead, like a steady player.</summary>
    private static void Pilot()
    {
        var ring = GameObject.Find("Resp")!.GetComponent<RespaunRunner>()!;
        var gap = ring.pregradi[ring.i]!;
        // Once the newest obstacle is behind the creature there is no gap to aim for, so it holds
        // the middle height 0 until the ring places the next one.
        var aim = gap.position.X > Monstr.transform.position.X ? gap.position.Y : 0f;
        // A run that has not started needs a tap to begin. After that a tap comes only when the
        // creature is 0.6 below the aim and no longer rising, so one dip does not cause a tap on
        // every frame.
        if (!Mover.run || (Monstr.transform.position.Y < aim - 0.6f && MoveRunner.rig!.velocity.Y <= 0f)) Mover.ResetVel();
    }

    [Fact]
    public void TheSceneHoldsTheRunnerItsRingTheWallsAndAHiddenRunEndPanel()
    {
        Assert.True(Mover.enabled);
        Assert.Equal(new Vector3(0f, 0f, 270f), Monstr.transform.localEulerAngles);
        Assert.Equal(6, GameObject.Find("Resp")!.GetComponent<RespaunRunner>()!.pregradi.Length);
        Assert.Single(Chasers);
        Assert.NotNull(GameObject.Find(RunnerNames.TextScore));
        // The panel exists but is inactive: the search by name finds nothing, while Vitals.score
        // still refers to it.
        Assert.Null(GameObject.Find(RunnerNames.Score));
        Assert.NotNull(Vitals.score);
        Assert.False(Vitals.score.activeSelf);
    }

    [Fact]
    public void SixtySecondsOfTapsScoreAtGatesAndKeepThePhysicsStepsPerFrameBounded()
    {
        var counter = new GameObject("Counter").AddComponent<StepCounter>();
        // Measured in unscaled time, since passing gates raises Time.timeScale and would shorten a
        // limit kept in game time.
        var end = Time.unscaledTime + 60f;
        while (Time.unscaledTime < end)
        {
            // A dead creature is not flying, so Pilot would otherwise tap it on every frame.
            if (Vitals.hp > 0f) Pilot();
            _harness.Step();
        }
        Assert.True(DisableBalki.score > 0, $"no gate passed; the creature is at {Monstr.transform.position}");
        Assert.Equal(DisableBalki.k, Time.timeScale);
        Assert.InRange(counter.most, 1, 2);

        // Far into a run the speed factor is large; the steps per frame stay capped.
        DisableBalki.k = Time.timeScale = 50f;
        // The peak from normal play is cleared so that the next range judges only the frames at
        // factor 50.
        counter.most = 0;
        _harness.StepSeconds(2f);
        Assert.InRange(counter.most, 1, 16);
    }

    [Fact]
    public void ARunnerThatNeverTapsIsCaughtByTheChaserAndTheRunEnds()
    {
        // A single tap starts the flight; without it the run would not be under way.
        Mover.ResetVel();
        var end = Time.unscaledTime + 120f;
        while (Time.unscaledTime < end && Vitals.hp > 0f) _harness.Step();
        Assert.True(Vitals.hp <= 0f, $"the chaser never caught the runner; health {Vitals.hp}, gap {BotRunner.sdvigX}");
        // The panel opens some time after death, so the test waits before looking for it.
        _harness.StepSeconds(3f);
        Assert.True(Vitals.score!.activeSelf);
    }

    [Fact]
    public void ADeathShowsThePanelAndRepeatStartsACleanRunWithOneChaser()
    {
        for (var i = 0; i < 300; i++)
        {
            Pilot();
            _harness.Step();
        }
        // Twenty-one gates are enough for the extra-life offer and give a credit of 2.1, checked
        // below.
        DisableBalki.score = 21;
        Time.timeScale = DisableBalki.k = 1.2f;
        Vitals.Damage0(1f, 0f);
        _harness.StepSeconds(3f);
        var panel = Vitals.score!;
        Assert.True(panel.activeSelf);
        Assert.True(Vitals.dopLife!.activeSelf);
        Assert.False(Mover.run);
        Assert.Equal(2.1f, Prefs.GetFloat("dnk.-3"), 4);

        panel.GetComponent<ViewScore>()!.Repeat();
        _harness.Step(3);
        Assert.Single(Chasers);
        Assert.False(panel.activeSelf);
        // The offer's own flag stays on after a repeat, although its panel is hidden; after a
        // continued run it is off.
        Assert.True(Vitals.dopLife.activeSelf);
        Assert.Equal(Vitals.maxHp, Vitals.hp);
        Assert.Equal((1f, 1f, 0), (Time.timeScale, DisableBalki.k, DisableBalki.score));
        Assert.Equal("0", GameObject.Find(RunnerNames.TextScore)!.GetComponent<Text>()!.text);
        Assert.Equal(24f, BotRunner.sdvigX, 1);
        Assert.True(Monstr.transform.position.Length() < 0.5f);
        // The ring may already have placed one obstacle in the three frames since the restart, so
        // 0 and 1 both pass.
        Assert.InRange(GameObject.Find("Resp")!.GetComponent<RespaunRunner>()!.j, 0, 1);

        // The flight waits for a tap again, and a tap lifts the creature as before the death.
        Mover.ResetVel();
        _harness.Step(10);
        // Ten frames after the tap the creature may already be falling again, so having gained
        // height counts as well as still rising.
        Assert.True(MoveRunner.rig!.velocity.Y > 0f || Monstr.transform.position.Y > 0.1f);
    }

    [Fact]
    public void AContinuedRunTakesTheCreditBackAndKeepsScoreAndPlace()
    {
        for (var i = 0; i < 200; i++)
        {
            Pilot();
            _harness.Step();
        }
        // Thirty gates credit 3.0 at death. Continuing takes the same 3.0 back, so the run's end
        // does not pay twice for the same gates.
        DisableBalki.score = 30;
        Vitals.Damage0(1f, 0f);
        _harness.StepSeconds(3f);
        Assert.Equal(3f, Prefs.GetFloat("dnk.-3"), 4);
        var place = Monstr.transform.position;

        Vitals.ResetMonstrRunner();
        _harness.Step();
        Assert.Equal(0f, Prefs.GetFloat("dnk.-3"), 4);
        Assert.Equal(30, DisableBalki.score);
        Assert.False(Vitals.score!.activeSelf);
        Assert.False(Vitals.dopLife!.activeSelf);
        // Unlike a repeat, which returns the creature to the start, continuing leaves it within
        // one unit of where it died.
        Assert.True(Vector3.Distance(place, Monstr.transform.position) < 1f);
        Assert.Equal(24f, BotRunner.sdvigX, 1);
    }

    [Fact]
    public void AFailedExtraLifeVideoShowsTheAdvertErrorAndDropsTheChaserBack()
    {
        Vitals.Damage0(1f, 0f);
        _harness.StepSeconds(3f);
        var view = Vitals.score!.GetComponent<ViewScore>()!;
        view.DopLife();
        Assert.Equal(18f, BotRunner.sdvigX);
        Assert.True(GameObject.Find("Resp")!.GetComponent<Respaun>()!.errorAds!.activeSelf);
        // The chaser is moved at once, with no frame stepped: it stands 24 behind the creature,
        // while sdvigX reads 18.
        Assert.Equal(Monstr.transform.position.X - 24f, Chasers.Single().transform.position.X, 3);
    }
}
