using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench.Water;

/// <summary>The swimmer achievement counted and saved on every physics step of the player's swimming.</summary>
[MemoryDiagnoser]
public class SwimmerCounterBench
{
    private Harness? _harness;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        Statistic.Load(6);
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void PhysicsStepOfSwimming() => Statistic.Plavec0(0.7f);
}
