/*
 * Measures the attacks' overlap searches over one crowd that both benchmarks share. Setup builds
 * the creatures, equips them and sorts the parts into three lists; the benchmarks then only call
 * Okrestn on those lists and do not step the harness. Each returns its sum, which BenchmarkDotNet
 * consumes, so the searches cannot be optimised away.
 */
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Abilities.Attacks;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// The attacks' per-frame searches among 40 creatures: 30 flying arrows and 10 thrusting spikes, each running
/// one small overlap query per frame, and one discharge of 10 organs.
/// </summary>
[MemoryDiagnoser]
public class AttackFrameBench
{
    private const int Crowd = 40;
    private const float Frame = 1f / 60f;
    private readonly List<Strela> _arrows = new();
    private readonly List<Ship> _spikes = new();
    private readonly List<Razriad> _organs = new();
    private Harness? _harness;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness(Frame);
        for (var i = 0; i < Crowd; i++)
        {
            // Eight columns and five rows, 4 units apart: creature 39 stands at (28, 16).
            var vitals = Creature(new Vector3(i % 8 * 4f, i / 8 * 4f, 0f));
            // The ranges overlap: creatures 0 to 9 carry a spike, an organ and an arrow, 10 to 29
            // an arrow only, and 30 to 39 nothing, serving just as bodies in the crowd.
            if (i < 10) _spikes.Add(Part(vitals, AttackParts.AddSpike));
            if (i < 10) _organs.Add(Part(vitals, AttackParts.AddOrgan));
            if (i < 30) _arrows.Add(Part(vitals, AttackParts.AddArrow));
        }
        _harness.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    /// <summary>The searches alone, as flying copies and thrusts run them; nothing is hit.</summary>
    [Benchmark]
    public int TipSearches()
    {
        var found = 0;
        foreach (var arrow in _arrows) found += arrow.Okrestn(Strela.TipRadius) ? 1 : 0;
        foreach (var spike in _spikes) found += spike.Okrestn(Ship.TipRadius) ? 1 : 0;
        return found;
    }

    [Benchmark]
    public int DischargeSearches()
    {
        var found = 0;
        // The value of j is read only after a search that returned true; a miss adds 0 whatever j
        // holds.
        foreach (var organ in _organs) found += organ.Okrestn(Razriad.Reach) ? organ.j : 0;
        return found;
    }

    private static Specifications Creature(Vector3 at)
    {
        var go = new GameObject("Bot");
        go.transform.position = at;
        // Without gravity the creatures do not fall out of the grid while Setup steps.
        go.AddComponent(new Rigidbody2D { gravityScale = 0f });
        go.AddComponent(new CapsuleCollider2D { size = new Vector2(1f, 1f) });
        var vitals = go.AddComponent(new Specifications { maxHp = 1f, level = 1 });
        vitals.trans = go.transform;
        // The controllers go on the owner before Setup equips any part on it.
        AttackControllers.AddTo(go);
        return vitals;
    }

    /// <summary>
    /// Prepares a child of the owner with its material component and model object first, and only
    /// then calls equip, which therefore receives a complete part. T follows from the delegate's
    /// return type, so one helper serves all three lists.
    /// </summary>
    private static T Part<T>(Specifications owner, Func<GameObject, T> equip) where T : Component
    {
        var play = new GameObject("Part", owner.transform);
        play.AddComponent(new ChangeMaterial { velichina = [1f], updateVel = [0f] });
        _ = new GameObject(CreatureNames.Model, play.transform);
        return equip(play);
    }
}
