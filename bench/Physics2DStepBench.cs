using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// One 2D physics step of a busy water stage: 300 creature-like bodies in a walled pool, each a solid circle,
/// a solid box on a child and a wider trigger, swimming in random directions so they keep bumping into and
/// overlapping each other.
/// </summary>
[MemoryDiagnoser]
public class Physics2DStepBench
{
    private const int Bodies = 300;
    private const int Columns = 20;
    private const float Spacing = 2.4f;
    private const float Wall = 2f;
    private const float Thrust = 20f;
    private const float Step = 0.02f;
    private const int SettleSteps = 150;

    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Vector2> _headings = new();
    private readonly System.Random _random = new(7);
    private Harness? _harness;

    /// <summary>Contacts the world holds (touching or close), printed with the results.</summary>
    public static int Contacts => Physics2D.World.Aether.ContactCount;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness(Step);
        var width = Columns * Spacing;
        var height = Bodies / Columns * Spacing;
        AddWall(width * 0.5f, -Wall, width + 2f * Wall, Wall);
        AddWall(width * 0.5f, height + Wall, width + 2f * Wall, Wall);
        AddWall(-Wall, height * 0.5f, Wall, height);
        AddWall(width + Wall, height * 0.5f, Wall, height);
        for (var i = 0; i < Bodies; i++)
        {
            var go = new GameObject("creature" + i);
            go.transform.position = new Vector3((i % Columns + 0.5f) * Spacing, (i / Columns + 0.5f) * Spacing, 0f);
            var rb = go.AddComponent(new Rigidbody2D { mass = 2f, drag = 1f, angularDrag = 1f });
            go.AddComponent(new CircleCollider2D { radius = 0.5f });
            go.AddComponent(new CircleCollider2D { radius = 1.1f, isTrigger = true });
            go.AddComponent<StayCounter>();
            var fin = new GameObject("fin", go.transform);
            fin.transform.localPosition = new Vector3(0f, -0.6f, 0f);
            fin.AddComponent(new BoxCollider2D { size = new Vector2(0.3f, 0.6f) });
            _bodies.Add(rb);
            _headings.Add(Vector2.Zero);
        }
        for (var i = 0; i < SettleSteps; i++) StepWorld();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// contacts in the world: {Contacts}, trigger stays per step: {StayCounter.Stays / Math.Max(StayCounter.Steps, 1)}");
        _harness?.Dispose();
    }

    [Benchmark]
    public void StepWorld()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            // Each creature changes course now and then, as the bots do.
            if (_random.Next(50) == 0) _headings[i] = new Vector2((float)_random.NextDouble() - 0.5f, (float)_random.NextDouble() - 0.5f) * Thrust;
            _bodies[i].AddForce(_headings[i]);
        }
        Physics2D.World.Step(Step);
        StayCounter.Steps++;
    }

    private static void AddWall(float x, float y, float width, float height)
    {
        var wall = new GameObject("wall");
        wall.transform.position = new Vector3(x, y, 0f);
        wall.AddComponent(new BoxCollider2D { size = new Vector2(width, height) });
    }

    private sealed class StayCounter : Component
    {
        public static int Stays;
        public static int Steps;

        public override void OnTriggerStay2D(Collider2D other) => Stays++;
    }
}
