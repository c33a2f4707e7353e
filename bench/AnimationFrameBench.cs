using System.Numerics;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// One frame of a crowded water stage's animation: 200 creatures, each with a tail clip (smooth rotation keys on
/// three segments, two events per pass) and a body animator with a looping state and a parameter test.
/// </summary>
[MemoryDiagnoser]
public class AnimationFrameBench
{
    private const int Creatures = 200;
    private const float Frame = 1f / 60f;
    private Harness? _harness;

    /// <summary>With events the frame also pays for the calls by name, about seven a frame.</summary>
    [Params(false, true)]
    public bool events;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness(Frame);
        var tail = new AnimationClip("tail", WrapMode.Loop)
            .Rotation("a", KeyInterpolation.Smooth, (0f, new Vector3(0, 0, -20)), (0.5f, new Vector3(0, 0, 20)), (1f, new Vector3(0, 0, -20)))
            .Rotation("a/b", KeyInterpolation.Smooth, (0f, new Vector3(0, 0, 20)), (0.5f, new Vector3(0, 0, -20)), (1f, new Vector3(0, 0, 20)))
            .Position("a/b/c", (0f, Vector3.Zero), (0.5f, Vector3.UnitY), (1f, Vector3.Zero));
        if (events) tail.Event(0.25f, nameof(Stroke.Push)).Event(0.75f, nameof(Stroke.Push));
        var body = new AnimatorController()
            .AddState("telo1", new AnimationClip("swim", WrapMode.Loop).Scale("", (0f, Vector3.One), (1f, new Vector3(1.1f))))
            .AddState("telo2", null)
            .AddInteger("Rotation")
            .AddTransition("telo1", "telo2", AnimatorCondition.Equal("Rotation", 5));
        for (var i = 0; i < Creatures; i++)
        {
            var root = new GameObject("Creature");
            var a = new GameObject("a", root.transform);
            var b = new GameObject("b", a.transform);
            _ = new GameObject("c", b.transform);
            root.AddComponent<Stroke>();
            root.AddComponent(new Animation { clip = tail });
            root.AddComponent(new Animator { runtimeAnimatorController = body });
        }
        _harness.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void Frame60() => _harness!.Step();

    /// <summary>The event target; counts so the call is not optimised away.</summary>
    public sealed class Stroke : Component
    {
        public int pushes;

        public void Push() => pushes++;
    }
}
