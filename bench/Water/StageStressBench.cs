using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench.Water;

/// <summary>
/// The running water stage at level 5 in a real 1280x720 window with more and more creatures swimming at once,
/// pooled and placed by the game's own spawner: logic (with physics) and drawing of one frame, each on its own.
/// Needs a display: run under xvfb-run. The goal is 600 creatures before logic and drawing pass 16.7 ms.
/// </summary>
[MedianColumn]
public class StageStressBench
{
    private const int StageLevel = 5;

    private StageWindow? _stage;

    [Params(12, 50, 100, 200, 400, 600, 800)]
    public int Creatures { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _stage = new StageWindow(StageLevel);
        RunningStage.Populate(Creatures);
        _stage.Settle();
    }

    [GlobalCleanup]
    public void Cleanup() => _stage?.Dispose();

    [Benchmark]
    public void Logic() => _stage!.Logic();

    [Benchmark]
    public void Draw() => _stage!.Draw();
}
