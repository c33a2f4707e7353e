using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench.Water;

/// <summary>
/// One headless frame of the whole water stage (scene 2) at full population: the generated bots and the two of
/// the player's species grazing and hunting, with grass and scenery, while the player swims on, so bots fall
/// behind, are recycled and come back ahead. The steering question is answered first and the setup checks that
/// time runs before anything is measured. All game logic and physics; the player does not die meanwhile.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PopulatedStageBench
{
    private const int WarmUpFrames = 600;

    private Harness? _harness;
    private Transform? _player;

    [Params(1, 5, 10)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness(RunningStage.FrameTime);
        _player = RunningStage.Load(Level, Runtime.Step);
        var fixedTime = Time.fixedTime;
        for (var i = 0; i < WarmUpFrames; i++) Frame();
        RunningStage.CheckRunning(fixedTime);
    }

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();

    [Benchmark]
    public void Frame()
    {
        RunningStage.SwimOn(_player!);
        Runtime.Step(RunningStage.FrameTime);
    }
}
