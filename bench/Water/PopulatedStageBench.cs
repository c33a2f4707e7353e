using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;
using Aquagenesis.Water.World;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench.Water;

/// <summary>
/// One headless frame of the whole water stage (scene 2) at full population: the generated bots and the two of
/// the player's species grazing and hunting, with grass and scenery, while the player swims on, so bots fall
/// behind, are recycled and come back ahead. All game logic and physics; the player does not die meanwhile.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PopulatedStageBench
{
    private const float FrameTime = 1f / 60f;
    private const float SwimSpeed = 6f;
    private const float EndlessHealth = 1e6f;
    private const int WarmUpFrames = 600;

    private Harness? _harness;
    private Transform? _player;

    [Params(1, 5, 10)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness(FrameTime);
        SceneList.RegisterAll();
        Prefs.SetInt("Planet", 0);
        Prefs.SetInt("level.0", Level);
        _harness.LoadScene(WaterStageScene.Index);
        _harness.StepSeconds(2f);
        var vitals = GameObject.Find(CreatureNames.Monstr)!.GetComponent<Specifications>()!;
        vitals.maxHp = vitals.maxHp0 = vitals.hp = vitals.hp0 = EndlessHealth;
        _player = vitals.transform;
        for (var i = 0; i < WarmUpFrames; i++) Frame();
        if (Respaun.numberMob == 0) throw new InvalidOperationException("no creature swims in the stage");
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void Frame()
    {
        _player!.position += new Vector3(SwimSpeed * FrameTime, 0f, 0f);
        Runtime.Step(FrameTime);
    }
}
