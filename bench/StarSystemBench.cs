using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Universe;
using Aquagenesis.Universe;
using BenchmarkDotNet.Attributes;

namespace Aquagenesis.Bench;

/// <summary>
/// A star system laid out in the frame the zoom into its star completes: six planets, each with its bumps over
/// every vertex of its sphere, its mask, normals and colours.
/// </summary>
[MemoryDiagnoser]
public class StarSystemBench
{
    private static readonly int[] SixPlanets = [100, 101, 102, 103, 104, 105];

    private Harness? _harness;
    private StarSystem? _system;

    [GlobalSetup]
    public void Setup()
    {
        _harness = new Harness();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent(new Aquagenesis.Platform.Rendering.Camera());
        camera.AddComponent(new GenerationPlanet());
        _system = StarSystemTemplate.Create();
        _harness.Step();
    }

    [Benchmark]
    public void SixPlanetSystem() => _system!.Generate(SixPlanets);

    [GlobalCleanup]
    public void Cleanup() => _harness?.Dispose();
}
