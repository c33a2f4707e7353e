/*
 * Steps a scene of 10,000 objects with one Ticker each; OperationsPerInvoke divides the frame's
 * time by that count, so a frame of 1 ms is reported as 100 ns per component.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>One frame of the loop over 10,000 components that take Update; the runtime's share per call.</summary>
[MemoryDiagnoser]
public class FrameLoopBench
{
    private const int Components = 10_000;
    private Harness? _harness;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        for (var i = 0; i < Components; i++) new GameObject("c" + i).AddComponent<Ticker>();
        _harness.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark(OperationsPerInvoke = Components)]
    public void Frame() => Runtime.Step(1f / 60f);

    public sealed class Ticker : Component
    {
        public int ticks;

        /// <summary>
        /// The increment keeps the body tiny, leaving mostly call overhead.
        /// </summary>
        public override void Update() => ticks++;
    }
}
