/*
 * Builds a water scene once, then measures single frames of it. Setup assembles the camera,
 * player, cleaning queue, spawner and currents, and warms the scene up with the same Frame method
 * that is measured. Each call to Frame continues from the world the previous call left, through
 * the stored player transform and the engine's global state, so Setup has to run first.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;
using Aquagenesis.Templates.Water.Scenery;
using Aquagenesis.Water.World;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// One headless frame of the water world at full grass and scenery populations while the player swims on, so the
/// queue keeps cleaning up far objects and the spawner keeps refilling them: all game logic and physics.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class WaterStageBench
{
    private const float FrameTime = 1f / 60f;
    private const float SwimSpeed = 6f;
    private const float LevelGrowth = 1.5f;
    private const float BaseCamSize = 10f;

    private Harness? _harness;
    private Transform? _player;

    [Params(1, 5, 10)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness(FrameTime);
        // Camera view and player radius grow by half for each level above the first: level 1 gives
        // 1, level 5 gives 1.5^4 = 5.0625, so an orthographic size of about 50.6 and a radius of
        // about 2.53.
        var growth = MathF.Pow(LevelGrowth, Level - 1);
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent(new Camera { orthographic = true, orthographicSize = BaseCamSize * growth });
        cam.AddComponent<CamContrl>();
        _player = new GameObject(CreatureNames.Monstr).transform;
        _player.gameObject.AddComponent<Rigidbody2D>();
        _player.gameObject.AddComponent(new CircleCollider2D { radius = 0.5f * growth });
        cam.GetComponent<CamContrl>()!.obj = _player.gameObject;
        new GameObject("Ochered").AddComponent<Ochered>();
        var resp = new GameObject("Resp").AddComponent(new Respaun
        {
            gamer = _player.gameObject,
            pyatno = SceneryTemplates.LightSpot(),
            bubbleGame = SceneryTemplates.PopBubble(),
            backDecor = [SceneryTemplates.BackDecor(0), SceneryTemplates.BackDecor(1), SceneryTemplates.BackDecor(2)],
            bubble = [SceneryTemplates.DecorBubble(true), SceneryTemplates.DecorBubble(false)],
            trav = [FoodTemplates.Trava(Level), FoodTemplates.Trava(Level + 2), FoodTemplates.TravaCluster(Level)],
            specMonstr = PlayerState(),
            maxTrav = 25,
            maxBackDecor = 20,
            maxDekor = 30,
            maxBubbleGame = 12,
            maxPyatno = 15,
            fonGr = new GameObject("FonGr").transform,
            fonGrPered = new GameObject("FonGrPered").transform,
        });
        resp.StaticInit();
        for (var i = 0; i < 4; i++)
        {
            var current = EngineObject.Instantiate(CurrentTemplate.Create(new Vector2(12f, 6f), new Vector2(1f, 0.3f), 2f));
            current.transform.position = new Vector3(i * 25f, 8f, 0f);
        }
        _harness.Step(2);
        // Set after the two opening steps, so these values replace whatever those steps left in
        // the statics, and the warm-up frames already run with them.
        Respaun.monstrRost = growth;
        Specifications.camSize0 = BaseCamSize * growth;
        Specifications.scaleKoef = 1f;
        // 600 frames of 1/60 s are ten simulated seconds, in which Frame adds 60 units to the
        // player's x, so measuring does not begin on a freshly built scene.
        for (var i = 0; i < 600; i++) Frame();
    }

    /// <summary>
    /// Supplies the level to the spawner through specMonstr; the object is switched off before the
    /// component joins it.
    /// </summary>
    private Specifications PlayerState()
    {
        var holder = new GameObject("PlayerState");
        holder.SetActive(false);
        return holder.AddComponent(new Specifications { level = Level });
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void Frame()
    {
        // Moves the transform directly by 6 / 60 = 0.1 unit. Sharing FrameTime with the step below
        // keeps this at 6 units per simulated second.
        _player!.position += new Vector3(SwimSpeed * FrameTime, 0f, 0f);
        Runtime.Step(FrameTime);
    }
}
