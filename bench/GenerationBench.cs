using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Npc;
using Aquagenesis.Templates.Parts;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// The bot generator over the authored catalogue: one bot with its parts (a runner retry: one level-5 chaser
/// and its pooled copy, on a stage that has built bots before) and a planet's first run (15 bots in two copies
/// each, then 6 decorative bots, on a fresh stage).
/// </summary>
[MemoryDiagnoser]
public class GenerationBench
{
    private const int RunnerSlot = -3;
    private const int PlanetSlot = 4;
    private const int PlayerLevel = 7;

    private Harness? _harness;
    private GenerationMobs? _generator;

    [GlobalSetup]
    public void Setup() => _harness = new Harness();

    [IterationSetup(Target = nameof(OneBot))]
    public void RunnerStage()
    {
        if (_generator.Exists() && Prefs.GetInt("Planet") == RunnerSlot)
        {
            // Only the previous chaser's pooled copy goes; the stage and its probe body stay warm.
            var copy = _generator.resp!.bots[GenerationRules.FirstBotSlot];
            if (copy.Exists()) EngineObject.Destroy(copy);
            Runtime.Step(1f / 60f);
            return;
        }
        Stage(RunnerSlot);
        _generator!.BeginGeneration();
    }

    [IterationSetup(Target = nameof(FirstRun))]
    public void PlanetStage() => Stage(PlanetSlot);

    [Benchmark]
    public void OneBot() => _generator!.BeginGeneration();

    [Benchmark]
    public void FirstRun() => _generator!.BeginGeneration();

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    private void Stage(int slot)
    {
        Runtime.Reset();
        Prefs.SetInt("Planet", slot);
        // The catalogue's one-time set-up belongs to the scene start, not to the generation.
        var catalogue = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;
        catalogue.Init();
        catalogue.GameInit();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>();
        var monstr = new GameObject(CreatureNames.Monstr);
        monstr.transform.position = new Vector3(10f, -20f, 0f);
        monstr.AddComponent(new Specifications { level = PlayerLevel }).enabled = false;
        _generator = GenerationMobsTemplate.Create(monstr.transform);
    }
}
