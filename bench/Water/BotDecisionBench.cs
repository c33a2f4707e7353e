/*
 * Times one direct Update0 call on a BotMove, as hunter and as grazer. Setup builds both bots
 * through Bot, rings each with food, steps the harness once and only then sets the vitals and the
 * eye reached through each bot. The benchmarks do not step the harness, so the frame loop stays
 * out of the figures, and each bot carries its state from one call to the next.
 */
using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench.Water;

/// <summary>
/// The bots' decision steps: one hunter and one grazer, each among 24 meat pieces, creatures and grass tufts
/// within reach, deciding once (the update queue runs one such step per frame).
/// </summary>
[MemoryDiagnoser]
public class BotDecisionBench
{
    private const int Neighbours = 24;
    private Harness? _harness;
    private BotMove? _hunter;
    private BotMove? _grazer;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness(1f / 60f);
        _hunter = Bot(new Vector2(0f, 0f), true);
        // The bots stand 100 units apart, so each one's ring of food, 1.5 in radius, lies far from
        // the other's.
        _grazer = Bot(new Vector2(100f, 0f), false);
        var meat = FoodTemplates.Miaso();
        var grass = FoodTemplates.Trava(3);
        for (var i = 0; i < Neighbours; i++)
        {
            // The index serves as an angle in radians: 0 gives (1.5, 0), 1 gives about (0.81,
            // 1.26). Twenty-four of them go round almost four times without two points meeting.
            var offset = new Vector3(MathF.Cos(i) * 1.5f, MathF.Sin(i) * 1.5f, 0f);
            EngineObject.Instantiate(meat).transform.position = offset;
            EngineObject.Instantiate(grass).transform.position = new Vector3(100f, 0f, 0f) + offset;
        }
        _harness.Step();
        foreach (var bot in new[] { _hunter, _grazer })
        {
            bot.vitals!.level = 3;
            bot.vitals.hp = bot.vitals.hp0 = 10f;
            bot.glaz0!.activ = true;
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void HunterStep() => _hunter!.Update0();

    [Benchmark]
    public void GrazerStep() => _grazer!.Update0();

    private static BotMove Bot(Vector2 at, bool hunter)
    {
        var go = new GameObject("Bot") { layer = 9 };
        go.transform.position = new Vector3(at, 0f);
        go.AddComponent(new Rigidbody2D { gravityScale = 0f, mass = 0.8f });
        go.AddComponent(new CapsuleCollider2D { size = Vector2.One });
        go.AddComponent<Glaz0>();
        go.AddComponent(new Specifications { maxHp = 10f });
        // Both roles get the same masks and differ only in hishnik; lS includes layer 9, the layer
        // these bots are on themselves.
        return go.AddComponent(new BotMove
        {
            lT = 1 << FoodNames.GrassLayer,
            lS = (1 << FoodNames.MeatLayer) | (1 << 9),
            hishnik = hunter,
        });
    }
}
