/*
 * Checks the world spawner: filling scenery up to its caps, reusing returned objects, resetting
 * state at set-up, finding free positions and rescaling the world on level-up. Spawner builds the
 * player, the background layers, the templates and a Respaun, then calls StaticInit; a following
 * step runs the component. Counts and growth are static members of Respaun, so a test that plants
 * a value there must do so before set-up. Other tests call its static helpers or LevelUp01
 * directly.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Background;
using Aquagenesis.Water.Swimming;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class RespaunTests
{
    /// <summary>
    /// One cap serves all four scenery populations. A cap of 0 gives a spawner that adds no
    /// scenery, for tests of set-up, positions or level-up.
    /// </summary>
    private static Respaun Spawner(int caps)
    {
        Specifications.camSize0 = 10f;
        Specifications.scaleKoef = 1f;
        var player = new GameObject(CreatureNames.Monstr);
        var back = new GameObject("FonGr");
        // Background decor must take over this layer's depth of 20.
        back.transform.position = new Vector3(0f, 0f, 20f);
        var front = new GameObject("FonGrPered");
        var spot = GameObject.CreateTemplate("Pyatno");
        spot.AddComponent<SpriteRenderer>();
        spot.AddComponent(new Bubble { pyatno = true });
        var pop = GameObject.CreateTemplate("BubbleGame");
        pop.AddComponent(new Bubble { bubble = true });
        pop.AddComponent<BubbleGameTrigger>();
        var decor = GameObject.CreateTemplate("Decor");
        decor.AddComponent(new Bubble { trava = true });
        var bubble = GameObject.CreateTemplate("DecorBubble");
        bubble.AddComponent<SpriteRenderer>();
        bubble.AddComponent<Bubble>();
        var resp = new GameObject("Resp").AddComponent(new Respaun
        {
            gamer = player,
            pyatno = spot,
            bubbleGame = pop,
            backDecor = [decor],
            bubble = [bubble],
            maxBackDecor = caps,
            maxDekor = caps,
            maxBubbleGame = caps,
            maxPyatno = caps,
            fonGr = back.transform,
            fonGrPered = front.transform,
        });
        resp.StaticInit();
        return resp;
    }

    [Fact]
    public void AddsAtMostOneObjectPerPopulationPerFrameUpToItsCap()
    {
        using var h = new Harness();
        Spawner(3);

        h.Step();
        Assert.Equal([1, 1, 1, 1], Counts());
        h.Step();
        Assert.Equal([2, 2, 2, 2], Counts());
        // After seven frames in all, the counts stand at the cap of 3, not at 7.
        h.Step(5);
        Assert.Equal([3, 3, 3, 3], Counts());
        Assert.Equal(3, GameObject.FindObjectsOfType<BubbleGameTrigger>().Count);
    }

    [Fact]
    public void SetUpStartsTheCountsAndTheWorldGrowthAfresh()
    {
        using var h = new Harness();
        Prefs.SetInt("Planet", 2);
        Prefs.SetInt("level.2", 7);
        Prefs.SetFloat("dnk.2", 40f);
        // Stale values are planted first; set-up must put the count back to 0 and the growth to 1.
        // With caps of 0, nothing raises the count again.
        Respaun.num_bubble = 9;
        Respaun.monstrRost = 2.25f;
        var resp = Spawner(0);

        h.Step();

        Assert.Equal(0, Respaun.num_bubble);
        Assert.Equal(1f, Respaun.monstrRost);
        // Level and dnk are read under the key of the selected planet, 2.
        Assert.Equal(7, Respaun.levelM);
        Assert.Equal(40f, resp.dnk0);
        Assert.Equal(2, resp.planet);
    }

    [Fact]
    public void ReturnedSceneryIsReusedBeforeNewCopiesAreMade()
    {
        using var h = new Harness();
        Spawner(1);
        h.Step();
        var first = GameObject.FindObjectOfType<BubbleGameTrigger>()!;

        // With a cap of 1 a bubble can appear only after the first has left the count, so the next
        // frame refills a single place.
        first.DestroyObj();
        h.Step();

        Assert.Single(GameObject.FindObjectsOfType<BubbleGameTrigger>());
        Assert.Equal(1, Respaun.num_bubbleGame);
    }

    [Fact]
    public void BackgroundDecorSitsOnTheBackLayerAtItsDepth()
    {
        using var h = new Harness();
        var resp = Spawner(1);
        h.Step();

        var decor = GameObject.FindObjectsOfType<Bubble>().Find(b => b.trava)!;
        Assert.Same(resp.fonGr, decor.transform.parent);
        Assert.Equal(20f, decor.transform.position.Z, 4);
    }

    [Fact]
    public void FreePointFallsBackToTheLastTryWhenEverythingIsTaken()
    {
        using var h = new Harness();
        Spawner(0);
        new GameObject("Wall").AddComponent(new BoxCollider2D { isTrigger = true, size = new Vector2(1000f, 1000f) });
        // The step lets the collider enter the physics world before positions are probed.
        h.Step();

        var p = Respaun.FindPosition(18, 25, 12, 20, 1f);

        // Okrest answers true where something is in the way. The search must still return a point,
        // here an occupied one; x = 900 is clear because the wall ends at 500.
        Assert.True(Respaun.Okrest(p, 1f));
        Assert.False(Respaun.Okrest(new Vector3(900f, 0f, 0f), 1f));
    }

    [Fact]
    public void SlotsRememberNewObjectsInTheFirstEmptyOrDeadPlace()
    {
        using var h = new Harness();
        var a = new GameObject("a");
        var b = new GameObject("b");
        var c = new GameObject("c");
        var slots = new GameObject?[2];

        Respaun.Remember(slots, a);
        Respaun.Remember(slots, b);
        Respaun.Remember(slots, c);
        // Both slots hold live objects, so c is ignored rather than replacing one.
        Assert.Equal([a, b], slots);
        EngineObject.Destroy(a);
        h.Step();
        Respaun.Remember(slots, c);

        Assert.Equal([c, b], slots);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetUpStartsTheBackgroundDriftAndTheDeepBackgroundOnlyWithGround(bool ground)
    {
        using var h = new Harness();
        Settings.ground = ground;
        // Drift and deep background start disabled, so set-up has to turn them on. Drift comes on
        // in both cases, the deep background only with ground, and the static en flag is set
        // either way.
        var drift = new GameObject("PlaneMove").AddComponent(new FonMove { enabled = false });
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        var deep = cam.AddComponent(new DecorMobContrl { enabled = false });
        Spawner(0);

        h.Step();

        Assert.True(drift.enabled);
        Assert.Equal(ground, deep.enabled);
        Assert.True(DecorMobContrl.en);
    }

    [Fact]
    public void LevelUpRescalesTheRememberedWorldAroundThePlayer()
    {
        using var h = new Harness();
        var resp = Spawner(0);
        resp.gamer!.transform.position = new Vector3(10f, 10f, 0f);
        resp.specMonstr = resp.gamer.AddComponent(new Specifications { level = 4 });
        var grass = At("grass", new Vector3(12f, 11f, -3.5f));
        var bubble = At("bubble", new Vector3(12f, 11f, 0f));
        var rig = bubble.AddComponent(new Rigidbody2D { mass = 2f });
        var kin = At("kin", new Vector3(0f, 0f, 0f));
        var kinSpec = kin.AddComponent(new Specifications { gamerRasa = true, level = 1 });
        var bot = At("bot", new Vector3(14f, 10f, 0f));
        resp.maxBot = 2;
        resp.bots = [kin, bot];
        resp.travs = [grass];
        resp.dekors = [bubble];

        resp.LevelUp01(2f);

        // Grass offsets from the player grow by the factor squared: (2, 1) becomes (8, 4), hence
        // (18, 14), while the scale only doubles and z is kept.
        Assert.Equal(new Vector3(18f, 14f, -3.5f), grass.transform.position);
        Assert.Equal(new Vector3(2f, 2f, 2f), grass.transform.localScale);
        // Bubbles and ordinary bots move by the plain factor: (2, 1) becomes (4, 2), and the
        // bubble's mass doubles too.
        Assert.Equal(new Vector3(14f, 12f, 0f), bubble.transform.position);
        Assert.Equal(4f, rig.mass, 4);
        // A bot of the player's species takes the player's level 4 and does not move.
        Assert.Equal(4, kinSpec.level);
        Assert.Equal(Vector3.Zero, kin.transform.position);
        Assert.Equal(new Vector3(18f, 10f, 0f), bot.transform.position);
    }

    private static GameObject At(string name, Vector3 p)
    {
        var obj = new GameObject(name);
        obj.transform.position = p;
        return obj;
    }

    [Fact]
    public void BandsLieAlongThePlayersSwimmingHeading()
    {
        using var h = new Harness();
        var resp = Spawner(0);
        resp.gamer!.transform.position = new Vector3(5f, 5f, 1f);
        resp.gamerMove = resp.gamer.AddComponent(new Move { qqcos = 0f, qqsin = -1f });
        // Set-up runs again because the call in Spawner came before gamerMove was assigned.
        resp.StaticInit();

        for (var i = 0; i < 200; i++)
        {
            var p = Respaun.GetPosition(18, 25, 12, 20);
            // The heading (0, -1) points down, so none of the 200 random points may lie above the
            // player's y of 5.
            Assert.True(p.Y <= 5f, p.ToString());
            Assert.InRange(p.X, 5f - 50f, 5f + 50f);
        }
    }

    private static int[] Counts() => [Respaun.num_backDecor, Respaun.num_bubble, Respaun.num_bubbleGame, Respaun.num_pyatno];
}
