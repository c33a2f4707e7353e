using System.Diagnostics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Debug = Aquagenesis.Platform.Core.Debug;

namespace Aquagenesis.Bench.Water;

/// <summary>
/// The water stage built from one save and run for its first frames, the scene's build counted as a frame:
/// each iteration a different random damaged save, or the same clean one. The slowest frame of all iterations
/// is printed at the end; the goal is that no damaged save's frame is slower than four times a clean one's.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: WarmUps, iterationCount: Saves)]
public class DamagedSaveStageBench
{
    private const int Saves = 1000;
    private const int WarmUps = 3;
    private const int Frames = 300;
    private const float FrameTime = 1f / 60f;

    private readonly List<(double Ms, int Save)> _slowest = new();
    private Harness? _harness;
    private int _save;

    /// <summary>"clean": a mid-game save; "fullest": a clean save at every bound; "damaged": a new random damaged save each run.</summary>
    [Params("clean", "fullest", "damaged")]
    public string Save { get; set; } = "clean";

    [IterationSetup]
    public void WriteSave()
    {
        _harness = new Harness(FrameTime);
        SceneList.RegisterAll();
        Debug.Sink = static _ => { };
        if (Save == "damaged") DamagedSaves.WriteRandom(++_save);
        else if (Save == "fullest") DamagedSaves.WriteFullest();
        else DamagedSaves.WriteClean();
    }

    [IterationCleanup]
    public void Close() => _harness?.Dispose();

    [Benchmark]
    public double SlowestFrame()
    {
        var clock = Stopwatch.StartNew();
        _harness!.LoadScene(WaterStageScene.Index);
        var slowest = clock.Elapsed.TotalMilliseconds;
        for (var i = 0; i < Frames; i++)
        {
            var start = clock.Elapsed.TotalMilliseconds;
            _harness.Step();
            slowest = Math.Max(slowest, clock.Elapsed.TotalMilliseconds - start);
        }
        _slowest.Add((slowest, _save));
        return slowest;
    }

    [GlobalCleanup]
    public void Report()
    {
        // The warm-up runs come first and carry the code's first compilation: left out.
        if (_slowest.Count <= WarmUps) return;
        _slowest.RemoveRange(0, WarmUps);
        _slowest.Sort();
        var worst = string.Join(", ", _slowest.TakeLast(5).Select(r => $"{r.Ms:F1} ms (save {r.Save})"));
        Console.WriteLine(
            $"// slowest frame ({Save} save, {_slowest.Count} runs): " +
            $"max {_slowest[^1].Ms:F1} ms, 99th {_slowest[(int)(_slowest.Count * 0.99)].Ms:F1} ms, median {_slowest[_slowest.Count / 2].Ms:F1} ms; slowest runs {worst}");
    }
}
