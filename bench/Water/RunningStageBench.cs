using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench.Water;

/// <summary>
/// One whole frame (logic, physics and drawing) of the running water stage with its own population, at 1280x720
/// in a real window, uncapped. Needs a display: run under xvfb-run. The goal is 8 ms on software GL.
/// </summary>
[MedianColumn]
public class RunningStageBench
{
    private StageWindow? _stage;

    [Params(1, 5, 10)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup() => _stage = new StageWindow(Level);

    [GlobalCleanup]
    public void Cleanup() => _stage?.Dispose();

    [Benchmark]
    public void Frame() => _stage!.Frame();
}
