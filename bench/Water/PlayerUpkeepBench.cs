/*
 * Times Specifications.Update alone on a player in a small hand-built scene. Setup creates the
 * camera, the two bar images, the plane and the player, then steps the harness once so that
 * first-frame work falls outside the measurement. GrowingFrame sets new targets and calls Update
 * directly.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.Swimming;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench.Water;

/// <summary>The player's per-frame upkeep while it grows: scale, background plane, speed, zoom and both bars.</summary>
[MemoryDiagnoser]
public class PlayerUpkeepBench
{
    private Harness? _harness;
    private Specifications _player = null!;
    private bool _up;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject(WaterNames.ImHp).AddComponent<Image>();
        new GameObject(WaterNames.ExpH).AddComponent<Image>();
        var plane = new GameObject("Plane");
        plane.AddComponent<MeshRenderer>().sharedMaterial = new Material();
        var monstr = new GameObject(CreatureNames.Monstr);
        monstr.transform.localScale = new Vector3(0.8f);
        monstr.AddComponent(new Move { maxSpeedPow0 = 1f });
        _player = monstr.AddComponent(new Specifications { maxHp = 5f, p1 = plane.transform });
        _harness.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void GrowingFrame()
    {
        // The target flips each call so that every frame has growth, zoom and fills to do.
        _up = !_up;
        // Calls alternate between two sets of scale, zoom and health: 1.2, 20 and 1, then 0.8, 5
        // and 5. With maxHp at 5, health goes from a fifth to full; constant targets could let the
        // work settle.
        _player.sc0 = new Vector3(_up ? 1.2f : 0.8f);
        Specifications.camSize1 = _up ? 20f : 5f;
        _player.hp = _up ? 1f : 5f;
        _player.Update();
    }
}
