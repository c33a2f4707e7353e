/*
 * Measures one frame with 60 creatures that Setup builds once and that stay alive for the whole
 * run. Each invocation updates one eye controller by hand, gives all tails the same pace and then
 * steps the harness. The field _turn carries over between invocations and drives both the choice
 * of controller and the pace.
 */
using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Abilities.Tails;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Swimming;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// One frame of a crowded stage's eyes and tails: 60 creatures, each with two pupils, a tail at a changing swim
/// pace and a sight list of two objects; the queue steps one eye controller per frame, as in play.
/// </summary>
[MemoryDiagnoser]
public class AbilityFrameBench
{
    private const int Creatures = 60;
    private const float Frame = 1f / 60f;
    private readonly List<Glaz0> _eyes = new();
    private readonly List<Hvost> _tails = new();
    private Harness? _harness;
    private int _turn;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness(Frame);
        _ = new GameObject("Monstr");
        Specifications.scaleKoef = 1f;
        // Integer division makes a grid of ten columns and six rows, 3 units apart: creature 37
        // stands at (21, 9).
        for (var i = 0; i < Creatures; i++) AddCreature(new Vector3(i % 10 * 3f, i / 10 * 3f, 0f));
        // Two frames run here, so work done on the first frames stays out of the measurement.
        _harness.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void Frame60()
    {
        _eyes[_turn].Update0();
        _turn = (_turn + 1) % _eyes.Count;
        // The remainder is taken before the product, so the pace runs from 0.1 to 0.7 in seven
        // steps: turn 59 gives 3 * 0.1 + 0.1 = 0.4, then turn 0 gives 0.1.
        float pace = 0.1f + _turn % 7 * 0.1f;
        foreach (var tail in _tails) tail.AnimSpeed(pace);
        _harness!.Step();
    }

    private void AddCreature(Vector3 at)
    {
        var root = new GameObject("Bot");
        root.transform.position = at;
        root.AddComponent<Rigidbody2D>();
        var pered = root.AddComponent<Peredvig0>();
        // The reference is set in the initializer, so the controller already has it when it joins
        // the object.
        var eyes = root.AddComponent(new Glaz0 { pered = pered });
        for (var p = 0; p < 2; p++)
        {
            var part = new GameObject("Eye", root.transform);
            part.AddComponent(new ChangeMaterial { velichina = [0f, 1f], updateVel = [0f, 0f] });
            var socket = new GameObject("Socket", part.transform);
            new GameObject("Pupil", part.transform).AddComponent(new Glaz { rod = part, trans0 = socket.transform });
        }
        var tailPart = new GameObject("Tail", root.transform);
        tailPart.AddComponent(new ChangeMaterial { velichina = [1f], updateVel = [0f] });
        _tails.Add(tailPart.AddComponent<Hvost>());
        var seen = new GameObject("Food");
        seen.transform.position = at + new Vector3(1f, 1f, 0f);
        // Entered by hand to fill the sight list with two objects; the first is placed one unit
        // right and up of its creature.
        eyes.Enter(seen);
        eyes.Enter(new GameObject("Other"));
        _eyes.Add(eyes);
    }
}
