/*
 * Times one harness step over 32 bodies that carry jaws. Setup builds a jaw template, places the
 * bodies in close pairs, steps once, sets their vitals, hangs a jaw on each and steps twice more,
 * so that the benchmark starts from a populated stage.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// One frame of a busy water stage's jaws: 32 creatures in facing pairs, each with a carnivore jaw that bites its
/// partner at every close of its clip (zone relays, clip switch, bite and push).
/// </summary>
[MemoryDiagnoser]
public class MouthFrameBench
{
    private const int Pairs = 16;
    private const float Frame = 1f / 60f;
    private Harness? _harness;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness(Frame);
        var jaw = Part("Chelust1Game", [0.01f]);
        MouthParts.AddCarnivoreJaw(jaw);
        var creatures = new List<Specifications>();
        for (var i = 0; i < Pairs * 2; i++)
        {
            var root = new GameObject("Bot");
            // Integer division picks the pair and the remainder picks the partner: bodies 4 and 5
            // stand at x = 20 and 20.9, within reach of each other but far from the next pair.
            root.transform.position = new Vector3(i / 2 * 10f + i % 2 * 0.9f, 0f, 0f);
            root.AddComponent(new Rigidbody2D { gravityScale = 0f, drag = 20f });
            root.AddComponent(new CapsuleCollider2D { size = Vector2.One });
            // The huge health pool lets a body take bites through the whole run without dying,
            // which would change the load.
            creatures.Add(root.AddComponent(new Specifications { maxHp = 1e9f }));
        }
        _harness.Step();
        foreach (var s in creatures)
        {
            // Set after the first step, so that these values replace whatever start-up left there.
            s.hp = s.maxHp;
            s.level = 1;
            EngineObject.Instantiate(jaw, s.transform);
        }
        _harness.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void Frame60() => _harness!.Step();

    /// <summary>
    /// Builds a template with a model child holding Mesh1 to Mesh3; updateVel gets the same length
    /// as the values passed in.
    /// </summary>
    private static GameObject Part(string name, float[] values)
    {
        var play = GameObject.CreateTemplate(name);
        var model = new GameObject(CreatureNames.Model, play.transform);
        for (var i = 1; i <= 3; i++) _ = new GameObject("Mesh" + i, model.transform);
        play.AddComponent(new ChangeMaterial { velichina = values, updateVel = new float[values.Length] });
        return play;
    }
}
