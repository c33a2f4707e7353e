using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Npc;
using Aquagenesis.Platform;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Npc;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Water;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// The bot generator over the authored catalogue: one bot with its parts (the runner's single chaser, one
/// pooled copy) and the first run of a planet visit (15 bots in two copies each, then 6 decorative bots).
/// </summary>
[MemoryDiagnoser]
public class GenerationBench
{
    private const int RunnerSlot = -3;
    private const int PlanetSlot = 4;
    private const int PlayerLevel = 5;

    private Harness? _harness;
    private GenerationMobs? _generator;

    [Params(RunnerSlot, PlanetSlot)]
    public int Slot { get; set; }

    [GlobalSetup]
    public void Setup() => _harness = new Harness();

    [IterationSetup]
    public void Stage()
    {
        Runtime.Reset();
        Prefs.SetInt("Planet", Slot);
        // The catalogue's one-time set-up belongs to the scene start, not to the generation.
        var catalogue = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;
        catalogue.Init();
        catalogue.GameInit();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>();
        var monstr = new GameObject(WaterNames.Monstr);
        monstr.transform.position = new Vector3(10f, -20f, 0f);
        monstr.AddComponent(new Specifications { level = PlayerLevel }).enabled = false;
        _generator = GenerationMobsTemplate.Create(monstr.transform);
    }

    /// <summary>At the runner slot one bot; at a planet the whole first run.</summary>
    [Benchmark]
    public void Generate() => _generator!.BeginGeneration();

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();
}
